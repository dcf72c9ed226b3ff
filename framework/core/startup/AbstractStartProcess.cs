using System;

namespace Ostrel;

/// <summary>
/// A module that runs the application's start-up steps over several frames, tells its listener, and then removes
/// itself. Without any step it never finishes.
/// </summary>
public abstract class AbstractStartProcess : AbstractMonoModule
{
    private Action? m_OnProcessFinish;

    /// <summary>The steps, from the first <see cref="Append"/> until they are done.</summary>
    public ExecuteNodeContainer? executeContainer { get; private set; }

    public float totalSchedule => executeContainer?.totalSchedule ?? 0f;

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public void Append(ExecuteNode? node)
    {
        if (node is not null)
            (executeContainer ??= new ExecuteNodeContainer()).Append(node);
    }

    public override void OnComStart()
    {
        executeContainer?.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
        executeContainer?.Start();
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void OnUpdate() => executeContainer?.Update();

    /// <summary>Where the application appends its steps.</summary>
    protected virtual void InitExechuteContainer() { }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        executeContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        executeContainer = null;
        actor?.RemoveCom(this);
    }
}
