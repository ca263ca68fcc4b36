namespace Reedwater.Game;

/// <summary>
/// The banner that names the map for a few seconds after every arrival, high up under the top strip, clear of the faces of
/// those who stand a row or two north of the hero when he arrives.
/// </summary>
public sealed class TMapName : Component
{
    const float FadeSeconds = 0.5f, HoldSeconds = 3;

    Label MapName_Text = null!;
    Image MapName_Image = null!;

    public static TMapName Instance => Scenes.The<TMapName>();

    public static Node Build() => Group("TMapName", At(Anchor.Top, 0, -72, 900, 80),
        Picture("MapName_Image", Middle(0, 0), Skin.Ink),
        Caption("MapName_Text", Whole, 48)).With<TMapName>();

    public void Show(string name)
    {
        MapName_Text.Text = name;
        MapName_Image.Node.Box.Size = new(MapName_Text.PreferredWidth + 32, MapName_Text.PreferredHeight + 32);
        Node.Active = true;
        Start(Linger());
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate()
    {
        MapName_Text = Node.Part<Label>("MapName_Text");
        MapName_Image = Node.Part<Image>("MapName_Image");
        Hiden();
    }

    async Routine Linger()
    {
        await RealTime.Over(FadeSeconds, SetOpacity);
        await RealTime.Hold(HoldSeconds);
        await RealTime.Over(FadeSeconds, t => SetOpacity(1 - t));
        Hiden();
    }

    void SetOpacity(float opacity)
    {
        MapName_Text.Color = MapName_Text.Color.WithAlpha(opacity);
        MapName_Image.Color = MapName_Image.Color.WithAlpha(opacity / 2);
    }
}
