namespace Tern.Graphics;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Keeps the picture of the cameras before it, and draws over all of it.</summary>
    DepthOnly,
}
