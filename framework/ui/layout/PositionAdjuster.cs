using System.Numerics;
using Tern;
using Tern.Input;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Opens a popup at the pointer, towards the middle of the screen, and keeps it inside on the left and below.
/// </summary>
public class PositionAdjuster : Component
{
    [Wired] public UIRect? m_Root;
    public Vector2 m_Offset;
    public float m_AnimTime = 0.2f;
    public Ease m_AnimEase = Ease.OutQuint;
    public Vector2 m_CenterVec = Anchor.Center;

    private Rect m_ParentRect;

    public void AdjustPosition()
    {
        if (m_Root is not { } root || UIMgr.S.uiRoot?.uiCamera is not { } camera)
            return;

        root.KillTweens();
        root.LocalScale = Vector3.One;
        root.Pivot = m_CenterVec;
        root.Position = camera.ScreenToWorld(Pointer.Position.WithZ());
        var place = (root.LocalPosition.XY + m_Offset).WithZ();
        root.LocalPosition = place;

        root.Pivot = ChoosePivot(root, camera.ScreenToViewport(Pointer.Position.WithZ()).XY);
        root.LocalPosition = place;

        if (m_AnimTime <= 0)
            return;
        root.LocalScale = Vector3.Zero;
        root.TweenScale(1, m_AnimTime).WithEase(m_AnimEase);
    }

    /// <summary>On an object that is no UI element there is no area to keep the popup in.</summary>
    protected override void OnCreate() => m_ParentRect = Transform is UIRect own ? own.Rect : default;

    private Vector2 ChoosePivot(UIRect root, Vector2 viewportPoint)
    {
        var reach = root.OffsetMin - root.Size / 2;
        return new Vector2(
            viewportPoint.X > 0.5f && reach.X >= m_ParentRect.X ? 1 : 0,
            viewportPoint.Y > 0.5f && reach.Y >= m_ParentRect.Y ? 1 : 0);
    }
}
