using System;

namespace Ostrel;

/// <summary>A kind of request of which only one runs at a time. Another that comes meanwhile is dropped.</summary>
public abstract class FBCommand
{
    private int m_ExecuteTime;
    private ExecuteState m_State;

    public enum ExecuteState
    {
        Idle,
        Execute,
    }

    /// <summary>How often the command has started.</summary>
    public int executeTime => m_ExecuteTime;

    public bool isExecuteAble => Sdk.IsInitialized && m_State == ExecuteState.Idle;

    protected static IFacebookSdk Sdk => OutsideSdk.Get<IFacebookSdk>();

    /// <summary>Sends a request if the command is free. It is free again before the answer is handled.</summary>
    protected void Run(Action<Action<FBAnswer>> send, Action<FBAnswer> answered)
    {
        if (!isExecuteAble)
            return;
        OnExecuteBegin();
        send(answer =>
        {
            OnExecuteFinish();
            answered(answer);
        });
    }

    private void OnExecuteBegin()
    {
        m_ExecuteTime++;
        m_State = ExecuteState.Execute;
    }

    private void OnExecuteFinish() => m_State = ExecuteState.Idle;
}
