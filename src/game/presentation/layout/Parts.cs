namespace Reedwater.Game;

/// <summary>What components do with the nodes of their layouts.</summary>
public static class Parts
{
    /// <summary>A node that the layout must have, at or below this one. Look it up in the creation step, while all are active.</summary>
    public static Node Part(this Node node, string name) => THelper.GetChild_SceneObject(node, name, true)!;

    /// <inheritdoc cref="Part(Node, string)"/>
    public static T Part<T>(this Node node, string name) where T : Component => THelper.GetChild_Component<T>(node, name, true)!;

    /// <summary>Finds a button and gives it something to do.</summary>
    public static Button OnClick(this Node node, string name, Action action)
    {
        var button = node.Part<Button>(name);
        button.Clicked += action;
        return button;
    }

    /// <summary>Activates the node and draws it over its siblings.</summary>
    public static void ShowInFront(this Node node)
    {
        node.Active = true;
        node.BringToFront();
    }
}
