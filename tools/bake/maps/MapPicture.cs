using Reedwater.Game;
using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>Draws a whole map with its roofs off and everything on it marked, for people to judge it by.</summary>
sealed class MapPicture(string atlasFile, ILookup<string, MapTile> catalogue) : IDisposable
{
    const int AtlasColumns = 16, Margin = 2, LongestSide = 1800, LargestCell = 32;

    readonly SKImage? atlas = File.Exists(atlasFile) ? SKImage.FromEncodedData(atlasFile).ToRasterImage(true) : null;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeWidth = 0.1f };

    public void Draw(MapSource map, byte[] grid, string file)
    {
        var cells = map.Drawn;
        cells.Inflate(Margin, Margin);
        cells.Intersect(new(0, 0, MapSource.Side, MapSource.Side));
        int scale = Math.Min(LargestCell, LongestSide / Math.Max(cells.Width, cells.Height));
        using var surface = SKSurface.Create(new SKImageInfo(cells.Width * scale, cells.Height * scale));
        var canvas = surface.Canvas;
        canvas.Scale(scale);
        canvas.Translate(-cells.Left, -cells.Top);

        for (int row = cells.Top; row < cells.Bottom; row++)
            for (int column = cells.Left; column < cells.Right; column++)
                Tile(canvas, grid[row * MapSource.Side + column], SKRect.Create(column, row, 1, 1));
        Things(canvas, map);

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(file, data.ToArray());
    }

    public void Dispose()
    {
        atlas?.Dispose();
        paint.Dispose();
    }

    void Tile(SKCanvas canvas, int number, SKRect cell)
    {
        if (atlas is null)
        {
            Sketch(canvas, catalogue.SelectMany(tiles => tiles).First(tile => tile.Number == number), cell);
            return;
        }
        int size = atlas.Width / AtlasColumns;
        var source = SKRect.Create(number % AtlasColumns * size, number / AtlasColumns * size, size, size);
        using var tile = atlas.Subset(SKRectI.Round(source));
        canvas.DrawImage(tile, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Until the tiles are baked: the ground's colour, and a dark spot on what is solid.</summary>
    void Sketch(SKCanvas canvas, MapTile tile, SKRect cell)
    {
        uint ground = tile.Ground switch
        {
            "water" => tile.Kind == "passable" ? 0xFFA08050 : 0xFF6090B0,
            "grass" => 0xFFA0B880,
            "swamp" => 0xFF9070A0,
            "rock" or "brick" or "roof" or "dark" => 0xFF303030,
            "cloud" or "plaster" => 0xFFF0F0F0,
            "earth" or "boards" => 0xFFD0B080,
            _ => 0xFFB0B0A8,
        };
        canvas.DrawRect(cell, Pen(ground, SKPaintStyle.Fill));
        if (tile.Kind != "passable" && !tile.IsWall && tile.Ground is not ("water" or "cloud"))
            canvas.DrawCircle(cell.MidX, cell.MidY, 0.45f, Pen(tile.Name == "mountain" ? 0xFF605850 : 0xFF305030, SKPaintStyle.Fill));
    }

    void Things(SKCanvas canvas, MapSource map)
    {
        foreach (var roof in map.Roofs.Dict.Values) Outline(canvas, roof, roof.Points, SKColors.SlateGray, "");
        foreach (var area in map.Areas.Dict.Values) Outline(canvas, area, area.Points, SKColors.Crimson, $"{area.Id}");
        foreach (var warp in map.Warps.Dict.Values) Outline(canvas, warp, warp.Points, SKColors.Blue, $"{warp.MoveTo_MapNo}");
        foreach (var point in map.Points) Mark(canvas, point.Position, SKColors.DeepSkyBlue, $"{point.Id}");
        foreach (var door in map.Doors.Dict.Values) Mark(canvas, door.Position, SKColors.SaddleBrown, $"{door.Id}", width: 2);
        foreach (var chest in map.Chests.Dict.Values) Mark(canvas, chest.Position, SKColors.Goldenrod, $"{chest.Id}");
        foreach (var thing in map.Objects.Dict.Values) Mark(canvas, thing.Position, SKColors.Purple, $"{thing.Id}");
        foreach (var person in map.People.Dict.Values)
            Mark(canvas, person.Position, person.Event ? SKColors.HotPink : SKColors.Red, $"{person.Id}");
    }

    void Outline(SKCanvas canvas, LayerRecord record, List<Vector2> points, SKColor colour, string label)
    {
        var corners = points.Append(points[0]).Select(point => (SKPoint)MapSource.ToCells(record.Position + point));
        canvas.DrawPoints(SKPointMode.Polygon, [.. corners], Pen(colour, SKPaintStyle.Stroke));
        Label(canvas, MapSource.ToCells(record.Position), colour, label);
    }

    void Mark(SKCanvas canvas, Vector2 place, SKColor colour, string label, float width = 0.9f)
    {
        var at = MapSource.ToCells(place);
        canvas.DrawRoundRect(SKRect.Create(at.X - width / 2, at.Y - 0.45f, width, 0.9f), 0.3f, 0.3f, Pen(colour, SKPaintStyle.Fill));
        Label(canvas, at, SKColors.White, label);
    }

    void Label(SKCanvas canvas, Vector2 at, SKColor colour, string text)
    {
        const float Size = 24, Shrink = 0.75f / Size;
        if (text.Length == 0) return;
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(Shrink);
        canvas.DrawPath(Painting.Letters(text, 0, 0, Size).Path, Pen(colour, SKPaintStyle.StrokeAndFill));
        canvas.Restore();
    }

    SKPaint Pen(SKColor colour, SKPaintStyle style)
    {
        (paint.Color, paint.Style) = (colour, style);
        return paint;
    }
}
