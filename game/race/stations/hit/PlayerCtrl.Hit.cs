using System.Collections.Generic;
using System.Numerics;
using Duskwright.Game;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    private const float HitRange = 4;
    private const float LobForce = 350;
    private const float LobWindUpSeconds = 0.5f;
    private const float LobPauseSeconds = 0.5f;

    /// <summary>The hidden items in the hand, in the order of <see cref="CommonData.HitItemAtk"/>.</summary>
    [Wired] public List<SceneObject> hitItems = [];

    public int hitItemSelect = NoItem;

    /// <summary>The balloon that the racer stopped at last.</summary>
    public HitBalloonItem? CurHitBalloonItem { get; private set; }

    /// <summary>The human's next choice is the first at this station, and starts the throwing.</summary>
    public bool IsFirstSelect { get; set; } = true;

    /// <summary>The human has not reached a balloon of this station yet.</summary>
    public bool IsFirstHit { get; set; } = true;

    public void JudgeHitBall()
    {
        if (!IsIn<PlayerHitBallRunState>() || LookAhead(CommonData.HitBall, HitRange) is not { } balloon)
            return;
        CurHitBalloonItem = balloon.Require<HitBalloonItem>();
        Fsm.ChangeState<PlayerHitBallState>();
    }

    /// <summary>Takes the chosen item in hand and winds up.</summary>
    public void HitBall(IFsm<PlayerCtrl> fsm)
    {
        var item = TakeInHand(hitItems[hitItemSelect].Require<RigidBody>()).Object;
        var target = CurHitBalloonItem;
        item.Add(new HitItem { HitItemIndex = hitItemSelect }).Missed += () =>
        {
            if (IsIn<PlayerHitBallState>() && CurHitBalloonItem == target)
                HitBall(fsm);
        };
        SetAnime(PlayerActState.ShootBall);
        this.After(LobWindUpSeconds, () => ThrowBall(fsm, item));
    }

    public void ThrowBall(IFsm<PlayerCtrl> fsm, SceneObject ball) =>
        fsm.Owner.Throw(ball.Require<RigidBody>(), (Vector3.Forward + Vector3.Up).Normalized * LobForce);

    public void ToThisHitBall() => this.After(LobPauseSeconds, () => HitBall(Fsm));

    public void ToNextHitBall() => Failsafe.Run(nameof(ToNextHitBall), this, static racer =>
    {
        if (racer.IsIn<PlayerHitBallState>())
            racer.Fsm.ChangeState<PlayerHitBallRunState>();
    });

    public void AllHitBallOver()
    {
        ShowControl(EventID.OpenHitContent, false);
        IsFirstSelect = IsFirstHit = true;
        hitItemSelect = NoItem;
        Fsm.ChangeState<PlayerRunState>();
    }
}
