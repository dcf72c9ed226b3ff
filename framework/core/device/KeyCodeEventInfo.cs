namespace Ostrel;

/// <summary>Travels with a press of the back key, so that listeners can tell whether it has been handled.</summary>
public sealed class KeyCodeEventInfo
{
    private bool m_IsProcess;

    public void Process() => m_IsProcess = true;

    public bool IsProcess() => m_IsProcess;

    public void Reset() => m_IsProcess = false;
}
