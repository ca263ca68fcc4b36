namespace Reedwater.Game;

/// <summary>The martial moves, named for their effect or for the weapons that strengthen them.</summary>
public static class Moves
{
    // On the hero himself.
    public const int SmallHeal = 1;
    public const int MediumHeal = 3;
    public const int CurePoison = 4;
    public const int Leap = 11;
    public const int FullHeal = 12;

    // On one enemy.
    public const int Fist = 2;
    public const int Dagger = 5;
    public const int Sword = 6;
    public const int RareWeapon = 7;

    // On every enemy.
    public const int Palm = 8;
    public const int Sweep = 9;
    public const int Storm = 10;
    public const int FinalSword = 13;

    /// <summary>The moves that an internal force brings with it, in the order in which lists show them.</summary>
    public static IReadOnlyList<int> Of(int force) => force switch
    {
        Forces.Strength => [SmallHeal, Fist],
        Forces.Healing => [MediumHeal, CurePoison, Dagger],
        Forces.Swordplay => [Sword, RareWeapon],
        Forces.Palm => [Palm],
        Forces.Lightness => [Sweep, Storm, Leap],
        Forces.Renewal => [FullHeal],
        Forces.Shadow => [FinalSword],
        _ => [],
    };
}
