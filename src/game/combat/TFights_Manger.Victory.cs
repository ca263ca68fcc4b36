/*
 * Tells a victory step by step and gives the hero his rewards. Win_Finish draws the spoils into
 * the FWin_ fields, and the numbered states that follow add gold, item and experience one after
 * another, so that each message has its own moment. A new level adds a step comparing the hero's
 * old and new strength. All paths meet in Win_Finish5, which starts the closing blur.
 */
using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

// A won fight: gold, an item, experience and levels, each in its turn.
public sealed partial class TFights_Manger
{
    const int MostCoins = 20;
    const float GoldForMostCoins = 1000;

    int FWin_Gold, FWin_Item, FWin_Exp;
    int FOld_Attack, FOld_Dfense, FOld_Speed;

    /// <summary>Throws up more coins for more gold.</summary>
    public void Disp_Gold_FX(int cc)
    {
        var burst = NewMoveEffect(MoveEffects.Gold);
        // The coins grow from 1 towards 20 as the gold nears 1000: 500 gold gives 10.5, cut to 10.
        burst.Find("Particles")!.Need<Particles>().Burst = (int)Maths.Lerp(1, MostCoins, cc / GoldForMostCoins);
        Node.Adopt(burst);
    }

    void OnNext_Win_Finish()
    {
        // Win_Status still reads Running while the node is active, so whoever waits for the
        // outcome does not see it yet.
        FWin_Status = Won;
        THelper.PauseMusic();
        THelper.PlaySound(CombatFinish_AudioClip);
        (FWin_Gold, FWin_Item, FWin_Exp) = Rules.Spoils(FFights_Enemy_Data_ary);
        Announce(FightTexts.Wins, HeroName);
        Next((FWin_Gold, FWin_Item, FWin_Exp) == default ? Win_Finish5 : Win_Finish1);
    }

    void OnNext_Win_Finish1()
    {
        if (FWin_Gold > 0)
        {
            Disp_Gold_FX(FWin_Gold);
            Report(FightTexts.GoldWon, Numerals.Of(FWin_Gold));
            Hero.Gold += FWin_Gold;
        }

        // A step with nothing to show passes without a pause.
        Next(Win_Finish2, FWin_Gold > 0 ? 0.5f : 0);
    }

    void OnNext_Win_Finish2()
    {
        if (FWin_Item > 0)
        {
            Report(FightTexts.ItemWon, Texts.Get_Item_Name(FWin_Item));
            Hero.Add_Item_CC(FWin_Item, 1);
        }

        Next(Win_Finish3, FWin_Item > 0 ? 0.5f : 0);
    }

    void OnNext_Win_Finish3()
    {
        if (FWin_Exp <= 0)
        {
            Next(Win_Finish5);
            return;
        }

        Hero.Exp += FWin_Exp;
        // Must come after the experience is added. Comparing with the current level tells whether
        // he has risen.
        int level = Rules.EarnedLevel();
        if (level == Hero.Level)
        {
            Report(FightTexts.ExpWon, Numerals.Of(FWin_Exp), HeroName);
            Next(Win_Finish5, 1);
            return;
        }

        TFights_LevelUp_SpriteRenderer.Instance.Show(2);
        // Taken before Level_Up, since Win_Finish4 subtracts them from the new values: an attack
        // of 30 that becomes 34 is shown as +4.
        FOld_Attack = Hero.Get_Player_Attack();
        FOld_Dfense = Hero.Get_Player_Defense();
        FOld_Speed = Hero.Get_Player_Speed();
        Hero.Level_Up(level);
        // His bars still show the old level's health and energy while the rest of the fight is told.
        TFights_Plane.Instance.Update_Status_Bar(false);
        Report(FightTexts.LevelUp, $"{FWin_Exp}", HeroName, $"Lv{level}");
        Next(Win_Finish4, 0.5f);
    }

    void OnNext_Win_Finish4()
    {
        Report(FightTexts.Gains, HeroName,
            $"+{Hero.Get_Player_Attack() - FOld_Attack}",
            $"+{Hero.Get_Player_Defense() - FOld_Dfense}",
            $"+{Hero.Get_Player_Speed() - FOld_Speed}");
        Next(Win_Finish5, 1);
    }

    void OnNext_Win_Finish5()
    {
        Filter.Show_Blur_Radial_Fast_In();
        Next(Win_Finish6, 1);
    }

    void OnNext_Win_Finish6()
    {
        Filter.Show_Blur_Radial_Fast_Out();
        Next(Hiden);
    }
}
