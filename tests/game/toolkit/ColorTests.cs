/*
 * Checks gradient arithmetic and how the colour module finds its settings. Reading ColorModule.S
 * after the templates are registered yields private copies; reading it without them logs an error
 * for each missing setting.
 */
using System.Linq;
using Kestrow.Templates;
using Kestrow.Testing;
using Ostrel;
using Tern;
using Tern.Assets;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class ColorTests : EngineTest
{
    [Theory]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(0.25f, 0.5f, 0.5f, 0)]
    [InlineData(0.5f, 0, 1, 0)]
    [InlineData(0.875f, 0, 0.25f, 0.75f)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(1.5f, 0, 0, 1)]
    public void AGradientMixesTheTwoNearestStops(float ratio, float r, float g, float b)
    {
        // The stops sit at 0, 0.5 and 1. A ratio of 0.875 is three quarters of the way from the
        // second to the third, giving (0, 0.25, 0.75); ratios outside 0 to 1 take the end stops.
        Color[] stops = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        Assert.Equal(new Color(r, g, b), ColorGradientHelper.CalcualteColor(stops, ratio));
        Assert.Equal(stops[0], ColorGradientHelper.CalcualteColor(stops[..1], ratio));
    }

    [Fact]
    public void TheModuleReadsItsOwnCopiesOfTheShippedColours()
    {
        GameTemplates.Register();
        var shipped = BuiltInResources.Require<ColorConfig>(nameof(ColorConfig));
        Assert.Equal(shipped.colors[^1], ColorModule.S.GetColor(1));
        Assert.Equal(Palette.Gold, ColorModule.S.GetStarColor(2));

        // Changing the module's colours must not leak into the shipped resource.
        ColorModule.S.colorConfig!.colors[0] = Color.Clear;
        Assert.NotEqual(Color.Clear, shipped.colors[0]);
        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void EachMissingSettingIsReported()
    {
        Assert.Null(ColorModule.S.colorConfig);
        Assert.Equal(2, Logged(Severity.Error).Count(line => line.EndsWith("Not Find Color Config.")));
    }
}
