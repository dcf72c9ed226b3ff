using System;

namespace Ostrel;

/// <summary>Takes work from any thread and runs it on its own, in the order of posting.</summary>
public interface IThreadHandler
{
    void PostTask(IThreadTask task);

    void PostAction(Action action);
}
