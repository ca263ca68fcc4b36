using Reedwater.Game;

namespace Reedwater.Bake;

// The marks: what a source sets on one cell for the eye alone, read here so that the pictures' bake can letter the signposts
// from the same lines before the maps are baked.
public sealed partial class MapSource
{
    /// <summary>In the order of <see cref="Dressing.Way"/>.</summary>
    static readonly string[] Ways = ["east", "north-east", "south-east", "west", "north-west", "south-west"];

    static readonly string[] MarkKinds = ["signpost", "sign", "shrine", "landmark"];

    /// <summary>The marks as the source gives them; <see cref="MarksOn"/> gives them their tiles.</summary>
    public List<MapMarks.Mark> Marks { get; } = [];

    /// <summary>The marks of every map in the folder, in the order of the maps and their lines.</summary>
    public static IEnumerable<MapMarks.Mark> MarksIn(string folder) =>
        from file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
        let number = int.Parse(Path.GetFileName(file).Split('-')[0], System.Globalization.CultureInfo.InvariantCulture)
        from line in SourceLine.ReadAll(file)
        where !line.Text.Contains('|') && MarkKinds.Contains(line.Peek())
        select ReadMark(line, line.Word(), number);

    /// <summary>The marks, each with the tile that the picked grid lays on its cell; a signpost must stand on one.</summary>
    public IEnumerable<MapMarks.Mark> MarksOn(byte[] grid, ILookup<string, MapTile> catalogue)
    {
        int signpost = catalogue["signpost"].First().Number;
        foreach (var mark in Marks)
        {
            int tile = grid[mark.Row * Side + mark.Column];
            if (mark.Kind == MapMarks.Kind.Signpost && tile != signpost)
                throw new InvalidDataException($"{Name}: the signpost \"{mark.Name}\" at {mark.Column},{mark.Row} stands on no signpost");
            if (mark.Kind == MapMarks.Kind.Landmark && Dressing.StandingOn(tile) is not { IsLandmark: true, Cells: 2 })
                throw new InvalidDataException(
                    $"{Name}: the landmark \"{mark.Name}\" at {mark.Column},{mark.Row} is not on the foot of a way in two cells wide");
            yield return mark with { Tile = tile };
        }
    }

    /// <summary>"signpost NAME PLACE UPPER LOWER" with its boards' ways, or "sign", "shrine" or "landmark" with NAME PLACE.</summary>
    static MapMarks.Mark ReadMark(SourceLine line, string kind, int mapNo)
    {
        string name = line.Word();
        var place = line.Place();
        var (column, row) = ((int)place.X, (int)place.Y);
        if (column is < 0 or >= Side || row is < 0 or >= Side) throw line.Fault("the mark is off the map");
        return kind switch
        {
            "signpost" => new(MapMarks.Kind.Signpost, name, mapNo, column, row, 0, (Dressing.Way)line.OneOf(Ways), (Dressing.Way)line.OneOf(Ways)),
            "sign" => new(MapMarks.Kind.Sign, name, mapNo, column, row, 0),
            "shrine" => new(MapMarks.Kind.Shrine, name, mapNo, column, row, 0),
            _ => new(MapMarks.Kind.Landmark, name, mapNo, column, row, 0),
        };
    }

    void Mark(SourceLine line, string kind) => Marks.Add(ReadMark(line, kind, Number));
}
