using System.Net;
using System.Net.Security;
using System.Threading.Tasks;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Ostrel;

/// <summary>Sends mail through one SMTP server.</summary>
public sealed record SmtpSender(string Host, int Port, bool UseTls, NetworkCredential Credentials)
{
    /// <summary>Takes the place of the system's check, so that a test can trust its own server.</summary>
    internal RemoteCertificateValidationCallback? CertificateCheck { get; init; }

    /// <summary>With <see cref="UseTls"/>, a server that offers no TLS never sees the credentials.</summary>
    public async Task SendAsync(MimeMessage message)
    {
        using var client = new SmtpClient { ServerCertificateValidationCallback = CertificateCheck };
        await client.ConnectAsync(Host, Port, UseTls ? SecureSocketOptions.StartTls : SecureSocketOptions.None);
        if (client.Capabilities.HasFlag(SmtpCapabilities.Authentication))
            await client.AuthenticateAsync(Credentials);
        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }
}
