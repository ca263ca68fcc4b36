/*
 * Lays out the bag and controls which of its parts are visible. Show covers the map, discards the
 * stored rows and assigns the page, and that setter drives the list and the button mark. Off and
 * Show_Dungeons_Image hide the menu but keep this panel up as the backdrop for a travel map. Close
 * is the counterpart of CoverMap: it uncovers the map and hides the whole panel.
 */
namespace Reedwater.Game;

/// <summary>The bag: a column of page buttons, the list, the status card and a message line. The travel maps open on it too.</summary>
public sealed class TUsed_Items_Plane : Component
{
    const float ButtonPitch = 76, ColumnWidth = 162, ColumnRim = 28;
    /// <summary>
    /// These are positions in Buttons, not page ids, and must follow if that table is reordered.
    /// </summary>
    const int EnemyButton = 5, LoadSaveButton = 6;

    /// <summary>
    /// The order here is the order on screen and differs from the enum: Item_Page is button 0 but
    /// has the value 2. Pages and buttons are therefore matched through this table, not by number.
    /// </summary>
    static readonly (TPageId Page, int Label, string Icon)[] Buttons =
    [
        (TPageId.Item_Page, 2, "bag"),
        (TPageId.Arms_Page, 0, "sword"),
        (TPageId.Armor_Page, 1, "armor"),
        (TPageId.Internal_Forces_Page, 3, "force"),
        (TPageId.Status_Page, 4, "status"),
        (TPageId.Admin_Enemy_Page, 29, "admin"),
        (TPageId.Admin_LoadSave_Page, 36, "save"),
    ];

    Node Menu_Image = null!, Menu_Sheet = null!;
    ButtonRow Menu_Button = null!;
    Label[] Menu_Text = [];
    TPageId FPageId = TPageId.Item_Page;

    public enum TPageId
    {
        /// <summary>
        /// The order must match BagPages.All, because NameOf uses the value as an index there.
        /// </summary>
        Arms_Page, Armor_Page, Item_Page, Internal_Forces_Page, Status_Page, Admin_Enemy_Page, Admin_LoadSave_Page,
    }

    public static TUsed_Items_Plane Instance => Scenes.The<TUsed_Items_Plane>();

    /// <summary>Setting it shows that page. The bag opens on the page at which it was closed.</summary>
    public TPageId PageId
    {
        get => FPageId;
        set
        {
            // Stored first, because Update_Button reads the property back to find the button to
            // mark.
            FPageId = value;
            TUsed_Items_Image.Instance.Show(BagPages.NameOf(value));
            Update_Button();
        }
    }

    public static Node Build() => Group(nameof(TUsed_Items_Plane), Whole,
        TUsed_Items_Image.Build(Inset(246, 22, 364, 112)),
        TStatus_Image.Build(Inset(920, 22, 28, 112)),
        TUsed_Items_Text_Image.Build(FromBottom(14, 94, margin: 26)),
        Group("Menu_Image", Whole,
            Panel("Menu_Sheet", At(Anchor.TopLeft, 26, -22, ColumnWidth + 2 * ColumnRim, 0), Skin.Paper,
                Group("Menu_Content", Inset(ColumnRim), [.. Enumerable.Range(0, Buttons.Length).Select(PageButton)])
                    .With(new Stack { Spacing = 8, Padding = 4 })),
            CloseButton(At(Anchor.TopRight, -8, -6, 76, 76))),
        TBigmap_Image.Build(),
        TDungeons_Image.Build()).With<TUsed_Items_Plane>();

    public void Show()
    {
        Menu_Image.Active = true;
        CoverMap();
        TDungeons_Image.Instance.Hiden();
        TUsed_Items_Image.Instance.Init();
        // Assigning the page to itself is done for the setter's work. It comes after Init, so that
        // kept pages are rebuilt with current data.
        PageId = FPageId;

        bool isAdmin = TGameData.Instance.Admin_Flag;
        Menu_Button[EnemyButton].Active = isAdmin;
        Menu_Button[LoadSaveButton].Active = isAdmin || THelper.AnyTime_Save_Flag;
        int shown = Enumerable.Range(0, Buttons.Length).Count(i => Menu_Button[i].Active);
        // The sheet grows with the visible buttons: five need 5 * 76 + 2 * 28 = 436, all seven
        // need 588.
        Menu_Sheet.Box.Size = Menu_Sheet.Box.Size with { Y = shown * ButtonPitch + 2 * ColumnRim };
        foreach (var (label, button) in Menu_Text.Zip(Buttons)) label.Text = TText_Datas.Instance.Get_Menu_Text(button.Label);
    }

    public void Hiden() => Node.Active = false;

    /// <summary>Hides the bag's own parts, and leaves the panel as the backdrop of a travel map.</summary>
    public void Off()
    {
        // Only the parts are switched off. The panel's own node stays active, since the travel
        // maps are its children and would vanish with it.
        Menu_Image.Active = false;
        TUsed_Items_Image.Instance.Hiden();
        TStatus_Image.Instance.Hiden();
        TUsed_Items_Text_Image.Instance.Hiden();
    }

    public void Show_Dungeons_Image(bool _type)
    {
        TControl_Plane.Instance.Hiden();
        Menu_Image.Active = false;
        CoverMap();

        // The list and the status card stay as they were, under the overview, and so does the line's state.
        TUsed_Items_Text_Image.Instance.Node.Active = false;
        TDungeons_Image.Instance.Show(_type, _icon: true);
        Log.Debug("!!!");
    }

    public void Off_Dungeons_Image() => Close();

    public void Update_Button() => Menu_Button.Mark(Array.FindIndex(Buttons, button => button.Page == PageId));

    protected override void OnCreate()
    {
        Menu_Image = Node.Part("Menu_Image");
        Menu_Sheet = Node.Part("Menu_Sheet");
        // The row's click handler goes through the PageId setter, so a click shows the page and
        // moves the mark in one step.
        Menu_Button = new(Menu_Image, "Menu_Button", Buttons.Length, i => PageId = Buttons[i].Page);
        Menu_Text = ButtonRow.Labels(Menu_Image, "Menu_Text", Buttons.Length);
        Menu_Image.OnClick("Cancel_Button", Close);
        // The parts are looked up first, then the bag starts out hidden until Show or a travel map
        // needs it.
        Hiden();
    }

    /// <summary>
    /// A button is 8 lower than the pitch, and the stack's spacing of 8 makes up the difference.
    /// Change one and the sheet height worked out in Show no longer fits.
    /// </summary>
    static Node PageButton(int index) => Slat($"Menu_Button{index}", Middle(ColumnWidth, ButtonPitch - 8),
        Icon("Icon", At(Anchor.Left, 18, 0, 42, 42), Buttons[index].Icon),
        LightText($"Menu_Text{index}", Inset(62, 4, 10, 4), 30));

    /// <summary>
    /// Shared by the bag and the dungeon overview. It hides the big map, which may still be open
    /// from earlier use of the same panel.
    /// </summary>
    void CoverMap()
    {
        Node.Box.Stretch();
        Node.ShowInFront();
        TMap_Contect.Instance.FaderIn();
        TStatus_Plane.Instance.Hiden();
        TBigmap_Image.Instance.Hiden();
    }

    void Close()
    {
        FieldSteps.UncoverMap();
        Hiden();
    }
}
