using System;

namespace Ostrel;

/// <summary>
/// A module that runs the application's start-up steps over several frames, tells its listener, and then removes
/// itself. Without any step it never finishes.
/// </summary>
public abstract class AbstractStartProcess : AbstractMonoModule
{
    private ExecuteNodeContainer? m_ExecuteContainer;
    private Action? m_OnProcessFinish;

    /// <summary>The steps, from the first <see cref="Append"/> until they are done.</summary>
    public ExecuteNodeContainer? executeContainer => m_ExecuteContainer;

    public float totalSchedule => m_ExecuteContainer?.totalSchedule ?? 0f;

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public void Append(ExecuteNode? node)
    {
        if (node is not null)
            (m_ExecuteContainer ??= new ExecuteNodeContainer()).Append(node);
    }

    public override void OnComStart()
    {
        m_ExecuteContainer?.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
        m_ExecuteContainer?.Start();
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void OnUpdate() => m_ExecuteContainer?.Update();

    /// <summary>Where the application appends its steps.</summary>
    protected virtual void InitExechuteContainer() { }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        m_ExecuteContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        m_ExecuteContainer = null;
        actor?.RemoveCom(this);
    }
}
