namespace Ostrel;

/// <summary>The framework's sounds, loaded by resource name.</summary>
[TMonoSingleton("[Tools]/AudioMgr")]
public sealed class AudioMgr : AbstractAudioMgr<AudioMgr, AudioMgr.AudioUnit>
{
    public sealed class AudioUnit : AbstractAudioUnit<AudioUnit>
    {
        private ResLoader? m_Loader;

        public override void CleanResources()
        {
            base.CleanResources();
            m_Loader?.Recycle2Cache();
            m_Loader = null;
        }

        protected override void LoadClip(string name)
        {
            // The old loader goes last, so that a bundle that both sounds share stays loaded.
            var previous = m_Loader;
            m_Loader = ResLoader.Allocate(nameof(AudioUnit));
            bool isQueued = m_Loader.Add2Load(name, OnResLoadFinish);
            previous?.Recycle2Cache();
            if (isQueued)
                m_Loader?.LoadAsync();
            else
                Release();
        }

        private void OnResLoadFinish(bool result, IRes res)
        {
            if (res.name != audioName)
                return;
            if (result)
                Play(res.asset);
            else
                Release();
        }
    }
}
