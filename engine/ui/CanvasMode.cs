namespace Tern.UI;

/// <summary>Where a root canvas stands.</summary>
public enum CanvasMode
{
    /// <summary>Wherever its transform puts it, seen by every camera that sees its layer.</summary>
    World,

    /// <summary>Over everything, filling the screen; its world units are pixels.</summary>
    Overlay,

    /// <summary>In front of its camera, filling the view. Without a camera it is an overlay.</summary>
    Camera,
}
