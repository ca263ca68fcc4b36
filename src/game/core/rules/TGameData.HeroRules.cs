namespace Reedwater.Game;

// Level curves, prices, arms and moves.
public sealed partial class TGameData
{
    public const int TopLevel = 99;

    /// <summary>The experience at which levels 1 to 10 are reached.</summary>
    static readonly int[] EarlyLevelExp = [0, 7, 25, 55, 90, 131, 200, 230, 370, 500];

    // These three are indexed by number, so each begins with a blank.
    static readonly int[] ItemPrices = [0, 50, 50, 200, 800, 0, 100, 800, 0, 1000, 6000];
    static readonly int[] MoveCosts = [0, 4, 3, 10, 5, 5, 8, 12, 16, 20, 28, 5, 30, 45];
    static readonly (int Price, int Strength)[] ArmsTable =
    [
        default,
        (30, 7), (1200, 38), (1550, 57), (40000, 124), (100, 17), (200, 19), (800, 44), (400, 27), (1800, 52), // weapons 1 to 9
        (2200, 59), (4000, 79), (800, 32), (15000, 93), (10000, 76), (20000, 101), (15000, 79), (20000, 110), (10000, 21),
        (60, 6), (180, 14), (500, 21), (850, 34), (1200, 47), // armour 19 to 23
        (2400, 60), (5200, 73), (10000, 86), (40000, 105), (50000, 130),
    ];

    public int Get_Level_HP(int level) => Curve(10, 1000, level);

    public int Get_Level_MP(int level) => Curve(1, 500, level);

    public int Get_Level_Attack(int level) => Curve(1, 300, level);

    public int Get_Level_Defense(int level) => Curve(1, 250, level);

    public int Get_Level_Speed(int level) => Curve(1, 1000, level);

    /// <summary>The experience at which a level is reached. Past level 10 the steps start at 200 and grow by 50.</summary>
    public int Get_Level_Exp(int level)
    {
        level = Math.Clamp(level, 1, TopLevel);
        int steps = level - EarlyLevelExp.Length;
        return steps <= 0 ? EarlyLevelExp[level - 1] : EarlyLevelExp[^1] + 200 * steps + 25 * steps * (steps - 1);
    }

    public int Get_Player_Power() => Adject_Attack + Get_Level_Attack(Level);

    public int Get_Player_Attack() => Get_Player_Power() + Get_Arms_Attack(Used_Arms);

    public int Get_Player_Endurance() => Adject_Defense + Get_Level_Defense(Level);

    public int Get_Player_Defense() => Get_Player_Endurance() + Get_Armor_Defense(Used_Armor) + WeaponBonus(Used_Arms).Defense;

    public int Get_Player_Speed() => Adject_Speed + Get_Level_Speed(Level) + WeaponBonus(Used_Arms).Speed;

    public int Get_Item_Gold(int no) => At(ItemPrices, no);

    public int Get_Arms_Gold(int no) => At(ArmsTable, no).Price;

    public int Get_Arms_Attack(int no) => IsWeapon(no) ? ArmsTable[no].Strength : 0;

    public int Get_Armor_Defense(int no) => IsWeapon(no) ? 0 : At(ArmsTable, no).Strength;

    /// <summary>1 for a weapon, 0 for anything else.</summary>
    public int Get_Arms_Type(int no) => IsWeapon(no) ? 1 : 0;

    public int Get_Moves_MP(int no) => At(MoveCosts, no);

    public bool Get_Moves_All_Enemy(int no) => no is Moves.Palm or Moves.Storm or Moves.FinalSword;

    /// <summary>Draws the damage of one blow of a move; 0 for a move that does none.</summary>
    public int Get_Moves_Attack(int no)
    {
        int damage = BaseDamage(no);
        return damage == 0 ? 0 : (int)((int)(Dice.Play.Range(1f, 2f) * damage) * WeaponFactor(no, Used_Arms));
    }

    /// <summary>A straight line from level 0 to the top. Single precision is part of the rule: level 50 has 509 health, not 510.</summary>
    static int Curve(float first, float last, int level) => (int)Maths.Lerp(first, last, level / (float)TopLevel);

    static bool IsWeapon(int no) => no is >= Arms.FirstWeapon and <= Arms.LastWeapon;

    static (int Defense, int Speed) WeaponBonus(int weapon) => weapon switch
    {
        15 => (0, 30),
        16 => (0, 5),
        17 => (30, 0),
        18 => (0, 15),
        _ => (0, 0),
    };

    static int BaseDamage(int move) => move switch
    {
        Moves.Fist => 20,
        Moves.Dagger => 30,
        Moves.Sword => 40,
        Moves.RareWeapon => 50,
        Moves.Palm => 60,
        Moves.Sweep => 70,
        Moves.Storm => 80,
        Moves.FinalSword => 120,
        _ => 0,
    };

    static float WeaponFactor(int move, int weapon) => move switch
    {
        Moves.Fist or Moves.Palm => weapon switch { Arms.None => 2, _ => 1 },
        Moves.Dagger => weapon switch { 5 => 1.5f, 12 => 1.75f, 13 => 2, _ => 1 },
        Moves.Sword or Moves.FinalSword => weapon switch { 2 => 1.5f, 3 => 1.75f, 4 => 2, _ => 1 },
        Moves.RareWeapon => weapon switch { 15 => 1.5f, 16 => 1.75f, 17 => 2, 18 => 2.5f, _ => 1 },
        Moves.Sweep => weapon switch { 6 or 9 or 11 => 1.5f, 7 => 1.75f, 14 => 2, _ => 1 },
        Moves.Storm => weapon switch { 10 => 1.5f, 8 => 2, _ => 1 },
        _ => 1,
    };
}
