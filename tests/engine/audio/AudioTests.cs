/*
 * Plays short clips and compares the mixed output sample by sample. Pull asks the mixer for an
 * exact number of samples and AssertHeard compares them, so each call also moves playback on by
 * that many. The tests therefore depend on the order and length of their pulls. Two tests stand
 * apart: one lets a clip run out without a device, and one decodes wave data from memory.
 */
using System;
using System.Linq;
using Kestrow.Testing;
using Tern.Audio;
using Xunit;

namespace Tern.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly AudioSource m_Source = new SceneObject("Speaker").Add(
        new AudioSource { Clip = new AudioClip([0.1f, 0.2f, 0.3f, 0.4f]) });

    /// <summary>
    /// At pitch 2 the places 0 and 2 are read, giving 0.1 and 0.3. At pitch 0.5 each step is half a
    /// sample, so the second value is 0.15, midway between 0.1 and 0.2. A delay of 2.5 samples
    /// leaves outputs 0 to 2 silent, and output 3 falls at place 0.5, again 0.15.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 0, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0, 0 })]
    [InlineData(true, 1, 1, 0, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f })]
    [InlineData(false, 0.5f, 1, 0, new[] { 0.05f, 0.1f, 0.15f, 0.2f, 0, 0 })]
    [InlineData(false, 1, 2, 0, new[] { 0.1f, 0.3f, 0, 0, 0, 0 })]
    [InlineData(false, 1, 0.5f, 0, new[] { 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.35f })]
    [InlineData(false, 1, 1, 2.5f, new[] { 0, 0, 0, 0.15f, 0.25f, 0.35f })]
    public void AClipIsPlayedAsItsSourceSays(bool loop, float volume, float pitch, float delay, float[] expected)
    {
        (m_Source.Loop, m_Source.Volume, m_Source.Pitch) = (loop, volume, pitch);

        // The table gives the delay in samples, and Play takes seconds.
        m_Source.Play(delay / Mixer.SampleRate);

        // Taking six samples in two pulls shows that the place in the clip, and a running delay,
        // carry over from one mix to the next.
        AssertHeard(expected[..3]);
        AssertHeard(expected[3..]);
    }

    [Fact]
    public void APauseKeepsThePlaceMutingRunsOnAndDisablingStops()
    {
        m_Source.Play();
        AssertHeard(0.1f);
        m_Source.Pause();
        AssertHeard(0, 0);
        m_Source.Play();
        App.SetPaused(true);
        AssertHeard(0, 0);
        App.SetPaused(false);
        // Muting takes one sample of time without sound: 0.2 passes unheard and 0.3 comes next.
        // The two kinds of pause before it used up nothing.
        m_Source.Mute = true;
        AssertHeard(0);
        m_Source.Mute = false;
        AssertHeard(0.3f);
        m_Source.Enabled = false;
        AssertHeard(0);
    }

    [Fact]
    public void OneShotsAddUpAndManyOfThemDoNotClip()
    {
        m_Source.Play();
        // The one-shot sounds on top of the source's own clip: 0.1 + 0.05 = 0.15, then 0.2 + 0.1 =
        // 0.3.
        m_Source.PlayOneShot(m_Source.Clip!, volume: 0.5f);
        AssertHeard(0.15f, 0.3f);

        for (int i = 0; i < 9; i++)
            m_Source.PlayOneShot(m_Source.Clip!);

        // Squeezed, and kept below -1 dBFS, so that not even a peak between samples clips.
        Assert.All(Pull(4), sample => Assert.InRange(sample, 0.8f, 0.89f));
    }

    [Fact]
    public void WithoutADeviceAClipLastsItsLengthInRealTimeAndIsNeverSynthesised()
    {
        bool synthesised = false;
        m_Source.Clip = new AudioClip(Mixer.SampleRate, () =>
        {
            synthesised = true;
            return new float[Mixer.SampleRate];
        });
        // Game time stands still here, so the clip of one second can only end by real time: it
        // still plays at 0.95 s and is over at 1.05 s.
        GameTime.Scale = 0;

        m_Source.Play();

        Host.Run(0.95f);
        Assert.True(m_Source.IsPlaying);
        Host.Run(0.1f);
        Assert.False(m_Source.IsPlaying || synthesised);
    }

    [Fact]
    public void AWaveFileIsFoldedToOneChannelAndABrokenOneIsRefused()
    {
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8,
            .. Convert.FromHexString("10000000 0100 0200 401F0000 007D0000 0400 1000".Replace(" ", "")),
            .. "data"u8, 8, 0, 0, 0, 0, 0x40, 0, 0, 0, 0x80, 0, 0x80,
        ];

        var clip = WaveFile.Decode(file)!;

        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal([0.25f, -1], clip.Samples);
        // The samples start at byte 44, so each of these lengths, 0 to 43, cuts the file before
        // its sound and must give null.
        Assert.All(Enumerable.Range(0, 44), length => Assert.Null(WaveFile.Decode(file.AsSpan(0, length))));
    }

    private static float[] Pull(int count)
    {
        var output = new float[count];
        Mixer.Mix(output);
        return output;
    }

    private static void AssertHeard(params float[] expected) =>
        Assert.Equal(expected, Pull(expected.Length), (a, b) => Math.Abs(a - b) < 1e-4f);
}
