namespace Ostrel;

/// <summary>The content of one toast.</summary>
public sealed class FloatMsg
{
    public string message { get; set; } = "";
}
