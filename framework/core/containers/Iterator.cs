namespace Ostrel;

/// <summary>A walk over the items of one of the simple containers.</summary>
public interface Iterator<out T>
{
    bool HasNext { get; }

    /// <summary>Advances and gives the next item, or the default when none is left.</summary>
    T? Next { get; }
}
