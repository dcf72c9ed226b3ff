using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Bounces a racer backwards off an obstacle, and hands it to the next state when it lands.</summary>
public abstract class KnockedBackState<TNext>(Hop bounce, float backwardSpeed) : PlayerFsmStateBase
    where TNext : PlayerFsmStateBase
{
    private Hop m_Hop;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Bump);
        m_Hop = bounce;
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (m_Hop.Step(Racer, -backwardSpeed))
            fsm.ChangeState<TNext>();
    }

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown) => Racer.PutOnGround();
}
