/*
 * Opens the game's panels one at a time and checks their timing, callbacks, sounds and layout.
 * Open goes through the panel manager and waits half a second, which counts towards every duration
 * tested here. Callbacks add to m_Calls, so a report that is missing or doubled shows in the
 * count. The layout test visits several panels at three screen sizes and asks AssertReachable
 * whether each button can be clicked.
 */
using System;
using System.Linq;
using System.Numerics;
using Kestrow.Playtest;
using Ostrel;
using Tern;
using Tern.Audio;
using Tern.UI;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class ScreenTests : GameTest
{
    private int m_Calls;

    public ScreenTests() => Game.Start();

    [Fact]
    public void TheLogoReportsOnceASecondAfterItsLastOpening()
    {
        Open<LogoPanel>(UIID.LogoPanel, (Action)(() => m_Calls++));
        // The second opening passes no callback, yet the first one's must still be called.
        Open<LogoPanel>(UIID.LogoPanel);
        Game.Run(0.3f);
        // 1.3 seconds after the first opening but only 0.8 after the second, so the wait must have
        // started again.
        Assert.Equal(0, m_Calls);

        Game.Run(3);
        Assert.Equal(1, m_Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSplashReportsOnceWhetherItsButtonOrItsCountdownClosesIt(bool click)
    {
        var splash = Open<SplashPanel>(UIID.SplashPanel, (Action)(() => m_Calls++));
        Game.Run(1);
        // 1.5 seconds have passed since the opening, counting the half second in Open.
        Assert.Equal("2", splash.m_TxtClose.Text);
        if (click)
            Game.Click(splash.m_BtnClose);
        Assert.Equal(click ? 1 : 0, m_Calls);

        // Outlasts the countdown, so a clicked splash that reported again at its end would make
        // the count 2.
        Game.Run(5);
        Assert.Equal((1, false), (m_Calls, splash.IsAlive()));
    }

    [Fact]
    public void TheLoadingLettersReturnToTheirLineHoweverOftenAWaveIsCutShort()
    {
        // Each round cuts the wave 0.05 seconds later than the last, so that it stops at a
        // different height; an offset left over would add up from round to round.
        for (int round = 0; round < 4; round++)
        {
            var loading = Open<LoadingPanel>(UIID.LoadingPanel);
            var letters = loading.m_TrsRootTexts.Children;
            Game.Run(0.9f + round * 0.05f);
            // Makes sure that a letter really is raised when the wave is cut short.
            Assert.Contains(letters, letter => letter.LocalPosition.Y > 5);

            EventSystem.S.Send(EventID.OnSceneLoaded);
            Game.Run(1.3f);
            Assert.False(loading.hasOpen);
            Assert.All(letters, letter => Assert.InRange(letter.LocalPosition.Y, -0.1f, 0.1f));
        }
    }

    [Fact]
    public void AnAdHintHidesItsFirstChildAndOneWithoutChildrenSaysSo()
    {
        var hint = new SceneObject("Hint");
        var (first, second) = (new SceneObject("First", hint.Transform), new SceneObject("Second", hint.Transform));
        hint.Add<AdsLoadingTip>();
        var bare = new SceneObject("Bare").Add<AdsLoadingTip>()!;
        Game.Step();
        Assert.Equal((false, true), (first.Active, second.Active));

        // Clearing the flag looks for the first child again, which brings the second of the two
        // equal errors.
        bare.IsStart = false;
        Assert.Equal(["AdsLoadingTip: Bare has no child to hide", "AdsLoadingTip: Bare has no child to hide"],
            Logged(Severity.Error).Where(line => line.StartsWith("AdsLoadingTip")));
    }

    [Fact]
    public void OnlyAWinPaysAndEveryThirdResultStartsTheInterstitialCountAgain()
    {
        (bool Won, string Coins, int Count)[] results = [(true, "100", 1), (false, "100", 2), (false, "100", 0)];
        // The win pays 100 and the losses add nothing. The count goes 1, 2 and back to 0 at the
        // third result, whether won or lost.
        foreach (var (won, coins, count) in results)
        {
            var result = Open<EndPanel>(UIID.EndPanel, won);
            Assert.Equal((won, !won), (result.win.Active, result.fail.Active));
            Assert.Equal((1, coins, count), (Record.CurLevel, Game.Hud.coinCount.Text, CommonData.InterAdCount));
            result.CloseSelfPanel();
        }
    }

    [Fact]
    public void AGestureHintPlaysItsOwnClipForTwoSeconds()
    {
        foreach (var gesture in Enum.GetValues<GuideType>())
        {
            EventSystem.S.Send(EventID.SetGuide, gesture);
            // 1.9 seconds and then 0.2 more bracket the two-second limit, so both a shorter and a
            // longer hint would fail.
            Game.Run(1.9f);
            Assert.Equal((true, $"{gesture}"), (Game.Hud._guide.Object.Active, Game.Hud._guide.Current?.Name));
            Game.Run(0.2f);
            Assert.False(Game.Hud._guide.Object.Active);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonClicksUnlessButtonSoundsAreOff(bool enabled)
    {
        SoundButton.enableSoundButton = enabled;
        Game.Click(Game.Hud.shop);

        // Only sources that do not loop are counted, so looping music cannot pass for a click.
        bool Clicks() => Scenes.FindAll<AudioSource>().Exists(source => source is { IsPlaying: true, Loop: false });
        // With sounds off this waits out the full half second, to be sure that no late click
        // follows.
        Assert.Equal(enabled, Game.RunUntil(Clicks, limitSeconds: 0.5f));
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(540, 1170)]
    [InlineData(1280, 720)]
    public void EveryButtonIsWhollyOnTheScreenAndWithinReach(int width, int height)
    {
        Screen.Resize(width, height);
        Game.Step();
        AssertReachable(Game.Hud);
        AssertReachable(Open<EndPanel>(UIID.EndPanel, true));
        AssertReachable(Open<EndPanel>(UIID.EndPanel, false));

        var shop = Open<ShopPanel>(UIID.ShopPanel);
        // The shop is checked before each click, so its first page, the page after the right arrow
        // and the dances are all covered.
        foreach (var step in new[] { shop._right, shop._tap2, shop._close })
        {
            AssertReachable(shop);
            Game.Click(step);
        }

        AssertReachable(Open<CheckNetworkPanel>(UIID.CheckNetworkPanel));
        MsgBox.S.Show("Title", "Text");
        Game.Step();
        AssertReachable(Game.WaitFor<MsgBoxPanel>());
    }

    private static void AssertReachable(AbstractPanel panel)
    {
        var buttons = panel.GetAllInChildren<Button>();
        // Assert.All passes on an empty list, so a panel without buttons has to be caught here.
        Assert.NotEmpty(buttons);
        Assert.All(buttons.Select(button => button.UIRect), button =>
        {
            var area = button.ScreenRect;
            Assert.True(GameDriver.CanClick(button), $"{button.Object.Path} is covered.");
            // The area is compared with itself clamped to the screen: a left edge at -5 would
            // become 0 and no longer match.
            Assert.Equal((area.Min, area.Max), (Vector2.Max(area.Min, default), Vector2.Min(area.Max, Screen.Size)));
        });
    }

    /// <summary>Opens a panel and gives it half a second to appear.</summary>
    private T Open<T>(UIID id, params object[] args) where T : AbstractPanel
    {
        UIMgr.S.OpenPanel(id, args);
        Game.Run(0.5f);
        return (T)UIMgr.S.FindPanel(id)!;
    }
}
