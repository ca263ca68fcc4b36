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
        static byte[] Lay(int mapNo) => [.. RoofKinds.Lay(mapNo, TMapTops.Instance.Bin_Tbl,
            (column, row) => TMapCells.Instance.MapCell_Tbl[column, row].SprNo).Cast<byte>()];
        var first = Lay(mapNo);
        Map.Builder_Map();

        Assert.Equal(first, Lay(mapNo));
        var kinds = first.Where(kind => kind != RoofKinds.None).Distinct().Select(kind => (RoofKind)kind);
        Assert.True(kinds.Count() >= 2, $"Map {mapNo} roofs every house in {string.Join(", ", kinds)}.");
    }
}
