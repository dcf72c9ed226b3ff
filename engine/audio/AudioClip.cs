using System;
using System.Threading.Tasks;

namespace Tern.Audio;

/// <summary>A sound in one channel, with samples from -1 to 1.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<Task<float[]>> m_Samples;

    public AudioClip(float[] samples, int sampleRate = Mixer.SampleRate)
    {
        (SampleCount, SampleRate) = (samples.Length, sampleRate);
        m_Samples = new(Task.FromResult(samples));
    }

    /// <summary>A clip that is synthesised in the background, and only if a sound device ever wants it.</summary>
    public AudioClip(int sampleCount, Func<float[]> synthesise)
    {
        (SampleCount, SampleRate) = (sampleCount, Mixer.SampleRate);
        m_Samples = new(() => Task.Run(synthesise));
    }

    public int SampleCount { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Waits for the synthesis.</summary>
    public float[] Samples => m_Samples.Value.Result;

    /// <summary>Null while the synthesis runs.</summary>
    internal float[]? ReadySamples => m_Samples.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;
}
