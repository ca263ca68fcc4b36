using Reedwater.Game;
using Reedwater.Server;

namespace Reedwater.Desktop;

/// <summary>The server inside the game's own process. It comes up on other threads while the window opens.</summary>
sealed class OwnServer : IDisposable
{
    readonly string folder;
    readonly GameServer server;

    /// <param name="certificate">The certificate of a first start, begun earlier (<see cref="GameServer.BeginCertificate"/>).</param>
    public OwnServer(string folder, Task<SelfSignedCertificate>? certificate)
    {
        this.folder = folder;
        server = OrRefuse(() => new GameServer(new ServerOptions(folder) { PlainPages = true, NewCertificate = certificate }));
    }

    public GameSettings Settings => GameSettings.For(server.Address, server.PagesAddress);

    /// <summary>Comes when the certificate is ready, or as nothing if it cannot be: <see cref="WaitUntilReady"/> then says why.</summary>
    public Task<string?> Fingerprint => Task.Run<string?>(() =>
    {
        try
        {
            return server.Fingerprint;
        }
        catch (Exception error) when (GameServer.IsSetupFault(error))
        {
            return null;
        }
    });

    public void WaitUntilReady() => OrRefuse(() =>
    {
        server.Ready.GetAwaiter().GetResult();
        return server;
    });

    public void Dispose() => server.Dispose();

    T OrRefuse<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (GameServer.IsSetupFault(error))
        {
            throw new CannotStartException($"The game's own server cannot start with the data in {folder}: {error.Message}");
        }
    }
}
