namespace Kestrow.Game;

/// <summary>Two positions that the guide keeps for an object template, as texts that their users agree on.</summary>
public sealed class GuideInfo
{
    public string? Position1;
    public string? Position2;
}
