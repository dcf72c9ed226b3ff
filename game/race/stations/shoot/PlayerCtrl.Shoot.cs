using System.Numerics;
using Duskwright.Game;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    private const int DartsPerVolley = 5;
    private const float DartForce = 700;
    private const float WindUpSeconds = 0.4f;
    private const float ReloadSeconds = 0.3f;
    private const float ComputerVolleySeconds = 2;

    /// <summary>The hidden dart in the hand, of which the thrown ones are copies.</summary>
    [Wired] public RigidBody darts = null!;

    /// <summary>The gallery that the racer came to last.</summary>
    public ObsShootBalloon? ObsShootBalloon { get; private set; }

    public bool IsPlayerCanShoot { get; set; }

    /// <summary>The human throws at a balloon tapped in this frame; a computer racer keeps at its own.</summary>
    public void ShootBall()
    {
        if (isPlayer)
        {
            if (TappedTarget(CommonData.Ball) is { } tapped)
                DartsToBall(tapped);
        }
        else if (Util.GetRandomElement(ObsShootBalloon!.GetShootBall(lineIndex)!) is { } balloon)
        {
            DartsToBall(balloon.Object);
            PlanNextVolley();
        }
    }

    public void DartsToBall(SceneObject ball)
    {
        IsPlayerCanShoot = false;
        SetAnime(PlayerActState.ShootBall);
        for (int i = 0; i < DartsPerVolley; i++)
            GenerateDarts(ball);
    }

    public void GenerateDarts(SceneObject ball)
    {
        var dart = TakeInHand(darts);
        dart.Transform.LocalPosition = new Vector3(0, 0, 0.2f);
        dart.Object.Add<DartsItem>();
        var aim = (ball.Transform.Position - darts.Transform.Position - Vector3.Up).Normalized;
        this.After(WindUpSeconds, () =>
        {
            Throw(dart, aim * DartForce);
            this.After(ReloadSeconds, () => IsPlayerCanShoot = true);
        });
    }

    // A racer leaves a gallery only once its last volley's darts have left the hand and flown, runs on to the next
    // and stands there 1.5 s before it throws: a volley planned at one gallery falls due before that.
    private void PlanNextVolley() => this.After(ComputerVolleySeconds, () =>
    {
        if (IsIn<PlayerShootBalloonState>())
            Failsafe.Run(nameof(ShootBall), this, static racer => racer.ShootBall());
    });
}
