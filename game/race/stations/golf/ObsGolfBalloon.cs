using System.Collections.Generic;
using Tern;

namespace Kestrow.Game;

/// <summary>A row of balls in each lane, through which a golf shot ploughs as far as its strength lasts.</summary>
public sealed class ObsGolfBalloon : ObsBase
{
    // By lane, the balls still to burst.
    [Wired] public List<GolfBall> arrowBall0 = [], arrowBall1 = [], arrowBall2 = [];

    public List<GolfBall>? GetBall(int line) => Lanes.Pick(line, arrowBall0, arrowBall1, arrowBall2);
}
