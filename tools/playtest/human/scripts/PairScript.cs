/*
 * Supplies TapScript with the ball positions of one lane while the racer can pair.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>Taps the balls of the wall.</summary>
public sealed class PairScript : TapScript
{
    public override bool IsDue(Human human) => human.Racer.IsIn<PlayerPairBalloonState>() && human.Racer.IsCanPairBall;

    /// <summary>
    /// Looks up the lane passed in, which on a mistake need not be the racer's.
    /// </summary>
    protected override IEnumerable<Vector3> Targets(PlayerCtrl racer, ColorType lane) =>
        racer.ObsPairBalloon!.dic[lane].Select(ball => ball.Transform.Position);
}
