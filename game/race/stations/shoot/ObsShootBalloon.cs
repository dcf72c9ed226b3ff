using System.Collections.Generic;
using Tern;

namespace Kestrow.Game;

/// <summary>A gallery of balloons for each lane, to be burst with darts.</summary>
public sealed class ObsShootBalloon : ObsBase
{
    // By lane, the balloons still to burst.
    [Wired] public List<ShootBalloonItem> shootBall0 = [], shootBall1 = [], shootBall2 = [];

    public List<ShootBalloonItem>? GetShootBall(int line) => Lanes.Pick(line, shootBall0, shootBall1, shootBall2);
}
