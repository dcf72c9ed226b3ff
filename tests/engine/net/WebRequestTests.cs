/*
 * Sends web requests to a server on the same machine and checks headers, results, failures and
 * timeouts. Requests run while the test pumps or steps frames, and results are read once IsDone is
 * set. Failures arrive in Error and StatusCode, not as exceptions.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Kestrow.Testing;
using Tern.Net;
using Xunit;

namespace Tern.Tests;

public sealed class WebRequestTests : EngineTest
{
    private readonly LoopbackServer m_Server = new();

    protected override void OnDispose() => m_Server.Dispose();

    [Fact]
    public void ARequestCarriesItsHeadersAndIsAnsweredOnceOnTheMainThread()
    {
        var headers = new Dictionary<string, string> { ["X-App"] = "run", ["Content-Type"] = "application/json" };
        var request = WebRequest.Get(m_Server.Serve("/a", "größe") + "?k=1", headers);
        List<int> threads = [];
        request.Completed += _ => threads.Add(Environment.CurrentManagedThreadId);

        PumpUntil(() => request.IsDone);
        // Further frames after completion would reveal a second call of Completed; the list must
        // hold one entry, the test's own thread.
        Host.Step(2);

        var sent = Assert.Single(m_Server.Requests);
        Assert.Equal(("GET", "/a?k=1"), (sent.Method, sent.Target));
        Assert.Equal(("run", "application/json"), (sent.Headers["X-App"], sent.Headers["Content-Type"]));
        Assert.Equal((200, null, "größe"), (request.StatusCode, request.Error, request.Text));
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void ErrorStatusesBadAddressesAndBadHeadersAreResultsAndAnAddressCannotNameAFile()
    {
        // The file exists and can be read, so the error for its address shows that Get refuses it,
        // not that it is missing.
        string file = Path.Combine(DataPath, "private.txt");
        File.WriteAllText(file, "private");
        WebRequest[] requests =
        [
            WebRequest.Get(m_Server.Serve("/refused", "why", status: 400)),
            WebRequest.Get("no address"),
            WebRequest.Get(new Uri(file).AbsoluteUri),
            WebRequest.Get(m_Server.Serve("/fine", ""), new Dictionary<string, string> { ["A"] = "1\r\nB: 2" }),
            WebRequest.ReadFile(file + ".missing"),
        ];

        PumpUntil(() => Array.TrueForAll(requests, request => request.IsDone));

        Assert.All(requests, request => Assert.NotNull(request.Error));
        // An answer with an error status keeps its text, while requests that fail without an
        // answer have no bytes.
        Assert.Equal((400, "why"), (requests[0].StatusCode, requests[0].Text));
        Assert.All(requests[1..], request => Assert.Empty(request.Bytes));
    }

    [Fact]
    public void ASilentServerTimesOutInRealTimeAndADisposedRequestTellsNobody()
    {
        // Stopping game time shows that timeouts run on real time: the wait of 15 s is open at
        // 14.5 s and over at 15.5 s.
        GameTime.Scale = 0;
        var waiting = WebRequest.Get(m_Server.Stall("/slow"), timeout: 15);
        var dropped = WebRequest.Get(m_Server.Url("/slow"), timeout: 1);
        dropped.Completed += _ => Assert.Fail("A disposed request reported.");
        // Disposed before any frame runs, so it ends as aborted although its own limit of 1 s
        // passes during the wait, and its handler must stay silent.
        dropped.Dispose();

        Host.Run(14.5f);
        Assert.False(waiting.IsDone);
        Host.Run(1);

        Assert.Equal((WebRequest.TimeoutError, WebRequest.AbortedError), (waiting.Error, dropped.Error));
    }
}
