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

    protected override void OnLateUpdate()
    {
        float height = racer.rank < 0 ? Transform.Position.Y - racer.curLvY : 0;
        shadow.SetPose(Transform.Position + Vector3.Down * height, Quaternion.Identity);
        shadow.LocalScale = new Vector3(Maths.Clamp01(1 - height / FadeHeight));
    }
}
