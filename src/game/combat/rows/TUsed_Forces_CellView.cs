/*
 * Shows a force's name between dashes on a tinted strip; unlike the move cell, it defines no tap
 * or selection of its own.
 */
namespace Reedwater.Game;

/// <summary>The heading over an internal force's moves, in a fight.</summary>
public sealed class TUsed_Forces_CellView : RowCell<TUsed_Forces>
{
    public const float Cell_Hieght = 48;
    const string Template = "cellview/Used_Forces_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Forces), Template, Cell_Hieght);

    Label Name_Text = null!;

    [Template(Template)]
    static Node Build() => Picture(nameof(TUsed_Forces_CellView), Whole, Skin.Stroke, Text("Name_Text", Whole, 26))
        .Tinted(Skin.Ochre).With<TUsed_Forces_CellView>();

    protected override void Write(TUsed_Forces row) => Name_Text.Text = $"- {row.Name} -";

    protected override void OnCreate()
    {
        base.OnCreate();
        // Write uses this label, so it must be found before a row is written.
        Name_Text = Node.Part<Label>("Name_Text");
    }
}
