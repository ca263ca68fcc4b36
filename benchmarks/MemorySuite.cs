using System.Diagnostics;
using System.Runtime.InteropServices;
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
            var highest = HighestMark.Watch();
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
                Report("", $"the highest mark so far held {highest}");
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

/// <summary>
/// Watches the resident memory from another thread, and at its highest mark notes what held it: the collector's heap, the C
/// heaps (in which the software renderer keeps its textures, each in a block of its own), and the files mapped, such as code.
/// </summary>
sealed class HighestMark
{
    readonly long pageSize = Environment.SystemPageSize;
    long resident;
    string held = "nothing yet";

    public static HighestMark Watch()
    {
        var mark = new HighestMark();
        new Thread(mark.Sample) { IsBackground = true, Priority = ThreadPriority.AboveNormal }.Start();
        return mark;
    }

    public override string ToString() => Volatile.Read(ref held);

    void Sample()
    {
        using var statm = File.OpenHandle("/proc/self/statm");
        var text = new byte[128];
        while (true)
        {
            // The second number is of resident pages.
            var numbers = text.AsSpan(0, RandomAccess.Read(statm, text, 0));
            long pages = 0;
            foreach (byte digit in numbers[(numbers.IndexOf((byte)' ') + 1)..])
            {
                if (digit is < (byte)'0' or > (byte)'9') break;
                pages = pages * 10 + digit - '0';
            }
            if (pages * pageSize > resident + (1 << 20))
            {
                resident = pages * pageSize;
                Volatile.Write(ref held, Split(resident));
            }
            Thread.Sleep(2);
        }
    }

    static string Split(long resident)
    {
        long managed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        long files = long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssFile:"))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        string heaps;
        try
        {
            var info = mallinfo2();
            heaps = $", {(long)(info.Arena + info.OwnBlocks) / 1e6:N0} in the C heaps ({(long)info.OwnBlocks / 1e6:N0} in blocks of their own)";
        }
        catch (EntryPointNotFoundException)
        {
            heaps = "";
        }
        return $"{resident / 1e6:N0} MB: {managed / 1e6:N0} in the collector's heap{heaps}, {files / 1e6:N0} in mapped files";
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, OwnBlockCount, OwnBlocks, Unused, FastFree, InUse, Free, Trimmable;
    }

    [DllImport("libc")]
    static extern HeapInfo mallinfo2();
}
