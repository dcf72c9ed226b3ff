using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Tern;
using Tern.Audio;

namespace Ostrel;

/// <summary>
/// One music channel and any number of pooled sounds, addressed by id. An id of -1 means that nothing plays.
/// </summary>
public abstract class AbstractAudioMgr<TSelf, TUnit> : TMonoSingleton<TSelf>
    where TSelf : AbstractAudioMgr<TSelf, TUnit>
    where TUnit : AbstractAudioUnit<TUnit>, new()
{
    public const string SOUND_STATE_RECORD_KEY = "sound_state_key_1087";
    public const string MUSIC_STATE_RECORD_KEY = "music_state_key_1088";

    private const int NoID = AbstractAudioUnit<TUnit>.NoID;

    /// <summary>The cache limit that the unit pool is given at set-up.</summary>
    protected int m_MaxCacheSoundCount = 5;

    private int m_MaxPlaySoundCount = -1;
    private TUnit m_MainUnit = null!;
    private readonly Dictionary<string, TUnit> m_SingletonSoundMap = [];
    private bool m_IsSoundEnable;
    private bool m_IsMusicEnable;

    /// <summary>Switches every source on this object but this manager's music, those of other managers too.</summary>
    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set
        {
            if (!Switch(ref m_IsSoundEnable, value, SOUND_STATE_RECORD_KEY))
                return;
            foreach (var source in GetAllInChildren<AudioSource>())
            {
                if (source != m_MainUnit.audioSource)
                    source.Enabled = value;
            }
        }
    }

    /// <summary>Switched on again, the music starts from its beginning.</summary>
    public bool isMusicEnable
    {
        get => m_IsMusicEnable;
        set
        {
            if (Switch(ref m_IsMusicEnable, value, MUSIC_STATE_RECORD_KEY))
                m_MainUnit.SetAudible(value);
        }
    }

    /// <summary>Once changed, the pool's limit on new units: 0 for any number, negative for none.</summary>
    public virtual int maxPlaySoundCount
    {
        get => m_MaxPlaySoundCount;
        set
        {
            if (m_MaxPlaySoundCount != value)
                ObjectPool<TUnit>.S.maxCreateCount = m_MaxPlaySoundCount = value;
        }
    }

    public override void OnSingletonInit()
    {
        m_IsSoundEnable = Preferences.GetInt(SOUND_STATE_RECORD_KEY, 1) > 0;
        m_IsMusicEnable = Preferences.GetInt(MUSIC_STATE_RECORD_KEY, 1) > 0;
        ObjectPool<TUnit>.S.Init(m_MaxCacheSoundCount, initCount: 1);
        m_MainUnit = AbstractAudioUnit<TUnit>.Allocate() ?? new TUnit();
        m_MainUnit.usedCache = false;
    }

    public int GetBGID() => m_MainUnit.id;

    /// <summary>The music that is playing already plays on.</summary>
    public virtual int PlayBg(string? name, bool loop = true, Action<int>? callBack = null, int customEventID = NoID) =>
        Play(m_MainUnit, name, loop, m_IsMusicEnable, callBack, customEventID);

    public int PlaySound(string? name, bool loop = false, Action<int>? callBack = null, int customEventID = NoID) =>
        !string.IsNullOrEmpty(name) && AbstractAudioUnit<TUnit>.Allocate() is { } unit
            ? Play(unit, name, loop, m_IsSoundEnable, callBack, customEventID)
            : NoID;

    /// <summary>Plays a sound on one unit only: while it sounds, again on top of itself.</summary>
    public int PlaySoundShoot(string? name)
    {
        if (!TryGetSingle(name, out var unit))
            return PlaySingle(name);
        unit.PlayShoot();
        return unit.id;
    }

    /// <summary>Plays a sound unless it is sounding, or with <paramref name="replace"/> from its start again.</summary>
    public int PlaySoundSingleton(string? name, bool replace)
    {
        if (TryGetSingle(name, out var unit))
        {
            if (!replace)
                return NoID;
            unit.Stop();
        }
        return PlaySingle(name);
    }

    // These answer false when nothing plays under the id.
    public bool Resume(int id) => With(id, unit => unit.Resume());

    public bool Pause(int id) => With(id, unit => unit.Pause());

    public bool Stop(int id) => With(id, unit => unit.Stop());

    public bool SetVolume(int id, float volume) => With(id, unit => unit.SetVolume(volume));

    public bool SetPitch(int id, float pitch) => With(id, unit => unit.SetPitch(pitch));

    public bool SetOnFinishListener(int id, Action<int>? listener) =>
        With(id, unit => unit.SetOnFinishListener(listener));

    private static bool With(int id, Action<TUnit> change)
    {
        if (AbstractAudioUnit<TUnit>.GetAudioUnitByID(id) is not { } unit)
            return false;
        change(unit);
        return true;
    }

    private static bool Switch(ref bool state, bool value, string key)
    {
        if (state == value)
            return false;
        state = value;
        Preferences.SetInt(key, value ? 1 : 0);
        return true;
    }

    private int Play(TUnit unit, string? name, bool loop, bool isEnable, Action<int>? callBack, int customEventID)
    {
        unit.SetAudio(Object, name, loop, isEnable);
        unit.SetOnFinishListener(callBack);
        unit.customEventID = customEventID;
        return unit.id;
    }

    // Without a name nothing is single: the sound is refused as any nameless one is.
    private bool TryGetSingle(string? name, [NotNullWhen(true)] out TUnit? unit)
    {
        unit = null;
        return name != null && m_SingletonSoundMap.TryGetValue(name, out unit);
    }

    private int PlaySingle(string? name)
    {
        int id = PlaySound(name);
        With(id, unit =>
        {
            m_SingletonSoundMap[name!] = unit;
            unit.SetOnStopListener(OnSingleAudioFinish);
        });
        return id;
    }

    private void OnSingleAudioFinish(int id)
    {
        if (!With(id, unit => m_SingletonSoundMap.Remove(unit.audioName!)))
            Log.e("WTF! Not Impossible.");
    }
}
