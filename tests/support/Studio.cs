using System.Collections.Concurrent;
using Reedwater.Desktop;

namespace Reedwater.Testing;

/// <summary>The real renderer, off screen. An OpenGL context belongs to one thread, and tests run on many, so it has its own.</summary>
static class Studio
{
    static readonly BlockingCollection<Task> Work = [];
    static Renderer? renderer;

    static Studio() => new Thread(() =>
    {
        foreach (var task in Work.GetConsumingEnumerable()) task.RunSynchronously();
    })
    { IsBackground = true }.Start();

    /// <summary>The draw calls of the last photograph.</summary>
    public static int DrawCalls { get; private set; }

    public static Texture Photograph(int width, int height, bool leavesOutClearMargins = true) => OnItsThread(renderer =>
    {
        renderer.LeavesOutClearMargins = leavesOutClearMargins;
        var shot = renderer.Photograph(width, height);
        renderer.LeavesOutClearMargins = true;
        DrawCalls = renderer.DrawCalls;
        return shot;
    });

    /// <summary>The textures that the renderer holds, and their pixels.</summary>
    public static (int Textures, long Pixels) TexturesHeld => OnItsThread(renderer => renderer.TexturesHeld);

    /// <summary>As the game makes its first frame: the picture is listed on another thread while the renderer warms up.</summary>
    public static Texture PhotographInHalves(int width, int height)
    {
        var listing = OnItsThread(renderer => Task.Run(() => renderer.ListStage(Window.Letterbox(width, height))));
        OnItsThread(renderer =>
        {
            renderer.Warm();
            return 0;
        });
        listing.GetAwaiter().GetResult();
        return OnItsThread(renderer => renderer.Photograph(width, height, isListed: true));
    }

    static T OnItsThread<T>(Func<Renderer, T> work)
    {
        var task = new Task<T>(() => work(renderer ??= new(new Window(offscreen: true).Gl)));
        Work.Add(task);
        return task.GetAwaiter().GetResult();
    }
}
