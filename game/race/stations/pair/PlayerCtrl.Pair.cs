using System.Collections.Generic;
using System.Numerics;
using Tern;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    private const float PairForcePerUnit = 180;
    private const float LeastPairPause = 1.8f;
    private const float LongestPairPause = 2.5f;

    /// <summary>Aiming this far above a ball makes up for the drop on the way.</summary>
    private const float PairLift = 0.8f;

    /// <summary>The wall that the racer came to last.</summary>
    public ObsPairBalloon? ObsPairBalloon { get; private set; }

    /// <summary>False from a throw until its item has touched a ball, or dropped.</summary>
    public bool IsCanPairBall { get; set; }

    /// <summary>The human throws at a ball tapped in this frame; a computer racer at its own, after a pause.</summary>
    public void OnPairBall()
    {
        if (!isPlayer)
        {
            IsCanPairBall = false;
            PlanThrowAtFirstOf(ObsPairBalloon!.dic[Lane]);
        }
        else if (TappedTarget(CommonData.PairBall) is { } tapped)
        {
            IsCanPairBall = false;
            PairToBall(tapped);
        }
    }

    public void PairToBall(SceneObject ball)
    {
        SetAnime(PlayerActState.ShootBall);
        this.After(WindUpSeconds, () =>
        {
            var hand = darts.Transform.Parent!;
            var item = GamePlayRoot.Current.pairItem.Copy(hand.Position, Quaternion.Identity, hand);
            item.Require<PairItem>().Init(Lane);
            Throw(item, (ball.Transform.Position - hand.Position + Vector3.Up * PairLift) * PairForcePerUnit);
        });
    }

    private void PlanThrowAtFirstOf(List<PairBall> balls) =>
        this.After(Rng.Range(LeastPairPause, LongestPairPause), () =>
        {
            if (balls is [var ball, ..])
                PairToBall(ball.Object);
        });
}
