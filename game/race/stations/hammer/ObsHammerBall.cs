namespace Kestrow.Game;

/// <summary>Targets in each lane, to be knocked away with a well-aimed mallet.</summary>
public sealed class ObsHammerBall : ObsBase;
