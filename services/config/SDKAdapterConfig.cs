namespace Ostrel;

/// <summary>The settings of one SDK adapter.</summary>
public class SDKAdapterConfig
{
    public bool isEnable = true;

    /// <summary>Switches the SDK's own debug logging on.</summary>
    public bool isDebugMode;

    public int priority = 1;

    /// <summary>The adapter's name in the <see cref="SDKAdapterRegistry"/>.</summary>
    public virtual string adapterClassName => "";
}
