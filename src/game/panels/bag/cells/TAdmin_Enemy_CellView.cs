/*
 * Draws one row of the administrator's list of enemy groups. Write fills the cell from its row, a
 * tap hands the row to TUsed_Items_Image, and the highlight follows the row that is preselected
 * there.
 */
namespace Reedwater.Game;

/// <summary>An enemy group that an administrator can fight at will.</summary>
public sealed class TAdmin_Enemy_CellView : RowCell<TAdmin_Enemy>
{
    public const float Cell_Hieght = 68;
    const string Template = "cellview/Admin_Enemy_CellView";

    public static readonly RowKind Kind = new(typeof(TAdmin_Enemy), Template, Cell_Hieght);

    Label Index_Text = null!, Name_Text = null!;

    public override bool Is_Selected => FData == TUsed_Items_Image.Instance.Pre_Selected_Admin_Enemy;

    /// <summary>
    /// Writes no texts anew; a refresh can change only what depends on the selection.
    /// </summary>
    public override void RefreshCellView() => Update_Background();

    [Template(Template)]
    static Node Build() => Slat(nameof(TAdmin_Enemy_CellView), Whole,
        Text("Index_Text", At(Anchor.Left, 10, 0, 60, 60), 26, Anchor.Right, Skin.Ochre),
        LightText("Name_Text", Inset(90, 4, 20, 4), 30, Anchor.Left)).With<TAdmin_Enemy_CellView>();

    protected override void Write(TAdmin_Enemy row)
    {
        // The highest filled place decides: with Enemy_No_2 above 0 the group reads "x3", with
        // only Enemy_No_1 "x2", and a lone enemy gets no suffix. The level shown is that of
        // Enemy_No_0 alone.
        string crowd = row.Enemy_No_2 > 0 ? "x3" : row.Enemy_No_1 > 0 ? "x2" : "";
        Index_Text.Text = $"{row.Id}:";
        Name_Text.Text = $"Lv{TGameData.Instance.Get_Enemy_Level(row.Enemy_No_0)} {row.Name}{crowd}";
    }

    protected override void OnTap(TAdmin_Enemy row) => TUsed_Items_Image.Instance.OnClick_Admin_Enemy(row);

    protected override void OnCreate()
    {
        base.OnCreate();
        Index_Text = Node.Part<Label>("Index_Text");
        Name_Text = Node.Part<Label>("Name_Text");
    }
}
