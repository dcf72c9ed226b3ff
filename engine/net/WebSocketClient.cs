using System;
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Channels;
using System.Threading.Tasks;

namespace Tern.Net;

/// <summary>
/// One websocket connection, kept alive by pings. Its events come at the start of a frame, and the last of them is
/// either <see cref="Closed"/> or <see cref="Failed"/>.
/// </summary>
public sealed class WebSocketClient(string address)
{
    private const int ChunkSize = 16 * 1024;

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(20);

    private readonly Channel<(byte[] Bytes, WebSocketMessageType Type)> m_Outbox =
        Channel.CreateUnbounded<(byte[], WebSocketMessageType)>();

    private readonly CancellationTokenSource m_Abort = new();
    private volatile bool m_IsOpen;
    private volatile bool m_IsClosing;

    public event Action? Opened;

    public event Action<string>? TextReceived;

    public event Action<byte[]>? BinaryReceived;

    /// <summary>One side has asked for the end.</summary>
    public event Action? Closed;

    /// <summary>The connection broke or never came about. Carries the server's answer if that was a refusal.</summary>
    public event Action<Refusal?>? Failed;

    public void Open() => Task.Run(Run);

    /// <summary>What is sent before the connection is open waits for it.</summary>
    public void Send(byte[] bytes) => m_Outbox.Writer.TryWrite((bytes, WebSocketMessageType.Binary));

    public void Send(string text) =>
        m_Outbox.Writer.TryWrite((Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text));

    /// <summary>Sends what is still waiting and takes leave. A connection that is not open yet is given up.</summary>
    public void Close()
    {
        m_IsClosing = true;
        m_Outbox.Writer.TryComplete();
        m_Abort.CancelAfter(m_IsOpen ? s_Patience : TimeSpan.Zero);
    }

    private async Task Run()
    {
        using var handshake = new Handshake();
        using var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = socket.Options.KeepAliveTimeout = s_Patience;
        try
        {
            using var invoker = new HttpMessageInvoker(handshake, disposeHandler: false);
            await socket.ConnectAsync(new Uri(address), invoker, m_Abort.Token).WaitAsync(s_Patience);
            m_IsOpen = true;
            NextFrame.Post(() => Opened?.Invoke());

            var sending = SendAll(socket);
            await ReceiveAll(socket);
            Close();
            await sending;
        }
        catch (Exception) when (!m_IsClosing)
        {
            NextFrame.Post(() => Failed?.Invoke(handshake.Refusal));
            return;
        }
        catch (Exception)
        {
            // A connection that breaks while it is being closed is as closed as one that took leave.
        }
        finally
        {
            m_Outbox.Writer.TryComplete();
        }
        NextFrame.Post(() => Closed?.Invoke());
    }

    /// <summary>A send that fails aborts the socket, which the receiving side then reports.</summary>
    private async Task SendAll(WebSocket socket)
    {
        await foreach (var (bytes, type) in m_Outbox.Reader.ReadAllAsync())
            await socket.SendAsync(bytes, type, endOfMessage: true, m_Abort.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, m_Abort.Token);
    }

    private async Task ReceiveAll(WebSocket socket)
    {
        var chunk = new byte[ChunkSize];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk, m_Abort.Token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            message.Write(chunk, 0, part.Count);
            if (!part.EndOfMessage)
                continue;

            byte[] bytes = message.ToArray();
            message.SetLength(0);
            if (part.MessageType == WebSocketMessageType.Text)
                NextFrame.Post(() => TextReceived?.Invoke(Encoding.UTF8.GetString(bytes)));
            else
                NextFrame.Post(() => BinaryReceived?.Invoke(bytes));
        }
    }

    /// <summary>The HTTP answer of a server that did not accept the connection.</summary>
    public sealed record Refusal(int StatusCode, string Message);

    /// <summary>Looks at the answer to the opening request, of which the socket keeps only the number.</summary>
    private sealed class Handshake() : DelegatingHandler(new SocketsHttpHandler())
    {
        public Refusal? Refusal { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken abort)
        {
            var response = await base.SendAsync(request, abort);
            if (response.StatusCode != HttpStatusCode.SwitchingProtocols)
                Refusal = new Refusal((int)response.StatusCode, response.ReasonPhrase ?? "");
            return response;
        }
    }
}
