using System;
using System.Collections;
using System.Collections.Generic;
using System.Collections.ObjectModel;
using Tern;
using Tern.Net;

namespace Ostrel;

/// <summary>An HTTP GET that is tried again after a time-out, a failure or an error status.</summary>
public sealed record RetriedRequest(string Url, string ContentType)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>For each attempt, in real time.</summary>
    public float TimeoutSeconds { get; init; }

    public int Retries { get; init; }

    public float RetryDelaySeconds { get; init; }

    /// <summary>Hands the attempt that succeeded, or the last one, to a callback on the main thread.</summary>
    public void Send(Action<WebRequest> onDone) => Timer.S.StartRoutine(Attempts(onDone));

    private IEnumerator Attempts(Action<WebRequest> onDone)
    {
        var headers = new Dictionary<string, string>(Headers, StringComparer.OrdinalIgnoreCase);
        headers.TryAdd("Content-Type", ContentType);
        for (int retriesLeft = Retries; ; retriesLeft--)
        {
            using var attempt = WebRequest.Get(Url, headers, TimeoutSeconds);
            yield return attempt;
            if (attempt.Error == null || retriesLeft <= 0)
            {
                onDone(attempt);
                yield break;
            }
            yield return Wait.RealSeconds(RetryDelaySeconds);
        }
    }
}
