using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>The hop off the last pad, back onto the track.</summary>
public sealed class PlayerTrampolineBalloonEndState : TrampolineHopState
{
    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (!_isJump || !m_Hop.Step(Racer, XSpeed))
            return;
        Racer.SettleAt(0);
        fsm.ChangeState<PlayerRunState>();
    }
}
