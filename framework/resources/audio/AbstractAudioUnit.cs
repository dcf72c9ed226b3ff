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

    private static readonly Dictionary<int, TUnit> s_AudioUnitMap = [];
    private static int s_NextID;

    private AudioClip? m_AudioClip;
    private Action<int>? m_OnFinishListener;
    private Action<int>? m_OnStopListener;
    private bool m_IsLoop;
    private bool m_IsPause;
    private float? m_LeftDelayTime;
    private int m_TimeItemID;

    static AbstractAudioUnit() => StaticState.OnReset(() =>
    {
        s_AudioUnitMap.Clear();
        s_NextID = 0;
    });

    private int m_ID = NoID;
    private string? m_Name;
    private AudioSource? m_Source;
    private int m_PlayCount;
    private bool m_UsedCache = true;
    private bool m_IsCache;
    private int m_CustomEventID = NoID;

    public int id { get => m_ID; private set => m_ID = value; }

    public string? audioName { get => m_Name; private set => m_Name = value; }

    /// <summary>When above 0, this event is sent with the unit at every finish.</summary>
    public int customEventID { get => m_CustomEventID; set => m_CustomEventID = value; }

    /// <summary>The finishes so far.</summary>
    public int playCount { get => m_PlayCount; private set => m_PlayCount = value; }

    /// <summary>False for a unit that its owner keeps.</summary>
    public bool usedCache { get => m_UsedCache; set => m_UsedCache = value; }

    public AudioSource? audioSource { get => m_Source; private set => m_Source = value; }

    public bool cacheFlag { get => m_IsCache; set => m_IsCache = value; }

    /// <summary>Null when the pool's creation limit is reached.</summary>
    public static TUnit? Allocate() => ObjectPool<TUnit>.S.Allocate();

    public static TUnit? GetAudioUnitByID(int id) => s_AudioUnitMap.GetValueOrDefault(id);

    public static float GetAudioClipLength(AudioClip clip) => clip.Length + FinishMargin;

    /// <summary>Starts a sound under a new id, unless it is the one that this unit plays already.</summary>
    public void SetAudio(SceneObject root, string? name, bool loop, bool isEnable)
    {
        if (string.IsNullOrEmpty(name) || name == audioName)
            return;
        audioSource ??= root.Add(new AudioSource { Enabled = isEnable });
        EndPlaying();
        (id, audioName, m_IsLoop) = (++s_NextID, name, loop);
        s_AudioUnitMap[id] = (TUnit)this;
        LoadClip(name);
    }

    public void PlayAudioClip()
    {
        if (audioSource == null || m_AudioClip == null)
        {
            Release();
            return;
        }
        (audioSource.Clip, audioSource.Loop) = (m_AudioClip, m_IsLoop);
        TimeFinish(m_AudioClip);
        audioSource.Play();
    }

    /// <summary>Plays the clip once more, over what is still sounding.</summary>
    public void PlayShoot()
    {
        if (m_AudioClip == null)
            return;
        TimeFinish(m_AudioClip);
        audioSource?.PlayOneShot(m_AudioClip);
    }

    public void Pause()
    {
        if (m_IsPause)
            return;
        m_IsPause = true;
        m_LeftDelayTime = Timer.TimeItem.GetTimeItemByID(m_TimeItemID)?.sortScore - Timer.S.currentUnScaleTime;
        CancelFinish();
        audioSource?.Pause();
    }

    public void Resume()
    {
        if (!m_IsPause)
            return;
        m_IsPause = false;
        if (m_LeftDelayTime is { } left)
        {
            CancelFinish();
            m_TimeItemID = Timer.S.Post2Really(OnResumeTimeTick, left);
        }
        audioSource?.Play();
    }

    public void Stop() => Release();

    public void SetVolume(float volume) => audioSource?.Volume = volume;

    public void SetPitch(float pitch) => audioSource?.Pitch = pitch;

    public void SetOnFinishListener(Action<int>? listener) => m_OnFinishListener = listener;

    /// <summary>The listener hears every end of the sound, whatever ended it.</summary>
    public void SetOnStopListener(Action<int>? listener) => m_OnStopListener = listener;

    public void Release()
    {
        CleanResources();
        if (usedCache)
            Recycle2Cache();
    }

    public void Recycle2Cache()
    {
        if (cacheFlag || ObjectPool<TUnit>.S.Recycle((TUnit)this))
            return;
        audioSource?.Destroy();
        audioSource = null;
    }

    public void OnCacheReset() => CleanResources();

    public virtual void CleanResources() => EndPlaying();

    /// <summary>Switches the source. Switched on, an unpaused sound starts from its beginning.</summary>
    internal void SetAudible(bool audible)
    {
        audioSource?.Enabled = audible;
        if (!m_IsPause)
            audioSource?.Play();
    }

    /// <summary>Fetches a clip, now or later, and passes it to <see cref="Play"/>.</summary>
    protected abstract void LoadClip(string name);

    protected void Play(EngineObject? asset)
    {
        m_AudioClip = asset as AudioClip;
        if (m_AudioClip == null)
            Log.e("Asset Is Invalid AudioClip:{0}", audioName);
        PlayAudioClip();
    }

    private void EndPlaying()
    {
        var onStop = m_OnStopListener;
        m_OnStopListener = m_OnFinishListener = null;
        onStop?.Invoke(id);

        s_AudioUnitMap.Remove(id);
        id = customEventID = NoID;
        (audioName, m_AudioClip, m_LeftDelayTime, m_IsPause, playCount) = (null, null, null, false, 0);
        CancelFinish();
        if (audioSource == null)
            return;
        audioSource.Stop();
        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (null, 1, 1);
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
        playCount++;
        m_OnFinishListener?.Invoke(finished);
        if (id == finished && customEventID > 0)
            EventSystem.S.Send(customEventID, this);
        if (id == finished && !m_IsLoop)
            Release();
    }

    private void OnResumeTimeTick(int count)
    {
        int finished = id;
        OnSoundPlayFinish(count);
        if (id == finished)
            TimeFinish(m_AudioClip!);
    }
}
