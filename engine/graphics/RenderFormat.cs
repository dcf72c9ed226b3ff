namespace Tern.Graphics;

/// <summary>How a <see cref="RenderTexture"/> stores each of its four channels.</summary>
public enum RenderFormat
{
    Byte,

    /// <summary>As a floating-point number of 16 bits.</summary>
    Half,
}
