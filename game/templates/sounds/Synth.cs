using System;
using Tern.Audio;

namespace Kestrow.Templates;

/// <summary>
/// A buffer to play notes into. What rings past its end comes in at its start, so it loops without a seam.
/// </summary>
public sealed class Synth(int sampleCount)
{
    private const float EdgeSeconds = 0.002f;

    private readonly float[] m_Samples = new float[sampleCount];
    private readonly Random m_Noise = new(7);

    /// <summary>An instrument: its level at some seconds into a note of a frequency.</summary>
    public delegate float Voice(float time, float hertz);

    public static int SamplesIn(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>The frequency of a MIDI note.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float Sine(float cycles) => float.SinPi(2 * cycles);

    public static float Decay(float time, float rate) => MathF.Exp(-time * rate);

    public float Noise() => m_Noise.NextSingle() * 2 - 1;

    public Synth Play(Voice voice, float start, float seconds, float gain, float hertz = 0)
    {
        int first = SamplesIn(start);
        for (int i = 0; i < SamplesIn(seconds); i++)
        {
            float time = (float)i / Mixer.SampleRate;
            float edges = float.Min(time / EdgeSeconds, 1) * float.Min((seconds - time) / (10 * EdgeSeconds), 1);
            m_Samples[(first + i) % sampleCount] += gain * edges * voice(time, hertz);
        }
        return this;
    }

    /// <summary>
    /// Evens out the level: above a threshold, a fraction of the peak, every doubling of the level grows it by only a
    /// ratio's share. The gain falls ahead of each onset, so that no attack slips through, and recovers over a tenth
    /// of a second; what rings past the end of a loop is followed into its start.
    /// </summary>
    public Synth Compressed(float threshold, float ratio)
    {
        const float ReleaseSeconds = 0.1f, AheadSeconds = 0.003f;
        float release = MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));
        float rise = 1 / (AheadSeconds * Mixer.SampleRate);
        float limit = threshold * Peak();
        var gains = new float[sampleCount];
        float level = 0;
        // The first pass only settles the follower, so that the loop's start is treated like any other moment.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < sampleCount; i++)
            {
                level = float.Max(float.Abs(m_Samples[i]), level * release);
                gains[i] = level > limit ? MathF.Pow(limit / level, 1 - 1 / ratio) : 1;
            }
        }
        // Backwards, and round the loop once more: each dip in the gain begins a few milliseconds early.
        for (int step = 2 * sampleCount - 2; step >= 0; step--)
        {
            int i = step % sampleCount;
            gains[i] = float.Min(gains[i], gains[(i + 1) % sampleCount] + rise);
        }
        for (int i = 0; i < sampleCount; i++)
            m_Samples[i] *= gains[i];
        return this;
    }

    /// <summary>The sound, scaled so that its loudest sample has a level.</summary>
    public float[] Normalized(float peak)
    {
        float loudest = Peak();
        return Array.ConvertAll(m_Samples, sample => sample * peak / loudest);
    }

    private float Peak()
    {
        float loudest = 0;
        foreach (float sample in m_Samples)
            loudest = float.Max(loudest, float.Abs(sample));
        return loudest;
    }
}
