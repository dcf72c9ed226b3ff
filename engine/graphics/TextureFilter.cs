namespace Tern.Graphics;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    Nearest,
    Linear,

    /// <summary>Linear, from smaller copies where the picture is drawn far below its size.</summary>
    Mipmapped,
}
