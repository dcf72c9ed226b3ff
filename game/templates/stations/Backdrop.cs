using System.Collections.Generic;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>
/// Scenery that spans the track behind a wall of targets, with the caption that says what to do there. The caption
/// shows only while the human is near its station. Once the human has done there, the backdrop fades away before
/// the human reaches it, or it would stand between the camera and the next station.
/// </summary>
public sealed class Backdrop : Component
{
    /// <summary>How far before its ready line the human starts to see the caption, and where it is whole.</summary>
    public const float ShowFrom = 14;

    public const float ShownFrom = 10;

    /// <summary>Past the ready line, where the caption and the backdrop begin to fade and where the caption is gone.</summary>
    public const float FadeFrom = 0.5f;

    public const float CaptionGoneAt = 2;

    /// <summary>How far before the backdrop the human is when it is gone.</summary>
    private const float Clearance = 1;

    /// <summary>The targets before it. Those that the rivals have left would be in the way too.</summary>
    [Wired] public List<Renderer> targets = [];

    /// <summary>The frame and the gauze.</summary>
    [Wired] public List<MeshRenderer> parts = [];

    [Wired] public CanvasGroup caption = null!;

    /// <summary>From the backdrop to its station's ready line, along z; so it is below 0.</summary>
    public float lineOffset;

    private Material[] m_Solid = [];
    private Material[] m_Fading = [];

    /// <summary>How much of the frame and the gauze shows, from 0 to 1.</summary>
    public float Opacity { get; private set; } = 1;

    /// <summary>The caption's opacity, where the human is: <paramref name="pastLine"/> from the ready line.</summary>
    public static float CaptionOpacity(float pastLine) =>
        Maths.Fraction(-ShowFrom, -ShownFrom, pastLine) * (1 - Maths.Fraction(FadeFrom, CaptionGoneAt, pastLine));

    protected override void OnStart()
    {
        m_Solid = [.. parts.ConvertAll(part => part.Material!)];
        m_Fading = [.. parts.ConvertAll(part =>
        {
            var fading = part.Material!.Copy();
            fading.Blend = BlendMode.Transparent;
            return fading;
        })];
        Show(PlayerCtrl.I.Transform.Position.Z);
    }

    protected override void OnUpdate() => Show(PlayerCtrl.I.Transform.Position.Z);

    private void Show(float human)
    {
        float pastLine = human - (Transform.Position.Z + lineOffset);
        caption.Alpha = CaptionOpacity(pastLine);

        float opacity = 1 - Maths.Fraction(FadeFrom, -lineOffset - Clearance, pastLine);
        if (opacity == Opacity)
            return;

        Opacity = opacity;
        for (int i = 0; i < parts.Count; i++)
        {
            m_Fading[i].Color = m_Solid[i].Color.WithAlpha(m_Solid[i].Color.A * opacity);
            parts[i].Material = opacity < 1 ? m_Fading[i] : m_Solid[i];
        }
        if (opacity <= 0)
            Vanish();
    }

    private void Vanish()
    {
        Enabled = false;
        Object.Active = false;
        foreach (var target in targets)
        {
            if (target.IsAlive())
                target.Enabled = false;
        }
    }
}
