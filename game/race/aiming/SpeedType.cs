namespace Kestrow.Game;

/// <summary>How the joystick is moved. It reports a drag as fast, and a release or a ban as a stop.</summary>
public enum SpeedType
{
    STOP = 0,
    NORMAL = 1,
    FAST = 2,
}
