/*
 * Names the numeric keys of the fight's lines, grouped by the event they report and not by number.
 * Each value must match its entry in the text section, so renumbering one here without the other
 * would bring up a different line.
 */
namespace Reedwater.Game;

/// <summary>The keys of the text section "Fight".</summary>
static class FightTexts
{
    public const int FirstCommand = 1, NextCommand = 5, Attacks = 21, AllEnemies = 28, TooLittleMP = 23;
    public const int Damage = 7, FinishingBlow = 49, Unhurt = 29, Dodged = 8;
    public const int Healed = 24, HealthFull = 26, AllHealed = 27, EnergyRaised = 44;
    public const int Poisoned = 3, PoisonHurts = 47, PoisonKills = 48;
    public const int Cured = 25, NotPoisoned = 43, CloakCures = 50, SachetCures = 51;
    public const int TakesOutItem = 34, NoUseInFights = 46;
    public const int Wields = 30, PutsAway = 31, Wears = 32, TakesOff = 33, NoChange = 35, NothingToTakeOff = 36;
    public const int Runs = 22, EscapeFails = 19, Escaped = 20;
    public const int Wins = 37, GoldWon = 38, ItemWon = 39, ExpWon = 40, LevelUp = 41, Gains = 42;
}
