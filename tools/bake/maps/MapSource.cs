/*
 * Reads one map's text file into a grid of tile names, all of it from the constructor. Each line's
 * first word picks the method that takes the rest, and they run in file order, so a line relies on
 * state left by earlier ones: the legend, the first column, the cells already laid. Once the last
 * line is read, two finishing passes share one set of kept cells. A malformed line throws and no
 * map results.
 */
using System.Drawing;

namespace Reedwater.Bake;

/// <summary>One file of content/maps/, read: the name of every cell's ground and all that stands on it. See docs/maps.md.</summary>
public sealed partial class MapSource
{
    public const int Side = 128;

    readonly Dictionary<char, string> legend = [];
    readonly ILookup<string, MapTile> catalogue;
    readonly Dictionary<(int Map, int Id), (int Figure, string Name)> people;
    readonly StampBook stamps;
    /// <summary>
    /// Set by a "grid" line and used by the rows after it, so a second "grid" line shifts only
    /// later rows.
    /// </summary>
    int firstColumn;

    public MapSource(string file, ILookup<string, MapTile> catalogue, Dictionary<(int, int), (int, string)> people, StampBook stamps)
    {
        (this.catalogue, this.people, this.stamps) = (catalogue, people, stamps);
        Name = Path.GetFileNameWithoutExtension(file);
        // "12-harbour.txt" gives 12; a name without a leading number throws.
        Number = int.Parse(Name.Split('-')[0]);
        foreach (var line in SourceLine.ReadAll(file))
        {
            Read(line);
            // Grid rows are exempt because they are read from the raw text, which leaves their
            // words untaken.
            if (!line.AtEnd && !line.Text.Contains('|')) throw line.Fault($"\"{line.Word()}\" is one word too many");
        }
        var kept = KeptCells();
        ClearBonesFromTheWay(kept);
        FillNooksUnderCrowns(kept);
    }

    public string Name { get; }

    public int Number { get; }

    /// <summary>Tile names by column and row.</summary>
    public string[,] Cells { get; } = new string[Side, Side];

    /// <summary>The cells that the grid draws; the rest are the outside.</summary>
    public Rectangle Drawn { get; private set; }

    void Read(SourceLine line)
    {
        switch (line.Word())
        {
            case "outside": Fill(TileName(line)); break;
            case "legend": line.Legend(legend, catalogue); break;
            case "grid": firstColumn = line.Int(); break;
            case "point": Point(line); break;
            case "warp": Warp(line); break;
            case "area": Area(line); break;
            case "door": Door(line); break;
            case "chest": Chest(line); break;
            case "object": Searchable(line); break;
            case "person": Person(line); break;
            case "roof": Roof(line); break;
            case "line": Line(line); break;
            case "patch": Patch(line); break;
            case "scatter": Scatter(line); break;
            case "stamp": Stamp(line); break;
            case var word when MarkKinds.Contains(word): Mark(line, word); break;
            case var word when int.TryParse(word, out int row): GridRow(line, row); break;
            case var word: throw line.Fault($"no line begins with \"{word}\"");
        }
    }

    string TileName(SourceLine line) =>
        line.Word() is var name && catalogue.Contains(name) ? name : throw line.Fault($"no tile is called \"{name}\"");

    /// <summary>
    /// Overwrites the whole map, so "outside" has to come before anything drawn.
    /// </summary>
    void Fill(string name)
    {
        for (int row = 0; row < Side; row++)
            for (int column = 0; column < Side; column++)
                Cells[column, row] = name;
    }

    void GridRow(SourceLine line, int row)
    {
        string letters = line.GridLetters;
        var span = new Rectangle(firstColumn, row, letters.Length, 1);
        // Checked before any cell is written: from column 120, eight letters fit and nine do not.
        if (!new Rectangle(0, 0, Side, Side).Contains(span)) throw line.Fault("the row does not fit the map");
        foreach (var (i, letter) in letters.Index())
            Cells[firstColumn + i, row] = line.Lettered(legend, letter);
        Include(span);
    }

    /// <summary>
    /// The first span replaces the empty rectangle, as a union with it would stretch the box to
    /// 0,0.
    /// </summary>
    void Include(Rectangle span) => Drawn = Drawn.IsEmpty ? span : Rectangle.Union(Drawn, span);
}
