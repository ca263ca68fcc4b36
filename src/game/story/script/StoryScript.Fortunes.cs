using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// What a scene does to the hero and his game: flags, gifts, fights and death.
abstract partial class StoryScript
{
    /// <summary>By the river's custom one outfit sees one wedding, so nobody proposes to the hero in this one.</summary>
    protected static bool MarriedInTheseClothes => State.Is_Spouse(0);

    protected static void Open(int eventNo) => State.Set_Events_Flag(eventNo, EventFlag.Open);

    /// <summary>
    /// Opens an event that the hero can reach ahead of its turn, and leaves it done if he has. Opened again, it would fight
    /// its fight or give its gift a second time, or ask for what he has used up. Each caller says how the hero gets there first.
    /// </summary>
    protected static void OpenUnlessDone(int eventNo)
    {
        if (!IsDone(eventNo)) Open(eventNo);
    }

    protected static void Done(int eventNo, params ReadOnlySpan<int> opens)
    {
        State.Set_Events_Flag(eventNo, EventFlag.Done);
        foreach (int next in opens) Open(next);
    }

    protected static void Learn(int force) => State.Set_Internal_Forces_Flag(force, true);

    protected static async Routine Gift(int item, int count = 1)
    {
        State.Add_Item_CC(item, count);
        await Effect(Effects.Gift, Hero, wait: 1);
    }

    protected static void UseUp(params ReadOnlySpan<int> items)
    {
        foreach (int item in items) State.Set_Item_CC(item, 0);
    }

    protected static void SetHealth(int health)
    {
        State.HP = health;
        Status.Update_HP();
    }

    protected static async Routine Envenom()
    {
        await Effect(Effects.PoisonCloud, Hero, wait: 1);
        Poison(30);
    }

    /// <summary>A fight without escape. A loss is the end of the game, and of the scene.</summary>
    /// <param name="slain">The characters who are gone after the win.</param>
    protected static Routine MustWin(int group, int background, int[]? slain = null, int addLevel = 0) =>
        MustWin(EnemyGroup(group), background, slain, addLevel);

    /// <inheritdoc cref="MustWin(int, int, int[], int)"/>
    protected static async Routine MustWin(TAdmin_Enemy foes, int background, int[]? slain = null, int addLevel = 0)
    {
        await Fight(foes, background, canEscape: false, deadly: true, addLevel);
        foreach (int id in slain ?? []) Actor(id).Die();
    }

    /// <summary>A deadly fight from which the hero may run; true when he did.</summary>
    protected static async Routine<bool> FightOrFlee(int group, int background) =>
        await Fight(EnemyGroup(group), background, canEscape: true, deadly: true, addLevel: 0) == TFights_Manger.Escaped;

    /// <summary>A fight that nobody dies of; true when the hero won.</summary>
    protected static async Routine<bool> Spar(int group, int background, int addLevel = 0) =>
        await Fight(EnemyGroup(group), background, canEscape: true, deadly: false, addLevel) == TFights_Manger.Won;

    protected void Perish()
    {
        KillHero();
        KeepControl();
    }

    static async Routine<int> Fight(TAdmin_Enemy foes, int background, bool canEscape, bool deadly, int addLevel)
    {
        int loads = Map.LoadCount;
        await Hushed(OpenFight(background, foes, canEscape: canEscape, canEndGame: deadly, addLevel: addLevel));
        await Wait.While(static () => Map.Wait_Combat_End);

        // After a death this wait ends with Retry, and the scene must not go on in the game that is then loaded.
        int result = TFights_Manger.Instance.Win_Status;
        if (Map.LoadCount != loads || (deadly && result == TFights_Manger.Lost)) await Abandon;
        Controls.Hiden();
        return result;
    }
}
