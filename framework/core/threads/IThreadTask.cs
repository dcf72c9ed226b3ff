namespace Ostrel;

/// <summary>Work for an <see cref="IThreadHandler"/> that may take several passes.</summary>
public interface IThreadTask
{
    /// <summary>True when the task is done, false to be run again in the next pass.</summary>
    bool Execute();

    void ProcessResult();
}
