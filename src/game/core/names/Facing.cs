namespace Reedwater.Game;

/// <summary>The facing codes of scripts, map layers and saves.</summary>
public static class Facing
{
    public const int Up = 0;
    public const int Right = 2;
    public const int Down = 4;
    public const int Left = 6;
}
