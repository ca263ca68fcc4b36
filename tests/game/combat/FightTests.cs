/*
 * Plays whole fights through their menus, pickers and log, as a player would, and checks the
 * state, the screen and the messages. Against puts the hero on the home map, opens a fight and
 * hands it over at his first turn; the tests then give commands through Play and wait for his next
 * turn or for the end. UntilHisTurn also returns when the fight is over, which the tests of
 * winning, fleeing and poison rely on. Fight, State, Scenes and the log are shared by the whole
 * process, so each Play is disposed before the next begins.
 */
using Reedwater.Server;
using static Reedwater.Game.FieldSteps;
using static Reedwater.Testing.Play;
using static Reedwater.Testing.Rig;
using Command = Reedwater.Game.TFights_Menu_Image.TMenu_Id;

namespace Reedwater.Game.Tests;

public class FightTests
{
    const int Dog = 1, Goose = 2, Boar = 3, Snake = 8, Guard = 49;

    static readonly Grant Admin = new() { Admin = true, RemoveAds = true };

    /// <summary>
    /// Read afresh at every use, so a test that compares before and after has to keep the earlier
    /// value itself.
    /// </summary>
    static int[] EnemyHealth => [.. Fight.Fights_Enemy_List.Select(enemy => enemy.Data.HP)];

    [Fact]
    public void A_won_fight_pays_for_every_enemy_raises_the_level_and_gives_the_map_back()
    {
        // The raised values let one blow fell each enemy, so three attacks win the fight.
        using var play = Against([Dog, Goose, Boar], hero => hero.Adject_Attack = hero.Adject_Defense = hero.HP = hero.Max_HP = 100);
        play.Attack(1).UntilHisTurn();
        // The goose has fallen, and the two left over stand evenly about the middle.
        Assert.Equal([(Dog, -0.9f), (Boar, 0.9f)],
            Fight.Fights_Enemy_List.Select(enemy => (enemy.Data.Id, enemy.Node.LocalPosition.X)));
        Assert.True(Shows("Fights_Enemy_Image") && !Shows("Fights_Menu_Image"), "After a chosen target, the picker opens at once.");

        play.Attack(0).Attack().Until(() => Fight.FGameState == TFights_Manger.TGameState.Win_Finish6);
        // The result stays at Running while the messages of victory are up; it becomes Won only by
        // the time the hero is back on the map.
        Assert.Equal(TFights_Manger.Running, Fight.Win_Status);
        Assert.Equal(["阿蘆贏了！", "撿到 23 文錢。", "阿蘆得到 9 點經驗，升到 Lv2！", "攻擊 +3，防禦 +3，身法 +10。"], FightLog);
        Assert.Equal($"{State.Max_HP}/{State.Max_HP}", TextOf("TFights_Plane/HP_Bar/Value_Text"));
        play.UntilInControl();
        Assert.Equal((TFights_Manger.Won, 23, 2, State.Max_HP), (Fight.Win_Status, State.Gold, State.Level, State.HP));
        // The goose fell first and was no longer there at the end, yet it counts as met.
        Assert.True(Hero.Node.Active && State.Get_Enemy_Illustrations_Flag(Goose));
    }

    [Theory]
    [InlineData(Items.PepperBomb, "辣椒雷")]
    [InlineData(Items.Caltrop, "鐵菱角")]
    public void A_thrown_item_is_spent_only_when_thrown_and_has_its_own_line(int item, string name)
    {
        using var play = Against([Guard, Guard], hero => hero.Set_Item_CC(item, 1));
        int health = EnemyHealth[0];
        // Cancelling at the choice of target leads back to the list with the item still in hand.
        play.Give(Command.Item).PickRow<TUsed_Item>(item).Click("Fights_Enemy_Image/Cancel_Button");
        Assert.Equal((1, true), (State.Get_Item_CC(item), Shows("Fights_Items_Image")));

        play.PickRow<TUsed_Item>(item).Aim(1).Seconds(1.5);
        // Only the enemy aimed at may lose health, so the first one's is compared as well.
        Assert.Equal((0, health, true), (State.Get_Item_CC(item), EnemyHealth[0], EnemyHealth[1] < health));
        Assert.Contains(FightLog, line => line.StartsWith($"阿蘆把{name}"));
        Assert.False(Filter.Is_Busy());
    }

    [Fact]
    public void The_administrators_win_is_his_alone_and_pays_for_an_attack_on_all_even_in_debt()
    {
        // This fight has to be disposed before the next line starts another. Without the grant the
        // seventh entry is hidden and the menu is 128 lower.
        using (Against([Dog, Dog])) Assert.Equal((false, 416), (Shows("Fight_Menu_Image7"), Need("Fights_Menu_Image").Box.Size.Y));

        using var play = Against([Guard, Guard], hero => hero.MP = 4, Admin);
        Assert.Equal(544, Need("Fights_Menu_Image").Box.Size.Y);
        play.Give(Command.Fight_All);
        Assert.True(IsHisTurn, "An attack on all cannot be had for 4 MP.");
        play.Give(Command.Admin_Winner).Seconds(1);
        // The expected value has no floor: a cost above 4 leaves the energy below zero, where the
        // ordinary attack on all was just refused.
        Assert.Equal(4 - State.Get_Moves_MP(Moves.Leap), State.MP);
        play.UntilHisTurn();
        Assert.Equal(TFights_Manger.Won, Fight.Win_Status);
    }

    [Fact]
    public void Refusals_cancels_and_changes_of_gear_cost_neither_a_turn_nor_energy()
    {
        using var play = Against([Guard, Guard], hero => hero.MP = 4, Admin);
        // A refusal leaves the hero at his turn with the list of moves still open, so the next
        // pick can follow at once.
        play.UseMove(Moves.FinalSword).UntilHisTurn();
        Assert.Equal((TFights_Items_Image.MoveList, "阿蘆內力不夠，使不出一江蘆雪。"), (TFights_Items_Image.Instance.Type, FightLog[^1]));
        play.PickRow<TUsed_Moves>(Moves.Fist).Click("Fights_Enemy_Image/Cancel_Button");
        play.UseItem(Items.DoorKey).UntilHisTurn();
        Assert.Equal((TFights_Items_Image.ItemList, 10), (TFights_Items_Image.Instance.Type, State.Get_Item_CC(Items.DoorKey)));

        play.Wield(2).Wear(Arms.None).Wear(Arms.None).Seconds(2);
        Assert.Equal(["阿蘆拿起青鋼劍，攻擊 +31。", "阿蘆脫下粗布衫，防禦 -6。", "阿蘆摸了摸身上，沒有可卸的。"], FightLog[1..]);
        // Energy still at 4 and health still full show that none of the steps so far was paid for
        // or gave the enemies a turn.
        Assert.Equal((2, Arms.None, 4, State.Max_HP), (State.Used_Arms, State.Used_Armor, State.MP, State.HP));
        play.UseMove(Moves.Fist, target: 1).Seconds(0.2);
        // The fist is the first thing that costs anything: 3 of the 4.
        Assert.Equal(1, State.MP);
    }

    [Theory]
    [InlineData(false, Items.SmallHeal, 100, 200, "氣血恢復了不少。")]
    [InlineData(false, Items.MediumHeal, 200, 300, "氣血已經全滿。")]
    [InlineData(false, Items.FullHeal, 1, 300, "氣血已經全滿。")]
    [InlineData(false, Items.Antidote, 100, 100, "本來就沒中毒。")]
    [InlineData(true, Moves.SmallHeal, 100, 200, "氣血恢復了不少。")]
    [InlineData(true, Moves.MediumHeal, 100, 250, "氣血恢復了不少。")]
    [InlineData(true, Moves.FullHeal, 100, 300, "一身的傷全好了！")]
    public void Healing(bool isMove, int id, int before, int after, string line)
    {
        using var play = Against([Dog], hero => (hero.HP, hero.Max_HP, hero.MP, hero.Max_MP) = (before, 300, 50, 50), Admin);
        _ = isMove ? play.UseMove(id) : play.UseItem(id);
        // The second line tells the outcome. Health is read as soon as it appears, before the dog
        // can strike and spoil the number.
        play.Until(() => FightLog.Length == 2);
        Assert.Equal((after, line), (State.HP, FightLog[1]));
        // A move costs energy and leaves the item of the same number at 10; an item costs one of
        // its ten and no energy. The antidote is spent even on a hero who is not poisoned.
        Assert.Equal(isMove ? (50 - State.Get_Moves_MP(id), 10) : (50, 9), (State.MP, State.Get_Item_CC(id)));
    }

    [Theory]
    [InlineData(false, 200, 195, 20)]
    [InlineData(true, 200, 200, 0)]
    [InlineData(false, 5, 0, 0)]
    public void Poison_works_at_the_start_of_his_turn(bool hasSachet, int before, int after, int poisonLeft)
    {
        // Against returns once the first turn has begun, so the poison has already worked: 20
        // thousandths of 250 is 5, which leaves 195 of 200 and kills at 5. The sachet clears the
        // poison before it takes anything.
        using var play = Against([Snake], hero =>
        {
            (hero.HP, hero.Max_HP, hero.Poisoning) = (before, 250, 20);
            hero.Set_Item_CC(Items.LastingAntidote, hasSachet ? 1 : 0);
        });
        Assert.Equal((after, poisonLeft, after == 0), (State.HP, State.Poisoning, IsGameOver));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void He_gets_away_only_where_the_story_lets_him(bool leaps, bool canEscape)
    {
        // Twenty levels against a dog leave the story's permission as the only thing that can stop
        // him.
        using var play = Against([Dog], hero => hero.Level_Up(20), Admin, canEscape);
        (leaps ? play.UseMove(Moves.Leap) : play.Escape()).UntilHisTurn().Seconds(1.5);
        Assert.Equal((canEscape ? TFights_Manger.Escaped : TFights_Manger.Running, canEscape), (Fight.Win_Status, IsInControl));
        Assert.False(Filter.Is_Busy());
    }

    [Theory]
    [InlineData("Retry_Button", SceneNames.Map)]
    [InlineData("Back_Button", SceneNames.Title)]
    public void A_lost_fight_has_no_result_until_the_game_over_screen_is_answered(string button, string scene)
    {
        using var play = Against([Guard], hero => hero.Gold = 7);
        // Set after the fight has begun, so that Retry can be seen to bring back the 7 he had
        // before it.
        State.Gold = 99;
        play.FightOn().Seconds(4);
        Assert.Equal((true, TFights_Manger.Running), (IsGameOver, Fight.Win_Status));

        while (IsFighting) play.Click(button);
        Assert.Equal(TFights_Manger.Lost, Fight.Win_Status);
        play.Seconds(5);
        Assert.Equal(scene, Scenes.Current);
        if (scene == SceneNames.Title) return;

        Assert.Equal((true, 7, State.Max_HP), (IsInControl, State.Gold, State.HP));
        // A second fight in the same scene shows that the lost one has given back the parts of the
        // screen it hid.
        Fight.Show(0, 0, Dog, 0, 0, true, true, 0);
        play.UntilHisTurn();
        Assert.True(Shows("TFights_Plane/HP_Bar") && Shows("Fights_Text_Image") && Shows("Fights_BackGround") && !IsGameOver);
    }

    [Fact]
    public void The_pickers_reopen_where_they_were_left()
    {
        using var play = Against([Dog, Dog, Dog], hero => hero.Level_Up(40), Admin);
        play.Give(Command.Fight);
        // Of three enemies the middle one is offered first; once the third has fallen, the first
        // of the two left is.
        Assert.Equal([false, true, false], Fight.Fights_Enemy_List.Select(enemy => enemy.Selected));
        play.Aim(2).UntilHisTurn();
        Assert.Equal([true, false], Fight.Fights_Enemy_List.Select(enemy => enemy.Selected));

        var list = TFights_Items_Image.Instance;
        play.Wield(12);
        // The place in the list of arms is noted before the list of items opens, because both use
        // the same scroller.
        float position = list.Scroller.ScrollPosition;
        play.Give(Command.Item);
        Assert.Equal(0, list.Scroller.ScrollPosition);
        play.Give(Command.Arms);
        // Back among the arms, both the scrolled place and the sword just taken up are found
        // again.
        Assert.Equal((position, list.FItems[12]), (list.Scroller.ScrollPosition, list.Pre_Selected_Item));
    }

    [Fact]
    public void The_log_lets_lines_in_one_at_a_time_and_types_the_newest_in_view()
    {
        using var play = Against([Dog]);
        var log = TFights_Text_Image.Instance;
        // All five lines are handed over at once and the first clears the log, so whatever delay
        // there is between them comes from the log. $1 has no value and must stay as written.
        for (int line = 0; line < 5; line++) log.Add_Text(clear: line == 0, "$0 <b>一二三四五六七八九十一二三四五六七八九十</b>$1", $"{line}");
        play.Seconds(0.75);
        Assert.Equal(2, FightLog.Length);

        play.Until(() => FightLog.Length == 5);
        play.Step(4);
        var newest = log.Node.Part<ListView>("Scroller").VisibleCells[^1].Node.Part<Label>("Text_Text");
        // The label holds the whole line and draws as much of it as has been typed: "4 " and a few of the bold ones.
        Assert.Equal("4 <b>一二三四五六七八九十一二三四五六七八九十</b>$1", newest.Text);
        // "4 " makes two characters, so at least 3 means that the bold part has begun. A finished
        // line has null here, which the fallback turns into a failure.
        Assert.InRange(newest.Typed ?? int.MaxValue, 3, 12);
        play.Seconds(1);
        Assert.Null(newest.Typed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Command.Fight)]
    [InlineData(Command.Item)]
    public void A_fight_that_waits_for_the_player_makes_no_garbage(Command? opened)
    {
        using var play = Against([Dog, Goose, Boar], grant: Admin);
        if (opened is { } command) play.Give(command);
        var picture = new DrawList();
        // These frames come first so that what is made only once is not counted.
        Frames(300);

        // On a busy machine the runtime now and then adds bytes of its own to one span. The game's would be in all three.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => GarbageOf(frames: 100)));

        long GarbageOf(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                // The stage is stepped directly, so that nothing the Play helpers allocate is
                // counted as the game's.
                Stage.Step(play.FrameTime);
                picture.Clear(1);
                Stage.Draw(picture);
            }
        }
    }

    /// <summary>A fight at the hero's first turn. An administrator has ten of every item, and all arms and moves.</summary>
    internal static Play Against(int[] enemies, Action<TGameData>? prepare = null, Grant? grant = null, bool canEscape = true)
    {
        // The preparation is handed to Play.At, ahead of the fight, so its values hold from the
        // first turn, poison included. Enemies missing from the array are passed as 0, and
        // UntilHisTurn may return with the hero already dead.
        var play = Play.At(Maps.HomeTown, 3, prepare, grant);
        Fight.Show(3, 0, enemies[0], enemies.ElementAtOrDefault(1), enemies.ElementAtOrDefault(2), canEscape, true, 0);
        return play.UntilHisTurn();
    }
}
