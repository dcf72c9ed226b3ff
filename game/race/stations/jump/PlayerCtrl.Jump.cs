using Tern.Tweening;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    private const float CrouchSeconds = 0.05f;
    private const float GridHopSeconds = 0.35f;

    /// <summary>The grid that the racer is on.</summary>
    public ObsJumpBalloon? ObsJumpBalloon { get; set; }

    /// <summary>The next ball of the racer's row.</summary>
    public int JumpBallIndex { get; set; }

    /// <summary>Hops onto the next ball, which bursts.</summary>
    public void JumpBalloon()
    {
        SetAnime(PlayerActState.JumpToBall);
        this.After(CrouchSeconds, () =>
        {
            var goal = ObsJumpBalloon!.ballDatas[lineIndex][JumpBallIndex].Transform.Position with { Y = curLvY };
            Transform.TweenMove(goal, GridHopSeconds).WithEase(Ease.InQuart).OnComplete(LandOnBall);
        });
    }

    private void LandOnBall()
    {
        int ball = JumpBallIndex++;
        Failsafe.Run(ObsJumpBalloon.HopFailureTag, this, racer => racer.ObsJumpBalloon!.DestroyBall(lineIndex, ball));
        Fsm.ChangeState<PlayerJumpBallReadyState>();
    }
}
