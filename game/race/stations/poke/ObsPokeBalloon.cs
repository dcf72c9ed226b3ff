namespace Kestrow.Game;

/// <summary>Balloons stand in the way, to be run into with something sharp.</summary>
public sealed class ObsPokeBalloon : ObsBase;
