namespace Reedwater.Game;

/// <summary>Stops all taps, either unseen or as a nearly black screen.</summary>
public sealed class TMask_Window : SceneWindow<TMask_Window>
{
    const float ShadowAlpha = 0.9f;

    public static Node Build() => Cover(nameof(TMask_Window), Color.Clear).With<TMask_Window>();

    public void Show(bool shadow)
    {
        Node.Need<Image>().Color = Color.Black.WithAlpha(shadow ? ShadowAlpha : 0);
        if (!Node.Active) Node.Box.AnchoredPosition = Vector2.Zero;
        Node.Active = true;
    }

    public void Hiden() => Hide();
}
