/*
 * Builds and runs one travel button on the world map. The map number is kept in the node's name,
 * which Build writes and MapNo reads back for the label, the selection test and the click.
 * TBigmap_Image holds the selection and decides between Show and Hiden; a click goes to it, and it
 * then calls Update_BackGround so that the ring follows the selection.
 */
namespace Reedwater.Game;

/// <summary>One place on the world map's travel panel.</summary>
public sealed class TBigmap_Button : Component
{
    const string NamePrefix = "Map_Button";

    Node Background_Image = null!;
    Label Name_Text = null!;

    /// <summary>From the node's name; −1 when that carries no number.</summary>
    public int MapNo => Node.Name.StartsWith(NamePrefix) && int.TryParse(Node.Name.AsSpan(NamePrefix.Length), out int mapNo) ? mapNo : -1;

    public bool Is_Selected => TBigmap_Image.Instance.Selected_MapNo == MapNo;

    public static Node Build(int mapNo, Vector2 at) => Button($"{NamePrefix}{mapNo}", At(Anchor.Center, at.X, at.Y + 34, 56, 56), Skin.Seal,
        Picture("Background_Image", Inset(-16), Skin.Ring).Tinted(Skin.Cinnabar),
        Icon("Icon_Image", Inset(11), TGameData.Instance.Get_Map_Data(mapNo)?.Type == MapTypes.Dungeon ? "dungeon" : "home"),
        Caption("Name_Text", At(Anchor.Top, 0, 32, 200, 32), 24)).With<TBigmap_Button>();

    /// <summary>
    /// The name swap touches only the label: a click on the button of ClockworkCave still sends its
    /// own MapNo.
    /// </summary>
    public void Show(bool _color)
    {
        // Both ends of the sealed pass go by the name of its far side.
        Name_Text.Text = TGameData.Instance.Get_Map_Data(MapNo == Maps.ClockworkCave ? Maps.KitePass : MapNo)?.Name ?? "";
        Node.Tinted(_color ? Skin.Cinnabar : Skin.InkBlack).Active = true;
        Update_BackGround();
    }

    public void Hiden() => Node.Active = false;

    public void Update_BackGround() => Background_Image.Active = Is_Selected;

    protected override void OnCreate()
    {
        Background_Image = Node.Part("Background_Image");
        Name_Text = Node.Part<Label>("Name_Text");
        Node.Need<Button>().Clicked += () => TBigmap_Image.Instance.OnClick_Map_Button(MapNo);
    }
}
