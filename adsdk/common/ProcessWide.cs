using System;
using System.Threading;
using Tern;

namespace ZondraXAdSdk.Common;

/// <summary>
/// One value for the whole process, made exactly once, on first use, as a static initialiser would make it. A failure
/// of that one try reaches the caller as it was raised, at the first use and at every use after it.
/// </summary>
internal sealed class ProcessWide<T>
    where T : class
{
    private readonly Func<T> mCreate;
    private Lazy<T> mValue;

    public ProcessWide(Func<T> create)
    {
        mCreate = create;
        mValue = Once();
        StaticState.OnReset(() => mValue = Once());
    }

    public T Value => mValue.Value;

    private Lazy<T> Once() => new(mCreate, LazyThreadSafetyMode.ExecutionAndPublication);
}
