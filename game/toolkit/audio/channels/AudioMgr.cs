using System.Collections;
using System.Collections.Generic;
using Tern;
using Tern.Audio;

namespace Duskwright;

/// <summary>
/// Sound on fixed channels: music cross-fades between two pairs of an intro and a loop channel, effects take turns on
/// five, and stings and voice lines have one each.
/// </summary>
public sealed class AudioMgr : Component
{
    private const float FADE_DURATION = 1;
    private const string PREFS_BGM_MUTE = "BGMMute";
    private const string PREFS_SFX_MUTE = "SFXMute";
    private const int MusicPairs = 2;
    private const int EffectChannels = 5;

    private readonly List<AudioSource> bgmIntro = [];
    private readonly List<AudioSource> bgmLoop = [];
    private readonly List<AudioSource> sfx = [];
    private readonly Dictionary<AudioSource, Routine> m_Fades = [];
    private AudioSource sting = null!;
    private AudioSource voice = null!;
    private int sfxIndex;
    private int bgmIndex;

    static AudioMgr() => StaticState.OnReset(() => Instance = null);

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public static AudioMgr? Instance { get; private set; }

    public static void Initialize()
    {
        var host = new SceneObject("[AudioMgr]");
        Instance = host.Add<AudioMgr>();
        host.MakePersistent();
    }

    public bool IsBGMusicEnabled() => Preferences.GetInt(PREFS_BGM_MUTE) == 0;

    public bool IsSFXEnabled() => Preferences.GetInt(PREFS_SFX_MUTE) == 0;

    public void SetBGMusicActive(bool isActive) => SetMute(PREFS_BGM_MUTE, [.. bgmIntro, .. bgmLoop], !isActive);

    public void SetSFXActive(bool isActive) => SetMute(PREFS_SFX_MUTE, [.. sfx, sting, voice], !isActive);

    /// <summary>Plays on the next effect channel, over whatever that still plays.</summary>
    public void PlaySFX(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip == null || !IsSFXEnabled())
            return;

        sfxIndex = (sfxIndex + 1) % sfx.Count;
        sfx[sfxIndex].Pitch = pitch;
        sfx[sfxIndex].PlayOneShot(clip, Maths.Clamp01(volume));
    }

    public void PlaySFX(InfoClip? info, float pitch = 1)
    {
        if (info != null)
            PlaySFX(info.clip, info.volume, pitch);
    }

    public void PlaySting(AudioClip? clip) => PlayOnce(sting, clip);

    public void PlayVoice(AudioClip? clip) => PlayOnce(voice, clip);

    /// <summary>Cross-fades to other music, or to silence for null.</summary>
    /// <param name="isLoop">Has no effect: the loop clip always loops.</param>
    public void SetBGMusic(BGMParts? clip, bool isLoop = true)
    {
        if (bgmIntro[bgmIndex].IsPlaying)
            StartFade(bgmIntro[bgmIndex], fadeIn: false);
        StartFade(bgmLoop[bgmIndex], fadeIn: false);
        bgmIndex = (bgmIndex + 1) % MusicPairs;

        if (clip?.intro != null)
            StartMusic(bgmIntro[bgmIndex], clip.intro, delay: 0);
        if (clip?.loop != null)
            StartMusic(bgmLoop[bgmIndex], clip.loop, delay: clip.intro?.Length ?? 0);
    }

    protected override void OnCreate() => CreateObjects();

    protected override void OnStart()
    {
        SetBGMusicActive(IsBGMusicEnabled());
        SetSFXActive(IsSFXEnabled());
    }

    private static void SetMute(string key, List<AudioSource> channels, bool mute)
    {
        foreach (var channel in channels)
            channel.Mute = mute;
        Preferences.SetInt(key, mute ? 1 : 0);
    }

    private static void PlayOnce(AudioSource channel, AudioClip? clip)
    {
        (channel.Loop, channel.Clip) = (false, clip);
        channel.Play();
    }

    private static IEnumerator Fade(AudioSource channel, bool fadeIn)
    {
        var (from, to) = fadeIn ? (0f, 1f) : (1f, 0f);
        for (float elapsed = 0; elapsed < FADE_DURATION; elapsed += GameTime.Delta)
        {
            channel.Volume = float.Lerp(from, to, elapsed / FADE_DURATION);
            yield return null;
        }

        channel.Volume = to;
        if (!fadeIn)
            channel.Stop();
    }

    private void StartMusic(AudioSource channel, AudioClip clip, float delay)
    {
        channel.Clip = clip;
        channel.Play(delay);
        StartFade(channel, fadeIn: true);
    }

    // One fade to a channel: a fade-out that ran on would stop the track that has just been started there.
    private void StartFade(AudioSource channel, bool fadeIn)
    {
        m_Fades.GetValueOrDefault(channel)?.Stop();
        m_Fades[channel] = StartRoutine(Fade(channel, fadeIn));
    }

    private void CreateObjects()
    {
        for (int i = 0; i < MusicPairs; i++)
        {
            bgmIntro.Add(CreateAudioSource($"Intro{i}"));
            bgmLoop.Add(CreateAudioSource($"Loop{i}"));
            bgmLoop[i].Loop = true;
        }
        for (int i = 0; i < EffectChannels; i++)
            sfx.Add(CreateAudioSource($"SFX{i}"));
        sting = CreateAudioSource("Sting");
        voice = CreateAudioSource("Voice");
    }

    private AudioSource CreateAudioSource(string name) => new SceneObject(name, Transform).Add<AudioSource>();
}
