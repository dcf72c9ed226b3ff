using Tern.Graphics;

namespace Tern.UI;

/// <summary>What a UI element shows, and what the pointer hits. An element has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>. A graphic that has faded out still takes hits.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle stops the pointer.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A special shader; null draws the plain picture.</summary>
    public Material? Material { get; set; }

    /// <summary>Refills <paramref name="geometry"/> with the graphic's triangles, and returns their texture.</summary>
    public Texture? Build(Geometry geometry, float pixelsPerUnit = 1)
    {
        geometry.Clear();
        var texture = OnBuild(geometry, pixelsPerUnit);
        foreach (var component in Object.Components)
        {
            if (component is MeshModifier { IsRunning: true } modifier)
                modifier.ModifyMesh(geometry);
        }
        return texture;
    }

    /// <summary>
    /// Adds coloured triangles in the element's own space, for every drawn frame. A null texture is white.
    /// </summary>
    protected abstract Texture? OnBuild(Geometry geometry, float pixelsPerUnit);
}
