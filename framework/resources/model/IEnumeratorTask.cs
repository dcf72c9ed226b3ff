using System;
using System.Collections;

namespace Ostrel;

/// <summary>Work that spans frames.</summary>
public interface IEnumeratorTask
{
    /// <summary>The routine, which calls <paramref name="finishCallback"/> exactly once.</summary>
    IEnumerator StartIEnumeratorTask(Action finishCallback);
}
