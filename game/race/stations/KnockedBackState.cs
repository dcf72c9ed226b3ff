using System;
using Duskwright.Game;
using Tern;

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

    // A failure in the bounce is dropped, so that it holds up neither the race nor the other racers' machines.
    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        try
        {
            if (m_Hop.Step(Racer, -backwardSpeed))
                fsm.ChangeState<TNext>();
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
        }
    }

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown)
    {
        try
        {
            Racer.PutOnGround();
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
        }
    }
}
