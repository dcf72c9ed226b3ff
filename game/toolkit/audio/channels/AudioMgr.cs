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

    private static AudioMgr? instance;

    private readonly List<AudioSource> bgmIntro = [];
    private readonly List<AudioSource> bgmLoop = [];
    private readonly List<AudioSource> sfx = [];
    private readonly Dictionary<AudioSource, Routine> m_Fades = [];
    private AudioSource? sting;
    private AudioSource? voice;
    private int sfxIndex;
    private int bgmIndex;

    static AudioMgr() => StaticState.OnReset(() => instance = null);

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public static AudioMgr? Instance => instance;

    public static void Initialize()
    {
        var host = new SceneObject("[AudioMgr]");
        instance = host.Add<AudioMgr>();
        instance.CreateObjects();
        host.MakePersistent();
    }

    /// <summary>
    /// Builds the channels. The music channels are built afresh; the effect channels are added to those there are.
    /// </summary>
    public void CreateObjects()
    {
        bgmIntro.Clear();
        bgmLoop.Clear();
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

    public bool IsBGMusicEnabled() => Preferences.GetInt(PREFS_BGM_MUTE) == 0;

    public bool IsSFXEnabled() => Preferences.GetInt(PREFS_SFX_MUTE) == 0;

    public void SetBGMusicActive(bool isActive) => SetMute(PREFS_BGM_MUTE, [.. bgmIntro, .. bgmLoop], !isActive);

    public void SetSFXActive(bool isActive) => SetMute(PREFS_SFX_MUTE, [.. sfx, sting, voice], !isActive);

    /// <summary>Plays on the next effect channel, over whatever that still plays.</summary>
    public void PlaySFX(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip == null || !IsSFXEnabled() || sfx.Count == 0)
            return;

        sfxIndex = (sfxIndex + 1) % sfx.Count;
        if (sfx[sfxIndex] is not { } channel || !channel.IsAlive() || !channel.Enabled)
            return;
        channel.Pitch = pitch;
        channel.PlayOneShot(clip, Maths.Clamp01(volume));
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
        int old = bgmIndex;
        bgmIndex = bgmIntro.Count > 0 ? (old + 1) % bgmIntro.Count : old + 1;
        if (!IsValidPair(bgmIndex))
            return;

        if (IsValidPair(old))
        {
            if (bgmIntro[old].IsPlaying)
                StartFade(bgmIntro[old], fadeIn: false);
            StartFade(bgmLoop[old], fadeIn: false);
        }

        if (clip == null)
            return;
        var (intro, loop) = (bgmIntro[bgmIndex], bgmLoop[bgmIndex]);
        if (clip.intro != null)
        {
            StartMusic(intro, clip.intro, delay: 0);
            StartMusic(loop, clip.loop, delay: clip.intro.Length);
            StartFade(intro, fadeIn: true);
        }
        else if (clip.loop != null)
            StartMusic(loop, clip.loop, delay: 0);
        else
            return;
        StartFade(loop, fadeIn: true);
    }

    protected override void OnStart()
    {
        SetBGMusicActive(IsBGMusicEnabled());
        SetSFXActive(IsSFXEnabled());
    }

    private static void SetMute(string key, List<AudioSource?> channels, bool mute)
    {
        foreach (var channel in channels)
        {
            if (channel.IsAlive())
                channel.Mute = mute;
        }
        Preferences.SetInt(key, mute ? 1 : 0);
    }

    private static void PlayOnce(AudioSource? channel, AudioClip? clip)
    {
        if (!channel.IsAlive())
            return;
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

    // A channel that is given no clip falls silent rather than go on with what it played before.
    private static void StartMusic(AudioSource channel, AudioClip? clip, float delay)
    {
        channel.Stop();
        channel.Clip = clip;
        channel.Play(delay);
    }

    private bool IsValidPair(int index) =>
        index < bgmIntro.Count && index < bgmLoop.Count && bgmIntro[index].IsAlive() && bgmLoop[index].IsAlive();

    // One fade to a channel: a fade-out that ran on would stop the track that has just been started there.
    private void StartFade(AudioSource channel, bool fadeIn)
    {
        m_Fades.GetValueOrDefault(channel)?.Stop();
        m_Fades[channel] = StartRoutine(Fade(channel, fadeIn));
    }

    private AudioSource CreateAudioSource(string name) => new SceneObject(name, Transform).Add<AudioSource>();
}
