using System;
using System.Collections;

namespace Ostrel;

/// <summary>Work that spans frames.</summary>
public interface IEnumeratorTask
{
    /// <summary>The routine, which calls <paramref name="finishCallback"/> exactly once.</summary>
    IEnumerator StartIEnumeratorTask(Action finishCallback);
}

/// <summary>Runs tasks, a limited number at a time.</summary>
public interface IEnumeratorTaskMgr
{
    void PostIEnumeratorTask(IEnumeratorTask? task);
}
