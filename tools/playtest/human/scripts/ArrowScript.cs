/*
 * Plays the bow station by testing whole-degree angles against a simple flight model, then
 * dragging the pointer to match the best one. Act measures the balloons from the arrow's spawn
 * point and Miss scores each angle against them. The drag is then held for AimSeconds of game time
 * before release.
 */
using System;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Physics;

namespace Kestrow.Playtest;

/// <summary>Pulls the bow fully, to the angle whose arc passes through the most balloons.</summary>
public sealed class ArrowScript : IStationScript
{
    private const float FullSpeed = 12;
    private const int SteepestDegrees = 60;
    private const float AimSeconds = 0.45f;

    /// <summary>All misses by this much or more are equally bad.</summary>
    private const float ClearMiss = 0.5f;

    public bool IsDue(Human human) => human.Racer.IsIn<PlayerArrowBallReadyState>() && !Joystick.I.IsBan;

    public void Act(Human human)
    {
        human.React();
        var racer = human.Racer;
        var balloons = racer.ObsArrowBalloon!.GetArrowBall(racer.lineIndex)!
            .ConvertAll(balloon => balloon.Transform.Position - racer.arrowSpawn.Position);
        // Capping each miss at ClearMiss keeps one distant balloon from outweighing several near
        // hits. Ties go to the lowest angle.
        float degrees = Enumerable.Range(0, SteepestDegrees)
            .MinBy(angle => balloons.Sum(balloon => MathF.Min(Miss(angle, balloon), ClearMiss)));
        if (human.Errs())
            degrees = human.Between(-20, 80);

        var (up, forward) = MathF.SinCos(degrees * Maths.DegToRad);
        var start = ScreenPoints.At(0.7f, 0.35f);
        human.Press(start);
        human.MoveTo(start - new Vector2(forward, up) * (0.25f * Screen.Width));
        human.Game.Run(AimSeconds);
        human.Release();
    }

    private static float Miss(float degrees, Vector3 target)
    {
        var (up, forward) = MathF.SinCos(degrees * Maths.DegToRad);
        // Time to reach the balloon's depth: at 0 degrees and Z = 6 it is 6 / 12 = 0.5 s.
        float seconds = target.Z / (FullSpeed * forward);
        return MathF.Abs(FullSpeed * up * seconds + PhysicsWorld.Gravity.Y * seconds * seconds / 2 - target.Y);
    }
}
