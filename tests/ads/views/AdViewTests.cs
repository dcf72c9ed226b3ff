using System.Collections.Generic;
using System.Numerics;
using Kestrow.Game;
using Kestrow.Platform;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern;
using Tern.UI;
using Xunit;
using SdkAdPosition = ZondraXAdSdk.Api.AdPosition;

namespace Ostrel.Ads.Tests;

public sealed class AdViewTests : MediationTest
{
    private static UIRect Root => UIMgr.S.uiRoot!.m_PanelRoot;

    /// <summary>
    /// The SDK places ads in units of 1/160 inch. At 480 dpi the screen is 360 by 640 units and the
    /// ad 300 by 250, so its corner is (360 - 300) / 2 = 30 and (640 - 250) / 2 = 195. A canvas
    /// unit is 1.5 pixels, so the ad's 900 pixels are 600 there, and a move of 101 is 151.5 pixels
    /// or 50.5 units: 80.5 becomes 80. A dpi of 0 counts as one pixel per unit.
    /// </summary>
    [Theory]
    [InlineData(480, true, "30, 195", 600, "80, 195")]
    [InlineData(0, false, "390, 835", 200, null)]
    public void ABannerViewShowsItsTemplatesPlacementCentredOnItself(
        float dpi, bool follows, string corner, float width, string? moved)
    {
        SetScreen(1080, 1920, dpi);
        Stock("strip", ZxAdType.Banner);
        AddInterface<AdBannerInterface>("Banners", AdType.Banner, "strip|lusdk|1");
        AddPlacement("Menu", "Banners");
        var slot = Root.Box("Banner", 0, 0, 10, 10);
        slot.Object.Add(new AdBannerView { m_AdPlacementName = "Menu", m_IsDynamicPosition = follows });
        Run();
        var calls = Sdk.TakeCalls();
        Assert.Equal([$"setEnginePosition({corner})", "showInEngine()"], calls[..2]);
        Near.Equal(new Vector2(width, width * 250 / 300), slot.Size, 0.1f);

        // A banner that follows its view is placed again on every frame, moved or not.
        Assert.Equal(follows, calls.Count > 2);
        Assert.All(calls[2..], call => Assert.Equal($"setEnginePosition({corner})", call));
        slot.AnchoredPosition = new Vector2(101, 0);
        Run();
        calls = Sdk.TakeCalls();
        Assert.Equal(moved != null, calls.Count > 0);
        Assert.All(calls, call => Assert.Equal($"setEnginePosition({moved})", call));
        slot.Object.Active = false;
        Assert.Equal(["hideInEngine()"], Sdk.TakeCalls());
    }

    [Fact]
    public void ABannerViewLetsGoOfItsBannerWhenItGetsAnotherPlacement()
    {
        var first = AddInterface<AdBannerInterface>("First", AdType.Banner, "a|fake|1");
        var second = AddInterface<AdBannerInterface>("Second", AdType.Banner, "b|fake|1");
        var view = Root.Box("Banner", 0, 0, 10, 10).Object.Add(new AdBannerView { m_AdPlacementName = "Menu" });

        // The placement arrives after the view's first try to bind.
        AddPlacement("Menu", "First");
        view.ShowAd();
        Assert.Equal((true, false), (IsOnScreen(first), IsOnScreen(second)));

        AddPlacement("Shop", "Second");
        view.ShowAd("Shop");
        Assert.Equal((false, true), (IsOnScreen(first), IsOnScreen(second)));
        Assert.Equal((null, view), (first.adEventListener, second.adEventListener));
        // An unknown name still releases the banner that was bound, and puts nothing in its place.
        view.ShowAd("Unknown");
        Assert.False(IsOnScreen(second));

        static bool IsOnScreen(AdInterface banners) => ((ScriptedAdapter.Banner)banners.adHandlers[0]).IsOnScreen;
    }

    [Fact]
    public void TheSplashShowsItsMixedViewUntilItCloses()
    {
        SetScreen(720, 1280, 320);
        var mix = AddMixView();
        mix.PreLoadAd();
        // Long enough for the waterfall to start the load and for the SDK to answer; the calls
        // this makes are then thrown away.
        Run(Tick + 0.1f);
        Sdk.TakeCalls();
        var shows = Listen(SDKEventID.OnMixViewViewShowed);

        UIMgr.S.OpenPanel(UIID.SplashPanel);
        Run(1);
        Assert.Equal(["setEnginePositionRelative(6, 0, 125)", "showInEngine(SplashMixView)"], Sdk.TakeCalls());
        Assert.Single(shows);
        Assert.Single(TakeEvents("IPU_MixView {label=IPU"));
        Run(3);
        Assert.Equal(["hideInEngine()"], Sdk.TakeCalls());
        Assert.True(CustomExtensions.IsMixViewAdReady("SplashMixView"));
    }

    /// <summary>
    /// SetRetryParams(1, 2) allows two more tries, a second apart. An ad that loads after 1.5
    /// seconds is caught by the try at 2 seconds, and one that loads after 2.5 comes too late.
    /// Hiding or destroying the view ends the tries, and lastShowTime stays 0 without a show.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "stays", 1)]
    [InlineData(1.5f, "hidden", 0)]
    [InlineData(1.5f, "destroyed", 0)]
    [InlineData(2.5f, "stays", 0)]
    public void AMixedViewTriesAgainUntilItsTriesAreUsedUpOrItIsGone(float loadsAfter, string fate, int count)
    {
        var mix = AddMixView();
        var shows = Listen(SDKEventID.OnMixViewViewShowed);
        var view = Root.Fill("Mix").Object.Add<AdMixViewView>();
        view.BindAdInterface("SplashMixView");
        view.SetRetryParams(1, 2);
        view.ShowAd(0, 0, SdkAdPosition.Top);
        Run(loadsAfter);
        if (fate == "hidden")
            view.HideAd();
        else if (fate == "destroyed")
            view.Object.DestroyNow();
        mix.adHandlers[0].PreLoadAd();
        Run(5);
        Assert.Equal((count, count > 0), (shows.Count, Ads.GetAdPlacement("SplashMixView")!.lastShowTime > 0));
    }

    [Fact]
    public void AMixedViewMovesItsAdOnlyWhileThatShows()
    {
        SetScreen(720, 1280, 320);
        AddMixView().adHandlers[0].PreLoadAd();
        var view = Root.Fill("Mix").Object.Add<AdMixViewView>();
        view.BindAdInterface("SplashMixView");
        Run();
        Sdk.TakeCalls();

        // Before the ad shows, a move sends nothing to the SDK. At 320 dpi two pixels make one
        // unit, so 40 and 100 become 20 and 50, and 301 becomes 150.
        view.SetMixViewAdPosY(10, 10, SdkAdPosition.Custom);
        view.ShowAd(40, 100, SdkAdPosition.Custom);
        view.SetMixViewAdPosY(40, 301, SdkAdPosition.Custom);
        Assert.Equal(
            ["setEnginePosition(20, 50)", "showInEngine(SplashMixView)", "setEnginePosition(20, 150)"],
            Sdk.TakeCalls());

        // The SDK's thread reports the show, and must be done before the game quits.
        Run();
    }

    /// <summary>
    /// The result is in pixels, 1.5 to a canvas unit. At 2340 the 80 units that the panel root
    /// leaves free at the top are added: (100 + 80) * 1.5 = 270. A height of 2160, twice the width,
    /// doesn't count as tall yet and gives 100 * 1.5 = 150.
    /// </summary>
    [Theory]
    [InlineData(2340, 270)]
    [InlineData(2160, 150)]
    public void AMixedViewKeepsClearOfTheTopOfATallScreen(int height, int y)
    {
        SetScreen(1080, height, 0);
        Root.OffsetMax = new Vector2(0, -80);
        Assert.Equal(y, Root.Fill("Mix").Object.Add<AdMixViewView>().AppropDifferScreenY(100));
    }

    [Fact]
    public void ANativeViewThatTurnsToAnotherSourceUnregistersItsRootFromTheFirst()
    {
        var (first, second) = (Root.Object.Add<NativeSource>(), Root.Object.Add<NativeSource>());
        var slot = Root.Fill("Native");
        var view = slot.Object.Add(new SourcedView
        {
            Source = first,
            m_AdName = "feed",
            m_ActionButton = slot.Fill("Button").Object.Add<Button>(),
        });
        // SourcedView ignores the name it is asked for, so the source has to be swapped by hand
        // before ShowAd.
        view.Source = second;
        view.ShowAd("other");

        Assert.Equal((false, 1, 0), (first.IsRegistered, first.Unregistrations, first.Views));
        Assert.Equal((true, 0, 1), (second.IsRegistered, second.Unregistrations, second.Views));
    }

    [Fact]
    public void ANativeViewFillsAsItsAdArrivesAndRenewsItWhileEnabled()
    {
        var source = Root.Object.Add<NativeSource>();
        var slot = Root.Fill("Native");
        var view = slot.Object.Add(new SourcedView
        {
            Source = source,
            m_AdName = "feed",
            m_TitleLabel = slot.Fill("Title").Say("", 20),
            m_CallToActionLabel = slot.Fill("Action").Say("", 20),
            m_IconImage = slot.Fill("Icon").Object.Add<Image>(),
            m_ActionButton = slot.Fill("Button").Object.Add<Button>(),
            m_LoadingAnim = slot.Fill("Spinner").Object,
        });
        Assert.Equal(["loading"], Visible());
        source.Arrive();
        Assert.Equal(["Title 1", "icon", "button"], Visible());

        source.Fail();
        // With load: false a failed ad leaves the old content standing and asks for nothing. The
        // wait that follows renews the ad, which takes the title's count to 2.
        view.ShowAd("feed", load: false);
        Assert.Equal(["Title 1", "icon", "button"], Visible());
        Run(31);
        source.Arrive();
        Assert.Equal(["Title 2", "icon", "button"], Visible());

        // Switching the view off stops the renewal but keeps its hold on the source; only
        // destroying it gives up the view count and the registration.
        slot.Object.Active = false;
        Run(31);
        Assert.Equal((2, 1, true, 0), (source.Loads, source.Views, source.IsRegistered, source.Unregistrations));
        slot.Object.DestroyNow();
        Assert.Equal((0, false, 1), (source.Views, source.IsRegistered, source.Unregistrations));

        IEnumerable<string> Visible()
        {
            if (view.m_LoadingAnim!.Active)
                yield return "loading";
            if (view.m_TitleLabel!.Enabled)
                yield return view.m_TitleLabel.Text;
            if (view.m_IconImage!.Enabled)
                yield return "icon";
            if (view.m_ActionButton!.Object.Active)
                yield return "button";
        }
    }

    [Fact]
    public void TheRootOfNativeSourcesIsMadeOnceBesideThePanels()
    {
        NativeAdHandlerPanel.Open();
        var first = NativeAdHandlerPanel.adRoot!;
        NativeAdHandlerPanel.Open();
        Assert.Equal((first, Root.Parent), (NativeAdHandlerPanel.adRoot, first.Parent));
        // The second Open reuses the living root, but a destroyed one must not be kept, so the
        // third has to make another.
        first.Object.DestroyNow();
        NativeAdHandlerPanel.Open();
        Assert.True(NativeAdHandlerPanel.adRoot.IsAlive());
    }

    private AdMixAdInterface AddMixView()
    {
        Stock("view", ZxAdType.MixView);
        AddPlacement("SplashMixView", "Mix");
        return AddInterface<AdMixAdInterface>("Mix", AdType.MixView, "view|lusdk|1");
    }

    private void SetScreen(int width, int height, float dpi)
    {
        Screen.Resize(width, height);
        Screen.Dpi = dpi;
        _ = Root;
        Run();
    }
}
