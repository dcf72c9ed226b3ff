using System;
using System.Collections;
using System.Diagnostics;
using Tern;

namespace Ostrel;

/// <summary>
/// The general extension library: collections, delayed calls, scene nodes, texts, time stamps, the device.
/// </summary>
public static partial class CustomExtensions
{
    /// <summary>
    /// Calls back once after a delay in real seconds, at the earliest in the next frame. The call is dropped when
    /// the host is destroyed or deactivated first.
    /// </summary>
    public static Routine CallWithDelay(this Component host, Action? callback, float delay) =>
        host.StartRoutine(DelayedCall(callback, delay));

    /// <summary>Stops a pending call, and starts another in its place.</summary>
    public static Routine CallWithDelay(this Component host, Routine? pending, Action? callback, float delay)
    {
        pending?.Stop();
        return host.CallWithDelay(callback, delay);
    }

    /// <summary>
    /// A new instance of the class with that full name, from any loaded project. Failures are logged.
    /// </summary>
    public static T? CreateHandler<T>(string className) where T : class
    {
        try
        {
            if (TypeLookup.Find(className) is { } type)
                return Activator.CreateInstance(type, nonPublic: true) as T;

            GameConsole.Error($"Not Find Handler Class:{className}");
        }
        catch (Exception exception)
        {
            GameConsole.Error(exception.ToString());
        }
        return null;
    }

    /// <summary>Runs an action and logs the milliseconds that it took.</summary>
    public static void ProcessFuncRunTime(string tag, Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        GameConsole.Info($"{tag} 运行用时 : {Stopwatch.GetElapsedTime(start).TotalMilliseconds} ");
    }

    private static IEnumerator DelayedCall(Action? callback, float delay)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }
}
