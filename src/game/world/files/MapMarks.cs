using System.Globalization;
using System.Text;

namespace Reedwater.Game;

/// <summary>
/// What a map's source sets on one cell for the eye alone: a signpost with its two boards, a sign or a shrine laid over
/// the tile that a wall shows there, or the picture of a place of its own where the world map shows the way in. The map bake writes those of every map to one file, in the order of the maps and their
/// lines, and each mark keeps the tile that it was laid over, so that a cell changed in play loses its mark with its tile.
/// </summary>
public sealed class MapMarks
{
    const string Resource = "map/marks";

    public enum Kind { Signpost, Sign, Shrine, Landmark }

    /// <param name="Name">
    /// A signpost's entry under the text's Signposts, or the picture of a sign under map/signs, a shrine under map/shrines
    /// or a landmark under map/landmarks.
    /// </param>
    /// <param name="Tile">The tile that the mark stands on.</param>
    /// <param name="Upper">Where a signpost's upper board points; other marks have no boards.</param>
    public readonly record struct Mark(Kind Kind, string Name, int MapNo, int Column, int Row, int Tile,
        Dressing.Way Upper = default, Dressing.Way Lower = default);

    Mark[] marks = [];
    Mark[] signposts = [];
    Dictionary<(Kind, int Tile, int MapNo, int Column, int Row), Mark> byCell = [];

    public static MapMarks Instance => Fresh<Shared>.Value.FInstance;

    public IReadOnlyList<Mark> All => marks;

    /// <summary>The signposts alone, in the order of <see cref="All"/>: a signpost's lettered picture is found by its place here.</summary>
    public IReadOnlyList<Mark> Signposts => signposts;

    /// <summary>
    /// The mark of a kind on this cell over this tile, or null. Looked up for every cell drawn, every frame, so it is found by
    /// its cell and does not allocate.
    /// </summary>
    public Mark? At(Kind kind, int tile, int mapNo, int column, int row) =>
        byCell.TryGetValue((kind, tile, mapNo, column, row), out var mark) ? mark : null;

    /// <summary>The place in <see cref="Signposts"/> of the signpost on this cell, or -1.</summary>
    public int SignpostAt(int tile, int mapNo, int column, int row)
    {
        for (int i = 0; i < signposts.Length; i++)
            if (signposts[i].Tile == tile && signposts[i].MapNo == mapNo && signposts[i].Column == column && signposts[i].Row == row)
                return i;
        return -1;
    }

    public void Load() => Read(Assets.Text(Resource));

    /// <summary>Replaces the marks by those of a file's text; no text gives no marks.</summary>
    /// <exception cref="InvalidDataException">A line is not a mark.</exception>
    public void Read(string? text)
    {
        marks = [.. (text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => line[0] != '#').Select(Parse)];
        signposts = [.. marks.Where(mark => mark.Kind == Kind.Signpost)];
        // Of two marks of a kind on one cell over one tile, the first in the file counts.
        byCell = [];
        foreach (var mark in marks) byCell.TryAdd((mark.Kind, mark.Tile, mark.MapNo, mark.Column, mark.Row), mark);
    }

    /// <summary>The file's text: a line to a mark, "MAP KIND NAME COLUMN ROW TILE", and a signpost's two boards after.</summary>
    public static string Write(IEnumerable<Mark> marks)
    {
        var text = new StringBuilder("# map kind name column row tile [upper lower]\n");
        foreach (var mark in marks)
        {
            text.Append(CultureInfo.InvariantCulture, $"{mark.MapNo} {mark.Kind} {mark.Name} {mark.Column} {mark.Row} {mark.Tile}");
            if (mark.Kind == Kind.Signpost) text.Append(CultureInfo.InvariantCulture, $" {mark.Upper} {mark.Lower}");
            text.Append('\n');
        }
        return text.ToString();
    }

    static Mark Parse(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is not (6 or 8)
            || !Enum.TryParse(words[1], out Kind kind)
            || !int.TryParse(words[0], CultureInfo.InvariantCulture, out int mapNo)
            || !int.TryParse(words[3], CultureInfo.InvariantCulture, out int column)
            || !int.TryParse(words[4], CultureInfo.InvariantCulture, out int row)
            || !int.TryParse(words[5], CultureInfo.InvariantCulture, out int tile))
            throw new InvalidDataException($"{Resource}: \"{line}\" is no mark");
        if (kind != Kind.Signpost) return new(kind, words[2], mapNo, column, row, tile);
        return words.Length == 8 && Enum.TryParse(words[6], out Dressing.Way upper) && Enum.TryParse(words[7], out Dressing.Way lower)
            ? new(kind, words[2], mapNo, column, row, tile, upper, lower)
            : throw new InvalidDataException($"{Resource}: the signpost \"{line}\" wants two boards");
    }

    sealed class Shared
    {
        public readonly MapMarks FInstance = new();

        public Shared() => FInstance.Load();
    }
}
