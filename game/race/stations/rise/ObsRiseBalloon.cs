namespace Kestrow.Game;

/// <summary>A cliff, which the racers get up by blowing up a balloon.</summary>
public sealed class ObsRiseBalloon : ObsBase
{
    /// <summary>Where every rise ends, so a course has room for only one.</summary>
    public const float RaisedHeight = 4.8f;
}
