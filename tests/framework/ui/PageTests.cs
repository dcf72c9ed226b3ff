/*
 * Checks how pages attach to panels, follow their sorting and life cycle, and look up sprites, and
 * also covers the node finder, view events, panel animations and effects. The constructor
 * registers the panel and page that most tests share; a test that needs another kind of panel
 * registers it under First before opening it. Attach connects a page to an open panel, and the
 * probe's Calls list then shows which hooks ran and in what order. The nested panel classes expose
 * protected hooks and listeners so that tests can trigger or observe them.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.UI;
using Xunit;
using static Ostrel.Tests.ProbeUI;

namespace Ostrel.Tests;

public sealed class PageTests : PanelFixtureTest
{
    public PageTests()
    {
        // One cache place lets a closed panel come back as the same instance, which the reopening
        // test needs. The page uses the same probe class, so its hooks are recorded in the same
        // way.
        RegisterPanel<ProbePanel>(Cached, cacheCount: 1);
        UIDataTable.AddPageData(Page, null, nameof(Page));
        RegisterTemplate<ProbePanel>(Page);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyASingletonPageIsBuiltOnceAndFoundAgain(bool singleton)
    {
        var panel = Open<ProbePanel>(Cached);
        var (first, second) = (Attach(panel, singleton), Attach(panel, singleton));

        // A page that is not a singleton is built anew for each call, and GetPage then gives null
        // even though two of them are attached.
        Assert.Equal(singleton, first == second);
        Assert.Same(singleton ? first : null, panel.GetPage(Page));
    }

    [Fact]
    public void APageSortsWithItsPanelClosesItAndOpensAgainWithIt()
    {
        var panel = Open<ProbePanel>(Cached);
        var page = Attach(panel);
        Host.Step();
        Assert.Equal((panel.panelID, 10), (page.panelID, page.Require<Canvas>().SortingOrder));

        page.CloseSelfPanel();
        Assert.False(panel.hasOpen);
        Open<ProbePanel>(Cached, "only for the panel");

        // The page stays with the cached panel, so there is a single "init". The panel's argument
        // leaves no entry here, which shows that it was not passed on to the page.
        Assert.Equal(["init", "open", "close", "open"], page.Calls);
    }

    [Fact]
    public void APageUnderATurnedNodeKeepsItsPlaceAndSizeButNotItsTurn()
    {
        RegisterTemplate<ProbePanel>(Page, page => page.UIRect.Place(Anchor.Top, new Vector2(5, -40), new(80, 30)));
        var panel = Open<ProbePanel>(Cached);
        var turned = AddElement<Image>(panel, "Turned");
        // The parent is turned by a quarter so that a page taking over its rotation would fail the
        // last check.
        turned.Transform.LocalEuler = new Vector3(0, 0, 90);

        var page = Attach(panel, parent: turned.Transform).UIRect;

        Assert.Equal((new Vector2(5, -40), new Vector2(80, 30)), (page.AnchoredPosition, page.SizeDelta));
        Assert.Equal(0, page.Rotation.Z, 1e-4f);
    }

    [Fact]
    public void TheCallbacksOfASingletonPageThatCannotBeAttachedAreGivenNothing()
    {
        UIDataTable.AddPageData(First, null, nameof(First));
        // The template carries an Image and no page component, so attaching fails. The callback
        // must still come, once, with null, or a waiting caller would never learn of it.
        RegisterTemplate<Image>(First);
        var panel = Open<ProbePanel>(Cached);
        List<AbstractPage?> heard = [];

        UI.AttachPage(panel.panelID, First, panel.Transform, heard.Add);

        Assert.Equal([null], heard);
        Assert.Contains($"Failed To Find Page In UI:{(int)First}", Logged(Severity.Error));
    }

    [Fact]
    public void ADestroyedPanelStopsListeningButItsKeyStaysOnTheUIBus()
    {
        // No cache place is given, so closing destroys the panel at the next step.
        RegisterPanel<ProbePanel>(First);
        var panel = Open<ProbePanel>(First);
        int id = panel.panelID;
        Attach(panel);
        Host.Step();

        panel.CloseSelfPanel();
        Host.Step();

        Assert.False(panel.IsAlive());
        int calls = panel.Calls.Count;
        // Send returns true because the key is still known on the bus, while the unchanged count
        // shows that the dead panel no longer receives the event.
        Assert.True(UIMgr.S.uiEventSystem.Send(id, ViewEvent.OnPanelOpen, "late"));
        Assert.Equal(calls, panel.Calls.Count);
    }

    [Fact]
    public void APanelClassHasItsExtraResourcesLoadedWithItsTemplate()
    {
        BuiltInResources.Register("Extra/a", () => new TextAsset("a"));
        BuiltInResources.Register("Extra/b", () => new TextAsset("b"));
        // Passing the class as declared makes its static PrepareDynamicResource known before an
        // instance exists. The arguments "a" and "b" of the open become the two resource paths.
        RegisterPanel<HungryPanel>(First, declared: typeof(HungryPanel));

        Open<HungryPanel>(First, "a", "b");

        Assert.Equal("a", ResMgr.S.GetAsset<TextAsset>("Resources/Extra/a")?.Text);
        Assert.Equal("b", ResMgr.S.GetAsset<TextAsset>("Resources/Extra/b")?.Text);
    }

    [Fact]
    public void ASpriteIsSoughtInThePanelsAtlasAndOnlyOnRequestInTheResources()
    {
        var (packed, loose) = (new Sprite(new Texture(1, 1)) { Name = "star" }, new Sprite(new Texture(1, 1)));
        BuiltInResources.Register("Loose", () => loose);
        var panel = Open<ProbePanel>(Cached);
        // The atlas belongs to the panel while the search starts at the page, so a hit on "star"
        // proves that the page asks its panel.
        panel.m_SpritesData = [new SpritesData { spritesList = [packed] }];
        var page = Attach(panel);

        Assert.Same(packed, page.FindSprite("star"));
        Assert.Null(page.FindSprite("Resources/Loose"));
        Assert.Same(loose, page.FindSprite("Resources/Loose", global: true));
    }

    [Fact]
    public void TheFinderReportsEachPathThatLeadsNowhere()
    {
        var root = UIRect.Create("Root");
        var label = AddElement<Label>(AddElement<Image>(root, "Card"), "Title");

        Assert.Same(label, UIFinder.FindInChild<Label>(root, "Card", "Title"));
        Assert.Null(UIFinder.FindInChildChildren<Label>(root, "Gone"));
        // One missing path gives two messages, first for the object and then for the component
        // wanted on it. The successful search above adds none.
        Assert.Equal(["Error Not Find Obj:Gone", "Error Not Find:Gone"], Logged(Severity.Error));
    }

    [Fact]
    public void TheFinderGivesNothingForAMissingParentAndTheSwitchesChangeNothing()
    {
        // Typed variables are needed because a bare null would not tell the compiler which
        // overload, SceneObject or Transform, is meant.
        SceneObject? noObject = null;
        Transform? noNode = null;

        Assert.Null(UIFinder.FindTransform(noNode, "Card"));
        Assert.Null(UIFinder.Find<Label>(noObject, "Card"));
        Assert.Null(UIFinder.Find<Label>(noNode, "Card"));
        Assert.Null(UIFinder.FindInChild<Label>(noObject, "Card", "Title"));
        Assert.Null(UIFinder.FindInChild<Label>(noNode, "Card", "Title"));
        Assert.Null(UIFinder.FindInChildChildren<Label>(noNode, "Card"));
        UITools.SetCanvasState(noObject, false);
        UITools.SetGraphicRaycasterState(noObject, false);
        UITools.SetObjectLayer(noObject, LayerDefine.LAYER_HIDE_UI);
    }

    [Fact]
    public void AnAnimatedPanelClosesOnlyAfterItsHideAnimation()
    {
        // The element bears the panel's own name, and the expected log lines start with that name.
        RegisterPanel<FadingPanel>(First, panel =>
            panel.Object.Add(new AnimatedElement { ElementName = nameof(First) }));
        var panel = Open<FadingPanel>(First);
        Host.Run(1);

        panel.HideSelfWithAnim();
        // Hiding only starts the animation here. The panel closes later, when FadingPanel's
        // OnPanelHideComplete calls CloseSelfPanel.
        Assert.True(panel.hasOpen);
        Host.Run(1);

        Assert.Null(UI.FindPanel(First));
        Assert.Equal(
            ["First show in", "First end in", "First show out", "First end out"],
            Logged(Severity.Info).FindAll(line => line.StartsWith("First ")));
    }

    [Fact]
    public void AnEventAloneInItsListComesWithNothingAndASentOneWithItsArguments()
    {
        RegisterPanel<ListeningPanel>(First);
        var panel = Open<ListeningPanel>(First);

        UI.uiEventSystem.Send(panel.panelID, ViewEvent.DumpTest);
        panel.SendViewEvent(ViewEvent.DumpTest, "a");

        // Send without arguments delivers null. SendViewEvent delivers an array whose single
        // element is the array of arguments, so a listener finds "a" at args[0][0] and not at
        // args[0].
        Assert.Equal([null, [new object[] { "a" }]], panel.Heard);
    }

    [Fact]
    public void AnAnimationListenerIsClearedAfterItRanAlsoWhenItSetAnother()
    {
        RegisterPanel<FadingPanel>(First);
        var panel = Open<FadingPanel>(First);
        List<string> heard = [];

        // The listener is cleared after it has run, so the one it sets from inside is cleared as
        // well, and the second FinishShowing calls nothing.
        panel.WhenShown(() =>
        {
            heard.Add("first");
            panel.WhenShown(() => heard.Add("second"));
        });
        panel.FinishShowing();
        panel.FinishShowing();

        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void ASubElementReportsItsShowingToTheLatestCallerOnly()
    {
        RegisterPanel<FadingPanel>(First, panel => AddElement<AnimatedElement>(panel).ElementName = "Badge");
        var panel = Open<FadingPanel>(First);
        List<string> heard = [];

        // Flash hides the element again once it is shown. The run of 3 lets both animations end
        // before the next Flash, whose callback must replace the first one and not join it.
        panel.Flash("Badge", () => heard.Add("first"));
        Host.Run(3);
        panel.Flash("Badge", () => heard.Add("second"));
        Host.Run(3);

        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void AnEffectInAPanelKeepsItsDistanceFromItsCanvas()
    {
        RegisterPanel<ProbePanel>(First, panel => panel.Object.Add(new SortingOrderObserver
        {
            m_TargetCanvas = panel.Require<Canvas>(),
            m_Renderer = AddElement<ParticleEmitter>(panel),
            m_OrderOffset = 3,
        }));
        var effect = Open<ProbePanel>(First).Require<SortingOrderObserver>().m_Renderer!;

        UI.OpenBottomPanel(Cached);
        Host.Step();

        // Taking off the offset of 3 leaves 10 for the order of the panel's canvas.
        Assert.Equal(13, effect.SortingOrder);
    }

    /// <summary>
    /// Expects the callback to run before AttachPage returns, since the result is read straight
    /// afterwards. A null page or one of another class, even a derived one, fails the assertion.
    /// </summary>
    private static ProbePanel Attach(AbstractPanel panel, bool singleton = true, Transform? parent = null)
    {
        AbstractPage? page = null;
        UI.AttachPage(panel.panelID, Page, parent ?? panel.Transform, attached => page = attached, singleton);
        return Assert.IsType<ProbePanel>(page);
    }

    private sealed class HungryPanel : AbstractPanel
    {
        /// <summary>
        /// Needs at least two arguments; with fewer, the indexing throws.
        /// </summary>
        public static List<string> PrepareDynamicResource(object[] args) =>
            [$"Resources/Extra/{args[0]}", $"Resources/Extra/{args[1]}"];
    }

    private sealed class ListeningPanel : AbstractPanel
    {
        public List<object[]?> Heard { get; } = [];

        protected override void OnViewEvent(ViewEvent e, object[]? args)
        {
            base.OnViewEvent(e, args);
            if (e == ViewEvent.DumpTest)
                Heard.Add(args);
        }
    }

    private sealed class FadingPanel : AbstractAnimPanel
    {
        public void WhenShown(Action listener) => m_OnShowCompletedListener = listener;

        public void FinishShowing() => OnPanelShowComplete();

        public void Flash(string element, Action shown) => ShowSubElements(element, () =>
        {
            shown();
            HideSubElements(element);
        });

        /// <summary>
        /// Without this override the panel would finish hiding and still count as open.
        /// </summary>
        protected override void OnPanelHideComplete()
        {
            base.OnPanelHideComplete();
            CloseSelfPanel();
        }
    }
}
