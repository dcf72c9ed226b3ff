/*
 * Drives the scrolling widgets with simulated pointer and wheel input: the pooled list, its scroll
 * bar, the snapping helper and the protection against leaving the ends. Most tests build a view
 * through NewPooledList or NewWideView, scroll it, and measure where a cell's middle ends up. The
 * view is 300 by 450 around the origin, so its top edge lies at 225 and its bottom at -225. A cell
 * 100 high that touches the top therefore has its middle at 175.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class ScrollingTests : WidgetTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void PooledContentFollowsADragBothWaysOnAFewCells(int columns)
    {
        var list = NewPooledList(10_000, columns == 1
            ? new StackLayout { Vertical = true, Spacing = 10 }
            : new GridLayout { Spacing = new(10), Constraint = GridConstraint.FixedColumns, ConstraintCount = 3 });
        list.RefillCells();

        Host.Press(Pixel(0, 0));
        // This first move only starts the drag. The content follows from here on, so a further
        // 110, a cell of 100 and its spacing of 10, is exactly one line.
        Host.MovePointer(Pixel(0, 100));
        foreach (int line in (int[])[2, 4, 6, 8, 10, 8, 6, 4, 2, 0])
        {
            Host.MovePointer(Pixel(0, 100 + line * 110));
            var cell = list.GetCellAtIndex(line * columns)!;
            Assert.Equal($"{line * columns}", cell.Name);
            Assert.Equal(175, Middle(cell).Y, 0.1f);
            // The last cell of the fifth visible line. The height of 450 holds four lines of 110
            // and a little of a fifth, so five must be present.
            Assert.NotNull(list.GetCellAtIndex((line + 5) * columns - 1));
        }

        // Inactive cells count as well. With three columns the range is 15 to 27 objects for ten
        // thousand items, which shows that cells are reused.
        Assert.InRange(list.GetAllInChildren<UListItemView>(includeInactive: true).Count, 5 * columns, 9 * columns);
        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void PooledContentSpringsBackToItsLastItemAndSurvivesGettingShorter()
    {
        var list = NewPooledList(30, new StackLayout { Vertical = true });
        // Items 22 to 29 are 800 high, so only 350 can be scrolled. The drag of 800 overshoots,
        // and the list must spring back with item 29 at the bottom edge.
        list.RefillCells(22);

        Host.Drag(Pixel(0, -200), Pixel(0, 600));
        Host.Run(3);
        Assert.Equal(-175, Middle(list.GetCellAtIndex(29)!).Y, 0.5f);

        list.totalCount = 2;
        list.RefreshCells();
        Host.Run(2);
        // Two items do not fill the view, so they rest at the top, and the surplus cells must have
        // left the content.
        Assert.Equal(175, Middle(list.GetCellAtIndex(0)!).Y, 0.5f);
        Assert.Equal(2, list.Content!.Children.Count);

        list.ClearCells();
        Host.Step();
        Assert.Empty(list.Content.Children);
    }

    [Fact]
    public void AReversedListBeginsAtItsLastItemAndTakesEachCellFromItsOwnPool()
    {
        var list = NewPooledList(30, new StackLayout());
        var (narrow, wide) = (Box(50, 100).Object, Box(200, 100).Object);
        (list.m_Direction, list.reverseDirection) = (LoopScrollRect.Direction.kHorizontal, true);
        list.cellTemplateDelegate = index => index % 2 == 0 ? ("Narrow", narrow) : ("Wide", wide);

        list.RefillCells();
        // The first item shown is 29, which is odd and so 200 wide. It touches the right edge at
        // 150, which puts its middle at 50.
        Assert.Equal(50, Middle(list.GetCellAtIndex(29)!).X, 0.1f);
        Assert.Equal(220, list.threshold, 0.1f);

        // The start is counted from the end: 3 begins at item 26, which is narrow, so its middle
        // is 150 minus 25.
        list.RefillCells(3);
        Assert.Equal(125, Middle(list.GetCellAtIndex(26)!).X, 0.1f);
        Assert.Equal(200, list.GetCellAtIndex(25)!.Size.X);
    }

    [Fact]
    public void TheScrollBarShowsThePartInViewAndHidesWhenThatIsAll()
    {
        var list = NewPooledList(45, new StackLayout { Vertical = true });
        var track = Box(10, 450, list.Transform);
        var bar = list.m_ScrollBar = track.Object.Add(new LoopScrollBar
        {
            m_Handle = Box(parent: track),
            m_Visibility = LoopScrollBar.ScrollbarVisibility.AutoHide,
        });

        list.RefillCells(9);
        // The list is 4500 long and the view shows a tenth of it, so the handle takes a tenth of
        // the 450 track. Nine items scrolled are 900, or 90 on the track, and the middle is 225 -
        // 90 - 22.5.
        Assert.Equal(45, bar.m_Handle.Size.Y, 0.1f);
        Assert.Equal(112.5f, Middle(bar.m_Handle).Y, 0.1f);

        // Three items are 300 high and fit into the view, so AutoHide switches the track off.
        list.totalCount = 3;
        list.RefillCells();
        Assert.False(track.Object.Active);
    }

    [Fact]
    public void TheScrollBarIsDraggedByItsHandleAndJumpsToAPressBesideIt()
    {
        // The handle is 45 long, and each unit of its way is ten of the list.
        var list = NewPooledList(45, new StackLayout { Vertical = true });
        var track = Box(20, 450, list.Transform, x: 140).Object.Add<Image>().UIRect;
        list.m_ScrollBar = track.Object.Add(new LoopScrollBar { m_Handle = Box(parent: track) });
        list.RefillCells();

        Host.Press(Pixel(140, 220));
        // The handle moves 105, which is 1050 in the list. Item 10 starts with its middle at -825
        // and so arrives at 225.
        Host.MovePointer(Pixel(140, 115));
        Assert.Equal(225, Middle(list.GetCellAtIndex(10)!).Y, 0.5f);

        // Far beyond the track, yet the list has to stop at its end with item 44 on the bottom
        // edge.
        Host.MovePointer(Pixel(140, -600));
        Host.Release();
        Assert.Equal(-175, Middle(list.GetCellAtIndex(44)!).Y, 0.5f);

        // The handle now rests at the bottom, so this press falls beside it. The handle centres on
        // the pointer, which brings the middle item, 22, to the centre of the view.
        Host.Click(Pixel(140, 0));
        Assert.Equal(0, Middle(list.GetCellAtIndex(22)!).Y, 0.5f);
        Assert.Equal(0, Middle(list.m_ScrollBar.m_Handle).Y, 0.5f);
    }

    [Fact]
    public void TheWheelMovesASidewaysListOnAndItsCellsFollow()
    {
        var list = NewPooledList(30, new StackLayout());
        list.m_Direction = LoopScrollRect.Direction.kHorizontal;
        list.RefillCells();

        Host.MovePointer(Pixel(0, 0));
        Host.TurnWheel(-10);

        // Item 8 has become the leftmost one: -150 plus half its width of 100. Item 0 has no cell
        // any more.
        Assert.Equal(-100, Middle(list.GetCellAtIndex(8)!).X, 0.1f);
        Assert.Null(list.GetCellAtIndex(0));
    }

    [Fact]
    public void AGridWhoseConstraintDoesNotFitTheDirectionIsReported()
    {
        // The list keeps its default vertical direction, for which the error asks for
        // FixedColumns. It must be reported once.
        NewPooledList(5, new GridLayout { Constraint = GridConstraint.FixedRows });
        Host.Step();

        Assert.Contains("FixedColumns", Assert.Single(Logged(Severity.Error)));
    }

    [Theory]
    [InlineData(5, 0, 0.5f)]
    [InlineData(5, 50, 0.75f)]
    [InlineData(1, 50, 0.6f)]
    [InlineData(0, 50, 1f)]
    [InlineData(0, -100, 0f)]
    public void TheLengthOfAFlickCarriesTheSnapFurther(int stops, float pixelsLeft, float end)
    {
        var view = NewWideView();
        var snap = view.Object.Add(
            new ScrollRectAutoAdjustPosition { m_Layout = Layout.Horizontal, m_ScrollRect = view });
        snap.EnableAutoAdjust(stops);
        view.HorizontalPosition = 0.6f;

        // The events go straight to the snapping component, so the view is not dragged itself and
        // the snap starts from 0.6 in each case.
        snap.OnBeginDrag(new PointerEvent(new Vector2(100, 0)));
        snap.OnEndDrag(new PointerEvent(new Vector2(100 - pixelsLeft, 0)));
        Host.Run(0.25f);

        Assert.Equal(end, view.HorizontalPosition, 1e-3f);
    }

    [Theory]
    [InlineData(1.2f, 1)]
    [InlineData(0.5f, 0.5f)]
    public void AProtectedViewIsPutBackWithinItsEnds(float position, float kept)
    {
        var view = NewWideView();
        // Unrestricted movement keeps the view from correcting itself, so that any correction
        // comes from ScrollRectProtect.
        view.Movement = ScrollMovement.Unrestricted;
        view.Object.Add<ScrollRectProtect>();

        view.NormalizedPosition = new Vector2(position, 0.5f);
        Host.Step();

        Near.Equal(new Vector2(kept, 0.5f), view.NormalizedPosition);
    }

    private ScrollView NewWideView()
    {
        var view = NewScrollView(new ScrollView());
        view.Content = Box(1500, 900, view.Transform);
        return view;
    }

    private ListView NewPooledList(int count, LayoutGroup group)
    {
        var template = Put(new UListItemView()).Object;
        var list = NewScrollView(new ListView { totalCount = count, m_TemplateObject = template });
        list.Content = Box(300, 450, list.Transform).Object.Add(group).UIRect;
        // Each cell is renamed whenever it is bound, so its name tells which index a reused cell
        // currently shows.
        list.cellUpdateDelegate = (cell, index) => cell.Name = $"{index}";
        return list;
    }
}
