namespace Kestrow.Desktop;

/// <summary>The shaders' inputs. In a shader each is a vec4 or a mat4 with a "u" before its name.</summary>
internal enum Uniform
{
    ViewProjection,
    ToWorld,
    ToLocal,
    Color,
    UvTransform,
    Eye,
    ToSun,
    Sun,
    Shade,
    Bounce,
    Emission,
    HazeRange,
    Finish,
    Horizon,
    SkyTop,
    TargetSize,
    MaskBox,
    MaskShape,
    MaskLimits,
}
