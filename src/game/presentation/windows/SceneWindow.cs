namespace Reedwater.Game;

/// <summary>
/// A window of which a scene's layout holds one, under the canvas. It hides itself when it is created, and it never blocks:
/// showing it returns at once, and its buttons act later.
/// </summary>
public abstract class SceneWindow<TSelf> : Component where TSelf : SceneWindow<TSelf>
{
    public static TSelf Instance => Scenes.The<TSelf>();

    /// <summary>False, too, in a scene that has no such window.</summary>
    public static bool Is_Active => Scenes.Find<TSelf>() is { Node.Active: true };

    protected static AudioClip? Show_AudioClip => Assets.Clip("sfx/window_open");

    /// <summary>Hides the window, if the scene has one.</summary>
    public static void Off() => Scenes.Find<TSelf>()?.Hide();

    public virtual void Hide() => Node.Active = false;

    /// <summary>The usual look: a shaded screen, and on it a sheet with "Message_Text" above a line of buttons.</summary>
    protected static Node Dialog(params ReadOnlySpan<Node> buttons) => Cover(typeof(TSelf).Name, Skin.Shade,
        Panel("Sheet", Middle(790, 360), Skin.Paper,
            Paragraph("Message_Text", Inset(56, 36, 56, 130), 32, Anchor.Center).Set<Label>(label => label.Shrinks = true),
            Group("Buttons", FromBottom(44, 72), buttons).With(new Stack { Horizontal = true, Centers = true, Spacing = 48 })));

    /// <summary>A dialog's button, whose label is its name and "_Text".</summary>
    protected static Node MainButton(string name) => SealButton(name, Middle(230, 72), name + "_Text");

    /// <inheritdoc cref="MainButton"/>
    protected static Node OtherButton(string name) => PlainButton(name, Middle(230, 72), name + "_Text");

    /// <summary>Stretches the window over the screen, in front of all else.</summary>
    /// <param name="top">A strip to leave free, for the banner.</param>
    protected void Open(AudioClip? sound = null, float top = 0)
    {
        Log.Debug($"Window {Node.Name}");
        THelper.PlaySound(sound);
        Node.Box.Stretch(top: top);
        Node.ShowInFront();
    }

    /// <summary>Find the window's parts and wire its buttons here.</summary>
    protected virtual void FindParts() { }

    protected sealed override void OnCreate()
    {
        FindParts();
        Node.Active = false;
    }
}
