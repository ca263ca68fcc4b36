using System.Diagnostics;
using System.Runtime;
using Reedwater.Game;
using Reedwater.Server;

namespace Reedwater.Desktop;

/// <summary>One run of the game: puts the window, the sound, the data folder and a server together, and plays until it ends.</summary>
/// <param name="Server">Null for a server of the game's own.</param>
sealed record Launch(string Data, Uri? Server, string? Fingerprint, bool Debug, Launch.HeadStart Begun)
{
    /// <summary>How long requests under way get to finish when the game quits.</summary>
    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    /// <summary>
    /// More than the game, its server and the runtime allocate until the first frame is on the screen, which is some 21 MB.
    /// </summary>
    const long StartingAllocation = 64 << 20;

    /// <summary>The slow parts of a start that depend on nothing in the command line, begun before it is read.</summary>
    public sealed class HeadStart
    {
        public HeadStart()
        {
            IsUncollected = GC.TryStartNoGCRegion(StartingAllocation);
            // Both ends of the first secure connection wait for the machine's trusted roots, which are slow to read.
            _ = Task.Run(GameServer.ReadTrustedRoots);
            HasFont = Task.Run(() => Font.IsInstalled);
            Declaring = Task.Run(() => Templates.Declare(typeof(Layout).Assembly));
        }

        /// <summary>Tuned to hold little memory, the collector would stop every thread two or three times before the first frame.</summary>
        public bool IsUncollected { get; }

        public Task<bool> HasFont { get; }

        /// <summary>The scenes' layouts, found while the window opens.</summary>
        public Task Declaring { get; }
    }

    public void Play()
    {
        // The own server's first start makes it a certificate, which is the slowest part of its way to the first answer.
        var certificate = Server is null ? GameServer.BeginCertificate(Data) : null;
        string assets = Machine.AssetFolder;
        using var data = new DataFolder(Data);
        // The server and the way to it come up beside the stage and the window, since the stage needs them only to send.
        var connecting = Task.Run(() => Connection.Open(data.Path, Server, Fingerprint, certificate));
        try
        {
            Play(assets, data, connecting);
        }
        finally
        {
            Connection.Close(connecting);
        }
    }

    void Play(string assets, DataFolder data, Task<Connection> connecting)
    {
        var (hasFont, declaring) = (Begun.HasFont, Begun.Declaring);
        using var speaker = new Speaker();
        var host = new Host
        {
            AssetFolder = assets,
            DataFolder = data.Path,
            PrefsFile = new PrefsFile(data["preferences"]),
            DeviceId = data.DeviceId,
            Language = Machine.Language,
            Web = new Connection.Later(connecting),
            Mixer = speaker.Mixer,
            DebugLog = Debug ? new StreamWriter(Console.OpenStandardError()) : null,
            OpenPage = Machine.OpenPage,
        };
        Texture? icon = null;
        // The stage is set up while the window opens, and the server uses the first frame's time to come up.
        var settingUp = Task.Run(() =>
        {
            if (!hasFont.GetAwaiter().GetResult()) return;
            declaring.GetAwaiter().GetResult();
            Stage.Begin(host, typeof(Layout).Assembly);
            OpenPreferences();
            icon = Assets.OptionalSprite("ui/icon")?.Texture;
            _ = icon?.Pixels; // decoded here, while the window's thread is busy
            GameSettings.Current = connecting.GetAwaiter().GetResult().Settings;
            Scenes.Load(SceneNames.Title);
            // The title's first step sends the consent lookup, which need not wait for the window. Its reply is not taken up
            // in the frame after the one that asks, so that frame is taken here too, and the first frames on the screen can.
            Stage.Step(0);
            Stage.Step(0);
        });
        using var window = new Window();
        if (!hasFont.GetAwaiter().GetResult())
            throw new CannotStartException("No Chinese font was found: install LXGW WenKai (on Debian and Ubuntu, fonts-lxgw-wenkai).");
        using var loop = new GameLoop(window);
        loop.FirstFrame(settingUp);
        if (icon is not null) window.SetIcon(icon);
        if (Begun.IsUncollected && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        connecting.GetAwaiter().GetResult().Own?.WaitUntilReady();
        loop.Run();
        Prefs.Save();
        FinishRequests();
    }

    /// <summary>A store that cannot even be read must not be taken for an empty one, and then be written over.</summary>
    static void OpenPreferences()
    {
        try
        {
            Prefs.Open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The save file cannot be read: {error.Message}");
        }
    }

    /// <summary>It takes frames to send an upload that waits behind its slot's delete, so the stage runs on, empty and unseen.</summary>
    static void FinishRequests()
    {
        foreach (var root in Scenes.Roots.Where(root => root.Get<TSend_Cmd>() is null).ToArray()) root.Destroy();
        THelper.StopMusic();
        var pause = TimeSpan.FromMilliseconds(10);
        for (var watch = Stopwatch.StartNew(); TSend_Cmd.IsBusy && watch.Elapsed < Farewell; Thread.Sleep(pause))
            Stage.Step(pause.TotalSeconds);
        Prefs.Save();
    }
}
