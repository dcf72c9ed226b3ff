using Tern;
using Tern.Animation;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A balloon with hit points. Every hit tells its racer what to do next.</summary>
public sealed class HitBalloonItem : LaneBalloon
{
    private const float WobbleSeconds = 1;

    [Wired] public Animator animator = null!;

    /// <summary>The last balloon of its lane.</summary>
    public bool isLast;

    private int _hp = 100;

    public static readonly int IsHit = Animator.Hash("IsHit");

    /// <summary>Burst: later hits are ignored.</summary>
    public bool IsOver { get; private set; }

    public void RefreshMaterial() => model.Material = GamePlayRoot.Current.colorMaterials[(int)ColorType.Blue];

    public void GetHit(int hitHurt)
    {
        _hp -= hitHurt;
        if (_hp > 0)
        {
            animator.SetBool(IsHit, true);
            this.After(WobbleSeconds, () => animator.SetBool(IsHit, false));
            Racer.ToThisHitBall();
            return;
        }

        IsOver = true;
        Burst();
        Require<BoxCollider>().Enabled = false;
        Object.Destroy(RemainsSeconds);
        if (isLast)
            Racer.AllHitBallOver();
        else
            Racer.ToNextHitBall();
    }

    // Starting at odd moments keeps the balloons from swaying in step.
    protected override void OnStart() => this.After(Rng.Range(0.1f, 0.5f), () => animator.Enabled = true);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsOver || collision.Other is not { Object.Tag: CommonData.HitItem, IsTrigger: false } thrown)
            return;
        thrown.IsTrigger = true;
        GetHit(CommonData.S.HitItemAtk[thrown.Require<HitItem>().HitItemIndex]);
    }
}
