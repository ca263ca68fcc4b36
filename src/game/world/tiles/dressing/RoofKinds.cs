namespace Reedwater.Game;

/// <summary>
/// Gives each house, a roof and the walls under it that touch, a roof kind of its own. The pick is seeded by the
/// house's north-west corner and weighted by its town, so a house keeps its roof across frames, visits and saves; a house
/// that shares a wall with one already roofed, or stands wall to wall with it, takes the town's next kind instead.
/// </summary>
public static class RoofKinds
{
    public const byte None = byte.MaxValue;

    /// <summary>How often each kind is picked, by the kind, in the order of <see cref="RoofKind"/>; a kind not named is never picked.</summary>
    static int[] WeightsOf(int mapNo) => Weights(mapNo switch
    {
        // A poor river town: straw and plain fired tile.
        Maps.HomeTown => [(RoofKind.GreyTile, 4), (RoofKind.Thatch, 5), (RoofKind.Weathered, 1)],
        // A harbour, its tiles blackened by salt wind.
        Maps.NineSails => [(RoofKind.GreyTile, 1), (RoofKind.Thatch, 2), (RoofKind.Weathered, 5)],
        // The capital: glazed and lacquered halls.
        Maps.MoonLake => [(RoofKind.GreyTile, 1), (RoofKind.Glazed, 4), (RoofKind.Lacquered, 3)],
        _ => [(RoofKind.GreyTile, 4), (RoofKind.Thatch, 3), (RoofKind.Weathered, 2)],
    });

    static int[] Weights(ReadOnlySpan<(RoofKind Kind, int Weight)> named)
    {
        var weights = new int[Enum.GetValues<RoofKind>().Length];
        foreach (var (kind, weight) in named) weights[(int)kind] = weight;
        return weights;
    }

    /// <summary>Plain grey tile keeps the plain whitewashed face that the tiles show.</summary>
    public static bool DressesWalls(RoofKind kind) => kind != RoofKind.GreyTile;

    /// <summary>By column, then row: each roofed cell's kind, or <see cref="None"/>.</summary>
    /// <param name="roofs">1 where a roof tile lies, shown or not.</param>
    /// <param name="tileAt">The tile of a cell on the map.</param>
    public static byte[,] Lay(int mapNo, byte[,] roofs, Func<int, int, int> tileAt)
    {
        int side = roofs.GetLength(0);
        var owners = Owners(roofs, tileAt, out int houses);
        var neighbours = Neighbours(owners, roofs, houses);

        var picked = new byte[houses];
        Array.Fill(picked, None);
        var kinds = new byte[side, side];
        int[] weights = WeightsOf(mapNo);
        // Rows outside, so that the first cell met is the house's north-west corner.
        for (int row = 0; row < side; row++)
            for (int column = 0; column < side; column++)
            {
                int house = owners[column, row];
                if (house >= 0 && picked[house] == None)
                    picked[house] = Unlike(weights, Pick(weights, Seed(mapNo, column, row)), neighbours[house], picked);
                kinds[column, row] = house < 0 ? None : picked[house];
            }
        return kinds;
    }

    /// <summary>
    /// Numbers each house by its roof, and gives each wall whose coping touches a roof to the first house that it touches;
    /// -1 for every other cell.
    /// </summary>
    static int[,] Owners(byte[,] roofs, Func<int, int, int> tileAt, out int houses)
    {
        int side = roofs.GetLength(0);
        var owners = new int[side, side];
        for (int i = 0; i < owners.Length; i++) owners[i % side, i / side] = -1;
        houses = 0;
        for (int row = 0; row < side; row++)
            for (int column = 0; column < side; column++)
                if (roofs[column, row] == 1 && owners[column, row] < 0) Fill(roofs, owners, column, row, houses++);

        for (int column = 0; column < side; column++)
            for (int row = 0; row < side; row++)
                if (owners[column, row] < 0 && tileAt(column, row) is Tiles.Coping or Tiles.UprightCoping)
                    owners[column, row] = TouchedHouses(roofs, owners, column, row).DefaultIfEmpty(-1).First();
        return owners;
    }

    /// <summary>The houses that share a wall or stand wall to wall with each one.</summary>
    static HashSet<int>[] Neighbours(int[,] owners, byte[,] roofs, int houses)
    {
        int side = owners.GetLength(0);
        var neighbours = new HashSet<int>[houses];
        for (int house = 0; house < houses; house++) neighbours[house] = [];
        void Join(int one, int other)
        {
            if (one < 0 || other < 0 || one == other) return;
            neighbours[one].Add(other);
            neighbours[other].Add(one);
        }

        for (int column = 0; column < side; column++)
            for (int row = 0; row < side; row++)
            {
                int house = owners[column, row];
                if (house < 0) continue;
                if (column + 1 < side) Join(house, owners[column + 1, row]);
                if (row + 1 < side) Join(house, owners[column, row + 1]);
                if (roofs[column, row] == 1) continue;
                foreach (int other in TouchedHouses(roofs, owners, column, row)) Join(house, other);
            }
        return neighbours;
    }

    static IEnumerable<int> TouchedHouses(byte[,] roofs, int[,] owners, int column, int row)
    {
        for (int i = 0; i < 9; i++)
        {
            int c = column + i % 3 - 1, r = row + i / 3 - 1;
            if (c >= 0 && r >= 0 && c < roofs.GetLength(0) && r < roofs.GetLength(1) && roofs[c, r] == 1) yield return owners[c, r];
        }
    }

    static void Fill(byte[,] roofs, int[,] owners, int column, int row, int house)
    {
        var open = new Stack<(int, int)>([(column, row)]);
        while (open.TryPop(out var cell))
        {
            var (c, r) = cell;
            if (c < 0 || r < 0 || c >= roofs.GetLength(0) || r >= roofs.GetLength(1) || roofs[c, r] != 1 || owners[c, r] >= 0)
                continue;
            owners[c, r] = house;
            open.Push((c + 1, r));
            open.Push((c - 1, r));
            open.Push((c, r + 1));
            open.Push((c, r - 1));
        }
    }

    /// <summary>The kind, or the next that the town uses, so that a house is not roofed like a neighbour already roofed.</summary>
    static byte Unlike(int[] weights, byte kind, HashSet<int> neighbours, byte[] picked)
    {
        for (int tries = 0; tries < weights.Length; tries++)
        {
            if (weights[kind] > 0 && !neighbours.Any(house => picked[house] == kind)) return kind;
            kind = (byte)((kind + 1) % weights.Length);
        }
        return kind;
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
