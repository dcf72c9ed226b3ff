namespace Kestrow.Platform;

/// <summary>What an ad unit grants.</summary>
public sealed record ZxReward(string Type, int Amount)
{
    public string getType() => Type;

    public int getAmount() => Amount;
}
