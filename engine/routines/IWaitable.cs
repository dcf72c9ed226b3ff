namespace Tern;

/// <summary>Something that a routine can yield in order to resume when it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
