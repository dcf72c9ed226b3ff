/*
 * Fetches text through CloudMgr from a real HTTP server on the loopback address and checks which
 * callback answers. Fetch starts the request and pumps the host until an answer has arrived; both
 * callbacks write to m_Answers, so one list shows outcome and order.
 */
using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public class CloudTextTests : EngineTest
{
    private const string Path = "/com.kestrow.run/news.txt";

    private readonly LoopbackServer m_Server = new();
    private readonly List<string> m_Answers = [];

    /// <summary>
    /// The trailing slash goes because Path begins with one.
    /// </summary>
    public CloudTextTests() => AppConfig.S!.m_CloudUtl = m_Server.Url().TrimEnd('/');

    /// <summary>
    /// An empty body with status 200 is still a success. 204 is refused although HTTP counts it as
    /// successful, and its number is passed on in the error text.
    /// </summary>
    [Theory]
    [InlineData(200, "Größe", "text:Größe", null)]
    [InlineData(200, "", "text:", null)]
    [InlineData(204, "", "error:204 >>> ", "204 >>> ")]
    [InlineData(404, "gone", "error:", "CloudMgr   :")]
    public void OnlyStatus200IsASuccess(int status, string body, string answer, string? logged)
    {
        m_Server.Serve(Path, body, status);
        Fetch(text => m_Answers.Add($"text:{text}"));

        Assert.Equal([answer], m_Answers);
        Assert.Equal(logged == null ? 0 : 1, Logged(Severity.Error).Count);
        Assert.All(Logged(Severity.Error), line => Assert.StartsWith(logged, line));
    }

    [Fact]
    public void WithoutAnAddressTheRequestFails()
    {
        AppConfig.S!.m_CloudUtl = "";
        Fetch(m_Answers.Add);
        Assert.Equal(["error:"], m_Answers);
    }

    [Fact]
    public void ASuccessCallbackThatThrowsIsFollowedByAnError()
    {
        m_Server.Serve(Path, "text");
        // The braces must reach the log as they are, not be taken for a format placeholder.
        Fetch(_ => throw new InvalidOperationException("unusable {0}"));

        Assert.Equal(["error:"], m_Answers);
        Assert.Equal(["CloudMgr   :unusable {0}"], Logged(Severity.Error));
        Assert.Single(TakeExceptions());
    }

    protected override void OnDispose() => m_Server.Dispose();

    private void Fetch(OnGetCloudTextSuccess success)
    {
        CloudMgr.S.GetCloudTextRes("news.txt", success, error => m_Answers.Add($"error:{error}"));
        // No callback may run inside the call itself; answers come with later steps.
        Assert.Empty(m_Answers);
        PumpUntil(() => m_Answers.Count > 0);
    }
}
