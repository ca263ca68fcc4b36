namespace Reedwater.Game;

/// <summary>The random fights of a place. A group that is listed twice comes twice as often.</summary>
/// <param name="FBgNo_ary">The backgrounds to draw from.</param>
/// <param name="FEnemy_ary">The enemy groups to draw from.</param>
/// <param name="FCombat_Distance0">How far apart the fights are, as a factor.</param>
public sealed record Encounters(int[] FBgNo_ary, int[] FEnemy_ary, float FCombat_Distance0)
{
    /// <summary>The zones of the world map, by the id of their area.</summary>
    static readonly Dictionary<int, Encounters> Zones = new()
    {
        [4] = new([14, 15, 16], [1, 2, 1, 1], 1),
        [5] = new([0, 1, 2, 3, 4], [7, 3, 4, 1, 2], 1),
        [6] = new([0, 1, 2, 7, 8], [11, 12, 13, 1, 2], 0.75f),
        [7] = new([0, 1, 2, 3, 4, 7, 8, 14, 15, 16], [15, 16], 0.75f),
        [8] = new([0, 1, 2, 7, 8, 9, 10, 17, 18], [18, 19, 20], 0.5f),
        [9] = new([0, 1, 2, 7, 8, 9, 10, 14, 15, 16, 17, 18], [15, 16, 1, 2, 3], 0.75f),
        [10] = new([0, 1, 2, 3, 4, 14, 15, 16], [23, 25, 26], 0.5f),
        [11] = new([7, 8, 14, 15, 16], [23, 25, 26], 0.5f),
        [12] = new([7, 8, 14, 15, 16], [33, 34], 0.5f),
        [13] = new([0, 1, 2, 3, 14, 15, 16], [31, 33, 34], 0.5f),
        [14] = new([0, 1, 2, 3, 4, 14, 15, 16], [7, 23, 25, 26, 45, 46], 0.5f),
        [15] = new([0, 1, 2, 3, 7, 8, 9, 10, 17, 18], [34, 42], 0.5f),
        [16] = new([0, 1, 2, 3, 4, 14, 15, 16], [39, 40, 41], 0.5f),
        [17] = new([3, 4, 7, 8], [42, 43], 0.5f),
        [18] = new([3, 4, 7, 8], [47, 40, 41], 0.5f),
    };

    public static Encounters? OfZone(int areaId) => Zones.GetValueOrDefault(areaId);

    /// <summary>Most dungeons fall quiet once their event is done.</summary>
    public static Encounters? OfMap(int mapNo) => mapNo switch
    {
        13 when Before(2) => new([21, 22], [4], 1),
        14 => new([19, 20], [8], 0.8f),
        15 or 16 when Before(7) => new([21, 22], [15, 16], 0.6f),
        17 when Before(12) && !TGameData.Instance.Has_Item(Items.WakingBell) => new([5, 6, 7, 8], [22], 0.5f),
        >= 18 and <= 21 when Before(21) => new([21, 22], [27, 28, 29], 0.5f),
        22 when Before(23) => new([21, 22], [31], 0.5f),
        23 when Before(23) => new([7, 8], [31], 0.5f),
        >= 24 and <= 27 when Before(26) => new([11, 12, 13], [36, 37], 0.5f),
        28 or 29 when Before(48) => new([19, 20], [42, 43], 0.5f),
        30 when Before(48) => new([7, 8], [42, 43], 0.5f),
        31 => new([7, 8], [47], 0.5f),
        32 or 33 => new([19, 20], [47], 0.5f),
        >= 36 and <= 42 when Before(59) => new([19, 20], [49, 50, 51], 0.5f),
        45 when Before(50) => new([21, 22], [49, 50, 51], 0.5f),
        46 when Before(50) => new([5, 6], [49, 50, 51], 0.5f),
        _ => null,
    };

    static bool Before(int eventNo) => !FieldSteps.IsDone(eventNo);
}
