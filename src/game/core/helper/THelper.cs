namespace Reedwater.Game;

/// <summary>What every part of the game uses: lookups by name, texts, geometry, settings, sound and ads.</summary>
public static partial class THelper
{
    public const byte b0000 = 0, b0001 = 1, b0010 = 2, b0011 = 3, b0100 = 4, b0101 = 5, b0110 = 6, b0111 = 7;
    public const byte b1000 = 8, b1001 = 9, b1010 = 10, b1011 = 11, b1100 = 12, b1101 = 13, b1110 = 14, b1111 = 15;

    /// <summary>The strip behind the ad banner. It lies over every window, and counts as none.</summary>
    public const string AdStripName = "TAD_Image";

    // Lookups see only active nodes. What is required must be in the layout, so its absence is an error.

    public static Node? Get_SceneObject(string name, bool required = false) =>
        Scenes.Find(name) ?? Missing<Node>(required, $"{name}(game object)");

    public static T? Get_Component<T>(string name, bool required = false) where T : class =>
        Scenes.Find(name)?.Get<T>() ?? Missing<T>(required, $"{name}(game object)");

    public static Node? GetChild_SceneObject(Node parent, string name, bool required = false) =>
        parent.Find(name) ?? Missing<Node>(required, $"{parent.Name} Child {name}(game object)");

    public static T? GetChild_Component<T>(Node parent, string name, bool required = false) where T : class =>
        GetChild_SceneObject(parent, name, required)?.Get<T>() ?? Missing<T>(required, $"{parent.Name} Child {name}");

    public static bool GetActive(Node? node) => node is { ActiveInScene: true };

    public static bool GetActive(Component? component) => component is { Enabled: true, Node.ActiveInScene: true };

    /// <summary>Whether the node is drawn over all its active siblings.</summary>
    public static bool IsTop_Transform(Node node) =>
        node.Parent?.Children.LastOrDefault(sibling => sibling.Active && sibling.Name != AdStripName) == node;

    /// <summary>A key press belongs to the topmost window alone.</summary>
    public static bool GetTop_KeyDown(Node node, Key key) => Input.Pressed(key) && IsTop_Transform(node);

    /// <summary>A secret: never log or show it.</summary>
    public static string Get_Device_ID() => Device.Id;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static void Exit() => Device.Quit();

    static T? Missing<T>(bool required, string what) where T : class =>
        required ? throw new InvalidOperationException($"{what} is null !!!") : null;
}
