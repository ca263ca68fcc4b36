namespace Reedwater.Content.Tests;

/// <summary>The lanes of a cave's galleries, which a pad walks from end to end.</summary>
public class LaneTests
{
    /// <summary>
    /// The row along a gallery's north wall is a lane like the others: a stalagmite or a rock in the middle of it stops one
    /// walking there, its foot drawn so low in its cell that it looks to stand in the row below. Its ends are corners.
    /// </summary>
    [Fact]
    public void NothingSolidStandsMidwayAlongAGallerysNorthWall() => Faults.NoneOf(
        from ground in Ground.All
        from row in Enumerable.Range(1, 126)
        from column in Enumerable.Range(1, 126)
        where ground.TileAt(column, row).Name is "stalagmite" or "cave-rock"
            && AlongTheWall(ground, column - 1, row) && AlongTheWall(ground, column, row) && AlongTheWall(ground, column + 1, row)
            && ground.TileAt(column - 1, row).Kind == "passable" && ground.TileAt(column + 1, row).Kind == "passable"
        select $"map {ground.Number}: a {ground.TileAt(column, row).Name} at {column},{row}");

    static bool AlongTheWall(Ground ground, int column, int row) => ground.TileAt(column, row - 1).Name is "cave" or "cave-torch";
}
