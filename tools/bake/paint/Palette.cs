/*
 * Names opaque colours as 0xRRGGBB numbers, which Pigment's implicit conversion splits into
 * channels from 0 to 1 with A at 1; Thin gives a weaker one.
 */
namespace Reedwater.Bake;

/// <summary>The game's colours: paper, ink and muted minerals. Cinnabar is kept for what matters.</summary>
public static class Palette
{
    public static readonly Pigment White = 0xFFFFFF;
    /// <summary>
    /// Pigment.Lighter mixes towards this, so a change here shifts every lightened colour too.
    /// </summary>
    public static readonly Pigment Shell = 0xFBF6EA;
    public static readonly Pigment Paper = 0xF0E5CC;
    public static readonly Pigment OldPaper = 0xDDCBA4;
    /// <summary>
    /// Pigment.Darker mixes towards this and keeps the alpha of the colour being darkened.
    /// </summary>
    public static readonly Pigment Ink = 0x1E1C20;
    public static readonly Pigment Slate = 0x4B535C;
    public static readonly Pigment Stone = 0x99978C;
    /// <summary>
    /// The red byte 0xB9 is 185, so R becomes 185 / 255, about 0.73.
    /// </summary>
    public static readonly Pigment Cinnabar = 0xB93A28;
    public static readonly Pigment Rouge = 0xD9838A;
    public static readonly Pigment Plum = 0x6C4666;
    public static readonly Pigment Indigo = 0x2C4262;
    public static readonly Pigment Azurite = 0x44789A;
    public static readonly Pigment River = 0x86B0B0;
    public static readonly Pigment Malachite = 0x4E8A74;
    public static readonly Pigment Pine = 0x2D4F42;
    public static readonly Pigment Moss = 0x76874C;
    public static readonly Pigment Willow = 0xB2BC82;
    public static readonly Pigment Gold = 0xDDAC48;
    public static readonly Pigment Ochre = 0xBC8850;
    public static readonly Pigment Umber = 0x6A4932;
    public static readonly Pigment Skin = 0xF0D0AC;
}
