/*
 * Runs the shared sound contract against the framework's AudioMgr and adds its own rules for
 * bundles, nameless music and property access.
 */
using System.Collections.Generic;
using Xunit;

namespace Ostrel.Tests;

public sealed class FrameworkAudioTests : AudioMgrContract<AudioMgr, AudioMgr.AudioUnit>
{
    [Fact]
    public void AChangeOfMusicKeepsABundleThatBothPiecesShare()
    {
        Install(new Bundle("music/all", "first", "second"));
        Mgr.PlayBg("first");
        RunUntil(() => AssetBundleRes.s_ActiveCount == 1);

        Mgr.PlayBg("second");
        // Read without a step in between: the bundle must be held for the new piece before the old
        // one lets go, or it would be unloaded and loaded again.
        Assert.Equal(1, AssetBundleRes.s_ActiveCount);

        // The bundle's assets are texts.
        Host.Step(3);
        Assert.Equal(["Asset Is Invalid AudioClip:second"], Errors);
        // The failed piece gives up its place as music and its hold on the bundle.
        Assert.Equal((-1, 0), (Mgr.GetBGID(), AssetBundleRes.s_ActiveCount));
    }

    [Fact]
    public void MusicWithoutANameChangesNothingNotEvenTheListener()
    {
        List<int> finished = [];
        int music = Mgr.PlayBg(One, loop: false, callBack: finished.Add);

        // An empty name returns the running music's id, and the original listener stays in place
        // of the one passed here.
        Assert.Equal(music, Mgr.PlayBg("", callBack: _ => Heard.Add("replaced")));
        Host.Run(1.3f);

        Assert.Equal([music], finished);
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(nameof(AudioMgr.AudioUnit.customEventID))]
    [InlineData(nameof(AudioMgr.AudioUnit.usedCache))]
    public void OnlyTheManagerChangesAUnitsEventAndWhetherItIsPooled(string property)
    {
        // Reflection is needed because a setter that is not public could not be named here.
        Assert.False(typeof(AudioMgr.AudioUnit).GetProperty(property)!.SetMethod!.IsPublic);
        Assert.True(typeof(Kestrow.AudioMgr.AudioUnit).GetProperty(property)!.SetMethod!.IsPublic);
    }

    protected override string NameOf(string clip) => "Resources/Audio/" + clip;
}
