using SkiaSharp;
using static Reedwater.Content.Tests.Faults;

namespace Reedwater.Content.Tests;

/// <summary>A landmark's picture is larger than its foot: what it shows as walls and roofs must be solid.</summary>
public class LandmarkTests
{
    static readonly Workshop Shop = new(Workshop.FindRoot());

    /// <summary>
    /// Where a town's, a village's, a temple's, a cave's or an archway's picture paints over a cell, one can walk there on
    /// its way in alone: its own foot, the road or bridge that leads into it, or where a warp lies. Anywhere else the hero
    /// would stand on its wall, drawn over it from the front and hidden by it from behind.
    /// </summary>
    [Fact]
    public void No_one_walks_where_a_landmarks_picture_paints_but_on_its_way_in()
    {
        var marks = new MapMarks();
        marks.Read(File.ReadAllText(Shop.Resource("map/marks.txt")));
        NoneOf(
            from map in Ground.All
            from cell in Enumerable.Range(0, 128 * 128)
            let column = cell % 128
            let row = cell / 128
            let landmark = Dressing.StandingOn(map.TileAt(column, row).Number)
            where landmark is { IsLandmark: true }
            let name = LandmarkGround.PictureOf(landmark.Value, marks.All, map.Number, column, row)
            from under in Painted(name, column, row, landmark.Value.Cells)
            let tile = map.TileAt(under.Column, under.Row)
            where tile.Kind == "passable"
                && !(under.Row == row && under.Column >= column && under.Column < column + landmark.Value.Cells)
                && tile.Name is not ("road" or "bridge-ns" or "bridge-ew")
                && !map.Warps.Values.Any(warp => Overlaps(warp, under.Column, under.Row))
            select $"map {map.Number}: {name} at {column},{row} paints over {tile.Name} at {under.Column},{under.Row}");
    }

    /// <summary>
    /// An archway faces the viewer, its posts at the sides of its cell: one walks in under its beam from the south or the
    /// north. From the east or the west the hero would walk into a post, drawn over it until the map changes.
    /// </summary>
    [Fact]
    public void An_archway_is_walked_into_under_its_beam_and_not_past_a_post() => NoneOf(
        from map in Ground.All
        from cell in Enumerable.Range(0, 128 * 128)
        let column = cell % 128
        let row = cell / 128
        where map.TileAt(column, row).Name == "archway"
        from side in new[] { -1, 1 }
        where column + side is >= 0 and < 128 && map.TileAt(column + side, row).Kind == "passable"
        select $"map {map.Number}: the archway at {column},{row} is open to the {(side < 0 ? "west" : "east")}");

    /// <summary>
    /// A picture counts as over a cell where it paints a tenth of it: not where its faint shadow lies, nor where a sliver
    /// of it strays in. Here a two-cell foot at 10,10 under a picture of 256 pixels, 80 to a cell.
    /// </summary>
    [Fact]
    public void A_picture_is_over_the_cells_that_it_paints_and_not_under_its_shadow_or_a_sliver()
    {
        using var picture = new SKBitmap(256, 256);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = new SKColor(40, 40, 40, 60) };
            canvas.DrawRect(0, 200, 48, 56, paint);
            paint.Color = SKColors.Black;
            // From 0.6 of a cell past the picture's left edge to 2.6, and from 1.65 cells below its top to its foot.
            canvas.DrawRect(48, 132, 160, 112, paint);
            canvas.DrawRect(208, 0, 4, 256, paint);
        }
        Assert.Equal([(10, 9), (10, 10), (11, 9), (11, 10)], LandmarkGround.Under(picture, 10, 10, 2));
    }

    static IEnumerable<(int Column, int Row)> Painted(string name, int column, int row, int cells)
    {
        using var picture = SKBitmap.Decode(Shop.Resource(name));
        Assert.NotNull(picture);
        return [.. LandmarkGround.Under(picture, column, row, cells)
            .Where(at => at is { Column: >= 0 and < 128, Row: >= 0 and < 128 })];
    }

    static bool Overlaps(TActTag_Data warp, int column, int row)
    {
        var corners = warp.Points.Select(corner => MapSource.ToCells(warp.Position + corner)).ToList();
        var (least, most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return least.X < column + 1 && most.X > column && least.Y < row + 1 && most.Y > row;
    }
}
