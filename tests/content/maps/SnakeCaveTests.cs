namespace Reedwater.Content.Tests;

/// <summary>The coil round the python: galleries that a pad walks, and the herb where the hero stands when it is won.</summary>
public class SnakeCaveTests
{
    static readonly Ground Cave = Ground.All[Maps.SerpentCave];

    /// <summary>
    /// A pad walks the coil from the mouth to the python's chamber with a turn at each of its corners and nowhere else: a
    /// gallery that runs aslant as a staircase of cells would ask for a turn at every step.
    /// </summary>
    [Fact]
    public void TheWayInTurnsOnlyAtTheCoilsCorners()
    {
        const int CoilCorners = 6, Leeway = 3;
        var mouth = Ground.CellOf(Cave.Points[1]);
        var chamber = Ground.CellOf(Cave.Areas[5].Position);
        Assert.InRange(FewestTurns(mouth, chamber), CoilCorners, CoilCorners + Leeway);
    }

    /// <summary>The python's scene opens the herb's chest where the hero stands, and the bones that the hero speaks of lie by it.</summary>
    [Fact]
    public void TheHerbsChestAndItsBonesAreAtTheHerosHand()
    {
        var stand = Cave.Areas[5].Position;
        var chest = Cave.Chests.Values.Single(chest => chest.Get_Item == Items.Lotus).Position;
        Assert.InRange(Vector2.Distance(stand, chest), 0, 1.2f * Ground.Cell);
        int column = (int)(chest.X / Ground.Cell), row = 127 - (int)(chest.Y / Ground.Cell);
        Assert.Contains(new[] { (-1, 0), (1, 0), (0, -1), (0, 1) }, side => Cave.TileAt(column + side.Item1, row + side.Item2).Name == "bones");
    }

    /// <summary>The least number of turns on a way of single steps north, east, south or west over floor cells.</summary>
    static int FewestTurns((int Column, int Row) from, (int Column, int Row) to)
    {
        (int X, int Y)[] steps = [(0, -1), (1, 0), (0, 1), (-1, 0)];
        var turns = new Dictionary<(int, int, int), int>();
        var queue = new LinkedList<((int Column, int Row) Cell, int Heading, int Turns)>();
        for (int heading = 0; heading < 4; heading++) queue.AddLast((from, heading, 0));
        while (queue.First is { } first)
        {
            queue.RemoveFirst();
            var (cell, heading, count) = first.Value;
            if (cell == to) return count;
            if (turns.TryGetValue((cell.Column, cell.Row, heading), out int known) && known <= count) continue;
            turns[(cell.Column, cell.Row, heading)] = count;
            for (int next = 0; next < 4; next++)
            {
                var ahead = (Column: cell.Column + steps[next].X, Row: cell.Row + steps[next].Y);
                if (Cave.TileAt(ahead.Column, ahead.Row).Kind != "passable") continue;
                if (next == heading) queue.AddFirst((ahead, next, count));
                else queue.AddLast((ahead, next, count + 1));
            }
        }
        return int.MaxValue;
    }
}
