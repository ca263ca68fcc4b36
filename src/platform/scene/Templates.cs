using System.Reflection;

namespace Reedwater.Platform;

/// <summary>Marks a <c>static Node Build()</c> as the template with the given path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a <c>static Node[] Build()</c> as the layout of the scene with the given name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Builds objects from the templates that the game declares beside its components.</summary>
public static class Templates
{
    static readonly Lock Scanning = new();
    static readonly HashSet<Assembly> Scanned = [];
    static readonly Dictionary<string, Func<Node>> Builders = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, Func<Node[]>> Layouts = [];

    /// <summary>Builds a copy and brings it to life under the parent, or at the top of the scene.</summary>
    public static Node Spawn(string path, Node? parent = null) => parent?.Adopt(Build(path)) ?? Scenes.Add(Build(path));

    /// <summary>Builds a copy that is not yet in the scene.</summary>
    public static Node Build(string path) =>
        Builders.TryGetValue(path, out var build) ? build() : throw new KeyNotFoundException($"There is no template {path}.");

    internal static Func<Node[]> SceneLayout(string name) =>
        Layouts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene {name}.");

    /// <summary>
    /// Finds the templates and scene layouts of the assemblies, once for each. A program may start this on another thread before
    /// <see cref="Stage.Begin"/>, which then waits for it to finish.
    /// </summary>
    public static void Declare(params Assembly[] assemblies)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        lock (Scanning)
            foreach (var method in assemblies.Where(Scanned.Add).SelectMany(a => a.GetTypes()).SelectMany(t => t.GetMethods(Statics)))
            {
                if (method.ReturnType == typeof(Node) && method.GetCustomAttribute<TemplateAttribute>() is { } template)
                    Builders.Add(template.Path, method.CreateDelegate<Func<Node>>());
                else if (method.ReturnType == typeof(Node[]) && method.GetCustomAttribute<SceneAttribute>() is { } scene)
                    Layouts.Add(scene.Name, method.CreateDelegate<Func<Node[]>>());
            }
    }
}
