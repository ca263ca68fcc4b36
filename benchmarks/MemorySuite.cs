using System.Diagnostics;
using Reedwater.Desktop;
using Reedwater.Server;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Benchmarks;

/// <summary>What a process holds that has the window and the server, and draws a hurried tour of every map and most enemies.</summary>
public sealed class MemorySuite : Suite
{
    /// <summary>The argument that makes this program the tour, in a process that has done nothing else.</summary>
    public const string Alone = "--tour";

    const int Rounds = 5, StepsToAPicture = 30;

    public override string Name => "memory";

    public override void Run()
    {
        using var tour = Process.Start("dotnet", [typeof(MemorySuite).Assembly.Location, Alone]);
        tour.WaitForExit();
    }

    public static int Tour()
    {
        var scratch = Directory.CreateTempSubdirectory("reedwater-");
        using (var server = GameServer.StartAsync(new ServerOptions(scratch.FullName)).Result)
        using (var web = new HttpTransport(server.Address, server.Fingerprint))
        using (var window = new Window(offscreen: true))
        using (var game = Situations.InTheBusiestTown())
        {
            web.Send(new WebCall($"{server.Address}health")).Wait();
            var renderer = new Renderer(window.Gl);
            game.AfterStep = () =>
            {
                if (Clock.Frame % StepsToAPicture != 0) return;
                renderer.DrawStage(window.Picture);
                window.Gl.Finish();
            };
            for (int round = 1; round <= Rounds; round++)
            {
                Wander(game);
                // Read after a collection, so that the garbage of the last few fights does not count as growth.
                long live = GC.GetTotalMemory(forceFullCollection: true);
                using var process = Process.GetCurrentProcess();
                Report($"after {500 * round:N0} map changes and {200 * round} fights",
                    $"{process.WorkingSet64 / 1e6:N0} MB resident, {process.PeakWorkingSet64 / 1e6:N0} MB at most; "
                    + $"{live / 1e6:N1} MB of live objects");
                var (textures, pixels) = renderer.TexturesHeld;
                Report("", $"the renderer holds {textures} textures of {pixels / 1e6:N1} million pixels");
            }
        }
        scratch.Delete(recursive: true);
        return 0;
    }

    static void Wander(Play game)
    {
        for (int change = 0; change < 500; change++)
        {
            Map.OnRpg_MoveTo(change % Maps.Count, 1, Facing.Down);
            game.UntilInControl();
            if (change % 5 > 1) continue;
            State.Level_Up(TGameData.TopLevel);
            Map.OnGame_Combat(change % 23, 1 + change % 50, 3);
            game.Seconds(1);
            game.FightOn().UntilInControl();
        }
        game.Events.Clear();
    }
}
