using Reedwater.Server;

namespace Reedwater.Playthrough.Tests;

/// <summary>A data folder with the game's own server running on it, as the desktop program sets them up.</summary>
sealed class Installation : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("reedwater-");
    readonly GameServer server;
    readonly HttpTransport web;
    int seed;

    public Installation(int seed)
    {
        this.seed = seed;
        server = GameServer.StartAsync(new ServerOptions(folder.FullName)).Result;
        web = new(server.Address, server.Fingerprint);
    }

    public string PreferencesFile => Path.Combine(folder.FullName, "preferences");

    /// <summary>Starts the program, with new luck each time.</summary>
    public Play Launch()
    {
        var game = new Play(host => host with { DataFolder = folder.FullName, PrefsFile = new(PreferencesFile), Web = web, Seed = seed++ });
        GameSettings.Current = GameSettings.For(server.Address) with { ServerFingerprint = server.Fingerprint };
        game.Load(SceneNames.Title);
        return game;
    }

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
