namespace Ostrel;

/// <summary>Where the game server runs.</summary>
public enum eServerMode
{
    kLocal = 0,
    kRemote = 1,
}
