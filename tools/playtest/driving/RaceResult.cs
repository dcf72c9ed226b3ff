namespace Kestrow.Playtest;

/// <summary>How a race ended.</summary>
/// <param name="Seconds">Game time until the human finished; for an idle human, until the computer racers did.</param>
/// <param name="HumanRank">From 0; -1 for a human who never finished.</param>
/// <param name="Stranded">Describes the racers that should have finished and did not; empty when all did.</param>
public sealed record RaceResult(float Seconds, int HumanRank, string Stranded)
{
    public bool HumanWon => HumanRank == 0;

    public bool IsStuck => Stranded != "";

    public override string ToString() => IsStuck ? $"STUCK: {Stranded}"
        : HumanRank < 0 ? $"{Seconds:0.0} s"
        : $"place {HumanRank + 1} in {Seconds:0.0} s";
}
