namespace Kestrow.Game;

/// <summary>Hurdles to hop over on the run, each with a balloon above it.</summary>
public sealed class ObsHurdleBalloon : ObsBase;
