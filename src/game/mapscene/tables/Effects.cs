namespace Reedwater.Game;

/// <summary>The numbers of the map effects that the field routines play.</summary>
public static class Effects
{
    public const int Hurt = 0, PoisonCloud = 1, Gift = 2, Coins = 3, PoisonTrap = 4;
    public const int SmallHeal = 5, Antidote = 6, MediumHeal = 7, FullHeal = 8, Outfit = 9, Elixir = 10, LastingAntidote = 11;
    public const int Leap = 13, SmallHealMove = 14, MediumHealMove = 15, CurePoisonMove = 16, FullHealMove = 17;
    public const int Rubble = 20;
}
