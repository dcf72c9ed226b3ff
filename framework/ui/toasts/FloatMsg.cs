namespace Ostrel;

/// <summary>The content of one toast.</summary>
public sealed class FloatMsg
{
    private string m_Message = "";

    public string message
    {
        get => m_Message;
        set => m_Message = value;
    }
}
