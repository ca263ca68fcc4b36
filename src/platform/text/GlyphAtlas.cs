using SkiaSharp;

namespace Reedwater.Platform;

/// <summary>The letters drawn so far, each at the very size at which the window shows it, on as many pages as they need.</summary>
sealed class GlyphAtlas
{
    const int Side = 1024, LargestGlyph = 400, MostPages = 6;

    readonly Dictionary<(int CodePoint, int Size, int Stroke), Glyph?> glyphs = new(2048);
    readonly List<Texture> pages = [];
    int page, x, y, rowHeight;

    /// <summary>A full atlas is emptied between frames, never under quads that still point into it.</summary>
    public void BeginFrame()
    {
        if (page < MostPages) return;
        glyphs.Clear();
        page = x = y = rowHeight = 0;
    }

    /// <summary>Null for a letter without ink.</summary>
    /// <param name="stroke">Half pixels by which the letter is thickened on every side.</param>
    public Glyph? Get(int codePoint, int size, int stroke)
    {
        if (glyphs.TryGetValue((codePoint, size, stroke), out var glyph)) return glyph;
        // A number that is shown soon shows other digits in the same place, as a counter counts: all ten come at once.
        if (codePoint is >= '0' and <= '9')
            for (int digit = '0'; digit <= '9'; digit++)
                if (digit != codePoint && !glyphs.ContainsKey((digit, size, stroke)))
                    glyphs[(digit, size, stroke)] = Render(char.ConvertFromUtf32(digit), Math.Min(size, LargestGlyph), stroke);
        return glyphs[(codePoint, size, stroke)] = Render(char.ConvertFromUtf32(codePoint), Math.Min(size, LargestGlyph), stroke);
    }

    Glyph? Render(string letter, int size, int stroke)
    {
        using var font = new SKFont(Font.Face, size) { Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        font.MeasureText(letter, out var ink);
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), stroke / 2 + 2, stroke / 2 + 2);
        if (ink.IsEmpty || Math.Max(bounds.Width, bounds.Height) > Side) return null;

        using var bitmap = new SKBitmap(Texture.Format(bounds.Width, bounds.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawText(letter, -bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);
        }
        var texture = MakeRoom(bounds.Width, bounds.Height);
        for (int row = 0; row < bounds.Height; row++)
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bounds.Width * 4).CopyTo(texture.Pixels.AsSpan(((y + row) * Side + x) * 4));
        texture.MarkChanged(y, bounds.Height);

        var glyph = new Glyph(texture, new(x, y, bounds.Width, bounds.Height), new(bounds.Left, -bounds.Bottom), size);
        x += bounds.Width;
        rowHeight = Math.Max(rowHeight, bounds.Height);
        return glyph;
    }

    /// <summary>Moves on to the next row or page if need be, and returns the page.</summary>
    Texture MakeRoom(int width, int height)
    {
        if (x + width > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Side) (page, x, y, rowHeight) = (page + 1, 0, 0, 0);
        if (page == pages.Count) pages.Add(new(Side, Side) { IsAtlas = true });
        return pages[page];
    }

    /// <param name="Corner">The bottom left of the picture, from the start of the baseline.</param>
    public sealed record Glyph(Texture Page, Rect Area, Vector2 Corner, int Size);
}
