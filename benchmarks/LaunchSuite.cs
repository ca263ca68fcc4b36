using System.Diagnostics;
using Reedwater.Desktop;

namespace Reedwater.Benchmarks;

/// <summary>The real program with its own server, off screen: how soon it takes input.</summary>
public sealed class LaunchSuite : Suite
{
    /// <summary>The argument that makes this program the empty window which the game is compared with.</summary>
    public const string EmptyWindow = "--empty-window";

    const int Rounds = 7;
    const string Shown = "The window is shown";

    public override string Name => "launch";

    public static int ShowAnEmptyWindow()
    {
        using var window = new Window();
        window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        window.Present();
        Console.Error.WriteLine(Shown);
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    public override void Run()
    {
        var scratch = Directory.CreateTempSubdirectory("reedwater-");
        var rounds = Enumerable.Range(0, Rounds).Select(round => (
            Empty: Start("Reedwater.Benchmarks", [EmptyWindow], Shown),
            Game: Start("Reedwater.Desktop", ["--debug", "--data", Path.Combine(scratch.FullName, $"{round}")], "Window TPrivacyPolicy_Window"))).ToArray();
        scratch.Delete(recursive: true);

        double empty = Median(rounds.Select(round => round.Empty.Milliseconds)), game = Median(rounds.Select(round => round.Game.Milliseconds));
        Report("an empty window", $"{empty:N0} ms");
        Report("a first start, to the privacy window", $"{game:N0} ms: {game / empty:N2} times as long");
        Report("resident memory then", $"{Median(rounds.Select(round => round.Game.Megabytes)):N0} MB");
    }

    static (double Milliseconds, double Megabytes) Start(string program, string[] arguments, string awaitedLine)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        while ((process.StandardError.ReadLine() ?? throw new InvalidOperationException($"{program} ended early.")) != awaitedLine) { }
        var figures = (watch.Elapsed.TotalMilliseconds, process.WorkingSet64 / 1e6);
        process.Kill();
        process.WaitForExit();
        return figures;
    }
}
