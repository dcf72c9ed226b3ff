/*
 * Chooses, compiles and feeds the shader program for each item drawn. Use turns the item and its
 * material into a set of feature bits, which is also the index of the program, compiled at first
 * need. A change of program sets the pass's inputs, and each item then sets its own. The current
 * program is remembered between calls, so Invalidate must be called before a new pass or after
 * foreign programs, or stale inputs would be drawn with.
 */
using System;
using System.Numerics;
using System.Text;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>
/// The surface shader, compiled once for each combination of features so that no pixel pays for what it does not use.
/// </summary>
internal sealed class SurfaceShaders : IDisposable
{
    private const float Unlimited = 1e9f;

    // In the order of the bits of Features.
    private static readonly string[] s_Defines =
        ["LIT", "GLOSSY", "TEXTURED", "HAZE", "HOLE_MASK", "WIPE", "PARTICLE_CLIP"];

    private static readonly Material s_Plain = new() { Shader = ShaderKind.Unlit, Blend = BlendMode.Transparent };
    private static readonly Vector4 s_NoLimits = new(-Unlimited, -Unlimited, Unlimited, Unlimited);

    /// <summary>
    /// Seven features make 128 slots; only the combinations that occur are compiled.
    /// </summary>
    private readonly ShaderProgram?[] m_Programs = new ShaderProgram?[1 << s_Defines.Length];
    private ShaderProgram? m_InUse;

    /// <summary>
    /// Bit n stands for entry n of s_Defines: Wipe is 32, or 1 &lt;&lt; 5, and entry 5 is WIPE. A
    /// new feature needs both.
    /// </summary>
    [Flags]
    private enum Features
    {
        None = 0,
        Lit = 1,
        Glossy = 2,
        Textured = 4,
        Haze = 8,
        HoleMask = 16,
        Wipe = 32,
        ParticleClip = 64,
    }

    /// <summary>
    /// Materials store these as plain numbers under _Shape, so the order must not change.
    /// </summary>
    private enum HoleShape
    {
        None,
        Rectangle,
        Circle,
        RoundedRectangle,
    }

    /// <summary>Call when the pass has changed or another program has been used.</summary>
    public void Invalidate() => m_InUse = null;

    /// <summary>Makes the item's program current, with all its inputs.</summary>
    public void Use(in Stage stage, in DrawItem item, in Matrix4x4 toLocal)
    {
        Material material = item.Material ?? s_Plain;
        // A glossy lit mesh with a texture and haze gives 1 + 2 + 4 + 8 = 15.
        Features features = FeaturesOf(item, material, stage.HasHaze);
        ShaderProgram program = m_Programs[(int)features] ??= Compile(features);
        // Uniforms belong to a program, so one that has been away may still hold another pass's
        // values.
        if (program != m_InUse)
        {
            m_InUse = program;
            program.Use();
            SetPass(program, stage.Pass, stage.Target);
        }

        program.Set(Uniform.ToWorld, item.ToWorld);
        if ((features & Features.Lit) != 0)
            program.Set(Uniform.ToLocal, toLocal);
        SetMaterial(program, material, item);
    }

    public void Dispose()
    {
        foreach (ShaderProgram? program in m_Programs)
            program?.Dispose();
    }

    private static Features FeaturesOf(in DrawItem item, Material material, bool hasHaze)
    {
        // Loose geometry has no normals, so a lit material without a mesh is drawn unlit.
        Features features = material.Shader switch
        {
            ShaderKind.Lit when item.Mesh is null => Features.None,
            ShaderKind.Lit when material.Gloss > 0 || material.Rim > 0 => Features.Lit | Features.Glossy,
            ShaderKind.Lit => Features.Lit,
            ShaderKind.HoleMask => Features.HoleMask,
            ShaderKind.Wipe => Features.Wipe,
            ShaderKind.ParticleClip => Features.ParticleClip,
            _ => Features.None,
        };
        if (item.Texture is not null)
            features |= Features.Textured;
        // Haze needs the consent of stage and material, and canvases never get it.
        if (hasHaze && material.Fog && !item.IsCanvas)
            features |= Features.Haze;
        return features;
    }

    private static ShaderProgram Compile(Features features)
    {
        var defines = new StringBuilder();
        // Features of 5 yield the lines for LIT and TEXTURED.
        for (int bit = 0; bit < s_Defines.Length; bit++)
        {
            if (((int)features & (1 << bit)) != 0)
                defines.Append($"#define {s_Defines[bit]}\n");
        }

        return new ShaderProgram("surface.vert", "surface.frag", defines.ToString());
    }

    private static void SetPass(ShaderProgram program, DrawPass pass, Framebuffer target)
    {
        Lighting light = pass.Lighting;
        program.Set(Uniform.ViewProjection, pass.ViewProjection);
        program.Set(Uniform.TargetSize, target.Size);
        // The last component tells the two cases apart: 1 marks the position of a perspective
        // camera, 0 a direction against the view, used for orthographic cameras and passes without
        // one.
        program.Set(Uniform.Eye, pass.Camera is { Orthographic: false } camera
            ? new Vector4(camera.Transform.Position, 1)
            : new Vector4(-pass.Forward, 0));
        program.Set(Uniform.ToSun, new Vector4(Vector3.Normalize(light.ToSun), 0));
        program.Set(Uniform.Sun, light.Sun);
        program.Set(Uniform.Shade, light.Shade);
        program.Set(Uniform.Bounce, light.Bounce);
        program.Set(Uniform.Horizon, light.Horizon);
        // The floor avoids a division by zero when the haze ends where it starts. A range from 20
        // to 70 sends 1 / 50 = 0.02.
        float hazeLength = MathF.Max(light.HazeEnd - light.HazeStart, 0.001f);
        program.Set(Uniform.HazeRange, new Vector4(light.HazeStart, 1 / hazeLength, 0, 0));
    }

    /// <summary>
    /// Programs are shared between materials, so each input has to be written for every item, or
    /// the previous item's value would remain.
    /// </summary>
    private static void SetMaterial(ShaderProgram program, Material material, in DrawItem item)
    {
        BlendMode blend = item.Blend;
        program.Set(Uniform.Color, material.Color);
        program.Set(Uniform.Emission, material.Emission);
        // Whether an item is additive reaches the device only through the last value, as the blend
        // function is the same for both blended modes.
        program.Set(Uniform.Finish, new Vector4(
            material.Gloss, material.Rim, blend == BlendMode.Opaque ? 1 : 0, blend == BlendMode.Additive ? 0 : 1));

        // Uploaded pictures lie top row first, rendered ones bottom row first.
        (Vector2 scale, Vector2 offset) = (material.TextureScale, material.TextureOffset);
        // Read as scale and offset, the second form flips the picture: with scale 1 and offset 0,
        // v = 0 becomes 1 and v = 1 becomes 0.
        program.Set(Uniform.UvTransform, item.Texture is RenderTexture
            ? new Vector4(scale.X, scale.Y, offset.X, offset.Y)
            : new Vector4(scale.X, -scale.Y, offset.X, 1 - offset.Y));

        switch (material.Shader)
        {
            case ShaderKind.HoleMask:
                SetHole(program, material);
                break;
            case ShaderKind.Wipe:
                program.Set(Uniform.MaskShape, new Vector4(material.GetFloat("_Radium"), 0, 0, 0));
                break;
            case ShaderKind.ParticleClip:
                // A side without a limit stays open.
                program.Set(Uniform.MaskLimits, new Vector4(
                    material.GetFloat("_MinX", -Unlimited), material.GetFloat("_MinY", -Unlimited),
                    material.GetFloat("_MaxX", Unlimited), material.GetFloat("_MaxY", Unlimited)));
                break;
        }
    }

    // To the shader every hole is a rounded rectangle, its radius measured in widths of the view.
    private static void SetHole(ShaderProgram program, Material material)
    {
        float aspect = material.GetFloat("_Radio", 1);
        float width = material.GetFloat("_Width");
        // Brings the height to the unit of the width, so that the two can be compared and a circle
        // stays round.
        float height = material.GetFloat("_Height") * aspect;
        float circle = MathF.Max(width, height);
        (width, height, float radius) = (HoleShape)material.GetInt("_Shape") switch
        {
            HoleShape.Rectangle => (width, height, 0),
            HoleShape.Circle => (circle, circle, circle),
            HoleShape.RoundedRectangle =>
                (width, height, MathF.Min(material.GetFloat("_Radium"), MathF.Min(width, height))),
            _ => (-1f, -1f, 0f),
        };
        // The height goes back to its own unit. A circle of width 0.2 and height 0.05 at aspect 2
        // compares 0.2 with 0.1, takes 0.2 for both, and sends a height of 0.2 / 2 = 0.1. An
        // unknown shape sends negative sizes.
        program.Set(Uniform.MaskBox,
            new Vector4(material.GetFloat("_CenterX"), material.GetFloat("_CenterY"), width, height / aspect));
        program.Set(Uniform.MaskShape, new Vector4(radius, aspect, 0, 0));
        // Set even when unchecked, to undo the limits of an earlier material.
        program.Set(Uniform.MaskLimits, material.GetFloat("_CheckEdge") > 0 ? material.GetVector("_Edge") : s_NoLimits);
    }
}
