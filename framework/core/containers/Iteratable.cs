namespace Ostrel;

/// <summary>A container that hands out iterators.</summary>
public interface Iteratable<out T>
{
    Iterator<T> Iterator();
}
