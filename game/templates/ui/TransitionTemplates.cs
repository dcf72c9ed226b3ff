using Ostrel;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The two ways of covering the screen between panels: a fade, and a round opening that shuts.</summary>
public static class TransitionTemplates
{
    /// <summary>The framework asks for the round wipe by its bare name.</summary>
    public static void RegisterWipe()
    {
        BuiltInResources.Register(FadeInOutAction.EffectTemplate, Wipe);
        ResFactory.RegisterResCreate(FadeInOutAction.EffectTemplate, InternalRes.Allocate);
    }

    public static void ColorFade(UIRect root) => root.Object.Add(new ColorFadeTransition
    {
        m_FadeImage = root.Fill("Fade").Object.Add(new RawImage { Color = UIKit.Ink.WithAlpha(0) }),
    });

    private static SceneObject Wipe()
    {
        var root = UIRect.Create(FadeInOutAction.EffectTemplate).Stretch().Object;
        root.Add(new SwitchAnimShaderEffect
        {
            m_Image = root.Add(new RawImage { Color = UIKit.Ink }),
            m_Material = new Material { Shader = ShaderKind.Wipe, Blend = BlendMode.Transparent },
        });
        return root;
    }
}
