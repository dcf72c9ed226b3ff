using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>One toast on the screen.</summary>
public sealed class FloatMessageItem : Component
{
    [Wired] public Label m_Text = null!;

    public void SetFloatMsg(FloatMsg? msg, float width = 0, float height = 0)
    {
        if (msg != null)
            m_Text.Text = msg.message;
    }
}
