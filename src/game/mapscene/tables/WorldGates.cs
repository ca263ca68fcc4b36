namespace Reedwater.Game;

/// <summary>Where each map lies on the world map, as the id of an arrival point there.</summary>
public static class WorldGates
{
    /// <summary>The two ends of the leap over the water.</summary>
    public const int FortressShore = 82, NearShore = 89;

    /// <summary>The maps that the travel panel offers.</summary>
    public static readonly int[] Destinations =
        [2, 4, 6, 10, 12, 13, 14, 16, 17, 20, 22, 23, 25, 30, 32, 35, 40, 43, 44, 46, 47, 48, 49, 50, 51, 52];

    public static int TeleportTag(int mapNo) => mapNo switch
    {
        22 => 60,
        23 => 57,
        not Maps.MoonLake when Destinations.Contains(mapNo) => EntranceTag(mapNo, default),
        _ => 0,
    };

    /// <summary>Two of the dungeons have an entrance at each end; the hero's place decides which is nearer.</summary>
    public static int EntranceTag(int mapNo, Vector2 hero) => mapNo switch
    {
        1 or 2 => 8,
        3 or 4 => 22,
        5 or 6 => 31,
        >= 7 and <= 10 => 37,
        11 or 12 => 1,
        13 => 88,
        14 => 65,
        15 or 16 => 63,
        17 => 66,
        >= 18 and <= 21 => 84,
        22 or 23 => hero.X > MapGrid.Extent / 2 ? 57 : 60,
        >= 24 and <= 27 => 81,
        >= 28 and <= 30 => 70,
        31 or 32 => 77,
        33 => hero.Y > MapGrid.Extent / 2 ? 72 : 74,
        34 or 35 => 38,
        >= 36 and <= 42 => FortressShore,
        43 => 41,
        44 => 68,
        45 or 46 => 55,
        47 => 17,
        48 => 21,
        49 => 47,
        50 => 52,
        51 => 43,
        52 => 40,
        _ => 0,
    };
}
