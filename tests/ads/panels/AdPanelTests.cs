/*
 * Checks the video, native, test and promotion panels by working the layouts that the tests build.
 * A test hands Open a function that fills the panel's fields; Open files it as the panel's
 * resource, opens the panel, runs some frames and returns it. For panels with a list, List turns
 * one filled cell into the row template, and Cell fetches a component from a finished row, so it
 * is used after Open.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Templates;
using Tern;
using Tern.Assets;
using Tern.UI;
using Xunit;

namespace Ostrel.Ads.Tests;

/// <summary>The game ships none of these panels, so each test lays out its own.</summary>
public sealed class AdPanelTests : MediationTest
{
    [Fact]
    public void TheVideoPanelListsLoadsAndCountsTheUnits()
    {
        AddNetwork(new ScriptedAdapter("other"));
        var videos = AddInterface<AdFullScreenInterface>("Reward0", AdType.RewardedVideo, "a|fake|2", "b|other|1");
        var panel = Open(SDKUI.VideoADPanel, root => new ADVideoPanel
        {
            m_ListVideo = List(root, cell => new VideoItem
            {
                m_RequestButton = ButtonAt(cell, -200, 0),
                m_ShowButton = ButtonAt(cell, 200, 0),
                m_Platform = LabelIn(cell),
                m_State = LabelIn(cell),
            }),
            m_ProcessText = LabelIn(root),
            m_ShowProcessButton = ButtonAt(root, -200, -500),
            m_BackButton = ButtonAt(root, 200, -500),
        });
        VideoItem[] items = [Cell<VideoItem>(panel.m_ListVideo, 0), Cell<VideoItem>(panel.m_ListVideo, 1)];
        Assert.Equal(["fake AD Loading", "other AD Loading"], Rows());
        // The unit is still loading, so this click counts nothing, and the text says that no ad
        // has been watched yet.
        Host.Click(items[0].m_ShowButton);
        Host.Click(panel.m_ShowProcessButton);
        Assert.Equal("您暂时还未观看过广告", panel.m_ProcessText.Text);

        Handler(videos).HandleOnAdLoaded();
        Handler(videos, 1).HandleOnAdFailedToLoad("no fill");
        Run();
        Assert.Equal(["fake True", "other AD Load Failed"], Rows());
        // The second unit has failed and holds no ad. Claiming readiness lets all three clicks
        // count: two for fake and one for other, 3 in total.
        Handler(videos).IsAlwaysReady = Handler(videos, 1).IsAlwaysReady = true;
        foreach (int row in new[] { 0, 1, 0 })
            Host.Click(items[row].m_ShowButton);
        Host.Click(panel.m_ShowProcessButton);
        Assert.Equal("恭喜你，已经看fake平台2个广告已经看other平台1个广告共计观看了3个广告", panel.m_ProcessText.Text);
        // The panel's tally is kept in the preferences under the platform's name and reaches 2,
        // although fake's handler was asked to show only once.
        Assert.Equal((1, 2), (Handler(videos).Shows, Preferences.GetInt("fake")));
        Host.Click(panel.m_BackButton);
        Assert.False(panel.hasOpen);

        IEnumerable<string> Rows() => items.Select(item => $"{item.m_Platform.Text} {item.m_State.Text}");
    }

    /// <summary>
    /// The first argument names the ad, and a false after it keeps the ad from loading. A first
    /// argument that isn't a string leaves the panel open without a load, and with no arguments the
    /// panel closes.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "feed")]
    [InlineData(true, 0, "feed", false)]
    [InlineData(true, 0, 7)]
    [InlineData(false, 0)]
    public void TheNativePanelShowsTheAdOfItsArguments(bool staysOpen, int loads, params object[] args)
    {
        var source = new SceneObject("Source").Add<NativeSource>();
        var panel = Open(SDKUI.NativeAdPanel, Build, args);
        Assert.Equal((staysOpen, loads), (panel.hasOpen, source.Loads));

        NativeAdPanel Build(UIRect root) =>
            new() { m_NativeAdView = root.Object.Add(new SourcedView { Source = source }) };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheTestPanelOffersAToggleForEachAdapterItHas(int count)
    {
        List<IAdAdapter> adapters = [.. new[] { "lusdk", "fake" }.Take(count).Select(name => Ads.GetAdAdapter(name)!)];
        // There are three toggles for at most two adapters, so the spare ones must drop out of the
        // panel, and the first adapter is chosen at once. With no adapters, adsAdapter stays null
        // even when a toggle is switched on.
        var panel = Open(SDKUI.AdTestPanel, root => new AdTestPanel
        {
            m_AllAdsAdapter = adapters,
            m_AdapterToggles = [ToggleIn(root), ToggleIn(root), ToggleIn(root)],
            m_CloseButton = ButtonAt(root, 0, 500),
            m_OpenNativeBannerTestButton = ButtonAt(root, 0, -500),
            m_BannerInputField = root.Fill("Banner").Object.Add<InputField>(),
            m_InterstitialAdInputField = root.Fill("Interstitial").Object.Add<InputField>(),
            m_RewardVideoAdInputField = root.Fill("Video").Object.Add<InputField>(),
        });
        Assert.Equal(
            adapters.Select(adapter => adapter.GetType().Name),
            panel.GetAllInChildren<Toggle>().Select(toggle => toggle.GetInChildren<Label>()!.Text));
        Assert.Equal((adapters.FirstOrDefault(), count > 0), (panel.adsAdapter, panel.m_AdapterToggles[0].IsOn));
        panel.m_AdapterToggles[1].IsOn = true;
        Assert.Equal(adapters.LastOrDefault(), panel.adsAdapter);

        static Toggle ToggleIn(UIRect root)
        {
            var box = root.Box("Toggle", 0, 0, 100, 100);
            LabelIn(box);
            return box.Object.Add<Toggle>();
        }
    }

    [Fact]
    public void ThePromotionPanelListsTheApplicationsAndOpensOnlySafeAddresses()
    {
        List<string> opened = [];
        Links.Connect(opened.Add);
        TDAppConfigTable.Parse(Table(
            "Id|Value",
            "kite|Android", "kite.name|Kites", "kite.download_android|https://example.org/kite",
            "trap|Universal", "trap.name|Trap", "trap.download_android|file:///bin/sh"));
        var panel = Open(SDKUI.CrossExtensionPanel, root => new CrossExtensionPanel
        {
            m_ListView = List(root, cell =>
            {
                // The view goes in as a second component, because List needs an IUListItemView
                // back from this function.
                cell.Object.Add(new CrossExtensionView
                {
                    m_NameLabel = LabelIn(cell),
                    m_DownloadButton = ButtonAt(cell, 200, 0),
                });
                return new UListItemView();
            }),
        });
        var views = Enumerable.Range(0, 2).Select(row => Cell<CrossExtensionView>(panel.m_ListView, row)).ToList();
        Assert.Equal(["Kites", "Trap"], views.Select(view => view.m_NameLabel!.Text));
        // Both buttons are clicked, but only the https address may come through; the one with the
        // file scheme has to be dropped.
        views.ForEach(view => Host.Click(view.m_DownloadButton!));
        Assert.Equal(["https://example.org/kite"], opened);

        // With m_AutoShow the view finds an application by itself, without a list. The test asks
        // for some name, not a certain one.
        var promoted = new SceneObject("Promoted").Add(
            new CrossExtensionView { m_AutoShow = true, m_NameLabel = LabelIn(panel.UIRect) });
        Assert.NotEmpty(promoted.m_NameLabel!.Text);
    }

    private static Label LabelIn(UIRect parent) => parent.Fill("Label").Say("", 20);

    private static Button ButtonAt(UIRect parent, float x, float y) =>
        parent.Box("Button", x, y, 150, 80).Chunky(ButtonColor.Green);

    private static IUListView List(UIRect root, Func<UIRect, IUListItemView> fill)
    {
        // The cell is only a template, so it is hidden, and fill must place its widgets under it.
        var cell = root.Box("Cell", 0, 0, 600, 100).Hidden();
        cell.Object.Add(fill(cell));
        var view = root.Box("List", 0, 0, 600, 600).Object.Add<ScrollView>();
        return view.Object.Add(new USimpleListView { itemTemplate = cell.Object });
    }

    private static T Cell<T>(IUListView list, int index) where T : class =>
        list.GetCellRootByIndex(index)!.Require<T>();

    private T Open<T>(SDKUI id, Func<UIRect, T> build, params object[] args) where T : AbstractPanel
    {
        // The resource's path and the name given to AddPanelData both come from the id and have to
        // agree, and both must be filed before OpenPanel.
        BuiltInResources.Register($"{UIKit.PanelFolder}{id}", () =>
        {
            var root = UIKit.Panel($"{id}");
            return root.Object.Add(build(root)).Object;
        });
        UIDataTable.AddPanelData(id, null, $"{id}");
        UIMgr.S.OpenPanel(id, args);
        // Looked up before the frames run, so a test can still examine a panel that closes itself.
        var panel = (T)UIMgr.S.FindPanel(id)!;
        Run();
        return panel;
    }
}
