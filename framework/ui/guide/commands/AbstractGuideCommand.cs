namespace Ostrel;

/// <summary>Something that a guide step does while it is active. It runs again at every activation.</summary>
public class AbstractGuideCommand : IKeywordObject
{
    private GuideStep? m_GuideStep;
    private bool m_IsRunning;

    public GuideStep? guideStep
    {
        get => m_GuideStep;
        set => m_GuideStep = value;
    }

    protected bool isRunning => m_IsRunning;

    public virtual void SetParam(object?[]? pv) { }

    public void Start()
    {
        if (m_IsRunning)
            return;
        m_IsRunning = true;
        OnStart();
    }

    /// <param name="forceClean">True when the step is interrupted, because a trigger has stopped holding.</param>
    public void Finish(bool forceClean)
    {
        if (!m_IsRunning)
            return;
        m_IsRunning = false;
        OnFinish(forceClean);
    }

    /// <summary>
    /// Completes the step, which finishes all its commands. A command that does so inside <see cref="OnStart"/> belongs
    /// last in its list: those after it are still started, and nothing finishes them.
    /// </summary>
    protected void FinishStep() => m_GuideStep?.OnCommandFinish();

    protected virtual void OnStart() { }

    /// <inheritdoc cref="Finish" path="/param"/>
    protected virtual void OnFinish(bool forceClean) { }
}
