/*
 * Supplies the scenes, the row template and the list source that the platform tests run on. Open
 * starts a rig, hands it this assembly and loads a scene by the name in its attribute. Gallery
 * holds a list without a source; a test gives it Numbers, whose cells are made from the sample/Row
 * template.
 */
namespace Reedwater.Platform.Tests;

/// <summary>Scenes and parts that only the tests use.</summary>
static class Samples
{
    public static Rig Open(string scene = "Empty", Func<Host, Host>? adjust = null)
    {
        var rig = new Rig(adjust, typeof(Samples).Assembly);
        rig.Load(scene);
        return rig;
    }

    /// <summary>
    /// Tests reach these two through Camera.Main and Canvas.Root, so both must be present.
    /// </summary>
    [Scene("Empty")]
    static Node[] Empty() => [new Node("Camera").With<Camera>(), Canvas.Of()];

    /// <summary>
    /// The first three discs overlap to show the sorting: Front covers Behind by its higher order
    /// although it is listed first, and Over covers Behind despite order -5, because its layer
    /// counts before the order.
    /// </summary>
    [Scene("Gallery")]
    static Node[] Gallery() =>
    [
        new Node("Camera").With(new Camera { Background = Skin.Jade }),
        Disc("Front", -2, Skin.Cinnabar, SortingLayer.Default, 2),
        Disc("Behind", -1.7f, Skin.Azurite, SortingLayer.Default, 1),
        Disc("Over", -1.4f, Skin.Ochre, SortingLayer.FX, -5),
        Disc("Rippled", -0.4f, Color.White, SortingLayer.Default, 0)
            .With(new Effect("vec4 effect(vec2 uv) { return picture(uv + vec2(0.06 * sin(uv.y * 30.0), 0.0)) * vec4(rainbow(uv.y + fbm(uv * 5.0)), 1.0); }")),
        Canvas.Of(
            Panel("Words", At(Anchor.TopLeft, 30, -30, 640, 330), Skin.Paper,
                Paragraph("Both", Inset(30), 30).Set<Label>(label => label.Text =
                    "蘆花飛處，<color=red>江水</color>東流。少年負劍，<size=44>獨上</size>西樓，回頭不見來時路。\n" +
                    "芦花飞处，<b>江水东流</b>。少年负剑，独上西楼。Latin words wrap as whole words do."),
                Caption("Outlined", FromBottom(20, 50), 36, text: "描邊的字 Lv12")),
            Panel("Rows", At(Anchor.Right, -30, 0, 520, 700), Skin.Ink, List(Inset(28), spacing: 8)),
            Slider("Slider", At(Anchor.BottomLeft, 60, 30, 260, 50)),
            Field("Field", At(Anchor.BottomLeft, 360, 24, 220, 64), limit: 4),
            IconButton("Button", At(Anchor.BottomLeft, 610, 16, 84, 84), "sword")),
    ];

    [Template("sample/Row")]
    static Node Row() => Button("Row", Whole, Skin.Row, Text("Text", Whole)).With<NumberCell>();

    /// <summary>
    /// The rendering test samples colours at this same height, -0.55, so the two must change
    /// together.
    /// </summary>
    static Node Disc(string name, float x, Color color, SortingLayer layer, int order) =>
        new Node(name).At(x, -0.55f).With(new SpriteView { Sprite = Skin.Seal, Color = color, Layer = layer, Order = order });

    public sealed class NumberCell : CellView;

    public sealed class Numbers(int count) : IListSource
    {
        public int CellCount => count;

        public float CellHeight(int index) => 68;

        public CellView CellAt(ListView list, int index)
        {
            var cell = list.Take<NumberCell>("sample/Row");
            // The name must match the label's in the row template.
            cell.Node.Find("Text")!.Need<Label>().Text = $"第 {index} 行";
            return cell;
        }
    }
}
