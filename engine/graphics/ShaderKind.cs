namespace Tern.Graphics;

/// <summary>The ways in which the window can shade a surface, with the material parameters that each reads.</summary>
public enum ShaderKind
{
    /// <summary>Sun, shade, highlight and rim. Geometry without normals is drawn unlit.</summary>
    Lit,

    Unlit,

    /// <summary>
    /// Unlit, but for a hole. In viewport units: "_CenterX", "_CenterY" and the half-extents "_Width", "_Height".
    /// "_Shape" is 0 none, 1 rectangle, 2 circle, 3 rectangle with corners of radius "_Radium"; "_Radio" is the
    /// view's height over its width. While "_CheckEdge" is 1, the hole ends at "_Edge" (left, bottom, right, top).
    /// </summary>
    HoleMask,

    /// <summary>Unlit outside a round opening in the middle of the view: "_Radium" 0.46 is open, -0.1 shut.</summary>
    Wipe,

    /// <summary>Unlit, and only between "_MinX", "_MinY" and "_MaxX", "_MaxY" in world space.</summary>
    ParticleClip,
}
