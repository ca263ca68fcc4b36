namespace Reedwater.Game;

/// <summary>The map numbers, named for the part that each place plays in the story.</summary>
public static class Maps
{
    public const int Count = 53;
    public const int World = 0;

    // Towns, each with what lies under or behind it.
    public const int HomeTown = 2;
    public const int HomeTownCellar = 1;
    public const int SecondTown = 4;
    public const int SecondTownCellar = 3;
    public const int ThirdTown = 6;
    public const int StoneShrine = 5;
    public const int HarbourTown = 10;
    public const int Maze = 7;
    public const int Forge = 8;
    public const int OreVault = 9;
    public const int LakeTown = 12;
    public const int SwitchVault = 11;

    // Villages and landings.
    public const int GateVillage = 47;
    public const int InnVillage = 48;
    public const int BridgeVillage = 49;
    public const int BoatVillage = 50;
    public const int FerryIsland = 51;
    public const int FarVillage = 52;

    // Caves and trials, in the order of the road.
    public const int BanditDen = 13;
    public const int SerpentCave = 14;
    public const int TeacherCave = 15;
    public const int TeacherCaveMouth = 16;
    public const int TrialSchool = 44;
    public const int RescueValley = 17;
    public const int QuakeCave1 = 18;
    public const int QuakeCave2 = 19;
    public const int QuakeCave3 = 20;
    public const int QuakeCave4 = 21;
    public const int SealedPass1 = 22;
    public const int SealedPass2 = 23;
    public const int Labyrinth1 = 24;
    public const int Labyrinth2 = 25;
    public const int Labyrinth3 = 26;
    public const int Labyrinth4 = 27;
    public const int RitualCave1 = 28;
    public const int RitualCave2 = 29;
    public const int RitualCave3 = 30;
    public const int RelicCave1 = 31;
    public const int RelicCave2 = 32;
    public const int RelicCave3 = 33;
    public const int SixGates = 45;
    public const int MasterSchool = 46;
    public const int Tournament = 34;
    public const int TournamentEmpty = 35;

    // The last road.
    public const int Fortress1 = 36;
    public const int FortressHall = 37;
    public const int FortressLake = 38;
    public const int Fortress4 = 39;
    public const int FortressGate = 40;
    public const int Fortress6 = 41;
    public const int Fortress7 = 42;
    public const int ShadowRing = 43;
}
