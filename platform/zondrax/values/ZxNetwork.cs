namespace Kestrow.Platform;

/// <summary>An ad network, by its id.</summary>
public sealed record ZxNetwork(int Id)
{
    public static ZxNetwork fromId(int id) => new(id);

    public int getNetworkId() => Id;

    public override string ToString() => $"network {Id}";
}
