/*
 * Carries out the hero's use of medicine, thrown items, weapons and armour during a fight. The
 * OnPlayer_ methods take a choice, keep its id in a field and queue a state; the OnNext_ method of
 * that state reads the field later. Medicine acts in a second state, after its visual effect has
 * been started, and then hands over to the next turn, while throws join the attack path at
 * Player_Fight1. Refusals, cancelled throws and changes of equipment only open a menu again, so
 * the hero still has his command to give.
 */
using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

// Items, and changing weapon or armour, which costs no turn.
public sealed partial class TFights_Manger
{
    /// <summary>The lines of the two throws follow those of the moves.</summary>
    const int Item5Line = 14, Item6Line = 15;

    /// <summary>
    /// Ids of the latest choices, kept because the states that act on them run after the callback
    /// has returned.
    /// </summary>
    int FUsed_Armor, FUsed_Arms, FUsed_Item;

    public void OnPlayer_Used_Armor(TUsed_Armor armor)
    {
        FUsed_Armor = armor.Id;
        Next(Player_Used_Armor);
    }

    public void OnPlayer_Used_Arms(TUsed_Arms weapon)
    {
        FUsed_Arms = weapon.Id;
        Next(Player_Used_Arms);
    }

    public void OnPlayer_Used_Item(TUsed_Item item)
    {
        FUsed_Item = item.Id;
        // The two throwables have no medicine effect, so they are tested by name; other items
        // without an effect are refused before anything is spent.
        bool isOfUse = item.Id is Items.PepperBomb or Items.Caltrop || EffectOfMedicine(item.Id) is not null;
        Next(isOfUse ? Player_Used_Item : Player_Used_Item_Error);
    }

    public void OnPlayer_Select_Item5_Enemy(int idx) => Aim(idx, Player_Item5_Fight);
    public void OnPlayer_Select_Item6_Enemy(int idx) => Aim(idx, Player_Item6_Fight);
    public void OnPlayer_Select_Item5_Enemy_Cancel() => Next(Player_Item5_Cancel);
    public void OnPlayer_Select_Item6_Enemy_Cancel() => Next(Player_Item6_Cancel);

    /// <summary>
    /// Serves both as the test for a medicine and as the source of its visual effect, with null for
    /// other items. A new medicine also needs a case in OnNext_Player_Used_Item1, or it would be
    /// spent without doing anything.
    /// </summary>
    static int? EffectOfMedicine(int item) => item switch
    {
        Items.SmallHeal => MoveEffects.SmallHeal,
        Items.Antidote => MoveEffects.Antidote,
        Items.MediumHeal => MoveEffects.MediumHeal,
        Items.FullHeal => MoveEffects.FullHeal,
        Items.EnergyElixir => MoveEffects.Elixir,
        Items.LastingAntidote => MoveEffects.LastingAntidote,
        _ => null,
    };

    /// <summary>
    /// Queues no state, so the fight stands still until the player acts on the list.
    /// </summary>
    static void ReopenItems() => TFights_Items_Image.Instance.Show(TFights_Items_Image.ItemList);

    static void OnNext_Player_Item5_Cancel() => ReopenItems();
    static void OnNext_Player_Item6_Cancel() => ReopenItems();
    static void OnNext_Player_Used_Item_Error1() => ReopenItems();

    static void RaiseEnergy()
    {
        // The bonus adds up from one elixir to the next, and energy is filled to the new maximum.
        // With 50 from the level, an old bonus of 12 and a roll of 15, the bonus becomes 27 and
        // both MP and Max_MP become 77.
        Hero.Adject_MP += Dice.Play.Range(10, 20);
        Hero.MP = Hero.Max_MP = Hero.Get_Level_MP(Hero.Level) + Hero.Adject_MP;
        Report(FightTexts.EnergyRaised);
        Screen.Update_Status_Bar(false);
    }

    /// <summary>
    /// The caller reads old before equip overwrites it, so the message can still name what was
    /// taken off. Choosing Arms.None means taking off; if nothing was worn either, the name stays
    /// empty.
    /// </summary>
    static void Equip(int chosen, int old, Action equip, Func<int> strength, int putOnText, int takenOffText)
    {
        var (text, name) = chosen != Arms.None ? (putOnText, Texts.Get_Arms_Name(chosen))
            : old != Arms.None ? (takenOffText, Texts.Get_Arms_Name(old))
            : (FightTexts.NothingToTakeOff, "");
        // Strength has to be measured on both sides of the change. Going from 30 to 35 shows +5,
        // from 35 to 30 shows -5, and an equal value shows the no-change text.
        int before = strength();
        equip();
        int gain = strength() - before;
        Report(text, HeroName, name, gain == 0 ? Texts.Get_Fight_Text(FightTexts.NoChange) : $"{gain:+0;-0}");
        TFights_Menu_Image.Instance.Show();
    }

    void OnNext_Player_Used_Arms() => Equip(
        FUsed_Arms, Hero.Used_Arms, () => Hero.Used_Arms = FUsed_Arms, Hero.Get_Player_Attack,
        FightTexts.Wields, FightTexts.PutsAway);

    void OnNext_Player_Used_Armor() => Equip(
        FUsed_Armor, Hero.Used_Armor, () => Hero.Used_Armor = FUsed_Armor, Hero.Get_Player_Defense,
        FightTexts.Wears, FightTexts.TakesOff);

    void OnNext_Player_Used_Item_Error()
    {
        THelper.PlaySound(Used_Item_Error_AudioClip);
        Announce(FightTexts.NoUseInFights, Texts.Get_Item_Name(FUsed_Item));
        Next(Player_Used_Item_Error1, 1);
    }

    void OnNext_Player_Used_Item()
    {
        THelper.PlaySound(Map.Press_Key_AudioClip);
        Announce(FightTexts.TakesOutItem, HeroName, Texts.Get_Item_Name(FUsed_Item));
        bool isBomb = FUsed_Item == Items.PepperBomb;
        // Medicine leaves the stock here, whether or not it will help, so healing at full health
        // still costs the item. A throwable is not counted down until Throw.
        if (EffectOfMedicine(FUsed_Item) is { } effect)
        {
            Hero.Add_Item_CC(FUsed_Item, -1);
            Disp_Moves_FX(effect);
            Next(Player_Used_Item1, FUsed_Item == Items.LastingAntidote ? 2 : 1);
        }
        else if (!HasChoiceOfTarget) Aim(AllEnemies, isBomb ? Player_Item5_Fight : Player_Item6_Fight);
        else TFights_Enemy_Image.Instance.Show(isBomb ? TFights_Enemy_Image.ForItem5 : TFights_Enemy_Image.ForItem6);
    }

    void OnNext_Player_Used_Item1()
    {
        // The fractions are whole-number divisions: with Max_HP at 100, SmallHeal gives 33 and
        // MediumHeal 50.
        switch (FUsed_Item)
        {
            case Items.SmallHeal: Heal(Hero.Max_HP / 3); break;
            case Items.MediumHeal: Heal(Hero.Max_HP / 2); break;
            case Items.FullHeal: Heal(Hero.Max_HP); break;
            case Items.Antidote or Items.LastingAntidote: TakeAntidote(); break;
            case Items.EnergyElixir: RaiseEnergy(); break;
        }

        Next(Check_Next_Turn, 2);
    }

    /// <summary>
    /// The two throws differ only in the item spent, the text line, the rule applied to the targets
    /// and the background.
    /// </summary>
    void OnNext_Player_Item5_Fight() => Throw(Items.PepperBomb, Item5Line, Rules.ThrowItem5, Background.Show_Blood);
    void OnNext_Player_Item6_Fight() => Throw(Items.Caltrop, Item6Line, Rules.ThrowItem6, Background.Show_Pixel);

    /// <summary>The item is spent only now, so that backing out of the target picker loses nothing.</summary>
    void Throw(int item, int line, Action<TFights_Enemy_Data> decide, Action<float> background)
    {
        Hero.Add_Item_CC(item, -1);
        Messages.Add_Text(true, Texts.Get_Player_Moves(line), HeroName, TargetName);
        HitTargets(decide);
        background(1);
        Next(Player_Fight1);
    }
}
