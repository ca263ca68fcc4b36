/*
 * Checks the table of roof kinds that RoofKinds.Lay works out for a map from two inputs: a table
 * of roofs and a function that gives a cell's picture number. One test feeds it the live tables of
 * a real town, before and after the map is built anew, and compares the results. The other feeds
 * it a made-up plan of adjoining shops, so that the outcome hangs on the map number and the plan
 * alone.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

/// <summary>Each house keeps the roof it was given, and a town's houses are not all roofed alike.</summary>
public sealed class RoofKindTests
{
    [Theory]
    [InlineData(Maps.HomeTown)]
    [InlineData(Maps.NineSails)]
    [InlineData(Maps.MoonLake)]
    public void A_towns_houses_differ_and_keep_their_roofs_when_its_map_is_built_anew(int mapNo)
    {
        using var game = Play.At(mapNo, 1);
        // Cast flattens the two-dimensional table into a plain row of bytes. The live tables are
        // read at the time of the call, so the second call sees the map as rebuilt.
        static byte[] Lay(int mapNo) => [.. RoofKinds.Lay(mapNo, TMapTops.Instance.Bin_Tbl,
            (column, row) => TMapCells.Instance.MapCell_Tbl[column, row].SprNo).Cast<byte>()];
        var first = Lay(mapNo);
        Map.Builder_Map();

        Assert.Equal(first, Lay(mapNo));
        var kinds = first.Where(kind => kind != RoofKinds.None).Distinct().Select(kind => (RoofKind)kind);
        Assert.True(kinds.Count() >= 2, $"Map {mapNo} roofs every house in {string.Join(", ", kinds)}.");
    }

    /// <summary>A row of two shops under one wall between them, laid all over the map so that many seeds are tried.</summary>
    [Theory]
    [InlineData(Maps.HomeTown)]
    [InlineData(Maps.NineSails)]
    [InlineData(Maps.MoonLake)]
    public void Houses_that_share_a_wall_are_not_roofed_alike(int mapNo)
    {
        const int Side = 128, Coping = 161, Grass = 50;
        var roofs = new byte[Side, Side];
        var walls = new bool[Side, Side];
        var pairs = new List<(int Left, int Top)>();
        // A pair takes 11 columns by 5 rows, and the strides of 12 and 6 leave a free strip
        // between neighbours, so no wall is shared from one pair to the next.
        for (int left = 0; left + 11 <= Side; left += 12)
            for (int top = 0; top + 5 <= Side; top += 6)
            {
                pairs.Add((left, top));
                for (int column = left; column <= left + 10; column++)
                    for (int row = top; row <= top + 4; row++)
                    {
                        bool wall = row == top || row == top + 4 || column == left || column == left + 5 || column == left + 10;
                        walls[column, row] = wall;
                        roofs[column, row] = (byte)(wall ? 0 : 1);
                    }
            }

        var kinds = RoofKinds.Lay(mapNo, roofs, (column, row) => walls[column, row] ? Coping : Grass);
        // Columns left + 2 and left + 7 lie inside the two shops, on either side of the shared
        // wall at left + 5.
        Assert.All(pairs, pair => Assert.NotEqual(kinds[pair.Left + 2, pair.Top + 2], kinds[pair.Left + 7, pair.Top + 2]));
    }
}
