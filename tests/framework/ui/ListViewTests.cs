/*
 * Tests the list views that show many items with few cells, moving cells to new items as the
 * content scrolls. NewList builds the usual case: a view of 300 by 450 units, items of 100 by 100
 * and a spacing of 10, so one item and its gap take 110. The renderer it sets names a cell after
 * its index and notes the index in m_Drawn, which TakeDrawn reads and empties. Tests then scroll,
 * drag or click through Host and compare positions measured from the middle of the view, with y
 * pointing up.
 */
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Tweening;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class ListViewTests : WidgetTest
{
    /// <summary>
    /// Black with an alpha of 5 out of 255: barely visible, yet a real image for the mask.
    /// </summary>
    private static readonly Color MaskColor = Color.FromBytes(0, 0, 0, 5);

    /// <summary>
    /// Indexes in the order of drawing, so a test can tell a redraw from a cell that was left
    /// alone.
    /// </summary>
    private readonly List<int> m_Drawn = [];

    [Fact]
    public void TenThousandItemsScrollByDraggingOnSixCells()
    {
        var list = NewList(new ProbeList(), 10_000);
        // 10,000 items of 110 units, less the gap after the last one: 1,100,000 - 10.
        Assert.Equal(1_099_990, list.content!.Size.Y);

        for (int flick = 0; flick < 20; flick++)
        {
            Host.Drag(Pixel(0, -200), Pixel(0, 200), frames: 5);
            Host.Run(0.5f);
            AssertCellsShowTheirItems(list);
        }
        // Twenty drags of 400 units cover at most 8000 units, about 73 items. Reaching item 200
        // therefore needs the glide after each release.
        Assert.InRange(list.GetStartIndex(), 200, 2000);

        // Position 0 is the end of the list. The drag pulls past it, and the list must spring back
        // until the last item's middle is 50 above the lower edge: -225 + 50 = -175.
        list.m_ScrollRect!.VerticalPosition = 0;
        Host.Drag(Pixel(0, -200), Pixel(0, 200));
        Host.Run(2);
        Near.Equal(new Vector2(0, -175), Middle(list.GetCellRootByIndex(9999)!), tolerance: 1);
        Assert.Equal(1, list.Progress);
        // After all that scrolling no cell was added to the six of the start.
        Assert.Equal(6, list.content.Children.Count);
    }

    [Fact]
    public void OnlyItemsThatComeIntoViewAreDrawnUntilTheCountIsSetAgain()
    {
        var list = NewList(new ProbeList(), 100);
        Assert.Equal([0, 1, 2, 3, 4, 5], TakeDrawn());

        // At 109 the gap after item 0 is still at the upper edge, so the same six items stay in
        // place, and even a forced update draws nothing.
        ScrollTo(list, 109);
        list.ForceUpdateList();
        Assert.Empty(TakeDrawn());

        // At 110 item 0 has left together with its gap, and its cell is drawn again for item 6.
        ScrollTo(list, 110);
        Assert.Equal([6], TakeDrawn());
        Assert.Null(list.GetCellRootByIndex(0));

        // Setting the count redraws the items in view even if the number is unchanged, which is
        // how changed data gets shown.
        list.SetDataCount(100);
        Assert.Equal([1, 2, 3, 4, 5, 6], TakeDrawn());

        list.SetDataCount(0);
        Assert.DoesNotContain(list.content!.Children, cell => cell.Object.Active);
    }

    /// <summary>
    /// Scrolled by 1100, item 10 starts at the upper edge and covers y from 225 down to 125. So 130
    /// hits it and 120 falls into the gap; -220 is 445 below the edge, where item 14 begins at 440.
    /// Items are 100 wide, so x = 60 is beside them.
    /// </summary>
    [Theory]
    [InlineData(0, 130, 10)]
    [InlineData(45, -220, 14)]
    [InlineData(0, 120, null)]
    [InlineData(60, 130, null)]
    public void AClickFindsItsItemAlthoughPixelsAreNotCanvasUnits(float x, float y, int? item)
    {
        var list = NewList(new ProbeList(), 100);
        ScrollTo(list, 1100);

        Host.Click(Pixel(x, y));

        Assert.Equal(item, list.Clicked);
    }

    [Fact]
    public void AClickOnTheEdgeBetweenTwoItemsHitsTheFirst()
    {
        var list = NewList(new ProbeList { layout = Layout.Horizontal }, 10);
        list.spacing = Vector2.Zero;
        // NewList has already laid the items out with a spacing of 10, so the count is set again
        // to apply the zero. Item 0 then covers x from -150 to -50, and item 1 starts at that same
        // -50.
        list.SetDataCount(10);

        Host.Click(Pixel(-50, 0));

        Assert.Equal(0, list.Clicked);
    }

    [Fact]
    public void AMaskedViewGetsItsFaintImageBesideTheGraphicItHas()
    {
        var view = NewScrollView(new ScrollView());
        var list = view.Object.Add(new USimpleListView { itemTemplate = Put(new UListItemView()).Object });
        list.needMask = true;

        // needMask is set ahead of this call, after which the mask and its image must be in place.
        list.SetDataCount(3);

        Assert.Contains(list.Object.Components, part => part is Image { Color: var color } && color == MaskColor);
        Assert.NotNull(list.Get<ClipMask>());
    }

    [Fact]
    public void ASimpleListBeginsItsSpareObjectsAnewWhenItIsSetUp()
    {
        var list = new USimpleListView { itemTemplate = Put(new UListItemView()).Object };
        Box(300, 450).Object.Add<ScrollView>().Object.Add(list);
        // Asks for an item object before the list is set up. SetDataCount starts the store afresh,
        // so index 0 gives another object afterwards.
        var early = list.GetItemObject(Stage, 0);

        list.SetDataCount(3);

        Assert.NotSame(early, list.GetItemObject(Stage, 0));
    }

    /// <summary>
    /// Item 1 begins 110 after the edge and its middle lies 50 further: 225 - 160 = 65 going down,
    /// -150 + 160 = 10 going right. Across a vertical list, Left puts the middle at -150 + 50 =
    /// -100.
    /// </summary>
    [Theory]
    [InlineData(Layout.Vertical, Alignment.Left, -100, 65)]
    [InlineData(Layout.Vertical, Alignment.Mid, 0, 65)]
    [InlineData(Layout.Vertical, Alignment.Right, 100, 65)]
    [InlineData(Layout.Horizontal, Alignment.Top, 10, -175)]
    [InlineData(Layout.Horizontal, Alignment.Bottom, 10, 175)]
    public void TheAlignmentPlacesItemsAcrossTheAxis(Layout layout, Alignment alignment, float x, float y)
    {
        var list = NewList(new USimpleListView { layout = layout, alignment = alignment }, 20);

        Near.Equal(new Vector2(x, y), Middle(list.GetCellRootByIndex(1)!), 0.01f);
    }

    [Fact]
    public void AShortListIsCentredAndGetsItsWholeViewBackWhenItGrows()
    {
        var list = NewList(new USimpleListView { alignment = Alignment.Mid }, 20);
        // The list shrinks its viewport to centre a short content, so it gets one of its own
        // inside the view, and the content has to move into it.
        var viewport = list.m_ScrollRect!.Viewport = list.viewPort = Box(parent: list.Transform);
        viewport.Pivot = Anchor.TopLeft;
        list.content!.SetParent(viewport, keepWorldPose: false);

        list.SetDataCount(3);
        Host.Run(1);
        // Three items and two gaps: 3 * 100 + 2 * 10 = 320. Item 1 is then the middle of the whole
        // view.
        Assert.Equal(new Vector2(300, 320), viewport.Size);
        Near.Equal(Vector2.Zero, Middle(list.GetCellRootByIndex(1)!), 0.01f);

        list.SetDataCount(20);
        // Twenty items need more than 450, so the viewport must return to its full height and not
        // stay at 320.
        Assert.Equal(new Vector2(300, 450), viewport.Size);
    }

    [Fact]
    public void ADragSnapsToAnItemAndTheNextDragStopsTheSnap()
    {
        var list = NewList(new USimpleListView { layout = Layout.Horizontal, autoAdjustPosition = true }, 11);
        list.Object.Add(new UListDragRelay { m_List = list });

        // The content is 1200 wide in a view of 300, which leaves 900 to scroll. Dragging by 200
        // gives about 0.22, and with a step of 1 / 10 the nearest item is at 0.2.
        Host.Drag(Pixel(100, 0), Pixel(-100, 0));
        Host.Run(1);
        Assert.Equal(0.2f, list.normalizedPosition.X, 1e-3f);

        list.Move2Next();
        Host.Run(0.25f);
        Assert.Equal(0.3f, list.normalizedPosition.X, 1e-3f);

        // Starts a long glide and presses at once. If the glide survived the drag, the position
        // would leave the range up to 0.5 within the second.
        list.MoveByIndex(10);
        Host.Press(Pixel(0, 0));
        Host.MovePointer(Pixel(30, 0));
        Host.Run(1);
        Assert.InRange(list.normalizedPosition.X, 0.3f, 0.5f);
    }

    // The step is 1 / (count - 1) as it stands. With no items a glide ends at 0 or 1; with one it would end at NaN.
    [Theory]
    [InlineData(0, -1f, true)]
    [InlineData(1, float.PositiveInfinity, false)]
    public void NoItemsGlideToAnEndAndOneItemStaysPut(int count, float step, bool glides)
    {
        var list = NewList(new USimpleListView(), count);
        var view = list.m_ScrollRect!;
        Assert.Equal(step, list.cellPrecent);

        list.Move2Target(1);
        Assert.Equal(glides, Tweens.IsTweening(view));
        list.Move2Next();
        list.Jump2Index(0);
        Host.Run(1);

        // A NaN would never leave the position again once it got in, so both values are checked at
        // the very end.
        Assert.True(float.IsFinite(view.VerticalPosition) && float.IsFinite(list.content!.AnchoredPosition.Y));
    }

    [Fact]
    public void OnlyTheLatestGlideRunsSoADragStopsThemAll()
    {
        var list = NewList(new USimpleListView { layout = Layout.Horizontal }, 11);
        list.Object.Add(new UListDragRelay { m_List = list });

        list.MoveByIndex(10);
        Host.Step();
        // The second glide begins while the first still runs. Were the first left running, the
        // drag would stop just the latest, and the list would end far beyond 0.2.
        list.MoveByIndex(5);
        Host.Press(Pixel(0, 0));
        Host.MovePointer(Pixel(-30, 0));
        Host.Run(1);

        Assert.InRange(list.normalizedPosition.X, 0, 0.2f);
    }

    [Fact]
    public void ACellIsShownOnlyForAnItem()
    {
        var cell = new CellHandler(Box());

        // The order matters: hidden, shown, then hidden again, so the last step proves that a
        // visible cell is switched off.
        foreach (int index in (int[])[-2, 0, -1])
        {
            cell.dataIndex = index;
            cell.UpdateActivityState();
            Assert.Equal(index >= 0, cell.root.Object.Active);
        }
    }

    /// <summary>
    /// The position is index / count, held between 0.001 and 0.999: 25 / 100 gives 0.25, and 100 /
    /// 100 is cut to 0.999. The tolerance is tight enough to tell this from 25 / 99 = 0.2525.
    /// </summary>
    [Theory]
    [InlineData(0, 0.001f)]
    [InlineData(25, 0.25f)]
    [InlineData(100, 0.999f)]
    public void AJumpSetsTheNormalizedPosition(int index, float position)
    {
        var list = NewList(new USimpleListView(), 100);

        list.Jump2Index(index);

        Assert.Equal(position, list.normalizedPosition.Y, 1e-4f);
    }

    /// <summary>
    /// Two items fit across 300 units and four down 450. Item 5 is thus second in the third row, at
    /// 225 - 220 - 50 = -45, or second in the second column, at 225 - 110 - 50 = 65.
    /// </summary>
    [Theory]
    [InlineData(Layout.Vertical, 12, 10, -45)]
    [InlineData(Layout.Horizontal, 20, 10, 65)]
    public void AGridFillsLineByLine(Layout layout, int cells, float x, float y)
    {
        var grid = NewList(new UGridListView { layout = layout }, 101);

        Assert.Equal(cells, TakeDrawn().Count);
        Near.Equal(new Vector2(x, y), Middle(grid.GetCellRootByIndex(5)!), 0.01f);

        // (1, 0) is the far end for either layout: right for columns, bottom for rows. Item 100
        // stands alone in the last line, as 101 leaves a rest of 1 for both 2 and 4.
        grid.m_ScrollRect!.NormalizedPosition = new Vector2(1, 0);
        Host.Step();
        Assert.True(grid.UIRect.ScreenRect.Contains(grid.GetCellRootByIndex(100)!.ScreenRect.Center));
    }

    [Fact]
    public void AGridTooSmallForOneItemSaysSoAndShowsOneInEachLine()
    {
        var grid = NewList(new UGridListView(), 5, Box(400, 100).Object.Add<UListItemView>());

        Assert.Contains("too small", Assert.Single(Logged(Severity.Error)));
        // An item 400 wide does not fit into 300, so each line takes one: 5 * 110 - 10 = 540.
        Assert.Equal(540, grid.content!.Size.Y);
        Assert.Equal([0, 1, 2, 3, 4], TakeDrawn());
    }

    [Fact]
    public void ItemsOfDifferentSizesFollowEachOtherAndAlwaysFillTheView()
    {
        var list = NewList(new USimpleDiffSizeListView(), 50, Put(new LongFirstItem()));
        // The first item takes 400 + 10 and the other 49 take 40 + 10 each. The gap lies ahead of
        // an item here, so item 0 has its middle at 225 - 10 - 200 = 15.
        Assert.Equal(410 + 49 * 50, list.content!.Size.Y);
        Near.Equal(new Vector2(0, 15), Middle(list.GetCellRootByIndex(0)!), 0.01f);
        Near.Equal(new Vector2(0, -215), Middle(list.GetCellRootByIndex(1)!), 0.01f);

        // A strip of item 0 is still in view, while item 9, from 820 to 860, already shows at the
        // lower edge at 850. The list needs far more cells now than at the start.
        ScrollTo(list, 400);
        Near.Equal(new Vector2(0, -215), Middle(list.GetCellRootByIndex(9)!), 0.01f);

        ScrollTo(list, 930);
        // Item 10 ends at 910 and item 11 reaches from 920 to 960, so 930 lies within item 11.
        Assert.Equal(11, list.GetStartIndex());
    }

    [Fact]
    public void SpareItemObjectsAreReusedAndHiddenBeyondTheCount()
    {
        var grid = NewList(new UGridListView(), 1);
        // The count is 1, yet an object for index 1 is made on request; hiding then affects that
        // second one.
        var (first, second) = (grid.GetItemObject(Stage, 0)!, grid.GetItemObject(Stage, 1)!);

        grid.HideNonuseableItems();

        Assert.Equal((true, false), (first.Active, second.Active));
        Assert.Null(grid.GetItemObject(Stage, -1));
        Assert.Contains("No item object has the index -1.", Logged(Severity.Error));
        // Asking again returns the hidden object and switches it back on instead of making
        // another.
        Assert.Same(second, grid.GetItemObject(Stage, 1));
        Assert.True(second.Active);
    }

    /// <summary>
    /// Template, spacing and mask are set before the list joins the view, and the renderer before
    /// the count, so the first drawing already uses them all and is noted in m_Drawn. The closing
    /// frame lets the layout settle.
    /// </summary>
    private T NewList<T>(T list, int count, IUListItemView? item = null) where T : IUListView
    {
        list.itemTemplate = (item ?? Put(new UListItemView())).Object;
        // Hidden, so that the template itself does not show up beside the cells.
        list.itemTemplate.Active = false;
        (list.spacing, list.needMask) = (new Vector2(10), true);
        Box(300, 450).Object.Add<ScrollView>().Object.Add(list);
        list.SetCellRenderer((cell, index) =>
        {
            cell.Name = $"{index}";
            m_Drawn.Add(index);
        });
        list.SetDataCount(count);
        Host.Step();
        return list;
    }

    /// <summary>
    /// Takes canvas units from the start of a vertical list, with no glide. The frame afterwards
    /// gives the list the chance to move its cells.
    /// </summary>
    private void ScrollTo(IUListView list, float offset)
    {
        list.content!.AnchoredPosition = new Vector2(0, offset);
        Host.Step();
    }

    private List<int> TakeDrawn()
    {
        // Copies before clearing, because the renderer goes on writing to the same list.
        List<int> drawn = [.. m_Drawn];
        m_Drawn.Clear();
        return drawn;
    }

    /// <summary>
    /// Fits just vertical lists of NewList's usual sizes. At an offset of 250 it checks the items 2
    /// to 6, since 6 * 110 = 660 is still above the lower edge at 700, and expects item 2 at 175 +
    /// 250 - 220 = 205.
    /// </summary>
    private void AssertCellsShowTheirItems(IUListView list)
    {
        float offset = list.content!.AnchoredPosition.Y;
        for (int index = (int)(offset / 110); index * 110 < offset + 450; index++)
        {
            var cell = list.GetCellRootByIndex(index)!;
            Assert.Equal(($"{index}", true), (cell.Name, cell.Object.Active));
            Assert.Equal(175 + offset - index * 110, Middle(cell).Y, 0.5f);
        }
    }

    private sealed class ProbeList : USimpleListView
    {
        public ProbeList() => alignment = Alignment.Mid;

        /// <summary>
        /// Stays null until a click hits an item, which tells a miss from a hit on item 0.
        /// </summary>
        public int? Clicked { get; private set; }

        public float Progress { get; private set; }

        public override void OnClick(int index) => Clicked = index;

        public override void OnProgress(float progress) => Progress = progress;
    }

    /// <summary>
    /// One size that is far from the others reveals a list that reckons positions from a single
    /// item height.
    /// </summary>
    private sealed class LongFirstItem : IUListItemView
    {
        public override Vector2 GetItemSize(int index) => new(300, index == 0 ? 400 : 40);
    }
}
