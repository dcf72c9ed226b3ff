using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>The pause before a racer starts throwing, in which the human's camera moves in.</summary>
public abstract class TakeAimState<TNext>(CameraState view) : PlayerFsmStateBase where TNext : PlayerFsmStateBase
{
    private const float HumanSeconds = 0.5f;
    private const float ComputerSeconds = 1.5f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        Racer.ShowView(view);
        Racer.After(Racer.isPlayer ? HumanSeconds : ComputerSeconds, fsm.ChangeState<TNext>);
    }
}
