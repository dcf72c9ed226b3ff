/*
 * Runs four measurements one after another and prints them as a single JSON object: the time to
 * the start screen, the frame costs of a race in the window, a bare drawing loop as the floor to
 * compare them with, and the growth over many races without a window. The window is shared by the
 * race and the floor, while each of the last three measurements makes its own Sandbox.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Text.Json;
using Kestrow.Desktop;
using Kestrow.Game;
using Kestrow.Templates;
using Tern;
using Tern.Graphics;
using static Kestrow.Playtest.Statistics;

namespace Kestrow.Playtest;

/// <summary>Measures the game in the real window, on a course with every station, and prints JSON.</summary>
public static class BenchCommand
{
    private const double BytesPerMb = 1024 * 1024;
    private const int FloorFrames = 400;
    /// <summary>
    /// Growth is counted from the end of this race, so that what the first races load and cache
    /// does not pass for a leak.
    /// </summary>
    private const int SettledRace = 10;
    private const int LastRace = 100;

    private static readonly string s_Course = Courses.Of(Enum.GetValues<Station>());

    public static int Run()
    {
        // With vertical sync on, frame times would show the display's refresh rate and not the
        // cost of the work.
        using var window = new GameWindow(new WindowOptions { Size = (540, 960) }) { VerticalSync = false };
        double secondsToStartScreen = StartTimer.SecondsToStartScreen();
        var (race, firstUseMaxMs) = PlayAllStations(window);
        // The peak covers the whole life of the process, so it is read before the floor and growth
        // runs can raise it.
        double peakRss = Process.GetCurrentProcess().PeakWorkingSet64;
        double floor = TimeFloor(window);
        var growth = MeasureGrowth();

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frames = race.Count,
            updateMedianMs = Math.Round(Median(race.Select(frame => frame.UpdateMs)), 3),
            updateP99Ms = Math.Round(Percentile(race.Select(frame => frame.UpdateMs), 0.99), 3),
            frameMedianMs = Math.Round(Median(race.Select(frame => frame.Ms)), 2),
            frameP99Ms = Math.Round(Percentile(race.Select(frame => frame.Ms), 0.99), 2),
            floorMedianMs = Math.Round(floor, 2),
            firstUseMaxMs,
            maxTriangles = race.Max(frame => frame.Stats.Triangles),
            maxDrawCalls = race.Max(frame => frame.Stats.DrawCalls),
            bytesPerFrame = Median(race.Select(frame => (double)frame.Bytes)),
            bytesPerFrameRunning = Median(race.Where(frame => frame.IsRunning).Select(frame => (double)frame.Bytes)),
            secondsToStartScreen = Math.Round(secondsToStartScreen, 2),
            peakRssMb = Math.Round(peakRss / BytesPerMb),
            heapGrowthMb = Math.Round(growth.Bytes / BytesPerMb, 2),
            componentGrowth = growth.Components,
            sceneGrowth = growth.Scenes,
        }));
        return 0;
    }

    /// <summary>The frames of the second race, and the longest frames of what happens for the first time.</summary>
    private static (List<FrameCost> Race, object FirstUseMaxMs) PlayAllStations(GameWindow window)
    {
        using var sandbox = new Sandbox();
        window.Attach(sandbox.Host);
        var game = sandbox.Game;
        game.Start(s_Course);
        var meter = new FrameMeter(game, window);

        ShopPanel shop = null!;
        // Must come before the toast, which clicks inside the panel that this call stores.
        double shopMs = Longest(() => shop = game.OpenShop());
        double toastMs = Longest(() =>
        {
            // Clicks the coin button of the shop's second item, then runs on for a second so that
            // the frames showing the response are measured too.
            game.Click(shop._content.Children[1].Require<SkinItem>()._btnCoin);
            game.Run(1);
        });
        game.Click(shop._close);
        // The first race pays for everything that loads on first use, so only its longest frame is
        // kept. The race after it supplies the regular figures.
        double raceMs = Longest(Race);

        game.NextRace();
        return (meter.Measure(Race), new { shop = shopMs, toast = toastMs, race = raceMs });

        void Race() => new Race(game, new Human(game, Skill.Good)).Play();

        double Longest(Action play) => Math.Round(meter.Measure(play).Max(frame => frame.Ms), 1);
    }

    /// <summary>A bare loop that draws 100 lit spheres of 384 triangles.</summary>
    private static double TimeFloor(GameWindow window)
    {
        using var sandbox = new Sandbox();
        // Attached without a host, so the loop times drawing and event polling with no game behind
        // them.
        window.Attach();
        var root = new SceneObject("Floor").Transform;
        root.Object.Add(new Camera { Clear = CameraClear.Color });
        // Sixteen segments and 13 rings make 16 * 2 * 12 = 384 triangles, because the rings at the
        // two poles have one triangle per segment and not two.
        var sphere = new MeshBuilder().Sphere(Palette.Red, default, 0.5f, segments: 16, rings: 13).ToMesh();
        var material = Materials.Shiny();
        // Lays out ten rows of ten, centred on the view. Index 0 lands at (-4.5, -7.65) and index
        // 99 at (4.5, 7.65), and the integer division i / 10 gives the row.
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

    private static (long Bytes, int Components, int Scenes) MeasureGrowth()
    {
        using var sandbox = new Sandbox(fps: 30);
        var game = sandbox.Game;
        game.Start(s_Course);

        // A first value that the loop replaces after race 10, so the result spans the 90 races
        // from there to race 100.
        var settled = Measure();
        for (int race = 1; race <= LastRace; race++)
        {
            // The race number goes to the human as well, so the races do not all get the same
            // arguments.
            new Race(game, new Human(game, Skill.Good, race)).Play();
            game.NextRace();
            if (race == SettledRace)
                settled = Measure();
        }
        var last = Measure();
        return (last.Bytes - settled.Bytes, last.Components - settled.Components, last.Scenes - settled.Scenes);

        // Forces a full collection first, so that the bytes count what is still referenced and not
        // garbage awaiting collection. Inactive components count too, which shows objects that
        // were hidden but never destroyed.
        static (long Bytes, int Components, int Scenes) Measure() => (
            GC.GetTotalMemory(forceFullCollection: true),
            Scenes.FindAll<Component>(includeInactive: true).Count,
            Scenes.Loaded.Count);
    }
}
