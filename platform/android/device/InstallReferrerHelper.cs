using Ostrel;
using Tern;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>The host's install referrer. No campaign leads to a desktop install.</summary>
public sealed class InstallReferrerHelper
{
    public bool IsOrganic { get; set; } = true;

    public void initInstallReferer(
        PlayerActivity activity, [JavaInterface(InstallResultAndroidProxy.result_Interface_Name)] JavaProxy listener) =>
        NextFrame.Post(() => listener.Invoke("onReceiveRefererResult", IsOrganic));
}
