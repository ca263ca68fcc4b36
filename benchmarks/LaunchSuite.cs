/*
 * Publishes the game and an empty window program with the same settings, then starts the two in
 * turn for seven rounds and times each from its launch to an awaited line on standard error. The
 * medians of the rounds give the start times, their ratio and the game's resident memory. Programs
 * and data share one scratch folder, which has to outlast the last round.
 */
using System.Diagnostics;
using Reedwater.Desktop;

namespace Reedwater.Benchmarks;

/// <summary>The real program with its own server, off screen: how soon it takes input.</summary>
public sealed class LaunchSuite : Suite
{
    const int Rounds = 7;

    /// <summary>What the empty window says once its frame is shown.</summary>
    const string Shown = "The window is shown";

    public override string Name => "launch";

    public override void Run()
    {
        var scratch = Directory.CreateTempSubdirectory("reedwater-");
        string program = Publish(Path.Combine("src", "desktop"), Path.Combine(scratch.FullName, "game"), "Reedwater.Desktop");
        string empty = Publish(Path.Combine("benchmarks", "window"), Path.Combine(scratch.FullName, "window"), "Reedwater.EmptyWindow");
        // ToArray runs the rounds here and once. Left lazy, the query would start the programs
        // anew for each median below, after their folder is gone. Each round gives the game a data
        // folder of its own, so that every start is a first one.
        var rounds = Enumerable.Range(0, Rounds).Select(round => (
            Empty: Start(empty, [], Shown),
            Game: Start(program, ["--debug", "--data", Path.Combine(scratch.FullName, $"{round}")], "Window TPrivacyPolicy_Window"))).ToArray();
        scratch.Delete(recursive: true);

        double window = Median(rounds.Select(round => round.Empty.Milliseconds)), game = Median(rounds.Select(round => round.Game.Milliseconds));
        Report("an empty window, published as the game is", $"{window:N0} ms");
        Report("a first start, to the privacy window", $"{game:N0} ms: {game / window:N2} times as long");
        Report("each round, empty window and game", string.Join(", ", rounds.Select(round => $"{round.Empty.Milliseconds:N0}/{round.Game.Milliseconds:N0}")));
        Report("resident memory then", $"{Median(rounds.Select(round => round.Game.Megabytes)):N0} MB");
    }

    /// <summary>Builds a project as play.sh builds the game, compiled ahead of time with the runtime, and returns its program.</summary>
    static string Publish(string project, string folder, string name)
    {
        // Climbs from the build output to the nearest folder that holds play.sh, so the benchmarks
        // have to run from inside the repository.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "play.sh"))) repository = repository.Parent!;
        using var publish = Process.Start("dotnet", [
            "publish", Path.Combine(repository.FullName, project), "-c", "Release", "--use-current-runtime", "--self-contained", "true",
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "-o", folder, "-v", "quiet"]);
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException($"{name} could not be published.");
        return Path.Combine(folder, name);
    }

    static (double Milliseconds, double Megabytes) Start(string program, string[] arguments, string awaitedLine)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardError = true;
        // These SDL drivers need neither a display nor a sound device.
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // The line has to match in full. A null means that the stream has ended, so a program that
        // quits early raises an error and does not leave the loop spinning.
        while ((process.StandardError.ReadLine() ?? throw new InvalidOperationException($"{Path.GetFileName(program)} ended early.")) != awaitedLine) { }
        // Both figures are taken before the kill, because the working set can only be read from a
        // living process.
        var figures = (watch.Elapsed.TotalMilliseconds, process.WorkingSet64 / 1e6);
        process.Kill();
        // Kill does not wait for the end. Without this the old process could still run into the
        // next start's time, or hold files in the scratch folder.
        process.WaitForExit();
        return figures;
    }
}
