namespace Reedwater.Platform;

/// <summary>The scene that is running, and the ways to find things in it.</summary>
public static class Scenes
{
    public static string Current => Now.Name;
    public static IReadOnlyList<Node> Roots => Now.Root.Children;

    static State Now => Fresh<State>.Value;

    /// <summary>At the start of the next frame, replaces the scene by the one declared with <see cref="SceneAttribute"/>.</summary>
    public static void Load(string name) => Now.Pending = name;

    public static Node Add(Node node) => Now.Root.Adopt(node);

    /// <summary>Adds a node that outlives scene changes.</summary>
    public static Node Keep(Node node)
    {
        Now.Kept.Add(node);
        return Add(node);
    }

    /// <summary>The first active node with the name.</summary>
    public static Node? Find(string name) => Now.Root.Find(name);

    /// <summary>The first made component of exactly this type that still exists, active or not. Quick enough for every frame.</summary>
    public static T? Find<T>() where T : Component =>
        Now.ByType.GetValueOrDefault(typeof(T)) is T { Node.IsDestroyed: false } found ? found : null;

    /// <summary>As <see cref="Find{T}"/>, for a component that the scene must have.</summary>
    public static T The<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene {Current} has no {typeof(T).Name}.");

    /// <summary>Every component of a kind, active or not. Walks the whole scene.</summary>
    public static IEnumerable<T> All<T>() => Now.Root.All<T>();

    internal static void Register(Component component)
    {
        var byType = Now.ByType;
        if (byType.GetValueOrDefault(component.GetType()) is not { Node.IsDestroyed: false }) byType[component.GetType()] = component;
    }

    internal static void LoadPending()
    {
        if (Now.Pending is not { } name) return;
        Now.Pending = null;
        try
        {
            var layout = Templates.SceneLayout(name);
            foreach (var root in Roots.Except(Now.Kept).ToArray()) root.Destroy();
            foreach (var (type, component) in Now.ByType)
                if (component.Node.IsDestroyed) Now.ByType.Remove(type);
            Now.Name = name;
            Log.Debug($"Scene {name}");
            Now.Root.AdoptTogether(layout());
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    sealed class State
    {
        public readonly Node Root = Node.NewStageRoot();
        public readonly HashSet<Node> Kept = [];
        public readonly Dictionary<Type, Component> ByType = [];
        public string Name = "";
        public string? Pending;
    }
}
