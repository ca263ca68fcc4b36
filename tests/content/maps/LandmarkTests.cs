using static Reedwater.Content.Tests.Faults;

namespace Reedwater.Content.Tests;

/// <summary>A landmark's picture is larger than its foot: what it shows as walls and roofs must be solid.</summary>
public class LandmarkTests
{
    /// <summary>
    /// Under a town's, a village's, a temple's, a cave's or an archway's picture one can walk on its way in alone: its
    /// own foot, the road or bridge that leads into it, or where a warp lies. Anywhere else the hero would stand on its
    /// wall, drawn over it from the front and hidden by it from behind.
    /// </summary>
    [Fact]
    public void No_one_walks_under_a_landmarks_picture_but_on_its_way_in() => NoneOf(
        from map in Ground.All
        from cell in Enumerable.Range(0, 128 * 128)
        let column = cell % 128
        let row = cell / 128
        let landmark = Dressing.StandingOn(map.TileAt(column, row).Number)
        where landmark is { IsLandmark: true }
        from under in Dressing.UnderLandmark(landmark.Value, column, row)
        where under.Column is >= 0 and < 128 && under.Row is >= 0 and < 128
        let tile = map.TileAt(under.Column, under.Row)
        where tile.Kind == "passable"
            && !(under.Row == row && under.Column >= column && under.Column < column + landmark.Value.Cells)
            && tile.Name is not ("road" or "bridge-ns" or "bridge-ew")
            && !map.Warps.Values.Any(warp => Overlaps(warp, under.Column, under.Row))
        select $"map {map.Number}: the {landmark.Value.Picture} at {column},{row} stands over {tile.Name} at {under.Column},{under.Row}");

    static bool Overlaps(TActTag_Data warp, int column, int row)
    {
        var corners = warp.Points.Select(corner => MapSource.ToCells(warp.Position + corner)).ToList();
        var (least, most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return least.X < column + 1 && most.X > column && least.Y < row + 1 && most.Y > row;
    }

    /// <summary>
    /// The rule's own sums, on a town's foot, a cave's and the fortress's: a town's picture reaches a row up and a cell to
    /// each side, and the fortress's stays off the cells beside it, where its island's shore is walked.
    /// </summary>
    [Theory]
    [InlineData(110, "80,79 81,79 82,79 83,79 80,80 83,80 80,81 83,81 81,80 82,80 81,81 82,81")]
    [InlineData(112, "80,80 81,80 82,80 80,81 81,81 82,81")]
    [InlineData(130, "81,79 82,79 81,80 82,80 81,81 82,81")]
    public void A_landmarks_picture_covers_its_foot_and_a_rim_round_it(int tile, string wanted) =>
        Assert.Equal(wanted.Split(' ').Order(),
            Dressing.UnderLandmark(Dressing.StandingOn(tile)!.Value, 81, 81).Select(at => $"{at.Column},{at.Row}").Order());
}
