using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>The finishes of the toy world. Without a colour, the mesh's own colours show as they are.</summary>
public static class Materials
{
    /// <summary>The cheapest to draw: for the ground and for scenery.</summary>
    public static Material Matte(Color? color = null) => new() { Name = "Matte", Color = color ?? Color.White };

    /// <summary>Soft plastic: runners and props.</summary>
    public static Material Toy(Color? color = null) =>
        new() { Name = "Toy", Color = color ?? Color.White, Gloss = 0.3f, Rim = 0.3f };

    /// <summary>Balloons and metal.</summary>
    public static Material Shiny(Color? color = null) =>
        new() { Name = "Shiny", Color = color ?? Color.White, Gloss = 0.9f, Rim = 0.55f };

    public static Material Unlit(Color? color = null) =>
        new() { Name = "Unlit", Color = color ?? Color.White, Shader = ShaderKind.Unlit };

    /// <summary>Unlit and see-through by the colours' alpha: shadows, glows, marks on the ground.</summary>
    public static Material Veil(Color? color = null) =>
        new() { Name = "Veil", Color = color ?? Color.White, Shader = ShaderKind.Unlit, Blend = BlendMode.Transparent };
}
