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
            hasDown = true;
            UIInput.SendBeginDrag(target);
        }

        if (!hasDown)
            return;

        UIInput.SendDrag(target);
        if (Pointer.WentUp)
        {
            hasDown = false;
            UIInput.SendEndDrag(target);
        }
    }
}
