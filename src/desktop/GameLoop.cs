using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Reedwater.Desktop;

/// <summary>Steps and draws the stage at its target frame rate, until the game or the player ends it.</summary>
public static class GameLoop
{
    public static void Run(Window window)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        var (input, renderer, watch) = (new WindowInput(window), new Renderer(window.Gl), Stopwatch.StartNew());

        for (double last = 0, due = 0; !Device.IsQuitting && !stop.IsCancellationRequested;)
        {
            double now = watch.Elapsed.TotalSeconds;
            input.Pump();
            Stage.Step(now - last);
            input.FollowTyping();
            renderer.DrawStage(window.Picture);
            window.Present();
            // A line of the log then tells of something that is on the screen.
            Stage.Host.DebugLog?.Flush();

            // Frames are due on a steady beat, so that sleeping a little too long does not slow the rate.
            last = now;
            due = Math.Max(due + 1.0 / Math.Max(1, Device.TargetFrameRate), watch.Elapsed.TotalSeconds);
            SDL.SDL3.SDL_DelayNS((ulong)(Math.Max(0, due - watch.Elapsed.TotalSeconds) * 1e9));
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
