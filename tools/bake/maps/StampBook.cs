/*
 * Reads a folder of stamp files up front and hands the stamps out by file name. Lines with a "|"
 * become rows of cells from the top down, and the others add to the legend or the roofs. A letter
 * must be in the legend before a row uses it.
 */
using System.Drawing;

namespace Reedwater.Bake;

/// <summary>A house, yard or room drawn once and laid on any map: its cells, with spaces left as they were, and its roofs.</summary>
public sealed record Stamp(string Name, int Width, int Height, List<(int Column, int Row, string Tile)> Cells, List<Rectangle> Roofs);

/// <summary>The stamps of content/maps/stamps/, one to a file and named by it. See docs/maps.md.</summary>
public sealed class StampBook
{
    readonly Dictionary<string, Stamp> stamps = [];

    public StampBook(string folder, ILookup<string, MapTile> catalogue)
    {
        // Without the folder the book is empty and each lookup gives null.
        if (!Directory.Exists(folder)) return;
        // The first fault stops the reading, so a fixed order reports the same file on any
        // machine.
        foreach (string file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            var stamp = Read(file, catalogue);
            stamps[stamp.Name] = stamp;
        }
    }

    public Stamp? Get(string name) => stamps.GetValueOrDefault(name);

    static Stamp Read(string file, ILookup<string, MapTile> catalogue)
    {
        var legend = new Dictionary<char, string>();
        var cells = new List<(int, int, string)>();
        var roofs = new List<Rectangle>();
        // The height so far is also the next row's number.
        int width = 0, height = 0;
        foreach (var line in SourceLine.ReadAll(file))
        {
            if (line.Text.Contains('|'))
            {
                string letters = line.GridLetters;
                // Columns are numbered before spaces are dropped, so "a b" fills columns 0 and 2.
                foreach (var (column, letter) in letters.Index().Where(cell => cell.Item != ' '))
                    cells.Add((column, height, line.Lettered(legend, letter)));
                (width, height) = (Math.Max(width, letters.Length), height + 1);
                continue;
            }
            switch (line.Word())
            {
                case "legend": line.Legend(legend, catalogue); break;
                case "roof":
                    var (from, to) = line.Box("a roof is a box");
                    // Right and bottom lie outside the roof: "2,1..6,4" is 4 wide and 3 high.
                    roofs.Add(Rectangle.FromLTRB((int)from.X, (int)from.Y, (int)to.X, (int)to.Y));
                    break;
                case var word: throw line.Fault($"no line of a stamp begins with \"{word}\"");
            }
        }
        return new(Path.GetFileNameWithoutExtension(file), width, height, cells, roofs);
    }
}
