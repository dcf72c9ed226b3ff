using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading;
using Kestrow.Desktop;
using Kestrow.Game;
using Kestrow.Templates;
using Tern;
using Tern.Graphics;
using static Kestrow.Playtest.Statistics;

namespace Kestrow.Playtest;

/// <summary>Measures the game in the real window, on a course with every station, and prints the figures as JSON.</summary>
public static class BenchCommand
{
    private const double BytesPerMb = 1024 * 1024;
    private const int FloorFrames = 400;
    private const int SettledRace = 10;
    private const int LastRace = 100;

    /// <summary>What the game logs as the loading screen gives way to the start screen.</summary>
    private const string StartScreenLine = "LoadingPanel show out";

    public static int Run()
    {
        using var window = new GameWindow(new WindowOptions { Size = (540, 960) }) { VerticalSync = false };
        double secondsToStartScreen = TimeStart();
        var (frames, firstUseMaxMs) = PlayAllStations(window);
        double peakRss = Process.GetCurrentProcess().PeakWorkingSet64;
        double floor = TimeFloor(window);
        var growth = MeasureGrowth();

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frames = frames.Count,
            updateMedianMs = Math.Round(Median(frames.Select(frame => frame.UpdateMs)), 3),
            updateP99Ms = Math.Round(Percentile(frames.Select(frame => frame.UpdateMs), 0.99), 3),
            frameMedianMs = Math.Round(Median(frames.Select(frame => frame.Ms)), 2),
            frameP99Ms = Math.Round(Percentile(frames.Select(frame => frame.Ms), 0.99), 2),
            floorMedianMs = Math.Round(floor, 2),
            firstUseMaxMs,
            maxTriangles = frames.Max(frame => frame.Stats.Triangles),
            maxDrawCalls = frames.Max(frame => frame.Stats.DrawCalls),
            bytesPerFrame = Median(frames.Select(frame => (double)frame.Bytes)),
            bytesPerFrameRunning = Median(frames.Where(frame => frame.IsRunning).Select(frame => (double)frame.Bytes)),
            secondsToStartScreen = Math.Round(secondsToStartScreen, 2),
            peakRssMb = Math.Round(peakRss / BytesPerMb),
            heapGrowthMb = Math.Round(growth.Bytes / BytesPerMb, 2),
            componentGrowth = growth.Components,
            sceneGrowth = growth.Scenes,
        }));
        return 0;
    }

    /// <summary>The frames of the second race, and the longest frames of what happens for the first time before it.</summary>
    private static (List<FrameMeter.Frame>, object) PlayAllStations(GameWindow window)
    {
        using var sandbox = new Sandbox();
        window.Attach();
        var game = sandbox.Game;
        sandbox.Host.Draw = window.Draw;
        game.Start(Courses.Of(Enum.GetValues<Station>()));
        var meter = new FrameMeter(game, window);

        ShopPanel shop = null!;
        double shopMs = Longest(() => shop = game.OpenShop());
        double toastMs = Longest(() =>
        {
            game.Click(shop._content.Children[1].Require<SkinItem>()._btnCoin);
            game.Run(1);
        });
        game.Click(shop._close);
        double raceMs = Longest(Race);

        game.NextRace();
        Longest(Race);
        return (meter.Frames, new { shop = shopMs, toast = toastMs, race = raceMs });

        void Race() => new Race(game, new Human(game, Skill.Good)).Play();

        double Longest(Action play)
        {
            meter.Frames.Clear();
            play();
            return Math.Round(meter.Frames.Max(frame => frame.Ms), 1);
        }
    }

    /// <summary>A bare loop that draws 100 lit spheres of 384 triangles.</summary>
    private static double TimeFloor(GameWindow window)
    {
        using var sandbox = new Sandbox();
        window.Attach();
        var root = new SceneObject("Floor").Transform;
        root.Object.Add(new Camera { Clear = CameraClear.Color });
        var sphere = new MeshBuilder().Sphere(Palette.Red, default, 0.5f, segments: 16, rings: 13).ToMesh();
        var material = Materials.Shiny();
        for (int i = 0; i < 100; i++)
            root.AddModel("Sphere", sphere, material, Placement.At(i % 10 - 4.5f, (i / 10 - 4.5f) * 1.7f, 16));

        return Median(Enumerable.Range(0, FloorFrames).Select(_ =>
        {
            long started = Stopwatch.GetTimestamp();
            window.Draw();
            window.PollEvents();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }));
    }

    /// <summary>Starts the players' own program, and watches its log.</summary>
    private static double TimeStart()
    {
        var data = Directory.CreateTempSubdirectory("kestrow-bench-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "kestrow-run")) { Environment = { ["XDG_DATA_HOME"] = data.FullName } };
        string log = Path.Combine(data.FullName, "kestrow-run", GameConsole.FileName);

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!game.HasExited && watch.Elapsed < TimeSpan.FromMinutes(1) && !(File.Exists(log) && ReadShared(log).Contains(StartScreenLine)))
            Thread.Sleep(10);
        double seconds = game.HasExited ? throw new InvalidOperationException("The game did not start.") : watch.Elapsed.TotalSeconds;

        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return seconds;
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static (long Bytes, int Components, int Scenes) MeasureGrowth()
    {
        using var sandbox = new Sandbox(fps: 30);
        var game = sandbox.Game;
        game.Start(Courses.Of(Enum.GetValues<Station>()));

        var settled = Measure();
        for (int race = 1; race <= LastRace; race++)
        {
            new Race(game, new Human(game, Skill.Good, race)).Play();
            game.NextRace();
            if (race == SettledRace)
                settled = Measure();
        }
        var last = Measure();
        return (last.Bytes - settled.Bytes, last.Components - settled.Components, last.Scenes - settled.Scenes);

        static (long Bytes, int Components, int Scenes) Measure() =>
            (GC.GetTotalMemory(forceFullCollection: true), Scenes.FindAll<Component>(includeInactive: true).Count, Scenes.Loaded.Count);
    }
}
