using System.Collections.Concurrent;
using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>A family's pictures side by side under their names, for judging them. Any thread may add to it.</summary>
public sealed class ContactSheet(int cellWidth, int cellHeight, int columns, Pigment? ground = null)
{
    const int Gap = 6, Caption = 16;
    readonly ConcurrentBag<(string Name, SKImage Image)> pictures = [];

    public void Add(string name, Painting painting) => pictures.Add((name, painting.ToImage()));

    /// <summary>Lays the pictures out in the order of their names, each shrunk to its cell if need be.</summary>
    public void Save(string file)
    {
        if (pictures.IsEmpty) return;
        int across = cellWidth + Gap, down = cellHeight + Caption + Gap, rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, pictures.Count) * across + Gap,
            rows * down + Gap));
        using var paint = new SKPaint { IsAntialias = true, Color = ground is { G: < 0.5f } ? Palette.Paper : Palette.Ink };
        surface.Canvas.Clear(ground ?? Palette.Stone);
        foreach (var (index, (name, image)) in pictures.OrderBy(picture => picture.Name, StringComparer.Ordinal).Index())
        {
            float x = Gap + index % columns * across, y = Gap + index / columns * down;
            float scale = Math.Min(1, Math.Min((float)cellWidth / image.Width, (float)cellHeight / image.Height));
            surface.Canvas.DrawImage(image, SKRect.Create(x, y, image.Width * scale, image.Height * scale),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawPath(Painting.Letters(name, x + cellWidth / 2f, y + cellHeight + Caption / 2f, 13).Path, paint);
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode();
        File.WriteAllBytes(file, data.ToArray());
    }
}
