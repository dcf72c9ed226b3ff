using System.Numerics;
using Duskwright.Game;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

// What the throwing stations share.
public sealed partial class PlayerCtrl
{
    /// <summary>The object of a tag that a touch began on in this frame, whatever the screen shows over it.</summary>
    private static SceneObject? TappedTarget(string tag) =>
        TouchX.GetTouchBegan(ignoreUI: true)?.target is { } target && target.Tag == tag ? target : null;

    /// <summary>A copy of a hidden item, shown in the hand and carried by it.</summary>
    private static RigidBody TakeInHand(RigidBody item)
    {
        var copy = item.Copy(item.Transform.Parent);
        copy.IsKinematic = true;
        copy.Object.Active = true;
        return copy;
    }

    private void Throw(RigidBody item, Vector3 force)
    {
        // The station may have been cleared by an earlier throw during this one's wind-up.
        if (_animator.GetInt(PlayerActType) == (int)PlayerActState.ShootBall)
            SetAnime(PlayerActState.Idle);
        item.Transform.SetParent(ObsMgr.S.Transform);
        item.IsKinematic = false;
        item.AddForce(force);
    }
}
