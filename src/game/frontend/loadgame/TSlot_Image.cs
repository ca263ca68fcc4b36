/*
 * Shows one save slot as a card and passes its clicks on. Build makes the nodes and attaches the
 * component with its slot number, FId, which is used for every lookup and callback. OnCreate finds
 * the parts and wires the buttons; Show then reads TGameData and switches between the used and the
 * empty look. The card changes no game data itself: loading, creating and deleting are left to
 * TLoadGame_Manger, which calls Show or Update_Background when cards must change.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>One save slot, hung like a scroll. Its mounting turns red while it is pre-selected.</summary>
public sealed class TSlot_Image(int FId) : Component
{
    static readonly Color RodColor = Color.Hex(0x5A3C28);

    Image FSelf_Image = null!;
    /// <summary>
    /// The mounting's colour as built, kept so that the red of a selection can be undone.
    /// </summary>
    Color FDefault_Color;
    Node Frame_Image = null!, Empty_Text = null!, New_Button = null!, Cancel_Button = null!;
    Label Name_Text = null!, Map_Text = null!, Level_Text = null!, DateTime_Text = null!;
    TStreamingAssets_Image Slot_Image = null!;

    static TLoadGame_Manger Manager => TLoadGame_Manger.Instance;

    static Place ButtonPlace => At(Anchor.Bottom, 0, 26, 200, 68);

    /// <summary>
    /// Load_Button lies inside Frame_Image and so vanishes with it, while New_Button lies outside
    /// at the same place; Show must keep just one of the two active. The number shown is slot + 1,
    /// so slot 0 reads as 1.
    /// </summary>
    public static Node Build(int slot) => Slat($"Slot_Image{slot}", Middle(272, 600),
        Rod(FromTop(-6, 16, -8)),
        Rod(FromBottom(-8, 20, -12)),
        LightText("No_Text", FromTop(16, 52), 30).Saying(41, slot + 1),
        Picture("Leaf", Inset(12, 74, 12, 28), Skin.Row,
            Text("Empty_Text", Inset(bottom: 110), 30, color: Skin.FadedInk).Saying(39).Holding(
                Picture("Ring", Middle(210, 210), Skin.Ring).Tinted(Skin.FadedInk.WithAlpha(0.22f))),
            PlainButton("New_Button", ButtonPlace, "New_Text").Labelled(42),
            Picture("Frame_Image", Whole, null,
                TStreamingAssets_Image.Build("Slot_Image", FromTop(10, 171, 10)),
                Text("Name_Text", FromTop(194, 52, 14), 38),
                Text("Level_Text", FromTop(248, 40, 14), 30, color: Skin.Cinnabar),
                Text("Map_Text", FromTop(294, 40, 14), 28),
                Text("DateTime_Text", FromTop(340, 32, 14), 21, color: Skin.FadedInk),
                SealButton("Load_Button", ButtonPlace, "Load_Text").Labelled(40)).Tinted(Color.Clear)).Tinted(Skin.RicePaper),
        Button("Cancel_Button", At(Anchor.TopRight, -10, -18, 48, 48), null, Icon("Icon", Inset(8), "trash")).Tinted(Color.Clear))
        .With(new TSlot_Image(slot));

    public void Show()
    {
        var game = TGameData.Instance;
        bool isUsed = !game.Is_Empty(FId);
        Frame_Image.Active = Cancel_Button.Active = isUsed;
        Empty_Text.Active = New_Button.Active = !isUsed;
        // An empty slot keeps its old texts, but they sit in the inactive Frame_Image.
        if (isUsed)
        {
            Name_Text.Text = Markup.Plain(game.Get_Slot_Player_Name(FId));
            Map_Text.Text = game.Get_Slot_Map_Name(FId);
            Level_Text.Text = $"Lv{game.Get_Slot_Level(FId)}";
            DateTime_Text.Text = THelper.Print_DateTime(game.Get_Slot_Update_DateTime(FId));
            // The picture number is padded to three digits: 7 gives story/007.jpg.
            Slot_Image.Set_FileName($"story/{game.Get_Slot_PicNo(FId):000}.jpg");
        }
        Node.Active = true;
        Update_Background();
    }

    public void Update_Background() => FSelf_Image.Color = FId == Manager.Selected_Slot_Id ? Color.Red : FDefault_Color;

    public void Hiden() => Node.Active = false;

    protected override void OnCreate()
    {
        FSelf_Image = Node.Need<Image>();
        // Must be read before the first Update_Background, or the selection's red could be taken
        // for the default.
        FDefault_Color = FSelf_Image.Color;
        Frame_Image = Node.Part("Frame_Image");
        Empty_Text = Node.Part("Empty_Text");
        Name_Text = Node.Part<Label>("Name_Text");
        Map_Text = Node.Part<Label>("Map_Text");
        Level_Text = Node.Part<Label>("Level_Text");
        DateTime_Text = Node.Part<Label>("DateTime_Text");
        Slot_Image = Node.Part<TStreamingAssets_Image>("Slot_Image");
        // A tap on the card passes load: false and so needs the slot to be selected already;
        // Load_Button below loads at once.
        Node.Need<Button>().Clicked += () => Manager.OnClick_Slot_Image(FId, load: false);
        Node.OnClick("Load_Button", () => Manager.OnClick_Slot_Image(FId, load: true));
        New_Button = Node.OnClick("New_Button", () => Manager.OnClick_New_Player(FId)).Node;
        // The deletion is handed to Confirm as a callback, so the click alone deletes nothing.
        Cancel_Button = Node.OnSoundedClick("Cancel_Button", () => Confirm(43, () => Manager.OnClick_Delete_Slot(FId))).Node;
    }

    static Node Rod(Place place) => Picture("Rod", place, Skin.BarFill).Tinted(RodColor);
}
