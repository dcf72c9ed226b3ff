using System.Collections.Generic;
using Tern;

namespace Kestrow.Game;

/// <summary>Balloons float over each lane, to be shot down with a bow.</summary>
public sealed class ObsArrowBalloon : ObsBase
{
    // By lane, the balloons still to burst.
    [Wired] public List<ArrowBalloon> arrowBall0 = [], arrowBall1 = [], arrowBall2 = [];

    public List<ArrowBalloon>? GetArrowBall(int line) => Lanes.Pick(line, arrowBall0, arrowBall1, arrowBall2);
}
