namespace Ostrel;

/// <summary>One step of the start process. It runs every frame until it sets <see cref="m_IsFinish"/>.</summary>
public class ExecuteNode
{
    protected string m_Tips = "Default";
    protected float m_Progress;
    protected bool m_IsFinish;

    public bool isFinish
    {
        get => m_IsFinish;
        protected set => m_IsFinish = value;
    }

    /// <summary>The step's own progress, from 0 to 1.</summary>
    public virtual float progress
    {
        get => m_Progress;
        set => m_Progress = value;
    }

    /// <summary>What a loading bar says during this step.</summary>
    public virtual string tips
    {
        get => m_Tips;
        set => m_Tips = value;
    }

    public virtual void OnBegin() { }

    public virtual void OnExecute() { }

    public virtual void OnEnd() { }
}
