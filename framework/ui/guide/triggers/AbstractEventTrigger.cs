using System;

namespace Ostrel;

/// <summary>Base of the triggers that report at every event of one id on the global bus.</summary>
public abstract class AbstractEventTrigger : ITrigger
{
    private Action<bool, ITrigger>? m_Listener;

    public abstract bool isReady { get; }

    protected abstract int eventID { get; }

    public virtual void SetParam(object?[]? pv) { }

    public virtual void Start(Action<bool, ITrigger> listener)
    {
        m_Listener = listener;
        EventSystem.S.Register(eventID, OnEvent);
    }

    public virtual void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(eventID, OnEvent);
    }

    protected virtual void OnEvent(int key, object[] args) => Report();

    protected void Report() => m_Listener?.Invoke(isReady, this);

    /// <summary>Whether the trigger is started and still reports.</summary>
    protected bool HasListener => m_Listener != null;

    /// <summary>Stops the reports until the next start; the event stays registered until then.</summary>
    protected void ForgetListener() => m_Listener = null;
}
