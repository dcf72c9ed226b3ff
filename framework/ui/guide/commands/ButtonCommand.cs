/*
 * Looks the button up anew at each start and listens until the first click or the command's
 * finish.
 */
using Tern.UI;

namespace Ostrel;

/// <summary>Finishes the step when a button is clicked. Parameter: a finder.</summary>
public sealed class ButtonCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Button? m_TargetButton;

    public override void SetParam(object?[]? pv) => m_Finder = pv.FinderAt(0);

    protected override void OnStart()
    {
        m_TargetButton = m_Finder?.FindNode(search: false)?.Get<Button>();
        m_TargetButton?.Clicked += OnClick;
    }

    protected override void OnFinish(bool forceClean) => StopListening();

    private void OnClick()
    {
        // Clears the button first, so the OnFinish that FinishStep may bring about finds nothing
        // left to remove.
        StopListening();
        FinishStep();
    }

    private void StopListening()
    {
        m_TargetButton?.Clicked -= OnClick;
        m_TargetButton = null;
    }
}
