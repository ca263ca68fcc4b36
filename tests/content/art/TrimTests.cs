namespace Reedwater.Content.Tests;

/// <summary>What a mass of rock lays over the open cells beside it.</summary>
public class TrimTests
{
    /// <summary>
    /// A cliff's and a cave wall's edge stones are drawn over the open cell beside the rock. Where they reach far into it,
    /// one who walks along the edge, or stands with the rock at his side, is drawn with his feet on stone. Every piece the
    /// baker lays (as it paints them: one per column, the side by the column) may lean over the edge by a few pixels only,
    /// counted to the outermost line along the edge that holds more stone than a pebble. The side facing south
    /// is left out: one who stands below the rock stands in front of it.
    /// </summary>
    [Theory]
    [InlineData(Trim.Cliff)]
    [InlineData(Trim.Cave)]
    public void Edge_stones_lean_over_the_open_cell_by_a_few_pixels_only(Trim trim)
    {
        const int Piece = Dressing.TrimPixels, Middle = Piece / 2, Leeway = 3, Pebble = 14;
        var faults = new List<string>();
        for (int column = 0; column < Dressing.TrimColumns; column++)
        {
            int side = column % 4;
            if (side == 2) continue;
            var p = new Painting(Piece, Piece, (int)trim * 10 + column);
            using (p.At(Middle, Middle)) new Motifs(p).Edge(trim, side);
            // The pixel at a distance beyond the edge and a place along it.
            Pigment At(int beyond, int along) => side switch
            {
                0 => p[along, Middle - 1 - beyond],
                1 => p[Middle + beyond, along],
                _ => p[Middle - 1 - beyond, along],
            };
            int reach = Enumerable.Range(0, Middle).LastOrDefault(beyond =>
                Enumerable.Range(0, Piece).Count(along => At(beyond, along).A > 0.8f) >= Pebble, -1) + 1;
            if (reach > Leeway) faults.Add($"{trim} column {column}: its stones reach {reach} pixels over the open cell");
        }
        Faults.NoneOf(faults);
    }
}
