namespace Kestrow.Desktop;

/// <summary>How the stair steps along the edges of meshes are hidden.</summary>
public enum EdgeSmoothing
{
    /// <summary>Multisampling on a graphics card, the filter under software rendering.</summary>
    Automatic,
    None,
    Filter,
    Multisample,
}
