/*
 * Shared cell for owned gear: subclasses supply the equipped id, the bag's preselected row and the
 * tap, and this class writes the text and the check mark.
 */
namespace Reedwater.Game;

/// <summary>The cell of a weapon or an armour: its bonus, and a check mark while it is equipped.</summary>
public abstract class GearCell<TRow> : NameValueCell<TRow> where TRow : GearRow
{
    Node Checked_Image = null!;

    /// <summary>
    /// The bag is asked first, and the fight's picker only when no bag is showing.
    /// </summary>
    public override bool Is_Selected =>
        FData == (ListOnScreen.Bag is { } bag ? PreSelectedIn(bag) : ListOnScreen.Picker?.Pre_Selected_Item);

    protected abstract int Equipped { get; }

    static Sprite? Check_Icon_Sprite => Skin.Icon("check");

    public override void RefreshCellView() => Update_Background();

    public override void Update_Background()
    {
        Checked_Image.Active = FData.Id == Equipped;
        base.Update_Background();
    }

    protected abstract object? PreSelectedIn(TUsed_Items_Image bag);

    protected Node LayWithCheck() =>
        Lay(indent: 70, Picture("Checked_Image", At(Anchor.Left, 20, 0, 38, 38), Check_Icon_Sprite).Tinted(Skin.Ochre));

    /// <summary>
    /// Three of a kind with bonus 12 read "Name x 3" and "+12"; the row for none shows no bonus.
    /// </summary>
    protected override void Write(TRow row) =>
        Write(row.Count > 1 ? $"{row.Name} x {row.Count}" : row.Name, row.Id == Arms.None ? "" : $"{row.Value:+0;-0}");

    protected override void OnCreate()
    {
        base.OnCreate();
        Checked_Image = Node.Part("Checked_Image");
    }
}
