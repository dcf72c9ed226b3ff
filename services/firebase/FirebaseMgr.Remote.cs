using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

// The remote configuration, and the A/B segment that it assigns.
public sealed partial class FirebaseMgr
{
    private const string Revenue10 = "Razazo25_Top10Percent";
    private const string Revenue20 = "Razazo25_Top20Percent";
    private const string Revenue30 = "Razazo25_Top30Percent";
    private const string Revenue40 = "Razazo25_Top40Percent";
    private const string Revenue50 = "Razazo25_Top50Percent";
    private const string Levels30 = "LevelEvents_Top30Percent";
    private const string Levels35 = "LevelEvents_Top35Percent";
    private const string Levels40 = "LevelEvents_Top40Percent";
    private const string Videos30 = "RewardVideo_Top30Percent";
    private const string Videos35 = "RewardVideo_Top35Percent";
    private const string Videos40 = "RewardVideo_Top40Percent";
    private const string InterstitialRule = "intervideo_config";
    private const string SegmentEvent = "w_user_segment";

    private bool m_RemoteFinish;

    // Set for a successful fetch, but only once its activation has answered: before that, a first start would read
    // the default segment.
    private bool m_RemoteSuccess;

    private bool m_AfSuccess;

    private static FirebaseConfig Config => SDKConfig.S.firebaseConfig;

    /// <summary>Whether the player is in the B group. False until a fetch has completed.</summary>
    public bool GetABTest() => m_RemoteFinish && Value(Config.remoteName) == "b";

    private static string Value(string key) => Sdk.GetValue(key);

    private static Dictionary<string, string> Defaults() => new()
    {
        [Revenue10] = "id=162",
        [Revenue20] = "id=96",
        [Revenue30] = "id=65",
        [Revenue40] = "id=46",
        [Revenue50] = "id=32",
        [Levels30] = "id=18",
        [Levels35] = "id=16",
        [Levels40] = "id=14",
        [Videos30] = "id=6",
        [Videos35] = "id=5",
        [Videos40] = "id=1",
        [Config.remoteName] = "a",
        [InterstitialRule] = Config.remoteInter,
    };

    private static void InitDataMgr()
    {
        if (SDKMgr.ads is not { } ads)
            return;
        ads.InitRevenueMilestones(
            Value(Revenue50), Value(Revenue40), Value(Revenue30), Value(Revenue20), Value(Revenue10));
        ads.InitFirstDayMilestones(
            Value(Levels40), Value(Levels35), Value(Levels30), Value(Videos40), Value(Videos35), Value(Videos30));
        ads.InitRemoteInterCd(Value(InterstitialRule));
    }

    private void SetDefaultsAsync()
    {
        if (m_App == null)
        {
            Log.e("Firebase init error!");
            return;
        }
        Sdk.SetDefaults(Defaults());
        FetchDataAsync();
        SDKMgr.ads?.InitRemoteInterCd(Value(InterstitialRule));
    }

    private void FetchDataAsync()
    {
        Log.i("[Brom] firebase Fetching data...");
        Sdk.Fetch(TimeSpan.Zero, OnMainThread<IFirebaseSdk.FetchStatus>(FetchComplete));
    }

    private void FetchComplete(IFirebaseSdk.FetchStatus status)
    {
        m_RemoteFinish = true;
        Log.i("remoteconfig {0}", status);
        if (status == IFirebaseSdk.FetchStatus.Failure)
            Log.e("Firebase.RemoteConfig.LastFetchStatus.Failure");
        else if (status == IFirebaseSdk.FetchStatus.Success)
            Sdk.FetchAndActivate(OnMainThread<bool>(OnActivated));

        // The ad layer does not wait for the activation: it gets what was just fetched at the next start.
        InitDataMgr();
        EventSystem.S.Send(SDKEventID.OnFirebaseRemoteFinish);
    }

    // False only says that nothing new was activated, as when the fetched values were already the active ones.
    private void OnActivated(bool isChanged)
    {
        m_RemoteSuccess = true;
        if (m_AfSuccess)
            CustomABTestEvent();
    }

    private void OnAttributionFetched(int key, object[] args)
    {
        AfInitSuccessEvent();
        m_AfSuccess = true;
        if (m_RemoteFinish)
            CustomABTestEvent();
    }

    /// <summary>Reports the segment of a player whom a campaign has brought, once per installation.</summary>
    private void CustomABTestEvent()
    {
        string mark = "ABTest" + Config.remoteName;
        if (!m_Init || !m_RemoteFinish || !m_RemoteSuccess || AppsFlyerInstance.isOrganic
            || Preferences.GetInt(mark) != 0)
            return;

        Dictionary<string, string> segment = new()
        {
            ["description"] = Config.description,
            ["type"] = Value(Config.remoteName),
        };
        DataAnalysisMgr.S.CustomEventDic(SegmentEvent, segment);
        CustomEventWithStruct(SegmentEvent, segment);
        Preferences.SetInt(mark, 1);
    }
}
