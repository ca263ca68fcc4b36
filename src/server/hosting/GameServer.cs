using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Options;

namespace Reedwater.Server;

/// <summary>A running HTTPS server. It reads no configuration, logs nothing and leaves signals to the program around it.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    /// <summary>How long requests under way get to finish when the server stops.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.5);

    readonly Socket secure;
    readonly Socket? plain;
    readonly Task<X509Certificate2> certificate;
    readonly Task<GameService> service;
    WebApplication? host;
    bool stopped;

    /// <summary>
    /// Takes the ports at once and does the rest on other threads, so that the caller can open its window meanwhile.
    /// Whoever connects before the server is <see cref="Ready"/> is kept waiting.
    /// </summary>
    public GameServer(ServerOptions options)
    {
        _ = Task.Run(ReadTrustedRoots);
        secure = Listen(options.Address, options.Port);
        plain = options.PlainPages ? Listen(IPAddress.Loopback, 0) : null;
        Address = new($"https://{secure.LocalEndPoint}/");
        PagesAddress = plain is null ? Address : new($"http://{plain.LocalEndPoint}/");
        // Nothing is made in the folder before it is claimed: a start that is refused must not write a certificate over the
        // one that the running server serves, and that players have pinned.
        var claim = Task.Run(() => new FolderClaim(options.DataFolder));
        certificate = Task.Run(async () =>
        {
            await claim;
            return Certificates.Load(options);
        });
        service = Task.Run(async () => new GameService(
            options.DataFolder, await claim, country: options.Country, newAccountsPerHour: options.NewAccountsPerHour));
        Ready = Task.Run(() => Serve(options));
    }

    /// <summary>Ends when requests are being answered, or with the reason why they cannot be.</summary>
    public Task Ready { get; }

    public GameService Service => service.GetAwaiter().GetResult();

    /// <summary>The certificate's SHA-256 in hexadecimal, for the game to pin.</summary>
    public string Fingerprint => certificate.GetAwaiter().GetResult().GetCertHashString(HashAlgorithmName.SHA256);

    /// <summary>Where the game posts its requests.</summary>
    public Uri Address { get; }

    /// <summary>Where a browser finds the home, store and privacy pages.</summary>
    public Uri PagesAddress { get; }

    /// <summary>A server that is ready.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            await server.Ready.ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>
    /// Begins the certificate that a first start in the folder makes, on another thread, for <see cref="ServerOptions.NewCertificate"/>;
    /// null when the folder has one.
    /// </summary>
    public static Task<SelfSignedCertificate>? BeginCertificate(string dataFolder) =>
        File.Exists(Certificates.OwnFile(dataFolder)) ? null : Task.Run(SelfSignedCertificate.Make);

    /// <summary>Whether a start failed for a reason that a person can put right: a taken port, a damaged or forbidden file.</summary>
    public static bool IsSetupFault(Exception error) => error is IOException or InvalidDataException or UnauthorizedAccessException
        or SocketException or SqliteException or CryptographicException or ArgumentException;

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, true)) return;
        await Task.WhenAll(Ready, certificate, service).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (host is not null)
        {
            using var patience = new CancellationTokenSource(Grace);
            await host.StopAsync(patience.Token).ConfigureAwait(false);
            await host.DisposeAsync().ConfigureAwait(false);
        }
        secure.Dispose();
        plain?.Dispose();
        if (service.IsCompletedSuccessfully) Service.Dispose();
        // On Windows this deletes the copy of the key that serving needed.
        if (certificate.IsCompletedSuccessfully) certificate.Result.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    /// <summary>
    /// Serving TLS begins by building the certificate's chain, and the first chain reads all the machine's trusted roots,
    /// a tenth of a second that is better spent while the certificate is being made. A client's first check of a server
    /// reads them too, so a program that is both can start this sooner.
    /// </summary>
    public static void ReadTrustedRoots()
    {
        using var roots = new X509Store(StoreName.Root, StoreLocation.LocalMachine);
        roots.Open(OpenFlags.ReadOnly);
        foreach (var root in roots.Certificates) root.Dispose();
    }

    static Socket Listen(IPAddress address, int port)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(new IPEndPoint(address, port));
        socket.Listen();
        return socket;
    }

    async Task Serve(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.WebHost.UseKestrelCore();
        var bounds = new ConnectionBounds(ConnectionBounds.Total(options.Connections), options.ConnectionsPerAddress);
        bounds.Listen(secure);
        if (plain is not null) bounds.Listen(plain);
        builder.Services.RemoveAll<IConnectionListenerFactory>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(services =>
        {
            bounds.Use(services.GetRequiredService<IOptions<SocketTransportOptions>>());
            return bounds;
        });
        // The host starts while the certificate is being made. Its context is made at the first handshake, which waits for it,
        // since building the chain waits for the trusted roots too.
        var served = Served(options);
        var context = new Lazy<Task<SslStreamCertificateContext>>(async () =>
        {
            var (made, issuers) = await served;
            return SslStreamCertificateContext.Create(made, issuers);
        });
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            Bound(kestrel.Limits, options);
            // The bounds are kept as connections are accepted, before the handshake, the dearest part of a connection.
            kestrel.Listen(secure.LocalEndPoint!, listener =>
            {
                listener.UseHttps(new TlsHandshakeCallbackOptions
                {
                    OnConnection = async _ => new SslServerAuthenticationOptions { ServerCertificateContext = await context.Value },
                });
            });
            if (plain is not null) kestrel.Listen(plain.LocalEndPoint!);
        });
        host = builder.Build();
        // The host starts while the database is being opened, too: the first requests wait for it.
        var front = Front();
        host.Run(async context => await (await front).Serve(context));
        await host.StartAsync();
        // A certificate or a database that cannot be had fails the start all the same, and a certificate made just now is kept
        // by the time the server is ready.
        await Task.WhenAll(served, front);
    }

    async Task<HttpFront> Front() => new(await service);

    async Task<(X509Certificate2 Certificate, X509Certificate2Collection? Issuers)> Served(ServerOptions options) =>
        (await certificate, Certificates.Chain(options));

    /// <summary>
    /// What a connection may hold, once the bounds let it in: a file, a few requests at once, and a bounded share of memory for the bodies under way,
    /// however slowly they come; and how long it may hold them while it sends nothing.
    /// </summary>
    static void Bound(KestrelServerLimits limits, ServerOptions options)
    {
        limits.MaxConcurrentUpgradedConnections = 0;
        limits.KeepAliveTimeout = limits.RequestHeadersTimeout = Limits.IdleConnection;
        limits.MaxRequestBodySize = Limits.BodySize;
        limits.MaxRequestBufferSize = Limits.BodyInMemory;
        limits.MinRequestBodyDataRate = new MinDataRate(Limits.SlowestBody, TimeSpan.FromSeconds(5));
        limits.Http2.MaxStreamsPerConnection = Limits.StreamsPerConnection;
        limits.Http2.InitialStreamWindowSize = Limits.BodyInMemory;
        limits.Http2.InitialConnectionWindowSize = 2 * Limits.BodyInMemory;
    }

    /// <summary>Takes the place of the usual lifetime, which would claim Ctrl+C and SIGTERM for itself.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
