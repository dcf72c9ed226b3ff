/*
 * Holds the racer's side of the hurdle station: OnHurdle requests a hop, and MeetAtHurdleStation
 * answers what the racer touches. Both act only in PlayerHurdleBalloonRunState, so a racer that is
 * falling or getting up ignores them.
 */
using Tern;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    public bool IsHurdling { get; set; }

    /// <summary>Starts a hop, if the racer is running between hurdles.</summary>
    public void OnHurdle()
    {
        if (IsHurdling || !IsIn<PlayerHurdleBalloonRunState>())
            return;
        // Only raises the flag: the run state's OnUpdate moves the racer and clears it on landing,
        // so a second request in mid-air does nothing.
        IsHurdling = true;
        SetAnime(PlayerActState.Hurdle);
    }

    public void OnHurdleFail(HurdleItem hurdleItem)
    {
        hurdleItem.Fail();
        Fsm.ChangeState<PlayerHurdleBalloonFailState>();
    }

    private void MeetAtHurdleStation(SceneObject other)
    {
        if (!IsIn<PlayerHurdleBalloonRunState>())
            return;
        switch (other.Tag)
        {
            case CommonData.HurdleItem:
                OnHurdleFail(other.Transform.Parent!.Require<HurdleItem>());
                break;
            case CommonData.HurdleBall:
                other.Require<HurdleBall>().BallOver();
                break;
            case CommonData.HurdleBallEndLine:
                Fsm.ChangeState<PlayerRunState>();
                ShowControl(EventID.OpenHurdleBtn, false);
                break;
        }
    }
}
