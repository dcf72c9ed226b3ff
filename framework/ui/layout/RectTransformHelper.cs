using System;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Tells where a UI element lies on the screen.</summary>
public static class RectTransformHelper
{
    // The four world corners of the node last asked about; the main thread is the only user.
    private static readonly Vector3[] m_TempPosArray = new Vector3[4];

    /// <summary>The bottom left and the top right corner, as viewport points of the UI camera.</summary>
    public static Vector2[] GetRectTransformViewPort(UIRect rect)
    {
        var area = GetViewportRect(rect);
        return [area.Min, area.Max];
    }

    /// <summary>The same two corners without an allocation, for code that runs every frame.</summary>
    public static Rect GetViewportRect(UIRect rect)
    {
        if (UIMgr.S.uiRoot?.uiCamera is not { } camera)
            return default;

        rect.GetWorldCorners(m_TempPosArray);
        return Rect.FromCorners(
            camera.WorldToViewport(m_TempPosArray[0]).XY, camera.WorldToViewport(m_TempPosArray[2]).XY);
    }
}
