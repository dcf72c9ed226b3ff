/*
 * Plays the server in websocket tests, one connection per call. Accept and Refuse both wait for
 * the next client and read its HTTP upgrade request through ReadHandshake. Accept then proves that
 * it read the client's key and hands back a server-side WebSocket, while Refuse sends an error
 * status and hangs up.
 */
using System;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Ostrel.Services.Tests;

/// <summary>The base library's websocket server side on a free loopback port.</summary>
internal sealed class WebsocketServer : IDisposable
{
    /// <summary>
    /// Fixed by the websocket protocol. The client hashes its own key with the same text and
    /// rejects an answer that differs.
    /// </summary>
    private const string HandshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public WebsocketServer() => m_Listener.Start();

    public string Address => $"ws://{m_Listener.LocalEndpoint}/";

    public void Dispose() => m_Listener.Dispose();

    public async Task<WebSocket> Accept()
    {
        var (stream, key) = await ReadHandshake();
        string proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSalt)));
        await Answer(stream, "101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Accept: {proof}");
        return WebSocket.CreateFromStream(stream, isServer: true, subProtocol: null, Timeout.InfiniteTimeSpan);
    }

    public async Task Refuse(string status)
    {
        // The stream owns its socket, so disposing it also closes the connection.
        await using var stream = (await ReadHandshake()).Stream;
        await Answer(stream, $"{status}\r\nContent-Length: 0");
    }

    private static ValueTask Answer(Stream stream, string head) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\n\r\n"));

    private async Task<(Stream Stream, string Key)> ReadHandshake()
    {
        var stream = new NetworkStream(await m_Listener.AcceptSocketAsync(), ownsSocket: true);
        // The reader may buffer past the blank line, which loses nothing, because a client sends
        // no frames before it has the answer.
        using var reader = new StreamReader(stream, leaveOpen: true);
        string key = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(':') is ["Sec-WebSocket-Key", var value])
                key = value.Trim();
        }
        return (stream, key);
    }
}
