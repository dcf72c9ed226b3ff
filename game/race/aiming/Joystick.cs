/*
 * Turns a held touch into direction reports for one listener. A frame without a ban goes through
 * up to three steps in order: BeginTouch anchors the stick, Drag reports the direction, and
 * EndTouch recentres the knob and reports a stop. The anchor in _stickPos and the ring's position
 * carry over from the first step to the second. No touch is handled until Release lifts the
 * initial ban, and Ban needs OnCreate to have run, since it hides the canvas group found there.
 */
using System;
using System.Numerics;
using Duskwright.Game;
using Ostrel;
using Tern;
using Tern.Graphics;
using Tern.Input;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>The on-screen joystick. It has one user at a time, and is banned until that user releases it.</summary>
public sealed class Joystick : Component
{
    static Joystick() => StaticState.OnReset(() => I = null!);

    public static Joystick I { get; private set; } = null!;

    [Wired] public UIRect dot = null!;
    [Wired] public UIRect ring = null!;
    public JoystickType joystickType = JoystickType.FOLLOW;
    public RectType rectType;

    /// <summary>The share of the radius inside which a drag reports nothing.</summary>
    public float deathArea;

    /// <summary>The camera of the user interface, through which the pointer's screen points are read.</summary>
    public Camera? uiCamera;

    private CanvasGroup cg = null!;

    public Action<SpeedType, Vector2>? onMoveEvent;

    private Vector2 _stickPos;
    private Vector2 _touchLocation;
    private float _radius;
    private bool isStartFromUI;
    private bool m_IsBan = true;

    public Action? MouseDown { get; set; }

    /// <summary>Called in every frame of a held touch.</summary>
    public Action? Mouse { get; set; }

    /// <summary>Called at every release, also of a touch that began on a widget.</summary>
    public Action? MouseUp { get; set; }

    private bool _isStartRandom;

    public bool IsBan => m_IsBan;

    private Vector2 Touch =>
        this.UIRect.TryScreenToLocal(TouchX.curTouchPosition, uiCamera, out var local) ? local : default;

    /// <summary>
    /// Replaces the listener rather than adding one; null leaves nobody listening.
    /// </summary>
    public void AddMoveListener(Action<SpeedType, Vector2>? listener) => onMoveEvent = listener;

    public void Ban()
    {
        // The stop is reported here because a banned joystick skips the update that would report
        // the release, which would leave the listener with its last direction.
        onMoveEvent?.Invoke(SpeedType.STOP, Vector2.Zero);
        m_IsBan = true;
        cg.Alpha = 0;
    }

    /// <param name="isRandom">Every touch then starts off centre, by a random amount sideways.</param>
    public void Release(bool isRandom) => (m_IsBan, _isStartRandom) = (false, isRandom);

    protected override void OnCreate()
    {
        I = this;
        uiCamera = UIMgr.S.uiRoot?.m_UICamera;
        cg = Require<CanvasGroup>();
        _radius = ring.Size.X / 2;
        if (joystickType == JoystickType.FOLLOW)
            cg.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (m_IsBan)
        {
            isStartFromUI = false;
            return;
        }

        if (TouchX.GetTouchBegan() is { } touch)
        {
            isStartFromUI = touch.isOnUI;
            if (isStartFromUI)
                return;
            MouseDown?.Invoke();
            BeginTouch(Touch);
        }
        if (!isStartFromUI && TouchX.GetTouchStay())
        {
            Drag(Touch);
            Mouse?.Invoke();
        }
        if (Pointer.WentUp)
        {
            EndTouch();
            MouseUp?.Invoke();
        }
    }

    private void BeginTouch(Vector2 touch)
    {
        if (joystickType == JoystickType.FOLLOW)
        {
            // Only the anchor is shifted, by up to one radius to either side; ring and knob start
            // under the finger. Drag then sees the shift as extra tilt.
            _stickPos = touch + new Vector2(_isStartRandom ? Rng.Range(-_radius, _radius) : 0, 0);
            ring.AnchoredPosition = dot.AnchoredPosition = _touchLocation = touch;
            cg.Alpha = 1;
            return;
        }

        _stickPos = ring.AnchoredPosition;
        if (Vector2.Distance(touch, _stickPos) < _radius)
            dot.AnchoredPosition = touch;
    }

    private void Drag(Vector2 touch)
    {
        if (rectType == RectType.Immediately)
        {
            onMoveEvent?.Invoke(SpeedType.FAST, (touch - _touchLocation).Normalized);
            return;
        }

        var drag = touch - ring.AnchoredPosition;
        // The tilt is the drag plus the anchor's sideways shift. With a radius of 100, a shift of
        // 30 and a drag of (0, 50) it is (30, 50), reported with a length of about 0.58.
        var tilt = _stickPos + drag - ring.AnchoredPosition;
        dot.AnchoredPosition = _stickPos + (drag.Length() < _radius ? drag : tilt.Normalized * _radius);
        // The dead zone tests the drag, not the tilt, so a shifted anchor alone reports nothing.
        // Inside it the listener is not called at all, not even with a stop.
        if (drag.Length() > deathArea * _radius)
            onMoveEvent?.Invoke(SpeedType.FAST, tilt.Normalized * Maths.Clamp01(tilt.Length() / _radius));
    }

    private void EndTouch()
    {
        isStartFromUI = false;
        dot.AnchoredPosition = ring.AnchoredPosition;
        if (joystickType == JoystickType.FOLLOW)
            cg.Alpha = 0;
        onMoveEvent?.Invoke(SpeedType.STOP, Vector2.Zero);
    }
}
