namespace Kestrow.Game;

/// <summary>The game's scenes. A member's name is the name of the engine scene.</summary>
public enum SceneEnum
{
    Home = 0,
    Gaming = 1,
    Level = 2,
}
