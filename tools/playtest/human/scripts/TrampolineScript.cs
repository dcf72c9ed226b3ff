/*
 * Plays the trampoline by turning the distance to the next pad into a launch speed, that speed
 * into a slider charge, and holding until the slider shows it.
 */
using Kestrow.Game;
using Tern;

namespace Kestrow.Playtest;

/// <summary>Holds for as long as the way to the next pad's middle takes.</summary>
public sealed class TrampolineScript : IStationScript
{
    private const float HopSeconds = 0.67f;

    public bool IsDue(Human human) => human.Hud._powContent.Active;

    public void Act(Human human)
    {
        human.React();
        var pad = human.Racer.CurTrampolineItem!.Transform;
        var next = pad.Parent!.Children[pad.SiblingIndex + 1];
        // Covers the remaining Z in one hop: 6.7 units in 0.67 s needs a speed of 10.
        float speed = (next.Position.Z - human.Racer.Transform.Position.Z) / HopSeconds;
        // Expresses the speed as its place between the slowest and fastest launch, to compare with
        // the slider's fill.
        float charge = Maths.Fraction(
            PlayerTrampolineBalloonState._xSpeedMin, PlayerTrampolineBalloonState._xSpeedMax, speed);
        if (human.Errs())
            charge = human.Between(0, 1.2f);

        human.Press(ScreenPoints.At(0.5f, 0.3f));
        human.Game.RunUntil(() => human.Hud._powSlider.FillAmount >= charge, limitSeconds: 1.2f);
        human.Release();
    }
}
