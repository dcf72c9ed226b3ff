namespace Kestrow.Game;

/// <summary>The logic of a level scene, which would run as the race scene does.</summary>
public sealed class SceneLevel : SceneGame;
