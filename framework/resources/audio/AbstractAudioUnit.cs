using System;
using System.Collections.Generic;
using Tern;
using Tern.Audio;

namespace Ostrel;

/// <summary>
/// One playing sound with an audio source of its own. Its id names the playing, not the unit, and its end is timed on
/// the real clock, so that a sound that is switched off still finishes.
/// </summary>
public abstract class AbstractAudioUnit<TUnit> : ICacheAble, ICacheType where TUnit : AbstractAudioUnit<TUnit>, new()
{
    public const int NoID = -1;

    private const float FinishMargin = 0.2f;
    private const int Endless = -1;
    private const float NoDelay = -1;

    private static readonly Dictionary<int, TUnit> s_AudioUnitMap = [];
    private static int s_NextID;

    private int m_ID = NoID;
    private AudioSource? m_Source;
    private string? m_Name;
    private bool m_IsLoop;
    private AudioClip? m_AudioClip;
    private int m_TimeItemID;
    private bool m_UsedCache = true;
    private bool m_IsCache;
    private Action<int>? m_OnFinishListener;
    private Action<int>? m_OnStopListener;
    private bool m_IsPause;
    private float m_LeftDelayTime = NoDelay;
    private int m_PlayCount;
    private int m_CustomEventID = NoID;
    private bool m_IsReportingFinish;

    static AbstractAudioUnit() => StaticState.OnReset(() =>
    {
        s_AudioUnitMap.Clear();
        s_NextID = 0;
    });

    public int id => m_ID;

    public string? audioName => m_Name;

    /// <summary>When above 0, this event is sent with the unit at every finish. Only its manager sets it.</summary>
    public int customEventID
    {
        get => m_CustomEventID;
        protected internal set => m_CustomEventID = value;
    }

    /// <summary>The finishes so far.</summary>
    public int playCount => m_PlayCount;

    /// <summary>False for a unit that its owner keeps. Only its manager sets it.</summary>
    public bool usedCache
    {
        get => m_UsedCache;
        protected internal set => m_UsedCache = value;
    }

    public AudioSource? audioSource => m_Source;

    /// <summary>Null when the pool's creation limit is reached.</summary>
    public static TUnit? Allocate() => ObjectPool<TUnit>.S.Allocate();

    public static TUnit? GetAudioUnitByID(int id) => s_AudioUnitMap.GetValueOrDefault(id);

    public static float GetAudioClipLength(AudioClip clip) => clip.Length + FinishMargin;

    /// <summary>Starts a sound under a new id, unless it is the one that this unit plays already.</summary>
    public void SetAudio(SceneObject root, string? name, bool loop, bool isEnable)
    {
        if (string.IsNullOrEmpty(name) || name == m_Name)
            return;
        m_Source ??= root.Add(new AudioSource { Enabled = isEnable });
        EndPlaying();
        (m_ID, m_Name, m_IsLoop) = (++s_NextID, name, loop);
        s_AudioUnitMap[m_ID] = (TUnit)this;
        LoadClip(name);
    }

    public void PlayAudioClip()
    {
        if (m_Source == null || m_AudioClip == null)
        {
            Release();
            return;
        }
        (m_Source.Clip, m_Source.Loop) = (m_AudioClip, m_IsLoop);
        TimeFinish(m_AudioClip);
        m_Source.Play();
    }

    /// <summary>Plays the clip once more, over what is still sounding.</summary>
    public void PlayShoot()
    {
        if (m_AudioClip == null)
            return;
        TimeFinish(m_AudioClip);
        m_Source?.PlayOneShot(m_AudioClip);
    }

    /// <summary>Keeps the time left to the finish, which a resume then waits out.</summary>
    public void Pause()
    {
        if (m_IsPause)
            return;
        m_IsPause = true;
        m_LeftDelayTime = NoDelay;
        if (Timer.TimeItem.GetTimeItemByID(m_TimeItemID) is { } timer)
        {
            // A finish that is due but not yet reported comes right after the resume. One that is being reported
            // has ended its round: a loop then has a whole round left.
            m_LeftDelayTime = m_IsReportingFinish && m_IsLoop && m_AudioClip != null
                ? GetAudioClipLength(m_AudioClip)
                : Math.Max(0, timer.sortScore - Timer.S.currentUnScaleTime);
        }
        CancelFinish();
        m_Source?.Pause();
    }

    public void Resume()
    {
        if (!m_IsPause)
            return;
        m_IsPause = false;
        if (m_LeftDelayTime >= 0)
        {
            CancelFinish();
            m_TimeItemID = Timer.S.Post2Really(OnResumeTimeTick, m_LeftDelayTime);
        }
        m_Source?.Play();
    }

    public void Stop() => Release();

    public void SetVolume(float volume) => m_Source?.Volume = volume;

    public void SetPitch(float pitch) => m_Source?.Pitch = pitch;

    public void SetOnFinishListener(Action<int>? listener) => m_OnFinishListener = listener;

    /// <summary>The listener hears every end of the sound, whatever ended it.</summary>
    public void SetOnStopListener(Action<int>? listener) => m_OnStopListener = listener;

    public void Release()
    {
        CleanResources();
        if (m_UsedCache)
            Recycle2Cache();
    }

    public virtual void OnCacheReset() => CleanResources();

    public virtual bool cacheFlag
    {
        get => m_IsCache;
        set => m_IsCache = value;
    }

    /// <summary>Back to the pool; a unit that the full pool refuses loses its source.</summary>
    public virtual void Recycle2Cache()
    {
        if (m_IsCache || ObjectPool<TUnit>.S.Recycle((TUnit)this))
            return;
        m_Source?.Destroy();
        m_Source = null;
    }

    public virtual void CleanResources() => EndPlaying();

    /// <summary>
    /// Switches the source. Switched on, an unpaused sound starts from its beginning, and its finish is timed from
    /// there, so that a listener hears of the end that is heard.
    /// </summary>
    internal void SetAudible(bool audible)
    {
        if (m_Source == null)
            return;
        m_Source.Enabled = audible;
        if (!audible || m_IsPause || m_AudioClip == null)
            return;
        TimeFinish(m_AudioClip);
        m_Source.Play();
    }

    /// <summary>Fetches a clip, now or later, and passes it to <see cref="Play"/>.</summary>
    protected abstract void LoadClip(string name);

    protected void Play(EngineObject? asset)
    {
        m_AudioClip = asset as AudioClip;
        if (m_AudioClip == null)
            Log.e("Asset Is Invalid AudioClip:{0}", m_Name);
        PlayAudioClip();
    }

    private void EndPlaying()
    {
        var onStop = m_OnStopListener;
        m_OnStopListener = m_OnFinishListener = null;
        onStop?.Invoke(id);

        s_AudioUnitMap.Remove(id);
        m_ID = m_CustomEventID = NoID;
        (m_Name, m_AudioClip, m_LeftDelayTime, m_IsPause, m_PlayCount) = (null, null, NoDelay, false, 0);
        CancelFinish();
        if (m_Source == null)
            return;
        m_Source.Stop();
        (m_Source.Clip, m_Source.Volume, m_Source.Pitch) = (null, 1, 1);
    }

    private void TimeFinish(AudioClip clip)
    {
        CancelFinish();
        m_TimeItemID = Timer.S.Post2Really(OnSoundPlayFinish, GetAudioClipLength(clip), m_IsLoop ? Endless : 1);
    }

    private void CancelFinish()
    {
        Timer.Existing?.Cancel(m_TimeItemID);
        m_TimeItemID = NoID;
    }

    // A listener may stop this sound or start another on this unit; the id tells.
    private void OnSoundPlayFinish(int count)
    {
        int finished = id;
        m_PlayCount++;
        m_IsReportingFinish = true;
        try
        {
            m_OnFinishListener?.Invoke(finished);
        }
        finally
        {
            m_IsReportingFinish = false;
        }
        if (id == finished && customEventID > 0)
            EventSystem.S.Send(customEventID, this);
        if (id == finished && !m_IsLoop)
            Release();
    }

    // A listener that paused the loop has kept its time left: the rounds go on at the resume.
    private void OnResumeTimeTick(int count)
    {
        int finished = id;
        OnSoundPlayFinish(count);
        if (id == finished && !m_IsPause)
            TimeFinish(m_AudioClip!);
    }
}
