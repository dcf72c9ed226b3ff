using System;
using System.Collections.Generic;
using System.Threading;

namespace Tern.Audio;

/// <summary>Sums the playing sounds for a sound device. Without one they run silently on the frame clock.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is squeezed, so that it never clips.</summary>
    private const float Knee = 0.7f;

    /// <summary>What the squeezed sum never reaches: 1.7 dB below full scale, so that no peak between samples clips.</summary>
    private const float Ceiling = 0.82f;

    private static readonly Lock s_Lock = new();
    private static readonly List<Voice> s_Voices = [];

    static Mixer() => StaticState.OnReset(() => Remove(_ => true));

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>For hosts, on any thread: fills a buffer with the next stretch of sound.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (App.IsPaused)
            return;
        lock (s_Lock)
        {
            foreach (var voice in s_Voices)
            {
                if (!voice.Source.IsPaused && voice.Clip.ReadySamples is { Length: > 0 } samples)
                    Add(voice, samples, output);
            }
            DropFinished();
        }

        foreach (ref float sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    internal static void AdvanceSilently(float seconds)
    {
        if (HasDevice)
            return;
        lock (s_Lock)
        {
            foreach (var voice in s_Voices)
            {
                if (!voice.Source.IsPaused)
                    voice.Position += seconds * voice.Source.Pitch;
            }
            DropFinished();
        }
    }

    internal static void Start(Voice voice)
    {
        lock (s_Lock)
            s_Voices.Add(voice);
    }

    internal static void Remove(Predicate<Voice> match)
    {
        lock (s_Lock)
            s_Voices.RemoveAll(match);
    }

    internal static bool IsSounding(AudioSource source)
    {
        lock (s_Lock)
        {
            foreach (var voice in s_Voices)
            {
                if (voice.Source == source)
                    return true;
            }
            return false;
        }
    }

    private static void DropFinished() =>
        s_Voices.RemoveAll(static voice => !voice.Loops && voice.Position >= voice.Clip.Length);

    private static void Add(Voice voice, float[] samples, Span<float> output)
    {
        int rate = voice.Clip.SampleRate;
        double step = double.Max(voice.Source.Pitch, 0) * rate / SampleRate;
        double at = voice.Position * rate;
        float gain = voice.Gain;
        for (int i = 0; i < output.Length; i++, at += step)
        {
            if (at < 0 || (at >= samples.Length && !voice.Loops))
                continue;
            at %= samples.Length;
            int index = (int)at;
            output[i] += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(at - index));
        }
        voice.Position = at / rate;
    }
}
