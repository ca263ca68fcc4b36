using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

// Running away, losing, and going back to the map.
public sealed partial class TFights_Manger
{
    /// <summary>The part of the view that stays sharp while the hero runs.</summary>
    const float RunnersEye = 0.12f;

    public void OnPlayer_Escape() => Next(Escape_Finish);

    void OnNext_Escape_Finish()
    {
        Announce(FightTexts.Runs, HeroName);
        bool escapes = FCan_Escape_Flag && Rules.Outruns(Standing);
        Filter.Show_Blur_Focus_In(RunnersEye);
        THelper.PlaySound(Escape1_AudioClip);
        Next(escapes ? Escape_Finish_OK : Escape_Finish_Error, 0.75f);
    }

    void OnNext_Escape_Finish_OK()
    {
        FWin_Status = Escaped;
        Report(FightTexts.Escaped);
        Next(Escape_Finish_OK1, 1);
    }

    void OnNext_Escape_Finish_OK1()
    {
        Filter.Show_Blur_Focus_Out();
        Next(Hiden);
    }

    void OnNext_Escape_Finish_Error() => FailToEscape(then: Escape_Finish_Error1);

    void OnNext_Escape_Finish_Error1()
    {
        Filter.Show_Blur_Focus_Out();
        Next(Check_Next_Turn, 1);
    }

    /// <summary>No enemy is fast enough to stop a leap; only the story can.</summary>
    void LeapAway()
    {
        if (!FCan_Escape_Flag)
        {
            FailToEscape(then: Moves_Escape_Finish_Error);
            return;
        }

        Report(FightTexts.Escaped);
        Next(Moves_Escape_Finish);
    }

    void OnNext_Moves_Escape_Finish()
    {
        FWin_Status = Escaped;
        Filter.Show_Distortion_Dissipation_Out();
        Next(Hiden);
    }

    void OnNext_Moves_Escape_Finish_Error()
    {
        Filter.Show_Distortion_Dissipation_Out();
        Next(Check_Next_Turn, 0.5f);
    }

    void FailToEscape(TGameState then)
    {
        Screen.Show_Hit_Shake(ShakeSeconds);
        THelper.PlaySound(Escape0_AudioClip);
        Report(FightTexts.EscapeFails);
        Next(then, 1);
    }

    void OnNext_GameOver()
    {
        FWin_Status = Lost;
        TBlood_Image.Instance.Hide(true);
        Filter.Show_Distortion_Dissipation_In();
        THelper.PlaySound(Die_AudioClip);
        Next(FCan_Gameover_Flag ? GameOver1 : GameOver_Loser, 1);
    }

    /// <summary>The fight stays active, and so without a result, until a button of the game-over screen hides it.</summary>
    static void OnNext_GameOver1()
    {
        Filter.Reset_Distortion_Dissipation();
        Screen.Off_Status_Bar();
        Background.Hiden();
        Messages.Hiden();
        TGameOver_Image.Instance.Show();
    }

    void OnNext_GameOver_Loser()
    {
        Filter.Reset_Distortion_Dissipation();
        Next(Hiden);
    }

    void OnNext_Hiden()
    {
        Screen.Hide();
        Map.Map_On();
        Hide();
    }
}
