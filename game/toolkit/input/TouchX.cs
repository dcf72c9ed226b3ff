/*
 * Answers what the pointer touched in the frame a press begins or ends. Both queries go through
 * Query, which tries the UI first, then casts a ray from the main camera into the scene, and
 * otherwise reports the bare screen position.
 */
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.Input;
using Tern.Physics;
using Tern.UI;

namespace Duskwright.Game;

/// <summary>This frame's touch, and what lies under it.</summary>
public static class TouchX
{
    /// <summary>
    /// Longest distance at which the scene ray can hit something.
    /// </summary>
    private const float Reach = 1000;

    public static Vector2 curTouchPosition => Pointer.Position;

    public static bool GetTouchStay() => Pointer.IsHeld;

    /// <summary>Null unless a touch began in this frame.</summary>
    public static TouchStateX? GetTouchBegan(bool ignoreUI = false, bool ignoreScene = false) =>
        Pointer.WentDown ? Query(ignoreUI, ignoreScene) : null;

    /// <summary>Null unless a touch ended in this frame.</summary>
    public static TouchStateX? GetTouchEnd(bool ignoreUI = false, bool ignoreScene = false) =>
        Pointer.WentUp ? Query(ignoreUI, ignoreScene) : null;

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => GetObjectOverUI(screenPosition).Count > 0;

    /// <summary>Every element that takes input under a pixel, topmost first.</summary>
    private static List<UIHit> GetObjectOverUI(Vector2 screenPosition)
    {
        List<UIHit> results = [];
        UIInput.Raycast(screenPosition, results);
        return results;
    }

    private static TouchStateX Query(bool ignoreUI, bool ignoreScene)
    {
        var point = curTouchPosition;
        // Only the topmost element counts, and it hides the scene behind it. With ignoreUI the
        // touch passes through to the scene.
        if (!ignoreUI && GetObjectOverUI(point) is [var top, ..])
            return new TouchStateX(point.WithZ(), top.Object, isOnUI: true);

        // The inverted mask leaves out the UI layer alone. Without a main camera the scene test is
        // skipped.
        if (!ignoreScene && Camera.Main is { } camera
            && PhysicsWorld.Main.Raycast(camera.ScreenToRay(point), out var hit, Reach, ~(1 << Layers.UI)))
            return new TouchStateX(hit.Point, hit.Collider.Body?.Object ?? hit.Collider.Object, isOnUI: false);

        // Hitting nothing still returns a state with a null target, so a null result means only
        // that no touch began or ended.
        return new TouchStateX(point.WithZ(), null, isOnUI: false);
    }
}
