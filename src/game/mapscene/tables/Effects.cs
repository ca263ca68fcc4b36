namespace Reedwater.Game;

/// <summary>The numbers of the map effects.</summary>
public static class Effects
{
    public const int Hurt = 0, PoisonCloud = 1, Gift = 2, Coins = 3, PoisonTrap = 4;
    public const int SmallHeal = 5, Antidote = 6, MediumHeal = 7, FullHeal = 8, Outfit = 9, Elixir = 10, LastingAntidote = 11;
    public const int Leap = 13, SmallHealMove = 14, MediumHealMove = 15, CurePoisonMove = 16, FullHealMove = 17;

    // Violence and death.
    public const int Blast = 12, Curse = 18, Plunge = 19, Rubble = 20, Dissolve = 27, Gush = 28, Drown = 29, Drain = 31;

    // A force being learnt.
    public const int InnerForce = 21, Radiance = 22, Updraught = 23, Gathering = 24, Pillar = 25, Whirl = 26, ReedSnow = 30;

    /// <summary>A lantern held up over the head, alight.</summary>
    public const int Lantern = 32;
}
