namespace Ostrel;

/// <summary>Where the cells of a list sit across its axis.</summary>
public enum Alignment
{
    Left,

    /// <summary>In the middle. A simple list that is shorter than its view is centred along its axis too.</summary>
    Mid,

    Right,

    /// <summary>At the low end of y, which is the bottom of the screen.</summary>
    Top,

    /// <summary>At the high end of y, which is the top of the screen.</summary>
    Bottom,
}
