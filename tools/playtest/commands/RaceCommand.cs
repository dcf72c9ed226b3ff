/*
 * Races a scripted human through the chosen courses, once per seed, printing a line for each race
 * and a JSON summary at the end. All options are read and checked before the first race, so a
 * mistyped one costs no playing time. Each race has a sandbox of its own, disposed before the next
 * is made, and its results and exception count go into the totals that decide the exit code.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;

namespace Kestrow.Playtest;

/// <summary>Plays races without a window, each in a freshly started game, and sums them up as JSON.</summary>
public static class RaceCommand
{
    public static int Run(Options options)
    {
        var courses = ChooseCourses(options);
        int seeds = options.Number<int>("--seeds") ?? 1;
        int firstSeed = options.Number<int>("--first-seed") ?? 1;
        int fps = options.Number<int>("--fps") ?? 60;
        var skill = options.Skill();
        options.RejectTheRest();

        var results = new List<RaceResult>();
        int exceptions = 0;
        foreach (string course in courses)
        {
            // Seeds run upwards from the first: --first-seed 5 with --seeds 3 plays 5, 6 and 7.
            foreach (int seed in Enumerable.Range(firstSeed, seeds))
            {
                using var sandbox = new Sandbox(seed, fps);
                sandbox.Game.Start(course);
                // One seed drives both the engine and the human's mind, so the printed seed is
                // enough to ask for the same race again.
                var result = new Race(sandbox.Game, new Human(sandbox.Game, skill, seed)).Play();
                results.Add(result);
                exceptions += sandbox.Exceptions.Count;

                Console.WriteLine($"course {course} seed {seed}: {result}");
                if (sandbox.Exceptions.TryPeek(out var first))
                    Console.WriteLine($"  {sandbox.Exceptions.Count} exceptions, first: {first}");
            }
        }

        int stuck = results.Count(result => result.IsStuck);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            races = results.Count,
            stuck,
            exceptions,
            humanWins = results.Count(result => result.HumanWon),
            medianSeconds = Math.Round(Statistics.Median(results.Select(result => (double)result.Seconds)), 1),
        }));
        // A lost race is no failure; a stuck racer or an exception is.
        return stuck == 0 && exceptions == 0 ? 0 : 1;
    }

    /// <summary>
    /// The first option found wins, in the order --course, --all-pairs, --all-levels, --level. A
    /// lower one given as well stays unread, and RejectTheRest then throws for it.
    /// </summary>
    private static IReadOnlyList<string> ChooseCourses(Options options)
    {
        if (options.Text("--course") is { } course)
            return [course];
        if (options.Flag("--all-pairs"))
            return Courses.Pairs();

        // Reading the levels starts a game in a sandbox of its own, which is gone again before the
        // races begin.
        var levels = Courses.Levels();
        if (options.Flag("--all-levels"))
            return levels;
        int level = options.Number<int>("--level") ?? 1;
        // Levels count from 1, so --level 3 takes index 2. Number has already refused 0 and below,
        // which leaves the upper end to check.
        return level <= levels.Count ? [levels[level - 1]] : throw new UsageException($"There is no level {level}.");
    }
}
