/*
 * Binds the gear cell to armour: the check mark follows Used_Armor, and a tap goes to whichever
 * list is showing.
 */
namespace Reedwater.Game;

/// <summary>An armour, in the bag or in a fight.</summary>
public sealed class TUsed_Armor_CellView : GearCell<TUsed_Armor>
{
    const string Template = "cellview/Used_Armor_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Armor), Template, Cell_Hieght);

    protected override int Equipped => TGameData.Instance.Used_Armor;

    [Template(Template)]
    static Node Build() => new TUsed_Armor_CellView().LayWithCheck();

    protected override object? PreSelectedIn(TUsed_Items_Image bag) => bag.Pre_Selected_Used_Armor;

    protected override void OnTap(TUsed_Armor row)
    {
        // ListOnScreen gives null for a list that is not showing, which skips its call.
        ListOnScreen.Bag?.OnClick_Used_Armor(row);
        ListOnScreen.Picker?.OnClick_Item(row);
    }
}
