namespace Kestrow.Game;

/// <summary>How a <see cref="Joystick"/> turns a drag into a direction.</summary>
public enum RectType
{
    /// <summary>The direction grows with the drag, up to length 1 at the ring's rim.</summary>
    Normal = 0,

    /// <summary>The direction has length 1 at once, and the knob stays put.</summary>
    Immediately = 1,
}
