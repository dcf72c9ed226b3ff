namespace Kestrow.Game;

/// <summary>Where a <see cref="Joystick"/> stands.</summary>
public enum JoystickType
{
    /// <summary>The ring stays where it is.</summary>
    FIXED = 0,

    /// <summary>The ring appears under each touch.</summary>
    FOLLOW = 1,
}
