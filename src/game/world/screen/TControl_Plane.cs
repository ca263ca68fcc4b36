/*
 * Builds the direction pad and the buttons, and turns pointer and keys into the hero's walking,
 * running and examining. Build lays out the named parts, OnCreate finds them by those names and
 * wires the clicks, and OnFrame polls the input and passes it to TPlayer. Show and Hiden switch
 * the hero's Control_Flag together with the node, so the two should change only through them. A
 * button that opens a panel goes through GiveWayTo, after which Show must be called to bring the
 * controls back.
 */
namespace Reedwater.Game;

/// <summary>The on-screen controls. Showing them gives the player control of the hero; hiding them takes it away.</summary>
public sealed class TControl_Plane : Component
{
    const int VideoReward = 500;

    static readonly Color Glass = Skin.InkBlack.WithAlpha(0.45f), Mark = Skin.RicePaper.WithAlpha(0.85f);

    /// <summary>
    /// Index 0 is used while TDungeons_Image's Type is false, index 1 while it is true.
    /// </summary>
    readonly Sprite?[] Map_Button_Icon_ary = [Skin.Icon("dungeon"), Skin.Icon("map")];
    /// <summary>
    /// These stay null until OnCreate finds them by the names given in Build and Pad, so a part
    /// renamed there must be renamed in OnCreate too.
    /// </summary>
    Node DirPad_Group = null!, DirPad_Image = null!, Arrow_Image = null!, Tips_Image = null!, Map_Button = null!;
    Label Tips_Text = null!;
    Image Map_Icon_Image = null!;
    TShake_RectTransform[] sideButtons = [];
    Countdown FShake_Time;
    /// <summary>
    /// Holds the run button's state between its Pressed and Released events, since OnFrame polls
    /// for running every frame.
    /// </summary>
    bool FButton_A_Flag;

    public static TControl_Plane Instance => Scenes.The<TControl_Plane>();

    public static Node Build() => Group("TControl_Plane", Whole,
        Pad(),
        ActionButton("A_Button", -164, 22, "run", "Z"),
        ActionButton("B_Button", -26, 84, "search", "X"),
        SideButton("Used_Items_Button", 0, "bag"),
        SideButton("Tips_Button", 1, "scroll",
            Picture("Tips_Image", At(Anchor.TopLeft, -8, 6, 34, 34), Skin.Seal, LightText("Tips_Text", Whole, 22)).Tinted(Skin.Cinnabar)),
        SideButton("Options_Button", 2, "gear"),
        SideButton("Shop_Button", 3, "gold"),
        SideButton("Back_Button", 4, "home"),
        IconButton("Map_Button", At(Anchor.TopRight, -98, -104, 72, 72), "dungeon", Glass, "Map_Icon_Image")
            .With<TShake_RectTransform>()).With<TControl_Plane>();

    public static float AngleInRad(Vector2 vec1, Vector2 vec2) => THelper.AngleInRad(vec1, vec2);

    public static float AngleInDeg(Vector2 vec1, Vector2 vec2) => AngleInRad(vec1, vec2) * 180 / MathF.PI;

    public static void AddEventTrigger(PointerTrigger trigger, PointerEvent type, Action action) => trigger.Add(type, action);

    public void Show()
    {
        Node.Box.Stretch();
        TPlayer.Instance.Control_Flag = true;
        Node.Active = true;
        TSearch_Ptr.Instance.Hiden();
        // Does nothing unless a fade-in came before, so Show may also be called when no panel has
        // dimmed the map.
        TMap_Contect.Instance.FaderOut();
        int openEvents = TGameData.Instance.Get_Disp_Events_CC();
        // The badge on the tips button shows how many events are open, and disappears at zero.
        Tips_Image.Active = openEvents > 0;
        Tips_Text.Text = Numerals.Of(openEvents);
    }

    public void Hiden()
    {
        TPlayer.Instance.Control_Flag = false;
        Node.Active = false;
    }

    /// <summary>
    /// Each step of _dir turns the arrow by 45 degrees, so a _dir of 2 would give 270. Facings
    /// other than right, down and left put it at 0.
    /// </summary>
    public void Set_Rpg_Dir(int _dir) => Arrow_Image.Rotation = _dir is Facing.Right or Facing.Down or Facing.Left ? 360 - 45 * _dir : 0;

    public void Map_Icon_On()
    {
        Map_Icon_Image.Sprite = Map_Button_Icon_ary[TDungeons_Image.Instance.Type ? 1 : 0];
        Map_Button.Active = true;
    }

    public void Map_Icon_Off() => Map_Button.Active = false;

    /// <summary>
    /// Only starts the countdown; OnFrame moves the buttons. A second call replaces the time that
    /// was left.
    /// </summary>
    public void Show_Shake(float _t) => FShake_Time = new(_t);

    protected override void OnCreate()
    {
        DirPad_Group = Node.Part("DirPad_Group");
        DirPad_Image = Node.Part("DirPad_Image");
        Arrow_Image = Node.Part("Arrow_Image");
        Tips_Image = Node.Part("Tips_Image");
        Tips_Text = Node.Part<Label>("Tips_Text");
        Map_Button = Node.Part("Map_Button");
        Map_Icon_Image = Node.Part<Image>("Map_Icon_Image");
        // Build puts this component on the side buttons and on the map button, so they shake
        // together.
        sideButtons = [.. Node.All<TShake_RectTransform>()];

        Node.Part<Button>("A_Button").Pressed += () => FButton_A_Flag = true;
        Node.Part<Button>("A_Button").Released += () => FButton_A_Flag = false;
        Node.OnClick("B_Button", Examine);
        // The panel's Instance is looked up at the click and not here, so the panel need not exist
        // yet when the controls are created.
        Node.OnClick("Tips_Button", () => GiveWayTo(TTips_Plane.Instance.Show));
        Node.OnClick("Used_Items_Button", () => GiveWayTo(TUsed_Items_Plane.Instance.Show));
        Node.OnClick("Options_Button", () => GiveWayTo(TOptions_Plane.Instance.Show));
        Node.OnClick("Shop_Button", OfferVideo);
        Node.OnClick("Map_Button", () => TUsed_Items_Plane.Instance.Show_Dungeons_Image(TDungeons_Image.Instance.Type));
        // The controls stay visible behind this window; OnFrame stops reading input while it is
        // active.
        Node.OnClick("Back_Button", () => TBack_Window.Instance.Show());
    }

    protected override void OnEnable() => Log.Debug("Controls on");

    protected override void OnDisable() => Log.Debug("Controls off");

    protected override void OnFrame()
    {
        // This also holds the shake countdown still until the window closes.
        if (TBack_Window.Is_Active) return;
        var hero = TPlayer.Instance;
        // A pointer that slides off the pad keeps the hero walking the way he was.
        if (!Input.Held(Key.Pointer)) hero.Walk_Flag = false;
        else if (DirPad_Group.Box.OnScreen.Contains(Input.Pointer))
        {
            hero.Walk_Flag = true;
            // One angle, taken from the pad's position to the pointer, both steers the hero and
            // turns the arrow.
            hero.Walk_Angle = Arrow_Image.Rotation = Figure.AngleOf(Input.Pointer - DirPad_Image.Position);
        }
        // Set anew every frame, so the hero stops running as soon as both the key and the button
        // are up.
        hero.Speed_Up = Input.Held(Key.Z) || FButton_A_Flag;
        if (Input.Pressed(Key.X)) Examine();

        if (!FShake_Time.Tick()) return;
        foreach (var button in sideButtons)
        {
            // On the tick that ends the countdown IsRunning is false, and the buttons go back to
            // their places.
            if (FShake_Time.IsRunning) button.Shake_Position();
            else button.Reset_Position();
        }
    }

    static Node Pad() => Group("DirPad_Group", At(Anchor.BottomLeft, 0, 0, 280, 280),
        Picture("DirPad_Image", At(Anchor.Center, -6, -6, 220, 220), Skin.Seal,
            PadMark("up", Anchor.Top), PadMark("down", Anchor.Bottom), PadMark("left", Anchor.Left), PadMark("right", Anchor.Right),
            Picture("Arrow_Image", Middle(76, 76), Skin.Seal, Icon("Icon", Inset(16), "up")).Tinted(Skin.Cinnabar.WithAlpha(0.7f)))
            .Tinted(Glass));

    static Node PadMark(string icon, Anchor side)
    {
        // Moves a mark from its edge towards the middle: a side at (0, 0.5) gives (18, 0).
        var inward = (new Vector2(0.5f) - side.Point()) * 36;
        return Icon("Mark", At(side, inward.X, inward.Y, 42, 42), icon, Mark);
    }

    static Node ActionButton(string name, float x, float y, string icon, string key) =>
        Button(name, At(Anchor.BottomRight, x, y, 120, 120), Skin.Seal,
            Icon("Icon", Inset(27), icon, Mark),
            Caption("Key", At(Anchor.BottomRight, 2, -2, 36, 36), 28, text: key)).Tinted(Glass);

    /// <summary>
    /// Rows are 80 apart and buttons 72 high, which leaves a gap of 8: row 0 lies at -104, row 4 at
    /// -424.
    /// </summary>
    static Node SideButton(string name, int row, string icon, params ReadOnlySpan<Node> badges) =>
        Button(name, At(Anchor.TopRight, -16, -104 - 80 * row, 72, 72), Skin.Seal, [Icon("Icon", Inset(14), icon), .. badges])
            .Tinted(Glass).With<TShake_RectTransform>();

    static void Examine()
    {
        // The X key and the button both come here, so this one test keeps a search from starting
        // during a fight, a text, another search or while the hero's Actor_Info is shown.
        bool busy = TFights_Manger.Instance.Node.Active || TText_Plane.Instance.Node.Active
            || TSearch_Ptr.Instance.Node.Active || TPlayer.Instance.Actor_Info.Node.Active;
        if (!busy) TSearch_Ptr.Instance.Search();
    }

    static void OfferVideo()
    {
        // These are entries of the menu texts: the question and its two answers. Declining has no
        // action of its own.
        const int Offer = 162, Accept = 44, Decline = 45;
        var texts = TText_Datas.Instance;
        TMessage_Window.Instance.Show(
            texts.Get_Menu_Text(Offer), texts.Get_Menu_Text(Accept), () => THelper.ShowRewardedVideo(Reward), texts.Get_Menu_Text(Decline));

        // Whether it was watched to the end or not, the notice pays.
        static void Reward(bool completed) => Scenes.Find<TMap_Manger>()?.GiveGoldByToast(VideoReward);
    }

    void GiveWayTo(Action showPanel)
    {
        // Hidden first, so that the hero is already out of the player's control when the panel
        // opens.
        Hiden();
        showPanel();
    }
}
