namespace Ostrel;

/// <summary>Hears of the opens and closes of the panels that ask for it; analytics installs one.</summary>
public interface IPanelEventLogger
{
    void LogPanelOpen(string name, PanelEventLogType type);

    void LogPanelClose(string name, PanelEventLogType type);
}
