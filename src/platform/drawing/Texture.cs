using SkiaSharp;

namespace Reedwater.Platform;

/// <summary>
/// A picture: four bytes to a pixel (red, green, blue, alpha; premultiplied), rows from the top. A picture from a file is
/// decoded only when somebody needs its pixels, so a run without a window never pays for it.
/// </summary>
public sealed class Texture
{
    /// <summary>Decodes the pixels outside the collector's heap.</summary>
    readonly Func<SKBitmap>? source;
    byte[]? pixels;

    /// <summary>A clear picture to paint on.</summary>
    public Texture(int width, int height) : this(width, height, null) => pixels = new byte[width * height * 4];

    Texture(int width, int height, Func<SKBitmap>? source) => (Width, Height, this.source) = (width, height, source);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Draw it with hard pixels instead of smoothing.</summary>
    public bool PointFiltered { get; set; }

    /// <summary>
    /// It is drawn only at its own size or enlarged, so it needs no smaller copies: it keeps a texture of its own, without
    /// them, which a software renderer samples much faster than a shared page whose copies it must choose between.
    /// </summary>
    public bool OnlyEnlarged { get; set; }

    /// <summary>An atlas gets no smaller copies, in which its neighbouring parts would run together.</summary>
    public bool IsAtlas { get; init; }

    /// <summary>Call <see cref="MarkChanged"/> after writing here.</summary>
    public byte[] Pixels => pixels ??= Held(source!());

    /// <summary>
    /// The pixels for one reading, such as an upload. A picture that can be read again and holds no pixels now is decoded
    /// outside the collector's heap, and its pixels are given back as soon as the reading is disposed: a new screen brings
    /// many megabytes of them, which would otherwise wait for a collection.
    /// </summary>
    public PixelReading Read() => pixels is null && source is not null ? new(source()) : new(Pixels);

    /// <summary>The rows that the renderer has not yet seen; empty when End is not above First.</summary>
    public (int First, int End) ChangedRows { get; private set; }

    /// <summary>Reads a PNG or JPEG; null when the bytes are no picture or it has more pixels than allowed.</summary>
    public static Texture? Decode(byte[] file, int mostPixels = 4096 * 4096)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > mostPixels) return null;
        var info = Format(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(info, out byte[] decoded) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, null) { pixels = decoded }
            : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);
    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>The pixel in a column and a row from the top.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), Vertex.Pack(value));
            MarkChanged(y, 1);
        }
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Scaled(int width, int height)
    {
        var copy = new Texture(width, height);
        copy.Paint(this, new(0, 0, width, height));
        return copy;
    }

    /// <summary>Lays a whole picture over a rectangle of this one, counted from the top left.</summary>
    public void Paint(Texture picture, Rect area)
    {
        using var bitmap = new SKBitmap(Format(Width, Height));
        System.Runtime.InteropServices.Marshal.Copy(Pixels, 0, bitmap.GetPixels(), Pixels.Length);
        using (var canvas = new SKCanvas(bitmap))
        using (var image = picture.ToImage())
        {
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(area.X, area.Y, area.Width, area.Height), sampling);
        }
        bitmap.GetPixelSpan().CopyTo(Pixels);
        MarkChanged(0, Height);
    }

    /// <summary>Replaces a block of pixels by a block of another picture. Corners are counted from the top left.</summary>
    public void Copy(Texture from, int fromX, int fromY, int width, int height, int toX, int toY)
    {
        for (int row = 0; row < height; row++)
            Array.Copy(from.Pixels, ((fromY + row) * from.Width + fromX) * 4, Pixels, ((toY + row) * Width + toX) * 4, width * 4);
        MarkChanged(toY, height);
    }

    public void MarkChanged(int firstRow, int rows) => ChangedRows = ChangedRows.End > ChangedRows.First
        ? (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, firstRow + rows))
        : (firstRow, firstRow + rows);

    /// <summary>The renderer has its own copy now, so pixels that can be read again are let go.</summary>
    public void MarkUploaded()
    {
        ChangedRows = default;
        if (source is not null) pixels = null;
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static Texture? Open(string file)
    {
        using var codec = SKCodec.Create(file);
        if (codec is null) return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return new(width, height, () => DecodeOutside(file, width, height));
    }

    /// <summary>A file that can no longer be read gives a clear picture of the size that it had.</summary>
    static SKBitmap DecodeOutside(string file, int width, int height)
    {
        var bitmap = new SKBitmap(Format(width, height));
        using var codec = (long)width * height <= 4096 * 4096 ? SKCodec.Create(file) : null;
        bool isRead = codec is not null && codec.Info.Width == width && codec.Info.Height == height
            && codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        if (!isRead) bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    static byte[] Held(SKBitmap outside)
    {
        using (outside) return outside.GetPixelSpan().ToArray();
    }

    /// <summary>A copy in which every cell of a grid has its edge pixels repeated around it, so that none bleeds into the next.</summary>
    internal Texture WithGutters(int columns, int rows)
    {
        int width = Width / columns, height = Height / rows;
        int spreadWidth = columns * (width + 2), spreadHeight = rows * (height + 2);
        return new(spreadWidth, spreadHeight, Spread) { IsAtlas = true };

        SKBitmap Spread()
        {
            var spread = new SKBitmap(Format(spreadWidth, spreadHeight));
            using (var sheet = Read())
            {
                ReadOnlySpan<byte> from = sheet.Pixels;
                var to = spread.GetPixelSpan();
                for (int y = 0; y < spreadHeight; y++)
                {
                    int fromY = y / (height + 2) * height + Math.Clamp(y % (height + 2) - 1, 0, height - 1);
                    var fromRow = from.Slice(fromY * Width * 4, Width * 4);
                    var toRow = to.Slice(y * spreadWidth * 4, spreadWidth * 4);
                    for (int column = 0; column < columns; column++)
                    {
                        var cell = fromRow.Slice(column * width * 4, width * 4);
                        var spreadCell = toRow.Slice(column * (width + 2) * 4, (width + 2) * 4);
                        cell[..4].CopyTo(spreadCell);
                        cell.CopyTo(spreadCell[4..]);
                        cell[^4..].CopyTo(spreadCell[^4..]);
                    }
                }
            }
            MarkUploaded();
            return spread;
        }
    }

    SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), Pixels);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}

/// <summary>A picture's pixels for one reading (<see cref="Texture.Read"/>); disposing it gives back those decoded for it.</summary>
public sealed class PixelReading : IDisposable
{
    readonly SKBitmap? outside;
    readonly byte[]? held;

    internal PixelReading(SKBitmap outside) => this.outside = outside;
    internal PixelReading(byte[] held) => this.held = held;

    public ReadOnlySpan<byte> Pixels => outside is not null ? outside.GetPixelSpan() : held;

    public void Dispose() => outside?.Dispose();
}
