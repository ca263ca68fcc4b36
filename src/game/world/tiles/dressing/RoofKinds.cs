namespace Reedwater.Game;

/// <summary>
/// Gives each house, a roof and the walls under it that touch, a roof kind of its own. The pick is seeded by the
/// house's north-west corner and weighted by its town, so a house keeps its roof across frames, visits and saves.
/// </summary>
public static class RoofKinds
{
    public const byte None = byte.MaxValue;

    const int Coping = 161, UprightCoping = 162;

    /// <summary>How often each kind is picked, in the order of <see cref="RoofKind"/>.</summary>
    static int[] WeightsOf(int mapNo) => mapNo switch
    {
        // A poor river town: straw and plain fired tile.
        Maps.HomeTown => [4, 5, 1, 0, 0],
        // A harbour, its tiles blackened by salt wind.
        Maps.NineSails => [1, 2, 5, 0, 0],
        // The capital: glazed and lacquered halls.
        Maps.MoonLake => [1, 0, 0, 4, 3],
        _ => [4, 3, 2, 0, 0],
    };

    /// <summary>Plain grey tile keeps the plain whitewashed face that the tiles show.</summary>
    public static bool DressesWalls(RoofKind kind) => kind != RoofKind.GreyTile;

    /// <summary>By column, then row: each roofed cell's kind, or <see cref="None"/>.</summary>
    /// <param name="roofs">1 where a roof tile lies, shown or not.</param>
    /// <param name="tileAt">The tile of a cell on the map.</param>
    public static byte[,] Lay(int mapNo, byte[,] roofs, Func<int, int, int> tileAt)
    {
        int side = roofs.GetLength(0);
        var roofed = new bool[side, side];
        for (int column = 0; column < side; column++)
            for (int row = 0; row < side; row++)
                roofed[column, row] = roofs[column, row] == 1
                    || (tileAt(column, row) is Coping or UprightCoping && TouchesRoof(roofs, column, row));

        var kinds = new byte[side, side];
        for (int i = 0; i < kinds.Length; i++) kinds[i % side, i / side] = None;
        int[] weights = WeightsOf(mapNo);
        // Rows outside, so that the first cell met is the house's north-west corner.
        for (int row = 0; row < side; row++)
            for (int column = 0; column < side; column++)
                if (roofed[column, row] && kinds[column, row] == None)
                    Fill(roofed, kinds, column, row, Pick(weights, Seed(mapNo, column, row)));
        return kinds;
    }

    static bool TouchesRoof(byte[,] roofs, int column, int row)
    {
        for (int i = 0; i < 9; i++)
        {
            int c = column + i % 3 - 1, r = row + i / 3 - 1;
            if (c >= 0 && r >= 0 && c < roofs.GetLength(0) && r < roofs.GetLength(1) && roofs[c, r] == 1) return true;
        }
        return false;
    }

    static void Fill(bool[,] roofed, byte[,] kinds, int column, int row, byte kind)
    {
        var open = new Stack<(int, int)>([(column, row)]);
        while (open.TryPop(out var cell))
        {
            var (c, r) = cell;
            if (c < 0 || r < 0 || c >= roofed.GetLength(0) || r >= roofed.GetLength(1) || !roofed[c, r] || kinds[c, r] != None)
                continue;
            kinds[c, r] = kind;
            open.Push((c + 1, r));
            open.Push((c - 1, r));
            open.Push((c, r + 1));
            open.Push((c, r - 1));
        }
    }

    static uint Seed(int mapNo, int column, int row)
    {
        uint hash = 2_166_136_261;
        foreach (int part in (ReadOnlySpan<int>)[mapNo, column, row]) hash = (hash ^ (uint)part) * 16_777_619;
        return hash ^ hash >> 15;
    }

    static byte Pick(int[] weights, uint seed)
    {
        long left = seed % (uint)weights.Sum();
        for (int kind = 0; ; kind++)
            if ((left -= weights[kind]) < 0) return (byte)kind;
    }
}
