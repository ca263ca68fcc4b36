namespace Reedwater.Game;

/// <summary>The event log's list: the events that the player has met, or for an administrator all of them.</summary>
public sealed class TTips_Items_Image : Component
{
    RowList list = null!;

    /// <summary>Null until the player scrolls; till then the log opens at the last open event.</summary>
    float? FScrollPosition;

    public static TTips_Items_Image Instance => Scenes.The<TTips_Items_Image>();

    public IReadOnlyList<object> FItems => list.Rows;

    /// <summary>The title row of the selected event.</summary>
    public TTips_Title? Selected_Item { get; private set; }

    public static Node Build(Place place) => Group("Tips_Items_Image", place, List(Whole)).With<TTips_Items_Image>();

    public void Show()
    {
        Node.Active = true;
        var rows = Enumerable.Range(0, TGameData.Total_Events_Flag_No).SelectMany(RowsOf).ToList();
        if (FScrollPosition is { } position) list.Show(rows, position);
        else list.ShowFrom(rows, Math.Max(0, rows.FindLastIndex(row => row is TTips_Title { Flag: EventFlag.Open })));
    }

    public void Hiden() => Node.Active = false;

    /// <summary>A tap on any row of an event selects the event.</summary>
    public void OnClick_Item(object _item)
    {
        int id = (_item as EventRow)?.Id ?? 0;
        Selected_Item = FItems.OfType<TTips_Title>().FirstOrDefault(title => title.Id == id) ?? Selected_Item;
        list.RefreshVisibleCells();
    }

    protected override void OnCreate()
    {
        list = new(Node, TTips_Title_CellView.Kind, TTips_CellView.Kind, TTips_Foot_CellView.Kind);
        list.Scrolled += position => FScrollPosition = position;
    }

    static IEnumerable<EventRow> RowsOf(int no)
    {
        var texts = TText_Datas.Instance;
        int flag = TGameData.Instance.Get_Events_Flag(no);
        if (flag == EventFlag.NotMet && !TGameData.Instance.Admin_Flag) yield break;
        yield return new TTips_Title { Id = no, Flag = flag, Title = flag < 0 ? texts.Get_Event_Name0(no) : texts.Get_Event_Name1(no) };
        if (flag > 0) yield return new TTips { Id = no, Doc = texts.Get_Event_Doc(no) };
        yield return new TTips_Foot { Id = no, Map_Name = texts.Get_Event_Map_Name(no) };
    }
}
