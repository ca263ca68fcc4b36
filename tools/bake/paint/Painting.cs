using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>A sheet to paint on, clear at first. The same calls and seed always give the same picture.</summary>
/// <param name="period">After how many pixels the paper's grain repeats; a tile gives its own size.</param>
public sealed partial class Painting(int width, int height, int seed = 0, int period = 1400)
{
    // Colours are kept multiplied by their alpha.
    readonly Vector4[] pixels = new Vector4[width * height];
    readonly Grain grain = Grain.Repeating(period);
    readonly List<Stencil> clips = [];
    Matrix3x2 transform = Matrix3x2.Identity;
    bool erasing;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The painter's whim, for scattering things.</summary>
    public Random Whim { get; set; } = new(seed);

    /// <summary>Pixels to one unit of the present coordinates.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    /// <summary>A shape that overlaps the whole sheet on every side, in the present coordinates.</summary>
    public Shape Everything => Shape.Box(-400, -400, Width + 800, Height + 800).Transformed(Inverse);

    SKRectI Sheet => new(0, 0, Width, Height);

    Matrix3x2 Inverse => Matrix3x2.Invert(transform, out var inverse) ? inverse : Matrix3x2.Identity;

    public float Any(float from, float to) => float.Lerp(from, to, Whim.NextSingle());

    /// <summary>Until disposed, coordinates start at (x, y), scaled, turned clockwise and perhaps mirrored.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0, bool mirror = false) =>
        With(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateScale(mirror ? -scale : scale, scale) * Matrix3x2.CreateTranslation(x, y));

    public IDisposable With(Matrix3x2 local)
    {
        var before = transform;
        transform = local * transform;
        return new Undo(() => transform = before);
    }

    /// <summary>Until disposed, paint lands only inside the shape.</summary>
    public IDisposable Inside(Shape shape)
    {
        var clip = Stencil.Of(shape.Transformed(transform), 0, Sheet);
        clips.Add(clip);
        return new Undo(() => clips.Remove(clip));
    }

    /// <summary>Until disposed, every brush lifts paint off and leaves the sheet clear.</summary>
    public IDisposable Erasing()
    {
        erasing = true;
        return new Undo(() => erasing = false);
    }

    /// <summary>Lays another painting on this one with its top left corner at pixel (left, top).</summary>
    public void Lay(Painting other, int left = 0, int top = 0, float strength = 1)
    {
        Cover(SKRectI.Create(left, top, other.Width, other.Height), (x, y) =>
        {
            var pixel = other.pixels[(y - top) * other.Width + x - left];
            if (pixel.W > 0) Put(x, y, pixel.AsVector3() / pixel.W, pixel.W * strength);
        });
    }

    /// <summary>Passes every pixel, with its place, through a function: for tinting, fading and silhouettes.</summary>
    public void Recolour(Func<int, int, Pigment, Pigment> change) => Cover(Sheet, (x, y) =>
    {
        var changed = change(x, y, this[x, y]);
        pixels[y * Width + x] = new Vector4(changed.Rgb * changed.A, changed.A);
    });

    /// <summary>Rounds every channel to a few levels, which the grain hides and which makes a PNG much smaller.</summary>
    public void Posterize(int levels)
    {
        float Step(float value) => MathF.Round(value * levels) / levels;
        Recolour((_, _, colour) => new Pigment(Step(colour.R), Step(colour.G), Step(colour.B), Step(colour.A)));
    }

    public Pigment this[int x, int y] =>
        pixels[y * Width + x] is { W: > 0 } p ? new Pigment(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W) : default;

    /// <summary>A copy that is a whole number of times smaller.</summary>
    public Painting Shrunk(int times)
    {
        var small = new Painting(Width / times, Height / times, seed);
        Cover(new SKRectI(0, 0, small.Width * times, small.Height * times),
            (x, y) => small.pixels[y / times * small.Width + x / times] += pixels[y * Width + x] / (times * times));
        return small;
    }

    public SKImage ToImage()
    {
        var bytes = new byte[pixels.Length * 4];
        Cover(Sheet, (x, y) =>
        {
            var pigment = this[x, y];
            var colour = Vector4.Clamp(new Vector4(pigment.Rgb, pigment.A), Vector4.Zero, Vector4.One) * 255;
            for (int channel = 0; channel < 4; channel++) bytes[(y * Width + x) * 4 + channel] = (byte)(colour[channel] + 0.5f);
        });
        return SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
    }

    /// <summary>Writes a JPEG if the name ends in .jpg, else a PNG.</summary>
    public void Save(string file, int jpegQuality = 82)
    {
        using var image = ToImage();
        using var data = image.Encode(file.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, jpegQuality);
        File.WriteAllBytes(file, data.ToArray());
    }

    void Cover(SKRectI area, Action<int, int> paint)
    {
        area = clips.Aggregate(SKRectI.Intersect(area, Sheet), (shared, clip) => SKRectI.Intersect(shared, clip.Area));
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++) paint(x, y);
    }

    void Put(int x, int y, Vector3 colour, float alpha)
    {
        if (!(alpha > 0.002f)) return;
        alpha = Math.Min(alpha, 1);
        foreach (var clip in clips) alpha *= clip[x, y];
        ref var pixel = ref pixels[y * Width + x];
        pixel = Vector4.Lerp(pixel, erasing ? Vector4.Zero : new Vector4(colour, 1), alpha);
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
