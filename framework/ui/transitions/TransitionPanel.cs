using Tern;

namespace Ostrel;

/// <summary>
/// Runs a transition: covers the screen, loads and opens the next panel, uncovers it and closes. Its own effect is
/// instant. Any call to an effect may run the rest of the transition, so each stage keeps what it needs in locals.
/// </summary>
public class TransitionPanel : AbstractPanel, ITransitionHandler, ITransitionAction
{
    private TransitionHelper.OpenParam? m_OpenParam;
    private ResLoader? m_NextPanelResLoader;
    private ITransitionAction? m_Action;
    private AbstractPanel? m_NextPanel;
    private bool m_HasClosedPrePanel;

    public virtual AbstractPanel transitionPanel => this;

    public virtual void OnTransitionPrepareFinish()
    {
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;

        if (action.transitionSameTime)
            LoadNextPanel(request, action);
        else
            action.TransitionIn(request.prePanel);
    }

    public virtual void OnTransitionInFinish()
    {
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;

        if (!action.transitionSameTime)
            LoadNextPanel(request, action);
        ClosePrePanel(request);
    }

    public virtual void OnTransitionOutFinish()
    {
        if (m_OpenParam is not { } request)
            return;

        // Of two halves that run together, this one may end first.
        if (m_Action is { transitionSameTime: true })
            ClosePrePanel(request);
        if (m_NextPanel.IsAlive())
            ERunner.Run(m_NextPanel.OnTransitionFinish, true);
        CloseSelfPanel();
    }

    /// <summary>As an effect, the panel always reports to itself.</summary>
    public virtual ITransitionHandler? transitionHandler
    {
        get => this;
        set { }
    }

    public virtual void OnTransitionDestroy() { }

    public virtual void OnNextPanelReady() { }

    public virtual bool transitionSameTime => false;

    public virtual void PrepareTransition() => OnTransitionPrepareFinish();

    public virtual void TransitionIn(AbstractPanel? panel) => OnTransitionInFinish();

    public virtual void TransitionOut(AbstractPanel? panel) => OnTransitionOutFinish();

    protected override void OnPanelOpen(params object[] args)
    {
        ForgetRequest();
        if (args is not [TransitionHelper.OpenParam request, ..])
        {
            CloseSelfPanel();
            return;
        }

        (m_OpenParam, m_Action, m_HasClosedPrePanel) = (request, request.action ?? this, false);
        m_Action.transitionHandler = this;
        m_Action.PrepareTransition();
    }

    protected override void OnClose() => ForgetRequest();

    private void ClosePrePanel(TransitionHelper.OpenParam request)
    {
        if (!request.needClosePrePanel || m_HasClosedPrePanel || !request.prePanel.IsAlive())
            return;
        m_HasClosedPrePanel = true;
        UIMgr.S.ClosePanel(request.prePanel);
    }

    private void LoadNextPanel(TransitionHelper.OpenParam request, ITransitionAction action)
    {
        ReleaseLoader();
        if (request.nextPanelUIID < 0 || UIDataTable.Get(request.nextPanelUIID) is not { } data)
        {
            OpenNextPanel(request, action, isLoaded: false);
            return;
        }

        var loader = m_NextPanelResLoader = ResLoader.Allocate("SwitchAnimPanel");
        UIMgr.CollectDynamicResource(data, loader, request.args);
        loader.Add2Load(data.fullPath);
        loader.LoadAsync(() => OpenNextPanel(request, action, ResMgr.S.GetRes(data.fullPath)?.asset is SceneObject));
    }

    private void OpenNextPanel(TransitionHelper.OpenParam request, ITransitionAction action, bool isLoaded)
    {
        if (isLoaded)
        {
            UIMgr.S.OpenPanel(request.nextPanelUIID, PanelType.Auto, panel => Uncover(request, panel), request.args);
        }
        else
        {
            if (request.nextPanelUIID >= 0)
                Log.e("The next panel of a transition is not registered or failed to load:{0}", request.nextPanelUIID);
            Uncover(request, null);
        }
        action.OnNextPanelReady();
    }

    private void Uncover(TransitionHelper.OpenParam request, AbstractPanel? nextPanel)
    {
        if (request != m_OpenParam || m_Action is not { } action)
            return;

        ReleaseLoader();
        m_NextPanel = nextPanel;
        if (action.transitionSameTime)
            action.TransitionIn(request.prePanel);
        action.TransitionOut(nextPanel);
    }

    /// <summary>The effect cleans up first, while the request that it served is still known.</summary>
    private void ForgetRequest()
    {
        m_Action?.OnTransitionDestroy();
        (m_OpenParam, m_Action, m_NextPanel) = (null, null, null);
        ReleaseLoader();
    }

    private void ReleaseLoader()
    {
        m_NextPanelResLoader?.Recycle2Cache();
        m_NextPanelResLoader = null;
    }
}
