using System;
using System.Diagnostics;
using System.IO;
using System.Threading;
using Kestrow.Desktop;
using Tern;
using Tern.Assets;
using Tern.Audio;

namespace Kestrow.Playtest;

/// <summary>
/// Plays the first race in the real window, on the wall clock, through the sound device: a recording of the device
/// is what a player hears. It waits on the start screen first, so that the music can be heard alone, and prints when
/// each part began, as Unix time in seconds.
/// </summary>
public static class ListenCommand
{
    private const float MusicSeconds = 32;

    public static int Run(Options options)
    {
        float alone = options.Number<float>("--music") ?? MusicSeconds;
        string? course = options.Text("--course");
        string? clips = options.Text("--clips");
        var skill = options.Skill();
        options.RejectTheRest();

        using var window = new GameWindow(new WindowOptions { Size = (540, 960) });
        using var sandbox = new Sandbox();
        window.Attach(sandbox.Host);
        var game = sandbox.Game;
        using var speaker = new Speaker();
        if (!Mixer.HasDevice)
        {
            Console.Error.WriteLine("There is no sound device to listen to.");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        long frames = 0;
        game.FrameEnded += () =>
        {
            // Holds each frame back to its place on the wall clock, so that the sound plays at its own speed.
            var due = TimeSpan.FromSeconds(++frames * (double)sandbox.Host.FrameSeconds);
            if (due > clock.Elapsed)
                Thread.Sleep(due - clock.Elapsed);
        };

        game.Start(course);
        Mark("start screen");
        game.Run(alone);
        Mark("race");
        var result = new Race(game, new Human(game, skill)).Play();
        Mark("result");
        game.NextRace();
        Mark("end");
        Console.WriteLine(result);
        if (clips != null)
            WriteClips(clips);
        return sandbox.Exceptions.IsEmpty ? 0 : 1;
    }

    private static void Mark(string what) =>
        Console.WriteLine($"{what} {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0:0.000}");

    /// <summary>Each of the game's sounds alone, as 16-bit WAV files, for measuring against the recording.</summary>
    private static void WriteClips(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string path in BuiltInResources.Paths)
        {
            if (path.StartsWith(AudioMgr.Folder, StringComparison.Ordinal)
                && BuiltInResources.Load<AudioClip>(path) is { } clip)
                WriteWave(Path.Combine(folder, path[AudioMgr.Folder.Length..] + ".wav"), clip);
        }
    }

    private static void WriteWave(string file, AudioClip clip)
    {
        using var writer = new BinaryWriter(File.Create(file));
        int bytes = clip.SampleCount * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in clip.Samples)
            writer.Write((short)Math.Round(float.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
