using System;
using Tern.Android;

namespace Ostrel;

/// <summary>Finds out whether a campaign led to the install. Until the answer comes, it counts as organic.</summary>
public sealed class InstallReferrerMgr : TSingleton<InstallReferrerMgr>
{
    public const string HelperClass = "com.tarnutils.installreferer.IntallRefererHelper";

    // Each is taken when first needed, and kept.
    private JavaObject? m_ActivityObject;
    private JavaClass? m_HelperClass;

    private bool m_UserStatus = true;
    private bool m_Init;

    public bool isNonOrganicUser
    {
        get => !m_UserStatus;
        set => m_UserStatus = !value;
    }

    /// <summary>Whether an answer has arrived.</summary>
    public bool isInit => m_Init;

    /// <summary>Asks the host. Its answer is announced as <see cref="SDKEventID.OnAFStatusFetched"/>.</summary>
    public void GetInstallReferer()
    {
        var proxy = new InstallResultAndroidProxy();
        proxy.OnReceiveRefererResult += OnResult;
        m_ActivityObject ??= AndroidPlayer.CurrentActivity;
        m_HelperClass ??= new JavaClass(HelperClass);
        m_HelperClass.CallStatic("initInstallReferer", m_ActivityObject, proxy);
    }

    private void OnResult(object? sender, bool isOrganic)
    {
        try
        {
            m_UserStatus = isOrganic;
            m_Init = true;
            Log.i("install referer geted => {0}{1}", isOrganic, isOrganic ? "organic" : "non-organic");
            EventSystem.S.Send(SDKEventID.OnAFStatusFetched);
        }
        catch (Exception exception)
        {
            Log.e("{0}", exception);
        }
    }
}
