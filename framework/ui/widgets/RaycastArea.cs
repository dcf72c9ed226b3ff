using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>An area that takes the pointer and draws nothing.</summary>
public class RaycastArea : Graphic
{
    protected override void OnEnable() => Object.Layer = LayerDefine.LAYER_HIDE_UI;

    protected override Texture? OnBuild(Geometry geometry, float pixelsPerUnit)
    {
        // Showing a panel puts all of it back on the UI layer.
        Object.Layer = LayerDefine.LAYER_HIDE_UI;
        return null;
    }
}
