namespace Reedwater.Game;

/// <summary>A cell of the event log. All the cells of the selected event show a wash behind them.</summary>
public abstract class EventCell<TRow> : RowCell<TRow> where TRow : EventRow
{
    /// <summary>Texts begin to the right of the titles' check marks.</summary>
    protected const float Indent = 72;

    Node Background_Image = null!;

    public override bool Is_Selected => FData.Id == TTips_Items_Image.Instance.Selected_Item?.Id;

    public override void Update_Background() => Background_Image.Active = Is_Selected;

    /// <summary>Builds the template around this cell.</summary>
    protected Node Lay(params ReadOnlySpan<Node> parts) =>
        Panel(GetType().Name, Whole, null, [Picture("Background_Image", Whole, null).Tinted(Color.Hex(0xE6CF9A)), .. parts])
            .Tinted(Color.Clear).With(new Button { Shades = false }).With(this);

    protected override void OnTap(TRow row) => TTips_Items_Image.Instance.OnClick_Item(row);

    protected override void OnCreate()
    {
        base.OnCreate();
        Background_Image = Node.Part("Background_Image");
    }
}
