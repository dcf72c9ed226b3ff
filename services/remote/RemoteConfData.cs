namespace Ostrel;

/// <summary>One entry of the remote key-value store.</summary>
public sealed class RemoteConfData
{
    public string? app { get; set; }

    /// <summary>The key.</summary>
    public string? k { get; set; }

    /// <summary>The namespace, which is the channel.</summary>
    public string? ns { get; set; }

    /// <summary>The value.</summary>
    public string? v { get; set; }
}
