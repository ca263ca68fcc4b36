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

    /// <summary>
    /// Water or a road round a corner of land is laid over the four cells about the corner. Where it ends, it must paint as
    /// the tiles under it do, or it shows as a box; and at the land's very corner, where the tiles' banks turn square, it
    /// lays the water or the road over their grass.
    /// </summary>
    [Theory]
    [InlineData("road", "earth", 0)]
    [InlineData("road", "earth", 1)]
    [InlineData("road", "earth", 2)]
    [InlineData("road", "earth", 3)]
    [InlineData("water", "water", 1)]
    [InlineData("water", "water", 2)]
    public void A_round_about_a_corner_of_land_meets_the_tiles_under_it_where_it_ends(string name, string ground, int corner)
    {
        const int S = TileBaker.Size;
        var round = DressingBaker.LandRound(name, ground, corner);
        var (across, down) = Game.Dressing.Corners[corner];
        // The land's cell lies away from the corner; each other cell has its bank on the land's side.
        int landColumn = across > 0 ? 0 : 1, landRow = down < 0 ? 1 : 0;
        var under = new Painting(2 * S, 2 * S);
        for (int column = 0; column < 2; column++)
            for (int row = 0; row < 2; row++)
            {
                string upright = row == landRow ? "" : landRow < row ? "N" : "S", level = column == landColumn ? "" : landColumn < column ? "W" : "E";
                string piece = (upright, level) switch
                {
                    ("", "") => "-",
                    (_, "") => upright,
                    ("", _) => level,
                    _ => (upright + level).ToLowerInvariant(),
                };
                under.Lay(piece == "-" ? TileBaker.Tile("grass", "grass", "-") : TileBaker.Tile(name, ground, piece), column * S, row * S);
            }
        bool Laid(int x, int y) => x is >= 0 and < 2 * S && y is >= 0 and < 2 * S && round[x, y].A > 0;
        Faults.NoneOf(from y in Enumerable.Range(0, 2 * S)
                      from x in Enumerable.Range(0, 2 * S)
                      where Laid(x, y) && !(Laid(x - 1, y) && Laid(x + 1, y) && Laid(x, y - 1) && Laid(x, y + 1))
                      let apart = Apart(round[x, y], under[x, y])
                      where apart > 0.02f
                      select $"the round's edge at ({x}, {y}) is {round[x, y]}, the tile under it {under[x, y]}");
        // Three pixels into the cell across the corner from the land.
        int cornerX = across > 0 ? S + 3 : S - 4, cornerY = down < 0 ? S - 4 : S + 3;
        Assert.True(Laid(cornerX, cornerY), $"the round leaves the nick at ({cornerX}, {cornerY})");
        Assert.True(Apart(round[cornerX, cornerY], under[cornerX, cornerY]) > 0.05f);
    }

    static float Apart(Pigment one, Pigment other) =>
        Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B)));
}
