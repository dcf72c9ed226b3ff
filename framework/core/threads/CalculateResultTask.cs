namespace Ostrel;

/// <summary>A task that calculates on one thread and processes its result on the thread that it came from.</summary>
public abstract class CalculateResultTask(IThreadHandler? sourceThread) : AbstractTask
{
    private readonly IThreadHandler? m_SourceThread = sourceThread;

    protected void SendResult() => m_SourceThread?.PostTask(new ResultTask(this));
}
