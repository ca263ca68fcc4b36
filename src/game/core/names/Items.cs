namespace Reedwater.Game;

/// <summary>The item numbers, named for what each item does.</summary>
public static class Items
{
    public const int First = 1;
    public const int Last = 31;

    // Medicine.
    public const int SmallHeal = 1;
    public const int Antidote = 2;
    public const int MediumHeal = 3;
    public const int FullHeal = 4;
    public const int EnergyElixir = 10;
    public const int LastingAntidote = 23;

    // Thrown in a fight.
    public const int PepperBomb = 5;
    public const int Caltrop = 6;

    // Travel: the first of each pair is used up.
    public const int Escape = 7;
    public const int LastingEscape = 20;
    public const int Teleport = 9;
    public const int LastingTeleport = 24;

    // Of use as long as they are carried.
    public const int Outfits = 8;
    public const int DoorKey = 17;
    public const int HealthCharm = 25;
    public const int EnergyCharm = 26;

    // Asked for by the story.
    public const int BrokenOar = 11;
    public const int ThunderCharcoal = 12;
    public const int FireGall = 13;
    public const int FirstManual = 14;
    public const int SecondManual = 15;
    public const int ThirdManual = 16;
    public const int WakingBell = 18;
    public const int RiverIron = 19;
    public const int Explosive = 21;
    public const int Lotus = 22;
    public const int SunStone = 27;
    public const int MoonStone = 28;
    public const int TimeStone = 29;
    public const int SoulLantern = 30;

    // The two sets that the library asks for, in the order of their events.
    public static readonly int[] Stones = [SunStone, MoonStone, TimeStone];
    public static readonly int[] Manuals = [FirstManual, SecondManual, ThirdManual];
}
