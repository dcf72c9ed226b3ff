/*
 * Turns panel opens and closes into analytics events, with the log type deciding how often each
 * goes out; an open also sends a page view, whatever the type.
 */
namespace Ostrel;

public sealed partial class DataAnalysisMgr : IPanelEventLogger, IGuideEventLogger
{
    public void LogPanelOpen(string name, PanelEventLogType type)
    {
        MirelEvt_PageView(name);
        LogPanel(name + "_open", type);
    }

    public void LogPanelClose(string name, PanelEventLogType type) => LogPanel(name + "_close", type);

    private void LogPanel(string what, PanelEventLogType type)
    {
        if (type is PanelEventLogType.LifeCircleSingle)
            CustomEventLifeCircleSingle(what);
        if (type is PanelEventLogType.Single or PanelEventLogType.Mix)
            CustomEventSingleton(DataAnalysisDefine.SINGLE_PANEL_EVENT, what);
        // Mix passes both tests: the first open sends two events, later ones in the same process
        // only this one.
        if (type is PanelEventLogType.Repeat or PanelEventLogType.Mix)
            CustomEvent(DataAnalysisDefine.PANEL_EVENT, what);
    }
}
