using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.UI;

/// <summary>
/// An element that is shown and hidden by name, with an animation in real time. Hidden, it stays active but is
/// neither seen nor hit. The finish events always come in a later update, except after an instant change.
/// </summary>
public sealed class AnimatedElement : Component
{
    public const string DefaultCategory = "Uncategorized";

    private const float PopStartScale = 0.6f;
    private const float Overshoot = 1.7f;

    private static readonly List<AnimatedElement> s_Known = [];

    private bool m_Initialized;
    private float m_Shown = 1;
    private Vector3 m_RestScale;
    private Vector2 m_RestPosition;

    static AnimatedElement() => StaticState.OnReset(s_Known.Clear);

    public event Action? ShowStarted;

    public event Action? ShowFinished;

    public event Action? HideStarted;

    public event Action? HideFinished;

    public string ElementName { get; set; } = "";

    public string Category { get; set; } = DefaultCategory;

    public bool StartsHidden { get; set; }

    /// <summary>Plays the show animation unasked, on initialisation.</summary>
    public bool AnimateAtStart { get; set; }

    public ElementEffect Effect { get; set; }

    /// <summary>What pops or slides, such as the window over a backdrop that only fades; null is the element.</summary>
    public UIRect? Body { get; set; }

    public Vector2 SlideOffset { get; set; } = new(0, -400);

    public float ShowSeconds { get; set; } = 0.3f;

    public float HideSeconds { get; set; } = 0.15f;

    /// <summary>True from the start of showing to the start of hiding.</summary>
    public bool IsVisible { get; private set; } = true;

    public bool IsAnimating { get; private set; }

    private UIRect Moved => Body ?? this.UIRect;

    /// <summary>Shows every element of a name; there may be none.</summary>
    public static void Show(string name, string category = DefaultCategory, bool instant = false) =>
        Named(name, category).ForEach(element => element.Show(instant));

    /// <summary>Hides every element of a name; there may be none.</summary>
    public static void Hide(string name, string category = DefaultCategory, bool instant = false) =>
        Named(name, category).ForEach(element => element.Hide(instant));

    /// <summary>Applies the start settings. It happens by itself before the first frame or the first change.</summary>
    public void Initialize()
    {
        if (!m_Initialized)
            (m_RestScale, m_RestPosition) = (Moved.LocalScale, Moved.AnchoredPosition);
        m_Initialized = true;
        OnCreate();
        IsAnimating = false;
        IsVisible = !StartsHidden;
        Pose(IsVisible ? 1 : 0);
        if (AnimateAtStart)
            Show();
    }

    /// <summary>
    /// Plays the show animation, also when already shown: a cached panel comes back as it first came.
    /// </summary>
    public void Show(bool instant = false)
    {
        EnsureInitialized();
        if (!IsAnimating)
            m_Shown = 0;
        Begin(visible: true, instant);
    }

    public void Hide(bool instant = false)
    {
        EnsureInitialized();
        if (IsVisible || IsAnimating)
            Begin(visible: false, instant);
    }

    protected override void OnCreate()
    {
        if (!s_Known.Contains(this))
            s_Known.Add(this);
    }

    protected override void OnStart() => EnsureInitialized();

    protected override void OnDestroy() => s_Known.Remove(this);

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;

        // Capped, because the frame that builds a panel is long and would swallow its entrance.
        float delta = Math.Min(GameTime.UnscaledDelta, GameTime.MaxDelta);
        float seconds = IsVisible ? ShowSeconds : HideSeconds;
        float goal = IsVisible ? 1 : 0;
        Pose(Maths.Approach(m_Shown, goal, seconds > 0 ? delta / seconds : 1));
        if (m_Shown == goal)
            Finish();
    }

    private static List<AnimatedElement> Named(string name, string category) =>
        s_Known.FindAll(element => element.IsAlive() && element.ElementName == name && element.Category == category);

    private void EnsureInitialized()
    {
        if (!m_Initialized)
            Initialize();
    }

    private void Begin(bool visible, bool instant)
    {
        if (!IsAnimating || IsVisible != visible)
        {
            (IsVisible, IsAnimating) = (visible, true);
            Pose(m_Shown);
            (visible ? ShowStarted : HideStarted)?.Invoke();
        }
        if (instant && IsAnimating && IsVisible == visible)
            Finish();
    }

    private void Finish()
    {
        IsAnimating = false;
        Pose(IsVisible ? 1 : 0);
        (IsVisible ? ShowFinished : HideFinished)?.Invoke();
    }

    private void Pose(float shown)
    {
        m_Shown = shown;
        var group = Object.GetOrAdd<CanvasGroup>();
        group.Alpha = Maths.Smooth(2 * shown);
        group.Interactable = IsVisible;
        group.BlocksRaycasts = IsVisible || IsAnimating;

        float left = 1 - shown;
        float remaining = left * left * ((Overshoot + 1) * left - Overshoot);
        if (Effect == ElementEffect.Pop)
            Moved.LocalScale = m_RestScale * float.Lerp(1, PopStartScale, remaining);
        else if (Effect == ElementEffect.Slide)
            Moved.AnchoredPosition = m_RestPosition + SlideOffset * remaining;
    }
}
