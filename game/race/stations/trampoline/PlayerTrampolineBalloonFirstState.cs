/*
 * Steps the hop from take-off until a pad is found below; a Fail result is passed over just like
 * Acting, so the racer keeps moving.
 */
using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>The hop onto the first pad, which cannot fail.</summary>
public sealed class PlayerTrampolineBalloonFirstState : TrampolineHopState
{
    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (!_isJump)
            return;
        m_Hop.Step(Racer, XSpeed);
        if (JudgeSuccess(out var pad) != ActResult.Success)
            return;
        LandOn(pad!);
        fsm.ChangeState<PlayerTrampolineBalloonState>();
    }
}
