using Reedwater.Game;
using Reedwater.Server;

namespace Reedwater.Desktop;

/// <summary>The server that the game talks to, its own or another, and the transport that reaches it.</summary>
sealed class Connection : IDisposable
{
    Connection(OwnServer? own, GameSettings settings)
    {
        (Own, Settings) = (own, settings);
        // The game's own certificate may still be in the making: the first request waits for it, the first frame does not.
        Web = new HttpTransport(settings.Server, own?.Fingerprint ?? Task.FromResult(settings.ServerFingerprint));
        // The secure connection waits for the trusted roots; meanwhile a plain one readies the HTTP code of both ends.
        if (own is not null) _ = Web.Send(new(new Uri(settings.Pages, "health").AbsoluteUri));
    }

    public OwnServer? Own { get; }
    public GameSettings Settings { get; }
    public HttpTransport Web { get; }

    /// <param name="server">Null for a server of the game's own, in the data folder.</param>
    /// <param name="certificate">For the game's own server at a first start, its certificate, begun earlier.</param>
    public static Connection Open(string dataFolder, Uri? server, string? fingerprint, Task<SelfSignedCertificate>? certificate)
    {
        if (server is not null) return new(null, GameSettings.For(server) with { ServerFingerprint = fingerprint });
        var own = new OwnServer(dataFolder, certificate);
        return new(own, own.Settings);
    }

    /// <summary>Closes a connection when it has been made, even if the start failed meanwhile.</summary>
    public static void Close(Task<Connection> opening)
    {
        Task.WaitAny(opening);
        if (opening.IsCompletedSuccessfully) opening.Result.Dispose();
    }

    public void Dispose()
    {
        Web.Dispose();
        Own?.Dispose();
    }

    /// <summary>Takes calls while the connection is being made, and sends them once it is.</summary>
    public sealed class Later(Task<Connection> opening) : IWebTransport
    {
        public async Task<WebReply> Send(WebCall call) => await (await opening).Web.Send(call);
    }
}
