using System;
using System.Threading;
using Tern;

namespace ZondraXAdSdk.Common;

/// <summary>
/// One value for the whole process, made exactly once, on first use. Unlike in a static initialiser, a failure reaches
/// the caller as it is and the next use tries again.
/// </summary>
internal sealed class ProcessWide<T>
    where T : class
{
    private readonly Func<T> mCreate;
    private object? mLock;
    private T? mValue;

    public ProcessWide(Func<T> create)
    {
        mCreate = create;
        StaticState.OnReset(() => mValue = null);
    }

    public T Value => LazyInitializer.EnsureInitialized(ref mValue, ref mLock, mCreate);
}
