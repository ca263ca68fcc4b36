/*
 * Shows one bag page at a time and turns taps on its rows into actions. Show sets the page name,
 * from which the page's index is found; that index picks the definition in BagPages, the stored
 * rows and the scroll position. Row clicks go through Tap, where a row must be confirmed before
 * BagActions is called. Init has to run when the bag is opened, or kept pages would go on showing
 * their old rows.
 */
namespace Reedwater.Game;

/// <summary>The bag's list. It shows the pages, and keeps the pre-selected row of each kind.</summary>
public sealed class TUsed_Items_Image : Component
{
    /// <summary>
    /// Each kind has its own choice, so a row pre-selected on one page does not disturb the choice
    /// on another.
    /// </summary>
    readonly TwoTaps<object> arms = new(), armor = new(), items = new(), moves = new(), enemies = new(), slots = new();
    /// <summary>
    /// Runs parallel to BagPages.All, as do the scroll positions. A null entry means the page has
    /// not been built since the last Init.
    /// </summary>
    readonly object[]?[] FItems_List = new object[BagPages.All.Length][];
    readonly float[] FScrollPosition_ary = new float[BagPages.All.Length];
    RowList list = null!;
    string FType = "";

    public static TUsed_Items_Image Instance => Scenes.The<TUsed_Items_Image>();

    public IReadOnlyList<object> FItems => list.Rows;

    public object? Pre_Selected_Used_Arms => arms.Pre_Selected;
    public object? Pre_Selected_Used_Armor => armor.Pre_Selected;
    public object? Pre_Selected_Used_Internal_Forces => moves.Pre_Selected;
    public object? Pre_Selected_Admin_Enemy => enemies.Pre_Selected;
    public object? Pre_Selected_Admin_LoadSave => slots.Pre_Selected;

    /// <summary>An item, or a row of the status page.</summary>
    public object? Pre_Selected_Used_Item => items.Pre_Selected;

    public object? Selected_Used_Arms => arms.Selected;
    public object? Selected_Used_Armor => armor.Selected;
    public object? Selected_Used_Item => items.Selected;
    public object? Selected_Used_Internal_Forces => moves.Selected;
    public object? Selected_Admin_Enemy => enemies.Selected;
    public object? Selected_Admin_LoadSave => slots.Selected;

    /// <summary>
    /// Gives -1 when the name matches no page. Show then leaves the list's content alone, and
    /// scrolling is not recorded.
    /// </summary>
    int PageIndex => Array.FindIndex(BagPages.All, page => page.Name == FType);

    public static Node Build(Place place) =>
        Panel("Used_Items_Image", place, Skin.Paper, List(Inset(32, 30, 26, 30))).With<TUsed_Items_Image>();

    public void Show(string _type)
    {
        // Must be set before PageIndex is read, since the index is worked out from it.
        FType = _type;
        Node.Active = true;
        if (PageIndex >= 0) ShowPage(PageIndex);
        TStatus_Image.Instance.Show();
    }

    /// <summary>Forgets the pages that were built.</summary>
    public void Init() => Array.Clear(FItems_List);

    public void Hiden() => Node.Active = false;
    public void RefreshActiveCellViews() => list.RefreshVisibleCells();

    public void OnClick_Used_Arms(object row) => Tap<TUsed_Arms>(arms, row, BagActions.Wield);
    public void OnClick_Used_Armor(object row) => Tap<TUsed_Armor>(armor, row, BagActions.Wear);
    public void OnClick_Used_Item(object row) => Tap<TUsed_Item>(items, row, BagActions.Use);
    public void OnClick_Used_Internal_Forces(object row) => Tap<TUsed_Internal_Forces>(moves, row, BagActions.Perform);
    public void OnClick_Admin_Enemy(object row) => Tap<TAdmin_Enemy>(enemies, row, BagActions.TestFight);
    /// <summary>
    /// Slots have no action here; a confirmed slot is only exposed through Selected_Admin_LoadSave.
    /// </summary>
    public void OnClick_Admin_LoadSave(object row) => Tap<TAdmin_LoadSave>(slots, row, act: null);

    protected override void OnCreate()
    {
        list = new(Node,
            TUsed_Arms_CellView.Kind, TUsed_Armor_CellView.Kind, TUsed_Item_CellView.Kind, TNone_Data_CellView.Kind,
            TUsed_Internal_Forces_Title_CellView.Kind, TUsed_Internal_Forces_CellView.Kind, TUsed_Internal_Forces_Foot_CellView.Kind,
            TPlayer_Status_CellView.Kind, TAdmin_Enemy_CellView.Kind, TAdmin_LoadSave_CellView.Kind);
        list.Scrolled += position =>
        {
            if (PageIndex >= 0) FScrollPosition_ary[PageIndex] = position;
        };
    }

    void ShowPage(int index)
    {
        var page = BagPages.All[index];
        if (page.Header is { } header)
            TUsed_Items_Text_Image.Instance.Show(
                TText_Datas.Instance.Get_Menu_Text(header), Markup.Plain(TGameData.Instance.Player_Name));
        // Rows are built when the page is not kept or has none stored. A kept page starts at the
        // top after a rebuild, while the others return to their last scroll position even though
        // their rows are new.
        if (!page.IsKept || FItems_List[index] is not { } rows)
        {
            // A page without rows gets a single TNone_Data, so the list has something to show in
            // place of a blank.
            FItems_List[index] = rows = [.. page.Rows().DefaultIfEmpty(new TNone_Data())];
            if (page.IsKept) FScrollPosition_ary[index] = 0;
        }
        list.Scroller.Spacing = page.Spacing;
        list.Show(rows, FScrollPosition_ary[index]);
    }

    void Tap<TRow>(TwoTaps<object> choice, object row, Action<TRow>? act)
    {
        // An unconfirmed tap changes only the choice, and a row of another type is ignored even
        // when confirmed. The cells are refreshed either way, so that they reflect the new choice
        // and whatever the action changed.
        if (choice.Confirms(row) && row is TRow confirmed) act?.Invoke(confirmed);
        RefreshActiveCellViews();
    }
}
