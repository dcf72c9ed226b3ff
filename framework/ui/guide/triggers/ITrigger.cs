using System;

namespace Ostrel;

/// <summary>One condition of a guide or a step. It may be started and stopped many times.</summary>
public interface ITrigger : IKeywordObject
{
    bool isReady { get; }

    /// <inheritdoc cref="IKeywordObject.SetParam"/>
    new void SetParam(object?[]? pv);

    /// <summary>The listener is to be called at every change. It then asks all its triggers again.</summary>
    void Start(Action<bool, ITrigger> listener);

    void Stop();
}
