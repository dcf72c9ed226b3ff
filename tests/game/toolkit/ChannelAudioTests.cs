/*
 * Plays clips of one constant level through the audio manager and checks the mixed samples or the
 * state of its named channels. Since a clip's samples all have the same value, a mixed value tells
 * which clips are heard together. Music alternates between two pairs of intro and loop channels,
 * beginning with pair 1, and the old pair fades out while the new one fades in. The manager has to
 * be initialised before Audio is used, and again after a restart.
 */
using System.Linq;
using Duskwright;
using Kestrow.Testing;
using Tern;
using Tern.Audio;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class ChannelAudioTests : EngineTest
{
    private const float Level = 0.1f;

    public ChannelAudioTests() => Duskwright.AudioMgr.Initialize();

    private static Duskwright.AudioMgr Audio => Duskwright.AudioMgr.Instance!;

    [Fact]
    public void TheLoopFollowsTheIntroWithoutAGapOrAnOverlap()
    {
        // The intro plays at one level and the loop at twice that. After 1.5 s, half a second of
        // the intro is left for Listen to catch.
        Audio.SetBGMusic(new BGMParts(Clip(seconds: 2), Clip(seconds: 1, level: 2 * Level)));
        Host.Run(1.5f);

        float[] heard = Listen(seconds: 2);
        Assert.Equal((Level, 2 * Level), (heard[0], heard[^1]));
        Assert.InRange(heard.Count(sample => sample == Level), 0.48 * Mixer.SampleRate, 0.52 * Mixer.SampleRate);
        // A gap would show as zeros and an overlap as three times Level; one odd sample is
        // tolerated at the seam.
        Assert.InRange(heard.Count(sample => sample is not (Level or 2 * Level)), 0, 1);
    }

    [Fact]
    public void MusicCrossFadesBetweenThePairsAndFadesToSilence()
    {
        Audio.SetBGMusic(new BGMParts(null, Clip()));
        Host.Run(2);
        Audio.SetBGMusic(new BGMParts(null, Clip()));
        Host.Run(0.25f);
        // The fade takes one second, so after a quarter of it the old loop is at 0.75 and the new
        // one at 0.25.
        Assert.Equal(0.75f, Channel("Loop1").Volume, 0.03f);
        Assert.Equal(0.25f, Channel("Loop0").Volume, 0.03f);

        Host.Run(1);
        Assert.Equal((false, true), (Channel("Loop1").IsPlaying, Channel("Loop0").IsPlaying));
        Audio.SetBGMusic(null);
        Host.Run(1.1f);
        Assert.Equal([0f], Listen().Distinct());
    }

    [Fact]
    public void AnEarlierFadeOutDoesNotStopMusicStartedOnItsChannel()
    {
        // The starts use Loop1, Loop0 and Loop1 again. The third comes 0.3 s into Loop1's
        // fade-out, which must not stop the channel when its second is up.
        for (int i = 0; i < 3; i++)
        {
            Audio.SetBGMusic(new BGMParts(null, Clip()));
            Host.Run(0.3f);
        }
        Host.Run(2);

        Assert.Equal((true, 1), (Channel("Loop1").IsPlaying, Channel("Loop1").Volume));
        Assert.False(Channel("Loop0").IsPlaying);
    }

    [Fact]
    public void AnIntroWithoutALoopSilencesTheLoopThatWasFadingOutOnItsPair()
    {
        Audio.SetBGMusic(new BGMParts(null, Clip()));
        Host.Run(2);
        Audio.SetBGMusic(new BGMParts(null, Clip()));
        Host.Run(0.3f);
        // This returns to pair 1 while Loop1 still has about 0.7 s of fading left. With no loop to
        // replace it, it has to be stopped explicitly.
        Audio.SetBGMusic(new BGMParts(Clip(seconds: 5), null));
        Host.Run(0.1f);

        Assert.Equal((true, false), (Channel("Intro1").IsPlaying, Channel("Loop1").IsPlaying));
    }

    [Fact]
    public void EffectsTakeTurnsFromTheSecondChannelAtAClampedVolume()
    {
        Audio.PlaySFX(Clip(), volume: 2, pitch: 1);
        // A volume of 2 is clamped to 1, or this sample would be twice Level.
        Assert.Equal(Level, Listen()[0]);
        for (int pitch = 2; pitch <= 6; pitch++)
            Audio.PlaySFX(new InfoClip(Clip(), volume: -1), pitch);

        // The first clip is still sounding, and the five at volume -1 add nothing to it.
        Assert.Equal(Level, Listen()[0]);
        // Pitches 1 to 4 go to SFX1 to SFX4, 5 wraps round to SFX0, and 6 overwrites the pitch of
        // SFX1.
        Assert.Equal([5f, 6, 2, 3, 4], Enumerable.Range(0, 5).Select(i => Channel($"SFX{i}").Pitch));
    }

    [Fact]
    public void AMuteOutlivesARestartAndLeavesTheOtherKindAudible()
    {
        Audio.SetSFXActive(false);
        Restart();
        Duskwright.AudioMgr.Initialize();
        Audio.PlaySFX(Clip());
        // The sting and the voice last 5 s so that they outlive the music's fade-in and can still
        // be heard after unmuting.
        Audio.PlaySting(Clip(seconds: 5));
        Audio.PlayVoice(Clip(seconds: 5));
        Audio.SetBGMusic(new BGMParts(null, Clip()));
        Assert.False(Channel("SFX1").IsPlaying);
        Host.Run(1.1f);
        Assert.Equal(Level, Listen()[0]);

        Audio.SetSFXActive(true);
        Audio.SetBGMusicActive(false);
        // Unmuting brings back the sting and the voice, one Level each, while the music is now
        // silent: muted clips kept playing.
        Assert.Equal(2 * Level, Listen()[0]);
        Assert.Equal((1, 0), (Preferences.GetInt("BGMMute"), Preferences.GetInt("SFXMute")));
    }

    [Fact]
    public void AddingToAClipListKeepsTheStoredClipsAndSortingGoesByNumber()
    {
        var list = new AudioClipData { audioClipList = [Named("hit_10"), Named("hit_2")] };
        list.AddAudioClip(Named("hit_1"));
        list.AddAudioClip(Named("hit_2"));
        list.SortAsFileName();

        // The second hit_2 adds no entry, and 10 sorts after 2, which plain text order would
        // reverse.
        Assert.Equal(["hit_1", "hit_2", "hit_10"], list.audioClipList.Select(clip => clip.Name));
        Assert.Same(list.GetAudioClip(2), list.Find("hit_10"));

        static AudioClip Named(string name) => new([0f]) { Name = name };
    }

    private static AudioSource Channel(string name) => Audio.Transform.Find(name)!.Require<AudioSource>();

    private static AudioClip Clip(int seconds = 1, float level = Level) =>
        new([.. Enumerable.Repeat(level, seconds * Mixer.SampleRate)]);

    private static float[] Listen(float seconds = 0.01f)
    {
        // Mixing itself moves playback on, so a long listen can cross from intro to loop without a
        // Host step.
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(samples);
        return samples;
    }
}
