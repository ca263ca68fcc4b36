/*
 * Draws one leaderboard row from the record it was last given. SetData keeps that record in FData,
 * then switches content, spinner and background by whether the record is filled. Server events for
 * this row's index or user run SetData again on the same record, which is how a spinner gives way
 * to a player. A click only hands the record to TLeaderBoard_Image as the selected item; the
 * matching colour comes from Update_Background.
 */
namespace Reedwater.Game;

/// <summary>One ranked player. It shows a spinner until the server has sent its row.</summary>
public sealed class TLeaderBoard_Index_CellView : StandingCell
{
    public const float Cell_Hieght = 160;
    public const string Template = "cellview/LeaderBoard_Index_CellView";

    static readonly Color RowColor = Color.Hex(0x4A2F1A), SelectedColor = Color.Hex(0x945E34);

    Node Contect_Object = null!;
    TBusy_Image Busy_Image = null!;
    Image FSelf_Image = null!;
    /// <summary>
    /// A blank record, not null, because OnEventArgs is subscribed in OnCreate and may read it
    /// before the first SetData.
    /// </summary>
    TLeaderBoard_Data FData = new();

    bool IsLoaded => FData.Flag == TLeaderBoard_Data.Filled;

    public override void SetData(object data)
    {
        FData = (TLeaderBoard_Data)data;
        Contect_Object.Active = IsLoaded;
        Busy_Image.Node.Active = !IsLoaded;
        Update_Background();
        // Texts and flag of an earlier record may remain here, but their parent is inactive by
        // now.
        if (!IsLoaded) return;
        Write(FData);
        ShowFlag(FData.Country);
        BeginFade();
    }

    public override void RefreshCellView() => SetData(FData);

    public bool Is_Selected() => FData == TLeaderBoard_Image.Instance.Selected_Item;

    public void Update_Background() => Recolor(FSelf_Image, !IsLoaded ? Color.Black : Is_Selected() ? SelectedColor : RowColor);

    protected override void OnCreate()
    {
        base.OnCreate();
        Contect_Object = Node.Part("Contect_Object");
        Busy_Image = Node.Part<TBusy_Image>("Busy_Image");
        FSelf_Image = Node.OnClick("Row", OnClick_Row).Node.Need<Image>();
        // The event is static, so OnDestroy must unsubscribe or it would go on calling a destroyed
        // cell.
        TEventArgs.OnEventArgs += OnEventArgs;
    }

    protected override void OnDestroy() => TEventArgs.OnEventArgs -= OnEventArgs;

    [Template(Template)]
    static Node Build() => Group(nameof(TLeaderBoard_Index_CellView), Whole,
        Button("Row", Inset(4, 3, 4, 3), Skin.Row,
            Group("Contect_Object", Inset(left: 8, right: 8),
                Standing(Whole, Skin.RicePaper),
                TFlag_Image.Build("Flag_Image", At(Anchor.Left, 420, -32, 60, 42))),
            TBusy_Image.Build("Busy_Image", Middle(80, 80)))).With<TLeaderBoard_Index_CellView>();

    void OnClick_Row()
    {
        if (IsLoaded) TLeaderBoard_Image.Instance.Selected_Item = FData;
    }

    void OnEventArgs(TEventArgs e)
    {
        // The data answer is matched by index even while the row is unfilled; the profile answer
        // needs a filled row before UId is compared.
        bool concernsRow = e.ID switch
        {
            TEventArgs.IDs.Ret_LeaderBoard_Data => e.Get_int("Index") == FData.Index,
            TEventArgs.IDs.Ret_Update_ProFile => IsLoaded && e.Get_int("UId") == FData.UId,
            _ => false,
        };
        if (concernsRow) RefreshCellView();
    }
}
