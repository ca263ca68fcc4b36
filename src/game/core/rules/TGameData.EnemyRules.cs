/*
 * Turns the enemy and group tables into the numbers a fight needs. Plain getters read one column
 * of a row, while the fighting values first settle a level through FightingLevel and then read the
 * same level curves as the hero. Attack and defence are scaled by the enemy's own rate as well.
 */
namespace Reedwater.Game;

// What the enemy tables say. An id outside them has zeros throughout.
public sealed partial class TGameData
{
    const int MostStars = 5;

    /// <summary>However much harder than usual an enemy hits, he defends by this factor.</summary>
    const float StrongDefenseRate = 1.5f;

    /// <summary>
    /// Negative until Get_Enemy_Star first needs it; the highest level is then kept.
    /// </summary>
    int FMax_Enemy_Level = -1;

    public int Get_Enemy_Level(int id) => Enemy(id).Level;

    public int Get_Enemy_Gold(int id) => Enemy(id).Gold;

    public int Get_Enemy_Exp(int id) => Enemy(id).Exp;

    public int Get_Enemy_Moves_No(int id) => Enemy(id).Move;

    public int Get_Enemy_Poisoning(int id) => Enemy(id).Poison;

    public int Get_Enemy_Item(int id) => Enemy(id).Item;

    public int Get_Enemy_Item5(int id) => Enemy(id).Item5;

    public int Get_Enemy_Item6(int id) => Enemy(id).Item6;

    /// <summary>
    /// The table holds percentages, so 150 becomes 1.5.
    /// </summary>
    public float Get_Enemy_Adject_Rate(int id) => Enemy(id).Rate / 100f;

    public float Get_Enemy_HP_Rate(int id) => Enemy(id).HpRate / 100f;

    /// <summary>Before <see cref="Get_Enemy_HP_Rate"/>, which the fight applies.</summary>
    public int Get_Enemy_Max_HP(int id, int min_level, int add_level) => Get_Level_HP(FightingLevel(id, min_level, add_level));

    public int Get_Enemy_Max_MP(int id, int min_level, int add_level) => Get_Level_MP(FightingLevel(id, min_level, add_level));

    public int Get_Enemy_Speed(int id, int min_level, int add_level) => Get_Level_Speed(FightingLevel(id, min_level, add_level));

    /// <summary>
    /// Fractions are cut twice, in the curve and after the rate. At level 10 the curve gives 31,
    /// and a rate of 1.5 makes 46.5, hence 46.
    /// </summary>
    public int Get_Enemy_Attack(int id, int min_level, int add_level) =>
        (int)(Get_Enemy_Adject_Rate(id) * Get_Level_Attack(FightingLevel(id, min_level, add_level)));

    public int Get_Enemy_Defense(int id, int min_level, int add_level)
    {
        // Only a rate above 1 is replaced. At level 10 the curve gives 26: a rate of 1.2 defends
        // with 1.5 times that, 39, while 0.8 is used as it is and gives 20.
        float rate = Get_Enemy_Adject_Rate(id);
        return (int)((rate > 1 ? StrongDefenseRate : rate) * Get_Level_Defense(FightingLevel(id, min_level, add_level)));
    }

    /// <summary>Draws the effect of an enemy's next attack.</summary>
    public int Get_Enemy_FX(int id) => At(FEnemy_FX_ary, id) is [_, ..] effects ? Dice.Play.Pick(effects) : 0;

    /// <summary>
    /// The unsigned cast turns a negative index into a huge one, so a single test covers both ends;
    /// outside the table the rate is 1.
    /// </summary>
    public float Get_Attack_FX_Rate(int idx) => (uint)idx < FAttack_FX_ary.Length ? FAttack_FX_ary[idx] : 1;

    public int Get_Enemy_Star(int no)
    {
        // Row 0 is skipped, so the table needs at least one more row, or Max throws.
        if (FMax_Enemy_Level < 0) FMax_Enemy_Level = FEnemy_Data_ary.Skip(1).Max(enemy => enemy.Level);
        // The fraction is dropped: if the highest level is 50, level 25 gets 3 stars and level 49
        // gets 4.
        return (int)Maths.Lerp(1, MostStars, Get_Enemy_Level(no) / (float)FMax_Enemy_Level);
    }

    /// <summary>An enemy group; null past the last.</summary>
    public TAdmin_Enemy? Get_Admin_Enemys(int no)
    {
        if ((uint)no >= FEnemy_Group_ary.Length) return null;
        var group = FEnemy_Group_ary[no];
        return new TAdmin_Enemy
        {
            Id = no,
            Name = TText_Datas.Instance.Get_Enemy_Name(group.Enemy0),
            Enemy_No_0 = group.Enemy0,
            Enemy_No_1 = group.Enemy1,
            Enemy_No_2 = group.Enemy2,
            Bgm_No = group.Music,
        };
    }

    static EnemyRow Enemy(int id) => At(FEnemy_Data_ary, id);

    /// <summary>
    /// The extra is added after the minimum applies: own level 10, minimum 15 and extra 2 give 17.
    /// </summary>
    static int FightingLevel(int id, int atLeast, int extra) => Math.Max(Enemy(id).Level, atLeast) + extra;
}
