using System.Collections.Generic;
using System.Numerics;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>
/// Drivers compile a shader when it first draws, and software rendering does so anew for each blend state and kind of
/// texture, which takes several frames' time. So the first frames, behind the logo, each draw one invisible item.
/// </summary>
internal static class ShaderWarmUp
{
    /// <summary>An item without area for each common kind of surface.</summary>
    public static IEnumerable<DrawItem> Items()
    {
        var point = new Mesh([Vector3.Zero], [0, 0, 0]);
        var picture = new Texture(1, 1);
        var mipmapped = new Texture(2, 2) { Filter = TextureFilter.Mipmapped };
        var blended = new Material { Shader = ShaderKind.Unlit, Blend = BlendMode.Transparent };

        DrawItem Item(Material material, Texture? texture = null, bool isCanvas = false) => new()
        {
            Mesh = point,
            ToWorld = Matrix4x4.Identity,
            IndexCount = 3,
            Material = material,
            Texture = texture,
            IsCanvas = isCanvas,
        };

        yield return Item(new Material());
        yield return Item(new Material { Gloss = 1 });
        yield return Item(new Material { Shader = ShaderKind.Unlit });
        foreach (Texture? texture in new[] { null, picture, mipmapped })
        {
            yield return Item(blended, texture, isCanvas: true);
            yield return Item(blended, texture);
        }
    }
}
