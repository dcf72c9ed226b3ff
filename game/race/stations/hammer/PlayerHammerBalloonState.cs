/*
 * Works through one swing at a time as a chain of delayed callbacks, with no update of its own.
 * OfferSwing frees the human's joystick or lets a computer racer pick a random aim, and both ways
 * end in Swing, which turns the model and has the result judged. A hit goes on to Strike and out
 * of the state; a miss goes to Straighten and back to OfferSwing. The aim passes between these
 * steps in _diffX and the racer's hammerEndPoint.
 */
using System.Collections.Generic;
using System.Numerics;
using Duskwright.Game;
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Aims sideways and swings, again and again, until a swing faces the target.</summary>
public sealed class PlayerHammerBalloonState : PlayerFsmStateBase
{
    /// <summary>A swing must be fewer degrees off than this.</summary>
    private const float _successDiffY = 15;

    private const float FullAimOffset = 1.5f;
    private const float ComputerAimError = 0.7f;
    private const float ComputerAimSeconds = 1.5f;
    private const float HintDelay = 0.8f;
    private const float SwingSeconds = 1;
    private const float StraightenSeconds = 0.2f;

    /// <summary>The aim, from -1 on the left to 1 on the right.</summary>
    private float _diffX;

    private HammerToItem Target => Racer.CurrentHammerToItem!;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Failsafe.Show(Racer.hammer, true);
        Racer.SetAnime(PlayerActState.HammerIdle);
        if (Racer.isPlayer)
        {
            Racer.ShowView(CameraState.Hammer);
            Racer.HintOnce(ref CommonData.HammerGuide, GuideType.dj, HintDelay);
            DrawLine();
            InitJoy();
        }
        OfferSwing();
    }

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown) =>
        Failsafe.Show(Racer.hammer, false, nameof(PlayerHammerBalloonState));

    private void InitJoy()
    {
        var joystick = Joystick.I;
        joystick.onMoveEvent = OnJoystickMoveEvent;
        joystick.MouseDown = null;
        joystick.Mouse = DrawLine;
        joystick.MouseUp = () =>
        {
            // Keeps the human from aiming again during the swing; after a miss, OfferSwing
            // releases the joystick.
            joystick.Ban();
            Swing(hideLine: true);
        };
    }

    private void OnJoystickMoveEvent(SpeedType speedType, Vector2 dir) => _diffX = dir.X;

    private void OfferSwing()
    {
        if (Racer.isPlayer)
            Joystick.I.Release(isRandom: true);
        else
            NpcOperate();
    }

    private void NpcOperate() => Racer.After(ComputerAimSeconds, () =>
    {
        _diffX = Rng.Range(-ComputerAimError, ComputerAimError);
        Aim();
        Swing(hideLine: false);
    });

    /// <summary>
    /// An aim of -1 puts the point 1.5 to the left of the target, and 0 puts it on the target.
    /// </summary>
    private void Aim() => Racer.hammerEndPoint = Target.Transform.Position + Vector3.Right * (_diffX * FullAimOffset);

    // The aim line is only a help: without it, or without the hammer that it starts from, the human still aims and
    // swings.
    private void DrawLine()
    {
        Aim();
        Failsafe.Ignore(Racer, static racer =>
            racer.DrawLine(NewBezier.S.GetLinePoint(racer.hammer.Transform.Position, racer.hammerEndPoint)));
    }

    /// <summary>
    /// Uses the hammerEndPoint set last, so Aim must have run first: NpcOperate calls it directly,
    /// and the human's DrawLine does so on entry and while aiming.
    /// </summary>
    private void Swing(bool hideLine)
    {
        Racer.model.Rotation = Quaternion.Facing(Racer.hammerEndPoint - Racer.Transform.Position);
        Racer.SetAnime(PlayerActState.Hammer);
        if (hideLine)
            Failsafe.Ignore(Racer, static racer => racer.HideLine());
        JudgeSuccess();
    }

    /// <summary>
    /// Judges the model's turn away from straight ahead, not the distance missed by. With a target
    /// 2 ahead, an aim of 0.3 is 0.45 off, about 13 degrees, and hits; 0.4 is 0.6 off, about 17
    /// degrees, and misses.
    /// </summary>
    private void JudgeSuccess()
    {
        if (float.Abs(Maths.AngleBetween(0, Racer.model.Euler.Y)) < _successDiffY)
            Racer.After(SwingSeconds, Strike);
        else
            Racer.After(2 * SwingSeconds, Straighten);
    }

    private void Strike()
    {
        Target.Over();
        Racer.After(SwingSeconds, () =>
        {
            if (!Target.isLast)
            {
                Fsm.ChangeState<PlayerHammerBalloonRunState>();
                return;
            }
            Racer.ShowView(CameraState.Follow);
            Fsm.ChangeState<PlayerRunState>();
        });
    }

    private void Straighten()
    {
        Racer.SetAnime(PlayerActState.HammerIdle);
        // The next swing is offered only when the turn is complete, so that the tween cannot work
        // against the rotation that Swing sets.
        Racer.model.TweenRotate(Vector3.Zero, StraightenSeconds).OnComplete(OfferSwing);
    }
}
