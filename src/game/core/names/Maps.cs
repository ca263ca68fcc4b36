/*
 * Gives each map a named integer, so that code can refer to a place without a bare number. The
 * values run from 0 to 52 without a gap or a duplicate. The constants are grouped by kind of place
 * and by the order of the road, not by value, so a new map needs a free number as well as a place
 * in its group.
 */
namespace Reedwater.Game;

/// <summary>The map numbers. docs/story.md says what each place is.</summary>
public static class Maps
{
    /// <summary>
    /// One more than the highest number, Sluicegate at 52, because World takes 0. A map added as 53
    /// would need 54 here.
    /// </summary>
    public const int Count = 53;
    public const int World = 0;

    // Towns, each with what lies under or behind it.
    public const int HomeTown = 2;
    public const int Culvert = 1;
    public const int MulberryQuay = 4;
    public const int DyersCellar = 3;
    public const int Inkbrook = 6;
    public const int Library = 5;
    public const int NineSails = 10;
    public const int Maze = 7;
    public const int Forge = 8;
    public const int WreckStore = 9;
    public const int MoonLake = 12;
    public const int EightLamps = 11;

    // Villages and landings.
    public const int BluestoneNotch = 47;
    public const int XinMarket = 48;
    public const int RainbowBridge = 49;
    public const int SlumberFerry = 50;
    public const int TowropeHaven = 51;
    public const int Sluicegate = 52;

    // Caves and trials, in the order of the road.
    public const int BanditDen = 13;
    public const int SerpentCave = 14;
    public const int LamplessCrypt = 15;
    public const int LamplessTemple = 16;
    /// <summary>
    /// Its number breaks the run between 16 and 17, because the list follows the road; comparing
    /// numbers would not give the order of travel.
    /// </summary>
    public const int QuestionsPeak = 44;
    public const int HoneyVale = 17;
    public const int CentipedeRidge = 18;
    public const int CentipedeGallery = 19;
    public const int EightWordHollow = 20;
    public const int TwinHookLair = 21;
    public const int ClockworkCave = 22;
    public const int KitePass = 23;
    public const int MineGaol = 24;
    public const int Mine = 25;
    public const int Foundry = 26;
    public const int SlagCliff = 27;
    public const int DeadVineCave = 28;
    public const int ThrallsCavern = 29;
    public const int ValeOfForgetting = 30;
    public const int FirecloudSlope = 31;
    public const int EarthfireCave = 32;
    public const int RedrockGap = 33;
    public const int SixGates = 45;
    public const int EgretAbbey = 46;
    public const int Tournament = 34;
    public const int TournamentEmpty = 35;

    // The last road.
    public const int Undercroft = 36;
    public const int FortressHall = 37;
    public const int FortressLake = 38;
    public const int YinYangCourt = 39;
    public const int FortressGate = 40;
    public const int FloodTower = 41;
    public const int GongLoft = 42;
    public const int ShadowPool = 43;
}
