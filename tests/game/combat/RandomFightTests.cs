/*
 * Plays 2048 fights in a row with random commands and checks the game's state throughout. Before
 * each fight Outfit gives the hero a random level, health and gear. Fight.Show then opens the
 * fight, and the callback handed to play.FightOn checks the ranges before it clicks something. One
 * seeded Random feeds outfits, fight settings and clicks alike, so adding, removing or reordering
 * a single draw changes everything that comes after it.
 */
using static Reedwater.Game.FieldSteps;
using static Reedwater.Testing.Play;
using static Reedwater.Testing.Rig;
using Command = Reedwater.Game.TFights_Menu_Image.TMenu_Id;

namespace Reedwater.Game.Tests;

public class RandomFightTests
{
    const int Groups = 64, FightsPerGroup = 32;

    [Fact]
    public void Thousands_of_fights_with_random_commands_all_end_with_everything_in_range()
    {
        using var play = Play.At(Maps.HomeTown, 3);
        play.FrameTime = Clock.LongestFrame;
        var whim = new Random(6);
        var outcomes = new HashSet<int>();
        // The remainder walks through the groups in turn: rounds 0, 64, 128 and so on meet group
        // 0, which makes 32 fights for each group.
        for (int round = 0; round < Groups * FightsPerGroup; round++)
        {
            var group = State.Get_Admin_Enemys(round % Groups)!;
            // The upper bound is exclusive, so this is 1 to 3 enemies; a place beyond the count is
            // passed as 0.
            int count = whim.Next(1, 4);
            Outfit(whim, State.Get_Enemy_Level(group.Enemy_No_0));
            Fight.Show(0, group.Bgm_No, group.Enemy_No_0, count > 1 ? group.Enemy_No_1 : 0, count > 2 ? group.Enemy_No_2 : 0,
                _can_escape_flag: whim.Next(2) == 0, _can_gameover_flag: false, _add_level: whim.Next(3));
            play.FightOn(_ =>
            {
                AssertInRange();
                GiveAnyCommand(play, whim);
            });

            AssertInRange();
            // Both equalities work in two directions: no health left must mean Lost and Lost must
            // mean no health left, and likewise for an empty enemy list and Won.
            Assert.Equal(State.HP == 0, Fight.Win_Status == TFights_Manger.Lost);
            Assert.Equal(Fight.Fights_Enemy_List.Count == 0, Fight.Win_Status == TFights_Manger.Won);
            Assert.True(IsInControl);
            outcomes.Add(Fight.Win_Status);
        }

        // Fails if one of the three outcomes never came up, so the random play can't quietly
        // shrink to, say, losing only. The expected values stand in ascending order because the
        // set is sorted.
        Assert.Equal([TFights_Manger.Escaped, TFights_Manger.Lost, TFights_Manger.Won], outcomes.Order());
    }

    static void Outfit(Random whim, int enemyLevel)
    {
        // The level is set first because the experience and the maxima read below depend on it.
        // The draw runs from -5 to 24, so an enemy of level 10 meets a hero of level 5 to 34.
        State.Level_Up(Math.Clamp(enemyLevel + whim.Next(-5, 25), 1, TGameData.TopLevel));
        (State.Exp, State.Poisoning) = (State.Get_Level_Exp(State.Level), whim.Next(6) == 0 ? 40 : 0);
        (State.HP, State.MP) = (whim.Next(State.Max_HP) + 1, whim.Next(State.Max_MP + 1));
        // An item up to Caltrop is held one time in three, a later one only one time in eight, and
        // no more than one of each.
        for (int item = Items.First; item <= Items.Last; item++)
            State.Set_Item_CC(item, whim.Next(item <= Items.Caltrop ? 3 : 8) == 0 ? 1 : 0);
        for (int arms = Arms.FirstWeapon; arms <= Arms.LastArmor; arms++) State.Set_Arms_CC(arms, whim.Next(2));
        for (int force = Forces.First; force <= Forces.Last; force++) State.Set_Internal_Forces_Flag(force, whim.Next(2) == 0);
        (State.Used_Arms, State.Used_Armor) = (whim.Next(Arms.FirstArmor), whim.Next(Arms.FirstArmor, Arms.LastArmor + 1));
    }

    /// <summary>One click or two on whatever is open, cancel buttons included.</summary>
    static void GiveAnyCommand(Play play, Random whim)
    {
        // One time in five an open target or item list is passed over, so a menu command is tried
        // while it is open.
        if (TFights_Enemy_Image.Instance.IsLive && whim.Next(5) > 0) play.Aim(whim.Next(Fight.Fights_Enemy_List.Count));
        else if (TFights_Items_Image.Instance is { IsLive: true, FItems: var rows } && whim.Next(5) > 0)
        {
            _ = rows[whim.Next(rows.Count)] switch
            {
                TUsed_Moves move => play.PickRow<TUsed_Moves>(move.Id),
                TUsed_Forces or TNone_Data => play,
                var row => play.PickRow<NamedRow>(((NamedRow)row).Id),
            };
        }
        else
        {
            // One click in three is a plain Fight, which helps fights to get on. The cast draws
            // from the values below Admin_Winner, so that command is never given.
            var command = whim.Next(3) == 0 ? Command.Fight : (Command)whim.Next((int)Command.Admin_Winner);
            play.Give(command == Command.Fight_All && !Shows("Fight_Menu_Image6") ? Command.Moves : command);
        }
    }

    static void AssertInRange()
    {
        Assert.InRange(State.HP, 0, State.Max_HP);
        Assert.InRange(State.MP, 0, State.Max_MP);
        // Outfit hands out at most one of each item, so a limit of 2 leaves room for one gained.
        for (int item = Items.First; item <= Items.Last; item++) Assert.InRange(State.Get_Item_CC(item), 0, 2);
        // The lower bound is 1, not 0: a beaten enemy must already have left the list when this
        // runs.
        foreach (var enemy in Fight.Fights_Enemy_List) Assert.InRange(enemy.Data.HP, 1, enemy.Data.Max_HP);
    }
}
