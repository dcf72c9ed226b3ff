using System.Numerics;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Base of the things that one button opens and closes, by sliding their parts.</summary>
public abstract class AbstractPopup : Component
{
    /// <summary>In local units per second.</summary>
    protected const float DefaultSpeed = 200;

    private const float OpenArrowDegrees = 180;

    public enum eState
    {
        kNone,

        /// <summary>Closed.</summary>
        kPull,

        /// <summary>Open.</summary>
        kPop,
    }

    protected eState m_CurrentState;

    public eState currentState => m_CurrentState;

    /// <summary>Opens. The parts slide whatever <paramref name="anim"/> says.</summary>
    public abstract void Pop(bool anim = true);

    /// <summary>Closes. The parts slide whatever <paramref name="anim"/> says.</summary>
    public abstract void Pull(bool anim = true);

    /// <summary>Moves a node on from wherever it is, so a press in the middle of a move turns it round.</summary>
    protected static Tween Slide(Transform node, Vector3 place, float speed)
    {
        node.KillTweens();
        return node.TweenLocalMove(place, speed > 0 ? Vector3.Distance(node.LocalPosition, place) / speed : 0);
    }

    protected static void TurnArrow(Image? arrow, bool open, float duration)
    {
        arrow?.Transform.KillTweens();
        arrow?.Transform.TweenLocalRotate(new Vector3(0, 0, open ? OpenArrowDegrees : 0), duration);
    }

    protected void Switch()
    {
        if (m_CurrentState == eState.kPop)
            Pull();
        else
            Pop();
    }
}
