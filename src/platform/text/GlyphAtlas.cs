using SkiaSharp;

namespace Reedwater.Platform;

/// <summary>The letters drawn so far, each at the very size at which the window shows it.</summary>
sealed class GlyphAtlas
{
    const int Side = 2048, LargestGlyph = 400;

    readonly Dictionary<(int CodePoint, int Size, int Stroke), Glyph> glyphs = new(2048);
    int x, y, rowHeight;
    bool isFull;

    public Texture Texture => field ??= new(Side, Side) { IsAtlas = true };

    /// <summary>A full atlas is emptied between frames, never under quads that still point into it.</summary>
    public void BeginFrame()
    {
        if (!isFull && y < Side * 3 / 4) return;
        glyphs.Clear();
        (x, y, rowHeight, isFull) = (0, 0, 0, false);
    }

    /// <param name="stroke">Half pixels by which the letter is thickened on every side.</param>
    public Glyph Get(int codePoint, int size, int stroke)
    {
        if (glyphs.TryGetValue((codePoint, size, stroke), out var glyph)) return glyph;
        return glyphs[(codePoint, size, stroke)] = Render(char.ConvertFromUtf32(codePoint), Math.Min(size, LargestGlyph), stroke);
    }

    Glyph Render(string letter, int size, int stroke)
    {
        using var font = new SKFont(Font.Face, size) { Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        font.MeasureText(letter, out var ink);
        if (ink.IsEmpty) return default;
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), stroke / 2 + 2, stroke / 2 + 2);

        if (x + bounds.Width > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (isFull |= y + bounds.Height > Side) return default;
        using var bitmap = new SKBitmap(Texture.Format(bounds.Width, bounds.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawText(letter, -bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);
        }
        for (int row = 0; row < bounds.Height; row++)
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bounds.Width * 4).CopyTo(Texture.Pixels.AsSpan(((y + row) * Side + x) * 4));
        Texture.MarkChanged(y, bounds.Height);

        var glyph = new Glyph(new(x, y, bounds.Width, bounds.Height), new(bounds.Left, -bounds.Bottom), size);
        x += bounds.Width;
        rowHeight = Math.Max(rowHeight, bounds.Height);
        return glyph;
    }

    /// <param name="Corner">The bottom left of the picture, from the start of the baseline.</param>
    public readonly record struct Glyph(Rect Area, Vector2 Corner, int Size);
}
