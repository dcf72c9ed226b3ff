using System;
using System.Numerics;

namespace Tern.UI;

/// <summary>
/// Moves its content under the wheel or a drag, after which it glides on. It needs a graphic to be hit by, and a
/// <see cref="ClipMask"/> to hide what is outside.
/// </summary>
public class ScrollView
    : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.1f;
    private const float RubberStiffness = 0.55f;
    private const float VelocitySmoothing = 20;
    private const float SpringRate = 1.5f;
    private const float UnitsPerNotch = 80;

    private Vector2 m_PointerAtGrab;
    private Vector2 m_ContentAtGrab;
    private Vector2 m_LastPosition;
    private (Rect View, Rect Content) m_LastBounds;

    /// <summary>
    /// Raised with <see cref="NormalizedPosition"/>, late in every frame that moved or resized anything.
    /// </summary>
    public event Action<Vector2>? Scrolled;

    public UIRect? Content { get; set; }

    /// <summary>The window on the content; null is the view's own rectangle.</summary>
    public UIRect? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly the seconds in which the content springs most of the way back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Scales how far elastic content can be pulled past its end.</summary>
    public float RubberScale { get; set; } = 1;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Scales how far the mouse wheel moves the content.</summary>
    public float ScrollSensitivity { get; set; } = 1;

    /// <summary>In canvas units per second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// (0, 0) shows the content's bottom left and (1, 1) its top right; overscroll lies outside that.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>The viewport in its own space.</summary>
    public Rect ViewBounds => View.Rect;

    /// <summary>The content in the viewport's space.</summary>
    public Rect ContentBounds
    {
        get
        {
            if (Content == null)
                return ViewBounds;

            // Local poses all the way up: a detour through world space would add rounding noise.
            var (min, max) = (Content.Rect.Min, Content.Rect.Max);
            for (Transform? node = Content; node != null && node != View; node = node.Parent)
            {
                var (scale, offset) = (node.LocalScale.XY, node.LocalPosition.XY);
                (min, max) = (min * scale + offset, max * scale + offset);
            }
            return Rect.FromCorners(min, max);
        }
    }

    private UIRect View => Viewport ?? this.UIRect;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Content smaller than the view counts as filling it, and rests on the side of its pivot.</summary>
    private Rect ScrollBounds
    {
        get
        {
            var bounds = ContentBounds;
            var lack = Vector2.Max(ViewBounds.Size - bounds.Size, Vector2.Zero);
            return new Rect(bounds.Min - lack * (Content?.Pivot ?? Anchor.Center), bounds.Size + lack);
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Moves the content without disturbing a drag or a glide, as when cells are added in front.</summary>
    public void ShiftContent(Vector2 offset)
    {
        Content?.AnchoredPosition += offset;
        m_ContentAtGrab += offset;
        m_LastPosition += offset;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Content == null || !View.TryScreenToLocal(pointer.Position, out m_PointerAtGrab))
            return;
        m_ContentAtGrab = m_LastPosition = Content.AnchoredPosition;
        IsDragging = true;
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Content == null || !View.TryScreenToLocal(pointer.Position, out var local))
            return;

        Content.AnchoredPosition += (m_ContentAtGrab + local - m_PointerAtGrab - Content.AnchoredPosition) * Axes;
        ExtendContent();
        var back = WayBack();
        Content.AnchoredPosition += Movement == ScrollMovement.Elastic ? back - Stretch(back) * RubberScale : back;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>Scrolls up and down, or sideways where that is the only way. It never passes an end.</summary>
    public virtual void OnWheel(float notches)
    {
        if (IsDragging || Content == null)
            return;

        StopMovement();
        var towardsStart = Vertical ? -Vector2.UnitY : Axes;
        Content.AnchoredPosition += towardsStart * notches * UnitsPerNotch * ScrollSensitivity;
        ExtendContent();
        Content.AnchoredPosition += WayBack();
    }

    /// <summary>
    /// For content that is built as it comes into view: called whenever it may have moved, before its ends hold it.
    /// </summary>
    protected virtual void ExtendContent() { }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive())
            return;

        float delta = GameTime.UnscaledDelta;
        if (delta > 0 && IsDragging)
            TrackVelocity(Content, delta);
        else if (delta > 0)
            Glide(Content, Math.Min(delta, GameTime.MaxDelta));
        m_LastPosition = Content.AnchoredPosition;

        var bounds = (ViewBounds, ContentBounds);
        if (bounds == m_LastBounds)
            return;
        m_LastBounds = bounds;
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void TrackVelocity(UIRect content, float delta) => Velocity = Vector2.Lerp(
        Velocity, (content.AnchoredPosition - m_LastPosition) / delta, Math.Min(1, delta * VelocitySmoothing));

    private void Glide(UIRect content, float delta)
    {
        var velocity = Inertia ? Velocity * MathF.Pow(DecelerationRate, delta) : Vector2.Zero;
        content.AnchoredPosition += velocity * delta;
        ExtendContent();

        var back = WayBack();
        bool springs = Movement == ScrollMovement.Elastic && Elasticity > 0;
        float kept = springs ? MathF.Exp(-SpringRate * delta / Elasticity) : 0;
        for (int axis = 0; axis < 2; axis++)
        {
            if (back[axis] != 0)
                velocity[axis] *= kept * kept;
            if (Math.Abs(velocity[axis]) < RestingSpeed)
                velocity[axis] = 0;
            if (Math.Abs(back[axis]) > RestingDistance)
                back[axis] *= 1 - kept;
        }
        content.AnchoredPosition += back;
        Velocity = velocity;
    }

    /// <summary>The move that would bring overscrolled content back to its end.</summary>
    private Vector2 WayBack()
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        var (view, content) = (ViewBounds, ScrollBounds);
        var back = Vector2.Min(view.Min - content.Min, Vector2.Zero)
            + Vector2.Max(view.Max - content.Max, Vector2.Zero);
        return back * Axes;
    }

    /// <summary>How far a pull past the end really gets: ever less, and never beyond the view's size.</summary>
    private Vector2 Stretch(Vector2 pull) => pull * RubberStiffness
        / (Vector2.One + Vector2.Abs(pull) * RubberStiffness / Vector2.Max(ViewBounds.Size, Vector2.One));

    private float GetNormalized(int axis)
    {
        var (view, content) = (ViewBounds, ScrollBounds);
        float hidden = content.Size[axis] - view.Size[axis];
        return hidden > RestingDistance ? (view.Min[axis] - content.Min[axis]) / hidden : 0;
    }

    private void SetNormalized(int axis, float value)
    {
        var (view, content) = (ViewBounds, ScrollBounds);
        float move = view.Min[axis] - value * (content.Size[axis] - view.Size[axis]) - content.Min[axis];
        Content?.AnchoredPosition += Vector2.Zero.WithElement(axis, move);
        Velocity = Velocity.WithElement(axis, 0);
    }
}
