namespace Ostrel;

/// <summary>The JSON answer of the remote key-value store.</summary>
public sealed class RemoteConfResponse
{
    public RemoteConfData? data { get; set; }

    public string? msg { get; set; }

    /// <summary>Whether the store found the value.</summary>
    public bool success { get; set; }
}
