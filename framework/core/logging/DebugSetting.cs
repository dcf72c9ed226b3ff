namespace Ostrel;

/// <summary>Where <see cref="DebugLogger"/> puts the console's messages.</summary>
public sealed class DebugSetting
{
    /// <summary>The folder of the log file; empty for the data folder.</summary>
    public string m_DumpPath = "";
    public bool m_DumpToScreen;
    public bool m_DumpToFile = true;
}
