namespace Ostrel;

/// <summary>Has another task process its result on the thread to which this one is posted.</summary>
public sealed class ResultTask(IThreadTask? task) : AbstractTask
{
    public override bool Execute()
    {
        task?.ProcessResult();
        return true;
    }
}
