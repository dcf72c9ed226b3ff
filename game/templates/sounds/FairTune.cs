using System.Linq;
using static Kestrow.Templates.Synth;

namespace Kestrow.Templates;

/// <summary>The music: sixteen bars in C major for marimba, organ, bass and drums.</summary>
public static class FairTune
{
    public const float Seconds = Bars * BarSeconds;

    private const int Bars = 16;
    private const float Eighth = 30f / 126;
    private const float BarSeconds = 8 * Eighth;
    private const int Rest = 0;
    private const int Octave = 12;

    // The chords as MIDI notes, root first.
    private static readonly int[] C = [60, 64, 67], Dm = [62, 65, 69], Em = [64, 67, 59];
    private static readonly int[] F = [65, 69, 60], G = [55, 59, 62], Am = [57, 60, 64];

    /// <summary>Each bar's chord, and its melody in eighths.</summary>
    private static readonly (int[] Chord, int[] Melody)[] s_Score =
    [
        (C, [76, 79, Rest, 79, 81, 79, 76, 72]), (G, [74, Rest, 71, 74, 79, Rest, Rest, Rest]),
        (Am, [72, 76, Rest, 76, 81, 79, 76, 72]), (F, [77, Rest, 76, 74, 72, Rest, 69, Rest]),
        (C, [76, 79, Rest, 79, 81, 79, 84, Rest]), (G, [83, Rest, 81, 79, 74, Rest, 79, Rest]),
        (F, [81, 81, 79, 77, Rest, 76, 74, 76]), (C, [72, Rest, 67, Rest, 72, Rest, Rest, Rest]),
        (F, [81, Rest, Rest, 84, Rest, Rest, 81, Rest]), (G, [83, Rest, Rest, 86, Rest, Rest, 83, Rest]),
        (Em, [79, 83, 79, 76, 79, Rest, 83, Rest]), (Am, [84, Rest, 83, 81, Rest, Rest, 76, 79]),
        (Dm, [77, Rest, Rest, 81, Rest, Rest, 86, 84]), (G, [83, Rest, 79, Rest, 81, Rest, 83, Rest]),
        (C, [84, Rest, 79, 76, 84, Rest, Rest, Rest]), (G, [Rest, 67, 69, 71, 72, 74, Rest, 75]),
    ];

    public static float[] Render()
    {
        var synth = new Synth(SamplesIn(Seconds));
        foreach (var (bar, (chord, melody)) in s_Score.Index())
        {
            for (int eighth = 0; eighth < melody.Length; eighth++)
            {
                float at = bar * BarSeconds + eighth * Eighth;
                Accompany(synth, at, eighth, chord);
                Drum(synth, at, eighth, isFill: bar % 8 == 7);
                if (melody[eighth] == Rest)
                    continue;
                synth.Play(Marimba, at, 0.6f, 0.5f, Hertz(melody[eighth]));
                synth.Play(Marimba, at + 3 * Eighth, 0.4f, 0.07f, Hertz(melody[eighth]));
            }
        }
        // Evened out, so that the tune holds its own under the effects without peaks that would crowd them.
        return synth.Compressed(threshold: 0.5f, ratio: 2.5f).Normalized(0.95f);
    }

    // Oom-pah: the bass on the beats, between root and fifth, and the chord after each. Each rings into the next, so
    // that the tune never falls silent between beats.
    private static void Accompany(Synth synth, float at, int eighth, int[] chord)
    {
        if (eighth % 2 == 0)
        {
            int root = 48 + chord[0] % Octave;
            synth.Play(Bass, at, 2.2f * Eighth, 0.32f, Hertz(eighth % 4 == 0 ? root : root + 7));
            return;
        }
        foreach (int note in chord)
            synth.Play(Organ, at, 1.6f * Eighth, 0.14f, Hertz(note));
    }

    private static void Drum(Synth synth, float at, int eighth, bool isFill)
    {
        if (eighth % 4 == 0)
            synth.Play((t, _) => Sine(60 * t + 2.6f * (1 - Decay(t, 38))) * Decay(t, 16), at, 0.22f, 0.3f);
        if (eighth % 4 == 2 || (isFill && eighth > 4))
            synth.Play((t, _) => (0.6f * synth.Noise() + 0.5f * Sine(190 * t)) * Decay(t, 30), at, 0.14f, 0.26f);
        synth.Play((t, _) => synth.Noise() * Sine(9000 * t) * Decay(t, 80), at, 0.06f, eighth % 2 == 1 ? 0.12f : 0.05f);
    }

    private static float Marimba(float t, float hertz) =>
        Sine(hertz * t) * Decay(t, 6.5f) + 0.22f * Sine(2 * hertz * t) * Decay(t, 10)
            + 0.25f * Sine(4 * hertz * t) * Decay(t, 32);

    private static float Organ(float t, float hertz) =>
        (Sine(hertz * t) + 0.5f * Sine(2 * hertz * t) + 0.25f * Sine(3 * hertz * t)) * Decay(t, 7);

    private static float Bass(float t, float hertz) =>
        Sine(hertz * t + 0.22f * Sine(hertz * t) * Decay(t, 9)) * Decay(t, 4);
}
