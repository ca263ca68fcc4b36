namespace Reedwater.Game;

/// <summary>A shaded screen for a guide to stand on.</summary>
public sealed class TGuid_Window : SceneWindow<TGuid_Window>
{
    public static Node Build() => Cover(nameof(TGuid_Window), Skin.Shade).With<TGuid_Window>();

    public void Show() => (Node.Active, Node.Box.AnchoredPosition, Node.Scale) = (true, Vector2.Zero, Vector2.One);
}
