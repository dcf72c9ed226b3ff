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
    public void An_asset_loads_after_its_bundle_and_what_that_needs_and_goes_with_them(bool overFrames)
    {
        Install(new("ui/base"), new("ui/shop", "Price") { Needs = ["ui/base"] });
        var loader = LoaderOf("Price", "ui/shop", "ui/base");

        if (overFrames)
            LoadToTheEnd(loader);
        else
            loader.LoadSync();

        Assert.Equal(["ui/base loaded", "ui/shop loaded", "Price loaded"], Heard);
        var asset = ResMgr.S.GetAsset<TextAsset>("Price")!;
        Assert.Equal(("ui/shop", 2), (asset.Text, AssetBundleRes.s_ActiveCount));

        loader.Recycle2Cache();
        Host.Step();
        Assert.Equal((false, 0, 0), (asset.IsAlive(), AssetBundleRes.s_ActiveCount, ResMgr.S.totalResCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_damaged_bundle_fails_over_frames_and_so_does_all_that_needs_it(bool isDamaged)
    {
        Install(new("ui/base") { HasFile = false }, new("ui/shop", "price") { Needs = ["ui/base"] });
        if (isDamaged)
            WriteFile(DownloadedBundles + "ui/base", "no zip");

        LoadToTheEnd(LoaderOf("price", "ui/shop", "ui/base"));

        Assert.Equal(["ui/base failed", "ui/shop failed", "price failed"], Heard);
        Assert.Equal(
            ["Failed Load AssetBundle:ui/base", "Failed to Load Asset, Not Find AssetBundleImage:ui/shop"], Errors);
        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
    }

    [Fact]
    public void Bundles_that_need_each_other_load()
    {
        Install(new("ui/a", "price") { Needs = ["ui/b"] }, new("ui/b") { Needs = ["ui/a"] });
        var loader = LoaderOf("price");

        LoadToTheEnd(loader);

        Assert.True(loader.IsAllResLoadSuccess());
    }

    [Fact]
    public void The_ui_strategy_loads_a_whole_bundle_whose_assets_can_outlive_it()
    {
        Install(new Bundle("ui/shop", "price", "title"));
        var loader = ResLoader.Allocate("UI", UILoaderStrategy.S);
        loader.LoadSync("ui/shop");

        loader.UnloadImage(false);
        Host.Step();

        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
        Assert.All(["price", "title"], name => Assert.True(ResMgr.S.GetAsset<TextAsset>(name).IsAlive()));
    }

    [Fact]
    public void A_bundle_scene_opens_with_its_bundle_loaded_and_then_lets_go_of_it()
    {
        Install(new Bundle("maps/fair", "Fair") { Kind = eResType.kABScene });
        Scenes.Register("Fair", () => Heard.Add($"built with {AssetBundleRes.s_ActiveCount}"));

        Assert.True(SceneMgr.S.LoadABSceneFromSync("Fair"));
        SceneMgr.S.LoadABSceneAsync("Fair", (_, opened) => Heard.Add($"{opened} with {AssetBundleRes.s_ActiveCount}"));
        RunUntil(() => Heard.Count == 3);

        Assert.Equal(["built with 1", "built with 1", "True with 0"], Heard);
    }

    [Fact]
    public void A_scene_that_is_unlisted_lacks_its_bundle_or_throws_reports_failure()
    {
        Install(new Bundle("maps/fair", "Fair") { Kind = eResType.kABScene, HasFile = false });
        Scenes.Register("Fair", () => { });
        Scenes.Register("Broken", () => throw new FormatException());

        Assert.False(SceneMgr.S.LoadABSceneFromSync("Fair"));
        Assert.False(SceneMgr.S.LoadBuildInSceneSync("Broken"));
        SceneMgr.S.LoadABSceneAsync("Unlisted", Report);
        SceneMgr.S.LoadBuildInSceneAsync("Broken", Report);
        SceneMgr.S.LoadABSceneAsync("Fair", Report);
        RunUntil(() => Heard.Count == 3);

        Assert.Equal(["Broken False", "Fair False", "Unlisted False"], Heard.Order());
        Assert.Equal(2, TakeExceptions().Count);

        void Report(string scene, bool opened) => Heard.Add($"{scene} {opened}");
    }
}
