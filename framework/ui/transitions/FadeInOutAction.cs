using Tern;
using Tern.Tweening;

namespace Ostrel;

/// <summary>
/// A transition effect that shuts a round opening and opens it again. Without its template it is instant.
/// </summary>
public class FadeInOutAction : ITransitionAction
{
    /// <summary>The resource name of a template with a <see cref="SwitchAnimShaderEffect"/> on its root.</summary>
    public const string EffectTemplate = "SwitchAnimShaderAnim";

    private ITransitionHandler? m_Handler;
    private ResLoader? m_ResLoader;
    private SwitchAnimShaderEffect? m_Effect;

    public ITransitionHandler? transitionHandler
    {
        get => m_Handler;
        set => m_Handler = value;
    }

    public bool transitionSameTime => false;

    public void PrepareTransition()
    {
        OnTransitionDestroy();
        var loader = m_ResLoader = ResLoader.Allocate("FadeInOutAnim");
        loader.Add2Load(EffectTemplate);
        loader.LoadAsync(OnEffectLoaded);
    }

    public void TransitionIn(AbstractPanel? panel)
    {
        if (m_Effect == null)
            Covered();
        else
            m_Effect.FadeIn(Covered);

        void Covered() => m_Handler?.OnTransitionInFinish();
    }

    public void TransitionOut(AbstractPanel? panel)
    {
        if (m_Effect == null)
            Uncovered();
        else
            m_Effect.FadeOut(Uncovered);

        void Uncovered() => m_Handler?.OnTransitionOutFinish();
    }

    public void OnTransitionDestroy()
    {
        // The hosting panel may be cached and used again.
        m_Effect?.KillTweens();
        m_Effect?.Object.Destroy();
        m_Effect = null;
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
    }

    public void OnNextPanelReady() { }

    private void OnEffectLoaded()
    {
        var template = ResMgr.S.GetRes(EffectTemplate)?.asset as SceneObject;
        m_Effect = template?.Copy(m_Handler?.transitionPanel.Transform).Get<SwitchAnimShaderEffect>();
        if (m_Effect == null)
            Log.e("Failed to load the transition effect:{0}", EffectTemplate);
        m_Handler?.OnTransitionPrepareFinish();
    }
}
