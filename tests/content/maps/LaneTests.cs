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

    /// <summary>
    /// Bones are a heap that one walks round, as a table is: the hero never stands among them, and none parts the open
    /// ground of a map, so that wherever one could walk were they floor, one can walk round them.
    /// </summary>
    [Fact]
    public void BonesAreAHeapThatOneWalksRoundAndNeverShutAWay() => Faults.NoneOf(
        from ground in Ground.All
        let bones = Bones(ground)
        where bones.Count > 0
        from fault in ground.TileAt(bones[0].Column, bones[0].Row).Kind == "passable"
            ? ["bones are floor"] : PartedByBones(ground)
        select $"map {ground.Number}: {fault}");

    /// <summary>The stretches of open ground that bones cut off from one another.</summary>
    static IEnumerable<string> PartedByBones(Ground ground)
    {
        var without = Regions(ground, (column, row) => ground.TileAt(column, row).Kind == "passable");
        var with = Regions(ground, (column, row) => ground.TileAt(column, row) is { Kind: "passable" } or { Name: "bones" });
        return from cell in without.Keys
               group cell by with[cell] into stretch
               where stretch.Select(cell => without[cell]).Distinct().Count() > 1
               select $"bones part the ground round {stretch.First()}";
    }

    /// <summary>Which stretch of ground, walked in single steps over cells that hold, each such cell lies in.</summary>
    static Dictionary<(int Column, int Row), int> Regions(Ground ground, Func<int, int, bool> holds)
    {
        var regions = new Dictionary<(int Column, int Row), int>();
        foreach (var start in from row in Enumerable.Range(0, 128) from column in Enumerable.Range(0, 128) select (column, row))
        {
            if (regions.ContainsKey(start) || !holds(start.column, start.row)) continue;
            int region = regions.Count;
            regions[start] = region;
            var queue = new Queue<(int Column, int Row)>([start]);
            while (queue.TryDequeue(out var cell))
                foreach (var (x, y) in new[] { (0, -1), (1, 0), (0, 1), (-1, 0) })
                {
                    var next = (cell.Column + x, cell.Row + y);
                    if (next.Item1 is < 0 or > 127 || next.Item2 is < 0 or > 127 || regions.ContainsKey(next)) continue;
                    if (!holds(next.Item1, next.Item2)) continue;
                    regions[next] = region;
                    queue.Enqueue(next);
                }
        }
        return regions;
    }

    /// <summary>
    /// A tree's crown, and the wood's edge, reach over the cell above. A cell there that is open on one side only is a
    /// nook where one who walks in is drawn inside the leaves, stopped on three sides by what he cannot see. One kept out
    /// of sight for a scene may wait in one.
    /// </summary>
    [Fact]
    public void NoNookOpenOnOneSideOnlyLiesUnderATreesCrown() => Faults.NoneOf(
        from ground in Ground.All
        from row in Enumerable.Range(1, 126)
        from column in Enumerable.Range(1, 126)
        where IsOpen(ground, column, row) && ground.TileAt(column, row + 1).Name is var below && Crowned.Contains(below)
            && new[] { (0, -1), (1, 0), (0, 1), (-1, 0) }.Count(way => IsOpen(ground, column + way.Item1, row + way.Item2)) == 1
            && !ground.People.Values.Any(person => Ground.CellOf(person.Position) == (column, row))
        select $"map {ground.Number}: a nook at {column},{row} above a {ground.TileAt(column, row + 1).Name}");

    /// <summary>
    /// A cliff's face one cell wide that juts beside open ground stands like a lone pillar, and one who walks up to it
    /// is drawn inside the rock. Bluestone Notch's north lane, from the gully down into the hamlet, is the first way a new
    /// player walks between cliffs: its walls step back two cells or more at a time, so that every face along it reads as a
    /// wall.
    /// </summary>
    [Fact]
    public void TheNotchsNorthLaneRunsBetweenWallsWithNoLonePillarOfRock()
    {
        var notch = Ground.All[Maps.BluestoneNotch];
        bool IsFace(int column, int row) => notch.TileAt(column, row) is { Name: "cliff", Piece: "face" };
        Faults.NoneOf(
            from row in Enumerable.Range(22, 14)
            from column in Enumerable.Range(28, 18)
            where IsFace(column, row) && !IsFace(column - 1, row) && !IsFace(column + 1, row)
                && IsOpen(notch, column, row + 1) && (IsOpen(notch, column - 1, row) || IsOpen(notch, column + 1, row))
            select $"a lone face of rock at {column},{row}");
    }

    static readonly HashSet<string> Crowned = ["tree", "pine", "willow", "blossom", "maple", "great-tree", "bamboo", "dead-tree", "forest"];

    static bool IsOpen(Ground ground, int column, int row) => ground.TileAt(column, row).Kind == "passable";

    static List<(int Column, int Row)> Bones(Ground ground) =>
        [.. from row in Enumerable.Range(0, 128) from column in Enumerable.Range(0, 128)
            where ground.TileAt(column, row).Name == "bones" select (column, row)];

    static bool AlongTheWall(Ground ground, int column, int row) => ground.TileAt(column, row - 1).Name is "cave" or "cave-torch";
}
