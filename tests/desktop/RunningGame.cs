/*
 * Starts the desktop program and follows it through the lines it writes to standard error. A
 * handler on another thread gathers them in a list, and the properties read the newest line with a
 * given prefix. Until polls such conditions, and the remaining methods end the process or wait for
 * its end.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Reedwater.Desktop.Tests;

/// <summary>The real program in a process of its own. What it is doing is known only from its debug log.</summary>
sealed class RunningGame : IDisposable
{
    readonly Process process;
    /// <summary>
    /// Shared between the thread that reads the output and the test, so it is touched only under
    /// its own lock.
    /// </summary>
    readonly List<string> log = [];

    public RunningGame(string? display, string data, string? programFolder = null, params (string Name, string Value)[] environment)
    {
        string program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "Reedwater.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", data, "--debug"]) { RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (display, null, "dummy");
        // Set last, so a caller can override the values above.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (log) log.AddRange(line.Data is null ? [] : [line.Data]);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>
    /// A copy, so it can be searched while new lines arrive.
    /// </summary>
    public string[] Log
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    public string Scene => Last("Scene ");
    public bool HasControls => Last("Controls ") == "on";

    /// <summary>
    /// "(12,7)" gives column 12 and row 7; before any such line is logged, the result is (0, 0).
    /// </summary>
    public (int Column, int Row) Cell =>
        Last("Cell ").Trim('(', ')').Split(',') is [var column, var row] ? (int.Parse(column), int.Parse(row)) : default;

    /// <summary>Waits for something, meanwhile doing what a player would do to bring it about.</summary>
    public void Until(Func<bool> condition, Action? nudge = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // With a nudge the pause is longer, giving the game time to respond before the condition
        // is tested and the nudge repeated.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(nudge is null ? 5 : 250))
        {
            if (process.HasExited || watch.Elapsed.TotalSeconds > 90)
                throw new TimeoutException($"It never came to {what}. The log ends:\n{string.Join('\n', Log.TakeLast(15))}");
            nudge?.Invoke();
        }
    }

    public int Terminate()
    {
        process.AskToEnd();
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The game does not end.");
        // The wait with a timeout can return before the last output lines are handled; this one
        // waits for them too.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    string Last(string prefix) => Log.LastOrDefault(line => line.StartsWith(prefix))?[prefix.Length..] ?? "";
}
