using System.Collections.Generic;
using System.Numerics;

namespace Tern.UI;

/// <summary>
/// Lets the pointer hit the graphics of the canvas on its object; a nested canvas needs its own. While it is disabled
/// the canvas takes no input, but <see cref="Raycast"/> still answers.
/// </summary>
public sealed class Raycaster : Component
{
    /// <summary>Replaces the results with this canvas's graphics under a pixel, topmost first.</summary>
    public void Raycast(Vector2 point, List<UIHit> results)
    {
        results.Clear();
        if (Get<Canvas>() is { IsRunning: true } canvas)
            UIInput.AddHits(canvas.Root, point, results, only: canvas);
    }
}
