/*
 * Shows the owner's picture and the hero's numbers beside the bag's list. The Rows table defines
 * each line once: Build lays the lines out from it, OnCreate finds them by name and Show fills
 * them. Nothing updates by itself, so Show must be called again after the hero changes, as
 * SetLevel does.
 */
namespace Reedwater.Game;

/// <summary>The card beside the bag's list: the user's picture and the hero's chief numbers.</summary>
public sealed class TStatus_Image : Component
{
    /// <summary>
    /// Label is the number of the caption in the menu texts. Value is a function, so that every
    /// Show reads the hero's current numbers.
    /// </summary>
    static readonly (string Name, int Label, Func<string> Value)[] Rows =
    [
        ("Name_Image", 6, () => Markup.Plain(Hero.Player_Name)),
        ("Level_Image", 9, () => $"Lv{Hero.Level}"),
        ("Exp_Image", 30, () => $"{Hero.Exp}"),
        ("HP_Image", 7, () => $"{Hero.HP}"),
        ("MP_Image", 8, () => $"{Hero.MP}"),
        ("Arms_Image", 10, () => TText_Datas.Instance.Get_Arms_Name(Hero.Used_Arms)),
        ("Armor_Image", 11, () => TText_Datas.Instance.Get_Arms_Name(Hero.Used_Armor)),
    ];

    TProFile_Image ProFile_Image = null!;
    /// <summary>
    /// In the order of Rows, as Show pairs the two by position.
    /// </summary>
    TValue_Image[] values = [];
    Node Admin_Level_Image = null!;

    public static TStatus_Image Instance => Scenes.The<TStatus_Image>();

    static TGameData Hero => TGameData.Instance;

    /// <summary>
    /// Lines are 56 high and 58 apart: the first starts at 164 and the seventh at 164 + 58 × 6 =
    /// 512.
    /// </summary>
    public static Node Build(Place place) => Panel("Status_Image", place, Skin.Paper,
    [
        TProFile_Image.Build("ProFile_Image", At(Anchor.Top, 0, -42, 100, 100)),
        Group("Admin_Level_Image", FromTop(64, 56, margin: 40),
            IconButton("Sub_Level_Button", At(Anchor.Left, 0, 0, 56, 56), "down", Skin.Azurite),
            IconButton("Add_Level_Button", At(Anchor.Right, 0, 0, 56, 56), "up", Skin.Azurite)),
        .. Rows.Select((row, i) => TValue_Image.Build(row.Name, FromTop(164 + 58 * i, 56, margin: 28))),
    ]).With<TStatus_Image>();

    public void Show()
    {
        // Without an owner the picture stays as it was.
        if (TUsers.Instance.Owner is { } owner) ProFile_Image.Show(owner);
        foreach (var (row, value) in Rows.Zip(values)) value.Show(TText_Datas.Instance.Get_Menu_Text(row.Label), row.Value());
        Admin_Level_Image.Active = Hero.Admin_Flag;
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate()
    {
        ProFile_Image = Node.Part<TProFile_Image>("ProFile_Image");
        values = [.. Rows.Select(row => Node.Part<TValue_Image>(row.Name))];
        Admin_Level_Image = Node.Part("Admin_Level_Image");
        // The level is read on each tap, so repeated taps go on from the new level.
        Node.OnClick("Sub_Level_Button", () => SetLevel(Hero.Level - 1));
        Node.OnClick("Add_Level_Button", () => SetLevel(Hero.Level + 1));
    }

    void SetLevel(int level)
    {
        // Taps at either end do nothing: at level 1 the lower button asks for 0 and returns here.
        if (level is < 1 or > TGameData.TopLevel) return;
        Hero.Admin_Level_Up(level);
        // Experience is set to the figure for the new level, so that the two agree.
        Hero.Exp = Hero.Get_Level_Exp(level);
        Show();
        // Puts the bag on its status page after each change of level.
        TUsed_Items_Plane.Instance.PageId = TUsed_Items_Plane.TPageId.Status_Page;
    }
}
