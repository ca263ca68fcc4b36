/*
 * Checks the number rules behind fights: level curves, hero and enemy stats, move damage, and
 * lookups by numbers outside the tables. Each test asks the shared TGameData singleton and
 * compares exact results. A fresh rig surrounds each test, and the weapon tests call Wield to own
 * and equip a weapon first.
 */
namespace Reedwater.Game.Tests;

public sealed class RuleTests : IDisposable
{
    readonly Rig rig = new();
    readonly TGameData game = TGameData.Instance;

    public void Dispose() => rig.Dispose();

    void Wield(int weapon)
    {
        game.Set_Arms_CC(weapon, 1);
        game.Used_Arms = weapon;
    }

    [Theory]
    [InlineData(-3, 10, 1, 1, 1, 1, 0)]
    [InlineData(1, 20, 6, 4, 3, 11, 0)]
    [InlineData(10, 110, 51, 31, 26, 101, 500)]
    [InlineData(50, 509, 253, 152, 126, 505, 47_500)]
    [InlineData(150, 1000, 500, 300, 250, 1000, 214_100)]
    public void Level_curves(int level, int hp, int mp, int attack, int defense, int speed, int exp) => Assert.Equal(
        (hp, mp, attack, defense, speed, exp),
        (game.Get_Level_HP(level), game.Get_Level_MP(level), game.Get_Level_Attack(level), game.Get_Level_Defense(level),
            game.Get_Level_Speed(level), game.Get_Level_Exp(level)));

    /// <summary>
    /// At level 10 the curves give 31, 26 and 101, so the bonuses make 33, 29 and 105. Armor 28
    /// lifts defense by 130 to 159, weapon 15 adds 101 attack and 30 speed, and weapon 17 adds 110
    /// attack and 30 defense.
    /// </summary>
    [Theory]
    [InlineData(Arms.None, 33, 159, 105)]
    [InlineData(15, 134, 159, 135)]
    [InlineData(17, 143, 189, 105)]
    public void The_hero_adds_bonus_and_arms_to_the_curves(int weapon, int attack, int defense, int speed)
    {
        (game.Level, game.Adject_Attack, game.Adject_Defense, game.Adject_Speed) = (10, 2, 3, 4);
        Wield(weapon);
        game.Set_Arms_CC(28, 1);
        game.Used_Armor = 28;
        Assert.Equal((attack, defense, speed), (game.Get_Player_Attack(), game.Get_Player_Defense(), game.Get_Player_Speed()));
    }

    /// <summary>
    /// The unarmed fist has twice its range with weapon 1: 20 and 39 become 40 and 78. Doubling
    /// before the cut could yield 79.
    /// </summary>
    [Theory]
    [InlineData(Moves.Fist, Arms.None, 40, 78)]
    [InlineData(Moves.Fist, 1, 20, 39)]
    [InlineData(Moves.RareWeapon, 18, 125, 247)]
    [InlineData(Moves.FullHeal, 4, 0, 0)]
    public void A_moves_damage_is_cut_to_a_whole_number_before_the_weapon_counts(int move, int weapon, int least, int most)
    {
        Wield(weapon);
        // Enough draws for both ends of the range to turn up; with few, the minimum or maximum
        // could be missed.
        var blows = Enumerable.Range(0, 2000).Select(_ => game.Get_Moves_Attack(move)).ToList();
        Assert.Equal((least, most), (blows.Min(), blows.Max()));
    }

    [Fact]
    public void Enemies_fight_at_the_level_asked_for_and_by_their_rate()
    {
        Assert.Equal((38, 39), (game.Get_Enemy_Attack(6, 8, 2), game.Get_Enemy_Defense(6, 8, 2)));
        Assert.Equal(game.Get_Level_HP(46), game.Get_Enemy_Max_HP(53, 8, 3));
        Assert.Equal([73, 74, 77, 79, 80], Enumerable.Range(0, 200).Select(_ => game.Get_Enemy_FX(17)).Distinct().Order());
        Assert.Equal((1, 4, 5), (game.Get_Enemy_Star(1), game.Get_Enemy_Star(50), game.Get_Enemy_Star(53)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(94)]
    public void No_number_is_out_of_range(int no)
    {
        // Unknown numbers get neutral answers rather than an exception, such as a rate of 1, which
        // leaves a product unchanged.
        Assert.Equal((0, 0, 0, 0),
            (game.Get_Enemy_FX(no), game.Get_Enemy_Attack(no, 5, 0), game.Get_Armor_Defense(no), game.Get_Moves_MP(no)));
        Assert.Equal((1f, $"Map{no}", 0), (game.Get_Attack_FX_Rate(no), game.Get_Map_Data(no).Name, game.Get_Map_Data(no).Type));
        Assert.Null(game.Get_Admin_Enemys(no));
    }
}
