using Ostrel;
using Tern;
using Tern.Input;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Turns a press anywhere into a drag of one node, without positions. It never finishes its step.</summary>
public sealed class ButtonDragCommand : AbstractPointerCommand
{
    protected override void PassPointerTo(SceneObject target)
    {
        if (Pointer.WentDown)
        {
            m_HasDown = true;
            UIInput.SendBeginDrag(target);
        }

        if (!m_HasDown)
            return;

        UIInput.SendDrag(target);
        if (Pointer.WentUp)
        {
            // The release is checked against the target, but a drag ends wherever the finger leaves the screen.
            CheckIsTouchInTarget();
            m_HasDown = false;
            UIInput.SendEndDrag(target);
        }
    }

    /// <summary>Makes the raycast and answers false: where the drag ends changes nothing.</summary>
    protected override bool CheckIsTouchInTarget()
    {
        base.CheckIsTouchInTarget();
        return false;
    }
}
