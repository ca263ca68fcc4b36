/*
 * Tests the arithmetic of fights without playing one: FightRules gets a hero with known values,
 * enemies made on the spot and dice loaded with the numbers to come. Rolling builds the rules anew
 * for each call and keeps its dice in a field, so that a test can ask afterwards whether the
 * loaded numbers were used up. Results are read from the return value and from what the rules
 * write into the enemy, above all Hit_Point and Die_Hit. The hero is the shared
 * TGameData.Instance, so whatever a test changes in him lasts through its later calls.
 */
using Enemy = Reedwater.Game.TFights_Enemy_Data;

namespace Reedwater.Game.Tests;

public sealed class FightRuleTests : IDisposable
{
    const int FortressMaster = 53, HopelessFight = 57;

    /// <summary>
    /// Field initialisers run from top to bottom, so the rig stands before TGameData.Instance is
    /// read.
    /// </summary>
    readonly Rig rig = new();
    readonly TGameData hero = TGameData.Instance;
    LoadedDice dice = new();

    /// <summary>A hero with attack 50, defence 20, speed 90 and 200 of 250 health.</summary>
    public FightRuleTests() =>
        (hero.Adject_Attack, hero.Adject_Defense, hero.Adject_Speed, hero.HP, hero.Max_HP) = (49, 19, 89, 200, 250);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Finishing blows need health between the damage and twice the damage: at 40 damage that is 40
    /// to 80, with a roll of 50 or less. The twentieth is 10 of 200, so defence 45 leaves 5 and a
    /// draw decides instead, where 50 gives 3 percent, or 6; defence 40 leaves exactly 10, which
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 200, false, new int[0], 40, false)] // attack less defence; not fast enough to dodge
    [InlineData(10, 101, 200, false, new[] { 10 }, 0, false)] // dodged
    [InlineData(10, 101, 200, false, new[] { 11 }, 40, false)]
    [InlineData(45, 0, 200, false, new[] { 50 }, 6, false)] // under a twentieth: 1 to 5 percent instead
    [InlineData(40, 0, 200, false, new int[0], 10, false)]
    [InlineData(10, 0, 80, false, new int[0], 40, false)] // never a finishing blow at the first command
    [InlineData(10, 0, 80, true, new[] { 50 }, 80, true)]
    [InlineData(10, 0, 80, true, new[] { 51 }, 40, false)]
    [InlineData(10, 0, 81, true, new int[0], 40, false)]
    [InlineData(10, 0, 40, true, new[] { 0 }, 40, true)]
    [InlineData(10, 0, 39, true, new int[0], 39, false)] // more than enough is no finishing blow
    public void A_plain_attack(int defense, int speed, int health, bool mayFinish, int[] rolls, int damage, bool finishes)
    {
        var enemy = new Enemy { Defense = defense, Speed = speed, HP = health, Max_HP = 200 };
        Rolling(rolls).Strike([enemy], mayFinish);
        Assert.Equal((damage, finishes, true), (enemy.Hit_Point, enemy.Die_Hit, dice.IsUsedUp));
    }

    /// <summary>
    /// The first 99 fails the ordinary chance. Weapons 4 and 13 then draw again, where 50 succeeds
    /// and 51 does not; weapon 12 gets no second roll.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 99, 50 }, true)]
    [InlineData(13, new[] { 99, 51 }, false)]
    [InlineData(12, new[] { 99 }, false)]
    public void Two_weapons_get_a_second_chance_at_a_finishing_blow(int weapon, int[] rolls, bool finishes)
    {
        hero.Set_Arms_CC(weapon, 1);
        hero.Used_Arms = weapon;
        // The weapon may change the attack, so health is set from the attack with it in hand: one
        // more than a plain blow takes, and so within reach of a finishing one.
        var enemy = new Enemy { HP = hero.Get_Player_Attack() + 1, Max_HP = 200 };
        Rolling(rolls).Strike([enemy], mayFinish: true);
        Assert.Equal((finishes, weapon, true), (enemy.Die_Hit, enemy.Hit_FX, dice.IsUsedUp));
    }

    /// <summary>
    /// Each enemy has its own roll. With 0, 0 and 99 the last one fails, and all three take the
    /// plain 50 instead of 80.
    /// </summary>
    [Theory]
    [InlineData(0, 80)]
    [InlineData(99, 50)]
    public void A_finishing_blow_on_all_is_all_or_nothing(int lastRoll, int damage)
    {
        Enemy[] enemies = [.. Enumerable.Range(0, 3).Select(_ => new Enemy { HP = 80, Max_HP = 80 })];
        Rolling(0, 0, lastRoll).Strike(enemies, mayFinish: true);
        Assert.All(enemies, enemy => Assert.Equal((damage, damage == 80), (enemy.Hit_Point, enemy.Die_Hit)));
    }

    [Theory]
    [InlineData(400, 400)]
    [InlineData(40, 10)] // below a twentieth of full health, the lowest damage is drawn as for any blow
    public void The_administrators_win_never_misses_and_takes_all_that_is_left(int hp, int damage)
    {
        // Speed 900 would allow a dodge and the loaded 0 would grant it, so any damage at all
        // shows that no dodge was rolled. The twentieth is 50 here: 400 is taken whole, while 40
        // falls below it and the 0 draws 1 percent, or 10.
        var enemy = new Enemy { HP = hp, Max_HP = 1000, Defense = 500, Speed = 900 };
        Rolling(0).Strike([enemy], mayFinish: false, kills: true);
        Assert.Equal(damage, enemy.Hit_Point);
    }

    // Enemy 0 always strikes with effect 0, whose rate is 1. The first roll is for poison.
    [Theory]
    [InlineData(100, 90, new[] { 299 }, 70)]
    [InlineData(10, 90, new[] { 299 }, 12)] // at least a twentieth of full health
    [InlineData(900, 90, new[] { 299 }, 200)]
    [InlineData(100, 80, new[] { 299, 10 }, 0)]
    [InlineData(100, 80, new[] { 299, 11 }, 70)]
    public void An_enemys_attack(int attack, int speed, int[] rolls, int damage)
    {
        var enemy = new Enemy { Attack = attack, Speed = speed, Moves_No = 7 };
        // Tuple parts are evaluated from left to right, so the strike has to stand before the
        // values it changes. After the poison roll, a hero of speed 90 may dodge an enemy of speed
        // 80, where 10 succeeds and 11 fails; against speed 90 no dodge is rolled.
        Assert.Equal((7, damage, true), (Rolling(rolls).EnemyStrikes(enemy), enemy.Hit_Point, dice.IsUsedUp));
    }

    [Fact]
    public void An_enemys_damage_follows_its_effect_and_a_poisoned_hero_is_not_poisoned_again()
    {
        hero.Poisoning = 20;
        var toad = new Enemy { Id = 18, Attack = 100, Speed = 90, Poisoning = 300 };
        // No numbers are loaded, so the choice of effect varies, and thirty strikes are meant to
        // show both. The line stays 0 because a hero already poisoned gets an ordinary strike,
        // even from an enemy with a poisoning of 300.
        var seen = Enumerable.Range(0, 30).Select(_ => (Line: Rolling().EnemyStrikes(toad), toad.Hit_FX, toad.Hit_Point));
        Assert.Equal([(0, 81, 140), (0, 87, 175)], seen.Distinct().Order());
    }

    [Theory]
    [InlineData(8, new[] { 9, 0 }, 24, 1)]
    [InlineData(8, new[] { 9, 1 }, 25, 1)]
    [InlineData(10, new[] { 9 }, 37, 30)]
    public void A_poisoning_attack_does_no_damage(int id, int[] rolls, int effect, int line)
    {
        // A roll of 9 is just under the poisoning of 10. Hit_Point starts at 5 to show that the
        // poisoning sets it back to 0 and does not merely leave it alone.
        var enemy = new Enemy { Id = id, Poisoning = 10, Attack = 100, Hit_Point = 5 };
        Assert.Equal((line, effect, 0), (Rolling(rolls).EnemyStrikes(enemy), enemy.Hit_FX, enemy.Hit_Point));
    }

    /// <summary>
    /// Strength 20 of 250 health is 5, 10 gives 2.5 and so 2, and 30 gives 7.5 and so 8. Strength
    /// 40 would take 10, but no more than the 3 left.
    /// </summary>
    [Theory]
    [InlineData(20, 200, 5)]
    [InlineData(10, 200, 2)] // halves go to the even number
    [InlineData(30, 200, 8)]
    [InlineData(40, 3, 3)]
    public void Poison_takes_thousandths_of_full_health(int strength, int health, int damage)
    {
        (hero.Poisoning, hero.HP) = (strength, health);
        Assert.Equal(damage, Rolling().PoisonDamage());
    }

    /// <summary>
    /// With a sure hit left, the only roll is the damage, and one sure hit is spent. Without one, a
    /// roll decides first whether it hits, 32 being a hit and 33 a miss. Damage stops at the
    /// enemy's health, so 149 becomes 100.
    /// </summary>
    [Theory]
    [InlineData(true, 2, new[] { 149 }, 100, 1)]
    [InlineData(true, 0, new[] { 32, 74 }, 74, 0)]
    [InlineData(true, 0, new[] { 33 }, 0, 0)]
    [InlineData(false, 1, new[] { 54 }, 54, 0)]
    [InlineData(false, 0, new[] { 0, 10 }, 10, 0)]
    public void A_throw_is_sure_only_so_many_times(bool isBomb, int sureHits, int[] rolls, int damage, int sureHitsLeft)
    {
        var enemy = new Enemy { HP = 100, Item5_CC = isBomb ? sureHits : 0, Item6_CC = isBomb ? 0 : sureHits };
        if (isBomb) Rolling(rolls).ThrowItem5(enemy);
        else Rolling(rolls).ThrowItem6(enemy);
        Assert.Equal((damage, sureHitsLeft), (enemy.Hit_Point, enemy.Item5_CC + enemy.Item6_CC));
    }

    [Fact]
    public void The_fights_that_the_story_has_decided()
    {
        hero.Set_Events_Flag(0, EventFlag.Open);
        var bully = new Enemy { Id = 5, Poisoning = 300 };
        Rolling().EnemyStrikes(bully);
        Assert.Equal(200, bully.Hit_Point);

        // The flag is opened before SetUp, which gives the master his speed. From then on sword
        // and move do nothing to him, a thrown bomb still does its 60, his blow takes 125, half of
        // the hero's 250, and flight succeeds although he is the faster.
        hero.Set_Events_Flag(HopelessFight, EventFlag.Open);
        var master = new Enemy();
        Rolling().SetUp([(master, FortressMaster)], 0);
        Assert.Equal(99, master.Speed);
        Rolling(0).Strike([master], mayFinish: true);
        Assert.Equal(0, master.Hit_Point);
        Rolling().StrikeWithMove(master, Moves.FinalSword);
        Assert.Equal(0, master.Hit_Point);
        Rolling(0, 60).ThrowItem5(master);
        Assert.Equal(60, master.Hit_Point);
        Rolling().EnemyStrikes(master);
        Assert.Equal(125, master.Hit_Point);
        Assert.True(Rolling().Outruns([master]));
    }

    /// <summary>
    /// The first enemy has speed 0, so the second decides. A hero of 90 outruns 89 without a roll;
    /// at equal speed he needs 10 or more.
    /// </summary>
    [Theory]
    [InlineData(89, new int[0], true)]
    [InlineData(90, new[] { 10 }, true)]
    [InlineData(90, new[] { 9 }, false)]
    public void Running_from_the_fastest_enemy(int speed, int[] rolls, bool escapes) =>
        Assert.Equal(escapes, Rolling(rolls).Outruns([new(), new() { Speed = speed }]));

    // Enemy 20 is ordinary, of level 13; enemy 14 is strong, of level 11.
    [Theory]
    [InlineData(20, 50, 0, 13)]
    [InlineData(20, 50, 3, 16)]
    [InlineData(14, 5, 0, 11)]
    [InlineData(14, 13, 0, 13)]
    [InlineData(14, 50, 2, 18)]
    public void Only_a_strong_enemy_keeps_up_with_the_hero(int id, int heroLevel, int addLevel, int fightsAt)
    {
        var enemy = new Enemy();
        hero.Level = heroLevel;
        Rolling().SetUp([(enemy, id)], addLevel);
        // The ordinary enemy keeps level 13 whatever the hero's, plus the added levels. The strong
        // one rises from 11 to a hero's 13, but against level 50 with 2 added it stops at 18; it
        // also has three times the health of its level.
        Assert.Equal((hero.Get_Level_Speed(fightsAt), hero.Get_Level_HP(fightsAt) * (id == 14 ? 3 : 1)), (enemy.Speed, enemy.HP));
    }

    /// <summary>
    /// A roll of 29 yields an item and 30 does not. The booster doubles gold and experience, 60 to
    /// 120 and 34 to 68.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 29 }, 0, 60, 2, 34)] // the first has no item, so the second gets its chance
    [InlineData(new[] { 30, 30, 0 }, 0, 60, 1, 34)]
    [InlineData(new[] { 30, 30, 30 }, 1, 120, 0, 68)]
    public void Spoils(int[] rolls, int boosterDays, int gold, int item, int exp)
    {
        hero.Add_Exp_Booster_DateTime(boosterDays);
        Assert.Equal((gold, item, exp), Rolling(rolls).Spoils([new() { Id = 1 }, new() { Id = 8 }, new(), new() { Id = 11 }]));
    }

    /// <summary>
    /// The level stops at 99 even with the greatest int as experience, so adding up the levels must
    /// not overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1)]
    [InlineData(1, 55, 4)]
    [InlineData(9, 0, 9)]
    [InlineData(97, int.MaxValue, 99)]
    public void Experience_can_bring_several_levels(int level, int exp, int earned)
    {
        (hero.Level, hero.Exp) = (level, exp);
        Assert.Equal(earned, Rolling().EarnedLevel());
    }

    /// <summary>
    /// The hero opens even against speed 1000, then waits four enemy turns. Equal speeds simply
    /// alternate.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 }, "H0H0H0H0")]
    [InlineData(0, new[] { 0, 0 }, "H01H01H0")]
    [InlineData(0, new[] { 1000 }, "H0000H00")]
    [InlineData(1000, new[] { 0 }, "HHHH0HHH")]
    public void Turns_go_by_speed_but_the_first_is_the_heros(int heroSpeed, int[] speeds, string turns)
    {
        hero.Adject_Speed = heroSpeed - 1;
        Enemy[] enemies = [.. speeds.Select(speed => new Enemy { Speed = speed })];
        // A turn costs the sum of everyone's step, the hero's included, so the cost has to be
        // worked out anew for each set of fighters.
        float cost = speeds.Append(heroSpeed).Sum(TurnOrder.Step);
        // The sequence is lazy and Concat runs through it once, in order, so each call to Next
        // follows on from the one before.
        var actors = Enumerable.Range(0, turns.Length).Select(turn => TurnOrder.Next(hero, enemies, cost, isFirstTurn: turn == 0));
        Assert.Equal(turns, string.Concat(actors.Select(actor => actor == TurnOrder.Hero ? "H" : $"{actor}")));
    }

    /// <summary>
    /// The new dice replace the old in the field, so IsUsedUp speaks only of the latest call.
    /// </summary>
    FightRules Rolling(params int[] rolls) => new(hero, new(dice = new(rolls)));
}
