using System;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tern.Net;

/// <summary>An HTTP request that runs in the background from the moment it is made. A routine can wait for it.</summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    private const int ChunkSize = 16 * 1024;
    private const int FirstErrorStatus = 400;

    private static readonly HttpClient s_Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource m_Abort = new();
    private volatile bool m_IsDone;

    /// <summary>Sends a GET, or a POST of <paramref name="body"/>. Addresses other than http and https fail.</summary>
    public WebRequest(string url, HttpContent? body = null) => Task.Run(() => Transfer(url, body));

    public bool IsDone => m_IsDone;

    /// <summary>From 0 to 1. It keeps creeping up while an answer of unknown length arrives.</summary>
    public float Progress { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed, an error status included; null after a success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Aborts the request, which then ends with an error.</summary>
    public void Dispose() => m_Abort.Cancel();

    private async Task Transfer(string url, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, url) { Content = body };
            using var response = await s_Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, m_Abort.Token);
            StatusCode = (int)response.StatusCode;
            Bytes = await Receive(response.Content);
            if (StatusCode >= FirstErrorStatus)
                Error = $"{StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
        Progress = 1;
        m_IsDone = true;
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        await using var source = await content.ReadAsStreamAsync(m_Abort.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, m_Abort.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            Progress = (float)received.Length / (content.Headers.ContentLength ?? received.Length + 64 * ChunkSize);
        }
        return received.ToArray();
    }
}
