/*
 * Carries out items and moves chosen in the bag. Item and Move turn an id into a routine, and Use
 * closes the bag before awaiting it and shows the status afterwards. Apply plays the effect, then
 * calls a small function that changes State and returns the number of the line to show.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Items and moves that are used from the bag and take effect on the map.</summary>
static class FieldUse
{
    const int Unhurt = 14, Healed = 15, NotPoisoned = 16, Cured = 17, Stronger = 19;
    const int OutfitCount = 8;

    /// <summary>
    /// The fraction is cut off: a Max_HP of 100 gives 33.
    /// </summary>
    static int Third => (int)(State.Max_HP / 3f);
    static int Half => (int)(State.Max_HP * 0.5f);

    public static Routine Item(int id)
    {
        return Use(id switch
        {
            Items.SmallHeal => Take(Effects.SmallHeal, () => Heal(Third)),
            Items.Antidote => Take(Effects.Antidote, Cure),
            Items.MediumHeal => Take(Effects.MediumHeal, () => Heal(Half)),
            Items.FullHeal => Take(Effects.FullHeal, () => Heal(State.Max_HP)),
            Items.EnergyElixir => Take(Effects.Elixir, RaiseEnergy),
            Items.LastingAntidote => Apply(Effects.LastingAntidote, Texts.Get_Item_Name(id), Cure),
            Items.Outfits => ChangeOutfit(),
            _ => Routine.Done,
        });

        async Routine Take(int effect, Func<int> act)
        {
            // The item is spent before its effect is known, even if the hero turns out to be
            // unhurt or not poisoned. LastingAntidote and Outfits bypass this step and are kept.
            State.Add_Item_CC(id, -1);
            await Apply(effect, Texts.Get_Item_Name(id), act);
        }
    }

    /// <summary>The bag has already taken the move's MP.</summary>
    public static Routine Move(int id)
    {
        string name = Texts.Get_Moves_Name(id);
        return Use(id switch
        {
            Moves.SmallHeal => Apply(Effects.SmallHealMove, name, () => HealByMove(Third)),
            Moves.MediumHeal => Apply(Effects.MediumHealMove, name, () => HealByMove(Half)),
            Moves.CurePoison => Apply(Effects.CurePoisonMove, name, Cure),
            Moves.FullHeal => Apply(Effects.FullHealMove, name, () => Heal(State.Max_HP)),
            _ => Routine.Done,
        });
    }

    static async Routine Use(Routine use)
    {
        // An id without a case still closes the bag and brings the status back.
        CloseBag();
        await use;
        Dialogue.Hiden(true);
        Status.Show();
    }

    /// <param name="act">Changes the hero, and gives the info text that tells of it.</param>
    static async Routine Apply(int effect, string name, Func<int> act)
    {
        Map.Disp_Map_FX(effect, Hero.Node);
        await Wait.Seconds(1);
        // The hero changes only here, a second into the effect, just before the line appears.
        await Info(act(), name);
    }

    static async Routine ChangeOutfit()
    {
        Map.Disp_Map_FX(Effects.Outfit, Hero.Node);
        await Wait.Seconds(0.2f);
        // Wraps around, so outfit 7 is followed by 0.
        State.Player_SpriteNo = (State.Player_SpriteNo + 1) % OutfitCount;
        Hero.Change_Rpg();
        await Wait.Seconds(0.8f);
    }

    static int Heal(int amount)
    {
        if (State.HP >= State.Max_HP) return Unhurt;
        // Capped at the maximum: 90 of 100 healed by 33 gives 100.
        State.HP = Math.Min(State.Max_HP, State.HP + amount);
        return Healed;
    }

    /// <summary>A move tells how the hero is afterwards, a medicine how he was before.</summary>
    static int HealByMove(int amount)
    {
        // The result is ignored on purpose of the later test: a move that fills 90 of 100 reports
        // Unhurt, where a medicine reports Healed.
        Heal(amount);
        return State.HP >= State.Max_HP ? Unhurt : Healed;
    }

    static int Cure()
    {
        // Chosen before the cure, which sets Poisoning to 0.
        int line = State.Poisoning > 0 ? Cured : NotPoisoned;
        CurePoison();
        return line;
    }

    static int RaiseEnergy()
    {
        State.Adject_MP += Dice.Play.Range(10, 20);
        // The bonus adds to what the level gives, and MP is filled to the new maximum.
        State.MP = State.Max_MP = State.Get_Level_MP(State.Level) + State.Adject_MP;
        return Stronger;
    }
}
