namespace Kestrow.Platform;

/// <summary>Stands in for <c>java.lang.Integer</c>.</summary>
public sealed class JavaInteger(int value)
{
    public int intValue() => value;
}
