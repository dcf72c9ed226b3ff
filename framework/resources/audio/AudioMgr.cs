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
            m_Loader = ResLoader.Allocate(nameof(AudioUnit));
            if (m_Loader.Add2Load(name, OnResLoadFinish))
                m_Loader?.LoadAsync();
            else
                Release();
        }

        private void OnResLoadFinish(bool result, IRes res)
        {
            if (result)
                Play(res.asset);
            else
                Release();
        }
    }
}
