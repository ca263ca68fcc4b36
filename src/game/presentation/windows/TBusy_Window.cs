namespace Reedwater.Game;

/// <summary>Covers the screen, below the banner, while the game waits for the server.</summary>
public sealed class TBusy_Window : SceneWindow<TBusy_Window>
{
    public static Node Build() =>
        Cover(nameof(TBusy_Window), Skin.Shade, TBusy_Image.Build("Spinner", Middle(110, 110))).With<TBusy_Window>();

    public void Show() => Open(top: THelper.AD_Height);
}
