/*
 * Supplies TapScript with the balloon positions of one lane while the racer can shoot.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>Taps the balloons of the dart gallery.</summary>
public sealed class ShootScript : TapScript
{
    public override bool IsDue(Human human) =>
        human.Racer.IsIn<PlayerShootBalloonState>() && human.Racer.IsPlayerCanShoot;

    /// <summary>
    /// The lane's number serves as the gallery index, and the position comes from the balloon's
    /// model.
    /// </summary>
    protected override IEnumerable<Vector3> Targets(PlayerCtrl racer, ColorType lane) =>
        racer.ObsShootBalloon!.GetShootBall((int)lane)!.Select(balloon => balloon.model.Transform.Position);
}
