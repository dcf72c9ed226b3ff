/*
 * Reads the samples of the registered sounds and measures them as numbers: peak, mean, jumps
 * between neighbours and loudness. The music is tested as a loop, the two effects as single
 * strokes.
 */
using System;
using System.Linq;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern.Assets;
using Tern.Audio;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class SoundTests : EngineTest
{
    public SoundTests() => SoundTemplates.Register();

    [Theory]
    [InlineData("BGM")]
    [InlineData("Boom")]
    [InlineData("Click")]
    public void EverySoundIsAudibleAndNoneClips(string name)
    {
        var clip = Load(name);

        Assert.Equal(clip.SampleCount, clip.Samples.Length);
        // The peak must be loud enough to hear and stay below full scale, and a mean near zero
        // rules out a constant offset.
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.2f, 0.95f);
        Assert.InRange(clip.Samples.Average(), -0.02f, 0.02f);
    }

    [Fact]
    public void TheMusicLoopsWithoutAClickOrAGap()
    {
        float[] music = Load("BGM").Samples;
        // Puts the last 50 samples before the first 5, as they are heard when the loop starts
        // over.
        float[] seam = [.. music[^50..], .. music[..5]];

        Assert.InRange(seam.Zip(seam[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
        // Not even for a moment between two beats: every 20 ms of the loop is within 20 dB of its average.
        float average = Loudness(music);
        // The last chunk may be shorter than 20 ms and is left out. Loudness is an amplitude, so
        // 20 dB are a factor of 10.
        Assert.All(music.Chunk(Synth.SamplesIn(0.02f)).SkipLast(1), moment => Assert.True(Loudness(moment) > average / 10));
    }

    [Theory]
    [InlineData("Boom")]
    [InlineData("Click")]
    public void AnEffectStrikesAtOnceAndEndsInSilence(string name)
    {
        float[] samples = Load(name).Samples;

        // The peak of the first 10 ms must already be the peak of the whole sound.
        Assert.Equal(samples.Max(Math.Abs), samples[..Synth.SamplesIn(0.01f)].Max(Math.Abs));
        Assert.InRange(Loudness(samples[^20..]), 0, 0.001f);
    }

    private static AudioClip Load(string name) => BuiltInResources.Require<AudioClip>("Audio/" + name);

    /// <summary>
    /// The root of the mean square.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
