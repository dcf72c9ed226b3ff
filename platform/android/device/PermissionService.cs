using System;
using System.Collections.Generic;
using System.Linq;
using Ostrel;
using Tern;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>The runtime-permission plugin. It answers in the next frame, once for each name in a request.</summary>
public sealed class PermissionService
{
    private readonly HashSet<string> m_Granted = [];

    /// <summary>What a player can say to a permission dialogue.</summary>
    public enum Answer
    {
        Granted,
        Denied,
        DeniedAndDontAskAgain,
    }

    /// <summary>Answers for the player. A desktop has nothing to guard, so by default all is granted.</summary>
    public Func<string, Answer> Decide { get; set; } = _ => Answer.Granted;

    /// <summary>The Java constructor: every caller gets this one service.</summary>
    public PermissionService New() => this;

    public bool IsPermissionGranted(PlayerActivity activity, string permission) => m_Granted.Contains(permission);

    public void RequestPermissionAsync(
        PlayerActivity activity,
        string[] permissions,
        [JavaInterface(AndroidPermissionCallback.JavaInterface)] JavaProxy listener)
    {
        foreach (string permission in permissions.Distinct())
            NextFrame.Post(() => Reply(permission, listener));
    }

    private void Reply(string permission, JavaProxy listener)
    {
        var answer = m_Granted.Contains(permission) ? Answer.Granted : Decide(permission);
        if (answer == Answer.Granted)
            m_Granted.Add(permission);
        listener.Invoke($"OnPermission{answer}", permission);
    }
}
