/*
 * Runs the server program in processes of its own, to test what shows only from outside: exit
 * codes, error output, and data that outlives a kill. Run starts each process on the test's one
 * folder and remembers it for Dispose. ExitCode and Refusal wait for commands that end by
 * themselves, while Serve leaves its process running and returns a client for it.
 */
using System.Diagnostics;

namespace Reedwater.Server.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly Scratch data = new();
    readonly List<Process> started = [];

    public void Dispose()
    {
        // Kill only asks for the end, so each process is waited for before the folder they share
        // is disposed.
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
        }
        data.Dispose();
    }

    Process Run(params string[] arguments)
    {
        started.Add(Process.Start(new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. arguments, "--data", data.Folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        return started[^1];
    }

    async Task<int> ExitCode(params string[] arguments)
    {
        var process = Run(arguments);
        // A stack trace has lines that begin this way; a failure must be told without one. The
        // stream is read to its end before the wait, so a full pipe cannot hold the process up.
        Assert.DoesNotContain("   at ", await process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    /// <summary>The one sentence of a command that fails.</summary>
    async Task<string> Refusal(params string[] arguments)
    {
        var process = Run(arguments);
        string told = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(1, process.ExitCode);
        return Assert.Single(told.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    async Task<(Process, PinnedClient)> Serve()
    {
        // Port 0 lets the system pick a free port. Sixteen accounts are what the kill test needs,
        // as its guests join from one machine.
        var process = Run("serve", "--port", "0", "--accounts-per-hour", "16");
        // The first line of output ends with the address and the second with the fingerprint, so
        // the two calls below must keep their order.
        async Task<string> LastWord() => (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
        return (process, new PinnedClient(new Uri(await LastWord()), await LastWord()));
    }

    [Fact]
    public async Task Every_answered_upload_survives_a_kill()
    {
        var (server, client) = await Serve();
        var guests = await Task.WhenAll(Enumerable.Range(0, 16).Select(no => Guest.Join(client.Post, $"device{no}")));
        int total = 0;

        int[] answered = await Task.WhenAll(guests.Select(async guest =>
        {
            for (int serial = 1; ; serial++)
            {
                try
                {
                    await guest.Upload(0, new { Gold = serial });
                }
                catch (HttpRequestException error) when (error.StatusCode is null)
                {
                    // No status means that no answer came, so the last upload known to be answered
                    // is the one before. A refusal carries a status and fails the test.
                    return serial - 1;
                }
                // Interlocked gives the number 500 to one caller only, and the kill lands while
                // other guests' uploads may be under way.
                if (Interlocked.Increment(ref total) == 500) server.Kill();
            }
        }));

        Assert.True(total >= 500);
        (_, client) = await Serve();
        foreach (var (guest, last) in guests.Zip(answered))
        {
            guest.Transport = client.Post;
            // An upload may have been stored though its answer was lost, hence one more than the
            // last answered. With nothing stored, the value counts as 0.
            Assert.InRange((int?)(await guest.Download(0))?["Gold"] ?? 0, last, last + 1);
        }
    }

    [Fact]
    public async Task Grant_reaches_a_running_server_and_mistakes_end_in_a_sentence()
    {
        Assert.Equal(1, await ExitCode("grant", "--admin"));
        Assert.Empty(Directory.GetFiles(data.Folder));

        var (_, client) = await Serve();
        var ann = await Guest.Join(client.Post, "ann");
        Assert.Equal(1, await ExitCode("serve", "--port", $"{client.BaseAddress!.Port}"));
        // With port 0 there can be no clash of ports, so it is the folder in use that stops this
        // one.
        Assert.Contains("already running", await Refusal("serve", "--port", "0"));
        Assert.Equal(1, await ExitCode("grant", "--account", "99", "--admin"));
        // Names no account, and so goes to the only one there is.
        Assert.Equal(0, await ExitCode("grant", "--save-anywhere", "--gold", "500", "--slot", "2"));

        var login = await ann.Login();
        Assert.Equal((1, 0), ((int)login["AnyTime_Save_Flag"]!, (int)login["Admin_Flag"]!));
        Assert.Equal(500, (int)(await ann.Ask("Load_Gold", new { Slot = 2 }))["Gold"]!);
    }
}
