/*
 * Cuts the tile atlas once into separate bitmaps, then serves one map after another with them. For
 * each map it lays the ground tile by tile in pixels, switches the canvas to cell units, draws
 * outlines and labelled marks from the map's layers over that ground, and writes the result as a
 * JPEG. The tiles and a single paint are shared by all draws, so draws must not overlap, and both
 * are held until disposal.
 */
using Reedwater.Game;
using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>Draws a whole map with its roofs off and everything on it marked, for people to judge it by.</summary>
sealed class MapPicture(string atlasFile) : IDisposable
{
    /// <summary>
    /// Margin is in cells, while LongestSide and LargestCell are in pixels.
    /// </summary>
    const int AtlasColumns = 16, Margin = 2, LongestSide = 1800, LargestCell = 32;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKBitmap[] tiles = Cut(atlasFile);
    /// <summary>
    /// The stroke is measured in cells, since the paint is used only once the canvas is scaled: at
    /// 30 pixels a cell it is 3 pixels wide.
    /// </summary>
    readonly SKPaint paint = new() { IsAntialias = true, StrokeWidth = 0.1f };

    /// <summary>
    /// The grid holds one tile number a cell, row after row, Side cells to a row. The file's folder
    /// must exist already, which Workshop.Sheet sees to.
    /// </summary>
    public void Draw(MapSource map, byte[] grid, string file)
    {
        var cells = map.Drawn;
        cells.Inflate(Margin, Margin);
        // The margin may reach past the map's edge, where the grid has no cells to read.
        cells.Intersect(new(0, 0, MapSource.Side, MapSource.Side));
        // Whole pixels a cell leave no seams between tiles: 70 cells give 1800 / 70 = 25, and 20
        // cells would give 90 but are held to 32.
        int scale = Math.Min(LargestCell, LongestSide / Math.Max(cells.Width, cells.Height));
        using var surface = SKSurface.Create(new SKImageInfo(cells.Width * scale, cells.Height * scale));
        var canvas = surface.Canvas;
        var shrunk = Array.ConvertAll(tiles, tile => tile.Resize(new SKSizeI(scale, scale), Smooth));
        for (int row = cells.Top; row < cells.Bottom; row++)
            for (int column = cells.Left; column < cells.Right; column++)
                canvas.DrawBitmap(shrunk[grid[row * MapSource.Side + column]],
                    (column - cells.Left) * scale, (row - cells.Top) * scale, SKSamplingOptions.Default);
        foreach (var tile in shrunk) tile.Dispose();

        // Scaling comes before translating, so the shift counts in cells: with a scale of 25 and
        // Left at 10, column 12 lands at pixel 50, just where its tile was drawn.
        canvas.Scale(scale);
        canvas.Translate(-cells.Left, -cells.Top);
        Things(canvas, map);

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(file, data.ToArray());
    }

    public void Dispose()
    {
        foreach (var tile in tiles) tile.Dispose();
        paint.Dispose();
    }

    static SKBitmap[] Cut(string atlasFile)
    {
        using var atlas = SKImage.FromEncodedData(atlasFile).ToRasterImage(ensurePixelData: true);
        int size = atlas.Width / AtlasColumns;
        // A tile's place in the array is its number, so grid bytes index it directly. Tile 18 is
        // cut from column 2, row 1.
        return [.. Enumerable.Range(0, Tiles.Count)
            .Select(tile => SKRectI.Create(tile % AtlasColumns * size, tile / AtlasColumns * size, size, size))
            .Select(cell => SKBitmap.FromImage(atlas.Subset(cell)))];
    }

    void Things(SKCanvas canvas, MapSource map)
    {
        // Later layers cover earlier ones, so the roofs' outlines lie undermost and people on top.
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
        // Points are relative to the record's position, and the first is repeated at the end
        // because a polygon of points does not close itself.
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
        // Letters are shaped at 24 units and shrunk to three quarters of a cell. The shrinking
        // thins the stroke as well, and Restore keeps it from the next mark.
        const float Size = 24, Shrink = 0.75f / Size;
        if (text.Length == 0) return;
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(Shrink);
        canvas.DrawPath(Painting.Letters(text, 0, 0, Size).Path, Pen(colour, SKPaintStyle.StrokeAndFill));
        canvas.Restore();
    }

    /// <summary>
    /// Recolours the one shared paint, so what it returns holds only until the next call: hand it
    /// straight to a draw call, and neither keep nor dispose it.
    /// </summary>
    SKPaint Pen(SKColor colour, SKPaintStyle style)
    {
        (paint.Color, paint.Style) = (colour, style);
        return paint;
    }
}
