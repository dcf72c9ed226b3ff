using System.Numerics;
using Tern;

namespace Kestrow.Game;

/// <summary>A jump whose pull grows with time, which makes it float up and snap down.</summary>
/// <param name="speed">The upward speed at take-off.</param>
/// <param name="ySpeed">How fast the upward acceleration falls, per second.</param>
public struct Hop(float speed, float ySpeed)
{
    private float _y = speed;
    private float _a = 10;

    /// <summary>True from shortly after take-off.</summary>
    public readonly bool IsPulledDown => _a < 0;

    /// <summary>How far the last step went down; 0 while rising.</summary>
    public readonly float Fall => float.Max(-_y * GameTime.Delta, 0);

    /// <summary>
    /// Moves a racer through one frame. True when that leaves it at or below its ground, rising or not: a hop that
    /// starts below the ground lands at its first step.
    /// </summary>
    public bool Step(PlayerCtrl racer, float forwardSpeed)
    {
        _y += GameTime.Delta * _a;
        _a -= GameTime.Delta * ySpeed;
        racer.Transform.MoveLocal(new Vector3(0, _y, forwardSpeed) * GameTime.Delta);
        return racer.Transform.Position.Y <= racer.curLvY;
    }
}
