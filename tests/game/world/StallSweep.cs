using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

/// <summary>
/// Walks the hero a short step from every cell that can be reached from the map's arrival points, in four directions and
/// at three places across the cell. A step stalls when the cell ahead is drawn open and he walks less than most of his
/// stride, or gets almost nowhere the way he heads; a cell is a trap when no step leaves it. Figures are taken off the map
/// first, since they move; a step that a chest, door or lamp stops is no stall, since each is drawn where it stands.
/// </summary>
static class StallSweep
{
    public readonly record struct Step(int Column, int Row, Key Toward, float Across);

    public sealed record Result(List<Step> Stalls, List<(int Column, int Row)> Traps);

    const int Frames = 6;
    static readonly float[] Across = [-0.1f, 0, 0.1f];
    static readonly (Key Key, int Dx, int Dy)[] Ways = [(Key.Right, 1, 0), (Key.Left, -1, 0), (Key.Up, 0, -1), (Key.Down, 0, 1)];

    public static Result Walk(int mapNo)
    {
        using var game = Play.At(mapNo, 1);
        foreach (var actor in Map.FActors.Actor_List) actor.Node.Active = false;
        // Without the controls there are no fights to meet on the way.
        Controls.Hiden();
        Hero.Control_Flag = false;

        var cells = TMapCells.Instance.MapCell_Tbl;
        bool open(int column, int row) => MapGrid.Holds(column, row) && !cells[column, row].IsSolid;
        MapProp[] props = [.. Map.FMapEvents.MapEvent_List, .. Map.FMapDoors.MapDoor_List, .. Map.FMapTreasures.MapTreasure_List];
        Rect[] things = [.. props.Where(prop => prop.Node.Active).Select(prop => prop.Node.Need<BoxCollider>().Bounds)];
        bool touchesAThing(Rect area) => things.Any(thing => thing.Overlaps(area));
        Rect cellArea(int column, int row) => Rect.Around(MapGrid.CenterOf(column, row), new(MapGrid.Cell));

        float stride = Frames * (float)game.FrameTime * Hero.BaseSpeed;
        var result = new Result([], []);
        Vector2[] seeds = [Hero.Position, .. TMapTag_Datas.Instance.Get_MapTag_ary(mapNo).Select(point => point.Position)];
        foreach (var (column, row) in Reachable(seeds, open))
        {
            bool leaves = false;
            foreach (var (key, dx, dy) in Ways)
            {
                var ahead = new Vector2(dx, -dy);
                var side = new Vector2(MathF.Abs(dy), MathF.Abs(dx));
                foreach (float across in Across)
                {
                    Hero.Position = MapGrid.CenterOf(column, row) + side * across;
                    Hero.Body.Velocity = Vector2.Zero;
                    game.Step();
                    var start = Hero.Position;
                    float path = 0;
                    for (int frame = 0; frame < Frames; frame++)
                    {
                        var before = Hero.Position;
                        Hero.Body.Velocity = ahead * Hero.BaseSpeed;
                        game.Step();
                        path += Vector2.Distance(before, Hero.Position);
                    }
                    // Turned round a corner, he walks on at his pace, though less of it goes the way he was heading.
                    float onward = Vector2.Dot(Hero.Position - start, ahead);
                    if (onward > stride / 4) leaves = true;
                    if (!open(column + dx, row + dy) || (path >= 0.9f * stride && onward >= stride / 4)) continue;
                    var feet = Rect.Around(Hero.Body.Center, new(2 * Hero.Body.Radius + 0.02f));
                    if (!touchesAThing(cellArea(column + dx, row + dy)) && !touchesAThing(cellArea(column, row)) && !touchesAThing(feet))
                        result.Stalls.Add(new(column, row, key, across));
                }
            }
            if (!leaves) result.Traps.Add((column, row));
        }
        return result;
    }

    static List<(int Column, int Row)> Reachable(Vector2[] seeds, Func<int, int, bool> open)
    {
        var seen = new HashSet<(int, int)>();
        var queue = new Queue<(int Column, int Row)>();
        foreach (var seed in seeds)
            if (MapGrid.CellAt(seed) is var cell && open(cell.Column, cell.Row) && seen.Add(cell)) queue.Enqueue(cell);
        var found = new List<(int, int)>();
        while (queue.TryDequeue(out var cell))
        {
            found.Add(cell);
            foreach (var (_, dx, dy) in Ways)
            {
                var next = (cell.Column + dx, cell.Row + dy);
                if (open(next.Item1, next.Item2) && seen.Add(next)) queue.Enqueue(next);
            }
        }
        return found;
    }
}
