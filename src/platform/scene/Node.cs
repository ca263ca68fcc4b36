namespace Reedwater.Platform;

/// <summary>
/// A named object of a scene, with children and components. A new node is inert: it comes to life when it is put under
/// a node of the scene, or into the scene by <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class Node
{
    static readonly List<Node> NoChildren = [];

    /// <summary>Counts the changes of any node's parent or components, so that what is worked out from them can be kept.</summary>
    internal static int Lineage { get; private set; }

    List<Node> children = NoChildren;
    Component[] components = [];
    Node? parent;
    bool active = true;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children) child.Parent = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public ReadOnlySpan<Component> Components => components;
    public string Path => parent is null or { IsStageRoot: true } ? Name : $"{parent.Path}/{Name}";

    /// <summary>Active itself, and under active parents all the way up to the scene.</summary>
    public bool ActiveInScene { get; private set; }

    bool IsStageRoot { get; init; }

    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Setting it keeps the local position, and makes the node the last child.</summary>
    public Node? Parent
    {
        get => parent;
        set
        {
            if (parent == value) return;
            Lineage++;
            parent?.children.Remove(this);
            parent = value;
            if (value?.children == NoChildren) value.children = [];
            value?.children.Add(this);
            RefreshActivity();
        }
    }

    /// <summary>The place among the parent's children. In the user interface, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            parent?.children.Remove(this);
            parent?.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child and returns it.</summary>
    public Node Adopt(Node child)
    {
        child.Parent = this;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        Lineage++;
        Scenes.Register(component);
        if (ActiveInScene) component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adds a component and returns the node, for use in layouts.</summary>
    public Node With<T>() where T : Component, new() => With(new T());

    /// <inheritdoc cref="With{T}"/>
    public Node With(Component component) => Add(component).Node;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The component on this node or the nearest parent that has one.</summary>
    public T? Above<T>() where T : class => Get<T>() ?? parent?.Above<T>();

    /// <summary>The components on this node and all below it, active or not, depth first.</summary>
    public IEnumerable<T> All<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.All<T>()));

    /// <summary>This node or the first below it with the name, depth first. Inactive children are passed over unless asked for.</summary>
    public Node? Find(string name, bool inactiveToo = false)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if ((child.active || inactiveToo) && child.Find(name, inactiveToo) is { } found) return found;
        return null;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        Parent = null;
        Bury();
    }

    public override string ToString() => Path;

    internal static Node NewStageRoot() => new("") { IsStageRoot = true, ActiveInScene = true };

    /// <summary>Adds several children as one: all are active before any is created.</summary>
    internal void AdoptTogether(Node[] newcomers)
    {
        bool wasActive = ActiveInScene;
        ActiveInScene = false;
        foreach (var node in newcomers) node.Parent = this;
        ActiveInScene = wasActive;
        Spread(newcomers);
    }

    void RefreshActivity()
    {
        if (ActiveInScene != ShouldBeActive) Spread([this]);
    }

    bool ShouldBeActive => active && !IsDestroyed && parent is { ActiveInScene: true };

    // Two passes, so that a creation step finds the whole tree in its final state. The steps may switch other nodes,
    // which is why the shared list is used as a stack.
    static void Spread(ReadOnlySpan<Node> roots)
    {
        var changed = Fresh<List<(Component Component, bool Woke)>>.Value;
        int first = changed.Count;
        foreach (var root in roots) root.Mark(changed);
        for (int i = first, end = changed.Count; i < end; i++)
        {
            if (changed[i].Woke) changed[i].Component.Create();
            changed[i].Component.Refresh();
        }
        changed.RemoveRange(first, changed.Count - first);
    }

    void Mark(List<(Component, bool)> changed)
    {
        if (ActiveInScene == ShouldBeActive) return;
        ActiveInScene = !ActiveInScene;
        foreach (var component in components)
        {
            if (!ActiveInScene) component.StopRoutines();
            changed.Add((component, ActiveInScene));
        }
        foreach (var child in children) child.Mark(changed);
    }

    void Bury()
    {
        IsDestroyed = true;
        foreach (var component in components) component.Destroy();
        for (int i = children.Count - 1; i >= 0; i--) children[i].Bury();
    }
}
