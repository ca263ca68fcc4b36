namespace Reedwater.Platform;

/// <summary>A line of text in the world, centred on its node, set from a font whose letters are sprites.</summary>
/// <param name="letters">The character that each sprite shows; others leave a gap.</param>
public sealed class SpriteText(string letters, Sprite[] sprites) : WorldVisual
{
    public string Text { get; set; } = "";

    /// <summary>The distance between letters, as a fraction of a sprite's width.</summary>
    public float Pitch { get; set; } = 0.75f;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (sprites.Length == 0) return;
        var size = sprites[0].Area.Size / Sprite.PixelsPerUnit;
        for (int i = 0; i < Text.Length; i++)
        {
            int letter = letters.IndexOf(Text[i]);
            var center = new Vector2((i - (Text.Length - 1) / 2f) * size.X * Pitch, 0);
            if (letter >= 0) list.Add(sprites[letter], Rect.Around(center, size), toScreen, Color * tint, additive: Additive);
        }
    }
}
