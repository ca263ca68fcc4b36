/*
 * Opens the fight, decides who acts next and plays the enemies' turns. Check_Next_Turn is the hub:
 * it asks TurnOrder for the next fighter and leads either to the hero's command, by way of his
 * poison if he has any, or to Enemy_Fight and Enemy_Fight1, which return to it. FEnemy_No holds
 * the choice between these states.
 */
using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

// Whose turn it is, how the hero's turn opens, and the enemies' turns.
public sealed partial class TFights_Manger
{
    const float ShakeSeconds = 0.5f;

    /// <summary>How many commands the hero has been asked for in this fight.</summary>
    int FPlayer_Turn;

    /// <summary>What a turn costs. It stays the same when enemies fall.</summary>
    float FTotal_Speed;

    /// <summary>The last attack named a target, so the next command begins at the target picker.</summary>
    bool FDirect_Enemy_Menu_Flag;

    /// <summary>
    /// Only valid while FEnemy_No is an index and not TurnOrder.Hero. It counts among the enemies
    /// still standing, so removing one shifts those after it.
    /// </summary>
    TFights_Enemy ActingEnemy => FFights_Enemy_List[FEnemy_No];

    void OnNext_Show_Enemy()
    {
        FDirect_Enemy_Menu_Flag = false;
        THelper.PlaySound(Show_Enemy_AudioClip);
        // Zip stops at the shorter list, so with two enemies the third record, which is empty, is
        // left out.
        foreach (var (view, record) in FFights_Enemy_List.Zip(FFights_Enemy_Data_ary)) view.Show(record);
        Messages.Show();
        Next(Check_Next_Turn, 0.5f);
    }

    void OnNext_Check_Next_Turn()
    {
        foreach (var view in FFights_Enemy_List) view.Show_Idle();
        // Standing has the same order as FFights_Enemy_List, so the result can index that list.
        // The first-turn flag stays true through enemy turns until the hero is asked for his first
        // command.
        FEnemy_No = TurnOrder.Next(Hero, Standing, FTotal_Speed, isFirstTurn: FPlayer_Turn == 0);
        if (FEnemy_No == TurnOrder.Hero) Next(Hero.Poisoning > 0 ? Player_Poisoning : Player_Cmd);
        else if (ActingEnemy.Data.Id < FightRules.FirstShadow) Next(Enemy_Fight);
        else
        {
            THelper.PlaySound(Map.Event55_0_AudioClip);
            Background.Show_BlackHole(3);
            Next(Enemy_Fight, 2);
        }
    }

    void OnNext_Player_Cmd()
    {
        var enemies = Standing;
        // Picks the enemy to be named. Of two it is the one with the higher level, the right one
        // on a tie; otherwise the middle one, index 0 of one and 1 of three. At least one must be
        // standing.
        var leader = enemies switch
        {
            [var left, var right] => right.Level >= left.Level ? right : left,
            _ => enemies[enemies.Count / 2],
        };
        foreach (var enemy in enemies) enemy.Die_Hit = false;
        // The text depends on the counter, so the counter is raised only afterwards.
        Announce(FPlayer_Turn == 0 ? FightTexts.FirstCommand : FightTexts.NextCommand, leader.Name, HeroName);
        FPlayer_Turn++;
        Next(Player_Cmd1, 0.5f);
    }

    void OnNext_Player_Cmd1()
    {
        if (FDirect_Enemy_Menu_Flag && HasChoiceOfTarget) TFights_Enemy_Image.Instance.Show(TFights_Enemy_Image.ForFight);
        else TFights_Menu_Image.Instance.Show();
        // Cleared on both paths, so the shortcut to the picker works for one command only.
        FDirect_Enemy_Menu_Flag = false;
    }

    void OnNext_Player_Poisoning()
    {
        // The cloak or a carried sachet cures before any damage is done, and the sachet is not
        // used up here. With both, the cloak is named.
        bool wearsCloak = Hero.Used_Armor == Arms.HiddenArmor;
        if (wearsCloak || Hero.Has_Item(Items.LastingAntidote))
        {
            Report(wearsCloak ? FightTexts.CloakCures : FightTexts.SachetCures, HeroName);
            Disp_Moves_FX(MoveEffects.Antidote);
            FieldSteps.CurePoison();
            Next(Player_Cmd, 2);
            return;
        }

        int damage = Rules.PoisonDamage();
        Hero.HP -= damage;
        Screen.Update_Status_Bar(false);
        Announce(FightTexts.PoisonHurts, HeroName, Numerals.Of(damage));
        Screen.Show_Hit_Shake(ShakeSeconds);
        Background.Show_Blood(1);
        THelper.PlaySound(Poisoning_AudioClip);
        // HP may drop below zero: 5 less 8 gives -3, which still counts as dead.
        Next(Hero.HP <= 0 ? Player_Poisoning_GameOver : Player_Cmd, 1);
    }

    void OnNext_Player_Poisoning_GameOver()
    {
        THelper.PlaySound(Poisoning_Die_AudioClip);
        Report(FightTexts.PoisonKills, HeroName);
        FieldSteps.CurePoison();
        Next(GameOver, 1);
    }

    void OnNext_Enemy_Fight()
    {
        // The strike is settled here and left in the enemy's record; Enemy_Fight1 reads it a
        // second later and only tells the outcome.
        int line = Rules.EnemyStrikes(ActingEnemy.Data);
        Messages.Add_Text(true, Texts.Get_Enemy_Moves(line), ActingEnemy.Data.Name);
        ActingEnemy.Show_Fight();
        Next(Enemy_Fight1, 1);
    }

    void OnNext_Enemy_Fight1()
    {
        var enemy = ActingEnemy.Data;
        if (HitEffects.Poisons(enemy.Hit_FX))
        {
            TBlood_Image.Instance.Show();
            // Poison builds up over hits: a strength of 3 adds 6 each time.
            Hero.Poisoning += 2 * enemy.Poisoning;
            Report(FightTexts.Poisoned, HeroName);
        }
        else if (enemy.Hit_Point != 0) Report(FightTexts.Damage, HeroName, Numerals.Of(enemy.Hit_Point));
        else
        {
            THelper.PlaySound(Attack_Miss_AudioClip);
            Report(FightTexts.Dodged);
        }

        if (Hero.HP <= 0) Next(GameOver, 0.5f);
        else Next(Check_Next_Turn, 1);
    }
}
