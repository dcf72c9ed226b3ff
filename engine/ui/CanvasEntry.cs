using System.Collections.Generic;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>
/// A graphic with all that it inherits from above. Drawing and hits share it, so they cannot disagree.
/// </summary>
internal readonly record struct CanvasEntry(Graphic Graphic, CanvasEntry.Inherited State)
{
    /// <summary>Appends the live graphics of a root canvas in hierarchy order.</summary>
    public static void Collect(Canvas root, Camera? camera, List<CanvasEntry> entries) =>
        Collect(root.Transform, new Inherited(root, root.SortingOrder, Color.White, null, true), camera, entries);

    private static void Collect(Transform node, Inherited state, Camera? camera, List<CanvasEntry> entries)
    {
        Graphic? graphic = null;
        bool clips = false;
        foreach (var component in node.Object.Components)
        {
            if (component is Canvas { IsRunning: false })
                return;
            if (!component.IsRunning)
                continue;
            graphic ??= component as Graphic;
            clips |= component is ClipMask;
            state = state.Through(component);
        }

        if (node is UIRect rect)
        {
            if (graphic != null)
                entries.Add(new CanvasEntry(graphic, state));
            if (clips)
                state = state.ClippedTo(rect.ScreenRectThrough(camera));
        }

        foreach (var child in node.Children)
        {
            if (child.Object.Active)
                Collect(child, state, camera, entries);
        }
    }

    internal readonly record struct Inherited(Canvas Canvas, int Order, Color Tint, Rect? Clip, bool BlocksRaycasts)
    {
        public Inherited Through(Component component) => component switch
        {
            // A canvas with an order of its own has been lifted out, also out of the masks around it.
            Canvas { OverrideSorting: true } lifted =>
                this with { Canvas = lifted, Order = lifted.SortingOrder, Clip = null },
            Canvas canvas => this with { Canvas = canvas },
            CanvasGroup group => this with
            {
                Tint = Tint.WithAlpha(Tint.A * group.Alpha),
                BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts,
            },
            Control control => this with { Tint = Tint * control.Tint },
            _ => this,
        };

        public Inherited ClippedTo(Rect area) => this with { Clip = Clip?.Intersect(area) ?? area };
    }
}
