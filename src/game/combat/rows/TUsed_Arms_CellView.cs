/*
 * Binds the gear cell to weapons: the check mark follows Used_Arms, and a tap goes to whichever
 * list is showing.
 */
namespace Reedwater.Game;

/// <summary>A weapon, in the bag or in a fight.</summary>
public sealed class TUsed_Arms_CellView : GearCell<TUsed_Arms>
{
    const string Template = "cellview/Used_Arms_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Arms), Template, Cell_Hieght);

    protected override int Equipped => TGameData.Instance.Used_Arms;

    [Template(Template)]
    static Node Build() => new TUsed_Arms_CellView().LayWithCheck();

    protected override object? PreSelectedIn(TUsed_Items_Image bag) => bag.Pre_Selected_Used_Arms;

    protected override void OnTap(TUsed_Arms row)
    {
        // ListOnScreen gives null for a list that is not showing, which skips its call.
        ListOnScreen.Bag?.OnClick_Used_Arms(row);
        ListOnScreen.Picker?.OnClick_Item(row);
    }
}
