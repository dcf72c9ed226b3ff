/*
 * Sends feedback mail through MailMgr to a MailServer on loopback, and checks what arrives or
 * which error is logged. The constructor writes the mail settings, restarts the engine to have
 * them read, and then sets the callback and the certificate check. A test sends one mail and pumps
 * until m_IsSent is set or an error appears, and only then asserts.
 */
using System.IO;
using Kestrow.Testing;
using MimeKit;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class MailTests : EngineTest
{
    private readonly MailServer m_Server = new();
    /// <summary>
    /// Volatile so that the polling loop sees the write even if the callback runs on another
    /// thread.
    /// </summary>
    private volatile bool m_IsSent;

    public MailTests()
    {
        Info = Info with { ContentPath = Path.Combine(DataPath, "content") };
        string folder = Directory.CreateDirectory(Path.Combine(Info.ContentPath, "Resources", "Config")).FullName;
        // The password stands in this file alone and the other settings in the next one, so a
        // login succeeds only if both are read.
        File.WriteAllText(
            Path.Combine(folder, "MailConfig.local.json"), $$"""{ "m_MailPWD": "{{m_Server.Password}}" }""");
        File.WriteAllText(Path.Combine(folder, "MailConfig.json"), $$"""
            {
              "m_MailSender": "{{MailServer.User}}", "m_MailReceiver": "team@example.org",
              "m_MailClient": "CUSTOM", "m_CustomSmtp": "127.0.0.1", "m_SmtpPort": {{m_Server.Port}}
            }
            """);
        Restart();
        MailMgr.S.sentCallback = () => m_IsSent = true;
        // Accepts exactly the server's own certificate, which is self-signed and would fail the
        // usual validation.
        MailMgr.S.CertificateCheck = (_, certificate, _, _) => m_Server.Certificate.Equals(certificate);
    }

    [Fact]
    public void FeedbackArrivesOverTlsWithItsAttachment()
    {
        string attachment = Path.Combine(DataPath, "note.txt");
        File.WriteAllText(attachment, "It froze.");

        MailMgr.S.SendFeedbackMail("Zoë", "zoe@example.org", "More balloons!", attachment);
        // An error ends the wait as well, so a failed sending shows up in the next assertion
        // instead of a time-out.
        PumpUntil(() => m_IsSent || Logged(Severity.Error).Count > 0);

        Assert.Empty(Logged(Severity.Error));
        var mail = Assert.Single(m_Server.Inbox);
        Assert.Equal("\"Feedback from Kestrow Run\" <game@example.org>", mail.From.ToString());
        Assert.Equal(("team@example.org", "Feedback from Kestrow Run"), (mail.To.ToString(), mail.Subject));
        Assert.Equal(
            "Name: Zoë\nEmail: zoe@example.org\n\nFeedback\n\nMore balloons!", mail.TextBody!.ReplaceLineEndings("\n"));
        Assert.Equal("It froze.", Assert.IsType<TextPart>(Assert.Single(mail.Attachments)).Text);
    }

    [Fact]
    public void AnUntrustedServerNeverSeesTheLogin()
    {
        // With no check of its own the client falls back on normal validation, and the handshake
        // fails before any login is sent.
        MailMgr.S.CertificateCheck = null;

        AssertFails("SslHandshakeException");
        Assert.Equal(0, m_Server.Logins);
    }

    [Fact]
    public void ARefusedLoginIsReportedWithoutThePassword()
    {
        // The password stays right, so it is the unknown user that the server refuses.
        MailConfig.S!.m_MailSender = "stranger@example.org";

        AssertFails("AuthenticationException");
        Assert.DoesNotContain(Lines, line => line.Text.Contains(m_Server.Password));
    }

    [Fact]
    public void AMissingAttachmentIsReported() => AssertFails("FileNotFoundException", Path.Combine(DataPath, "gone"));

    [Fact]
    public void ABlankReceiverStopsTheMail()
    {
        MailConfig.S!.m_MailReceiver = "  ";

        AssertFails("MailConfig info missing.");
    }

    protected override void OnDispose() => m_Server.Stop();

    private void AssertFails(string reason, string? attachment = null)
    {
        MailMgr.S.SendFeedbackMail("Zoë", "zoe@example.org", "Hello", attachment);
        PumpUntil(() => m_IsSent || Logged(Severity.Error).Count > 0);

        Assert.Contains(reason, Assert.Single(Logged(Severity.Error)));
        Assert.False(m_IsSent);
        Assert.Empty(m_Server.Inbox);
    }
}
