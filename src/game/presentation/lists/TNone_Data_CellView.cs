/*
 * Fills an empty list with a faded ring and one line of menu text. RowList finds it through Kind,
 * and Write fetches the text anew at each binding.
 */
namespace Reedwater.Game;

/// <summary>Says that a list is empty.</summary>
public sealed class TNone_Data_CellView : RowCell<TNone_Data>
{
    public const float Cell_Hieght = 350;
    const string Template = "cellview/None_Data_CellView";

    /// <summary>
    /// RowList takes the cell by this template string, so it must match the one on Build.
    /// </summary>
    public static readonly RowKind Kind = new(typeof(TNone_Data), Template, Cell_Hieght);

    Label None_Text = null!;

    [Template(Template)]
    static Node Build() => Group(nameof(TNone_Data_CellView), Whole,
        Picture("Ring", Middle(250, 250), Skin.Ring).Tinted(Skin.FadedInk.WithAlpha(0.22f)),
        Text("None_Text", Whole, 34, color: Skin.FadedInk)).With<TNone_Data_CellView>();

    protected override void Write(TNone_Data row) => None_Text.Text = TText_Datas.Instance.Get_Menu_Text(5);

    protected override void OnCreate()
    {
        base.OnCreate();
        None_Text = Node.Part<Label>("None_Text");
    }
}
