using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tern.Net;

/// <summary>
/// A transfer that runs in the background from the moment it is made, and ends on the main thread at the start of a
/// later frame. Wait for it in a routine or listen to <see cref="Completed"/>. Failures are results, never thrown.
/// </summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    public const string TimeoutError = "Request timeout";
    public const string AbortedError = "Request aborted";

    private const int ChunkSize = 16 * 1024;
    private const int FirstErrorStatus = 400;

    private static readonly HttpClient s_Client = new() { Timeout = Timeout.InfiniteTimeSpan };
    private static readonly HashSet<WebRequest> s_Running = [];

    private readonly CancellationTokenSource m_Abort = new();
    private readonly Task<Answer> m_Transfer;
    private readonly Action m_Poll;
    private readonly double m_Deadline;
    private volatile float m_Progress;

    static WebRequest() => StaticState.OnReset(() =>
    {
        foreach (var request in s_Running)
            request.m_Abort.Cancel();
        s_Running.Clear();
    });

    private WebRequest(Func<WebRequest, Task<Answer>> transfer, float timeout)
    {
        m_Deadline = timeout > 0 ? GameTime.ExactUnscaled + timeout : double.PositiveInfinity;
        m_Transfer = Task.Run(() => transfer(this));
        s_Running.Add(this);
        NextFrame.Post(m_Poll = Poll);
    }

    /// <summary>Raised once, whatever the result, unless the request is disposed first.</summary>
    public event Action<WebRequest>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1. It keeps creeping up while an answer of unknown length arrives.</summary>
    public float Progress => IsDone ? 1 : m_Progress;

    /// <summary>0 when no HTTP answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed, a status of 400 or above included; null after a success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// Sends a GET. Addresses other than http and https fail. The time-out is in real seconds, 0 for none.
    /// </summary>
    public static WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, float timeout = 0)
    {
        KeyValuePair<string, string>[] copied = headers == null ? [] : [.. headers];
        return new WebRequest(request => request.Exchange(url, copied), timeout);
    }

    /// <summary>
    /// Reads a local file. It is apart from <see cref="Get"/> so that no outside address can name one.
    /// </summary>
    public static WebRequest ReadFile(string path) => new(
        async request => new Answer(0, await File.ReadAllBytesAsync(path, request.m_Abort.Token), null), timeout: 0);

    /// <summary>Aborts the request if it is still running.</summary>
    public void Dispose()
    {
        if (!IsDone)
            End(Answer.Failure(AbortedError));
    }

    private async Task<Answer> Exchange(string url, KeyValuePair<string, string>[] headers)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, url);
        foreach (var (name, value) in headers)
            AddHeader(message, name, value);

        using var response = await s_Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, m_Abort.Token);
        int status = (int)response.StatusCode;
        byte[] bytes = await Receive(response.Content);
        return new Answer(status, bytes, status >= FirstErrorStatus ? $"{status} {response.ReasonPhrase}" : null);
    }

    private static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
            throw new FormatException($"The header {name} holds a line break.");

        // Headers that describe a body are refused here, so they get an empty one to belong to.
        if (message.Headers.TryAddWithoutValidation(name, value))
            return;
        var body = message.Content ??= new ByteArrayContent([]);
        body.Headers.TryAddWithoutValidation(name, value);
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        const int GuessedRest = 64 * ChunkSize;
        await using var source = await content.ReadAsStreamAsync(m_Abort.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, m_Abort.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            m_Progress = (float)received.Length / (content.Headers.ContentLength ?? received.Length + GuessedRest);
        }
        return received.ToArray();
    }

    private void Poll()
    {
        if (IsDone)
            return;
        if (!m_Transfer.IsCompleted && GameTime.ExactUnscaled < m_Deadline)
        {
            NextFrame.Post(m_Poll);
            return;
        }

        End(m_Transfer.Status switch
        {
            TaskStatus.RanToCompletion => m_Transfer.Result,
            TaskStatus.Faulted => Answer.Failure(m_Transfer.Exception!.InnerException!.Message),
            _ => Answer.Failure(TimeoutError),
        });
        Completed?.Invoke(this);
    }

    private void End(Answer answer)
    {
        (StatusCode, Bytes, Error) = answer;
        IsDone = true;
        s_Running.Remove(this);
        m_Abort.Cancel();
    }

    private sealed record Answer(int StatusCode, byte[] Bytes, string? Error)
    {
        public static Answer Failure(string error) => new(0, [], error);
    }
}
