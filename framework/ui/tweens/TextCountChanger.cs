/*
 * Writes a count to a label and pops the component's own node, with m_Tweener holding the running
 * pop so that a new one can replace it.
 */
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows a count, and pops when it changes.</summary>
public class TextCountChanger : Component
{
    private const float PopScale = 1.2f;
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;

    [Wired] public Label? m_Label;

    private int m_Count = -1;
    private Tween? m_Tweener;

    /// <summary>Only a count that was above 0 before pops.</summary>
    public void SetCount(int count, bool animate)
    {
        // Tests the old count, which is -1 at first: 0 to 5 shows without a pop, 5 to 0 pops.
        if (m_Count > 0 && animate)
            PlayPopAnim();
        m_Count = count;
        m_Label?.Text = count.ToString();
    }

    public void PlayPopAnim()
    {
        // A pop cut short leaves the node enlarged, but the new one still ends at a scale of 1.
        m_Tweener?.Kill();
        m_Tweener = Tweens.Sequence(Transform)
            .Then(Transform.TweenScale(PopScale, GrowSeconds))
            .Then(Transform.TweenScale(1, ShrinkSeconds))
            .OnComplete(() => m_Tweener = null);
    }

    protected override void OnCreate() => m_Label ??= Get<Label>();
}
