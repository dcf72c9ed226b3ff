using System;

namespace Ostrel;

/// <summary>The framework's sounds, loaded by resource name.</summary>
[TMonoSingleton("[Tools]/AudioMgr")]
public sealed class AudioMgr : AbstractAudioMgr<AudioMgr, AudioMgr.AudioUnit>
{
    /// <summary>A larger limit raises the cache limit too.</summary>
    public override int maxPlaySoundCount
    {
        get => base.maxPlaySoundCount;
        set
        {
            if (value != base.maxPlaySoundCount && value > m_MaxCacheSoundCount)
                m_MaxCacheSoundCount = value;
            base.maxPlaySoundCount = value;
        }
    }

    /// <summary>Without a name nothing changes, the music's listener and event included.</summary>
    public override int PlayBg(string? name, bool loop = true, Action<int>? callBack = null, int customEventID = -1) =>
        string.IsNullOrEmpty(name) ? GetBGID() : base.PlayBg(name, loop, callBack, customEventID);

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
