using System;
using Tern.Android;

namespace Ostrel;

/// <summary>Receives the answer for each requested permission, on whichever thread Android gives it.</summary>
public sealed class AndroidPermissionCallback(
    Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedAndDontAskAgain)
    : JavaProxy(JavaInterface)
{
    public const string JavaInterface = AndroidPermissionsManager.PluginClass + "$ResultListener";

    public void OnPermissionGranted(string permission) => onGranted?.Invoke(permission);

    public void OnPermissionDenied(string permission) => onDenied?.Invoke(permission);

    public void OnPermissionDeniedAndDontAskAgain(string permission) => onDeniedAndDontAskAgain?.Invoke(permission);
}
