using System.Numerics;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Base of the menus whose buttons fly out of a controller button in a line. They start closed.</summary>
public abstract class AbstractPopupMenu : AbstractPopup
{
    public Vector3 m_Direction = Vector3.Up;

    /// <summary>The parent of the buttons. Its last child is the first button.</summary>
    [Wired] public Transform? m_ContextRoot;

    public float m_AnimSpeed = DefaultSpeed;
    [Wired] public Button? m_ControllerButton;

    /// <summary>How many of the children are in use.</summary>
    protected int m_ButtonCount;

    protected int ChildCount => m_ContextRoot?.Children.Count ?? 0;

    /// <summary>The extra distance of the first button.</summary>
    protected abstract float Gap { get; }

    protected virtual Image? Arrow => null;

    public void OnClickSelf() => Switch();

    public override void Pop(bool anim = true) => MoveButtons(open: true);

    public override void Pull(bool anim = true) => MoveButtons(open: false);

    protected override void OnStart()
    {
        m_ControllerButton?.Clicked += OnClickSelf;
        Pull();
    }

    protected static Transform ButtonAt(Transform root, int index) => root.Children[root.Children.Count - 1 - index];

    private void MoveButtons(bool open)
    {
        if (m_ContextRoot is not { } root)
            return;

        m_CurrentState = open ? eState.kPop : eState.kPull;
        var offset = m_Direction.XY * Gap;
        float duration = 0;
        for (int i = 0; i < ChildCount; i++)
        {
            var button = ButtonAt(root, i);
            if (i >= m_ButtonCount)
            {
                button.KillTweens();
                button.Object.Active = false;
                continue;
            }
            offset += button.UIRect.Size * m_Direction.XY;
            duration = (open ? FlyOut(button, offset) : FlyBack(button)).Duration;
        }
        TurnArrow(Arrow, open, duration);
    }

    private Tween FlyOut(Transform button, Vector2 place)
    {
        button.Object.Active = true;
        return Slide(button, place.WithZ(), m_AnimSpeed);
    }

    private Tween FlyBack(Transform button) =>
        Slide(button, Vector3.Zero, m_AnimSpeed).OnComplete(() => button.Object.Active = false);
}
