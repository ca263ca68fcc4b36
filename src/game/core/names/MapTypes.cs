namespace Reedwater.Game;

/// <summary>The kinds of map. No teleport leads out of a dungeon.</summary>
public static class MapTypes
{
    public const int World = 0;
    public const int Outdoors = 1;
    public const int Dungeon = 2;
}
