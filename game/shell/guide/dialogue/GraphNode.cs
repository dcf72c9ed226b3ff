/// <summary>A node of a graph: a payload under an id that is unique there.</summary>
public class GraphNode<T>
{
    public string? Id;
    public T? Value;

    public GraphNode() { }

    public GraphNode(string id, T value) => (Id, Value) = (id, value);
}
