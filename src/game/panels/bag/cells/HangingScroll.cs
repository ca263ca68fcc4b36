namespace Reedwater.Game;

/// <summary>An internal force's rows join up into a hanging scroll: dark silk between two wooden rods.</summary>
static class HangingScroll
{
    public const float Margin = 14;

    static readonly Color Indigo = Color.Hex(0x27323C), Wood = Color.Hex(0x8A5F3C);

    public static Node Silk(Place place) => Picture("Silk", place, null).Tinted(Indigo);

    public static Node Rod(Place place) => Picture("Rod", place, Skin.BarFill).Tinted(Wood);
}
