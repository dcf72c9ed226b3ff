/*
 * Checks how often RateMgr asks for a rating and which page it opens, with an empty panel and a
 * list of opened links in place of the real ones.
 */
using System.Collections.Generic;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class RatingTests : ServiceTest
{
    /// <summary>
    /// In seven calls a frequency of 3 asks at the 3rd and 6th; -4 counts as 4, and 0 never asks.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 6 })]
    [InlineData(-4, new[] { 4 })]
    [InlineData(0, new int[0])]
    public void EveryNthCallOpensTheRatePanel(int frequency, int[] asking)
    {
        FixturePanels.Register(EngineUI.RatePanel, _ => new Prompt());

        // The filter makes one call per number, so the numbers kept are the calls that returned
        // true.
        Assert.Equal(asking, Enumerable.Range(1, 7).Where(_ => RateMgr.S.RequestReviewCount(frequency)).ToArray());
        Host.Step(StartFrames);
        Assert.Equal(asking.Length > 0, UIMgr.S.FindPanel(EngineUI.RatePanel) is Prompt);
    }

    [Fact]
    public void TheRatingPageIsTheGamesOwnInTheMarket()
    {
        List<string> opened = [];
        Links.Connect(opened.Add);
        SocialMgr.S.Init();

        RateMgr.S.OpenRatingPage();
        Assert.Equal(["market://details?id=com.kestrow.run"], opened);
    }

    private sealed class Prompt : AbstractPanel;
}
