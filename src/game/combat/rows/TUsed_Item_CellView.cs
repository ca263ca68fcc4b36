namespace Reedwater.Game;

/// <summary>An item and how many of it there are, in the bag or in a fight.</summary>
public sealed class TUsed_Item_CellView : NameValueCell<TUsed_Item>
{
    const string Template = "cellview/Used_Item_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Item), Template, Cell_Hieght);

    public override bool Is_Selected =>
        FData == (ListOnScreen.Bag is { } bag ? bag.Pre_Selected_Used_Item : ListOnScreen.Picker?.Pre_Selected_Item);

    [Template(Template)]
    static Node Build() => new TUsed_Item_CellView().Lay();

    protected override void Write(TUsed_Item row) => Write(row.Name, $"x{row.Count}");

    protected override void OnTap(TUsed_Item row)
    {
        if (ListOnScreen.IsFighting) TFights_Items_Image.Instance.OnClick_Item(row);
        else TUsed_Items_Image.Instance.OnClick_Used_Item(row);
    }
}
