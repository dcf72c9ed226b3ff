/*
 * Turns trigger contacts into state changes. A racer in its run state matches the touched line's
 * tag to the next state, and where that state works on station data, the station component is
 * stored on the racer first. The poke and hurdle checks then see the same contact, whatever the
 * state. The physics step runs the two ball checks as separate guarded calls.
 */
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

// How the course's tagged lines and targets hand the racer from state to state.
public sealed partial class PlayerCtrl
{
    // Each check reads the state afresh: the line that starts the poke station also counts inside it.
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsIn<PlayerRunState>())
            MeetLineWhileRunning(other.Object);
        MeetAtPokeStation(other.Object);
        MeetAtHurdleStation(other.Object);
    }

    protected override void OnPhysicsStep()
    {
        Failsafe.Run(nameof(PokeBall), this, static racer => racer.PokeBall());
        Failsafe.Run(nameof(JudgeHitBall), this, static racer => racer.JudgeHitBall());
    }

    private void MeetLineWhileRunning(SceneObject line)
    {
        // Null for a line without a parent. Cases that fetch a component dereference it, so their
        // lines must be direct children of the station.
        var station = line.Transform.Parent;
        switch (line.Tag)
        {
            case CommonData.FinishLine:
                // Takes the place, then advances the shared counter: from 0, the first racer gets
                // 0 and the next 1. It precedes the state change because the finish state picks
                // its podium by rank on entry.
                rank = CommonData.S.CurrentRank++;
                Fsm.ChangeState<PlayerFinishState>();
                break;
            case CommonData.PokeReadyLineTag:
                Fsm.ChangeState<PlayerPokeBalloonSelectState>();
                break;
            case CommonData.JumpBallReadyLine:
                ObsJumpBalloon = station!.Get<ObsJumpBalloon>();
                Fsm.ChangeState<PlayerJumpBallReadyState>();
                break;
            case CommonData.RiseBallReadyLine:
                Fsm.ChangeState<PlayerRiseBalloonReadyState>();
                break;
            case CommonData.ShootBallReadyLine:
                ObsShootBalloon = station!.Get<ObsShootBalloon>();
                Fsm.ChangeState<PlayerShootBalloonReadyState>();
                break;
            case CommonData.HitBalloonReadyLine:
                Fsm.ChangeState<PlayerHitBallRunState>();
                break;
            case CommonData.ArrowBalloonReadyLine:
                // Set before the change because the ready state reads its balloon list from here,
                // and a lane's balloons ignore arrows until their racer has this reference.
                ObsArrowBalloon = station!.Get<ObsArrowBalloon>();
                Fsm.ChangeState<PlayerArrowBallReadyState>();
                break;
            case CommonData.GolfBalloonReadyLine:
                ObsGolfBalloon = station!.Get<ObsGolfBalloon>();
                Fsm.ChangeState<PlayerGolfBallReadyState>();
                break;
            case CommonData.PairBallReadyLine:
                ObsPairBalloon = station!.Get<ObsPairBalloon>();
                Fsm.ChangeState<PlayerPairBalloonReadyState>();
                break;
            case CommonData.HurdleBallReadyLine:
                Fsm.ChangeState<PlayerHurdleBalloonRunState>();
                ShowControl(EventID.OpenHurdleBtn, true);
                break;
            case CommonData.TrampolineBallReadyLine:
                Fsm.ChangeState<PlayerTrampolineBalloonFirstState>();
                break;
            case CommonData.HammerBalloonReadyLine:
                Fsm.ChangeState<PlayerHammerBalloonRunState>();
                break;
        }
    }
}
