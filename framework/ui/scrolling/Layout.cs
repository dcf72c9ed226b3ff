namespace Ostrel;

/// <summary>The axis along which a list runs.</summary>
public enum Layout
{
    Vertical,
    Horizontal,
}
