/*
 * Tests loading asset bundles, the assets in them and the scenes they carry, both at once and over
 * frames. Install writes bundles and their catalogue, LoaderOf makes a loader whose results are
 * noted in Heard, and the order of those notes is what most tests compare.
 * AssetBundleRes.s_ActiveCount tells how many bundles are open, so a test that ends at 0 shows
 * that nothing was left open. Letting go of a loader takes effect in the next Host.Step, which is
 * why a step stands between a release and its check.
 */
using System;
using System.Linq;
using Tern;
using Tern.Assets;
using Xunit;

namespace Ostrel.Tests;

public sealed class BundleTests : ResourceTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAssetLoadsAfterItsBundleAndWhatThatNeedsAndGoesWithThem(bool overFrames)
    {
        Install(new("ui/base"), new("ui/shop", "Price") { Needs = ["ui/base"] });
        // The names are given in the opposite order to the one they must load in, so the order in
        // Heard comes from the dependencies and not from the calls.
        var loader = LoaderOf("Price", "ui/shop", "ui/base");

        if (overFrames)
            LoadToTheEnd(loader);
        else
            loader.LoadSync();

        Assert.Equal(["ui/base loaded", "ui/shop loaded", "Price loaded"], Heard);
        var asset = ResMgr.S.GetAsset<TextAsset>("Price")!;
        // The asset's text is the name of its bundle, which shows that Price came out of ui/shop
        // and not out of ui/base.
        Assert.Equal(("ui/shop", 2), (asset.Text, AssetBundleRes.s_ActiveCount));

        loader.Recycle2Cache();
        Host.Step();
        Assert.Equal((false, 0, 0), (asset.IsAlive(), AssetBundleRes.s_ActiveCount, ResMgr.S.totalResCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrDamagedBundleFailsOverFramesAndSoDoesAllThatNeedsIt(bool isDamaged)
    {
        // In one case the base bundle has no file at all, in the other a file that is not an
        // archive. Both must end alike.
        Install(new("ui/base") { HasFile = false }, new("ui/shop", "price") { Needs = ["ui/base"] });
        if (isDamaged)
            WriteFile(DownloadedBundles + "ui/base", "no zip");

        LoadToTheEnd(LoaderOf("price", "ui/shop", "ui/base"));

        Assert.Equal(["ui/base failed", "ui/shop failed", "price failed"], Heard);
        // Three resources fail but two errors are logged: one for the bundle that could not be
        // read and one for the asset whose bundle is not there.
        Assert.Equal(
            ["Failed Load AssetBundle:ui/base", "Failed to Load Asset, Not Find AssetBundleImage:ui/shop"], Errors);
        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABundleWhoseFileCannotBeOpenedFailsAndCanBeLoadedOnceItCan(bool overFrames)
    {
        Install(new Bundle("ui/base", "price"));
        var locked = Lock(DownloadedBundles + "ui/base");
        var loader = LoaderOf("ui/base");

        if (overFrames)
            LoadToTheEnd(loader);
        else
            loader.LoadSync();

        Assert.Equal(["ui/base failed"], Heard);
        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
        Assert.Contains("Failed Load AssetBundle:ui/base", Errors);
        locked.Dispose();
        // The first loader still holds the failed bundle here, so the second loader meets the same
        // resource and has to try it again instead of taking over the old failure.
        Assert.NotNull(LoaderOf().LoadSync("price"));
    }

    [Fact]
    public void ABundleCountsAsLoadedThoughAListenerOfItThrows()
    {
        Install(new Bundle("ui/base", "price"));
        var loader = ResLoader.Allocate("Test");
        loader.Add2Load("ui/base", (_, _) => throw new InvalidOperationException());

        // The exception leaves LoadSync only after the bundle is open. It must still count as
        // loaded, or the release below would not close it and its file would stay open.
        Assert.Throws<InvalidOperationException>(loader.LoadSync);
        Assert.Equal(1, AssetBundleRes.s_ActiveCount);
        loader.Recycle2Cache();
        Host.Step();
        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
    }

    [Fact]
    public void ABundleLoadingOverFramesReportsHowMuchOfItsFileIsRead()
    {
        Install(new Bundle("ui/shop", "price", "title"));
        var loader = LoaderOf("ui/shop");
        loader.LoadAsync(HearDone);
        var res = ResMgr.S.GetRes("ui/shop")!;

        // The file is read in the background, but the state changes only in a step of the host.
        // Between the two, progress is already 1 while the resource is still loading.
        BackgroundWork.WaitForAll();

        Assert.Equal((eResState.kLoading, 1f), (res.resState, res.progress));
        Host.Step();
        Assert.Equal(["ui/shop loaded", "done"], Heard);
    }

    [Fact]
    public void BundlesThatNeedEachOtherLoad()
    {
        // Each bundle needs the other, so a loader that waited for all needs of a bundle before
        // starting it would never end.
        Install(new("ui/a", "price") { Needs = ["ui/b"] }, new("ui/b") { Needs = ["ui/a"] });
        var loader = LoaderOf("price");

        LoadToTheEnd(loader);

        Assert.True(loader.IsAllResLoadSuccess());
    }

    [Fact]
    public void TheUiStrategyLoadsAWholeBundleWhoseAssetsCanOutliveIt()
    {
        Install(new Bundle("ui/shop", "price", "title"));
        var loader = ResLoader.Allocate("UI", UILoaderStrategy.S);
        // Only the bundle is asked for, yet price and title are both found below, because this
        // strategy loads the bundle's assets along with it.
        loader.LoadSync("ui/shop");

        // The false keeps the loaded assets, so the bundle closes while they stay alive.
        loader.UnloadImage(false);
        Host.Step();

        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
        Assert.All(["price", "title"], name => Assert.True(ResMgr.S.GetAsset<TextAsset>(name).IsAlive()));
    }

    [Fact]
    public void ABundleSceneOpensWithItsBundleLoadedAndThenLetsGoOfIt()
    {
        Install(new Bundle("maps/fair", "Fair") { Kind = eResType.kABScene });
        // The builder runs while the scene opens, so the count it notes tells whether the bundle
        // was open at that moment.
        Scenes.Register("Fair", () => Heard.Add($"built with {AssetBundleRes.s_ActiveCount}"));

        Assert.True(SceneMgr.S.LoadABSceneFromSync("Fair"));
        SceneMgr.S.LoadABSceneAsync("Fair", (_, opened) => Heard.Add($"{opened} with {AssetBundleRes.s_ActiveCount}"));
        // Three notes are awaited: one builder for each opening and one callback. The callback
        // sees 0, so the bundle is let go before the caller is told.
        RunUntil(() => Heard.Count == 3);

        Assert.Equal(["built with 1", "built with 1", "True with 0"], Heard);
    }

    [Fact]
    public void AnEarlierSceneOpeningLeavesTheBundleOfALaterOneThatSharesIt()
    {
        Install(new Bundle("maps/fair", "Fair", "Fete") { Kind = eResType.kABScene });
        // The first scene asks for the next one while it opens, before its own open has ended.
        Scenes.Register("Fair", () =>
        {
            Heard.Add($"Fair built with {AssetBundleRes.s_ActiveCount}");
            SceneMgr.S.LoadABSceneAsync("Fete", Report, SceneLoadMode.Additive);
        });
        Scenes.Register("Fete", () => Heard.Add($"Fete built with {AssetBundleRes.s_ActiveCount}"));

        // Both scenes lie in maps/fair. When the first opening ends it gives up its hold on the
        // bundle, and the second must have its own by then, or Fete would be built with 0 bundles
        // open.
        SceneMgr.S.LoadABSceneAsync("Fair", Report, SceneLoadMode.Additive);
        RunUntil(() => Heard.Count == 4);

        Assert.Equal(["Fair built with 1", "Fair True", "Fete built with 1", "Fete True"], Heard);
        Assert.Equal(0, AssetBundleRes.s_ActiveCount);

        void Report(string scene, bool opened) => Heard.Add($"{scene} {opened}");
    }

    [Fact]
    public void ASceneThatIsUnlistedLacksItsBundleOrThrowsReportsFailure()
    {
        // Each name fails for its own reason: Fair is listed but its bundle has no file, Broken
        // throws while it is built, and Unlisted is in no catalogue.
        Install(new Bundle("maps/fair", "Fair") { Kind = eResType.kABScene, HasFile = false });
        Scenes.Register("Fair", () => { });
        Scenes.Register("Broken", () => throw new FormatException());

        Assert.False(SceneMgr.S.LoadABSceneFromSync("Fair"));
        Assert.False(SceneMgr.S.LoadBuildInSceneSync("Broken"));
        SceneMgr.S.LoadABSceneAsync("Unlisted", Report);
        SceneMgr.S.LoadBuildInSceneAsync("Broken", Report);
        SceneMgr.S.LoadABSceneAsync("Fair", Report);
        RunUntil(() => Heard.Count == 3);

        // The three reports may come in any order, so they are sorted before the comparison.
        Assert.Equal(["Broken False", "Fair False", "Unlisted False"], Heard.Order());
        // Broken is opened twice, at once and over frames, and each opening leaves its exception
        // in the host's list.
        Assert.Equal(2, TakeExceptions().Count);

        void Report(string scene, bool opened) => Heard.Add($"{scene} {opened}");
    }
}
