using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

// The hero's plain attack, and what follows every blow of his.
public sealed partial class TFights_Manger
{
    // Targets besides the index of one enemy.
    public const int AllEnemies = -1, AdminWin = -2;

    /// <summary>How far from the middle the mark of a finishing blow stands for an enemy at the side, in pixels.</summary>
    const float SideMark = 240;

    /// <summary>The hero's target; in an enemy's turn, that enemy.</summary>
    int FEnemy_No;

    public bool HasChoiceOfTarget => FFights_Enemy_List.Count > 1;

    /// <summary>The MP that an attack on all enemies takes.</summary>
    public int AttackAllCost => Hero.Get_Moves_MP(Moves.Leap);

    readonly List<TFights_Enemy> targets = new(Slots);
    readonly List<TFights_Enemy_Data> struck = new(Slots);

    /// <summary>The enemies that the blow is aimed at, in a list that is filled anew each time.</summary>
    List<TFights_Enemy> Targets
    {
        get
        {
            targets.Clear();
            if (FEnemy_No < 0) targets.AddRange(FFights_Enemy_List);
            else targets.Add(FFights_Enemy_List[FEnemy_No]);
            return targets;
        }
    }

    /// <summary>What is known of the targets, in a list that is filled anew each time.</summary>
    List<TFights_Enemy_Data> Struck
    {
        get
        {
            struck.Clear();
            foreach (var target in Targets) struck.Add(target.Data);
            return struck;
        }
    }
    string TargetName => FEnemy_No < 0 ? Texts.Get_Fight_Text(FightTexts.AllEnemies) : FFights_Enemy_List[FEnemy_No].Data.Name;

    /// <param name="idx">An enemy's index, <see cref="AllEnemies"/> or <see cref="AdminWin"/>.</param>
    public void OnPlayer_Select_Fight_Enemy(int idx) => Aim(idx, Player_Fight);

    public void OnPlayer_Select_Fight_Enemy_Cancel() => TFights_Menu_Image.Instance.Show();

    /// <summary>Only the administrator's win is not offered by what the hero has, so it alone can take energy below 0.</summary>
    static void SpendMP(int cost)
    {
        Hero.MP -= cost;
        Screen.Update_Status_Bar(false);
    }

    void Aim(int target, TGameState blow)
    {
        FEnemy_No = target;
        Next(blow);
    }

    void HitTargets(Action<TFights_Enemy_Data> decide)
    {
        foreach (var target in Targets)
        {
            decide(target.Data);
            target.Show_Hit();
        }
    }

    void OnNext_Player_Fight()
    {
        bool kills = FEnemy_No == AdminWin;
        if (FEnemy_No < 0) FEnemy_No = HasChoiceOfTarget ? AllEnemies : 0;
        if (FEnemy_No == AllEnemies) SpendMP(AttackAllCost);
        else FDirect_Enemy_Menu_Flag = true;
        Announce(FightTexts.Attacks, HeroName, TargetName);

        Rules.Strike(Struck, mayFinish: FPlayer_Turn >= 2, kills);
        foreach (var target in targets) target.Show_Hit();
        if (targets[0].Data.Die_Hit) THelper.PlaySound(Die_Hit_AudioClip);
        else if (Hero.Used_Arms == Arms.ForgedSword) Background.Show_Lightning(1);
        Next(Player_Fight1, 0.5f);
    }

    void OnNext_Player_Fight1()
    {
        var struck = Struck;
        foreach (var enemy in struck)
        {
            if (enemy.Hit_Point == 0) Report(FightTexts.Unhurt, enemy.Name);
            else Report(enemy.Die_Hit ? FightTexts.FinishingBlow : FightTexts.Damage, enemy.Name, Numerals.Of(enemy.Hit_Point));
        }

        if (struck.Exists(enemy => enemy.Hit_Point == 0)) THelper.PlaySound(Attack_Miss_AudioClip);
        if (!struck.Exists(enemy => enemy.Die_Hit)) return;
        bool isCentered = FEnemy_No == AllEnemies || !HasChoiceOfTarget;
        TDie_Hit_Image.Instance.Show(isCentered ? 0 : Maths.Lerp(-SideMark, SideMark, FEnemy_No / (FFights_Enemy_List.Count - 1f)));
        Background.Show_LightningBolt(1);
    }

    void OnUpdate_Player_Fight1()
    {
        if (!FFights_Enemy_List.Exists(view => view.Hit_Flag)) Next(Player_Fight2);
    }

    void OnNext_Player_Fight2()
    {
        if (Targets.Exists(target => target.Data.HP <= 0)) Next(Player_Enemy_Die, 1);
        else Next(Check_Next_Turn, 0.5f);
    }

    void OnNext_Player_Enemy_Die()
    {
        FFights_Enemy_List.RemoveAll(view => view.Data.HP <= 0);
        if (FFights_Enemy_List.Count == 0)
        {
            Next(Win_Finish);
            return;
        }

        THelper.PlaySound(Change_Locate_AudioClip);
        foreach (var view in FFights_Enemy_List) view.Show_Change_Locate();
        Next(Check_Next_Turn, 0.5f);
    }
}
