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

    public float progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            UpdateView();
        }
    }

    public List<Image> targetImages { get; set; } = [];

    public List<float> precents { get; set; } = [];

    /// <summary>Shows changed settings. A bar that builds itself and has no images takes its children's.</summary>
    public void OnValidate()
    {
        UpdateView();
        if (!m_AutoBiild || targetImages.Count > 0)
            return;

        targetImages.AddRange(Transform.Children.Select(child => child.Get<Image>()).OfType<Image>());
        MeasureShares();
    }

    protected override void OnCreate()
    {
        if (m_AutoBiild)
            MeasureShares();
    }

    private void MeasureShares() =>
        precents = targetImages.ConvertAll(image => image.UIRect.Size.X / this.UIRect.Size.X);

    private void UpdateView()
    {
        float start = 0;
        for (int i = 0; i < Math.Min(targetImages.Count, precents.Count); i++)
        {
            targetImages[i].FillAmount = progress > start ? (progress - start) / precents[i] : 0;
            start += precents[i];
        }
    }
}
