using System;

namespace Ostrel;

/// <summary>
/// The shade under a tutorial's highlight. Opened with an <c>Action&lt;int&gt;</c>, it reports its sorting order at
/// every change, so that the opener can lift canvases just above it.
/// </summary>
public sealed class HighlightMaskPanel : AbstractPanel
{
    private Action<int>? m_OnSortingLayerUpdateListener;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args.Length > 0)
            m_OnSortingLayerUpdateListener = args[0] as Action<int>;
        OnSortingLayerUpdate();
    }

    protected override void OnSortingLayerUpdate() => m_OnSortingLayerUpdateListener?.Invoke(sortingOrder);
}
