namespace Duskwright.Game;

/// <summary>Lets an async method await a result that arrives through a callback.</summary>
public sealed class TAwaiter<T> : AwaiterBase
{
    private T _result = default!;

    public TAwaiter<T> GetAwaiter() => this;

    public T GetResult() => _result;

    /// <summary>A later call replaces the result, but resumes nobody.</summary>
    public void Complete(T result)
    {
        _result = result;
        Finish();
    }
}
