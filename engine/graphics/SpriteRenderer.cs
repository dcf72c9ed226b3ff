/*
 * Builds one tinted quad from the sprite whenever it is drawn, and takes its bounds from the same
 * area, so both follow the sprite's size and pivot.
 */
using System.Numerics;

namespace Tern.Graphics;

/// <summary>Draws a sprite in the scene, with its pivot on its object, in the plane z = 0.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float CanvasUnitsPerWorldUnit = 100;

    private readonly Geometry m_Quad = new();

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds =>
        new Bounds(new Vector3(Area.Min, 0), new Vector3(Area.Max, 0)).Transformed(Transform.LocalToWorld);

    private Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            // A 200 by 100 sprite with pivot (0.5, 0.5) becomes 2 by 1 and starts at (-1, -0.5).
            Vector2 size = Sprite.Size / CanvasUnitsPerWorldUnit;
            return new Rect(-size * Sprite.Pivot, size);
        }
    }

    protected override void Draw(DrawPass pass, Vector3 centre)
    {
        if (Sprite is null)
            return;

        // The quad is reused, so the corners of the last draw must go first.
        m_Quad.Clear();
        m_Quad.AddRect(Area, Sprite.Uv, Color);
        pass.AddGeometry(m_Quad, Transform.LocalToWorld, Material, SortingOrder, centre, Sprite.Texture);
    }
}
