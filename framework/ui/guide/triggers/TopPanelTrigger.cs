/*
 * Compares the top panel's id with the wanted one at each OnPanelUpdate event, and reports the
 * result through the base class.
 */
using System;
using Tern;

namespace Ostrel;

/// <summary>Ready while a panel is on top, the guide's hand and mask aside. Parameter: its short name.</summary>
public sealed class TopPanelTrigger : AbstractEventTrigger
{
    private static int[]? m_BlackList;

    private int m_UIID;

    static TopPanelTrigger() => StaticState.OnReset(() => m_BlackList = null);

    /// <summary>
    /// A negative id is never ready, even if the search returns the same number.
    /// </summary>
    public override bool isReady => m_UIID >= 0 && UIMgr.S.FindTopPanel(m_BlackList, white: false) == m_UIID;

    protected override int eventID => (int)EngineEventID.OnPanelUpdate;

    public override void SetParam(object?[]? pv) => m_UIID = UIDataTable.PanelName2UIID(pv.TextAt(0) ?? "");

    public override void Start(Action<bool, ITrigger> listener)
    {
        // Shared by all instances, so only the first start after a reset looks the ids up.
        m_BlackList ??=
        [
            UIDataTable.PanelName2UIID(nameof(EngineUI.GuideHandPanel)),
            UIDataTable.PanelName2UIID(nameof(EngineUI.HighlightMaskPanel)),
        ];
        base.Start(listener);
    }
}
