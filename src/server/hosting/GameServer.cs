using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Reedwater.Server;

/// <summary>A running HTTPS server. It reads no configuration, logs nothing and leaves signals to the program around it.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    /// <summary>How long requests under way get to finish when the server stops.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.5);

    readonly WebApplication host;
    ListenOptions? secure;
    ListenOptions? plain;
    bool stopped;

    GameServer(ServerOptions options, GameService service, X509Certificate2 certificate)
    {
        Service = service;
        Fingerprint = certificate.GetCertHashString(HashAlgorithmName.SHA256);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.BodySize;
            kestrel.Listen(options.Address, options.Port, listener => secure = listener.UseHttps(new HttpsConnectionAdapterOptions
            {
                ServerCertificate = certificate,
                ServerCertificateChain = Certificates.Chain(options),
            }));
            if (options.PlainPages) kestrel.Listen(IPAddress.Loopback, 0, listener => plain = listener);
        });
        host = builder.Build();
        host.Run(new HttpFront(service).Serve);
    }

    public GameService Service { get; }

    /// <summary>The certificate's SHA-256 in hexadecimal, for the game to pin.</summary>
    public string Fingerprint { get; }

    /// <summary>Where the game posts its requests.</summary>
    public Uri Address => new($"https://{secure!.IPEndPoint}/");

    /// <summary>Where a browser finds the home, store and privacy pages.</summary>
    public Uri PagesAddress => plain is null ? Address : new($"http://{plain.IPEndPoint}/");

    /// <summary>Does all of its work on other threads, so that the caller can open its window meanwhile.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var certificate = Task.Run(() => Certificates.Load(options));
        var service = new GameService(options.DataFolder, country: options.Country);
        GameServer? server = null;
        try
        {
            server = new GameServer(options, service, await certificate);
            await server.host.StartAsync();
            return server;
        }
        catch
        {
            if (server != null) await server.host.DisposeAsync();
            service.Dispose();
            throw;
        }
    });

    /// <summary>Whether a start failed for a reason that a person can put right: a taken port, a damaged or forbidden file.</summary>
    public static bool IsSetupFault(Exception error) => error is IOException or InvalidDataException or UnauthorizedAccessException
        or SocketException or SqliteException or CryptographicException or ArgumentException;

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, true)) return;
        using var patience = new CancellationTokenSource(Grace);
        await host.StopAsync(patience.Token).ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        Service.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    /// <summary>Takes the place of the usual lifetime, which would claim Ctrl+C and SIGTERM for itself.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
