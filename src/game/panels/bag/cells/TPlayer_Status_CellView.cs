namespace Reedwater.Game;

/// <summary>One line of the status page. It can be highlighted, but a second tap does nothing.</summary>
public sealed class TPlayer_Status_CellView : NameValueCell<TPlayer_Status>
{
    const string Template = "cellview/Player_Status_CellView";

    public static readonly RowKind Kind = new(typeof(TPlayer_Status), Template, Cell_Hieght);

    public override bool Is_Selected => FData == TUsed_Items_Image.Instance.Pre_Selected_Used_Item;

    [Template(Template)]
    static Node Build() => new TPlayer_Status_CellView().Lay();

    protected override void Write(TPlayer_Status row) => Write(row.Name, row.Value);
    protected override void OnTap(TPlayer_Status row) => TUsed_Items_Image.Instance.OnClick_Used_Item(row);
}
