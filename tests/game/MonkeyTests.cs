/*
 * Feeds the game random presses, moves, keys, focus changes, pauses and resizes, and checks after
 * them that progress stays honest. Meddle queues at most one kind of input, Game.Step lets the
 * game act on it, CountFinish notes a new arrival, and CheckProgress compares the record with the
 * wins counted so far. One test runs this loop from the launch until every listed screen has been
 * seen; the other has a good player race and meddles only between the finish and the next race.
 * Seeds are fixed, so the same choices are drawn on each run.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Kestrow.Platform;
using Kestrow.Playtest;
using Tern;
using Tern.Input;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class MonkeyTests : GameTest
{
    /// <summary>
    /// A race has to finish later than this, in game seconds, before the run may end.
    /// </summary>
    private const float Seconds = 10 * 60;
    /// <summary>
    /// Past 40 minutes the run counts as stuck and fails with the screens still missing.
    /// </summary>
    private const float PatienceSeconds = 40 * 60;
    private const int CoinLabelGift = 1000;

    private static readonly Type[] s_Screens =
        [typeof(LoadingPanel), typeof(GamingPanel), typeof(ShopPanel), typeof(EndPanel), typeof(AdPlaceholder)];

    /// <summary>
    /// The rank stays set for many frames after the finish, so the racer is remembered and counted
    /// once.
    /// </summary>
    private PlayerCtrl? m_LastFinisher;
    private float m_LastFinishTime;
    private int m_Wins;
    private (int Level, int Coins) m_Progress;

    [Theory]
    [InlineData(1, "de-DE")]
    [InlineData(2, "tr-TR")]
    public void RandomInputFromTheFirstFrameOnBreaksNothing(int seed, string culture)
    {
        // German writes a decimal comma and Turkish has its own upper and lower case for i, so
        // parsing or casing that depends on the culture shows up here.
        Info = Info with { Culture = CultureInfo.GetCultureInfo(culture) };
        Restart(seed: seed);
        Host.FrameSeconds = 1f / 30;
        Game.Launch();

        // It goes on until it has met every screen, and a race after the ten minutes has ruled out a dead end.
        var random = new Random(seed);
        HashSet<Type> unseen = [.. s_Screens];
        while (m_LastFinishTime < Seconds || unseen.Count > 0)
        {
            if (GameTime.UnscaledNow > PatienceSeconds)
                Assert.Fail($"The last race ended at {m_LastFinishTime} s. Never shown: {string.Join(", ", unseen)}");

            Meddle(random);
            Game.Step();
            // Finishes are counted before progress is checked, because the level may not exceed
            // the wins; the other order would fail on a win paid in the same frame.
            CountFinish();
            CheckProgress();
            // Searching the scene for components only on each tenth frame keeps the long run
            // cheap.
            if (unseen.Count > 0 && GameTime.Frame % 10 == 0)
                unseen.ExceptWith(Scenes.FindAll<Component>().Select(component => component.GetType()));
        }
    }

    // The monkey seldom wins by itself, so a good player does that for it.
    [Fact]
    public void RandomInputFromTheFinishToTheNextRacePaysEachWinOnce()
    {
        Host.FrameSeconds = 1f / 30;
        Game.Start(Courses.Of(Station.JumpGrid));
        var random = new Random(1);
        for (int race = 0; race < 20; race++)
        {
            var (racer, human) = (PlayerCtrl.I, new Human(Game, Skill.Good, race));
            Game.Click(Game.Hud.toStart);
            while (racer.rank < 0 && GameTime.UnscaledNow < PatienceSeconds)
                human.Act();
            CountFinish();
            // A new PlayerCtrl.I marks the next race, so the meddling covers the whole way there.
            while (PlayerCtrl.I == racer && GameTime.UnscaledNow < PatienceSeconds)
            {
                Meddle(random);
                Game.Step();
            }

            // The meddling may end with the pointer held down, which must not carry over into the
            // next race.
            Pointer.QueueRelease(Pointer.Position);
            Game.WaitForStartScreen();
            Assert.Equal((m_Wins, m_Wins * EndPanel.WinCoins), (Record.CurLevel, Record.playerMoney));
        }
        // At least ten wins are needed for the payment check to mean much.
        Assert.InRange(m_Wins, 10, 20);
    }

    private static void Meddle(Random random)
    {
        var point = ScreenPoints.At(random.NextSingle(), random.NextSingle());
        // Of 200 draws, 70 press or release, 20 move, four have one rare event each, and the other
        // 106 do nothing. At 30 frames a second a given rare event comes about every 7 seconds.
        switch (random.Next(200))
        {
            case < 70 when Pointer.IsHeld:
                Pointer.QueueRelease(Pointer.Position);
                break;
            case < 70:
                Pointer.QueuePress(point);
                break;
            case < 90:
                Pointer.QueueMove(Vector2.Lerp(Pointer.Position, point, 0.3f));
                break;
            case 90:
                Keyboard.QueuePress(Key.Escape);
                Keyboard.QueueRelease(Key.Escape);
                break;
            case 91:
                App.SetFocused(!App.IsFocused);
                break;
            case 92:
                Screen.Resize(random.Next(420, 720), 960);
                break;
            case 93:
                App.SetPaused(true);
                App.SetPaused(false);
                break;
        }
    }

    private void CountFinish()
    {
        // A negative rank means still racing.
        if (PlayerCtrl.I is not { rank: >= 0 } racer || racer == m_LastFinisher)
            return;
        (m_LastFinisher, m_LastFinishTime) = (racer, GameTime.UnscaledNow);
        m_Wins += racer.rank == 0 ? 1 : 0;
    }

    /// <summary>A level needs a win, and coins come only with a level or from the shop's label.</summary>
    private void CheckProgress()
    {
        if (Record == null)
            return;
        int levels = Record.CurLevel - m_Progress.Level;
        // One level gained together with WinCoins leaves 0, a purchase leaves less than 0, and a
        // click on the shop's label leaves 1000; any other gain is a fault.
        int unearned = Record.playerMoney - m_Progress.Coins - levels * EndPanel.WinCoins;
        m_Progress = (Record.CurLevel, Record.playerMoney);

        Assert.InRange(Record.CurLevel, 0, m_Wins);
        Assert.InRange(Record.playerMoney, 0, int.MaxValue);
        if (unearned > 0)
            Assert.Equal(CoinLabelGift, unearned);
    }
}
