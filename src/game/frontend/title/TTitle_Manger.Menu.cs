/*
 * Runs the four menu entries and the sword that marks the chosen one. FindMenu binds and hides
 * them, OpenMenu shows as many as the player's progress allows, and the next input step places the
 * sword. Clicks, sword and highlighting share the index FSelect_Ptr. A click sends the sword off,
 * and the sword calls OnGame_Menu_Update when it arrives.
 */
namespace Reedwater.Game;

// The menu: one tap moves the sword to an entry, and a second takes it.
public sealed partial class TTitle_Manger
{
    const int StartEntry = 0, LoadEntry = 1;
    const float SwordSeconds = 0.25f, IdleScale = 0.9f, ShortMenuPadding = 64, FullMenuPadding = 8;

    /// <summary>
    /// The position in this table is the entry's index everywhere. StartEntry and LoadEntry must
    /// keep matching it, and the last entry is the one held back until GameStaff_Flag is set.
    /// </summary>
    static readonly (string Button, string Scene)[] Menu =
    [
        ("StartGame_Button", SceneNames.Introduction),
        ("LoadGame_Button", SceneNames.LoadGame),
        ("Enemy_Illustrations_Button", SceneNames.Bestiary),
        ("GameStaff_Button", SceneNames.StaffRoll),
    ];

    Entry[] entries = [];
    Stack Menu_Group = null!;
    TSword_Image Sword_Image = null!;
    bool FUpdate_Button_Flag;

    /// <summary>The chosen entry, which outlives the scene; the menu chooses again whenever it opens.</summary>
    public static int FSelect_Ptr { get => Fresh<Selection>.Value.Entry; private set => Fresh<Selection>.Value.Entry = value; }

    static AudioClip? Sword_FaderIn_AudioClip => Assets.Clip("sfx/sword_draw");
    static AudioClip? Sword_FaderOut_AudioClip => Assets.Clip("sfx/sword_slash");

    public void Select_Menu_Button(int entry) => MoveSword(entry, Sword_FaderIn_AudioClip);

    public void Update_Menu_Button() => Sword_Image.Show(entries[FSelect_Ptr].Node.Position);

    /// <summary>
    /// Called by the sword when it is placed or has arrived, so the former entry stays lit while
    /// the sword is on its way.
    /// </summary>
    public void OnGame_Menu_Update()
    {
        foreach (var (index, entry) in entries.Index())
        {
            entry.Highlight(index == FSelect_Ptr);
            entry.Node.Scale = new(index == FSelect_Ptr ? 1 : IdleScale);
        }
    }

    void FindMenu()
    {
        Menu_Group = Screen.Part<Stack>("Menu_Group");
        Sword_Image = Screen.Part<TSword_Image>("Sword_Image");
        entries = [.. Menu.Select((item, index) => new Entry(Screen.OnClick(item.Button, () => OnClick_Entry(index)).Node))];
        foreach (var entry in entries) entry.Highlight(false);
        Menu_Group.Node.Active = Sword_Image.Node.Active = false;
    }

    void OpenMenu()
    {
        var game = TGameData.Instance;
        // Without Played_Flag 1 entry is shown, with it 3, and with GameStaff_Flag as well all 4.
        int shown = !game.Played_Flag ? 1 : game.GameStaff_Flag ? Menu.Length : Menu.Length - 1;
        foreach (var (index, entry) in entries.Index()) entry.Node.Active = index < shown;
        Menu_Group.Node.Active = true;
        Menu_Group.Padding = shown == Menu.Length ? FullMenuPadding : ShortMenuPadding;
        // The load entry is visible only with Played_Flag, so the choice never falls on a hidden
        // entry.
        FSelect_Ptr = game.Played_Flag ? LoadEntry : StartEntry;

        // The sword is placed in the next frame, when the entries have been lined up.
        FUpdate_Button_Flag = true;
    }

    void OnClick_Entry(int entry)
    {
        // The entry chosen by OpenMenu already has the sword and needs a single click.
        if (entry != FSelect_Ptr)
        {
            Select_Menu_Button(entry);
            return;
        }
        MoveSword(entry, Sword_FaderOut_AudioClip);
        Curtain.FaderIn(Menu[entry].Scene);
    }

    void MoveSword(int entry, AudioClip? sound)
    {
        // Set before the sword moves, so a second click during its flight already takes the entry.
        FSelect_Ptr = entry;
        Sword_Image.Show_Position(entries[entry].Node.Position, SwordSeconds);
        THelper.PlaySound(sound);
    }

    sealed class Selection
    {
        public int Entry;
    }

    sealed class Entry(Node node)
    {
        readonly Node fire = node.Part("Fire");
        readonly Image plate = node.Part<Image>("Plate");
        readonly Label text = node.Part<Label>("Text");

        public Node Node => node;

        public void Highlight(bool chosen)
        {
            fire.Active = chosen;
            plate.Color = chosen ? Color.Red : Color.White;
            text.Color = chosen ? Skin.RicePaper : Skin.InkBlack;
        }
    }
}
