namespace Ostrel;

/// <summary>A list that shows its items to visitors, from first to last.</summary>
public interface ISimpleList<out T>
{
    void Accept(IListVisitor<T> visitor);

    void Accept(ListVisitorDelegate<T> visitor);
}
