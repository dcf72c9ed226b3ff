/*
 * Checks the settings, builds a client for the chosen server and sends the feedback as a
 * background task. SendFeedbackMail reads the settings before the task starts, so Send works only
 * with the client and the Feedback record it is given. The caller gets no result: a failure ends
 * in the log, and sentCallback runs only after a success.
 */
using System;
using System.Net;
using System.Net.Security;
using System.Threading.Tasks;
using MimeKit;
using Tern;

namespace Ostrel;

/// <summary>Mails a player's feedback to the developer, in the background.</summary>
public sealed class MailMgr : TSingleton<MailMgr>
{
    /// <summary>Called after a mail has gone out, on a background thread.</summary>
    public Action? sentCallback { get; set; }

    /// <inheritdoc cref="SmtpSender.CertificateCheck"/>
    internal RemoteCertificateValidationCallback? CertificateCheck { get; set; }

    public void SendFeedbackMail(string name, string addr, string content, string? attachmentPath = null)
    {
        // Both checks log their own reason, so this returns without another message.
        if (!IsMailConfValid() || GetSmtpClient() is not { } client)
            return;

        // The player's address appears only in the text. Sender and receiver both come from the
        // settings.
        var mail = new Feedback(
            $"Feedback from {App.Info.ProductName}",
            MailConfig.mailSender,
            MailConfig.mailReceiver,
            $"Name: {name}\nEmail: {addr}\n\nFeedback\n\n{content}",
            attachmentPath);
        // Nobody awaits this task, so Send has to catch and log its own exceptions.
        Task.Run(() => Send(client, mail));
    }

    /// <summary>
    /// Tests the account and the receiver only; a missing host is found by GetSmtpClient. A value
    /// of nothing but spaces counts as missing.
    /// </summary>
    public bool IsMailConfValid()
    {
        if (MailConfig.S is not { } config)
            return false;
        if (!IsInputInvalid(config.m_MailSender) && !IsInputInvalid(config.m_MailPWD)
            && !IsInputInvalid(config.m_MailReceiver))
            return true;

        Log.e("MailConfig info missing.");
        return false;
    }

    public bool IsInputInvalid(string? input) => string.IsNullOrWhiteSpace(input);

    /// <summary>A client for the chosen server. Null, with an error, when that has no host name.</summary>
    public SmtpSender? GetSmtpClient()
    {
        // A value outside the enum gives null and ends in the same error as an empty host.
        string? host = MailConfig.mailClient switch
        {
            MailClientType.FIRST_PRESET => MailConfig.S?.m_FirstPresetSmtp,
            MailClientType.SECOND_PRESET => MailConfig.S?.m_SecondPresetSmtp,
            MailClientType.CUSTOM => MailConfig.customSmtp,
            _ => null,
        };
        if (string.IsNullOrWhiteSpace(host))
        {
            Log.e("Mail Error: no SMTP server is set for {0}.", MailConfig.mailClient);
            return null;
        }

        var account = new NetworkCredential(MailConfig.mailSender, MailConfig.mailPWD);
        return new SmtpSender(host, MailConfig.smtpPort, MailConfig.enableSSL, account)
        {
            CertificateCheck = CertificateCheck,
        };
    }

    private async Task Send(SmtpSender client, Feedback mail)
    {
        try
        {
            // Composed inside the try, because a malformed receiver or an unreadable attachment
            // throws here.
            using var message = mail.Compose();
            await client.SendAsync(message);
        }
        catch (Exception exception)
        {
            Log.e("Mail Error: {0}", exception);
            return;
        }
        Log.i("Mail sent!");
        // Outside the try, so a fault in the callback is not logged as a mail that failed.
        GameConsole.Guard(sentCallback);
    }

    private sealed record Feedback(string Title, string From, string To, string Text, string? AttachmentPath)
    {
        public MimeMessage Compose()
        {
            var body = new BodyBuilder { TextBody = Text };
            if (!string.IsNullOrEmpty(AttachmentPath))
                body.Attachments.Add(AttachmentPath);
            // The title serves as both the sender's display name and the subject. The receiver is
            // parsed as a list, so the setting may hold several addresses separated by commas.
            return new MimeMessage(
                [new MailboxAddress(Title, From)], InternetAddressList.Parse(To), Title, body.ToMessageBody());
        }
    }
}
