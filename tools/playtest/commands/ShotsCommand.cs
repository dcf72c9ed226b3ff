using System;
using System.IO;
using Kestrow.Desktop;
using Kestrow.Game;
using Tern;

namespace Kestrow.Playtest;

/// <summary>Takes pictures in the real window: of every screen and station, or of one race at short intervals.</summary>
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
        game.FrameEnded += () =>
        {
            if (GameTime.Now - start >= taken * interval)
                Shoot($"{taken++:000}");
        };
        Console.WriteLine(new Race(game, new Human(game, skill)).Play());
    }

    private void ShootScreens()
    {
        using var sandbox = Open();
        var game = sandbox.Game;
        game.Launch();
        ShootPanel<LogoPanel>(game, "logo", 0.7f);
        ShootPanel<LoadingPanel>(game, "loading", 0.7f);
        game.WaitForStartScreen();
        ShootPanel<GamingPanel>(game, "start", 2 * SettleSeconds);

        new Race(game, new Human(game, Skill.Good)).Play();
        ShootPanel<EndPanel>(game, "win", 2 * SettleSeconds);
        game.NextRace();
    }

    private void ShootStation(Station station)
    {
        using var sandbox = Open();
        var game = sandbox.Game;
        game.Start($"{(int)station}");

        // One picture on arrival, and two of the human at work.
        float[] moments = [0.8f, 2.2f, 4];
        float arrival = float.NaN;
        int taken = 0;
        game.FrameEnded += () =>
        {
            if (float.IsNaN(arrival) && PlayerCtrl.I.Fsm.CurrentState is not (null or PlayerRunState))
                arrival = GameTime.Now;
            if (taken < moments.Length && GameTime.Now - arrival >= moments[taken])
                Shoot($"station-{station.ToString().ToLowerInvariant()}-{++taken}");
        };
        new Race(game, new Human(game, Skill.Good)).Play();
    }

    private void ShootPanel<T>(GameDriver game, string name, float afterSeconds) where T : Component
    {
        game.WaitFor<T>();
        game.Run(afterSeconds);
        Shoot($"screen-{name}");
    }

    private Sandbox Open()
    {
        var sandbox = new Sandbox();
        window.Attach();
        return sandbox;
    }

    private void Shoot(string name) => window.SaveScreenshot(Path.Combine(folder, name + ".png"));
}
