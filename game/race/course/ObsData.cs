namespace Kestrow.Game;

/// <summary>One course. <see cref="LvStr"/> holds its station ids, joined by "_".</summary>
public sealed class ObsData(int id, bool isRandom, int maxCount, string? lvStr)
{
    public int Id { get; } = id;

    public bool IsRandom { get; } = isRandom;

    public int MaxCount { get; } = maxCount;

    public string? LvStr { get; } = lvStr;

    public string[]? LvArr => LvStr?.Split('_');
}
