using System.Numerics;
using Tern;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    private const float PairForcePerUnit = 180;

    /// <summary>Aiming this far above a ball makes up for the drop on the way.</summary>
    private const float PairLift = 0.8f;

    /// <summary>The wall that the racer came to last.</summary>
    public ObsPairBalloon? ObsPairBalloon { get; private set; }

    public bool IsCanPairBall { get; set; }

    /// <summary>The human throws at a ball tapped in this frame; a computer racer, after a pause, at one of its own.</summary>
    public void OnPairBall()
    {
        if (isPlayer)
        {
            if (TappedTarget(CommonData.PairBall) is not { } tapped)
                return;
            IsCanPairBall = false;
            PairToBall(tapped);
            return;
        }

        IsCanPairBall = false;
        var balls = ObsPairBalloon!.dic[Lane];
        this.After(Rng.Range(1.8f, 2.5f), () =>
        {
            if (balls is [var ball, ..])
                PairToBall(ball.Object);
        });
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
}
