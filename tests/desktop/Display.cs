using System.Diagnostics;

namespace Reedwater.Desktop.Tests;

/// <summary>An X server of the tests' own, with a mouse and a keyboard to work.</summary>
public sealed class Display : IDisposable
{
    readonly Process server;

    public Display()
    {
        // The screen is as large as the window, so a place on the one is the same place on the other.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x800x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>In pixels from the top left.</summary>
    public void Click((int X, int Y) at) => Do($"mousemove {at.X} {at.Y} mousedown 1 sleep 0.01 mouseup 1");

    public void Tap(string key) => Do($"key {key}");

    /// <summary>Any commands of xdotool.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
    }
}
