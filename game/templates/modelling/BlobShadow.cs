using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>The soft round shadow that ties a thing to the ground.</summary>
public static class BlobShadow
{
    /// <summary>Keeps the shadow clear of the floor and of the marks painted on it.</summary>
    public const float Lift = 0.03f;

    private const float DrawDistance = 70;
    private const int Segments = 14;
    private const float CoreShare = 0.55f;

    /// <summary>Adds a shadow that lies on the plane y = 0 of its placement.</summary>
    public static MeshRenderer Build(Transform parent, float radius, Placement at = default) => parent
        .AddModel("Shadow",
            SharedAssets.Mesh((nameof(BlobShadow), radius), shapes => shapes.AddShadow(default, radius)),
            Materials.Veil(), at)
        .DrawnWithin(DrawDistance);

    /// <summary>For many shadows in one mesh, to be drawn with <see cref="Materials.Veil"/>.</summary>
    public static MeshBuilder AddShadow(this MeshBuilder shapes, Placement at, float radius) =>
        shapes.Group(at, blob => blob
            .Disc(Palette.Shadow, Placement.At(0, Lift, 0), radius * CoreShare, Segments)
            .Disc(Paint.Fade(Palette.Shadow.WithAlpha(0), Palette.Shadow), Placement.At(0, Lift, 0), radius, Segments,
                radius * CoreShare));
}
