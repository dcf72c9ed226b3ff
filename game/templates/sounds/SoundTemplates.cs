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
    private const float ClickSeconds = 0.07f;

    public static void Register()
    {
        Add(nameof(GameAudio.Bgm), () => new AudioClip(SamplesIn(FairTune.Seconds), FairTune.Render));
        Add(nameof(GameAudio.Boom), Pop);
        Add(Define.SOUND_DEFAULT_SOUND, Click);
    }

    private static void Add(string name, Func<AudioClip> create) =>
        BuiltInResources.Register(AudioMgr.Folder + name, create);

    // A crack of noise over a falling thump.
    private static AudioClip Pop()
    {
        var synth = new Synth(SamplesIn(PopSeconds));
        return new AudioClip(synth
            .Play((t, _) => synth.Noise() * (Decay(t, 110) + 0.12f * Decay(t, 25)), 0, PopSeconds, 1)
            .Play((t, _) => Sine(140 * t + 9 * (1 - Decay(t, 70))) * Decay(t, 34), 0, PopSeconds, 0.9f)
            .Normalized(0.6f));
    }

    private static AudioClip Click() => new(new Synth(SamplesIn(ClickSeconds))
        .Play((t, _) => Sine(620 * t + 2600 * t * t) * Decay(t, 55), 0, ClickSeconds, 1)
        .Normalized(0.35f));
}
