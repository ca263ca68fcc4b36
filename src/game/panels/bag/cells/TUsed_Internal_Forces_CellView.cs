/*
 * Draws one move in the scroll of an internal force, between the title cell and the foot cell.
 * Write shows the move's name and MP cost and greys it by the hero's MP; selection is shown apart
 * from that, by switching a red background on and off.
 */
namespace Reedwater.Game;

/// <summary>A move on an internal force's scroll, grey while the hero has too little MP for it.</summary>
public sealed class TUsed_Internal_Forces_CellView : NameValueCell<TUsed_Internal_Forces>
{
    const string Template = "cellview/Used_Internal_Forces_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Internal_Forces), Template, Cell_Hieght);

    Node Background_Image = null!;

    public override bool Is_Selected => FData == TUsed_Items_Image.Instance.Pre_Selected_Used_Internal_Forces;

    public override void RefreshCellView() => Update_Background();
    /// <summary>
    /// The highlight is a picture of its own above the silk, so the silk stays visible around it.
    /// </summary>
    public override void Update_Background() => Background_Image.Active = Is_Selected;

    /// <summary>
    /// The silk has no inset at top or bottom, so that the rows join into one unbroken scroll.
    /// </summary>
    [Template(Template)]
    static Node Build() => Group(nameof(TUsed_Internal_Forces_CellView), Whole,
        HangingScroll.Silk(Inset(HangingScroll.Margin, 0, HangingScroll.Margin, 0)).Set<Image>(silk => silk.BlocksPointer = true),
        Picture("Background_Image", Inset(26, 3, 26, 3), Skin.Row).Tinted(Skin.Cinnabar),
        LightText("Name_Text", Inset(left: 50), 30, Anchor.Left),
        Icon("Icon", At(Anchor.Right, -92, 0, 28, 28), "qi", Skin.Azurite),
        LightText("Value_Text", Inset(right: 50), 28, Anchor.Right))
        .With(new Button { Shades = false }).With<TUsed_Internal_Forces_CellView>();

    protected override void Write(TUsed_Internal_Forces row)
    {
        Write(row.Name, $"{row.Value}");
        // Exactly enough MP will do: a cost of 20 is available at 20 MP and grey at 19. A grey row
        // still passes its taps on.
        ShowAvailable(TGameData.Instance.MP >= row.Value);
    }

    protected override void OnTap(TUsed_Internal_Forces row) => TUsed_Items_Image.Instance.OnClick_Used_Internal_Forces(row);

    protected override void OnCreate()
    {
        base.OnCreate();
        Background_Image = Node.Part("Background_Image");
    }
}
