using System;
using System.Runtime.CompilerServices;
using Tern;

namespace Ostrel;

/// <summary>The platform's social services, with a record of play time, shares and the rate prompt.</summary>
public sealed class SocialMgr : TSingleton<SocialMgr>, ISocialAdapter
{
    public const string RATE_RECORD_KEY = "record_rate_1202";
    public const string APP_RUNTIME_RECORD_KEY = "record_runtime_12143";
    public const string SHARE_TIME_RECORD_KEY = "share_key100";
    public const string ANDROID_FACEBOOK_PACKAGE = "com.facebook.katana";
    public const string ANDROID_INSTAGRAM_PACKAGE = "com.instagram.android";
    public const string ANDROID_TWITTER_PACKAGE = "com.twitter.android";

    private const float RatePromptSeconds = 1200;
    private const float NeverPrompted = 1;
    private const float Rated = -1;
    private const float ShareImageSeconds = 5;

    private static ISocialAdapter? m_Adapter;

    // Counted from the manager's creation as well, so that the play time asked for before Init, which an offline
    // start puts off for as long as it lasts, is not counted from the year 1970.
    private long m_StartRunningSecond = Helper.GetCurrentTimeSecond();

    static SocialMgr() => StaticState.OnReset(() => m_Adapter = null);

    public bool supportShare2Social => Started()?.supportShare2Social ?? false;

    public void Init()
    {
        m_Adapter = new AndroidSocialAdapter();
        m_Adapter.InitWithConfig(SDKConfig.S, null);
        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnApplicationFocusChange);
        Log.i("Init[SocialMgr]");
    }

    /// <summary>The seconds for which the game has had the focus, over all its runs.</summary>
    public float GetGameTotalPlayingTime() =>
        Preferences.GetFloat(APP_RUNTIME_RECORD_KEY) + (Helper.GetCurrentTimeSecond() - m_StartRunningSecond);

    public bool NeedShowRatePanel()
    {
        float lastPrompt = Preferences.GetFloat(RATE_RECORD_KEY, NeverPrompted);
        return lastPrompt >= 0 && GetGameTotalPlayingTime() - lastPrompt > RatePromptSeconds;
    }

    /// <summary>The prompt has been opened, and is not due for another while.</summary>
    public void RecordOpenRatePanel() => Store(RATE_RECORD_KEY, GetGameTotalPlayingTime());

    /// <summary>The store's rate page has been opened, and the prompt is never due again.</summary>
    public void RecordShowRatePanel()
    {
        Store(RATE_RECORD_KEY, Rated);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.OPEN_MARKET);
    }

    /// <summary>How many texts have been shared.</summary>
    public int GetShareTime() => Preferences.GetInt(SHARE_TIME_RECORD_KEY);

    /// <summary>One of a numbered group of texts in the social table, in the current language if it has one.</summary>
    public string? GetRandomLanguageConfig(string prefix)
    {
        string group = prefix + I18Mgr.S.langugePrefix;
        if (CountRow(group) == null)
            group = prefix;
        if (CountRow(group) is not { } count)
        {
            Log.e("Not Find RandomLanguageConfig:{0}", prefix);
            return null;
        }

        var row = TDSocialAdapterTable.GetData($"{group}_{RandomHelper.Range(0, Helper.String2Int(count.param1))}");
        if (row == null)
            Log.e("Invalid Count Config For RandomLanguageConfig:{0}", prefix);
        return row?.param1;

        static TDSocialAdapter? CountRow(string group) => TDSocialAdapterTable.GetData(group + "_Count");
    }

    public void ShareTextWithURL(string title, string msg, string url)
    {
        if (Started() is not { } adapter)
            return;
        adapter.ShareTextWithURL(title, msg, url);
        RecordTextShare();
    }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package)
    {
        if (Started() is not { } adapter)
            return;
        adapter.ShareTextWithURLByPackage(title, msg, url, package);
        RecordTextShare();
    }

    public void ShareImage(string title, string path)
    {
        if (Started() is not { } adapter)
            return;
        adapter.ShareImage(title, path);
        // The platform never says when the player is done.
        Timer.S.Post2Really(_ => EventSystem.S.Send(SDKEventID.OnShareImageFinish), ShareImageSeconds);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }

    public void OpenMarketRatePage()
    {
        if (Started() is not { } adapter)
            return;
        adapter.OpenMarketRatePage();
        RecordShowRatePanel();
    }

    public void OpenMarketDownloadPage(string identifyer)
    {
        if (Started() is not { } adapter)
            return;
        adapter.OpenMarketDownloadPage(identifyer);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.CROSS_EXT, identifyer);
    }

    public void ShowLeaderboardUI() => Started()?.ShowLeaderboardUI();

    public void ReportScore(string leaderboard, long score) => Started()?.ReportScore(leaderboard, score);

    public void ShowAchievmentsUI() => Started()?.ShowAchievmentsUI();

    public void ReportAchievementsUI(string achievementID, double progress) =>
        Started()?.ReportAchievementsUI(achievementID, progress);

    public void RecommandApp(string AppId) => Started()?.RecommandApp(AppId);

    public string GetMarketDetailPageURL() => Started()?.GetMarketDetailPageURL() ?? "";

    public void NotificationMessage(string title, string message, DateTime newDate) =>
        Started()?.NotificationMessage(title, message, newDate);

    public void CleanNotification() => Started()?.CleanNotification();

    int ISDKAdapter.GetPriorityScore() => throw new NotImplementedException("The manager is not ranked.");

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        throw new NotImplementedException("The manager is started by Init.");

    /// <summary>The adapter, which <see cref="Init"/> installs. A call before that does nothing but say so.</summary>
    private static ISocialAdapter? Started([CallerMemberName] string call = "")
    {
        if (m_Adapter == null)
            Log.w("SocialMgr.{0} before Init does nothing.", call);
        return m_Adapter;
    }

    private static void Store(string key, float seconds)
    {
        Preferences.SetFloat(key, seconds);
        Preferences.Save();
    }

    private void RecordTextShare()
    {
        Preferences.SetInt(SHARE_TIME_RECORD_KEY, GetShareTime() + 1);
        EventSystem.S.Send(EngineEventID.OnShare2Social);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }

    private void OnApplicationFocusChange(int key, object[] args)
    {
        if (args is [false, ..])
            Store(APP_RUNTIME_RECORD_KEY, GetGameTotalPlayingTime());
        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
    }
}
