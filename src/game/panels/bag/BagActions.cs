/*
 * Carries out the confirmed choice of a bag row: equipping gear, using an item, performing a move
 * or starting a test fight. Each public method sorts the row by its id and the hero's place, then
 * either acts or goes through Refuse, which plays the error sound and shows a reason. Effects on
 * the map go to the map manager, and travel items swap the bag's parts for a travel map. MP is
 * paid only through Spend, after CanAfford has been asked.
 */
namespace Reedwater.Game;

/// <summary>What a second tap on a row of the bag does. Whatever plays on the map is handed to the map manager.</summary>
static class BagActions
{
    // Menu texts; "$0" is the name of the item or move.
    const int OnlyInFights = 25, NoUseHere = 27, NoLeapHere = 58, TooLittleMP = 59;
    const int Wielded = 31, PutAway = 32, Worn = 33, TakenOff = 34;

    const int AnyBackground = -1, WholeGroup = 3;

    /// <summary>The menu text that describes each move which needs an enemy.</summary>
    static readonly Dictionary<int, int> FightMoves = new()
    {
        [Moves.Fist] = 110,
        [Moves.Dagger] = 111,
        [Moves.Sword] = 112,
        [Moves.RareWeapon] = 113,
        [Moves.Palm] = 114,
        [Moves.Sweep] = 115,
        [Moves.Storm] = 116,
        [Moves.FinalSword] = 117,
    };

    static TGameData Hero => TGameData.Instance;
    static TMap_Manger Map => TMap_Manger.Instance;

    public static void Wield(TUsed_Arms row) =>
        Equip(row, Hero.Used_Arms, id => Hero.Used_Arms = id, Hero.Get_Player_Attack, Wielded, PutAway);

    public static void Wear(TUsed_Armor row) =>
        Equip(row, Hero.Used_Armor, id => Hero.Used_Armor = id, Hero.Get_Player_Defense, Worn, TakenOff);

    public static void Use(TUsed_Item item)
    {
        // A guarded travel case that fails its condition falls through to the range case at the
        // end. Escape used on the world map, for example, skips its own case and can only be
        // refused as of no use here. An id that matches no case does nothing.
        switch (item.Id)
        {
            case Items.SmallHeal or Items.MediumHeal or Items.FullHeal or Items.EnergyElixir:
            case Items.Antidote or Items.LastingAntidote or Items.Outfits:
                THelper.PlaySound(Map.Press_Key_AudioClip);
                Map.OnRpg_Used_Item(item.Id);
                break;
            case Items.PepperBomb or Items.Caltrop:
                Refuse(OnlyInFights, item);
                break;
            case Items.Escape or Items.LastingEscape when Hero.MapNo != Maps.World:
                GiveWayToTravel(item);
                TDungeons_Image.Instance.Show(_type: item.Id == Items.LastingEscape, _icon: false);
                break;
            case Items.Teleport or Items.LastingTeleport when Hero.Get_Map_Data(Hero.MapNo).Type != MapTypes.Dungeon:
                GiveWayToTravel(item);
                TBigmap_Image.Instance.Show(_color: item.Id == Items.LastingTeleport);
                break;
            case >= Items.First and <= Items.Last:
                Refuse(NoUseHere, item);
                break;
        }
    }

    public static void Perform(TUsed_Internal_Forces move)
    {
        // Healing moves are tested for cost first, and a refusal spends no MP. Leap has an entry
        // of its own only on the world map; elsewhere it is missing from FightMoves, so the
        // fallback text NoLeapHere answers for it.
        if (move.Id is Moves.SmallHeal or Moves.MediumHeal or Moves.CurePoison or Moves.FullHeal)
        {
            if (!CanAfford(move)) Refuse(TooLittleMP, move);
            else Spend(move, () => Map.OnRpg_Used_Moves(move.Id));
        }
        else if (move.Id == Moves.Leap && Hero.MapNo == Maps.World) Leap(move);
        else Refuse(FightMoves.GetValueOrDefault(move.Id, NoLeapHere), move);
    }

    public static void TestFight(TAdmin_Enemy group)
    {
        Map.OnGame_Combat(AnyBackground, group.Id, WholeGroup);
        FieldSteps.CloseBag();
    }

    /// <summary>
    /// Strength is read before and after the change, and the difference is shown with its sign: 40
    /// to 55 gives +15, 55 to 40 gives -15, no change gives 0. The getter must therefore be passed
    /// as a function, not as a value.
    /// </summary>
    static void Equip(GearRow row, int old, Action<int> equip, Func<int> strength, int putOnText, int takenOffText)
    {
        THelper.PlaySound(Map.Press_Key_AudioClip);
        // Tapping what is already equipped only makes the click sound.
        if (row.Id == old) return;
        int before = strength();
        equip(row.Id);
        TStatus_Image.Instance.Show();
        string change = $"{strength() - before:+0;-0;0}";
        // The row for no gear stands for taking off, so the message names the old piece, looked up
        // by the id kept from before.
        if (row.Id == Arms.None) Say(takenOffText, TText_Datas.Instance.Get_Arms_Name(old), change);
        else Say(putOnText, row.Name, change);
    }

    static void GiveWayToTravel(TUsed_Item item)
    {
        // Only the plain kinds lose one from their count; the lasting kinds take the same path and
        // stay in the bag.
        if (item.Id is Items.Escape or Items.Teleport) Hero.Add_Item_CC(item.Id, -1);
        THelper.PlaySound(Map.Press_Key_AudioClip);
        TUsed_Items_Plane.Instance.Off();
    }

    static void Leap(TUsed_Internal_Forces move)
    {
        // Cost is checked before place, so a hero short of MP is told that first, wherever he
        // stands. The area he is in then decides the direction of the leap.
        if (!CanAfford(move)) Refuse(TooLittleMP, move);
        else if (Map.Check_In_MapArea_Type(TMapArea.LeapToFortress)) Spend(move, () => Map.OnRpg_Moves11_MoveTo(true));
        else if (Map.Check_In_MapArea_Type(TMapArea.LeapFromFortress)) Spend(move, () => Map.OnRpg_Moves11_MoveTo(false));
        else Refuse(NoLeapHere, move);
    }

    static bool CanAfford(TUsed_Internal_Forces move) => Hero.MP >= Hero.Get_Moves_MP(move.Id);

    /// <summary>
    /// It does not check the cost itself, so callers ask CanAfford first. The MP display is updated
    /// before the effect starts.
    /// </summary>
    static void Spend(TUsed_Internal_Forces move, Action play)
    {
        Hero.MP -= Hero.Get_Moves_MP(move.Id);
        TStatus_Plane.Instance.Update_MP();
        play();
    }

    static void Refuse(int menuText, NamedRow row)
    {
        THelper.PlaySound(Map.Used_Error_AudioClip);
        Say(menuText, row.Name);
    }

    static void Say(int menuText, string name, string? change = null) =>
        TUsed_Items_Text_Image.Instance.Show(TText_Datas.Instance.Get_Menu_Text(menuText), name, change);
}
