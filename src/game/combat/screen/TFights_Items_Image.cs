/*
 * Shows one of four lists in a fight and passes the chosen row to the fight manager. Type names
 * the open list, and through Current it also decides which of four memories the selection and
 * scroll position are read from and written to. Show builds fresh rows, matches the remembered
 * ones against them and fills the list; OnClick_Item marks a row at the first tap and uses it at
 * the confirming one, then closes the list.
 */
namespace Reedwater.Game;

/// <summary>The list of moves, items, weapons or armour in a fight. Each list reopens as it was left, even in a later fight.</summary>
public sealed class TFights_Items_Image : Component
{
    public const string MoveList = "Used_Moves", ItemList = "Used_Item", WeaponList = "Used_Arms", ArmorList = "Used_Armor";

    readonly ListMemory moves = new(), items = new(), weapons = new(), armor = new();
    RowList list = null!;

    public static TFights_Items_Image Instance => Scenes.The<TFights_Items_Image>();

    /// <summary>The name of the list on screen, or of the last one.</summary>
    public string Type { get; set; } = "";

    public IReadOnlyList<object> FItems => list.Rows;
    public ListView Scroller => list.Scroller;
    public object? Pre_Selected_Item { get => Current.Choice.Pre_Selected; set => Current.Choice.Pre_Selected = value; }
    public object? Selected_Item { get => Current.Choice.Selected; set => Current.Choice.Selected = value; }
    public float ScrollPosition { get => Current.ScrollPosition; set => Current.ScrollPosition = value; }

    /// <summary>
    /// A name that is none of the first three, the empty one before the first Show included, leads
    /// to the armour memory, just as RowsOf falls through to armour.
    /// </summary>
    ListMemory Current => Type switch { MoveList => moves, ItemList => items, WeaponList => weapons, _ => armor };

    public static Node Build(Place place) =>
        Panel("Fights_Items_Image", place, Skin.Paper, List(Inset(32, 30, 26, 30)), CloseButton(OnCorner))
            .With<TFights_Items_Image>();

    public void Show(string type)
    {
        // Must come first: the selection and scroll properties below go through Current, and would
        // otherwise touch the memory of the list shown before.
        Type = type;
        // An empty list still gets one placeholder row, which has a cell kind of its own in
        // OnCreate.
        object[] rows = [.. RowsOf(type).DefaultIfEmpty(new TNone_Data())];
        // Swaps the remembered row for its new counterpart, since the old object is not among the
        // new rows. If no row matches, the old one stays remembered and can be matched at a later
        // opening.
        Selected_Item = FindAgain(Selected_Item, rows);
        Pre_Selected_Item = FindAgain(Pre_Selected_Item, rows);
        Node.Active = true;
        list.Show(rows, ScrollPosition);
    }

    public void Hiden() => Node.Active = false;

    public void OnClick_Item(object row)
    {
        if (!Current.Choice.Confirms(row))
        {
            // The mark has moved but the rows are the same, so redrawing the visible cells is
            // enough.
            list.RefreshVisibleCells();
            return;
        }

        var fight = TFights_Manger.Instance;
        if (row is GearRow) THelper.PlaySound(TMap_Manger.Instance.Press_Key_AudioClip);
        // The type of the row, not Type, decides the call, so a new kind of row needs a case here
        // as well as a cell kind in OnCreate.
        switch (row)
        {
            case TUsed_Moves move: fight.OnPlayer_Moves(move); break;
            case TUsed_Item item: fight.OnPlayer_Used_Item(item); break;
            case TUsed_Arms weapon: fight.OnPlayer_Used_Arms(weapon); break;
            case TUsed_Armor worn: fight.OnPlayer_Used_Armor(worn); break;
        }

        Hiden();
    }

    protected override void OnCreate()
    {
        list = new(Node, TUsed_Forces_CellView.Kind, TUsed_Moves_CellView.Kind, TUsed_Item_CellView.Kind,
            TUsed_Arms_CellView.Kind, TUsed_Armor_CellView.Kind, TNone_Data_CellView.Kind);
        // Scrolling is saved as it happens, into the memory of the list that is open, so Hiden has
        // nothing to store.
        list.Scrolled += position => ScrollPosition = position;
        Node.OnClick("Cancel_Button", () =>
        {
            TFights_Manger.Instance.OnPlayer_Select_Fight_Enemy_Cancel();
            Hiden();
        });
    }

    static IEnumerable<object> RowsOf(string type) => type switch
    {
        MoveList => LearntMoves(),
        ItemList => TUsed_Item.Owned(),
        WeaponList => TUsed_Arms.Owned(),
        _ => TUsed_Armor.Owned(),
    };

    static IEnumerable<object> LearntMoves()
    {
        var hero = TGameData.Instance;
        var texts = TText_Datas.Instance;
        foreach (int force in Enumerable.Range(Forces.First, Forces.Last).Where(hero.Get_Internal_Forces_Flag))
        {
            // A force goes in as a heading row before its own moves, so this list mixes two row
            // types; forces the hero lacks are left out along with their moves.
            yield return new TUsed_Forces { Id = force, Name = texts.Get_Internal_Forces_Name(force) };
            foreach (int move in Moves.Of(force))
                yield return new TUsed_Moves { Id = move, Name = texts.Get_Moves_Name(move), Value = hero.Get_Moves_MP(move) };
        }
    }

    /// <summary>Rows are made anew at every opening, so a remembered one is looked for by its kind and number.</summary>
    static object? FindAgain(object? remembered, object[] rows) =>
        rows.OfType<NamedRow>().FirstOrDefault(row => row.GetType() == remembered?.GetType() && row.Id == ((NamedRow)remembered).Id)
        ?? remembered;
}
