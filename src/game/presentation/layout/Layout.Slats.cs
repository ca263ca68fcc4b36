namespace Reedwater.Game;

public static partial class Layout
{
    /// <summary>A dark row to choose, for light text. Under its glaze, the pure red of a chosen row shows as cinnabar.</summary>
    public static Node Slat(string name, Place place, params ReadOnlySpan<Node> children) =>
        Button(name, place, Skin.Row, [Picture("Glaze", Whole, Skin.Row).Tinted(Skin.Glaze), .. children]).Tinted(Skin.Slat);

    /// <summary>Light text, for a slat or an ink panel.</summary>
    public static Node LightText(string name, Place place, float size = 28, Anchor align = Anchor.Center) =>
        Text(name, place, size, align, Skin.RicePaper);

    /// <summary>The round seal that closes a panel.</summary>
    public static Node CloseButton(Place place, string name = "Cancel_Button") => IconButton(name, place, "close");

    /// <summary>Sits astride the top right corner of a panel.</summary>
    public static Place OnCorner => At(Anchor.TopRight, 34, 34, 68, 68);
}
