/*
 * Feeds the leaderboard's ListView from the shared TLeaderBoard_Datas and holds the selected row.
 * Cell 0 is the player's card, and the cells after it are ranked rows, or one placeholder when
 * there are none. When the reply event for leaderboard data arrives, the busy window closes and
 * the list reloads with the new total.
 */
namespace Reedwater.Game;

/// <summary>The leaderboard's list: the player's own card, then a row for each ranked player, fetched as it comes into view.</summary>
public sealed class TLeaderBoard_Image : Component, IListSource
{
    ListView Scroller = null!;

    public static TLeaderBoard_Image Instance => Scenes.The<TLeaderBoard_Image>();

    public TLeaderBoard_Data? Selected_Item
    {
        get;
        set
        {
            // Stored before the refresh, so that cells repainting themselves can read the new
            // selection.
            field = value;
            Scroller.RefreshVisibleCells();
        }
    }

    /// <summary>
    /// A total of 0 still gives two cells, the card and the placeholder; a total of 10 gives
    /// eleven.
    /// </summary>
    public int CellCount => 1 + Math.Max(Rows.Total_CC, 1);

    static TLeaderBoard_Datas Rows => TLeaderBoard_Datas.Instance;

    public static Node Build() =>
        Group(nameof(TLeaderBoard_Image), Inset(left: 104, right: 80), List(Whole)).With<TLeaderBoard_Image>();

    public void Show() => Node.Active = true;

    public void Hiden() => Node.Active = false;

    /// <summary>
    /// Chooses among the same three kinds of cell as CellAt, so a change to one needs the same
    /// change in the other.
    /// </summary>
    public float CellHeight(int index) => index == 0 ? TLeaderBoard_Title_CellView.Cell_Hieght
        : Rows.Total_CC > 0 ? TLeaderBoard_Index_CellView.Cell_Hieght : TLeaderBoard_NoneData_CellView.Cell_Hieght;

    public CellView CellAt(ListView list, int index)
    {
        if (index > 0 && Rows.Total_CC == 0) return list.Take<TLeaderBoard_NoneData_CellView>(TLeaderBoard_NoneData_CellView.Template);
        var cell = list.Take<FadingCell>(index == 0 ? TLeaderBoard_Title_CellView.Template : TLeaderBoard_Index_CellView.Template);
        // The card takes up index 0, so cell 1 shows row 0.
        cell.SetData(index == 0 ? TUsers.Instance : Rows.Get_By_Index(index - 1));
        return cell;
    }

    protected override void OnCreate()
    {
        Scroller = Node.Part<ListView>("Scroller");
        Scroller.Source = this;
    }

    protected override void OnStart() => TEventArgs.OnEventArgs += OnEventArgs;

    /// <summary>
    /// The event is static and would otherwise keep this component reachable and calling its
    /// handler after the scene is gone.
    /// </summary>
    protected override void OnDestroy() => TEventArgs.OnEventArgs -= OnEventArgs;

    void OnEventArgs(TEventArgs e)
    {
        if (e.ID != TEventArgs.IDs.Ret_LeaderBoard_Datas) return;
        TBusy_Window.Off();
        Scroller.Reload();
        Scroller.ScrollPosition = 1;
    }
}
