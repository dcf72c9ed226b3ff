using System;
using Tern.Android;

namespace Ostrel;

/// <summary>Receives the host's answer to whether the install is organic.</summary>
public sealed class InstallResultAndroidProxy() : JavaProxy(result_Interface_Name)
{
    public const string result_Interface_Name = "com.tarnutils.installreferer.IInstallRefererResult";

    /// <summary>Raised on the thread on which the host answers.</summary>
    public event EventHandler<bool>? OnReceiveRefererResult;

    public void onReceiveRefererResult(bool isOrganic) => OnReceiveRefererResult?.Invoke(this, isOrganic);
}
