namespace Reedwater.Game;

/// <summary>Covers the screen, below the banner, while the game waits for the server.</summary>
public sealed class TBusy_Window : SceneWindow<TBusy_Window>
{
    public static Node Build() =>
        Cover(nameof(TBusy_Window), Skin.Shade,
            Picture("Seal", Middle(190, 190), Skin.Seal, TBusy_Image.Build("Spinner", Inset(34))).Tinted(Skin.InkBlack))
                .With<TBusy_Window>();

    public void Show() => Open(top: THelper.AD_Height);
}
