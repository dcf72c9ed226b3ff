using System;
using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>
/// Calls code that must not break its caller. The result tells whether the callback returned normally; its exception
/// is logged or, by the overloads with an <c>error</c> argument, handed back. A missing callback counts as a failure.
/// </summary>
public static class ERunner
{
    public static bool Run(Run? callback) => Run(out var error, callback) || Report(error);

    public static bool Run<T>(Run<T>? callback, T p) => Run(out var error, callback, p) || Report(error);

    public static bool Run<T1, T2>(Run<T1, T2>? callback, T1 p1, T2 p2) =>
        Run(out var error, callback, p1, p2) || Report(error);

    public static bool Run<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 p1, T2 p2, T3 p3) =>
        Run(out var error, callback, p1, p2, p3) || Report(error);

    public static bool Run([NotNullWhen(false)] out Exception? error, Run? callback) =>
        Guard(out error, callback, 0, static (run, _) => run());

    public static bool Run<T>([NotNullWhen(false)] out Exception? error, Run<T>? callback, T p) =>
        Guard(out error, callback, p, static (run, arg) => run(arg));

    public static bool Run<T1, T2>([NotNullWhen(false)] out Exception? error, Run<T1, T2>? callback, T1 p1, T2 p2) =>
        Guard(out error, callback, (p1, p2), static (run, args) => run(args.p1, args.p2));

    public static bool Run<T1, T2, T3>(
        [NotNullWhen(false)] out Exception? error, Action<T1, T2, T3>? callback, T1 p1, T2 p2, T3 p3) =>
        Guard(out error, callback, (p1, p2, p3), static (run, args) => run(args.p1, args.p2, args.p3));

    private static bool Guard<TCallback, TArgs>(
        [NotNullWhen(false)] out Exception? error, TCallback? callback, TArgs args, Action<TCallback, TArgs> invoke)
        where TCallback : Delegate
    {
        try
        {
            invoke(callback ?? throw new NullReferenceException("There is no callback to run."), args);
            error = null;
            return true;
        }
        catch (Exception exception)
        {
            error = exception;
            return false;
        }
    }

    private static bool Report(Exception error)
    {
        Log.e(error);
        return false;
    }
}
