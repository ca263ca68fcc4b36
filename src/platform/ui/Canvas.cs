namespace Reedwater.Platform;

/// <summary>The root of a scene's user interface, as large as the screen and drawn over the world.</summary>
public sealed class Canvas : Component
{
    public static Node? Root => Scenes.Find<Canvas>()?.Node;

    /// <summary>The node named "Canvas", for a scene's layout.</summary>
    public static Node Of(params ReadOnlySpan<Node> children)
    {
        var node = new Node("Canvas", children).With<Canvas>();
        node.Box.Size = Device.Screen.Size;
        node.Box.AnchoredPosition = Device.Screen.Center;
        return node;
    }

    /// <summary>The topmost node with an image that blocks the pointer at a point of the screen.</summary>
    public static Node? Hit(Vector2 point) => Root is { } root ? Hit(root, point) : null;

    /// <summary>
    /// Has a hidden part drawn once, unseen, after the next frame, so that what it needs for the first time, its pictures and
    /// its letters, is made ready before the frame that shows it.
    /// </summary>
    public static void Foresee(Node node) => Fresh<Foreseen>.Value.Nodes.Add(node);

    internal static void Draw(DrawList list)
    {
        if (Root is { } root) Draw(root, list, Matrix3x2.Identity, Color.White);
    }

    /// <summary>Lists the parts that <see cref="Foresee"/> was given, as they would look if they were shown, and forgets them.</summary>
    internal static bool DrawForeseen(DrawList list)
    {
        var nodes = Fresh<Foreseen>.Value.Nodes;
        if (nodes.Count == 0) return false;
        foreach (var node in nodes)
            if (!node.IsDestroyed) DrawShown(node, list, node.Parent?.ToWorld ?? Matrix3x2.Identity, Color.White);
        nodes.Clear();
        return true;
    }

    internal static void Draw(Node node, DrawList list, in Matrix3x2 parentToScreen, Color tint)
    {
        if (node.Active) DrawShown(node, list, parentToScreen, tint);
    }

    static void DrawShown(Node node, DrawList list, in Matrix3x2 parentToScreen, Color tint)
    {
        var toScreen = node.ToParent * parentToScreen;
        var (box, outerClip) = (node.BoxIfAny, list.Clip);
        if (box is not null) tint *= box.Tint;
        foreach (var component in node.Components)
            if (component is Visual { Enabled: true } visual) visual.Draw(list, toScreen, tint);
        if (box is { Clips: true }) list.Clip = outerClip.Intersect(box.Local.Transformed(toScreen));
        for (int i = 0; i < node.Children.Count; i++) Draw(node.Children[i], list, toScreen, tint);
        list.Clip = outerClip;
    }

    /// <param name="point">In the space of the node's parent.</param>
    static Node? Hit(Node node, Vector2 point)
    {
        if (!node.Active || !Matrix3x2.Invert(node.ToParent, out var toLocal)) return null;
        point = Vector2.Transform(point, toLocal);
        bool inside = node.BoxIfAny?.Local.Contains(point) ?? false;
        if (!inside && node.BoxIfAny is { Clips: true }) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Hit(node.Children[i], point) is { } hit) return hit;
        return inside && node.Get<Image>() is { Enabled: true, BlocksPointer: true } ? node : null;
    }

    sealed class Foreseen
    {
        public readonly List<Node> Nodes = [];
    }
}
