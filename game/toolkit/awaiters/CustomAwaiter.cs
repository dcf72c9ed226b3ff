using System;

namespace Duskwright.Game;

/// <summary>Lets an async method await an operation that reports its end through a callback.</summary>
public sealed class CustomAwaiter : AwaiterBase
{
    /// <summary>Calls <paramref name="act"/> at once, to start whatever completes the awaiter.</summary>
    public static CustomAwaiter WaitForAction(Action<CustomAwaiter> act)
    {
        var awaiter = new CustomAwaiter();
        act(awaiter);
        return awaiter;
    }

    /// <inheritdoc cref="WaitForAction(Action{CustomAwaiter})"/>
    public static CustomAwaiter WaitForAction<T>(Action<CustomAwaiter, T> act, T param) =>
        WaitForAction(awaiter => act(awaiter, param));

    public CustomAwaiter GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void Complete() => Finish();
}
