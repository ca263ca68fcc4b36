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
    /// Bones are floor that one would step round: none lies on a shortest way of single steps from where the hero comes
    /// into a map to a way out or to someone there, where a player walking the lanes puts his feet on them.
    /// </summary>
    [Fact]
    public void NoBonesLieOnTheShortestWaysThroughAMap() => Faults.NoneOf(
        from ground in Ground.All
        let bones = Bones(ground)
        where bones.Count > 0
        from cell in BonesUnderfoot(ground, bones)
        select $"map {ground.Number}: bones at {cell.Column},{cell.Row}");

    /// <summary>
    /// A tree's crown reaches over the cell above it. A cell there that is open on one side only is a nook where one who
    /// walks in is drawn inside the leaves, stopped on three sides by what he cannot see. One kept out of sight for a scene
    /// may wait in one.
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

    static readonly HashSet<string> Crowned = ["tree", "pine", "willow", "blossom", "maple", "great-tree", "bamboo", "dead-tree"];

    static bool IsOpen(Ground ground, int column, int row) => ground.TileAt(column, row).Kind == "passable";

    static List<(int Column, int Row)> Bones(Ground ground) =>
        [.. from row in Enumerable.Range(0, 128) from column in Enumerable.Range(0, 128)
            where ground.TileAt(column, row).Name == "bones" select (column, row)];

    /// <summary>The bones on a shortest way from an arrival to a warp or a person: as far from both ends as they are apart.</summary>
    static IEnumerable<(int Column, int Row)> BonesUnderfoot(Ground ground, List<(int Column, int Row)> bones)
    {
        var goals = ground.Warps.Values.Select(warp => warp.Position).Concat(ground.People.Values.Select(person => person.Position))
            .Select(Ground.CellOf).Distinct().Select(goal => (Cell: goal, Steps: Steps(ground, goal))).ToList();
        var starts = ground.Points.Values.Select(Ground.CellOf).Distinct().Select(start => Steps(ground, start)).ToList();
        return bones.Where(cell =>
            starts.Any(fromStart => fromStart.TryGetValue(cell, out int there) && goals.Any(goal =>
                fromStart.TryGetValue(goal.Cell, out int length) && goal.Steps.TryGetValue(cell, out int back) && there + back == length)));
    }

    /// <summary>How many single steps north, east, south or west over passable cells each cell lies from this one.</summary>
    static Dictionary<(int Column, int Row), int> Steps(Ground ground, (int Column, int Row) from)
    {
        var steps = new Dictionary<(int Column, int Row), int> { [from] = 0 };
        var queue = new Queue<(int Column, int Row)>([from]);
        while (queue.TryDequeue(out var cell))
            foreach (var (x, y) in new[] { (0, -1), (1, 0), (0, 1), (-1, 0) })
            {
                var next = (cell.Column + x, cell.Row + y);
                if (next.Item1 is < 0 or > 127 || next.Item2 is < 0 or > 127 || steps.ContainsKey(next)) continue;
                if (ground.TileAt(next.Item1, next.Item2).Kind != "passable") continue;
                steps[next] = steps[cell] + 1;
                queue.Enqueue(next);
            }
        return steps;
    }

    static bool AlongTheWall(Ground ground, int column, int row) => ground.TileAt(column, row - 1).Name is "cave" or "cave-torch";
}
