namespace Reedwater.Game;

/// <summary>The numbers of the effects that play over the whole fight rather than on one enemy.</summary>
public static class MoveEffects
{
    public const int SmallHeal = 0, Antidote = 1, MediumHeal = 2, FullHeal = 3, Elixir = 4, LastingAntidote = 17;
    public const int SmallHealMove = 5, MediumHealMove = 6, CurePoisonMove = 7, FullHealMove = 8;
    public const int Palm = 9, StormClouds = 11, StormBolts = 12, Sweep = 13, FinalSword = 14, Dagger = 15;
    public const int Gold = 10;

    /// <summary>The height at which an effect stands in the fight.</summary>
    public static float HeightOf(int effect) => effect switch
    {
        <= Elixir or CurePoisonMove or LastingAntidote => -1,
        FullHealMove or Gold => -0.5f,
        StormClouds => 3,
        _ => 0,
    };
}
