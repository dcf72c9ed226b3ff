using System;
using Kestrow.Game;
using Tern.Assets;
using Tern.Audio;
using static Kestrow.Templates.Synth;

namespace Kestrow.Templates;

/// <summary>The game's three sounds.</summary>
public static class SoundTemplates
{
    private const float PopSeconds = 0.22f;
    private const float ClickSeconds = 0.06f;

    public static void Register()
    {
        Add(nameof(GameAudio.Bgm), () => new AudioClip(SamplesIn(FairTune.Seconds), FairTune.Render));
        Add(nameof(GameAudio.Boom), Pop);
        Add(Define.SOUND_DEFAULT_SOUND, Click);
    }

    private static void Add(string name, Func<AudioClip> create) =>
        BuiltInResources.Register(AudioMgr.Folder + name, create);

    // A bright crack of noise over a falling thump. The crack sits above the music's notes, where it is heard.
    private static AudioClip Pop()
    {
        var synth = new Synth(SamplesIn(PopSeconds));
        var crack = new Crackle();
        return new AudioClip(synth
            .Play((t, _) => crack.Next(synth.Noise()) * (Decay(t, 90) + 0.1f * Decay(t, 22)), 0, PopSeconds, 6)
            .Play((t, _) => Sine(150 * t + 3 * (1 - Decay(t, 70))) * Decay(t, 40), 0, PopSeconds, 0.15f)
            .Normalized(0.8f));
    }

    // A short wooden tick, higher than the melody.
    private static AudioClip Click()
    {
        var synth = new Synth(SamplesIn(ClickSeconds));
        return new AudioClip(synth
            .Play((t, _) => Sine(2900 * t) * Decay(t, 110) + 0.4f * Sine(4700 * t) * Decay(t, 180), 0, ClickSeconds, 1)
            .Play((t, _) => synth.Noise() * Decay(t, 700), 0, ClickSeconds, 0.25f)
            .Normalized(0.6f));
    }

    /// <summary>Noise with its lowest and highest frequencies turned down, so that it cracks rather than hisses.</summary>
    private sealed class Crackle
    {
        private const float Smoothing = 0.35f;

        private float m_Last, m_Smoothed, m_Smoother;

        public float Next(float noise)
        {
            m_Smoothed += (noise - m_Last - m_Smoothed) * Smoothing;
            m_Smoother += (m_Smoothed - m_Smoother) * Smoothing;
            m_Last = noise;
            return m_Smoother;
        }
    }
}
