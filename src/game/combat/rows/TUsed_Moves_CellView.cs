/*
 * Shows a move with its cost, and deals with TFights_Items_Image directly instead of asking
 * ListOnScreen which list is showing.
 */
namespace Reedwater.Game;

/// <summary>A move and its cost, in a fight.</summary>
public sealed class TUsed_Moves_CellView : NameValueCell<TUsed_Moves>
{
    const string Template = "cellview/Used_Moves_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Moves), Template, Cell_Hieght);

    public override bool Is_Selected => FData == TFights_Items_Image.Instance.Pre_Selected_Item;

    [Template(Template)]
    static Node Build() => new TUsed_Moves_CellView().Lay();

    /// <summary>
    /// The minus sign marks a price: a cost of 15 reads "-15".
    /// </summary>
    protected override void Write(TUsed_Moves row) => Write(row.Name, $"-{row.Value}");
    protected override void OnTap(TUsed_Moves row) => TFights_Items_Image.Instance.OnClick_Item(row);
}
