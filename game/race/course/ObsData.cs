namespace Kestrow.Game;

/// <summary>One course. <paramref name="LvStr"/> holds its station ids, joined by "_".</summary>
public sealed record ObsData(int Id, bool IsRandom, int MaxCount, string? LvStr)
{
    public string[]? LvArr => LvStr?.Split('_');
}
