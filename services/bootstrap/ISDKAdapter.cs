namespace Ostrel;

/// <summary>Connects the framework to one outside SDK.</summary>
public interface ISDKAdapter
{
    int GetPriorityScore();

    /// <summary>Sets the adapter up from the whole configuration and its own record. True when it is ready.</summary>
    bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig);
}
