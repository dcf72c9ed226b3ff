namespace Ostrel;

/// <summary>Is shown every item of an <see cref="ISimpleList{T}"/>.</summary>
public interface IListVisitor<in T>
{
    void Visit(T item);
}

/// <summary>The callback form of <see cref="IListVisitor{T}"/>.</summary>
public delegate void ListVisitorDelegate<in T>(T item);
