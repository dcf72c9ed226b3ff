/*
 * Runs the bow station for both kinds of racer. The human's joystick callbacks preview and release
 * a shot, while a computer racer shoots from OnUpdate whenever IsCanArrow is set. Both go through
 * Shoot, which plays the draw and launches the arrow after a delay; the arrow sets IsCanArrow
 * again once it has dropped. Popped balloons leave the lane's list, and an empty list sends the
 * racer back to running.
 */
using System;
using System.Numerics;
using Duskwright.Game;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Shoots one arrow at a time until the lane has no balloon left.</summary>
public sealed class PlayerArrowBallReadyState : PlayerFsmStateBase
{
    /// <summary>From the draw of the bow to the release of the arrow.</summary>
    public const float _delay = 0.7f;

    private const float ComputerReadySeconds = 1;
    private const float HintDelay = 0.5f;
    private const float LeastAimPull = 0.2f;
    private const float AimRate = 10;
    private const float DegreesPerBowUnit = 70;

    /// <summary>Where a computer racer shoots when it finds nothing to aim at.</summary>
    private static readonly Vector3 s_BlindAim = (Vector3.Forward + Vector3.Up) * 50;

    private Vector3 Nock => Racer.drawLineProjection.Transform.Position;

    private Vector3 AimedImpulse => Racer.arrowSpawn.Forward * Racer.ArrowForce;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.ArrowIdle);
        Racer.ShowArrow(true);
        if (!Racer.isPlayer)
        {
            Racer.After(ComputerReadySeconds, () => Racer.IsCanArrow = true);
            return;
        }

        Racer.ShowView(CameraState.Arrow);
        Racer.HintOnce(ref CommonData.ArrowGuide, GuideType.sx, HintDelay);
        var joystick = Joystick.I;
        joystick.onMoveEvent = Racer.OnArrowJoystickMoveEvent;
        joystick.MouseDown = () => ShowPreview(true);
        joystick.Mouse = Preview;
        joystick.MouseUp = ShootAsAimed;
        Racer.IsCanArrow = true;
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        JoyUpdate();
        // The pattern fails on a null list as well as an empty one, so either ends the station.
        if (Racer.ObsArrowBalloon!.GetArrowBall(Racer.lineIndex) is not [var first, ..])
            fsm.ChangeState<PlayerRunState>();
        else if (Racer is { isPlayer: false, IsCanArrow: true })
            NpcAct(first);
    }

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown)
    {
        Racer.IsCanArrow = false;
        Racer.ShowArrow(false);
        ShowPreview(false);
        Racer.ShowView(CameraState.Follow);
    }

    private void ShowPreview(bool isShow) => Racer.ShowControl(EventID.ProjectionDrawLine, isShow);

    private void JoyUpdate()
    {
        var aim = Racer.ArrowJoystickDir;
        // A shorter pull leaves the bow at its last angle.
        if (aim.Length() < LeastAimPull)
            return;
        // An aim of (1, 1) is 45 degrees, giving a pitch of -45.
        var raised = Quaternion.FromEuler(-MathF.Atan2(aim.Y, aim.X) * Maths.RadToDeg, 0, 0);
        var pivot = Racer.arrowSpawn;
        // At 0.02 s a frame the bow covers 0.2 of the remaining turn; the cap stops frames over
        // 0.1 s from overshooting.
        pivot.LocalRotation = Quaternion.Lerp(pivot.LocalRotation, raised, float.Min(AimRate * GameTime.Delta, 1));
    }

    private void Preview()
    {
        ShowPreview(true);
        Racer.drawLineProjection.SimulateTrajectory(GamePlayRoot.Current.arrowItem, Nock, AimedImpulse, Racer.Lane);
    }

    private void ShootAsAimed()
    {
        Shoot(Racer.arrowSpawn.Euler.X / DegreesPerBowUnit, () => AimedImpulse);
        ShowPreview(false);
        Joystick.I.Ban();
    }

    private void NpcAct(ArrowBalloon target)
    {
        // Cleared before the draw starts, or the next update would shoot again.
        Racer.IsCanArrow = false;
        var aim = s_BlindAim;
        if (target.IsAlive())
            aim = target.Transform.Position - Racer.arrowSpawn.Position;
        else
            Log.e("ArrowNpcAct");
        Shoot(bowAngle: 0, () => GuessImpulse(aim));
    }

    private Vector3 GuessImpulse(Vector3 aim)
    {
        float lift = Rng.Range(0.2f, 0.8f);
        float strength = Rng.Range(0.6f, 1);
        // The aim is not normalised, so a farther balloon gets a stronger impulse. With aim (0, 4,
        // 10), lift 0.5 and strength 0.8, the result is (0, 4.5, 10) times 0.8 of ArrowForce.
        return (aim + Vector3.Up * lift) * (Racer.ArrowForce * strength);
    }

    private void Shoot(float bowAngle, Func<Vector3> impulse)
    {
        Racer.SetArrowAnime(bowAngle);
        Racer.ShowArrowAnime();
        // The impulse is a function so that it is worked out at release: the human's shot follows
        // the bow's direction then, not when the joystick was let go.
        Racer.After(_delay, () => GamePlayRoot.Current.arrowItem
            .Copy(Nock, Quaternion.Identity)
            .Init(impulse(), Racer.Lane));
    }
}
