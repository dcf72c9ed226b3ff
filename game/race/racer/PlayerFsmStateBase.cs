using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>A state of a racer. The same states serve the human and the computer racers.</summary>
public abstract class PlayerFsmStateBase : CharacterFsmState<PlayerCtrl>
{
    protected Fsm<PlayerCtrl> Fsm { get; private set; } = null!;

    protected PlayerCtrl Racer => Fsm.Owner;

    public override void OnInit(IFsm<PlayerCtrl> fsm)
    {
        base.OnInit(fsm);
        Fsm = (Fsm<PlayerCtrl>)fsm;
    }
}
