using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>An outline to fill or a line to follow. An SVG path string converts to one; y runs down.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    public static implicit operator Shape(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}"));

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Line(float x0, float y0, float x1, float y1) => Through([new(x0, y0), new(x1, y1)]);

    /// <summary>A line bowed sideways by a share of its length.</summary>
    public static Shape Bow(Vector2 from, Vector2 to, float bend) => Build(path =>
    {
        var middle = (from + to) / 2 + new Vector2(to.Y - from.Y, from.X - to.X) * bend;
        path.MoveTo(from.X, from.Y);
        path.QuadTo(middle.X, middle.Y, to.X, to.Y);
    });

    /// <summary>Straight lines from point to point.</summary>
    public static Shape Through(IEnumerable<Vector2> points, bool closed = false) =>
        Build(path => path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed));

    /// <summary>A smooth curve through the points.</summary>
    public static Shape Curve(IReadOnlyList<Vector2> points, bool closed = false) => Build(path =>
    {
        int count = points.Count;
        Vector2 At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        path.MoveTo(points[0].X, points[0].Y);
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            Vector2 leave = At(i) + (At(i + 1) - At(i - 1)) / 6, arrive = At(i + 1) - (At(i + 2) - At(i)) / 6;
            path.CubicTo(leave.X, leave.Y, arrive.X, arrive.Y, At(i + 1).X, At(i + 1).Y);
        }
        if (closed) path.Close();
    });

    /// <summary>A lumpy oval: a stone, a bush, a puddle. Each seed gives another.</summary>
    public static Shape Blob(float x, float y, float radiusX, float radiusY, int seed, float lumpiness = 0.2f, int lumps = 9) =>
        Curve([.. Enumerable.Range(0, lumps).Select(i => new Vector2(x, y)
            + Heading(i * 360f / lumps) * new Vector2(radiusX, radiusY) * (1 + lumpiness * Grain.Smooth(i, 0, seed)))], true);

    /// <summary>The unit vector at an angle: 0 is right, 90 is down.</summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>This shape together with its reflection in the upright line at <paramref name="x"/>.</summary>
    public Shape Mirrored(float x = 0) => this + Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    public Shape Transformed(Matrix3x2 m)
    {
        var moved = new SKPath();
        Path.Transform(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), moved);
        return new Shape(moved);
    }

    /// <summary>Evenly spaced points along each of the shape's separate lines.</summary>
    public IEnumerable<Vector2[]> Trace(float spacing)
    {
        using var measure = new SKPathMeasure(Path, resScale: 4);
        do
        {
            float length = measure.Length;
            if (length <= 0) continue;
            int steps = Math.Max(6, (int)(length / spacing));
            yield return [.. Enumerable.Range(0, steps + 1).Select(i => measure.GetPosition(length * i / steps))
                .Select(point => new Vector2(point.X, point.Y))];
        }
        while (measure.NextContour());
    }

    Shape Combine(Shape other, SKPathOp op) => new(Path.Op(other.Path, op) ?? Path);

    static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new Shape(builder.Detach());
    }
}
