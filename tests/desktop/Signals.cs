using System.Diagnostics;

namespace Reedwater.Desktop.Tests;

static class Signals
{
    /// <summary>Sends SIGTERM, by the shell's own kill, since a bare system has no other.</summary>
    public static void AskToEnd(this Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        shell.WaitForExit();
    }
}
