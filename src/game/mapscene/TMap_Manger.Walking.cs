using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// What comes of walking: poison, regeneration and random fights.
public sealed partial class TMap_Manger
{
    /// <summary>World units between two bites of poison, and the least between two fights where the factor is 1.</summary>
    const float PoisonStretch = 5, EncounterStretch = 15;

    const string TestFightKey = "Combat_Id";

    Pedometer poisonSteps, encounterSteps;
    Regeneration health = null!, energy = null!;
    Encounters? encounters;
    float FPoisoning_Distance, FPoisoning_Time;

    /// <summary>How far the hero can still walk before the next fight; 0 when that is yet to be drawn.</summary>
    float FCombat_Distance1;

    /// <summary>True while a fight is shown.</summary>
    public bool Wait_Combat_End => TFights_Manger.Instance.Win_Status == 0;

    /// <summary>The last position that counted towards the next fight; zero for none.</summary>
    public Vector2 FCombat_Position
    {
        get => encounterSteps.Last;
        set => encounterSteps.Last = value;
    }

    public void OnMapArea_Combat()
    {
        if (encounters is not { } place) return;
        if (FCombat_Distance1 == 0) FCombat_Distance1 = place.Distance * Dice.Play.Range(1f, 2f) * EncounterStretch;
        if ((FCombat_Distance1 -= encounterSteps.Count(Hero.Position)) > 0) return;

        FCombat_Distance1 = 0;
        int background = Dice.Play.Pick(place.Backgrounds), group = Dice.Play.Pick(place.Groups);
        Start(OnCoroutine_Combat(background, group, State.Level < 3 ? 1 : Dice.Play.Range(1, State.Level < 5 ? 3 : 4)));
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

    void CreateWalkingEffects() => (health, energy) = (new(Node, "HP"), new(Node, "MP"));

    void RestartWalkingEffects()
    {
        poisonSteps = encounterSteps = health.Steps = energy.Steps = default;
        (FCombat_Distance1, encounters) = (0, Encounters.OfMap(State.MapNo));
    }

    void ApplyWalkingEffects()
    {
        if (State.Poisoning > 0) WalkPoisoned();
        else poisonSteps = default;
        if (State.HP <= 0 && !Controls.Node.Active) return;

        if (State.Has_Item(Items.HealthCharm) && health.Walk(ref State.HP, State.Max_HP)) Status.Update_HP();
        if (State.Has_Item(Items.EnergyCharm) && energy.Walk(ref State.MP, State.Max_MP)) Status.Update_MP();
        OnMapArea_Combat();
    }

    void WalkPoisoned()
    {
        if ((FPoisoning_Distance += poisonSteps.Count(Hero.Position)) <= PoisonStretch) return;
        FPoisoning_Distance = 0;
        Filter.Show_Color_Invert(0.25f);
        Disp_Map_FX(Effects.Hurt, Hero.Node);
        Status.Show_Shake(0.25f);
        Controls.Show_Shake(0.25f);
        State.HP = Math.Max(0, State.HP - (int)(State.Poisoning / 300f * State.Max_HP));
        Status.Update_HP();
        if (State.HP > 0) return;

        THelper.PlaySound(Poisoning_Die_AudioClip);
        Hero.Die();
        Controls.Hiden();
        Next(TGameState.GameOver, 1);
    }
}
