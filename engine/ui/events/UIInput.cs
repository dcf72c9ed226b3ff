using System;
using System.Collections.Generic;
using System.Numerics;
using Tern.Input;

namespace Tern.UI;

/// <summary>Finds the elements under a point, and turns the pointer into their presses, clicks and drags.</summary>
public static class UIInput
{
    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public const float DragThreshold = 10;

    /// <summary>How far apart, in pixels, the two clicks of a double click may land.</summary>
    public const float DoubleClickDistance = 2 * DragThreshold;

    private static PointerGesture? s_Gesture;
    private static (SceneObject Target, Vector2 Position, double Time)? s_LastClick;

    static UIInput() => StaticState.OnReset(() => (s_Gesture, s_LastClick) = (null, null));

    /// <summary>The longest time, in real seconds, from one click to the next press of a double click.</summary>
    public static float DoubleClickInterval { get; set; } = 0.5f;

    /// <summary>Replaces the results with every graphic that takes input under a pixel, topmost first.</summary>
    public static void Raycast(Vector2 point, List<UIHit> results)
    {
        results.Clear();
        foreach (var root in Canvases.Roots)
            AddHits(root, point, results, only: null);
    }

    /// <summary>The topmost element that takes input under a pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        using var hits = ScratchList<UIHit>.Rent();
        Raycast(point, hits.Items);
        return hits.Items.Count > 0 ? hits.Items[0].Object : null;
    }

    // Each of these reaches the running handlers on one object, and not those on its parents.
    public static void SendDown(SceneObject? target, PointerEvent pointer = default) =>
        Send<IPointerDownHandler>(target, pointer, static (handler, e) => handler.OnPointerDown(e));

    public static void SendUp(SceneObject? target, PointerEvent pointer = default) =>
        Send<IPointerUpHandler>(target, pointer, static (handler, e) => handler.OnPointerUp(e));

    public static void SendClick(SceneObject? target, PointerEvent pointer = default) =>
        Send<IPointerClickHandler>(target, pointer, static (handler, e) => handler.OnPointerClick(e));

    public static void SendBeginDrag(SceneObject? target, PointerEvent pointer = default) =>
        Send<IBeginDragHandler>(target, pointer, static (handler, e) => handler.OnBeginDrag(e));

    public static void SendDrag(SceneObject? target, PointerEvent pointer = default) =>
        Send<IDragHandler>(target, pointer, static (handler, e) => handler.OnDrag(e));

    public static void SendEndDrag(SceneObject? target, PointerEvent pointer = default) =>
        Send<IEndDragHandler>(target, pointer, static (handler, e) => handler.OnEndDrag(e));

    internal static void Dispatch()
    {
        if (Pointer.Wheel != 0)
        {
            var scrolled = HandlerOf<IWheelHandler>(ObjectAt(Pointer.Position));
            Send<IWheelHandler>(scrolled, default, static (handler, _) => handler.OnWheel(Pointer.Wheel));
        }

        if (Pointer.WentDown)
        {
            if (IsUncoveredByLastClick(Pointer.Position))
            {
                // Nor does the scene or a panel that reads the bare pointer get it.
                s_Gesture = null;
                Pointer.IgnorePress();
            }
            else
            {
                s_Gesture = PointerGesture.Press(Pointer.Position);
            }
            return;
        }

        if (Pointer.Delta != Vector2.Zero)
            s_Gesture?.Move(Pointer.Position, Pointer.Delta);
        if (Pointer.WentUp)
        {
            s_Gesture?.Release(Pointer.Position);
            s_Gesture = null;
        }
    }

    internal static void NoteClick(SceneObject target, Vector2 point) =>
        s_LastClick = (target, point, GameTime.ExactUnscaled);

    /// <summary>
    /// Whether a press is the second one of a double click whose first click closed, replaced or covered what it
    /// clicked. The player aimed both at that element, so whatever now lies there gets nothing: the press reaches only
    /// the element that was clicked, if that is still there, and a later or farther press reaches anything.
    /// </summary>
    private static bool IsUncoveredByLastClick(Vector2 point) =>
        s_LastClick is var (target, position, time)
        && GameTime.ExactUnscaled - time <= DoubleClickInterval
        && Vector2.Distance(point, position) <= DoubleClickDistance
        && HandlerOf<IPointerClickHandler>(ObjectAt(point)) != target;

    /// <summary>The nearest object with a running handler of a kind, from an object up.</summary>
    internal static SceneObject? HandlerOf<T>(SceneObject? start)
    {
        for (var node = start?.Transform; node != null; node = node.Parent)
        {
            foreach (var component in node.Object.Components)
            {
                if (component is T && component.IsRunning)
                    return node.Object;
            }
        }
        return null;
    }

    internal static void AddHits(Canvas root, Vector2 point, List<UIHit> results, Canvas? only)
    {
        var camera = root.ViewCamera;
        using var entries = ScratchList<CanvasEntry>.Rent();
        CanvasEntry.Collect(root, camera, entries.Items);
        foreach (var (graphic, state) in entries.Items)
        {
            if (!graphic.RaycastTarget || !state.BlocksRaycasts || state.Clip?.Contains(point) == false)
                continue;
            bool asked = only == null ? state.Canvas.Get<Raycaster>() is { IsRunning: true } : state.Canvas == only;
            if (asked && graphic.UIRect.ContainsScreenPoint(point, camera))
                Insert(new UIHit(graphic, camera?.Depth ?? float.PositiveInfinity, state.Order), results);
        }
    }

    // Hits arrive in hierarchy order, so a new one goes above its equals.
    private static void Insert(UIHit hit, List<UIHit> results)
    {
        int place = 0;
        while (place < results.Count && results[place].IsAbove(hit))
            place++;
        results.Insert(place, hit);
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (!target.IsAlive())
            return;

        using var components = ScratchList<Component>.Rent();
        foreach (var component in target.Components)
        {
            if (component is T && component.IsRunning)
                components.Items.Add(component);
        }

        foreach (var component in components.Items)
        {
            try
            {
                if (component is T handler)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                GameConsole.Exception(exception);
            }
        }
    }
}
