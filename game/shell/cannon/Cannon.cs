using System;
using System.Numerics;
using Ostrel;
using Tern;
using Tern.Input;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>
/// A prototype: a cannon that is drawn back like a sling, previews its arrow's flight, and fires on release. It takes
/// the joystick over from whoever had it, so it does not belong in a race.
/// </summary>
public sealed class Cannon : Component
{
    private const float RestForce = 100;
    private const float LeastForce = 60;
    private const float LeastAim = 0.2f;
    private const float AimRate = 10;
    private const float ReturnSeconds = 0.3f;
    private const float ArrowSeconds = 10;
    private const float RightTurnWheelRate = 1.5f;

    /// <summary>The squared pixels of a drag that gives the full force.</summary>
    private const float FullDragSquared = 300;

    /// <summary>The pixels that the pointer must move in a frame to change the aim.</summary>
    private const float LeastPointerMove = 0.2f;

    [Wired] public Projection _projection = null!;
    private Vector2 _dir;
    [Wired] public ArrowItem arrowItemPrefab = null!;
    public float _force = 20;
    [Wired] public Transform _ballSpawn = null!;
    [Wired] public Transform _barrelPivot = null!;
    [Wired] public Transform barrel = null!;

    /// <summary>Degrees per second, under the keys.</summary>
    public float _rotateSpeed = 30;

    [Wired] public Transform _leftWheel = null!;
    [Wired] public Transform _rightWheel = null!;
    private Vector2 _mouseDownPos;
    private Vector2 _mouseLastPos;
    private Vector2 _mouseCurPos;
    private Joystick? m_Joystick;

    private Vector3 Launch => _ballSpawn.Forward * _force;

    /// <summary>Control by keys, to be called every frame: W and S tilt, A and D turn, Space fires.</summary>
    public void HandleControls()
    {
        float degrees = _rotateSpeed * GameTime.Delta;
        if (Keyboard.IsHeld(Key.S))
            _barrelPivot.RotateLocal(Vector3.Right * degrees);
        else if (Keyboard.IsHeld(Key.W))
            _barrelPivot.RotateLocal(Vector3.Left * degrees);

        if (Keyboard.IsHeld(Key.A))
            Turn(-degrees, wheelRate: 1);
        else if (Keyboard.IsHeld(Key.D))
            Turn(degrees, RightTurnWheelRate);

        if (Keyboard.WentDown(Key.Space))
            Fire();
    }

    /// <summary>Control by the bare pointer, to be called every frame: drag to aim, release to fire.</summary>
    public void HandleControlsTest()
    {
        if (Pointer.WentDown)
        {
            _mouseDownPos = _mouseLastPos = Pointer.Position;
            ShowLine();
        }
        if (Pointer.IsHeld)
        {
            _mouseCurPos = Pointer.Position;
            FollowPointer();
            Preview();
        }
        if (Pointer.WentUp)
        {
            Fire();
            HideLine();
            (barrel.LocalRotation, _force) = (Quaternion.Identity, RestForce);
        }
    }

    protected override void OnStart()
    {
        _force = RestForce;
        m_Joystick = Joystick.I;
        m_Joystick.AddMoveListener(OnJoystickMoveEvent);
        (m_Joystick.MouseDown, m_Joystick.Mouse, m_Joystick.MouseUp) = (ShowLine, Preview, OnRelease);
    }

    protected override void OnUpdate() => JoyUpdate();

    // The joystick outlives scenes. This leaves it alone if it has another user by now.
    protected override void OnDestroy()
    {
        if (m_Joystick == null)
            return;
        m_Joystick.onMoveEvent -= OnJoystickMoveEvent;
        m_Joystick.MouseDown -= ShowLine;
        m_Joystick.Mouse -= Preview;
        m_Joystick.MouseUp -= OnRelease;
    }

    /// <param name="pull">From 0, and full at 1.</param>
    private static float ForceOf(float pull) => (float.Min(pull, 1) + 1) * LeastForce;

    private void OnJoystickMoveEvent(SpeedType speedType, Vector2 direction)
    {
        _dir = -direction;
        if (speedType != SpeedType.STOP)
            _force = ForceOf(direction.LengthSquared());
    }

    private void OnRelease()
    {
        Fire();
        HideLine();
        barrel.TweenLocalRotate(Vector3.Zero, ReturnSeconds);
    }

    private void JoyUpdate() => Aim(_dir);

    private void FollowPointer()
    {
        if (Vector2.Distance(_mouseCurPos, _mouseLastPos) >= LeastPointerMove)
        {
            var pull = _mouseDownPos - _mouseCurPos;
            Aim(pull);
            _force = ForceOf(pull.LengthSquared() / FullDragSquared);
        }
        _mouseLastPos = _mouseCurPos;
    }

    private void Aim(Vector2 direction)
    {
        if (direction.Length() < LeastAim)
            return;
        var goal = Quaternion.About(Vector3.Right, -MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg);
        barrel.LocalRotation = Quaternion.Slerp(barrel.LocalRotation, goal, Maths.Clamp01(GameTime.Delta * AimRate));
    }

    private void Turn(float degrees, float wheelRate)
    {
        Transform.RotateLocal(Vector3.Up * degrees);
        _leftWheel.RotateLocal(Vector3.Right * (degrees * wheelRate));
        _rightWheel.RotateLocal(Vector3.Left * (degrees * wheelRate));
    }

    private void ShowLine() => EventSystem.S.Send(Projection.TestLineEvent, true);

    private void HideLine() => EventSystem.S.Send(Projection.TestLineEvent, false);

    private void Preview() => _projection.SimulateTrajectory(arrowItemPrefab, _ballSpawn.Position, Launch);

    private void Fire()
    {
        var arrow = arrowItemPrefab.Copy(_ballSpawn.Position, _ballSpawn.Rotation);
        arrow.Init(Launch, default);

        // An arrow reports its drop to the racer that shot it. This one has none, so only its body flies on.
        arrow.Enabled = false;
        arrow.Object.Destroy(ArrowSeconds);
    }
}
