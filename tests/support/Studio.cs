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

    public static Texture Photograph(int width, int height)
    {
        var task = new Task<Texture>(() =>
        {
            var shot = (renderer ??= new(new Window(offscreen: true).Gl)).Photograph(width, height);
            DrawCalls = renderer.DrawCalls;
            return shot;
        });
        Work.Add(task);
        return task.GetAwaiter().GetResult();
    }
}
