using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// The analytics hub: passes every event on to the adapters of the enabled services, in the order of their
/// registration. Events sent before <see cref="InitSupplement"/> are dropped. Main thread only.
/// </summary>
[TMonoSingleton("[SDK]/DataAnalysisMgr")]
public sealed partial class DataAnalysisMgr : TMonoSingleton<DataAnalysisMgr>, IDataAnalysisAdapter
{
    private const string OpenUdidKey = "open_udid";
    private const string NoOpenUdid = "not_set";
    private const float AnalysisSeconds = 30;
    private const float RetentionCheckSeconds = 5;
    private const int Endless = -1;
    private const int NoTimer = -1;

    private readonly List<IDataAnalysisAdapter> m_Adapters = [];
    private int m_AnalysisTimer = NoTimer;

    public string Platform => "";

    private bool m_IsAdapterInited;
    private Dictionary<string, object> m_DicCommonData = [];

    public bool isAdapterInited => m_IsAdapterInited;

    /// <summary>What is known of the user, which some services add to every event.</summary>
    public Dictionary<string, object> dicCommonData => m_DicCommonData;

    /// <summary>The first step of the start: the install day, the panels' events and those of every start.</summary>
    public void Init()
    {
        UIMgr.S.panelEventLogger = this;
        InitDataAnalysisEnv();
        Log.i("Init[DataAnalysisMgr]");
    }

    /// <summary>The second step of the start, which also works before the first: the adapters.</summary>
    public void InitSupplement()
    {
        InitSupportedAdapter(SDKConfig.S);
        m_IsAdapterInited = true;
        GuideMgr.eventLogger = this;
        // The tick on which play time would be counted. Nothing is measured yet.
        m_AnalysisTimer = Timer.S.Post2Really(_ => { }, AnalysisSeconds, Endless);
        Timer.S.Post2Really(_ => CheckRetention(isPauseCheck: false), RetentionCheckSeconds);
    }

    public void CancelAnalysisTimer()
    {
        if (m_AnalysisTimer <= 0)
            return;
        Timer.Existing?.Cancel(m_AnalysisTimer);
        m_AnalysisTimer = NoTimer;
    }

    /// <summary>Takes over the map as the common data, adds the device's open id, and tells the services.</summary>
    public void SetCommonData(Dictionary<string, object> data)
    {
        m_DicCommonData = data;
        if (!data.ContainsKey(OpenUdidKey))
            data[OpenUdidKey] = AccountMgr.S.GetOpenUdid() ?? NoOpenUdid;
        SetUserData(data);
    }

    int ISDKAdapter.GetPriorityScore() => throw new NotImplementedException("The hub is not ranked.");

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        throw new NotImplementedException("The hub is started by Init.");

    protected override void OnQuit()
    {
        if (m_IsApplicationQuit)
            return;
        CancelAnalysisTimer();
        OnApplicationQuit();
    }

    private void OnApplicationFocusChange(int key, object[] args)
    {
        if (args is not [true, ..])
            return;
        CustomEventWithAppsflyer(AppStartEvent, "hotLa");
        OnApplicationFocus();
    }

    private void InitSupportedAdapter(SDKConfig config)
    {
        m_Adapters.Clear();
        var section = config.dataAnalysisConfig;
        if (!section.isEnable)
        {
            Log.w("DataAnalysis System Is Not Enable.");
            return;
        }

        m_DicCommonData.TryAdd(OpenUdidKey, NoOpenUdid);
        RegisterAdapter(config, section.appsflyerConfig);
        RegisterAdapter(config, section.facebookConfig);
        RegisterAdapter(config, section.talkingDataConfig);
        RegisterAdapter(config, section.rangersConfig);
        RegisterAdapter(config, section.quendlesdkConfig);
        RegisterAdapter(config, section.thinkingDataConfig);
        RegisterAdapter(config, section.firebaseConfig);
    }

    private void RegisterAdapter(SDKConfig config, SDKAdapterConfig record)
    {
        if (!record.isEnable)
            return;

        string className = record.adapterClassName;
        switch (SDKAdapterRegistry.Create(className))
        {
            case null:
                Log.w("Not Support DataAnalysis:{0}", className);
                break;
            case not IDataAnalysisAdapter:
                Log.e("DataAnalysis Adapter Create Failed:{0}", className);
                break;
            case IDataAnalysisAdapter adapter when adapter.InitWithConfig(config, record):
                m_Adapters.Add(adapter);
                Log.i("Success Register DataAnalysisAdapter:{0}", className);
                break;
            default:
                Log.w("Failed Register DataAnalysisAdapter:{0}", className);
                break;
        }
    }
}
