namespace Kestrow.Game;

/// <summary>The kinds of station, numbered as in the "level" table.</summary>
public enum Station
{
    Poke = 0,
    JumpGrid = 1,
    Rise = 2,
    Shoot = 3,
    Hit = 4,
    Arrow = 5,
    Golf = 6,
    Pair = 7,
    Hurdle = 8,
    Trampoline = 9,
    Hammer = 10,
}
