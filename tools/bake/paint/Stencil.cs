using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>How much of each pixel of an area a shape covers, 0 to 1.</summary>
sealed class Stencil(SKRectI area, float[] cover)
{
    readonly int left = area.Left, top = area.Top, width = area.Width, height = area.Height;

    public SKRectI Area => area;

    public float this[int x, int y] =>
        (uint)(x - left) < width && (uint)(y - top) < height ? cover[(y - top) * width + x - left] : 0;

    /// <summary>Cuts the stencil of a shape given in pixels, with a margin around it, as far as it nears the sheet.</summary>
    public static Stencil Of(Shape shape, float margin, SKRectI sheet)
    {
        int reach = (int)margin + 2;
        var area = SKRectI.Intersect(
            SKRectI.Inflate(SKRectI.Round(shape.Bounds), reach, reach), SKRectI.Inflate(sheet, reach, reach));
        if (area.Width <= 0 || area.Height <= 0) return new Stencil(SKRectI.Empty, []);

        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(shape.Path, paint);
        var bytes = bitmap.GetPixelSpan();
        var cover = new float[area.Width * area.Height];
        for (int i = 0; i < cover.Length; i++) cover[i] = bytes[i] / 255f;
        return new Stencil(area, cover);
    }

    public float Between(float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        return float.Lerp(
            float.Lerp(this[x0, y0], this[x0 + 1, y0], x - x0), float.Lerp(this[x0, y0 + 1], this[x0 + 1, y0 + 1], x - x0),
                y - y0);
    }

    /// <summary>The stencil with its edge spread about <paramref name="radius"/> pixels each way.</summary>
    public Stencil Blurred(float radius)
    {
        int reach = Math.Max(1, (int)(radius / 2));
        float[] result = [.. cover], turned = new float[cover.Length];
        for (int pass = 0; pass < 2; pass++)
        {
            SmearAndTurn(result, turned, width, height, reach);
            SmearAndTurn(turned, result, height, width, reach);
        }
        return new Stencil(area, result);
    }

    // Averages along rows and writes them as columns, so that a second call does the other direction.
    static void SmearAndTurn(float[] from, float[] to, int columns, int rows, int reach)
    {
        for (int row = 0; row < rows; row++)
        {
            var line = from.AsSpan(row * columns, columns);
            float sum = 0;
            for (int i = -reach; i < columns; i++)
            {
                if (i + reach < columns) sum += line[i + reach];
                if (i - reach > 0) sum -= line[i - reach - 1];
                if (i >= 0) to[i * rows + row] = sum / (2 * reach + 1);
            }
        }
    }
}
