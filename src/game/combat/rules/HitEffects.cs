namespace Reedwater.Game;

/// <summary>The numbers of the hit effects that the rules name. A weapon's effect has the weapon's number.</summary>
public static class HitEffects
{
    public const int BareHands = 0, PoisonMist = 24, PoisonSpores = 25, Venom = 37, HeroStruck = 42, PepperBomb = 49, Caltrop = 50;

    public static bool Poisons(int effect) => effect is PoisonMist or PoisonSpores or Venom;

    public static int OfWeapon(int weapon) => weapon is >= Arms.FirstWeapon and <= Arms.LastWeapon ? weapon : BareHands;

    public static int OfMove(int move) => move switch
    {
        Moves.Fist => 51,
        Moves.Dagger => 52,
        Moves.Sword => 53,
        Moves.RareWeapon => 54,
        Moves.Palm => 55,
        Moves.Sweep => 56,
        Moves.Storm => 57,
        Moves.FinalSword => 58,
        _ => BareHands,
    };
}
