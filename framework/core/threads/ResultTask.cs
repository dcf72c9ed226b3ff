namespace Ostrel;

/// <summary>Has another task process its result on the thread to which this one is posted.</summary>
public sealed class ResultTask(IThreadTask? task) : AbstractTask
{
    private readonly IThreadTask? m_Task = task;

    public override bool Execute()
    {
        m_Task?.ProcessResult();
        return true;
    }
}
