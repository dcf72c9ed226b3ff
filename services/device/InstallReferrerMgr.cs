using System;
using Tern.Android;

namespace Ostrel;

/// <summary>Finds out whether a campaign led to the install. Until the answer comes, it counts as organic.</summary>
public sealed class InstallReferrerMgr : TSingleton<InstallReferrerMgr>
{
    public const string HelperClass = "com.tarnutils.installreferer.IntallRefererHelper";

    public bool isNonOrganicUser { get; set; }

    /// <summary>Whether an answer has arrived.</summary>
    public bool isInit { get; private set; }

    /// <summary>Asks the host. Its answer is announced as <see cref="SDKEventID.OnAFStatusFetched"/>.</summary>
    public void GetInstallReferer()
    {
        var proxy = new InstallResultAndroidProxy();
        proxy.OnReceiveRefererResult += OnResult;
        new JavaClass(HelperClass).CallStatic("initInstallReferer", AndroidPlayer.CurrentActivity, proxy);
    }

    private void OnResult(object? sender, bool isOrganic)
    {
        try
        {
            isNonOrganicUser = !isOrganic;
            isInit = true;
            Log.i("install referer geted => {0}{1}", isOrganic, isOrganic ? "organic" : "non-organic");
            EventSystem.S.Send(SDKEventID.OnAFStatusFetched);
        }
        catch (Exception exception)
        {
            Log.e("{0}", exception);
        }
    }
}
