namespace Reedwater.Game;

/// <summary>The look of the interface: its inks and its painted parts.</summary>
public static class Skin
{
    public static readonly Color InkBlack = Color.Hex(0x23201C), FadedInk = Color.Hex(0x6B6356), RicePaper = Color.Hex(0xF3EAD6);
    public static readonly Color Cinnabar = Color.Hex(0xB93A26), Ochre = Color.Hex(0xD2A14A);
    public static readonly Color Jade = Color.Hex(0x5E8F6C), Azurite = Color.Hex(0x46739A);

    /// <summary>What lies between a window and the scene behind it.</summary>
    public static readonly Color Shade = Color.Hex(0x14110E, 0.6f);

    /// <summary>The two coats of a row to choose; see <see cref="Layout.Slat"/>.</summary>
    public static readonly Color Slat = Color.Hex(0x1C1428), Glaze = Color.Hex(0x54785A, 0.4f);

    /// <summary>The text of a row that cannot be chosen: a grey that can still be read on red.</summary>
    public static readonly Color Unavailable = Color.Hex(0xA4A4A4);

    /// <summary>A rice-paper panel, for ink text.</summary>
    public static Sprite? Paper => Sliced("paper", 48);

    /// <summary>A dark panel, for light text.</summary>
    public static Sprite? Ink => Sliced("ink", 48);

    public static Sprite? Frame => Sliced("frame", 48);

    /// <summary>A cinnabar button, for light text.</summary>
    public static Sprite? SealButton => Sliced("button", 32);

    public static Sprite? PlainButton => Sliced("button_plain", 32);

    /// <summary>Nearly white, so that it takes any tint.</summary>
    public static Sprite? Row => Sliced("row", 32);

    public static Sprite? Field => Sliced("field", 32);
    public static Sprite? BarFrame => Sliced("bar_frame", 14);
    public static Sprite? BarFill => Sliced("bar_fill", 14);
    public static Sprite? Seal => Assets.Sprite("ui/seal");
    public static Sprite? Ring => Assets.Sprite("ui/ring");
    public static Sprite? Knob => Assets.Sprite("ui/knob");

    /// <summary>A white sweep of the brush, to tint and put behind a title.</summary>
    public static Sprite? Stroke => Assets.Sprite("ui/stroke");

    public static Sprite? Backdrop => Assets.Sprite("ui/backdrop");

    /// <summary>A white brush drawing from assets/resources/icons.</summary>
    public static Sprite? Icon(string name) => Assets.Sprite("icons/" + name);

    static Sprite? Sliced(string name, int border) => Assets.Sprite("ui/" + name) is { } sprite ? sprite with { Border = border } : null;
}
