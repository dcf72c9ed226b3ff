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
            var grid = ObsJumpBalloon!;
            var goal = grid.ballDatas[lineIndex][JumpBallIndex].Transform.Position with { Y = curLvY };
            Transform.TweenMove(goal, GridHopSeconds).WithEase(Ease.InQuart).OnComplete(() =>
            {
                grid.DestroyBall(lineIndex, JumpBallIndex++);
                Fsm.ChangeState<PlayerJumpBallReadyState>();
            });
        });
    }
}
