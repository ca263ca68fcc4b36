/*
 * Handles the hero's needs between fights: rest, saving and shopping with a town's keepers, and
 * medicine, moves and equipment from his bag. Town errands look up the keeper for the current map,
 * walk up, open the talk and take the first answer; bag errands all pass through InBag, which
 * opens a page, taps a row and closes up again. Decisions read State afresh, so each purchase or
 * cure affects the next. Most public errands return the player, so that chapters can chain them.
 */
namespace Reedwater.Playthrough.Tests;

// The bag, and what a town offers.
sealed partial class Player
{
    /// <summary>
    /// Actor numbers by map. Rest (when he needs it), Save and Shop index this with the current map
    /// and throw KeyNotFoundException anywhere else, so a town where a chapter ends needs its
    /// entry.
    /// </summary>
    static readonly Dictionary<int, (int Inn, int Grocer, int Smith, int Scribe)> Keepers = new()
    {
        [Maps.HomeTown] = (2, 3, 6, 5),
        [Maps.XinMarket] = (11, 9, 10, 12),
        [Maps.MulberryQuay] = (9, 11, 10, 8),
        [Maps.Inkbrook] = (9, 12, 10, 11),
        [Maps.NineSails] = (15, 16, 17, 14),
        [Maps.MoonLake] = (12, 13, 14, 11),
    };

    /// <summary>Gold that he keeps back for fares and debts.</summary>
    public int Savings { get; set; } = 20;

    static bool IsHurt => State.HP < State.Max_HP * 0.7f;

    /// <summary>From the Kite Pass on he goes from town to town by charm.</summary>
    public bool TravelsByCharm { get; set; }

    /// <summary>In the first scene of all he is beaten in the street whatever he does, and keeps his medicine.</summary>
    public bool BindsWounds { get; set; } = true;

    public Player Rest() => State.HP < State.Max_HP || State.MP < State.Max_MP ? TalkTo(Keepers[State.MapNo].Inn, 0) : this;

    public Player Save()
    {
        Approach(Map.FActors.Get_Actor(Keepers[State.MapNo].Scribe)!);
        PressExamine();
        // The slot clicked below is the one he is playing in, so each save replaces his last; the
        // click repeats until the menu's flag drops.
        Game.Choose(0).ReadOn();
        while (Dialogue.Wait_LoadGame_Menu_Flag) Game.Click($"LoadGame_Image{State.Slot}");
        return Settle();
    }

    /// <summary>Medicine first, then the best armour and the best weapon that he can afford.</summary>
    public Player Shop()
    {
        var (_, grocer, smith, _) = Keepers[State.MapNo];
        // Buy asks again after each purchase, so stock is filled up one piece at a time: at level
        // 10 he wants 10 / 3 = 3 of MediumHeal. Goods not listed in Wanted count as 0 and are
        // never chosen.
        Buy(grocer, rows => rows.FirstOrDefault(row => State.Get_Item_CC(row.Id) < Wanted(row.Id, TravelsByCharm)));
        // Only pieces stronger than his best qualify, and the dearest of them wins. Once bought, a
        // piece no longer beats his best, so the choice moves on; weapons get their turn when no
        // affordable armour is an improvement and MaxBy yields null.
        Buy(smith, rows =>
            rows.Where(row => State.Get_Armor_Defense(row.Id) > Best(State.Get_Armor_Defense).Strength).MaxBy(row => row.Gold)
            ?? rows.Where(row => State.Get_Arms_Attack(row.Id) > Best(State.Get_Arms_Attack).Strength).MaxBy(row => row.Gold));
        return WearTheBest();

        static int Wanted(int item, bool travelsByCharm) => item switch
        {
            Items.MediumHeal => State.Level / 3,
            Items.Antidote => 2,
            Items.Teleport when travelsByCharm && !State.Has_Item(Items.LastingTeleport) => 6,
            _ => 0,
        };
    }

    public Player UseItem(int id) => InBag(page: 0, row => row is TUsed_Item item && item.Id == id);

    public Player UseMove(int id) => InBag(page: 3, row => row is TUsed_Internal_Forces move && move.Id == id);

    /// <summary>
    /// Arms.None counts as owned, so he has a candidate even with nothing bought. On a tie MaxBy
    /// keeps the lowest id.
    /// </summary>
    static (int Id, int Strength) Best(Func<int, int> strength) => Enumerable.Range(0, TGameData.Total_Arms_CC)
        .Where(id => id == Arms.None || State.Get_Arms_CC(id) > 0).Select(id => (id, strength(id))).MaxBy(arms => arms.Item2);

    static bool CanPerform(int move) =>
        State.MP >= State.Get_Moves_MP(move)
        && Enumerable.Range(Forces.First, Forces.Last).Any(force => State.Get_Internal_Forces_Flag(force) && Moves.Of(force).Contains(move));

    Player WearTheBest()
    {
        int weapon = Best(State.Get_Arms_Attack).Id, armor = Best(State.Get_Armor_Defense).Id;
        if (weapon != State.Used_Arms) InBag(page: 1, row => row is TUsed_Arms arms && arms.Id == weapon);
        if (armor != State.Used_Armor) InBag(page: 2, row => row is TUsed_Armor worn && worn.Id == armor);
        return this;
    }

    /// <summary>Between fights he rids himself of poison and binds his wounds, with MP before medicine.</summary>
    void Recover()
    {
        if (IsReckless) return;
        while (State.Has_Item(Items.EnergyElixir) && State.MP < State.Max_MP / 5) UseItem(Items.EnergyElixir);
        // At most one cure per call, with the Antidote that Shop restocks tried last.
        if (State.Poisoning > 0)
        {
            if (State.Has_Item(Items.LastingAntidote)) UseItem(Items.LastingAntidote);
            else if (CanPerform(Moves.CurePoison)) UseMove(Moves.CurePoison);
            else if (State.Has_Item(Items.Antidote)) UseItem(Items.Antidote);
        }
        // With 200 Max_HP he counts as hurt below about 140, but takes medicine only below 100. At
        // 130 without the MP for SmallHeal he therefore stops here, still hurt.
        while (IsHurt && BindsWounds)
        {
            if (CanPerform(Moves.SmallHeal)) UseMove(Moves.SmallHeal);
            else if (State.HP < State.Max_HP / 2 && Medicine is { } medicine) UseItem(medicine);
            else break;
        }
    }

    void OpenBag(int page)
    {
        while (!TUsed_Items_Plane.Instance.Node.Active) Settle().Game.Click("Used_Items_Button");
        Game.Click($"Menu_Image/Menu_Button{page}");
    }

    Player InBag(int page, Predicate<object> isWanted)
    {
        OpenBag(page);
        // Taken before the tap, so that a change of weapon or armour can tell TapRow that the row
        // has taken effect.
        var before = (State.Used_Arms, State.Used_Armor);
        Game.TapRow("Used_Items_Image", isWanted, until: () => before != (State.Used_Arms, State.Used_Armor));
        // Cancel is clicked only while it shows, which covers a bag that has already closed.
        if (Rig.Shows("Menu_Image/Cancel_Button")) Game.Click("Menu_Image/Cancel_Button");
        return Settle();
    }

    void Buy(int keeper, Func<IEnumerable<ShopRow>, ShopRow?> choose)
    {
        Approach(Map.FActors.Get_Actor(keeper)!);
        PressExamine();
        Game.Choose(0).ReadOn();
        // Rows are filtered anew on each pass, since gold has shrunk: with 500 gold and Savings of
        // 100, prices up to 400 qualify. The loop ends when choose returns null, so choose must
        // stop wanting what he now owns.
        while (choose(TItems_Image.Instance.Rows.Where(row => row.Gold <= State.Gold - Savings)) is { } wanted)
        {
            Game.TapRow("Items_Image", row => row == wanted);
            Game.ReadOn();
        }
        Game.Click("Items_Image/Cancel_Button");
        Settle(2);
    }
}
