/*
 * Lays story-dependent tiles over a freshly built map. Builder_Map calls ApplyStoryPatches after
 * it has set all the file's tiles, and Patch goes through SetTile, so a patched cell's collider
 * changes with its picture. Where no case matches, the file's tiles stand.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

using Cells = (int Column, int Row)[];

// The cells that the story changes. A map's file shows them as they are at the story's end.
public sealed partial class TMapCells
{
    public static readonly Cells Map12_Island_Tbl = [.. ColumnsWestward(96, 91, 72, 73), .. ColumnsWestward(90, 87, 71, 74)];
    public static readonly Cells Map38_Bridge_Tbl = [(39, 78), (39, 81), (40, 78), (40, 81), (39, 79), (39, 80), (40, 79), (40, 80)];
    /// <summary>
    /// Five rows of two cells, so entries 0 to 9.
    /// </summary>
    public static readonly Cells Map37_Boss_Tbl = TwoColumns(64, 77, 81);
    /// <summary>
    /// Rows 75 to 99 give 50 entries; 48 and 49 are the last row, where FloodTile ends the stream.
    /// </summary>
    public static readonly Cells Map37_Lake_Tbl = TwoColumns(70, 75, 99);

    /// <summary>The tile that the flood lays on an entry of <see cref="Map37_Lake_Tbl"/>.</summary>
    public static int FloodTile(int entry) => entry switch
    {
        48 => Tiles.StreamEndWest,
        49 => Tiles.StreamEndEast,
        _ => entry % 2 == 0 ? Tiles.StreamWest : Tiles.StreamEast,
    };

    /// <summary>
    /// Goes row by row, west cell before east, so even entries are the west column. FloodTile and
    /// the boss patches rely on this order.
    /// </summary>
    static Cells TwoColumns(int column, int firstRow, int lastRow) =>
        [.. Enumerable.Range(firstRow, lastRow - firstRow + 1).SelectMany(row => new[] { (column, row), (column + 1, row) })];

    static IEnumerable<(int, int)> ColumnsWestward(int firstColumn, int lastColumn, int firstRow, int lastRow)
    {
        for (int column = firstColumn; column >= lastColumn; column--)
            for (int row = firstRow; row <= lastRow; row++)
                yield return (column, row);
    }

    void ApplyStoryPatches(int mapNo)
    {
        switch (mapNo)
        {
            case Maps.World when !IsMet(5):
                Patch([(21, 106)], _ => Tiles.FloodedFord);
                break;
            case Maps.MoonLake when !State.Map12_Lake_Flag:
                Patch(Map12_Island_Tbl, _ => Tiles.Water);
                break;
            case Maps.EightWordHollow when IsDone(19):
                Patch(TwoColumns(64, 90, 91), _ => Tiles.CaveFloor);
                break;
            // The FortressHall cases are tried from the top, so done wins over open, and the last
            // one takes what is left.
            case Maps.FortressHall when IsDone(59):
                Patch(Map37_Lake_Tbl, FloodTile);
                break;
            case Maps.FortressHall when IsOpen(59):
                // Entries 0 to 5 wall up rows 77 to 79, and rows 80 and 81 become floor.
                Patch(Map37_Boss_Tbl, entry => entry < 6 ? Tiles.CaveWall : Tiles.CaveFloor);
                break;
            case Maps.FortressHall:
                // Here rows 77 to 80 are wall and row 81 is its face, both solid, so the way is
                // shut.
                Patch(Map37_Boss_Tbl, entry => entry < 8 ? Tiles.CaveWall : Tiles.CaveWallFace);
                break;
            case Maps.FortressLake when !State.Map38_Lake_Flag:
                Patch(Map38_Bridge_Tbl, _ => Tiles.Water);
                break;
            case Maps.RainbowBridge when !IsDone(7):
                Patch([(58, 75), (59, 75)], _ => Tiles.Water);
                break;
        }
    }

    void Patch(Cells cells, Func<int, int> tileOfEntry)
    {
        for (int entry = 0; entry < cells.Length; entry++) SetTile(cells[entry], tileOfEntry(entry));
    }
}
