using System;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Slides a group of items between two fixed places each. It starts open.</summary>
public class PopupAction : AbstractPopup
{
    public PopItem?[]? m_PopItemArray = [];
    [Wired] public Button? m_ControlButton;

    public void OnClickControlButton() => Switch();

    public override void Pop(bool anim = true) => Enter(eState.kPop, item => item.Pop());

    public override void Pull(bool anim = true) => Enter(eState.kPull, item => item.Pull());

    protected override void OnStart()
    {
        m_ControlButton?.Clicked += OnClickControlButton;
        Pop();
    }

    private void Enter(eState state, Action<PopItem> move)
    {
        if (m_PopItemArray is not { Length: > 0 } || m_CurrentState == state)
            return;
        m_CurrentState = state;
        foreach (var item in m_PopItemArray)
        {
            if (item != null)
                move(item);
        }
    }

    /// <summary>One sliding item. Its moves return their seconds; an item without its node stays put.</summary>
    [Copied]
    public sealed class PopItem
    {
        /// <summary>The place while open.</summary>
        public Vector3 m_StartPos;

        /// <summary>The place while closed.</summary>
        public Vector3 m_EndPos;

        [Wired] public Transform? m_ContextRoot;
        public float m_AnimSpeed = DefaultSpeed;
        [Wired] public Image? m_DirImage;

        public float Pop() => Move(m_StartPos, open: true);

        public float Pull() => Move(m_EndPos, open: false);

        private float Move(Vector3 place, bool open)
        {
            if (m_ContextRoot == null)
                return 0;
            float duration = Slide(m_ContextRoot, place, m_AnimSpeed).Duration;
            TurnArrow(m_DirImage, open, duration);
            return duration;
        }
    }
}
