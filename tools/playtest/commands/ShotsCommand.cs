/*
 * Saves PNG pictures of the game into one folder, through one window that outlives the games
 * played. Given a course, it films a single race at a fixed interval; otherwise it tours the
 * screens in one game and then plays a short race for each station. Pictures are taken between
 * frames, either by ShootPanel once a panel has settled or by handlers on the driver's and the
 * human's events while Race.Play runs.
 */
using System;
using System.IO;
using Kestrow.Desktop;
using Kestrow.Game;
using Kestrow.Platform;
using Ostrel;
using Tern;

namespace Kestrow.Playtest;

/// <summary>Takes pictures in the real window: of every screen and station, or all through one race.</summary>
public sealed class ShotsCommand(GameWindow window, string folder)
{
    private const float SettleSeconds = 1;

    public static int Run(string folder, Options options)
    {
        var size = options.Size();
        string? course = options.Text("--course");
        float interval = options.Number<float>("--every") ?? 1;
        var skill = options.Skill();
        options.RejectTheRest();

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(new WindowOptions { Size = size });
        var command = new ShotsCommand(window, folder);
        // The interval and the skill count for a film alone; the tour picks its own humans.
        if (course != null)
        {
            command.Film(course, skill, interval);
            return 0;
        }

        command.ShootScreens();
        foreach (var station in Enum.GetValues<Station>())
            command.ShootStation(station);
        return 0;
    }

    private void Film(string course, Skill skill, float interval)
    {
        using var sandbox = Open();
        var game = sandbox.Game;
        game.Start(course);

        float start = GameTime.Now;
        int taken = 0;
        // Hooked up after Start, so the frames spent loading aren't filmed.
        game.FrameEnded += () =>
        {
            // Due times are counted from the start, so a late picture doesn't delay the rest: with
            // an interval of 0.5, pictures 000, 001 and 002 fall due at 0, 0.5 and 1 s.
            if (GameTime.Now - start >= taken * interval)
                Shoot($"{taken++:000}");
        };
        Console.WriteLine(new Race(game, new Human(game, skill)).Play());
    }

    private void ShootScreens()
    {
        using var sandbox = Open();
        var game = sandbox.Game;
        // Start would step past the logo and loading screens before returning, so the game is only
        // launched here and each screen is waited for in turn.
        game.Launch();
        ShootPanel<LogoPanel>(game, "logo", 0.7f);
        ShootPanel<LoadingPanel>(game, "loading", 0.7f);
        game.WaitForStartScreen();
        ShootPanel<GamingPanel>(game, "start", 2 * SettleSeconds);

        new Race(game, new Human(game, Skill.Good)).Play();
        ShootPanel<EndPanel>(game, "win", 2 * SettleSeconds);
        game.NextRace();
        ShootShop(game);

        MsgBox.S.Show("Well run!", "This is what a message looks like.");
        ShootPanel<MsgBoxPanel>(game, "message", SettleSeconds);
        // The message has to go before the next race, whose click on the start button would time
        // out if something covered it.
        game.Click(game.WaitFor<MsgBoxPanel>().m_OkButton);

        // Two seconds to react and an error in about half of the decisions are meant to lose the
        // race.
        new Race(game, new Human(game, new Skill(ReactionSeconds: 2, ErrorRate: 0.5f))).Play();
        ShootPanel<EndPanel>(game, "lose", 2 * SettleSeconds);

        game.NextRace();
        new Race(game, new Human(game, Skill.Good)).Play();
        // The ad is expected after this third race of the same game; WaitFor throws if none comes
        // within its patience.
        ShootPanel<AdPlaceholder>(game, "ad-interstitial", SettleSeconds);
        game.CloseAd();

        App.ReachabilityProbe = () => false;
        ShootPanel<CheckNetworkPanel>(game, "offline", SettleSeconds);
    }

    private void ShootShop(GameDriver game)
    {
        var shop = game.OpenShop();
        Tap(2, "shop-skins");
        game.Click(shop._content.Children[1].Require<SkinItem>()._btnCoin);
        ShootPanel<FloatMessagePanel>(game, "toast", SettleSeconds / 2);
        game.Run(2 * SettleSeconds);
        game.Click(shop._right);
        Tap(2, "shop-more-skins");
        game.Click(shop._tap2);
        Tap(1, "shop-dances");
        // The list must hold a dance that is offered for an ad. Find gives null otherwise, and the
        // click fails.
        game.Click(shop.GetAllInChildren<WinActItem>().Find(dance => dance.Row.isAds)!._btnAds);
        ShootPanel<AdPlaceholder>(game, "ad-rewarded", 2 * SettleSeconds);
        // The ad is still up, so the wait ends at once and RewardSeconds pass on top of the 2 s
        // already spent.
        ShootPanel<AdPlaceholder>(game, "ad-reward-earned", AdPlaceholder.RewardSeconds);
        game.CloseAd();
        game.Click(shop._close);

        void Tap(int cell, string name)
        {
            game.Step();
            game.Click(shop._content.Children[cell]);
            ShootPanel<ShopPanel>(game, name, SettleSeconds / 2);
        }
    }

    private void ShootStation(Station station)
    {
        using var sandbox = Open();
        var game = sandbox.Game;
        // The station's number alone makes a course of one station.
        game.Start($"{(int)station}");
        string name = $"station-{station.ToString().ToLowerInvariant()}";

        // One picture on arrival, and two of the human at work.
        float[] moments = [0.8f, 2.2f, 4];
        float arrival = float.NaN;
        int taken = 0;
        game.FrameEnded += () =>
        {
            // Arrival is the first frame in which the player is in a state other than running.
            // Until then it is NaN, and as comparisons with NaN are false, no picture is taken
            // below.
            if (float.IsNaN(arrival) && PlayerCtrl.I.Fsm.CurrentState is not (null or PlayerRunState))
                arrival = GameTime.Now;
            if (taken < moments.Length && GameTime.Now - arrival >= moments[taken])
                Shoot($"{name}-{++taken}");
        };

        // And one of what the human has to judge: every ball of a jump grid, else the first and the last target.
        var human = new Human(game, Skill.Good);
        int acts = 0;
        human.Acting += () =>
        {
            if (station == Station.JumpGrid)
                Shoot($"{name}-ball-{PlayerCtrl.I.JumpBallIndex + 1}");
            else
                Shoot(acts++ == 0 ? $"{name}-first" : $"{name}-last");
        };
        new Race(game, human).Play();
    }

    /// <summary>
    /// Waits for the panel, throwing a TimeoutException if it never opens, then lets game time pass
    /// so that it is shot settled.
    /// </summary>
    private void ShootPanel<T>(GameDriver game, string name, float afterSeconds) where T : Component
    {
        game.WaitFor<T>();
        game.Run(afterSeconds);
        Shoot($"screen-{name}");
    }

    /// <summary>
    /// The caller owns the sandbox and must dispose it before opening another.
    /// </summary>
    private Sandbox Open()
    {
        var sandbox = new Sandbox();
        window.Attach();
        return sandbox;
    }

    private void Shoot(string name) => window.SaveScreenshot(Path.Combine(folder, name + ".png"));
}
