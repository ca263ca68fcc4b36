using Reedwater.Bake;

namespace Reedwater.Content.Tests;

/// <summary>The pieces of road and shore that the world map lays over a cell, and the plain tiles beside them.</summary>
public class BankTests
{
    const int Last = TileBaker.Size - 1;

    /// <summary>
    /// A bank laid aslant ends at two corners of its cell. Beyond the edge at each end lies a cell whose bank runs straight
    /// along its own edge: by the far side a bank along the grass's north or south, by the far foot one along its west or
    /// east. The piece must paint its outermost line of pixels there as that tile paints the same line, or the cell shows its
    /// square.
    /// </summary>
    [Theory]
    [InlineData("road", "earth", "nw", "N", "W")]
    [InlineData("road", "earth", "ne", "N", "E")]
    [InlineData("road", "earth", "sw", "S", "W")]
    [InlineData("road", "earth", "se", "S", "E")]
    [InlineData("water", "water", "nw", "N", "W")]
    [InlineData("water", "water", "se", "S", "E")]
    public void A_bank_laid_aslant_meets_the_straight_banks_beside_it_at_the_cell_edges(string name, string ground, string way,
        string besideSide, string besideFoot)
    {
        var piece = TileBaker.Tile(name, ground, "aslant-" + way);
        Painting side = TileBaker.Tile(name, ground, besideSide), foot = TileBaker.Tile(name, ground, besideFoot);
        // The far side is the east edge where the grass lies west, and the far foot the south edge where it lies north.
        int column = way[1] == 'w' ? Last : 0, row = way[0] == 'n' ? Last : 0;
        Faults.NoneOf(Enumerable.Range(0, TileBaker.Size)
            .Select(i => (Where: $"({column}, {i})", Piece: piece[column, i], Beside: side[column, i]))
            .Concat(Enumerable.Range(0, TileBaker.Size).Select(i => (Where: $"({i}, {row})", Piece: piece[i, row],
                Beside: foot[i, row])))
            .Where(each => Apart(each.Piece, each.Beside) > 0.02f)
            .Select(each => $"aslant-{way} {name} at {each.Where} is {each.Piece}, its neighbour's edge {each.Beside}"));
    }

    static float Apart(Pigment one, Pigment other) =>
        Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B)));
}
