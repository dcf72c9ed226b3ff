/*
 * Runs the shared sound contract against Kestrow.AudioMgr and checks how its switch and the saved
 * record govern other sounds.
 */
using Kestrow.Game;
using Tern.Audio;
using Xunit;

namespace Ostrel.Tests;

public sealed class GameAudioTests : AudioMgrContract<Kestrow.AudioMgr, Kestrow.AudioMgr.AudioUnit>
{
    [Fact]
    public void TheSoundSwitchReachesTheFrameworksSoundsOnTheSameObjectButNotTheMusic()
    {
        int music = Mgr.PlayBg(Three);
        // Source only knows this manager's units, so the framework's sound is looked up through
        // its own unit type.
        var click = AudioMgr.AudioUnit.GetAudioUnitByID(AudioMgr.S.PlaySound("Resources/Audio/One"))!.audioSource!;
        Host.Step(2);
        Assert.True(click.IsPlaying);

        Mgr.isSoundEnable = false;

        Assert.Equal((true, false), (Source(music).IsPlaying, click.IsPlaying));
    }

    [Fact]
    public void EffectsPlayOnlyWhileTheSavedRecordAllowsSound()
    {
        BuiltIn("Audio/Boom", () => new AudioClip(new float[Mixer.SampleRate]));
        // The record is loaded first, because its IsSound flag decides whether an effect plays.
        PlayerInfoMgr.Load();

        Assert.True(Source(CustomAudioMgr.S.PlayAudio(GameAudio.Boom)).IsPlaying);
        PlayerInfoMgr.data.IsSound = false;
        // A silenced effect gives 0, not the -1 with which the managers refuse a sound.
        Assert.Equal(0, CustomAudioMgr.S.PlayAudio(GameAudio.Boom));
    }

    protected override string NameOf(string clip) => clip;
}
