/*
 * Drives the game's websocket manager against a loopback server and checks both ends: the events
 * on the global bus and the frames that reach the server. Connect opens the first connection and
 * consumes its event, Expect compares and clears what the bus has heard, and Receive reads the
 * server's side. Waiting for the network pumps frames of no length, so game time, and with it the
 * reconnect delay, advances only through Host.Run.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Tasks;
using Kestrow.Testing;
using Tern;
using Xunit;
using static Ostrel.EngineEventID;

namespace Ostrel.Services.Tests;

public sealed class WebsocketTests : EngineTest
{
    private readonly WebsocketServer m_Server = new();
    private readonly BusRecorder m_Bus;

    /// <summary>
    /// Field initializers run before the base constructor, so the recorder is made here, where the
    /// engine has already started.
    /// </summary>
    public WebsocketTests() => m_Bus = new BusRecorder(
        OnWebSocketOpen, OnWebSocketClose, OnWebSocketHeart, OnWebSocketReConnect,
        OnWebsocketBinaryRecv, OnWebsocketStringMsg, OnWebsocketError);

    private static WebsocketMgr Client => WebsocketMgr.S;

    [Fact]
    public void MessagesGoOutInTheirWireFormatWithIdsThatWrapAround()
    {
        using var peer = Connect();
        Client.SendMsg("C10A0102", [0xAA, 0xBB, 0xCC]);
        Client.SendNotify("C10AFFFE", []);
        Client.SendMsg("héllo");
        // The first frame reads as package type 00, length 000008, id 01, then 21, whose high
        // digit is the message type and whose low digit is the 1 after the "C", then the route's
        // 0A and 0102, then the payload. Text goes out bare.
        Assert.Equal(["0000000801210A0102AABBCC", "0000000502310AFFFE", "héllo"], Receive(peer, 3));

        // The two binary messages above took ids 1 and 2, and the text took none. These 252 take 3
        // to 253 and then 1, so the last two frames carry FD and 01.
        for (int sent = 2; sent < 254; sent++)
            Client.SendMsg(0x1F, 255, 1, []);
        Assert.Equal(["00000005FD2FFF0001", "00000005012FFF0001"], Receive(peer, 252)[^2..]);
    }

    [Fact]
    public void WhatCannotBeEncodedIsLoggedAndNotSent()
    {
        using var peer = Connect();
        // In turn: a route that is too short, one that is not hex, a number above one byte, and a
        // payload that fits the three-byte length only until the five bytes of message header are
        // added. The all-zero message after them is valid.
        Client.SendMsg("C10A", []);
        Client.SendMsg("C1XX0102", []);
        Client.SendMsg(0, 256, 0, []);
        Client.SendMsg(0, 0, 0, new byte[0xFFFFFF]);
        Client.SendMsg(0, 0, 0, []);

        // Id 03 shows that two of the four refused messages used up an id.
        Assert.Equal(["000000050320000000"], Receive(peer, 1));
        Assert.Equal(4, Logged(Severity.Error).Count);
    }

    [Fact]
    public void HeartbeatsAreAnsweredAndOtherFramesAnnouncedWhole()
    {
        using var peer = Connect();
        string longText = new('x', 100_000);
        // The second frame is too short for the four-byte package header and accounts for the one
        // logged error. The third declares nine bytes but carries one, and is still announced with
        // what it has.
        Await(Send(peer, [[3, 0, 0, 0], [0, 0], [0, 0, 0, 9, 0xAB]]));
        Await(peer.SendAsync(Encoding.UTF8.GetBytes(longText), WebSocketMessageType.Text, true, default));

        Expect("OnWebSocketHeart()", "OnWebsocketBinaryRecv(AB)", $"OnWebsocketStringMsg({longText})");
        Assert.Equal(["03000000"], Receive(peer, 1));
        Assert.Single(Logged(Severity.Error));
    }

    [Fact]
    public void TenThousandRandomFramesLeaveTheConnectionWorking()
    {
        using var peer = Connect();
        // The fixed seed gives the same frames in every run, with lengths from 0 to 39.
        var random = new Random(7);
        byte[][] frames = [.. Enumerable.Range(0, 10_000).Select(_ => new byte[random.Next(40)])];
        Array.ForEach(frames, random.NextBytes);
        byte[][] packages = [.. frames.Where(frame => frame.Length >= 4)];

        Await(Send(peer, frames));
        // Frames under four bytes announce nothing. A first byte of 3 makes a heartbeat, whatever
        // follows it.
        Expect([.. packages.Select(frame =>
            frame[0] == 3 ? "OnWebSocketHeart()" : $"OnWebsocketBinaryRecv({Convert.ToHexString(frame[4..])})")]);

        // Each heartbeat was answered with a frame of its own, so the text is the one after all
        // those answers.
        Client.SendMsg("alive");
        Assert.Equal("alive", Receive(peer, packages.Count(frame => frame[0] == 3) + 1)[^1]);
    }

    [Fact]
    public void AnAbortedOrRefusedConnectionIsMadeAgainASecondLater()
    {
        Connect().Abort();
        Expect("OnWebsocketError()");

        Host.Run(1.1f);
        Await(m_Server.Refuse("503 Back Soon"));
        Expect("OnWebsocketError(Status Code from Server: 503 and Message: Back Soon)");

        Host.Run(1.1f);
        using var peer = Await(m_Server.Accept());
        // The number is 2 on the third attempt, because the refused one did not raise it.
        Expect("OnWebSocketOpen(2)");
    }

    [Fact]
    public void ACleanCloseStaysClosed()
    {
        using var peer = Connect();
        Await(peer.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default));
        // A closing handshake raises the close event, not the error event of an abort, and starts
        // no reconnect.
        Expect("OnWebSocketClose()");

        AssertStaysDisconnected();
    }

    [Fact]
    public void HeartbeatsFasterThanTheReconnectDelayDoNotPutTheConnectionOff()
    {
        AppConfig.S!.m_WebsocketUri = m_Server.Address;
        Client.SendHeartPkg();
        // The first request falls due at 1 s and the second comes at 0.5 s. Had it restarted the
        // delay, nothing would be connecting at 1.1 s and the third beat would ask for another
        // reconnect.
        Host.Run(0.5f);
        Client.SendHeartPkg();
        Host.Run(0.6f);

        // The first request's connect is under way by now, so this beat goes out on it.
        Client.SendHeartPkg();
        Assert.Equal(["OnWebSocketReConnect()", "OnWebSocketReConnect()", "OnWebSocketHeart()"], m_Bus.Take());
        using var peer = Await(m_Server.Accept());
        Expect("OnWebSocketOpen(1)");

        // Runs on to 2.1 s, past the 1.5 s at which the second request would fall due. The text
        // must still arrive on the same connection.
        Host.Run(1);
        Client.SendMsg("same");
        Assert.Equal(["03000000", "same"], Receive(peer, 2));
    }

    [Fact]
    public void DestroyingTheSocketCallsOffEveryPendingReconnect()
    {
        Connect().Abort();
        Expect("OnWebsocketError()");
        Host.Run(0.5f);
        // Now two reconnects are pending, one from the abort and one from this call, and
        // DestroySocket has to cancel both.
        Client.ReConnect();
        Expect("OnWebSocketReConnect()");
        Client.DestroySocket();

        AssertStaysDisconnected();
    }

    [Fact]
    public void TheLateCloseOfAnOldSocketDoesNotDropTheNewOne()
    {
        using var old = Connect();
        Client.ReConnect();
        Host.Run(1.1f);
        using var peer = Await(m_Server.Accept());
        Expect("OnWebSocketReConnect()", "OnWebSocketOpen(2)");

        // The server's close completes when the client has hung up, by which time it has queued its event.
        Await(old.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default));
        // This heartbeat acts as a marker behind the queued close. If the old socket's close were
        // announced, Expect would find that event as well.
        Await(Send(peer, [[3, 0, 0, 0]]));

        Expect("OnWebSocketHeart()");
        Assert.Equal(["03000000"], Receive(peer, 1));
    }

    /// <summary>
    /// The base class disposes the host first, so the client has quit before its server goes away.
    /// </summary>
    protected override void OnDispose() => m_Server.Dispose();

    private static async Task Send(WebSocket peer, byte[][] frames)
    {
        // A websocket allows one send at a time, so each is awaited before the next, which also
        // keeps the order.
        foreach (byte[] frame in frames)
            await peer.SendAsync(frame, WebSocketMessageType.Binary, true, default);
    }

    /// <summary>
    /// Works only for a test's first connection, since it expects the open event to carry 1.
    /// </summary>
    private WebSocket Connect()
    {
        AppConfig.S!.m_WebsocketUri = m_Server.Address;
        Client.Connect();
        var peer = Await(m_Server.Accept());
        Expect("OnWebSocketOpen(1)");
        return peer;
    }

    /// <summary>Only a manager without a connection answers a heartbeat request by reconnecting.</summary>
    private void AssertStaysDisconnected()
    {
        // Five seconds outlast the reconnect delay. A reconnect left pending would be under way by
        // then, and the beat would raise OnWebSocketHeart instead.
        Host.Run(5);
        Client.SendHeartPkg();
        Expect("OnWebSocketReConnect()");
    }

    private void Expect(params string[] events)
    {
        // Waits for enough events but takes all that have come, so a surplus one fails here or in
        // the next Expect.
        PumpUntil(() => m_Bus.Count >= events.Length);
        Assert.Equal(events, m_Bus.Take());
    }

    /// <summary>The next frames: texts as they are, binary ones in hex.</summary>
    private List<string> Receive(WebSocket peer, int count)
    {
        var frames = new List<string>();
        // Each receive counts as one frame, so what the client sends must fit into this buffer.
        var buffer = new byte[1024];
        while (frames.Count < count)
        {
            var frame = Await(peer.ReceiveAsync(new ArraySegment<byte>(buffer), default));
            byte[] bytes = buffer[..frame.Count];
            bool isText = frame.MessageType == WebSocketMessageType.Text;
            frames.Add(isText ? Encoding.UTF8.GetString(bytes) : Convert.ToHexString(bytes));
        }
        return frames;
    }

    private void Await(Task task)
    {
        // The client needs engine frames to make progress, so blocking on the task could wait
        // forever.
        PumpUntil(() => task.IsCompleted);
        // Rethrows a failure as itself, without an AggregateException around it.
        task.GetAwaiter().GetResult();
    }

    private T Await<T>(Task<T> task)
    {
        // The cast picks the overload above. Without it this method would call itself endlessly.
        Await((Task)task);
        return task.Result;
    }
}
