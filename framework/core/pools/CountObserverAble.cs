namespace Ostrel;

/// <summary>A pool whose number of cached items an <see cref="ObjectPoolObserver"/> can watch.</summary>
public interface CountObserverAble
{
    int currentCount { get; }
}
