using System;

namespace Tern.Graphics;

/// <summary>A <see cref="ShaderKind"/> as an asset, for code that loads shaders or looks them up by name.</summary>
public sealed class Shader : Asset
{
    public Shader(ShaderKind kind)
    {
        Kind = kind;
        Name = kind.ToString();
    }

    public ShaderKind Kind { get; }

    public bool IsSupported => Enum.IsDefined(Kind);

    /// <summary>The built-in shader that is named like its kind, or null.</summary>
    public static Shader? Find(string name) =>
        Enum.IsDefined(typeof(ShaderKind), name) ? new Shader(Enum.Parse<ShaderKind>(name)) : null;
}
