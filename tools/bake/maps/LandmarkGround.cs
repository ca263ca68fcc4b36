using Reedwater.Game;
using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>
/// The open ground under the landmarks' pictures, which is made solid where a picture shows its place: no one stands on a
/// town's wall or roof, to be drawn over it from the front and hidden by it from behind. Where a picture leaves the grass
/// in view, the grass stays open to walk on.
/// </summary>
public static class LandmarkGround
{
    const int CellPixels = TileBaker.Size;

    /// <summary>How much of a cell a picture must paint, against the grass that it leaves in view, to count as over it.</summary>
    const float Least = 0.1f;

    /// <summary>The open ground that one walks over.</summary>
    static readonly string[] Open = ["grass", "flowers", "tall-grass", "leaves", "petals"];

    /// <summary>
    /// The cells that a landmark's picture paints over, its foot's left cell at this one: those where its paint, shadow
    /// and haze aside, covers <see cref="Least"/> of the cell or more.
    /// </summary>
    public static IEnumerable<(int Column, int Row)> Under(SKBitmap picture, int column, int row, int cells)
    {
        float left = column + cells / 2f - picture.Width / 2f / CellPixels;
        float top = row + 1 + (Dressing.FootPixels - picture.Height) / (float)CellPixels;
        var painted = new Dictionary<(int Column, int Row), int>();
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
                if (picture.GetPixel(x, y).Alpha >= 128)
                {
                    var cell = ((int)MathF.Floor(left + (x + 0.5f) / CellPixels),
                        (int)MathF.Floor(top + (y + 0.5f) / CellPixels));
                    painted[cell] = painted.GetValueOrDefault(cell) + 1;
                }
        return painted.Where(cell => cell.Value >= Least * CellPixels * CellPixels).Select(cell => cell.Key).Order();
    }

    /// <summary>The picture of the landmark whose foot's left cell this is: the place's own, or its tile's.</summary>
    public static string PictureOf(Dressing.Standing landmark, IEnumerable<MapMarks.Mark> marks, int mapNo, int column,
        int row) =>
        marks.FirstOrDefault(mark => mark is { Kind: MapMarks.Kind.Landmark } && mark.MapNo == mapNo && mark.Column == column
            && mark.Row == row) is { Name: not null } own
            ? $"map/landmarks/{own.Name}.png"
            : $"map/standing/{landmark.Picture}0.png";

    /// <summary>
    /// Makes solid the open ground that each landmark's picture paints over, all but its way in: its own foot, and a road,
    /// a bridge or a warp. The ground keeps its grass.
    /// </summary>
    public static void Lay(byte[] grid, MapSource map, ILookup<string, MapTile> catalogue, Func<string, string> resource)
    {
        const int Side = MapSource.Side;
        var numbered = catalogue.SelectMany(tiles => tiles).ToDictionary(tile => (int)tile.Number);
        var warps = map.Warps.Dict.Values.Select(warp => warp.Points.Select(corner => MapSource.ToCells(warp.Position + corner)))
            .Select(corners => (Min: corners.Aggregate(Vector2.Min), Max: corners.Aggregate(Vector2.Max))).ToList();
        bool Warped(int column, int row) =>
            warps.Exists(warp => warp.Min.X < column + 1 && warp.Max.X > column && warp.Min.Y < row + 1 && warp.Max.Y > row);
        for (int cell = 0; cell < grid.Length; cell++)
        {
            if (Dressing.StandingOn(grid[cell]) is not { IsLandmark: true } landmark) continue;
            int foot = cell % Side, footRow = cell / Side;
            using var picture = SKBitmap.Decode(resource(PictureOf(landmark, map.Marks, map.Number, foot, footRow)))
                ?? throw new InvalidDataException(
                    $"{map.Name}: the picture of the {landmark.Picture} at {foot},{footRow} is not baked");
            foreach (var (column, row) in Under(picture, foot, footRow, landmark.Cells))
                if (column is >= 0 and < Side && row is >= 0 and < Side
                    && Array.IndexOf(Open, numbered[grid[row * Side + column]].Name) >= 0 && !Warped(column, row))
                    grid[row * Side + column] = Tiles.Precinct;
        }
    }
}
