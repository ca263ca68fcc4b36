/*
 * Offers the fight's commands and carries out the one tapped. A tap sets Menu_Id, whose setter
 * stores the command, moves the mark, runs Give and hides the menu; Give opens the target picker
 * or a list, or calls the fight manager directly. Show decides which entries appear and fits the
 * panel to them. Entries ties button numbers to commands, and its order differs from that of the
 * enum, so conversions go through IndexOf.
 */
namespace Reedwater.Game;

/// <summary>The command menu. One tap gives a command, and the last one stays marked.</summary>
public sealed class TFights_Menu_Image : Component
{
    const float Width = 200, RowHeight = 64, Margin = 16;
    const string AdminWinLabel = "戰勝";

    /// <summary>By the number of the button.</summary>
    static readonly (TMenu_Id Command, int? Label, string Icon)[] Entries =
    [
        (TMenu_Id.Fight, 17, "sword"), (TMenu_Id.Moves, 18, "force"), (TMenu_Id.Item, 19, "potion"), (TMenu_Id.Arms, 20, "transfer"),
        (TMenu_Id.Armor, 21, "armor"), (TMenu_Id.Escape, 22, "run"), (TMenu_Id.Fight_All, 37, "palm"),
        (TMenu_Id.Admin_Winner, null, "admin"),
    ];

    ButtonRow buttons = null!;
    Label[] labels = [];
    /// <summary>
    /// Starts as Fight, the enum's zero value, so that entry is marked before any command is given.
    /// </summary>
    TMenu_Id FMenu_Id;

    public enum TMenu_Id { Fight, Fight_All, Moves, Item, Arms, Armor, Escape, Admin_Winner }

    public static TFights_Menu_Image Instance => Scenes.The<TFights_Menu_Image>();

    /// <summary>The last command. Setting it gives the command and closes the menu.</summary>
    public TMenu_Id Menu_Id
    {
        get => FMenu_Id;
        set
        {
            // Stored before the mark is updated, because Update_Menu_Button reads this field.
            FMenu_Id = value;
            Update_Menu_Button();
            Give(value);
            Hiden();
        }
    }

    static TFights_Manger Fight => TFights_Manger.Instance;

    /// <summary>The two entries that come and go are at the top, so that the others never move.</summary>
    public static Node Build(Place place) =>
        Panel("Fights_Menu_Image", place, Skin.Ink, [.. new[] { 7, 6, 0, 1, 2, 3, 4, 5 }.Select(Entry)])
            .With(new Stack { Padding = Margin }).With<TFights_Menu_Image>();

    public Node ButtonOf(TMenu_Id command) => buttons[IndexOf(command)];

    public void Show()
    {
        var hero = TGameData.Instance;
        for (int i = 0; i < labels.Length; i++)
            labels[i].Text = Entries[i].Label is { } text ? TText_Datas.Instance.Get_Menu_Text(text) : AdminWinLabel;

        var attackAll = ButtonOf(TMenu_Id.Fight_All);
        // Too little MP leaves the entry visible but disabled, while a missing choice of target or
        // an unlearnt force removes it altogether.
        attackAll.Need<Button>().Interactable = hero.MP >= Fight.AttackAllCost;
        attackAll.Active = Fight.HasChoiceOfTarget && hero.Get_Internal_Forces_Flag(Forces.Lightness);
        ButtonOf(TMenu_Id.Admin_Winner).Active = hero.Admin_Flag;

        Node.Active = true;
        int shown = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Active) shown++;
        // The height follows the number of active entries: six give 64 * 6 + 2 * 16 = 416, and all
        // eight give 544. It must be counted after the two optional entries are switched above.
        Node.Box.Size = new(Width, RowHeight * shown + 2 * Margin);
        Update_Menu_Button();
    }

    public void Hiden() => Node.Active = false;

    public void Update_Menu_Button() => buttons.Mark(IndexOf(FMenu_Id));

    protected override void OnCreate()
    {
        // The button's number is an index into Entries, not an enum value: button 1 is Moves,
        // whereas enum value 1 is Fight_All.
        buttons = new(Node, "Fight_Menu_Image", Entries.Length, index => Menu_Id = Entries[index].Command);
        labels = ButtonRow.Labels(Node, "Fight_Menu_Text", Entries.Length);
    }

    static Node Entry(int index) => Slat($"Fight_Menu_Image{index}", FromTop(0, RowHeight, margin: 14),
        Icon("Icon", At(Anchor.Left, 16, 0, 36, 36), Entries[index].Icon, Skin.Ochre),
        LightText($"Fight_Menu_Text{index}", Inset(56, 4, 12, 4), 30));

    static int IndexOf(TMenu_Id command)
    {
        for (int i = 0; i < Entries.Length; i++)
            if (Entries[i].Command == command) return i;
        // Not reached while Entries holds every command of the enum; a command added there needs
        // an entry too, as ButtonOf indexes the row with this result.
        return -1;
    }

    static void Give(TMenu_Id command)
    {
        var list = TFights_Items_Image.Instance;
        switch (command)
        {
            // The guard makes a plain attack ask for a target only when there is a choice.
            // Otherwise it falls to the next case and is sent like an attack on all, with no
            // picker.
            case TMenu_Id.Fight when Fight.HasChoiceOfTarget: TFights_Enemy_Image.Instance.Show(TFights_Enemy_Image.ForFight); break;
            case TMenu_Id.Fight or TMenu_Id.Fight_All: Fight.OnPlayer_Select_Fight_Enemy(TFights_Manger.AllEnemies); break;
            case TMenu_Id.Moves: list.Show(TFights_Items_Image.MoveList); break;
            case TMenu_Id.Item: list.Show(TFights_Items_Image.ItemList); break;
            case TMenu_Id.Arms: list.Show(TFights_Items_Image.WeaponList); break;
            case TMenu_Id.Armor: list.Show(TFights_Items_Image.ArmorList); break;
            case TMenu_Id.Escape: Fight.OnPlayer_Escape(); break;
            // Goes through the same call as an attack, with a special value in place of an enemy's
            // index.
            case TMenu_Id.Admin_Winner: Fight.OnPlayer_Select_Fight_Enemy(TFights_Manger.AdminWin); break;
        }
    }
}
