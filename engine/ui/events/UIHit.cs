namespace Tern.UI;

/// <summary>A graphic under a point of the screen, and the depth of its camera and the order of its canvas.</summary>
public readonly record struct UIHit(Graphic Graphic, float CameraDepth, int SortingOrder)
{
    public SceneObject Object => Graphic.Object;

    internal bool IsAbove(UIHit other) =>
        CameraDepth != other.CameraDepth ? CameraDepth > other.CameraDepth : SortingOrder > other.SortingOrder;
}
