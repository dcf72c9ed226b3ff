/*
 * Turns the attribution SDK's callbacks into work on the main thread. OnCreate takes the thread
 * handler and the start time, so it has to run before the first callback. Conversion data goes
 * through OnConversionData, which stores the first status in the preferences, then announces the
 * outcome as events and reports the delay once. The status properties read the preferences at each
 * call, so an answer from an earlier run still counts.
 */
using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Hears from the attribution SDK where the player came from, keeps the answer and announces it.</summary>
public sealed class AppsFlyerInstance : TMonoSingleton<AppsFlyerInstance>, IAppsFlyerListener
{
    /// <summary>The preference that holds the first status of this installation.</summary>
    public const string StatusKey = "AppsFlyerAttr";

    private IThreadHandler m_MainThread = null!;
    /// <summary>
    /// The start of the measured delay, taken in OnCreate and read in CheckAfCallbackTime.
    /// </summary>
    private string m_AfAwakeTimeString = "0";
    private bool m_CheckedAfCallbackTime;

    /// <summary>True when the player is known to have come without a campaign.</summary>
    internal static bool isOrganic => StoredStatus == "organic";

    /// <summary>
    /// Normalised on reading too, so the comparisons with lower-case words hold whatever case or
    /// outer spaces the preference has.
    /// </summary>
    private static string StoredStatus => Normalise(Preferences.GetString(StatusKey));

    private static IAppsFlyerSdk Sdk => OutsideSdk.Get<IAppsFlyerSdk>();

    /// <summary>
    /// Not the reverse of isOrganic: a stored text that is neither of the two words makes both
    /// false.
    /// </summary>
    public bool IsNonOrganicUser() => StoredStatus == "non-organic";

    public void onConversionDataSuccess(string conversionData) =>
        m_MainThread.PostAction(() => OnConversionData(conversionData));

    public void onConversionDataFail(string error) => m_MainThread.PostAction(() =>
    {
        Sdk.WriteLog("didReceiveConversionDataWithError", error);
        EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
    });

    public void onAppOpenAttribution(string attributionData) => m_MainThread.PostAction(() =>
    {
        Sdk.WriteLog(nameof(onAppOpenAttribution), attributionData);
        Sdk.ParseCallback(attributionData);
    });

    public void onAppOpenAttributionFailure(string error) =>
        m_MainThread.PostAction(() => Sdk.WriteLog(nameof(onAppOpenAttributionFailure), error));

    public void onOpenStoreLinkGenerated(string link) => m_MainThread.PostAction(() => Links.Open(link));

    public void onInviteLinkGenerated(string link) { }

    public void onInviteLinkGeneratedFailure(string error) { }

    public void didFinishValidateReceipt(string result) =>
        m_MainThread.PostAction(() => EventSystem.S.Send(SDKEventID.OnPurchaseValidated, true));

    public void didFinishValidateReceiptWithError(string error) =>
        m_MainThread.PostAction(() => EventSystem.S.Send(SDKEventID.OnPurchaseValidated, false, error));

    protected override void OnCreate()
    {
        m_MainThread = ThreadMgr.S.mainThread;
        m_AfAwakeTimeString = CustomExtensions.GetTimeStamp();
    }

    private static string Normalise(string status) => status.Trim().ToLowerInvariant();

    private static void RecordStatus(string status)
    {
        string stored = Preferences.GetString(StatusKey);
        // The first status wins. With "organic" stored, a later "non-organic" is logged and
        // reported as an event, but the preference keeps "organic".
        if (stored.Length == 0)
        {
            Preferences.SetString(StatusKey, status);
            DataAnalysisMgr.S.CustomEvent("AppsFlyerAttribute", status);
        }
        else if (stored != status)
        {
            Log.e("AppsFlyerTrackerCallbacks SaveAttr:{0}   CurrentAttr:{1}", stored, status);
            DataAnalysisMgr.S.CustomEvent("AppsFlyerTrackerExpection", status);
        }
    }

    private void OnConversionData(string data)
    {
        Sdk.WriteLog("didReceiveConversionData", data);
        // Text without a map, a map without the key and a null value all end here, and listeners
        // still hear that the fetch is over.
        if (Sdk.ParseCallback(data)?.GetValueOrDefault("af_status") is not { } status)
        {
            EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
            return;
        }

        try
        {
            // Stored before the events go out, so that their handlers, and isOrganic in
            // CheckAfCallbackTime, already see the status.
            RecordStatus(Normalise(EventValues.Text(status)));
            EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
            EventSystem.S.Send(SDKEventID.OnSDKConfFetched, true);
            CheckAfCallbackTime();
        }
        catch (Exception exception)
        {
            // A failure in storing, announcing or reporting stays inside this callback and is
            // announced as a failed fetch.
            GameConsole.Swallow(exception);
            Log.e("AppsFlyerTrackerCallbacks:{0}{1}", exception.Message, exception.StackTrace);
            EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
        }
    }

    /// <summary>Reports how many seconds the SDK took to answer.</summary>
    private void CheckAfCallbackTime()
    {
        if (m_CheckedAfCallbackTime)
            return;
        // Set before the report, so further conversion data in this run adds no second one. An
        // organic player answered after 3 seconds gives "organic_3"; any other status gives
        // "nonOrganic_3".
        m_CheckedAfCallbackTime = true;
        long seconds = CustomExtensions.GetSecFromTimestamps(m_AfAwakeTimeString);
        DataAnalysisMgr.S.CustomEventLifeCircleSingle(
            "c_appflyer_return_time", isOrganic ? $"organic_{seconds}" : $"nonOrganic_{seconds}");
    }
}
