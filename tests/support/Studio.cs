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

    public static Texture Photograph(int width, int height)
    {
        var task = new Task<Texture>(() => (renderer ??= new(new Window(offscreen: true).Gl)).Photograph(width, height));
        Work.Add(task);
        return task.GetAwaiter().GetResult();
    }
}
