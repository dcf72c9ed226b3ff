/*
 * Checks what labels and images actually paint, mostly by building their geometry and measuring
 * its bounds. Show puts a graphic into a centred rectangle of a given size, and Extent returns the
 * box around its vertices in the graphic's own coordinates, with the origin in the middle. The
 * picture and garbage tests instead go through Drawing.Gather, which collects the passes of the
 * whole screen.
 */
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Tern.Tests;

public sealed class GraphicTests : CanvasTest
{
    /// <summary>
    /// The circle touches all four sides of the view box, so the painted bounds of the picture
    /// equal the bounds of its rectangle.
    /// </summary>
    private const string Dot = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-border="10">
          <circle cx="20" cy="20" r="20"/>
        </svg>
        """;

    [Theory]
    [InlineData("Congratulations!", false)]
    [InlineData("Watch a video to double your coins", true)]
    [InlineData("Donaudampfschifffahrt", true)]
    [InlineData("one\ntwo\nthree\nfour", false)]
    public void TextShrinksJustEnoughToFit(string text, bool wrap)
    {
        var label = Show(new Label { Text = text, FontSize = 80, Wrap = wrap, OutlineWidth = 4 }, 240, 120);

        var size = Extent(label).Size;
        // The tighter dimension has to be used to at least 70 percent and may overshoot by 3, so
        // text that shrinks far too much fails just like text that overflows.
        Assert.InRange(float.Max(size.X / 240, size.Y / 120), 0.7f, 1.03f);

        // Without shrinking, the same text must overflow, which proves that the first half of the
        // test had something to shrink.
        label.ShrinkToFit = false;
        size = Extent(label).Size;
        Assert.True(size.X > 240 || size.Y > 120);
    }

    [Fact]
    public void TextThatFitsKeepsItsSizeAndSitsWhereItIsAligned()
    {
        var label = Show(new Label { Text = "HIGH", FontSize = 40, Alignment = Anchor.TopRight }, 600, 400);

        var extent = Extent(label);

        Assert.InRange(extent.Width, 0.85f * label.PreferredWidth, 1.05f * label.PreferredWidth);
        // The 600 by 400 box is centred on the origin, so its top right corner is (300, 200). The
        // tolerance allows for the space between the glyphs and the edge of the line.
        Near.Equal(new Vector2(300, 200), extent.Max, tolerance: 12);
    }

    [Theory]
    [InlineData(FillDirection.Right, -100, -50, 50, 100)]
    [InlineData(FillDirection.Left, 50, -50, 50, 100)]
    [InlineData(FillDirection.Up, -100, -50, 200, 25)]
    [InlineData(FillDirection.Down, -100, 25, 200, 25)]
    [InlineData(FillDirection.Clockwise, 0, 0, 100, 50)]
    [InlineData(FillDirection.Anticlockwise, -100, 0, 100, 50)]
    public void AFilledImageShowsItsShare(FillDirection direction, float x, float y, float width, float height)
    {
        var image = new Image { Sprite = new SvgSprite(Dot), Mode = ImageMode.Filled, FillAmount = 0.25f };
        image.FillDirection = direction;

        // A quarter of the 200 by 100 box is a 50 wide strip for Right and a 25 high strip for Up.
        // Clockwise starts at the top, so its quarter is the upper right one.
        var extent = Extent(Show(image, 200, 100));

        Near.Equal(new Vector2(x, y), extent.Min);
        Near.Equal(new Vector2(width, height), extent.Size);
    }

    [Fact]
    public void APictureIsPaintedAsFinelyAsItIsShownButNotAnewWhileItPopsIn()
    {
        var image = Show(new Image { Sprite = new SvgSprite(Dot) }, 100, 100);
        Texture ShownAt(float scale)
        {
            image.Transform.LocalScale = new Vector3(scale);
            return Drawing.Gather().Passes[^1][0].Texture!;
        }

        Assert.InRange(ShownAt(1).Width, 100, 200);
        // Select runs lazily in array order, after the picture was first shown at scale 1.
        // Shrinking to nothing and overshooting to 1.2 must keep one texture, whereas scale 4
        // below needs a finer one.
        Assert.Single(new[] { 0, 0.3f, 1, 1.2f }.Select(ShownAt).Distinct());
        Assert.InRange(ShownAt(4).Width, 400, 800);
    }

    [Fact]
    public void AStandingScreenLeavesNoGarbage()
    {
        Root.Object.Add<GridLayout>();
        Show(new Label { Text = "Play", OutlineWidth = 2 }, 100, 100);
        Show(new Image { Sprite = new SvgSprite(Dot), Mode = ImageMode.Sliced }, 100, 100).Object.Add<Button>();
        // Gathering the draw passes in each step makes the measurement cover drawing as well as
        // layout and updates.
        Host.Draw = () => Drawing.Gather();

        Assert.Equal(0, Garbage.Of(() => Host.Step()));
    }

    private static Rect Extent(Graphic graphic)
    {
        var geometry = new Geometry();
        graphic.Build(geometry);
        var points = geometry.Vertices.ToArray().Select(vertex => vertex.Position.XY).ToList();
        // Aggregate throws on an empty sequence, so a graphic that builds no vertices fails the
        // test here instead of passing with an empty box.
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private T Show<T>(T graphic, float width, float height) where T : Graphic =>
        UIRect.Create("Element", Root.Transform).Place(Anchor.Center, default, new(width, height)).Object.Add(graphic);
}
