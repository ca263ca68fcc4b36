namespace Reedwater.Platform;

/// <summary>The side from which a partly filled image is shown.</summary>
public enum FillFrom { Left, Right, Bottom, Top }

/// <summary>Shows a sprite, or a plain colour, over its node's rectangle. A sprite with a border is drawn in nine slices.</summary>
public sealed class Image : Visual
{
    /// <summary>Borders are painted at this many pixels to a unit, to stay sharp in a large window.</summary>
    const float BorderDensity = 2;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the pointer stops here. Buttons and the backdrops of windows need it; it holds even when clear.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Fit the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public bool Additive { get; set; }
    public float FillAmount { get; set; } = 1;
    public FillFrom FillFrom { get; set; }

    /// <summary>The offset of a drop shadow, if it has one.</summary>
    public Vector2? Shadow { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var (sprite, rect, color, outerClip) = (Sprite ?? Sprite.Blank, Node.Box.Local, Color * tint, list.Clip);
        if (KeepsAspect)
            rect = Rect.Around(rect.Center, sprite.Area.Size * MathF.Min(rect.Width / sprite.Area.Width, rect.Height / sprite.Area.Height));
        if (FillAmount < 1) list.Clip = outerClip.Intersect(Filled(rect).Transformed(toScreen));
        if (Shadow is { } offset) Draw(list, sprite, rect.Moved(offset), toScreen, Color.Black.WithAlpha(color.A * 0.4f));
        Draw(list, sprite, rect, toScreen, color);
        list.Clip = outerClip;
    }

    Rect Filled(Rect rect)
    {
        var part = rect.Size * Maths.Clamp01(FillAmount);
        return FillFrom switch
        {
            FillFrom.Left => rect with { Width = part.X },
            FillFrom.Right => rect with { X = rect.Max.X - part.X, Width = part.X },
            FillFrom.Bottom => rect with { Height = part.Y },
            _ => rect with { Y = rect.Max.Y - part.Y, Height = part.Y },
        };
    }

    void Draw(DrawList list, Sprite sprite, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        if (sprite.Border == 0)
        {
            list.Add(sprite, rect, toScreen, color, Effect.On(Node), Additive);
            return;
        }
        var (area, border) = (sprite.Area, sprite.Border);
        float rim = MathF.Min(border / BorderDensity, MathF.Min(rect.Width, rect.Height) / 2);
        if (rim <= 0) return;
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.Min + new Vector2(rim), rect.Max - new Vector2(rim), rect.Max];
        ReadOnlySpan<float> us = [area.X, area.X + border, area.Max.X - border, area.Max.X];
        ReadOnlySpan<float> vs = [area.Max.Y, area.Max.Y - border, area.Y + border, area.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
                var to = Rect.Between(new(corners[column].X, corners[row].Y), new(corners[column + 1].X, corners[row + 1].Y));
                list.Add(sprite.Texture, from, to, toScreen, color);
            }
        }
    }
}
