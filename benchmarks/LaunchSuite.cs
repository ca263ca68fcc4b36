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
        string program = Publish(Path.Combine(scratch.FullName, "game"));
        var rounds = Enumerable.Range(0, Rounds).Select(round => (
            Empty: Start(Path.Combine(AppContext.BaseDirectory, "Reedwater.Benchmarks.dll"), [EmptyWindow], Shown),
            Game: Start(program, ["--debug", "--data", Path.Combine(scratch.FullName, $"{round}")], "Window TPrivacyPolicy_Window"))).ToArray();
        scratch.Delete(recursive: true);

        double empty = Median(rounds.Select(round => round.Empty.Milliseconds)), game = Median(rounds.Select(round => round.Game.Milliseconds));
        Report("an empty window", $"{empty:N0} ms");
        Report("a first start, to the privacy window", $"{game:N0} ms: {game / empty:N2} times as long");
        Report("resident memory then", $"{Median(rounds.Select(round => round.Game.Megabytes)):N0} MB");
    }

    /// <summary>Builds the game as play.sh does, compiled ahead of time with the runtime, and returns its program.</summary>
    static string Publish(string folder)
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "play.sh"))) repository = repository.Parent!;
        using var publish = Process.Start("dotnet", [
            "publish", Path.Combine(repository.FullName, "src", "desktop"), "-c", "Release", "--use-current-runtime", "--self-contained", "true",
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "-o", folder, "-v", "quiet"]);
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException("The game could not be published.");
        return Path.Combine(folder, "Reedwater.Desktop");
    }

    /// <param name="program">An assembly, which the dotnet host starts, or a program of its own.</param>
    static (double Milliseconds, double Megabytes) Start(string program, string[] arguments, string awaitedLine)
    {
        var start = program.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo("dotnet", [program, .. arguments])
            : new ProcessStartInfo(program, arguments);
        start.RedirectStandardError = true;
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        while ((process.StandardError.ReadLine() ?? throw new InvalidOperationException($"{Path.GetFileName(program)} ended early.")) != awaitedLine) { }
        var figures = (watch.Elapsed.TotalMilliseconds, process.WorkingSet64 / 1e6);
        process.Kill();
        process.WaitForExit();
        return figures;
    }
}
