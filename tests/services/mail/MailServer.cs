/*
 * Runs an SMTP endpoint inside the test process, so that mail code can be tried over a real
 * socket. The constructor finds a port, registers the object as both message store and
 * authenticator, and starts the listener. From then on the server calls AuthenticateAsync for a
 * login and SaveAsync for a received message, and these leave their traces in Logins and Inbox for
 * a test to read afterwards. Stop cancels the token under which the listener runs.
 */
using System;
using System.Buffers;
using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using System.Threading.Tasks;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Ostrel.Services.Tests;

/// <summary>An SMTP server on loopback that demands a login, and TLS with a certificate that nobody trusts.</summary>
internal sealed class MailServer : IMessageStore, IUserAuthenticator
{
    public const string User = "game@example.org";

    private readonly CancellationTokenSource m_Stop = new();

    public MailServer()
    {
        // Port 0 lets the system pick a free port. The probe must be gone before the server binds
        // the same number.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint => endpoint
            .Endpoint(new IPEndPoint(IPAddress.Loopback, Port))
            .AuthenticationRequired()
            .AllowUnsecureAuthentication(false)
            .Certificate(Certificate));
        var services = new ServiceProvider();
        services.Add((IMessageStore)this);
        services.Add((IUserAuthenticator)this);
        // The task lasts as long as the server runs, so it is not awaited here; m_Stop ends it.
        _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(m_Stop.Token);
    }

    public int Port { get; }

    public string Password { get; } = Guid.NewGuid().ToString("N");

    /// <summary>
    /// Initialisers run before the constructor's body, so the certificate exists when the endpoint
    /// is configured.
    /// </summary>
    public X509Certificate2 Certificate { get; } = CreateCertificate();

    public int Logins { get; private set; }

    public ConcurrentQueue<MimeMessage> Inbox { get; } = [];

    /// <summary>Not a Dispose: the server disposes its store and its authenticator after every use.</summary>
    public void Stop() => m_Stop.Cancel();

    public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken abort)
    {
        // Counted before the verdict, so a refused login raises it too.
        Logins++;
        return Task.FromResult(context.Pipe.IsSecure && user == User && password == Password);
    }

    public Task<SmtpResponse> SaveAsync(
        ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> mail, CancellationToken abort)
    {
        Inbox.Enqueue(MimeMessage.Load(new MemoryStream(mail.ToArray()), abort));
        return Task.FromResult(SmtpResponse.Ok);
    }

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves TLS only with a key that was imported.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }
}
