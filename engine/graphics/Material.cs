using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>The look of a surface. Renderers share it: <see cref="Copy"/> it to change one of them alone.</summary>
public sealed class Material : Asset
{
    private Dictionary<string, Vector4>? m_Parameters;

    public ShaderKind Shader { get; set; } = ShaderKind.Lit;

    public BlendMode Blend { get; set; } = BlendMode.Opaque;

    /// <summary>Multiplied with the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// The strength of the sun's highlight, 0 to 1. Surfaces without gloss and rim are cheaper to draw.
    /// </summary>
    public float Gloss { get; set; }

    /// <summary>The strength of the sky's light along the outline, 0 to 1.</summary>
    public float Rim { get; set; }

    /// <summary>Light of the surface's own, added after shading.</summary>
    public Color Emission { get; set; }

    /// <summary>Whether the surface fades into the haze with distance. Orthographic cameras see no haze.</summary>
    public bool Fog { get; set; } = true;

    public bool DoubleSided { get; set; }

    /// <summary>False draws a blended surface over whatever stands in front of it.</summary>
    public bool DepthTest { get; set; } = true;

    public Material Copy() => new()
    {
        Name = Name,
        Shader = Shader,
        Blend = Blend,
        Color = Color,
        Texture = Texture,
        TextureScale = TextureScale,
        TextureOffset = TextureOffset,
        Gloss = Gloss,
        Rim = Rim,
        Emission = Emission,
        Fog = Fog,
        DoubleSided = DoubleSided,
        DepthTest = DepthTest,
        m_Parameters = m_Parameters is null ? null : new Dictionary<string, Vector4>(m_Parameters),
    };

    /// <summary>Sets a parameter of the shader; <see cref="ShaderKind"/> lists them.</summary>
    public void SetVector(string name, Vector4 value) => (m_Parameters ??= [])[name] = value;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetInt(string name, int value) => SetFloat(name, value);

    public Vector4 GetVector(string name) => m_Parameters?.GetValueOrDefault(name) ?? default;

    public float GetFloat(string name, float fallback = 0) =>
        m_Parameters is not null && m_Parameters.TryGetValue(name, out Vector4 value) ? value.X : fallback;

    public int GetInt(string name) => (int)GetFloat(name);
}
