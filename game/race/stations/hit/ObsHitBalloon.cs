namespace Kestrow.Game;

/// <summary>A line of tough balloons in each lane, to be pelted until they burst.</summary>
public sealed class ObsHitBalloon : ObsBase;
