/*
 * Checks where layout puts elements, by comparing their rectangles in screen pixels with values
 * worked out from the 720 by 1280 screen. Y grows upwards, so distances from the top are
 * subtracted from the screen height. Most tests build a small tree, run one Host.Step so that
 * scalers and layout groups take effect, and then compare; that single step is all a layout gets
 * to settle.
 */
using System.Linq;
using System.Numerics;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Tern.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AnchoredElementsFollowTheirParentsEdges()
    {
        var sheet = Box("Sheet").Stretch(left: 10, bottom: 20, right: 30, top: 40);
        var corner = Box("Corner", sheet).Place(Anchor.TopRight, new(-5, -5), new(60, 40));
        corner.Pivot = Anchor.TopRight;
        // The sheet's top right corner is at (690, 1240). The offset of -5 moves the corner's
        // pivot to (685, 1235), and taking off its 60 by 40 size gives (625, 1195).
        AssertOnScreen(new Rect(625, 1195, 60, 40), corner);

        Screen.Resize(400, 500);
        Host.Step();

        AssertOnScreen(new Rect(10, 20, 360, 440), sheet);
        AssertOnScreen(new Rect(305, 415, 60, 40), corner);
    }

    [Theory]
    [InlineData(ScreenMatch.Expand, 360, 840, 0.5f)]
    [InlineData(ScreenMatch.Expand, 1920, 2560, 2)]
    [InlineData(ScreenMatch.Width, 1440, 1920, 2)]
    [InlineData(ScreenMatch.Height, 1440, 1920, 1.5f)]
    public void TheScalerSizesOverlayAndCameraCanvasesAlike(ScreenMatch match, int width, int height, float scale)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // A moved and turned camera shows that a camera canvas fills the view wherever the camera
        // stands, since both canvases must give the same screen rectangle.
        camera.Transform.SetPose(new Vector3(3, 4, 5), Quaternion.FromEuler(20, 50, 0));
        foreach (var canvas in new[] { Root, Canvas.CreateRoot("Seen", camera: camera) })
        {
            // The scale compares the screen with 720 by 1280. For 360 by 840 the ratios are 0.5
            // and 0.66, and Expand takes the smaller so that the whole reference area fits. Width
            // and Height use only their own ratio.
            canvas.Object.Add(new CanvasScaler { Match = match });
            var box = Box("Box", canvas.Transform).Place(Anchor.TopLeft, new(100, -100), new(100, 100));

            Screen.Resize(width, height);
            Host.Step();

            AssertOnScreen(new Rect(50 * scale, height - 150 * scale, 100 * scale, 100 * scale), box);
            Assert.Same(box.Object, UIInput.ObjectAt(box.ScreenRect.Center));
            // The box must go before the next canvas is tested, because it would lie at the same
            // place and could take the hit from the next one.
            box.Object.DestroyNow();
        }
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 2, 1, 110)]
    [InlineData(GridConstraint.FixedColumns, 4, 1, 1, 110)]
    [InlineData(GridConstraint.FixedColumns, 2, 1, 2, 160)]
    [InlineData(GridConstraint.FixedRows, 3, 1, 2, 160)]
    public void AGridFillsItsCellsWithTheActiveChildren(
        GridConstraint constraint, int count, int lastColumn, int lastRow, float height)
    {
        var grid = Box("Grid", width: 340).Place(Anchor.TopLeft, default, new(340, 0));
        grid.Pivot = Anchor.TopLeft;
        // Of the 340 width, padding leaves 320, exactly three cells of 100 with two gaps of 10.
        // Two rows need 20 + 2 * 40 + 10 = 110 in height, and three rows need 160.
        grid.Object.Add(new GridLayout
        {
            CellSize = new(100, 40),
            Spacing = new(10),
            Padding = new(10, 10, 10, 10),
            Constraint = constraint,
            ConstraintCount = count,
            FitHeight = true,
        });
        var cells = Enumerable.Range(0, 7).Select(_ => Box("Cell", grid)).ToList();
        // The inactive child gets no cell, so the second one sits in the first place and six cells
        // are laid out.
        cells[0].Object.Active = false;

        Host.Step();

        AssertOnScreen(new Rect(10, 1230, 100, 40), cells[1]);
        AssertOnScreen(new Rect(10 + 110 * lastColumn, 1230 - 50 * lastRow, 100, 40), cells[^1]);
        Assert.Equal(height, grid.Size.Y);
    }

    [Fact]
    public void NestedStacksSettleInOneFrameWhicheverWasEnabledFirst()
    {
        var column = Box("Column");
        var row = Box("Row", column);
        var last = Box("Last", column, width: 50, height: 20);
        Box("Low", row, width: 40, height: 30);
        Box("High", row, width: 50, height: 60);
        // The column's size depends on the row's, which is 40 + 10 + 50 wide and 60 high. With the
        // last box the column becomes 100 by 80, and a single step has to carry the size from the
        // inner stack to the outer.
        row.Object.Add(new StackLayout { Spacing = 10, FitWidth = true, FitHeight = true });
        column.Object.Add(
            new StackLayout { Vertical = true, Alignment = Anchor.Top, FitWidth = true, FitHeight = true });

        Host.Step();

        AssertOnScreen(new Rect(310, 600, 100, 80), column);
        AssertOnScreen(new Rect(335, 600, 50, 20), last);
    }
}
