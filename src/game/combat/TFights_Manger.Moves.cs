/*
 * Takes a martial move from the player's choice to its result. OnNext_Player_Moves checks the
 * energy and sorts the moves: those on the hero himself go through BeginOwnMove to
 * Player_Moves_Exec, while attacks find their target first and go to Player_Moves_Fight. FMoves_No
 * and FUsed_Moves_MP carry the move and its price across these states. Heal and TakeAntidote are
 * shared with the medicines.
 */
using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

// The martial moves.
public sealed partial class TFights_Manger
{
    /// <summary>
    /// The price is set in OnNext_Player_Moves, which must have run before anything spends it.
    /// </summary>
    int FMoves_No, FUsed_Moves_MP;

    public void OnPlayer_Moves(TUsed_Moves move)
    {
        FMoves_No = move.Id;
        Next(Player_Moves);
    }

    /// <summary>A move is paid for only once it has a target.</summary>
    public void OnPlayer_Select_Moves_Enemy(int idx)
    {
        SpendMP(FUsed_Moves_MP);
        Aim(idx, Player_Moves_Fight);
    }

    /// <summary>
    /// Nothing has been paid at this point, so going back to the move list needs no refund.
    /// </summary>
    public void OnPlayer_Select_Moves_Enemy_Cancel() => Next(Player_Moves_Cancel);

    static void Heal(int amount, int? text = null)
    {
        // HP is capped first, and the default text looks at the result. With 80 of 100, healing 33
        // stops at 100 and reports full health; with 40 it gives 73 and the plain healing text.
        Hero.HP = Math.Min(Hero.HP + amount, Hero.Max_HP);
        Report(text ?? (Hero.HP == Hero.Max_HP ? FightTexts.HealthFull : FightTexts.Healed));
        Screen.Update_Status_Bar(false);
    }

    static void TakeAntidote()
    {
        // The text is chosen before the cure, while Poisoning still tells whether there was
        // anything to cure.
        Report(Hero.Poisoning > 0 ? FightTexts.Cured : FightTexts.NotPoisoned);
        FieldSteps.CurePoison();
    }

    void OnNext_Player_Moves()
    {
        FUsed_Moves_MP = Hero.Get_Moves_MP(FMoves_No);
        // Energy equal to the price is enough. A refusal shows for a second, then the move list
        // opens again with the turn unspent.
        if (Hero.MP < FUsed_Moves_MP)
        {
            THelper.PlaySound(Map.Used_Error_AudioClip);
            Announce(FightTexts.TooLittleMP, HeroName, Texts.Get_Moves_Name(FMoves_No));
            Next(Player_Moves_Cancel, 1);
            return;
        }

        switch (FMoves_No)
        {
            case Moves.SmallHeal: BeginOwnMove(MoveEffects.SmallHealMove, seconds: 2); break;
            case Moves.MediumHeal: BeginOwnMove(MoveEffects.MediumHealMove, seconds: 2); break;
            case Moves.CurePoison: BeginOwnMove(MoveEffects.CurePoisonMove, seconds: 2); break;
            case Moves.FullHeal: BeginOwnMove(MoveEffects.FullHealMove, seconds: 4); break;
            case Moves.Leap:
                BeginOwnMove(effect: null, seconds: 1);
                THelper.PlaySound(Move11_AudioClip);
                Filter.Show_Distortion_Dissipation_In();
                break;
            // The hero's own moves must stay above this case, because its pattern matches them too
            // and would open the target picker. The four moves named here skip the picker even
            // when there is a choice, and strike all enemies.
            case not (Moves.Palm or Moves.Sweep or Moves.Storm or Moves.FinalSword) when HasChoiceOfTarget:
                TFights_Enemy_Image.Instance.Show(TFights_Enemy_Image.ForMove);
                break;
            default: OnPlayer_Select_Moves_Enemy(AllEnemies); break;
        }
    }

    void BeginOwnMove(int? effect, float seconds)
    {
        SpendMP(FUsed_Moves_MP);
        Messages.Add_Text(true, Texts.Get_Player_Moves(FMoves_No), HeroName);
        if (effect is { } idx) Disp_Moves_FX(idx);
        Next(Player_Moves_Exec, seconds);
    }

    void OnNext_Player_Moves_Exec()
    {
        switch (FMoves_No)
        {
            case Moves.SmallHeal: Heal(Hero.Max_HP / 3); break;
            case Moves.MediumHeal: Heal(Hero.Max_HP / 2); break;
            // The text is worked out before Heal changes HP. Left to its default, Heal would find
            // HP at the maximum afterwards and report full health even for a hero who had been
            // wounded.
            case Moves.FullHeal: Heal(Hero.Max_HP, Hero.HP == Hero.Max_HP ? FightTexts.HealthFull : FightTexts.AllHealed); break;
            case Moves.CurePoison: TakeAntidote(); break;
            // Returns instead of breaking, so that Check_Next_Turn is not queued after LeapAway.
            case Moves.Leap: LeapAway(); return;
        }

        Next(Check_Next_Turn, 0.5f);
    }

    void OnNext_Player_Moves_Fight()
    {
        Messages.Add_Text(true, Texts.Get_Player_Moves(FMoves_No), HeroName, TargetName);
        HitTargets(enemy => Rules.StrikeWithMove(enemy, FMoves_No));
        switch (FMoves_No)
        {
            case Moves.Fist: Stage(Background.Show_Blur, 1); break;
            case Moves.Dagger: Stage(Background.Show_Slim, 1, MoveEffects.Dagger); break;
            case Moves.Sword: Stage(Background.Show_Pixel, 1); break;
            case Moves.RareWeapon: Stage(Background.Show_PlasmaRainbow, 1); break;
            case Moves.Palm: Stage(time => Background.Show_SkyCloud(true, time), 3, MoveEffects.Palm); break;
            case Moves.Sweep: Stage(Background.Show_Liquify, 1, MoveEffects.Sweep); break;
            case Moves.Storm: Stage(Background.Show_Lightning, 1.5f, MoveEffects.StormClouds, MoveEffects.StormBolts); break;
            case Moves.FinalSword: Stage(Background.Show_LightningBolt, 1.5f, MoveEffects.FinalSword); break;
        }

        // Palm holds the next step back for 4 seconds, one longer than its sky background is asked
        // to last; the other moves go on without a wait.
        Next(Player_Fight1, FMoves_No == Moves.Palm ? 4 : 0);

        // Effects are optional: Fist passes none and only changes the background, while Storm
        // starts clouds and bolts together.
        void Stage(Action<float> background, float seconds, params ReadOnlySpan<int> effects)
        {
            foreach (int effect in effects) Disp_Moves_FX(effect);
            background(seconds);
        }
    }

    static void OnNext_Player_Moves_Cancel() => TFights_Items_Image.Instance.Show(TFights_Items_Image.MoveList);
}
