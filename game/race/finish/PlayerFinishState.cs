/*
 * Parents a racer to the podium of its rank, which must be set before entry, and tweens it to the
 * podium's centre. The end of that move calls Arrive, which idles briefly before the win or lose
 * clip, turns the model, raises the podium and opens the end panel for the human. No state change
 * follows, so the racer stays here.
 */
using System.Numerics;
using Duskwright.Game;
using Ostrel;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Walks a racer from the finish line onto its podium, where it stays.</summary>
public sealed class PlayerFinishState : PlayerFsmStateBase
{
    private const float LeanSeconds = 0.2f;
    private const float WalkSeconds = 1.5f;
    private const float VerdictDelay = 0.1f;
    private const float TurnSeconds = 1;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        if (Racer.isPlayer)
            ObsFinish.I.finishUp.Active = false;
        RunToTarget(fsm);
    }

    public void RunToTarget(IFsm<PlayerCtrl> fsm)
    {
        var racer = fsm.Owner;
        var body = racer.Transform;
        var podium = ObsFinish.I.finishPoints[racer.rank];
        // Parenting comes first, so that local x and z of 0 mean the podium's centre and the later
        // rise carries the racer.
        body.SetParent(podium);

        // The way to go, taken as degrees, gives a slight lean.
        body.TweenRotate(podium.Position - body.Position, LeanSeconds);
        body.TweenLocalMove(new Vector3(0, body.LocalPosition.Y, 0), WalkSeconds).OnComplete(() => Arrive(racer));

        racer.ShowView(CameraState.Finish);
        if (PlayerCtrl.I.rank == 0)
            ObsFinish.I.PlayVfx();
    }

    private static void Arrive(PlayerCtrl racer)
    {
        bool hasWon = racer.rank == 0;
        racer.SetAnime(PlayerActState.Idle);
        racer.After(VerdictDelay, () =>
        {
            racer.SetAnime(hasWon ? PlayerActState.Win : PlayerActState.Lose);
            GamePlayRoot.Current.StopJudgeFirstTimer();
        });
        racer.model.TweenRotate(new Vector3(0, 180, 0), TurnSeconds);
        ObsFinish.I.Rise(racer, racer.rank);
        if (racer.isPlayer)
            UIMgr.S.OpenPanel(UIID.EndPanel, hasWon);
    }
}
