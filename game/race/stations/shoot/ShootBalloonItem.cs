using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A balloon of the dart gallery. Anybody's dart bursts it.</summary>
public sealed class ShootBalloonItem : LaneBalloon
{
    /// <summary>The rest of the volley still bounces off it for this long.</summary>
    private const float SolidSeconds = 0.2f;

    /// <summary>Hit already: the rest of the volley bursts it no more.</summary>
    private bool IsOver { get; set; }

    protected override void OnStart()
    {
        Hover(height: 0.25f, minSeconds: 1, maxSeconds: 3);
        RefreshMaterial(colorType);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!IsOver && collision.Other.Object.Tag == CommonData.Darts)
            Failsafe.Run("ShootBalloonItem,over", this, static balloon => balloon.Over());
    }

    private void Over()
    {
        IsOver = true;
        // Its lane's racer may not have come to this station yet.
        GetInParents<ObsShootBalloon>()?.GetShootBall((int)colorType)?.Remove(this);
        Burst();
        this.After(SolidSeconds, () => Require<CapsuleCollider>().Enabled = false);
        Object.Destroy(RemainsSeconds);
    }
}
