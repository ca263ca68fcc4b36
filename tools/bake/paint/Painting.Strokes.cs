using SkiaSharp;

namespace Reedwater.Bake;

// Marks made with the tip of the brush.
public sealed partial class Painting
{
    static readonly Lazy<SKTypeface> Lettering = new(() =>
        Directory.EnumerateFiles("/usr/share/fonts", "LXGWWenKai-Bold.ttf", SearchOption.AllDirectories)
            .Select(file => SKTypeface.FromFile(file)).FirstOrDefault()
        ?? throw new FileNotFoundException("Lettering needs the font LXGW WenKai (package fonts-lxgw-wenkai)."));

    /// <summary>Draws the brush along each line of the shape, one stroke to a line.</summary>
    public void Stroke(Shape path, float width, Pigment? colour = null, Brush? brush = null)
    {
        float half = width * Scale / 2;
        foreach (var points in path.Transformed(transform).Trace(Math.Max(1.5f, half / 4)))
            StrokeOnce(points, half, colour ?? Palette.Ink, brush ?? Brush.Line);
    }

    /// <summary>One pointed touch from (x, y) in a direction: a leaf, a petal, a blade of grass.</summary>
    public void Dab(float x, float y, float length, float degrees, float width, Pigment colour, float bend = 0.1f) =>
        Stroke(Shape.Bow(new(x, y), new Vector2(x, y) + Shape.Heading(degrees) * length, bend), width, colour, Brush.Leaf);

    /// <summary>Flicks drops over an oval, thickest at its middle.</summary>
    public void Spatter(float x, float y, float radiusX, float radiusY, int drops, float size, Pigment colour)
    {
        for (int i = 0; i < drops; i++)
        {
            var at = new Vector2(x, y) + Shape.Heading(Any(0, 360)) * new Vector2(radiusX, radiusY) * MathF.Pow(Any(0, 1), 0.7f);
            float radius = size * Any(0.5f, 1) * Any(0.5f, 1);
            Fill(Shape.Blob(at.X, at.Y, radius, radius * 0.85f, i, 0.3f, 5), colour.Thin(Any(0.6f, 1)));
        }
    }

    /// <summary>Writes a line centred on (x, y), across or downwards.</summary>
    public void Write(string text, float x, float y, float size, Pigment? colour = null, bool downwards = false)
    {
        string[] lines = downwards ? [.. text.Select(letter => letter.ToString())] : [text];
        for (int i = 0; i < lines.Length; i++)
            Wash(Letters(lines[i], x, y + (i - (lines.Length - 1) / 2f) * size * 1.05f, size), colour ?? Palette.Ink,
                rough: Math.Min(2, size * Scale / 90), pool: 0, mottle: 0.15f);
    }

    /// <summary>The outline of a line of text centred on (x, y).</summary>
    public static Shape Letters(string text, float x, float y, float size)
    {
        using var font = new SKFont(Lettering.Value, size);
        return new Shape(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.36f)));
    }

    void StrokeOnce(Vector2[] points, float half, Pigment colour, Brush brush)
    {
        float step = Vector2.Distance(points[0], points[1]), length = step * (points.Length - 1);
        // The hand depends on the stroke, not on its place, so a mark looks the same in every frame and tile.
        int hand = seed + (int)(length * 3.1f + half * 17);
        var radii = new float[points.Length];
        for (int i = 0; i < radii.Length; i++)
            radii[i] = half * brush.WidthAt(i / (radii.Length - 1f))
                * (1 + brush.Wobble * 0.7f * Grain.Smooth(i * step / (12 + half * 5), 0, hand));

        var area = SKRectI.Intersect(Around(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max), radii.Max()), Sheet);
        if (area.Width <= 0 || area.Height <= 0) return;
        var touches = Touch(points, radii, area);
        float hair = 1.1f + half * 0.045f, fray = Math.Min(brush.Dryness > 0 ? 2.2f : 0.7f, half * 0.14f);
        int left = area.Left, top = area.Top, columns = area.Width;
        Cover(area, (x, y) =>
        {
            var (depth, along, across) = touches[(y - top) * columns + x - left];
            if (depth <= 0) return;
            float tooth = grain.Tooth(x, y);
            float cover = Math.Clamp(depth - Fringe + 0.5f + fray * (0.7f * grain.Fibre(x, y, 0) + 0.3f * tooth), 0, 1);
            float streak = 0.65f * Grain.Smooth(across * half / hair, along * length / (30 + half * 7), hand)
                + 0.45f * Grain.Smooth(across * half / (hair * 4), along * length / (50 + half * 6), hand + 1);
            float thirst = brush.Dryness * (0.3f + 1.15f * along * along + 0.45f * across * across);
            if (thirst > 0) cover *= Grain.Ease((streak + 0.3f * tooth + 1.15f - 1.25f * thirst) * 2.6f);
            Put(x, y, colour.Rgb, cover * colour.A * (1 + (0.1f + 0.15f * brush.Dryness) * Math.Min(0, streak + 0.3f)));
        });
    }

    /// <summary>Pixels beyond a stroke's true edge into which it may fray.</summary>
    const float Fringe = 3;

    static SKRectI Around(Vector2 least, Vector2 most, float radius) => SKRectI.Inflate(
        new SKRectI((int)least.X, (int)least.Y, (int)most.X, (int)most.Y), (int)(radius + Fringe + 2),
            (int)(radius + Fringe + 2));

    // For each pixel: how deep inside the stroke's fringe it lies, how far along (0 to 1) and how far across (-1 to 1).
    static (float Depth, float Along, float Across)[] Touch(Vector2[] points, float[] radii, SKRectI area)
    {
        var touches = new (float Depth, float Along, float Across)[area.Width * area.Height];
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Vector2 from = points[i], to = points[i + 1], run = to - from;
            float span = Math.Max(run.Length(), 1e-4f);
            var near = SKRectI.Intersect(area,
                Around(Vector2.Min(from, to), Vector2.Max(from, to), Math.Max(radii[i], radii[i + 1])));
            for (int y = near.Top; y < near.Bottom; y++)
                for (int x = near.Left; x < near.Right; x++)
                {
                    var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                    float t = Math.Clamp(Vector2.Dot(offset, run) / (span * span), 0, 1);
                    float radius = Math.Max(0.05f, float.Lerp(radii[i], radii[i + 1], t));
                    float depth = radius - (offset - run * t).Length() + Fringe - Math.Max(0, 0.5f - radius);
                    ref var touch = ref touches[(y - area.Top) * area.Width + x - area.Left];
                    if (depth <= touch.Depth) continue;
                    float across = (offset.X * run.Y - offset.Y * run.X) / span / radius;
                    touch = (depth, (i + t) / (points.Length - 1), Math.Clamp(across, -1, 1));
                }
        }
        return touches;
    }
}
