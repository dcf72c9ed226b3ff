namespace Kestrow.Game;

/// <summary>The local axis along which the leaves of a door slide.</summary>
public enum DoorAxis
{
    X = 0,
    Y = 1,
    Z = 2,
}
