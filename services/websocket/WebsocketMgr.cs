using System;
using System.Collections.Generic;
using System.Globalization;
using Tern;
using Tern.Net;

namespace Ostrel;

/// <summary>
/// The connection to the game server. It answers heartbeats, connects again after an error but not after a close,
/// and reports all that happens on the global bus. Without a connection, sending does nothing.
/// </summary>
public sealed class WebsocketMgr : TMonoSingleton<WebsocketMgr>
{
    private const float ReconnectSeconds = 1;
    private const uint MessageIdCount = 253;
    private const int RouteLength = 8;

    private WebSocketClient? m_Websocket;

    /// <summary>
    /// Every request to reconnect keeps its own connect, so that requests coming faster than the delay still connect
    /// at the first one's time; those that come due later find the connection and do nothing.
    /// </summary>
    private readonly List<Routine> m_PendingConnects = [];

    private uint m_Mid;
    private int m_ConcentCount;
    private string m_CacheUri = "";

    /// <summary>Without an address it takes the last one, or else the configured one.</summary>
    public void Connect(string? uri = null)
    {
        if (m_Websocket != null)
            return;

        if (!string.IsNullOrEmpty(uri))
            m_CacheUri = uri;
        else if (m_CacheUri == "")
            m_CacheUri = AppConfig.S?.websocketUri ?? "";

        var socket = m_Websocket = new WebSocketClient(m_CacheUri);
        socket.Opened += () => IfCurrent(socket, () => Announce(EngineEventID.OnWebSocketOpen, ++m_ConcentCount));
        socket.TextReceived += text => IfCurrent(socket, () => Announce(EngineEventID.OnWebsocketStringMsg, text));
        socket.BinaryReceived += bytes => IfCurrent(socket, () => OnBinary(bytes));
        socket.Failed += refusal => IfCurrent(socket, () => OnError(refusal));
        socket.Closed += () => OnClosed(socket);
        socket.Open();
    }

    public void SendMsg(string msg) => m_Websocket?.Send(msg);

    public void SendMsg(short flag, short mainid, short subid, byte[] body) =>
        Send(MessageType.MSG_REQUEST, flag, mainid, subid, body);

    /// <summary>A request. A route such as "C10A0102" is any letter, then flag, main id and sub id in hex.</summary>
    public void SendMsg(string protoal, byte[] body) => Send(MessageType.MSG_REQUEST, protoal, body);

    public void SendNotify(string protoal, byte[] body) => Send(MessageType.MSG_NOTIFY, protoal, body);

    public void SendHeartPkg()
    {
        if (m_Websocket == null)
        {
            ReConnect();
            return;
        }
        m_Websocket.Send(PackageProtocol.encode(PackageType.PKG_HEARTBEAT));
        Announce(EngineEventID.OnWebSocketHeart);
    }

    public void ReConnect()
    {
        DropAndConnectLater();
        Announce(EngineEventID.OnWebSocketReConnect);
    }

    /// <summary>Closes the connection, and calls off every one that is about to be made.</summary>
    public void DestroySocket()
    {
        foreach (var pending in m_PendingConnects)
            pending.Stop();
        m_PendingConnects.Clear();
        DropSocket();
    }

    /// <summary>The same as <see cref="DestroySocket"/>: the manager itself stays.</summary>
    public void Destroy() => DestroySocket();

    protected override void OnDestroy() => DestroySocket();

    private static void Announce(EngineEventID id, params object[] args) => EventSystem.S.Send(id, args);

    private static bool TryHex(ReadOnlySpan<char> digits, out short value) =>
        short.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);

    private void Send(MessageType type, string route, byte[] body)
    {
        if (m_Websocket == null)
            return;

        if (route.Length >= RouteLength && TryHex(route.AsSpan(1, 1), out short flag)
            && TryHex(route.AsSpan(2, 2), out short mainid) && TryHex(route.AsSpan(4, 4), out short subid))
            Send(type, flag, mainid, subid, body);
        else
            Log.e("Websocket message not sent: \"{0}\" is no route.", route);
    }

    private void Send(MessageType type, short flag, short mainid, short subid, byte[] body)
    {
        if (m_Websocket == null)
            return;

        // The codecs give nothing for what they cannot encode, and say why.
        byte[]? message = MessageProtocol.Encode(type, m_Mid++ % MessageIdCount + 1, flag, mainid, subid, body);
        if (message != null && PackageProtocol.encode(PackageType.PKG_DATA, message) is { } package)
            m_Websocket.Send(package);
    }

    /// <summary>A socket that was dropped may still have events on their way.</summary>
    private void IfCurrent(WebSocketClient socket, Action handle)
    {
        if (socket == m_Websocket)
            handle();
    }

    private void OnBinary(byte[] bytes)
    {
        if (PackageProtocol.decode(bytes) is not { } package)
            return;
        if (package.type == PackageType.PKG_HEARTBEAT)
            SendHeartPkg();
        else
            Announce(EngineEventID.OnWebsocketBinaryRecv, package.body);
    }

    private void OnClosed(WebSocketClient socket)
    {
        bool replaced = m_Websocket != null && m_Websocket != socket;
        if (replaced || !this.IsAlive())
            return;

        m_Websocket = null;
        Announce(EngineEventID.OnWebSocketClose);
    }

    private void OnError(WebSocketClient.Refusal? refusal)
    {
        DropAndConnectLater();
        Announce(
            EngineEventID.OnWebsocketError,
            refusal == null ? "" : $"Status Code from Server: {refusal.StatusCode} and Message: {refusal.Message}");
    }

    /// <summary>Comes before the event that tells of it, so that a listener can still call it off.</summary>
    private void DropAndConnectLater()
    {
        DropSocket();
        m_PendingConnects.RemoveAll(pending => pending.IsDone);
        m_PendingConnects.Add(Timer.S.CallWithDelay(() => Connect(), ReconnectSeconds));
    }

    private void DropSocket()
    {
        m_Websocket?.Close();
        m_Websocket = null;
    }
}
