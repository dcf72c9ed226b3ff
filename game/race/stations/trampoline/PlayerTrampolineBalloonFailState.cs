/*
 * Waits half a second, then brings the racer to its last pad's restart point and resumes
 * PlayerTrampolineBalloonState. Reappear does so in one step; with WalksBack set, TurnBack turns
 * the model round, OnUpdate runs it back, and a short tween sets it in place facing forward.
 */
using System.Numerics;
using Duskwright.Game;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Puts a racer that came down on the ground back on its last pad.</summary>
public sealed class PlayerTrampolineBalloonFailState : PlayerFsmStateBase
{
    private const float WaitSeconds = 0.5f;
    private const float StepSeconds = 0.1f;
    private const float ArrivalDistance = 0.5f;

    private bool _isCanRun;

    /// <summary>Has the racer run back to the pad instead of reappearing on it.</summary>
    public bool WalksBack { get; set; }

    /// <summary>
    /// Not null here: the first hop's LandOn sets it before the hops that can fail begin.
    /// </summary>
    private TrampolineItem Pad => Racer.CurTrampolineItem!;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        _isCanRun = false;
        Racer.After(WaitSeconds, WalksBack ? TurnBack : Reappear);
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (!_isCanRun)
            return;
        if (Vector3.Distance(Racer.Transform.Position, Pad.Transform.Position) >= ArrivalDistance)
        {
            Racer.RunForward(pace: -1);
            return;
        }

        // Cleared so that the next frame does not start a second sequence, and with it a second
        // state change, while this one plays.
        _isCanRun = false;
        Racer.SetAnime(PlayerActState.Idle);
        Tweens.Sequence()
            .Then(Racer.Transform.TweenMove(Pad.restartPoint.Position, StepSeconds))
            .Then(Racer.model.TweenRotate(Vector3.Zero, StepSeconds))
            .OnComplete(fsm.ChangeState<PlayerTrampolineBalloonState>);
    }

    private void Reappear()
    {
        Racer.Transform.Position = Pad.restartPoint.Position;
        Fsm.ChangeState<PlayerTrampolineBalloonState>();
    }

    private void TurnBack() => Racer.model.TweenRotate(new Vector3(0, 180, 0), StepSeconds).OnComplete(() =>
    {
        Racer.SetAnime(PlayerActState.Run);
        _isCanRun = true;
    });
}
