using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Kestrow.Testing;

/// <summary>A small HTTP server on a free loopback port. Paths that nothing serves answer 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_Stop = new();
    private readonly ConcurrentDictionary<string, Func<Request, Task<Reply>>> m_Routes = [];
    private readonly ConcurrentQueue<Request> m_Requests = [];

    public LoopbackServer()
    {
        m_Listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Everything that was asked so far, in order of arrival.</summary>
    public IReadOnlyCollection<Request> Requests => m_Requests;

    public string Url(string path = "") => $"http://{m_Listener.LocalEndpoint}{path}";

    /// <summary>Answers a path, whatever the query, and returns its address.</summary>
    public string Serve(string path, Func<Request, Task<Reply>> answer)
    {
        m_Routes[path] = answer;
        return Url(path);
    }

    /// <summary>Gives a fixed answer, held back until <paramref name="after"/> has completed.</summary>
    public string Serve(string path, byte[] body, int status = 200, Task? after = null) => Serve(path, async _ =>
    {
        await (after ?? Task.CompletedTask);
        return new Reply(status, body);
    });

    public string Serve(string path, string body, int status = 200, Task? after = null) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, after);

    /// <summary>Takes requests for a path and never answers them.</summary>
    public string Stall(string path) => Serve(path, "", after: new TaskCompletionSource().Task);

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Listener.Dispose();
    }

    private async Task Accept()
    {
        while (!m_Stop.IsCancellationRequested)
            _ = Answer(await m_Listener.AcceptTcpClientAsync(m_Stop.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await Read(stream);
            m_Requests.Enqueue(request);
            var reply = m_Routes.TryGetValue(request.Target.Split('?')[0], out var route)
                ? await route(request).WaitAsync(m_Stop.Token)
                : new Reply(404, []);

            string head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
                + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(reply.Body);
        }
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 keeps one character per byte, so the body's length can be counted in either.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    /// <summary>What a client sent. The target is the path with its query.</summary>
    public sealed record Request(
        string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(int Status, byte[] Body);
}
