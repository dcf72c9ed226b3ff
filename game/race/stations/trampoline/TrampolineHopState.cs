using System.Numerics;
using Duskwright.Game;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>What the hops onto, between and off the trampolines share: crouch, take-off and landing test.</summary>
public abstract class TrampolineHopState : PlayerFsmStateBase
{
    private const float TakeOffSpeed = 3;
    private const float StandSeconds = 0.05f;
    private const float CrouchSeconds = 1;

    /// <summary>The hop's vertical speed and its rate of change, as <c>_y</c> and <c>_a</c>.</summary>
    protected Hop m_Hop;

    /// <summary>How fast a hop's upward acceleration falls, per second.</summary>
    protected const float YSpeed = 80;

    /// <summary>The forward speed of the first and the last hop.</summary>
    protected const float XSpeed = 4.2f;

    protected bool _isJump { get; private set; }

    /// <summary>How far below the ray point a landing is found.</summary>
    private const float _raySize = 0.85f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm) => PrepareHop();

    protected virtual void PrepareHop()
    {
        (_isJump, m_Hop) = (false, new Hop(TakeOffSpeed, YSpeed));
        Racer.SetAnime(PlayerActState.Idle);
        Racer.After(StandSeconds, () =>
        {
            Racer.SetAnime(PlayerActState.TrampolineReady);
            OnCrouched();
        });
    }

    protected virtual void OnCrouched() => Racer.After(CrouchSeconds, TakeOff);

    protected void TakeOff()
    {
        Racer.SetAnime(PlayerActState.Trampolining);
        _isJump = true;
    }

    protected ActResult JudgeSuccess(out TrampolineItem? pad)
    {
        pad = Below(CommonData.TrampolineItem)?.Require<TrampolineItem>();
        if (pad != null)
            return ActResult.Success;
        return Below(CommonData.TrampolineGround) != null ? ActResult.Fail : ActResult.Acting;
    }

    protected void LandOn(TrampolineItem pad)
    {
        Racer.CurTrampolineItem = pad;
        pad.BallOver();
        Racer.SettleAt(PlayerCtrl.TrampolineHeight);
    }

    // The ray starts where this frame's fall did and reaches as far again, so that at a low frame rate a long
    // frame's fall cannot carry the racer past a pad before the ray looks for it.
    private Collider? Below(string layer)
    {
        var ray = new Ray(Racer.rayPoint.Position + Vector3.Up * m_Hop.Fall, Vector3.Down);
        float length = _raySize + m_Hop.Fall;
        return PhysicsWorld.Main.Raycast(ray, out var hit, length, Layers.Mask(layer)) ? hit.Collider : null;
    }
}
