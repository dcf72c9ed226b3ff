using System;
using System.Collections.Generic;
using System.Numerics;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>
/// Adds the canvases to the draw list. Without a window it never runs, so nothing is built or rasterised.
/// </summary>
internal sealed class CanvasPainter : IDrawSource
{
    private static CanvasPainter? s_Registered;

    private readonly List<CanvasEntry> m_Entries = [];
    private readonly Geometry m_Geometry = new();

    static CanvasPainter() => StaticState.OnReset(() => s_Registered = null);

    public static void EnsureRegistered()
    {
        if (s_Registered == null)
            Drawing.Add(s_Registered = new CanvasPainter());
    }

    public void Draw(DrawPass pass)
    {
        foreach (var root in Canvases.Roots)
        {
            if (root.Mode == CanvasMode.World ? pass.Camera != null : pass.Camera == root.ViewCamera)
                Draw(root, pass);
        }
    }

    // In doublings, and never below 1, so that an element that pops in or pulses is not painted anew as it moves.
    private static float Enlargement(Graphic graphic, Canvas root)
    {
        var scale = Vector2.Abs(graphic.Transform.WorldScale.XY / root.Transform.WorldScale.XY);
        float larger = Math.Max(scale.X, scale.Y);
        return larger > 1 ? MathF.Pow(2, MathF.Round(MathF.Log2(larger))) : 1;
    }

    private void Draw(Canvas root, DrawPass pass)
    {
        float pixelsPerUnit = root.ScaleFactor;
        m_Entries.Clear();
        CanvasEntry.Collect(root, pass.Camera, m_Entries);
        foreach (var (graphic, state) in m_Entries)
        {
            if (state.Tint.A * graphic.Color.A <= 0 || pass.Camera?.Sees(state.Canvas.Object.Layer) == false)
                continue;
            try
            {
                var texture = graphic.Build(m_Geometry, pixelsPerUnit * Enlargement(graphic, root));
                pass.AddCanvas(m_Geometry, graphic.Transform.LocalToWorld, state.Tint, texture, state.Order, state.Clip,
                    graphic.Material);
            }
            catch (Exception exception)
            {
                GameConsole.Exception(exception);
            }
        }
    }
}
