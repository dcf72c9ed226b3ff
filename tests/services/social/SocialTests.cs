/*
 * Covers the social facade: play time and the rate prompt, store pages and shares, random texts in
 * the player's language, and the iOS game service. Most tests go through the shared manager and
 * compare the calls, events, labels and log lines that it leaves behind. Time is moved by hand,
 * and some tests leave out the start on purpose to see what works without it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public class SocialTests : ServiceTest
{
    private const string Columns = "Id|Param1|Param2";

    private static SocialMgr Social => SocialMgr.S;

    [Fact]
    public void PlayTimeAddsUpOverRunsAndOnlyWhileTheGameHasTheFocus()
    {
        Assert.False(Social.NeedShowRatePanel());
        Start();
        // The total is 100 + 20 + 3 = 123 seconds. The 5000 without focus and the day between the
        // runs are left out.
        Wait(100);
        App.SetFocused(false);
        Wait(5000);
        App.SetFocused(true);
        Wait(20);
        Reopen(daysLater: 1);
        Start();
        Wait(3);

        Assert.Equal(123, Social.GetGameTotalPlayingTime());
    }

    [Fact]
    public void TheRatePromptIsDueEveryTwentyMinutesUntilTheStorePageIsOpened()
    {
        List<string> opened = [];
        Links.Connect(opened.Add);
        StartQuietly();
        Assert.Equal((false, true), (IsDueAfter(1201), IsDueAfter(1)));
        Social.RecordOpenRatePanel();
        Assert.Equal((false, true), (IsDueAfter(1200), IsDueAfter(1)));

        // Opening the page of another app leaves the prompt due; only the rate page ends it for
        // good.
        Social.OpenMarketDownloadPage("org.example");
        Assert.True(IsDueAfter(0));
        Social.OpenMarketRatePage();
        Assert.False(IsDueAfter(100_000));
        Assert.Equal(["market://details?id=org.example", "market://details?id=com.kestrow.run"], opened);
        Assert.Equal(["CrossExt:org.example", "OpenMarketRatePage"], TakeLabelled());

        // Waits before it asks, and tuple elements are evaluated from left to right, so the
        // seconds add up: after the recording the prompt is not due at 1200 and due at 1201.
        bool IsDueAfter(int seconds)
        {
            Wait(seconds);
            return Social.NeedShowRatePanel();
        }
    }

    [Fact]
    public void BeforeItsStartTheFacadeSharesAndOpensNothingButCountsThePlayTime()
    {
        List<string> opened = [];
        Links.Connect(opened.Add);
        Assert.Equal(0, Social.GetGameTotalPlayingTime());
        // Play time is counted without a start, and 1300 seconds are enough to make the rate
        // prompt due, but the share below is not counted.
        Wait(1300);
        Social.OpenMarketRatePage();
        Social.ShareTextWithURL("Title", "Look", "url");

        Assert.Equal(
            (1300, true, 0), (Social.GetGameTotalPlayingTime(), Social.NeedShowRatePanel(), Social.GetShareTime()));
        Assert.Equal(("", false), (Social.GetMarketDetailPageURL(), Social.supportShare2Social));
        Assert.Empty(opened);
        Assert.Empty(StandIns.HostApp.Sharing.TakeCalls());
        Assert.Equal(4, Logged(Severity.Warning).Count);
    }

    [Fact]
    public void TextSharesAreCountedAndAnImageShareIsTakenAsDoneAfterFiveSeconds()
    {
        StartQuietly();
        var heard = new BusRecorder(EngineEventID.OnShare2Social, SDKEventID.OnShareImageFinish);
        Social.ShareTextWithURL("Title", "Look", "url");
        Social.ShareTextWithURLByPackage("Title", "Look", "url", "org.example");
        Social.ShareImage("Title", "shot.png");
        Social.RecommandApp("org.example");
        // Stops just short of five seconds, when only the two text shares have been announced. The
        // next 0.2 seconds bring the event for the image, which GetShareTime does not count.
        Host.StepBy(4.9f);

        Assert.Equal(
            [
                "startActivity([chooser, Title] " +
                "[target, [action, send] [type, text/plain] [subject, Title] [text, Look\nurl]])",
                "shareText(Title, Look\nurl, org.example)", "sharePicture(Title, shot.png)", "openMarket(org.example)",
            ],
            StandIns.HostApp.Sharing.TakeCalls());
        Assert.Equal(["Share2Social", "Share2Social", "Share2Social"], TakeLabelled());
        Assert.Equal(["OnShare2Social()", "OnShare2Social()"], heard.Take());
        Assert.Equal(2, Social.GetShareTime());
        Host.StepBy(0.2f);
        Assert.Equal(["OnShareImageFinish()"], heard.Take());
    }

    [Theory]
    [InlineData("Tip_", "one two", null)]
    [InlineData("Plain", "plain", null)]
    [InlineData("Gap", "", "Invalid Count Config For RandomLanguageConfig:Gap")]
    [InlineData("None", "", "Not Find RandomLanguageConfig:None")]
    public void RandomTextsComeFromTheLanguagesGroupOrElseThePlainOne(string prefix, string texts, string? error)
    {
        I18Mgr.S.Init();
        // A key is the prefix, the language and the suffix, so "Tip_" gives "Tip_en_Count", and
        // without a language "Tip__Count". The plain group is used only if the language has none.
        // A count of 0 still yields entry 0, while Gap promises one entry that does not exist.
        TDSocialAdapterTable.Parse(Table(
            Columns, "Tip_en_Count|2|", "Tip_en_0|one|", "Tip_en_1|two|", "Tip__Count|1|", "Tip__0|any language|",
            "Plain_Count|0|", "Plain_0|plain|", "Gap_Count|1|"));
        // The query is lazy: the draws happen in the first assertion, so the log must be read
        // after it. With an even choice, thirty draws miss one of two texts about once in 537
        // million runs.
        var drawn = Enumerable.Range(0, 30).Select(_ => Social.GetRandomLanguageConfig(prefix));

        Assert.Equal(texts, string.Join(' ', drawn.Distinct().Order()));
        Assert.Equal(error, Logged(Severity.Error).FirstOrDefault());
    }

    [Fact]
    public void TheGameServiceHearsOfScoresOnlyForAnAuthenticatedUserAndAKnownBoard()
    {
        TDSocialAdapterTable.Parse(Table(Columns, "best|board.best|", "blank||"));
        var ios = new IOSSocialAdapter();
        Assert.False(ios.InitWithConfig(SDKConfig.S, null));
        StandIns.GameService.HasLocalUser = true;
        Assert.True(ios.InitWithConfig(SDKConfig.S, null));
        // The user is not authenticated until the host steps, so this round must do nothing. It
        // must not even warn about the boards.
        UseEverything();
        Assert.Empty(StandIns.GameService.TakeCalls());
        Assert.Empty(Logged(Severity.Warning));

        Host.Step();
        UseEverything();
        Assert.Equal(
            ["ReportScore(board.best, 9)", "ReportProgress(first, 50)", "ShowLeaderboards()", "ShowAchievements()"],
            StandIns.GameService.TakeCalls());
        Assert.Equal(["Invalid Leaderboard."], Logged(Severity.Error));
        Assert.Equal(
            ["Not Find Leaderboard Data:unknown", "Invalid GameCenter leaderboard Config"], Logged(Severity.Warning));

        void UseEverything()
        {
            // Only "best" has a usable board. The empty name logs an error, the unknown one and
            // the one with an empty board id each log a warning, in this order.
            foreach (string board in new[] { "", "unknown", "blank", "best" })
                ios.ReportScore(board, 9);
            ios.ReportAchievementsUI("first", 50);
            ios.ShowLeaderboardUI();
            ios.ShowAchievmentsUI();
        }
    }

    /// <summary>
    /// Moves the clock itself instead of stepping the host, so long spells of play cost no frames.
    /// </summary>
    private void Wait(int seconds) => Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
}
