using System.Numerics;

namespace Tern.Graphics;

/// <summary>Draws a sprite in the scene, centred on its object in the plane z = 0.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float CanvasUnitsPerWorldUnit = 100;

    private readonly Geometry m_Quad = new();

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0)).Transformed(Transform.LocalToWorld);

    private Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / CanvasUnitsPerWorldUnit;

    protected override void Draw(DrawPass pass, Vector3 centre)
    {
        if (Sprite is null)
            return;

        Vector2 size = Size;
        m_Quad.Clear();
        m_Quad.AddRect(new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), Sprite.Uv, Color);
        pass.AddGeometry(m_Quad, Transform.LocalToWorld, Material, SortingOrder, centre, Sprite.Texture);
    }
}
