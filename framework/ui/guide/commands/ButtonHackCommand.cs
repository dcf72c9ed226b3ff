using Tern;
using Tern.Input;
using Tern.UI;

namespace Ostrel;

/// <summary>Makes a click on one node the only way forward, and finishes the step with it.</summary>
public sealed class ButtonHackCommand : AbstractPointerCommand
{
    protected override void PassPointerTo(SceneObject target)
    {
        if (Pointer.WentDown && CheckIsTouchInTarget())
        {
            m_HasDown = true;
            UIInput.SendDown(target);
        }

        if (!m_HasDown || !Pointer.WentUp)
            return;

        m_HasDown = false;
        if (CheckIsTouchInTarget())
        {
            FinishStep();
            UIInput.SendClick(target);
        }
    }
}
