namespace Reedwater.Game;

/// <summary>A shaded screen for a guide to stand on.</summary>
public sealed class TGuid_Window : SceneWindow<TGuid_Window>
{
    public static Node Build() => Cover(nameof(TGuid_Window), Skin.Shade).With<TGuid_Window>();

    public void Show()
    {
        Node.Active = true;
        Node.Box.AnchoredPosition = Vector2.Zero;
        Node.Scale = Vector2.One;
    }
}
