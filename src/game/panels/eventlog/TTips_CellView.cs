/*
 * Shows the account of an event in the log; TTips_Items_Image makes such a row only for events
 * whose flag is above 0.
 */
namespace Reedwater.Game;

/// <summary>The account of an event that is done.</summary>
public sealed class TTips_CellView : EventCell<TTips>
{
    public const float Cell_Hieght = 128;
    const string Template = "cellview/Tips_CellView";

    public static readonly RowKind Kind = new(typeof(TTips), Template, Cell_Hieght);

    Label Doc_Text = null!;

    /// <summary>
    /// The row's height is fixed whatever the length of the account, so the label is allowed to
    /// shrink its text.
    /// </summary>
    [Template(Template)]
    static Node Build() => new TTips_CellView().Lay(
        Paragraph("Doc_Text", Inset(Indent, 4, 24, 4), 27, Anchor.Left)
            .Set<Label>(label => (label.Shrinks, label.LineSpacing) = (true, 1.12f)));

    protected override void Write(TTips row) => Doc_Text.Text = row.Doc;

    protected override void OnCreate()
    {
        base.OnCreate();
        Doc_Text = Node.Part<Label>("Doc_Text");
    }
}
