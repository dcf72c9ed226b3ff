using System.Numerics;
using Tern;
using Tern.Physics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>A hurdle, whose collider is on a child.</summary>
public sealed class HurdleItem : Component
{
    private const float FallSeconds = 0.5f;

    [Wired] public HurdleBall _hurdleBall = null!;

    /// <summary>Falls flat, after a racer has run into it.</summary>
    public void Fail()
    {
        GetInChildren<BoxCollider>()!.Enabled = false;
        Transform.TweenRotate(new Vector3(90, 0, 0), FallSeconds);
        _hurdleBall.BallOver();
    }
}
