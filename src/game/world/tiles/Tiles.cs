namespace Reedwater.Game;

/// <summary>What the tile numbers mean to the game. content/art/tiles.txt lists them all.</summary>
public static class Tiles
{
    public const int Count = 241;

    /// <summary>Grass beside a landmark's way in, which its picture covers with walls and roofs: solid, as they look.</summary>
    public const int Precinct = 240;

    /// <summary>The flat rock with footprints on the river's spit, set in the spit's sand as a road's cell is.</summary>
    public const int LeapStone = 204;

    public const int Water = 0, StreamWest = 16, StreamEast = 24, StreamEndWest = 40, StreamEndEast = 38;
    public const int FloodedFord = 33, BlastedRock = 46;
    public const int CaveWall = 144, CaveWallFace = 145, CaveFloor = 154, Pit = 233;

    /// <summary>A wall seen from above: its tiled coping running east to west, and north to south.</summary>
    public const int Coping = 161, UprightCoping = 162;

    static readonly (int First, int Last)[] SolidRanges =
    [
        (0, 49), (71, 72), (75, 81), (84, 99), (108, 109), (117, 119), (128, 129), (135, 150), (155, 159), (161, 189),
        (195, 199), (207, 232), (234, 236), (239, 240),
    ];

    /// <summary>Counters, fences, tables and heaps of bones: solid, but one can talk across them.</summary>
    static readonly (int First, int Last)[] LowRanges = [(117, 119), (128, 129), (150, 150), (220, 226), (234, 236)];

    public static byte[] SolidTable() => Table(tile => In(SolidRanges, tile));

    public static byte[] SightTable() => Table(tile => In(SolidRanges, tile) && !In(LowRanges, tile));

    /// <summary>A roof is laid in two halves, which take turns.</summary>
    public static int Roof(int column) => column % 2 == 1 ? 148 : 175;

    static bool In((int First, int Last)[] ranges, int tile) => ranges.Any(range => tile >= range.First && tile <= range.Last);

    static byte[] Table(Func<int, bool> holds) => [.. Enumerable.Range(0, Count).Select(tile => (byte)(holds(tile) ? 1 : 0))];
}
