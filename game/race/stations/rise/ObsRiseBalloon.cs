namespace Kestrow.Game;

/// <summary>A cliff, which the racers get up by blowing up a balloon.</summary>
public sealed class ObsRiseBalloon : ObsBase;
