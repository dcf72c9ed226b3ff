using Duskwright.Game;
using Tern;

namespace Kestrow.Game;

/// <summary>Runs at the balloons until an item is chosen.</summary>
public sealed class PlayerPokeBalloonSelectState : PlayerFsmStateBase
{
    /// <summary>A computer racer chooses at this ready line.</summary>
    private const int ChoosingLine = 2;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.PutOnGround();
        Racer.SetAnime(PlayerActState.Run);
        if (Racer.itemSelect != PlayerCtrl.NoItem)
            fsm.ChangeState<PlayerPokeBalloonState>();
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        Racer.ShowControl(EventID.OpenPokeItemBtn, true);
        if (!Racer.isPlayer && Racer.isCanPoke == ChoosingLine)
        {
            Racer.itemSelect = Rng.Range(0, Racer.items.Count);
            fsm.ChangeState<PlayerPokeBalloonState>();
        }
        Racer.RunForward();
    }
}
