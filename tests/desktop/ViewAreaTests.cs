/*
 * Checks how ViewArea.Fit centres the view in a window and how ToScreen turns the view's top left
 * pixel into screen coordinates.
 */
using System.Numerics;
using Xunit;

namespace Kestrow.Desktop.Tests;

public class ViewAreaTests
{
    /// <summary>
    /// At 1280 by 720 the bars are (1280 - 540) / 2 = 370 wide.
    /// </summary>
    [Theory]
    [InlineData(405, 720, 0, 0, 405, 720)]
    [InlineData(540, 1170, 0, 0, 540, 1170)]
    [InlineData(1280, 720, 370, 0, 540, 720)]
    [InlineData(300, 1000, 0, 150, 300, 700)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void TheViewFollowsTheWindowUntilItNeedsBars(int across, int up, int x, int y, int width, int height)
    {
        ViewArea view = ViewArea.Fit(across, up);

        Assert.Equal((x, y, width, height), (view.X, view.Y, view.Width, view.Height));
        Assert.Equal(new Vector2(0.5f, height - 0.5f), view.ToScreen(new Vector2(x, y)));
    }
}
