namespace Kestrow.Game;

/// <summary>The race's views, as indices into <see cref="CameraMgr.cameras"/>.</summary>
public enum CameraState
{
    Follow = 0,
    Finish = 1,
    Shoot = 2,
    Arrow = 3,
    Golf = 4,
    Pair = 5,
    Hammer = 6,
}
