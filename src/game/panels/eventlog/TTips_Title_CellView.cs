/*
 * Draws the first row of an event in the log: a seal with a check mark, and the title. Write picks
 * icon and colours from the Flag stored in the row, not from the live game data, so the mark shows
 * the state at the time the log was opened.
 */
namespace Reedwater.Game;

/// <summary>An event's title and check mark; red until the event is done.</summary>
public sealed class TTips_Title_CellView : EventCell<TTips_Title>
{
    public const float Cell_Hieght = 64;
    const string Template = "cellview/Tips_Title_CellView";

    public static readonly RowKind Kind = new(typeof(TTips_Title), Template, Cell_Hieght);

    /// <summary>Not met, open and done.</summary>
    static readonly (string Icon, Color Seal)[] Check_Sprite_ary =
        [("close", Skin.FadedInk), ("search", Skin.Cinnabar), ("check", Skin.Jade)];

    Label Title_Text = null!;
    Image Check_Image = null!, Seal_Image = null!;

    [Template(Template)]
    static Node Build() => new TTips_Title_CellView().Lay(
        Picture("Seal_Image", At(Anchor.Left, 14, -4, 46, 46), Skin.Seal, Icon("Check_Image", Inset(9), "check")),
        Text("Title_Text", Inset(Indent, 8, 16, 0), 32, Anchor.Left));

    protected override void Write(TTips_Title row)
    {
        // The table's order matters here: Open gives 1, the red seal with "search". A flag that is
        // neither Done nor Open falls to 0, the faded "close".
        var (icon, seal) = Check_Sprite_ary[row.Flag switch { EventFlag.Done => 2, EventFlag.Open => 1, _ => 0 }];
        Check_Image.Sprite = Skin.Icon(icon);
        Recolor(Seal_Image, seal);
        // Administrators see the event's number too, as in "12.Title".
        Title_Text.Text = TGameData.Instance.Admin_Flag ? $"{row.Id}.{row.Title}" : row.Title;
        // Events not met are red as well, though only administrators get rows for them.
        Recolor(Title_Text, row.Flag == EventFlag.Done ? Skin.InkBlack : Skin.Cinnabar);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Title_Text = Node.Part<Label>("Title_Text");
        Check_Image = Node.Part<Image>("Check_Image");
        Seal_Image = Node.Part<Image>("Seal_Image");
    }
}
