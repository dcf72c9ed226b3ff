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
            hasDown = true;
            UIInput.SendDown(target);
        }

        if (!hasDown || !Pointer.WentUp)
            return;

        hasDown = false;
        if (CheckIsTouchInTarget())
        {
            FinishStep();
            UIInput.SendClick(target);
        }
    }
}
