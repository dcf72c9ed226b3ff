namespace Ostrel;

/// <summary>Base of the thread tasks: done after one pass, without a result.</summary>
public abstract class AbstractTask : IThreadTask
{
    public virtual bool Execute() => true;

    public virtual void ProcessResult() { }
}
