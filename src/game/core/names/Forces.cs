namespace Reedwater.Game;

/// <summary>The seven internal forces, in the order in which they are learnt.</summary>
public static class Forces
{
    public const int Strength = 1;
    public const int Healing = 2;
    public const int Swordplay = 3;
    public const int Palm = 4;
    public const int Lightness = 5;
    public const int Renewal = 6;
    public const int Shadow = 7;

    public const int First = Strength;
    public const int Last = Shadow;
}
