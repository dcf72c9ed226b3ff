namespace Ostrel;

/// <summary>Requests from a page to its panel ("Action_") and notices from a panel to its pages ("On").</summary>
public enum ViewEvent
{
    MIN,
    Action_ClosePanel,
    Action_HidePanel,
    Action_ShowPanel,
    OnPanelOpen,
    OnPanelClose,
    OnParamUpdate,
    OnSortingLayerUpdate,
    DumpTest,
}
