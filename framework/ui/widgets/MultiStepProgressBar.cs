using System;
using System.Collections.Generic;
using System.Linq;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>One bar made of several filled images, each of which covers its own share of the whole.</summary>
public class MultiStepProgressBar : Component
{
    /// <summary>Takes the shares from the widths of the images.</summary>
    public bool m_AutoBiild;

    public List<Image> m_TargetImages = [];

    private float m_Progress;
    private List<float> m_Precents = [];

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Maths.Clamp01(value);
            UpdateView();
        }
    }

    public List<Image> targetImages
    {
        get => m_TargetImages;
        set => m_TargetImages = value;
    }

    public List<float> precents
    {
        get => m_Precents;
        set => m_Precents = value;
    }

    /// <summary>Shows changed settings. A bar that builds itself and has no images takes its children's.</summary>
    public void OnValidate()
    {
        UpdateView();
        if (!m_AutoBiild || m_TargetImages.Count > 0)
            return;

        m_TargetImages.AddRange(Transform.Children.Select(child => child.Get<Image>()).OfType<Image>());
        MeasureShares();
    }

    protected override void OnCreate()
    {
        if (m_AutoBiild)
            MeasureShares();
    }

    /// <summary>A bar or an image that is no UI element has no width: the shares stay as they were.</summary>
    private void MeasureShares()
    {
        if (Transform is not UIRect bar)
            return;

        List<float> shares = new(m_TargetImages.Count);
        foreach (var image in m_TargetImages)
        {
            if (image?.Transform is not UIRect rect)
                return;
            shares.Add(rect.Size.X / bar.Size.X);
        }
        m_Precents = shares;
    }

    private void UpdateView()
    {
        float start = 0;
        for (int i = 0; i < Math.Min(m_TargetImages.Count, m_Precents.Count); i++)
        {
            m_TargetImages[i]?.FillAmount = m_Progress > start ? (m_Progress - start) / m_Precents[i] : 0;
            start += m_Precents[i];
        }
    }
}
