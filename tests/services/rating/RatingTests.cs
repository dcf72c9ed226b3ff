using System.Collections.Generic;
using System.Linq;
using Tern;
using Tern.Assets;
using Tern.UI;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class RatingTests : ServiceTest
{
    [Theory]
    [InlineData(3, new[] { 3, 6 })]
    [InlineData(-4, new[] { 4 })]
    [InlineData(0, new int[0])]
    public void EveryNthCallOpensTheRatePanel(int frequency, int[] asking)
    {
        PanelData.PREFIX_PATH = "Resources/Fixtures/{0}";
        UIDataTable.AddPanelData(EngineUI.RatePanel, null, "RatePanel");
        BuiltInResources.Register("Fixtures/RatePanel", () =>
        {
            var root = UIRect.Create("RatePanel").Object;
            root.Add<Canvas>();
            root.Add<Raycaster>();
            root.Add<Prompt>();
            return root;
        });

        Assert.Equal(asking, Enumerable.Range(1, 7).Where(_ => RateMgr.S.RequestReviewCount(frequency)).ToArray());
        Host.Step(StartFrames);
        Assert.Equal(asking.Length > 0, UIMgr.S.FindPanel(EngineUI.RatePanel) is Prompt);
    }

    [Fact]
    public void TheRatingPageIsTheGamesOwnInTheMarket()
    {
        List<string> opened = [];
        Links.Connect(opened.Add);

        RateMgr.S.OpenRatingPage();
        Assert.Equal(["market://details?id=com.kestrow.run"], opened);
    }

    private sealed class Prompt : AbstractPanel;
}
