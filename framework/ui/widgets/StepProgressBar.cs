using System.Collections.Generic;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>One bar made of several filled images, which cover equal shares of the whole.</summary>
public class StepProgressBar : Component
{
    public List<Image> m_TargetImages = [];

    private float m_Progress;

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Maths.Clamp01(value);
            UpdateView();
        }
    }

    /// <summary>Shows changed settings.</summary>
    public void OnValidate() => UpdateView();

    private void UpdateView()
    {
        for (int i = 0; i < m_TargetImages.Count; i++)
            m_TargetImages[i]?.FillAmount = m_Progress * m_TargetImages.Count - i;
    }
}
