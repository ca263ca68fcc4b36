using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// What comes of walking: poison, regeneration and random fights.
public sealed partial class TMap_Manger
{
    /// <summary>World units between two bites of poison, and the least between two fights where the factor is 1.</summary>
    const float PoisonStretch = 5, EncounterStretch = 15;

    const string TestFightKey = "Combat_Id";

    Regeneration health = null!, energy = null!;
    Encounters? encounters;
    Pedometer FPoisoning_Position, FCombat_Position;
    float FPoisoning_Distance, FPoisoning_Time;

    /// <summary>How far the hero can still walk before the next fight; 0 when that is yet to be drawn.</summary>
    float FCombat_Distance1;

    /// <summary>True while a fight is shown.</summary>
    public bool Wait_Combat_End => TFights_Manger.Instance.Win_Status == 0;

    /// <summary>The hero has been moved by a scene, and that way does not count towards the next fight.</summary>
    public void ForgetCombatPosition() => FCombat_Position = default;

    public void OnMapArea_Combat()
    {
        // Counted on safe ground too, or the whole way across it would be charged on entering the next zone.
        float walked = FCombat_Position.Count(Hero.Position);
        if (encounters is not { } place) return;
        if (FCombat_Distance1 == 0)
        {
            FCombat_Distance1 = place.FCombat_Distance0 * Dice.Play.Range(1f, 2f) * EncounterStretch;
            Log.Debug($"The next fight is {FCombat_Distance1:0.00} units away.");
        }
        FCombat_Distance1 -= walked;
        if (FCombat_Distance1 > 0) return;

        FCombat_Distance1 = 0;
        int background = Dice.Play.Pick(place.FBgNo_ary), group = Dice.Play.Pick(place.FEnemy_ary);
        int mostEnemies = State.Level switch { < 3 => 1, < 5 => 2, _ => 3 };
        Start(OnCoroutine_Combat(background, group, mostEnemies == 1 ? 1 : Dice.Play.Range(1, mostEnemies + 1)));
    }

    /// <summary>In a swamp: once a second, three chances in ten of being poisoned.</summary>
    public void OnMapArea_Poisoning()
    {
        bool isSafe = State.Poisoning > 0 || State.Used_Armor == Arms.HiddenArmor || State.Has_Item(Items.LastingAntidote);
        if (isSafe || Clock.RealTime - FPoisoning_Time <= 1) return;
        FPoisoning_Time = Clock.RealTime;
        if (Dice.Play.Range(0, 100) >= 30) return;
        Disp_Map_FX(Effects.Hurt, Hero.Node);
        Poison(10);
    }

    /// <summary>The administrator's test fight. With no group, it is that of the last one.</summary>
    public void OnGame_Combat(int bgNo, int combat_id, int cc)
    {
        if (combat_id <= 0) combat_id = Prefs.GetInt(TestFightKey, 1);
        else Prefs.SetInt(TestFightKey, combat_id);
        Start(OnCoroutine_Combat(bgNo, combat_id, cc));
    }

    void CreateWalkingEffects()
    {
        health = new(Node, "HP", Items.HealthCharm);
        energy = new(Node, "MP", Items.EnergyCharm);
    }

    void RestartWalkingEffects()
    {
        FPoisoning_Position = FCombat_Position = health.Steps = energy.Steps = default;
        FCombat_Distance1 = 0;
        encounters = Encounters.OfMap(State.MapNo);
    }

    void ApplyWalkingEffects()
    {
        if (Controls.Node.Active) CountPoison();

        // Asked again, since the poison may just have killed him.
        if (!Controls.Node.Active)
        {
            health.HideRings();
            energy.HideRings();
            return;
        }
        if (health.Walk(ref State.HP, State.Max_HP)) Status.Update_HP();
        if (energy.Walk(ref State.MP, State.Max_MP)) Status.Update_MP();
        OnMapArea_Combat();
    }

    void CountPoison()
    {
        float walked = FPoisoning_Position.Count(Hero.Position);
        if (State.Poisoning <= 0) return;
        FPoisoning_Distance += walked;
        if (FPoisoning_Distance <= PoisonStretch) return;

        FPoisoning_Distance = 0;
        Filter.Show_Color_Invert(0.25f);
        Disp_Map_FX(Effects.Hurt, Hero.Node);
        Status.Show_Shake(0.25f);
        Controls.Show_Shake(0.25f);
        State.HP = Math.Max(0, State.HP - (int)(State.Poisoning / 300f * State.Max_HP));
        Status.Update_HP();
        if (State.HP == 0) KillHero();
    }
}
