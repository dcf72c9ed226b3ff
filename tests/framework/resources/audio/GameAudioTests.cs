using Kestrow.Game;
using Tern.Audio;
using Xunit;

namespace Ostrel.Tests;

public sealed class GameAudioTests : AudioMgrContract<Kestrow.AudioMgr, Kestrow.AudioMgr.AudioUnit>
{
    [Fact]
    public void The_sound_switch_reaches_the_frameworks_sounds_on_the_same_object_but_not_the_music()
    {
        int music = Mgr.PlayBg(Three);
        var click = AudioMgr.AudioUnit.GetAudioUnitByID(AudioMgr.S.PlaySound("Resources/Audio/One"))!.audioSource!;
        Host.Step(2);
        Assert.True(click.IsPlaying);

        Mgr.isSoundEnable = false;

        Assert.Equal((true, false), (Source(music).IsPlaying, click.IsPlaying));
    }

    [Fact]
    public void Effects_play_only_while_the_saved_record_allows_sound()
    {
        BuiltIn("Audio/Boom", () => new AudioClip(new float[Mixer.SampleRate]));
        PlayerInfoMgr.Load();

        Assert.True(Source(CustomAudioMgr.S.PlayAudio(GameAudio.Boom)).IsPlaying);
        PlayerInfoMgr.data.IsSound = false;
        Assert.Equal(0, CustomAudioMgr.S.PlayAudio(GameAudio.Boom));
    }

    protected override string NameOf(string clip) => clip;
}
