/*
 * Forwards three kinds of permission result to the delegates given at construction, passing on the
 * permission's name. A delegate may be null, and that result is then dropped. Nothing here
 * switches threads, so a delegate that needs a particular one must see to that itself.
 */
using System;
using Tern.Android;

namespace Ostrel;

/// <summary>Receives the answer for each requested permission, on whichever thread Android gives it.</summary>
public sealed class AndroidPermissionCallback(
    Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedAndDontAskAgain)
    : JavaProxy(JavaInterface)
{
    /// <summary>
    /// In Java's binary names, a dollar sign joins a nested type to its outer type.
    /// </summary>
    public const string JavaInterface = AndroidPermissionsManager.PluginClass + "$ResultListener";

    private readonly Action<string>? OnPermissionGrantedAction = onGranted;
    private readonly Action<string>? OnPermissionDeniedAction = onDenied;
    private readonly Action<string>? OnPermissionDeniedAndDontAskAgainAction = onDeniedAndDontAskAgain;

    public void OnPermissionGranted(string permission) => OnPermissionGrantedAction?.Invoke(permission);

    public void OnPermissionDenied(string permission) => OnPermissionDeniedAction?.Invoke(permission);

    public void OnPermissionDeniedAndDontAskAgain(string permission) =>
        OnPermissionDeniedAndDontAskAgainAction?.Invoke(permission);
}
