using System.Collections.Generic;

namespace Ostrel;

/// <summary>Starts the publisher's analytics SDK. It passes on none of the hub's events.</summary>
public sealed class QuendleSDKAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private List<string> m_LstQuendleIgnore = [];

    public string Platform => "quendle";

    /// <summary>Whether an event is one that the SDK is never to receive.</summary>
    public bool IsIgnoreEvt(string eventID) => m_LstQuendleIgnore.Contains(eventID);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        m_LstQuendleIgnore = [DataAnalysisDefine.W_AD_IMP];
        QuendleSDKMgr.S.Init(adapterConfig as QuendleSDKConfig);
        return true;
    }
}
