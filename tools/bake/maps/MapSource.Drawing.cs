using System.Globalization;
using System.Drawing;

namespace Reedwater.Bake;

// The lines that draw ground in broad strokes, so that roads, shores, woods and houses are not set down cell by cell.
// Each paints over what the lines before it made, and each draws the same cells from bake to bake.
public sealed partial class MapSource
{
    /// <summary>How finely a curve is walked, in cells.</summary>
    const float CurveStep = 0.1f;

    /// <summary>How far a patch's edge wanders in and out, as a share of its radius.</summary>
    const float Raggedness = 0.28f;

    /// <summary>"line NAME WIDTH[..WIDTH] PLACE PLACE ..": a smooth curve through the places, widening from the first width.</summary>
    void Line(SourceLine line)
    {
        string name = TileName(line);
        var (from, to) = Widths(line);
        var places = Places(line, least: 2);
        var onto = Onto(line);
        var path = Curve(places).ToList();
        float length = 0, whole = path.Zip(path.Skip(1), Vector2.Distance).Sum();
        for (int i = 0; i < path.Count; i++)
        {
            if (i > 0) length += Vector2.Distance(path[i - 1], path[i]);
            float width = from + (to - from) * (whole == 0 ? 0 : length / whole);
            Disc(path[i], width / 2, cell => Paint(cell, name, onto));
        }
    }

    /// <summary>"patch NAME PLACE RADIUS[,RADIUS]": a round patch with a ragged edge, such as a wood, a pond or a field of reeds.</summary>
    void Patch(SourceLine line)
    {
        string name = TileName(line);
        var middle = line.Place();
        var radius = line.Word().Split(',') is var parts && parts.Length is 1 or 2 ? parts : throw line.Fault("a radius is missing");
        float across = Size(line, radius[0]), down = Size(line, radius[^1]);
        var onto = Onto(line);
        int seed = Seed(name, middle);
        float[] phases = [.. Enumerable.Range(0, 3).Select(i => (Mix(seed, i) & 0xFFFF) / 65536f * MathF.Tau)];

        Disc(middle, Math.Max(across, down) * (1 + Raggedness), cell =>
        {
            var offset = new Vector2(cell.X + 0.5f - middle.X, cell.Y + 0.5f - middle.Y) / new Vector2(across, down);
            float angle = MathF.Atan2(offset.Y, offset.X);
            float edge = 1 + Raggedness / 3 * (MathF.Sin(2 * angle + phases[0]) + MathF.Sin(3 * angle + phases[1])
                + MathF.Sin(5 * angle + phases[2]));
            if (offset.Length() <= edge) Paint(cell, name, onto);
        });
    }

    /// <summary>
    /// "scatter NAME PERCENT on NAME[,NAME] in BOX": strews a tile over so many of the named cells in the box. A tree is
    /// not strewn on the cell south of a road, where its crown would hide one walking along it.
    /// </summary>
    void Scatter(SourceLine line)
    {
        string name = TileName(line);
        string share = line.Word();
        if (!share.EndsWith('%') || !int.TryParse(share[..^1], CultureInfo.InvariantCulture, out int percent)) throw line.Fault($"\"{share}\" is no share");
        var onto = Onto(line) ?? throw line.Fault("scatter says what it lies on");
        line.OneOf("in");
        var (from, to) = line.Box("scatter fills a box");
        int seed = Seed(name, from);
        for (int row = (int)from.Y; row < (int)to.Y; row++)
            for (int column = (int)from.X; column < (int)to.X; column++)
                if (Mix(seed, row * Side + column) % 100 < percent && !(IsTree(name) && row > 0 && Cells[column, row - 1] == "road"))
                    Paint(new(column, row), name, onto);
    }

    static bool IsTree(string name) =>
        name is "tree" or "pine" or "willow" or "blossom" or "maple" or "great-tree" or "bamboo" or "dead-tree";

    /// <summary>A tree or the wood's edge: what reaches over the cell above it with its leaves.</summary>
    static bool IsCrowned(string name) => IsTree(name) || name == "forest";

    /// <summary>
    /// A cell open on one side only, with a tree or the wood in the row below, lies inside the leaves: one who walks in
    /// there is lost in them, stopped on three sides by what he cannot see. Such a nook holds a bush, and so does the cell
    /// that leads into it if that becomes one. A cell where someone stands, the hero arrives or a story's place lies is
    /// left as it is.
    /// </summary>
    void FillNooksUnderCrowns(HashSet<Point> kept)
    {
        var nooks = new Queue<Point>(
            from row in Enumerable.Range(1, Side - 2) from column in Enumerable.Range(1, Side - 2) select new Point(column, row));
        while (nooks.TryDequeue(out var cell))
        {
            if (kept.Contains(cell) || !IsOpen(cell) || !IsCrowned(Cells[cell.X, cell.Y + 1])) continue;
            var ways = Sides(cell).Where(IsOpen).ToList();
            if (ways.Count != 1) continue;
            Cells[cell.X, cell.Y] = "bush";
            nooks.Enqueue(ways[0]);
        }
    }

    /// <summary>
    /// The cells where someone stands, the hero arrives or a place of the story lies. One who stands has his body just
    /// above his feet, so the cell above the feet is kept as well when the body reaches into it.
    /// </summary>
    HashSet<Point> KeptCells() =>
        People.Dict.Values.Select(person => person.Position).Concat(Points.Select(point => new Vector2(point.X, point.Y)))
            .Concat(Areas.Dict.Values.Select(area => area.Position))
            .SelectMany(feet => new[] { feet, feet + new Vector2(0, BodyAboveFeet) })
            .Select(ToCells).Select(cell => new Point((int)cell.X, (int)cell.Y)).ToHashSet();

    /// <summary>How far above his feet the middle of one's body lies, in the world's measure.</summary>
    const float BodyAboveFeet = 0.1f;

    /// <summary>
    /// Bones are a heap one walks round, as a table is. A heap on a kept cell, or one that would part the open ground on
    /// one side of it from that on another, is only bare floor: the way through a cave is never shut by the bones strewn
    /// along it.
    /// </summary>
    void ClearBonesFromTheWay(HashSet<Point> kept)
    {
        for (int row = 1; row < Side - 1; row++)
            for (int column = 1; column < Side - 1; column++)
            {
                var cell = new Point(column, row);
                if (Cells[column, row] != "bones") continue;
                var ways = Sides(cell).Where(IsOpen).ToList();
                if (kept.Contains(cell) || ways.Count > 1 && !Joined(ways)) Cells[column, row] = "cave-floor";
            }
    }

    /// <summary>Whether the open cells all reach one another over open ground.</summary>
    bool Joined(List<Point> cells)
    {
        var seen = new HashSet<Point> { cells[0] };
        var front = new Queue<Point>(seen);
        int left = cells.Count - 1;
        while (left > 0 && front.TryDequeue(out var cell))
            foreach (var next in Sides(cell).Where(next => IsOpen(next) && seen.Add(next)))
            {
                if (cells.Contains(next)) left--;
                front.Enqueue(next);
            }
        return left == 0;
    }

    bool IsOpen(Point cell) =>
        cell.X is > 0 and < Side - 1 && cell.Y is > 0 and < Side - 1 && catalogue[Cells[cell.X, cell.Y]].First().Kind == "passable";

    static Point[] Sides(Point cell) =>
        [new(cell.X, cell.Y - 1), new(cell.X + 1, cell.Y), new(cell.X, cell.Y + 1), new(cell.X - 1, cell.Y)];

    /// <summary>"stamp NAME PLACE": lays a house, a yard or a room from content/maps/stamps/, its top left at the place.</summary>
    void Stamp(SourceLine line)
    {
        string name = line.Word();
        var stamp = stamps.Get(name) ?? throw line.Fault($"no stamp is called \"{name}\"");
        var at = line.Place();
        var (left, top) = ((int)at.X, (int)at.Y);
        if (!new Rectangle(0, 0, Side, Side).Contains(new Rectangle(left, top, stamp.Width, stamp.Height)))
            throw line.Fault("the stamp does not fit the map");
        foreach (var (column, row, tile) in stamp.Cells) Cells[left + column, top + row] = tile;
        foreach (var roof in stamp.Roofs)
            AddRoof(line, new(left + roof.Left, top + roof.Top), new(left + roof.Right, top + roof.Bottom), line.Remark);
        Include(new(left, top, stamp.Width, stamp.Height));
    }

    (float From, float To) Widths(SourceLine line)
    {
        string word = line.Word();
        return word.Split("..") is [var from, var to] ? (Size(line, from), Size(line, to)) : (Size(line, word), Size(line, word));
    }

    static float Size(SourceLine line, string word) =>
        float.TryParse(word, System.Globalization.CultureInfo.InvariantCulture, out float value) && value > 0
            ? value : throw line.Fault($"\"{word}\" is no size");

    /// <summary>The places up to the next word that is not one.</summary>
    static List<Vector2> Places(SourceLine line, int least)
    {
        var places = new List<Vector2>();
        while (!line.AtEnd && line.Peek().Contains(',') && !line.Peek().Any(char.IsLetter)) places.Add(line.Place());
        return places.Count >= least ? places : throw line.Fault($"at least {least} places are wanted");
    }

    /// <summary>"on NAME,NAME": the tiles that may be painted over; without it, any.</summary>
    HashSet<string>? Onto(SourceLine line)
    {
        if (!line.Take("on")) return null;
        var names = line.Word().Split(',');
        foreach (string name in names.Where(name => !catalogue.Contains(name))) throw line.Fault($"no tile is called \"{name}\"");
        return [.. names];
    }

    void Paint(Point cell, string name, HashSet<string>? onto)
    {
        if (cell.X is < 0 or >= Side || cell.Y is < 0 or >= Side) return;
        if (onto is not null && !onto.Contains(Cells[cell.X, cell.Y])) return;
        Cells[cell.X, cell.Y] = name;
        Include(new(cell, new(1, 1)));
    }

    /// <summary>Every cell whose middle lies within the radius.</summary>
    static void Disc(Vector2 middle, float radius, Action<Point> each)
    {
        for (int row = (int)MathF.Floor(middle.Y - radius); row <= middle.Y + radius; row++)
            for (int column = (int)MathF.Floor(middle.X - radius); column <= middle.X + radius; column++)
                if (Vector2.Distance(new(column + 0.5f, row + 0.5f), middle) <= radius) each(new(column, row));
    }

    /// <summary>A curve through every place, bending smoothly at each (Catmull-Rom), walked in short steps.</summary>
    static IEnumerable<Vector2> Curve(List<Vector2> places)
    {
        for (int i = 0; i + 1 < places.Count; i++)
        {
            Vector2 before = places[Math.Max(i - 1, 0)], from = places[i], to = places[i + 1], after = places[Math.Min(i + 2, places.Count - 1)];
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / CurveStep));
            for (int step = 0; step < steps; step++) yield return CatmullRom(before, from, to, after, (float)step / steps);
        }
        yield return places[^1];
    }

    static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        0.5f * (2 * from + (to - before) * t + (2 * before - 5 * from + 4 * to - after) * t * t
            + (3 * from - before - 3 * to + after) * t * t * t);

    /// <summary>A seed that comes from what a line says, so that moving one line leaves the others' scatter as it was.</summary>
    static int Seed(string name, Vector2 place)
    {
        uint hash = 2166136261;
        foreach (char letter in string.Create(CultureInfo.InvariantCulture, $"{name}@{place.X},{place.Y}")) hash = (hash ^ letter) * 16777619;
        return (int)(hash >> 1);
    }

    static int Mix(int seed, int value)
    {
        uint mixed = (uint)(seed ^ value * 0x27D4EB2D) * 0x9E3779B1;
        mixed ^= mixed >> 15;
        mixed *= 0x85EBCA6B;
        return (int)((mixed ^ mixed >> 13) & 0x7FFFFFFF);
    }
}
