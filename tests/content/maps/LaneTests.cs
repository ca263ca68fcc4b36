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
        where Cells(ground).Any(cell => ground.TileAt(cell.Column, cell.Row).Name == "bones")
        from fault in BonesUnderfoot(ground)
        select fault);

    static IEnumerable<string> BonesUnderfoot(Ground ground)
    {
        var goals = ground.Warps.Values.Select(warp => warp.Position).Concat(ground.People.Values.Select(person => person.Position))
            .Select(Cell).Distinct().ToList();
        var found = new HashSet<(int, int)>();
        foreach (var start in ground.Points.Values.Select(Cell).Distinct())
        {
            var fromStart = Steps(ground, start);
            foreach (var goal in goals)
            {
                if (!fromStart.TryGetValue(goal, out int length)) continue;
                var fromGoal = Steps(ground, goal);
                foreach (var (cell, steps) in fromStart)
                    if (ground.TileAt(cell.Column, cell.Row).Name == "bones" && fromGoal.TryGetValue(cell, out int back) && steps + back == length)
                        found.Add(cell);
            }
        }
        return found.Select(cell => $"map {ground.Number}: bones at {cell.Item1},{cell.Item2}");
    }

    static IEnumerable<(int Column, int Row)> Cells(Ground ground) =>
        from row in Enumerable.Range(0, 128) from column in Enumerable.Range(0, 128) select (column, row);

    static (int Column, int Row) Cell(Vector2 place) => ((int)(place.X / Ground.Cell), 127 - (int)(place.Y / Ground.Cell));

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
