namespace Ostrel;

/// <summary>A task that calculates on one thread and processes its result on the thread that it came from.</summary>
public abstract class CalculateResultTask(IThreadHandler? sourceThread) : AbstractTask
{
    protected void SendResult() => sourceThread?.PostTask(new ResultTask(this));
}
