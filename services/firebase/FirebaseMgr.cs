/*
 * Brings Firebase up in steps and holds events back until the last one is done. Init asks the SDK
 * to check its dependencies, and the answer is posted to the main thread. There
 * OnDependenciesChecked takes the default application, sets the remote defaults, starts the fetch
 * and finally sets m_Init. The CustomEvent methods all end in LogEvent, which drops the event
 * while m_Init is false.
 */
using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// Starts Firebase, hands its remote values to the ad layer, and sends events straight to its analytics. Events are
/// dropped until it is ready.
/// </summary>
[TMonoSingleton("[SDK]/FirebaseMgr")]
public sealed partial class FirebaseMgr : TMonoSingleton<FirebaseMgr>, IFirebaseAdapter
{
    // Names that the service defines.
    private const string LoginEvent = "login";
    private const string ValueParameter = "value";
    private const string CurrencyParameter = "currency";

    private static IFirebaseAdapter? m_Adapter;
    private object? m_App;
    private bool m_Init;

    static FirebaseMgr() => StaticState.OnReset(() => m_Adapter = null);

    private static IFirebaseSdk Sdk => OutsideSdk.Get<IFirebaseSdk>();

    public void Init()
    {
        m_Init = false;
        m_Adapter = new AndroidFirebaseAdapter();
        // Registered before the dependency check starts, so attribution data that arrives early is
        // still noted in m_AfSuccess. OnActivated then reports the segment once the remote values
        // are active.
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, OnAttributionFetched);
        Sdk.CheckDependencies(OnMainThread<IFirebaseSdk.Dependencies>(OnDependenciesChecked));
    }

    /// <summary>
    /// Does nothing before Init, while there is no adapter.
    /// </summary>
    public void AfInitSuccessEvent() => m_Adapter?.AfInitSuccessEvent();

    public void CustomEvent(string eventName) => LogEvent(eventName, []);

    public void CustomEvent(string eventName, string key, double value) => LogEvent(eventName, new() { [key] = value });

    public void CustomEvent(string eventName, string key, long value) => LogEvent(eventName, new() { [key] = value });

    public void CustomEvent(string eventName, string key, string value) => LogEvent(eventName, new() { [key] = value });

    public void CustomEventWithStruct(string eventName, Dictionary<string, string> parameters) =>
        LogEvent(eventName, EventValues.AsObjects(parameters));

    /// <summary>Sends an event that is worth some dollars.</summary>
    public void CustomEventWithRazazo25(string eventName, double ecpm) =>
        LogEvent(eventName, new() { [ValueParameter] = ecpm, [CurrencyParameter] = EventValues.Currency });

    /// <summary>Sends the ad revenue that has added up.</summary>
    public void CustomEventWithRazazo30(float ecpm) =>
        CustomEventWithRazazo25(DataAnalysisDefine.Total_Ads_Revenue_001, ecpm);

    int ISDKAdapter.GetPriorityScore() => 0;

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        throw new NotImplementedException("The manager is started by Init.");

    /// <summary>
    /// Wraps a callback for the SDK, which may answer on any thread. The main thread's handler is
    /// looked up now, on the caller's thread, and only the posting happens where the answer
    /// arrives.
    /// </summary>
    private static Action<T> OnMainThread<T>(Action<T> handle)
    {
        var mainThread = ThreadMgr.S.mainThread;
        return result => mainThread.PostAction(() => handle(result));
    }

    private static void InitCloudMsg()
    {
        // The token addresses this device, so it stays out of the log.
        Sdk.TokenReceived += _ => Log.i("Brom Received a registration token.");
        Sdk.MessageReceived += sender => Log.i("Brom Received a new message from: {0}", sender);
    }

    private void OnDependenciesChecked(IFirebaseSdk.Dependencies status)
    {
        if (status != IFirebaseSdk.Dependencies.Available)
        {
            // With m_Init still false, events stay dropped and no remote fetch is started.
            Log.e("Could not resolve all Firebase dependencies: {0}", status);
            return;
        }

        // Must come before SetDefaultsAsync, which gives up with an error while m_App is null.
        m_App = Sdk.DefaultApp;
        Log.i("Firebase init");
        // Goes to the SDK directly, because this class's own LogEvent would drop it: m_Init is not
        // set yet.
        Sdk.LogEvent(LoginEvent, []);
        SetDefaultsAsync();
        InitCloudMsg();
        m_Init = true;
    }

    private void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (m_Init)
            Sdk.LogEvent(eventName, parameters);
    }
}
