/*
 * Opens an internal force's scroll with a rod, silk and the force's name, which Write sets between
 * dashes.
 */
namespace Reedwater.Game;

/// <summary>The top of an internal force's scroll, with its name.</summary>
public sealed class TUsed_Internal_Forces_Title_CellView : RowCell<TUsed_Internal_Forces_Title>
{
    public const float Cell_Hieght = 64;
    const string Template = "cellview/Used_Internal_Forces_Title_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Internal_Forces_Title), Template, Cell_Hieght);

    Label Name_Text = null!;

    /// <summary>
    /// The silk starts at 8, behind the rod that covers 0 to 16, and runs to the bottom edge to
    /// meet the first move's silk. The name is inset by 16 to stay clear of the rod.
    /// </summary>
    [Template(Template)]
    static Node Build() => Group(nameof(TUsed_Internal_Forces_Title_CellView), Whole,
        HangingScroll.Silk(Inset(HangingScroll.Margin, 8, HangingScroll.Margin, 0)),
        HangingScroll.Rod(FromTop(0, 16, margin: 4)),
        Text("Name_Text", Inset(top: 16), 30, color: Skin.Ochre)).With<TUsed_Internal_Forces_Title_CellView>();

    protected override void Write(TUsed_Internal_Forces_Title row) => Name_Text.Text = $"-{row.Name}-";

    protected override void OnCreate()
    {
        base.OnCreate();
        Name_Text = Node.Part<Label>("Name_Text");
    }
}
