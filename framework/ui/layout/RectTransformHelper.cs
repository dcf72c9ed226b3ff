using System;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Tells where a UI element lies on the screen.</summary>
public static class RectTransformHelper
{
    /// <summary>The bottom left and the top right corner, as viewport points of the UI camera.</summary>
    public static Vector2[] GetRectTransformViewPort(UIRect rect)
    {
        if (UIMgr.S.uiRoot?.uiCamera is not { } camera)
            return new Vector2[2];

        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return [camera.WorldToViewport(corners[0]).XY, camera.WorldToViewport(corners[2]).XY];
    }
}
