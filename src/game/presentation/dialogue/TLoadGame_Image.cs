/*
 * Lists the save slots as rows and takes the player's choice in two steps. Show fills the rows
 * from TGameData and marks the current slot; a tap then either moves the mark or confirms and
 * hides the panel. Hiding keeps the choice, so Selected can be read afterwards.
 */
namespace Reedwater.Game;

/// <summary>The record keeper's choice of a save slot. It opens with the current slot pre-selected.</summary>
public sealed class TLoadGame_Image : Component
{
    const int Slots = TGameData.PlayerSlots, Cancelled = -1, EmptySlotText = 39;

    readonly TwoTaps<int> choice = new();
    ButtonRow LoadGame_Image_ary = null!;
    Label[] LoadGame_Text_ary = [];

    /// <summary>The slot, or -1 after Cancel.</summary>
    public int Selected => choice.Pre_Selected;

    public int Selected_Idx { get; }

    public static Node Build() => Panel("LoadGame_Image", At(Anchor.BottomRight, -56, 220, 640, 364), Skin.Paper,
        [.. Enumerable.Range(0, Slots).Select(Slot), CloseButton(OnCorner)]).With<TLoadGame_Image>();

    public void Show()
    {
        var data = TGameData.Instance;
        for (int slot = 0; slot < Slots; slot++)
        {
            string summary = data.Is_Empty(slot) ? TText_Datas.Instance.Get_Menu_Text(EmptySlotText) : data.Get_Slot_Name(slot);
            LoadGame_Text_ary[slot].Text = $"{slot + 1}:{summary}";
        }
        // The mark and the choice are set together, so a first tap on the current slot can already
        // confirm it.
        LoadGame_Image_ary.Mark(choice.Pre_Selected = data.Slot);
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate()
    {
        LoadGame_Image_ary = new(Node, "LoadGame_Image", Slots, OnClick_Slot);
        LoadGame_Text_ary = ButtonRow.Labels(Node, "LoadGame_Text", Slots);
        Node.OnClick("Cancel_Button", OnClick_Cancel);
    }

    /// <summary>
    /// Rows are 68 high and 76 apart, which leaves a gap of 8: slot 2 starts at 34 + 2 * 76 = 186.
    /// </summary>
    static Node Slot(int slot) => Slat($"LoadGame_Image{slot}", FromTop(34 + slot * 76, 68, margin: 34),
        LightText($"LoadGame_Text{slot}", Inset(26, 4, 26, 4), 30, Anchor.Left));

    void OnClick_Slot(int slot)
    {
        if (choice.Confirms(slot)) Hiden();
        else LoadGame_Image_ary.Mark(slot);
    }

    void OnClick_Cancel()
    {
        // Set before hiding, so that whoever sees the panel closed reads -1 and not the row last
        // marked.
        choice.Pre_Selected = Cancelled;
        Hiden();
    }
}
