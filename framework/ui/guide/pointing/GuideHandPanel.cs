using System.Numerics;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// The tutorial's pointing hand. Opened with a node and perhaps an offset, it follows that node; opened without
/// arguments, it stands by itself with a button that sends <see cref="EngineEventID.OnWorldHandBeClick"/>.
/// </summary>
public sealed class GuideHandPanel : AbstractPanel
{
    private const float MoveSeconds = 1;

    private static readonly Vector3 s_FreeStandingOffset = new(0, -150, 0);

    [Wired] public Transform m_HandImage = null!;

    /// <summary>For templates that animate a flight to the target. The panel itself places the hand at once.</summary>
    public float m_FlySpeed = 500;

    public Vector3 m_OffsetPos;

    /// <summary>How far the hand moves, over and over; zero keeps it still.</summary>
    public Vector3 m_MoveToPos = new(0, 15, 0);

    private Vector3 m_OldPos;
    private Transform? m_Target;
    [Wired] public Button m_Button = null!;

    /// <summary>Where the target is in the world, or where it was last seen.</summary>
    public Vector3 targetPosition => m_Target.IsAlive() ? m_Target.Position : m_OldPos;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_Button.Clicked += OnButtonClick;
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_Button.Object.Active = args.Length == 0;
        if (args.Length == 0)
            (m_Target, m_OffsetPos) = (Transform, s_FreeStandingOffset);
        else
            m_Target = args[0] as Transform;
        if (args is [_, Vector3 offset, ..])
            m_OffsetPos = offset;

        if (m_Target.IsAlive())
            PlaceHand();
    }

    protected override void OnUpdate()
    {
        if (targetPosition.XY != m_OldPos.XY)
            PlaceHand();
    }

    private void PlaceHand()
    {
        m_HandImage.Position = m_OldPos = targetPosition;
        m_HandImage.LocalPosition += m_OffsetPos;
        m_HandImage.KillTweens();
        if (m_MoveToPos == Vector3.Zero)
            return;

        m_HandImage.TweenLocalMove(m_HandImage.LocalPosition + m_MoveToPos, MoveSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Endless);
    }

    // Over another node the player is meant to tap that node itself.
    private void OnButtonClick()
    {
        if (!m_Target.IsAlive() || m_Target == Transform)
            EventSystem.S.Send(EngineEventID.OnWorldHandBeClick);
    }
}
