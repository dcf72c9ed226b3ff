/*
 * Init starts the first wave when online, or else a timer that calls Init again, and in both cases
 * asks for the permissions. Each answer is posted to the main thread and runs
 * InitSDKAfterRequestPermission, where two flags keep the finished parts from running again. The
 * ad layer has to be set before that point, or its start is skipped.
 */
using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// Starts the services in two waves: remote configuration and the analytics environment as soon as the device is
/// online, and everything else once the permission request has been answered, whatever the answer.
/// </summary>
[TMonoSingleton("[SDK]/SDKMgr")]
public sealed class SDKMgr : TMonoSingleton<SDKMgr>
{
    private const float RetrySeconds = 10;
    private const int Endless = -1;
    private const int NoTimer = -1;

    private readonly List<Action> m_FirebaseDepFuncs = [];
    /// <summary>
    /// Set only when the second wave has run online; m_PermissionChecked is set by the first
    /// answer, online or not.
    /// </summary>
    private bool m_NetEnvirMgrsInited;
    private bool m_PermissionChecked;
    private int m_Timer = NoTimer;

    static SDKMgr() => StaticState.OnReset(() => ads = null);

    /// <summary>The ad layer. An application that has one fills it in before <see cref="Init"/>.</summary>
    public static IAdServices? ads { get; set; }

    public void Init()
    {
        Log.i("Init[SDKMgr]");
        TDLanguageTable.cloud = CloudMgr.S;
        // Ends the endless retry before a new one can be posted, so that no two run side by side.
        if (m_Timer != NoTimer)
            Timer.S.Cancel(m_Timer);
        // Without settings nothing starts, not even the permission request.
        if (SDKConfig.S == null)
            return;

        if (App.IsNetworkReachable)
        {
            FirebaseMgr.S.Init();
            DataAnalysisMgr.S.Init();
        }
        else
        {
            m_Timer = Timer.S.Post2Really(RetryWhenOnline, RetrySeconds, Endless);
        }
        // Asked offline too, so that the account manager need not wait for the network. The retry
        // asks again, and that answer brings up the online part.
        CheckPermission();
    }

    /// <summary>Keeps a callback. Nothing runs these yet.</summary>
    public void RegisterFilebaseDepInitCB(Action callback) => m_FirebaseDepFuncs.Add(callback);

    protected override void OnFocusChanged(bool focused)
    {
        // Retention is checked only on gaining focus, and only once the analytics adapters are up.
        if (focused && DataAnalysisMgr.Existing is { isAdapterInited: true } hub)
            hub.CheckRetention(isPauseCheck: true);
    }

    private void RetryWhenOnline(int count)
    {
        if (App.IsNetworkReachable)
            Init();
    }

    private void CheckPermission()
    {
        var mainThread = ThreadMgr.S.mainThread;
        string[] permissions =
        [
            AndroidPermissionDefine.READ_PHONE_STATE,
            AndroidPermissionDefine.WRITE_EXTERNAL_STORAGE,
            AndroidPermissionDefine.ACCESS_COARSE_LOCATION,
        ];
        CustomExtensions.RequestPermissions(permissions, OnAnswer, OnAnswer, OnAnswer);
        Log.i("Init[SDKMgr] Permissions");

        void OnAnswer(string permission) => mainThread.PostAction(InitSDKAfterRequestPermission);
    }

    private void InitSDKAfterRequestPermission()
    {
        // Several answers may come. If the first comes offline, it starts the account manager and
        // sends the event; a later one online adds only the analytics supplement, social manager
        // and ads.
        if (m_NetEnvirMgrsInited)
            return;
        if (!m_PermissionChecked)
            AccountMgr.S.Init();

        if (App.IsNetworkReachable)
        {
            DataAnalysisMgr.S.InitSupplement();
            SocialMgr.S.Init();
            ads?.Init();
            // Set last, so that an exception in the steps above leaves it false and a later answer
            // tries them again.
            m_NetEnvirMgrsInited = true;
            Log.i("Init[SDKMgr] After Permission : NetEnvirMgrsInited");
        }

        if (m_PermissionChecked)
            return;
        m_PermissionChecked = true;
        EventSystem.S.Send(SDKEventID.OnPemissionCallBack);
        Log.i("Init[SDKMgr] After Permission : PermissionChecked");
    }
}
