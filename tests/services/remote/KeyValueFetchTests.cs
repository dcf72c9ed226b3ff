/*
 * Checks how a single remote value is fetched over HTTP: repeated attempts, time-outs and answers
 * that cannot be used. Fetch asks for one fixed path and collects values in m_Values; a test
 * scripts the server, pumps until a value or an error shows, and then asserts. Answers that are
 * passed over leave neither, so their test makes its own request and hands it to OnAnswer
 * directly.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Kestrow.Testing;
using Tern;
using Tern.Net;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class KeyValueFetchTests : EngineTest
{
    private const string Path = "/v1/kv/app/channel/key";
    private const string Found = """{"data":{"app":"app","k":"key","ns":"channel","v":"42"},"msg":"","success":true}""";

    private readonly LoopbackServer m_Server = new();
    private readonly List<string> m_Values = [];

    [Fact]
    public void AValueArrivesAfterFailedAttempts()
    {
        // The count includes the request being answered, so the first two attempts get status 500
        // and the third gets the value.
        m_Server.Serve(Path, _ => Task.FromResult(m_Server.Requests.Count < 3
            ? new LoopbackServer.Reply(500, [])
            : new LoopbackServer.Reply(200, Encoding.UTF8.GetBytes(Found))));
        Fetch();
        PumpUntil(() =>
        {
            // The clock stands still once the good attempt is under way, so that a slow machine cannot time it out.
            Host.StepBy(m_Server.Requests.Count < 3 ? 0.01f : 0);
            return m_Values.Count > 0;
        });

        var request = m_Server.Requests.Last();
        Assert.Equal(["42"], m_Values);
        Assert.Equal(("application/json", "abc"), (request.Headers["Content-Type"], request.Headers["X-Token"]));
        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterFourAttemptsOfFifteenSecondsFiveSecondsApart()
    {
        m_Server.Stall(Path);
        Fetch();
        for (int attempt = 1; attempt <= 4; attempt++)
        {
            PumpUntil(() => m_Server.Requests.Count == attempt);
            // At 14.5 seconds the attempt is still open. Another 5.6 make 20.1, enough for the
            // time-out at 15 and the pause of 5, so the next attempt can start.
            Host.Run(14.5f);
            // Earlier attempts that timed out must not have logged an error; only giving up does.
            Assert.Empty(Logged(Severity.Error));
            Host.Run(5.6f);
        }

        Assert.Equal(4, m_Server.Requests.Count);
        // Giving up logs two errors, the second with the prefix that unreadable answers also get.
        Assert.Collection(Logged(Severity.Error), Assert.NotEmpty, line => Assert.StartsWith("remote conf :", line));
    }

    /// <summary>
    /// An empty success is reported by its status, while a body that is not JSON or lacks its data
    /// is reported as a parsing error.
    /// </summary>
    [Theory]
    [InlineData(204, "", "204 >>> ")]
    [InlineData(200, "<html>", "remote conf :")]
    [InlineData(200, """{"success":true}""", "remote conf :")]
    public void AnUnusableAnswerIsLoggedAndNotTriedAgain(int status, string body, string error)
    {
        m_Server.Serve(Path, body, status);
        Fetch();
        PumpUntil(() => Logged(Severity.Error).Count > 0);

        Assert.StartsWith(error, Assert.Single(Logged(Severity.Error)));
        Assert.Empty(m_Values);
    }

    /// <summary>
    /// The value is empty, or present with success set to false, or the whole answer is a JSON
    /// null. None of these may reach the callback or the log.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"v":""},"success":true}""")]
    [InlineData("""{"data":{"v":"42"},"success":false}""")]
    [InlineData("null")]
    public void AnAnswerWithoutAValueIsPassedOverInSilence(string body)
    {
        m_Server.Serve(Path, body);
        using var answer = WebRequest.Get(m_Server.Url() + Path);
        PumpUntil(() => answer.IsDone);

        RemoteConfExtensions.OnAnswer(answer, m_Values.Add);
        Assert.Empty(m_Values.Concat(Logged(Severity.Error)));
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedLikeAnUnusableAnswer()
    {
        m_Server.Serve(Path, Found);
        // The callback runs under the same error handling as the parsing, so its exception is
        // logged with the same prefix.
        CustomExtensions.FetchRemoteConfParams(
            "app", "key", _ => throw new InvalidOperationException(), "channel", m_Server.Url());
        PumpUntil(() => TakeExceptions().Count > 0);

        Assert.StartsWith("remote conf :", Assert.Single(Logged(Severity.Error)));
    }

    protected override void OnDispose() => m_Server.Dispose();

    /// <summary>
    /// The call takes the key before the channel, but in the path the channel comes first.
    /// </summary>
    private void Fetch() => CustomExtensions.FetchRemoteConfParams(
        "app", "key", m_Values.Add, "channel", m_Server.Url(), new() { ["X-Token"] = "abc" });
}
