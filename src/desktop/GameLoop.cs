using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Reedwater.Desktop;

/// <summary>Steps and draws the stage at its target frame rate, until the game or the player ends it.</summary>
sealed class GameLoop : IDisposable
{
    readonly Window window;
    readonly WindowInput input;
    readonly Renderer renderer;
    readonly PosixSignalRegistration terminate, interrupt;
    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastFrame;
    volatile bool isStopped;

    public GameLoop(Window window)
    {
        this.window = window;
        input = new WindowInput(window);
        renderer = new Renderer(window.Gl);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    }

    double Now => watch.Elapsed.TotalSeconds;

    public void Run()
    {
        for (double due = Now; !Device.IsQuitting && !isStopped;)
        {
            Frame();
            // Frames are due on a steady beat, so that sleeping a little too long does not slow the rate.
            due = Math.Max(due + 1.0 / Math.Max(1, Device.TargetFrameRate), Now);
            SDL.SDL3.SDL_DelayNS((ulong)(Math.Max(0, due - Now) * 1e9));
        }
    }

    /// <summary>
    /// The first frame, the slowest, since everything in it is used for the first time. Its picture is listed on another thread,
    /// once the stage is set up and has taken its first steps, while this one readies the renderer.
    /// </summary>
    public void FirstFrame(Task settingUp)
    {
        double now = Now;
        var picture = window.Picture;
        var making = settingUp.ContinueWith(setUp =>
        {
            setUp.GetAwaiter().GetResult();
            renderer.ListStage(picture);
        });
        renderer.Warm();
        making.GetAwaiter().GetResult();
        lastFrame = now;
        input.FollowTyping();
        renderer.DrawListed(picture);
        window.Present();
        Stage.Host.DebugLog?.Flush();
    }

    public void Frame()
    {
        double now = Now;
        input.Pump();
        Stage.Step(now - lastFrame);
        lastFrame = now;
        input.FollowTyping();
        renderer.DrawStage(window.Picture);
        window.Present();
        // A line of the log then tells of something that is on the screen.
        Stage.Host.DebugLog?.Flush();
    }

    public void Dispose()
    {
        terminate.Dispose();
        interrupt.Dispose();
    }

    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isStopped = true;
    }
}
