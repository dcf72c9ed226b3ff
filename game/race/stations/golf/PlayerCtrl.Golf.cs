using System.Numerics;
using Tern;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    public const float GolfShotHeight = 0.5f;

    private const float SwingSeconds = 0.5f;

    [Wired] public SceneObject golfClub = null!;

    /// <summary>False from the offer of a shot until that shot has dropped.</summary>
    public bool IsCanGolf { get; set; } = true;

    /// <summary>The row that the racer came to last.</summary>
    public ObsGolfBalloon? ObsGolfBalloon { get; private set; }

    /// <summary>Hits a shot that can pop <paramref name="atk"/> balls.</summary>
    public void ShootGolf(int atk)
    {
        SetAnime(PlayerActState.Golf);
        this.After(SwingSeconds, () => GamePlayRoot.Current.golfItem
            .Copy(Transform.Position + Vector3.Up * GolfShotHeight, Quaternion.Identity, Transform)
            .Init(atk, Lane));
    }
}
