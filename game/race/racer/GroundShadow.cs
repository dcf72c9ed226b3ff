using System.Numerics;
using Tern;

namespace Kestrow.Game;

/// <summary>Keeps a racer's shadow on the ground while the racer hops, shrinking with the height.</summary>
public sealed class GroundShadow : Component
{
    /// <summary>The height at which nothing is left of the shadow.</summary>
    private const float FadeHeight = 4;

    [Wired] public PlayerCtrl racer = null!;
    [Wired] public Transform shadow = null!;

    /// <summary>Some clips carry the body aside, as the golf stance does.</summary>
    [Wired] public Transform hips = null!;

    protected override void OnLateUpdate()
    {
        float height = racer.rank < 0 ? Transform.Position.Y - racer.curLvY : 0;
        shadow.SetPose(hips.Position with { Y = Transform.Position.Y - height }, Quaternion.Identity);
        shadow.LocalScale = new Vector3(Maths.Clamp01(1 - height / FadeHeight));
    }
}
