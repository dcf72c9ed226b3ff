using System.Collections.Generic;
using Tern;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    public const int NoItem = -1;

    private const float PokeReach = 1.5f;

    /// <summary>The poke items in the hand, in the order of <see cref="CommonData.ItemAtk"/>.</summary>
    [Wired] public List<SceneObject> items = [];

    /// <summary>The chosen poke item, which is kept for the rest of the race.</summary>
    public int itemSelect = NoItem;

    /// <summary>The ready lines crossed without an item.</summary>
    public int isCanPoke;

    /// <summary>A balloon ahead is swelling, which slows the racer down.</summary>
    public bool isPoking;

    public void PokeBall()
    {
        if (!IsIn<PlayerPokeBalloonState>() || LookAhead(CommonData.Ball, PokeReach) is not { } balloon)
            return;
        isPoking = true;
        balloon.Require<BallItem>().IsPoke(this);
    }

    /// <summary>Shows one item and hides the others.</summary>
    public void ShowPokeItem(int index)
    {
        for (int i = 0; i < items.Count; i++)
            Failsafe.Show(items[i], i == index, "npc道具未完成");
    }

    private void MeetAtPokeStation(SceneObject other)
    {
        switch (Fsm?.CurrentState, other.Tag)
        {
            case (PlayerPokeBalloonSelectState, CommonData.Ball):
                other.Require<BallItem>().PlayAnime(true);
                Fsm!.ChangeState<PlayerPokeBalloonReadyState>();
                break;
            case (PlayerPokeBalloonSelectState, CommonData.PokeReadyLineTag):
                isCanPoke++;
                break;
            case (PlayerPokeBalloonState, CommonData.EndLine):
                ShowControl(EventID.OpenPokeItemBtn, false);
                Fsm!.ChangeState<PlayerRunState>();
                break;
        }
    }
}
