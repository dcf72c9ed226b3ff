using System;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>One sheet of water under the camera, whose ripples stay in the world and drift slowly.</summary>
public sealed class Sea : EndlessRenderer
{
    private const float TileSize = 36;
    private const int TexturePixels = 256;
    private const int Cells = 6;
    private const float Reach = 2 * Surroundings.ViewDistance;

    private static readonly Vector2 s_Current = new(0.35f, -0.5f);
    private static readonly Color s_Deep = Color.Hex(0x14B9DA);
    private static readonly Color s_Shallow = Color.Hex(0x2BD3DE);
    private static readonly Color s_Ripple = Color.Hex(0x7CEDEC);

    private readonly Mesh m_Sheet = SharedAssets.Get(nameof(Sea), BuildSheet);
    private readonly Material m_Water = new()
    {
        Name = nameof(Sea),
        Shader = ShaderKind.Unlit,
        Texture = SharedAssets.Get("Ripples", PaintRipples),
    };

    protected override void DrawAround(Vector3 eye, DrawPass pass)
    {
        // The sheet keeps up with the camera in whole tiles, which nobody can see.
        Vector2 drift = s_Current * GameTime.Now + new Vector2(0.5f * MathF.Sin(GameTime.Now * 0.8f), 0);
        var middle = new Vector3(
            eye.X + Maths.Wrap(drift.X - eye.X, TileSize),
            Surroundings.SeaLevel,
            eye.Z + Maths.Wrap(drift.Y - eye.Z, TileSize));

        // Sorted as the farthest thing, so that only the pixels that all else has left are shaded.
        pass.AddMesh(m_Sheet, Matrix4x4.CreateTranslation(middle), m_Water, 0, eye + pass.Forward * Reach);
    }

    private static Mesh BuildSheet()
    {
        Vector3[] corners =
            [new(-Reach, 0, -Reach), new(-Reach, 0, Reach), new(Reach, 0, Reach), new(Reach, 0, -Reach)];
        return new Mesh(corners, [0, 1, 2, 2, 3, 0],
            uvs: Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z) / TileSize));
    }

    /// <summary>A net of light over patches of deeper water; the tile repeats without a seam.</summary>
    private static Texture PaintRipples()
    {
        var random = new Random(7);
        float Inset() => 0.15f + 0.7f * random.NextSingle();
        var centres = new Vector2[Cells, Cells];
        for (int i = 0; i < centres.Length; i++)
            centres[i / Cells, i % Cells] = new Vector2(Inset(), Inset());

        var texture = new Texture(TexturePixels, TexturePixels)
        {
            Filter = TextureFilter.Mipmapped,
            Wrap = TextureWrap.Repeat,
        };
        for (int y = 0; y < TexturePixels; y++)
        {
            for (int x = 0; x < TexturePixels; x++)
                texture.SetPixel(x, y, WaterAt(new Vector2(x, y) / TexturePixels, centres));
        }

        return texture;
    }

    private static Color WaterAt(Vector2 uv, Vector2[,] centres)
    {
        Vector2 turn = uv * MathF.Tau;
        var wobble = new Vector2(MathF.Sin(7 * turn.Y + 2 * turn.X), MathF.Sin(8 * turn.X - 3 * turn.Y));
        float crowding = Crowding(uv * Cells + 0.07f * wobble, centres);
        float swell = 0.5f + 0.25f * (MathF.Sin(turn.X + turn.Y) + MathF.Sin(2 * turn.Y - turn.X + 1));
        float ripple = Maths.Smooth(Maths.Fraction(0.5f, 0.72f, crowding)) * (0.3f + 0.5f * swell);
        Color water = Color.Lerp(s_Deep, s_Shallow, 0.7f * swell + 0.4f * MathF.Min(crowding, 0.7f));
        return Color.Lerp(water, s_Ripple, ripple);
    }

    /// <summary>0 deep inside a cell and 1 or more on its border, with the corners rounded.</summary>
    private static float Crowding(Vector2 point, Vector2[,] centres)
    {
        const float Sharpness = 7;
        (float total, float nearest) = (0, 0);
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            Vector2 centre = new Vector2(x, y) + centres[(x + 2 * Cells) % Cells, (y + 2 * Cells) % Cells];
            float weight = MathF.Exp(-Sharpness * Vector2.Distance(point, centre));
            (total, nearest) = (total + weight, MathF.Max(nearest, weight));
        }

        return total / nearest - 1;
    }
}
