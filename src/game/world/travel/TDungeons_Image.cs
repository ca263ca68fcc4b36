/*
 * Shows the overview of the current map and turns taps on it into a jump, or lets the hero escape.
 * Show sets the kind of overview, renews the picture and door markers and clears the last choice.
 * A tap comes through TDungeons_Image1 to OnClick_Target, which stores the cell in FTarget_X and
 * FTarget_Y and tests it; Jump later reads the same fields through TargetPlace. OnFrame fades the
 * marker of a refused target.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The overview of the current map, from which the hero can escape to its entrance or jump to a tapped cell.</summary>
public sealed class TDungeons_Image : TravelMap
{
    const int Tune = 10, JumpCost = 50;
    const int EscapeText = 28, JumpText = 60, TooWeakText = 118;

    static readonly Color[] DoorColors = [Skin.Ochre, Skin.InkBlack, Skin.Cinnabar, Skin.FadedInk, Skin.Azurite];

    readonly List<Node> FDoor_Image_List = [];
    Image Dungeons_Image1 = null!, Target_Image = null!;
    Button Escape_Button = null!, Target_Button = null!;
    Node Escape_Background_Image = null!, Target_Background_Image = null!, MapName_Image = null!;
    Label Escape_Name_Text = null!, Target_Name_Text = null!, MapName_Text = null!;
    /// <summary>
    /// Matches no map numbered from 0 up, so the first Show draws the picture.
    /// </summary>
    int FOld_Map = -1;
    bool FOld_Type;
    Choice FSelected;
    Countdown FTarget_FaderOut;

    /// <summary>In cells, from the left and from the top.</summary>
    float FTarget_X, FTarget_Y;

    enum Choice { None, Escape, Target }

    public static TDungeons_Image Instance => Scenes.The<TDungeons_Image>();

    /// <summary>The lasting kind of overview, whose jumps cost MP.</summary>
    public bool Type { get; private set; }

    /// <summary>Opened by the map button, not by an item.</summary>
    public bool Icon { get; private set; }

    static AudioClip? Target_OK_AudioClip => Assets.Clip("sfx/target_ok");
    static AudioClip? Target_Error_AudioClip => Assets.Clip("sfx/target_error");

    /// <summary>
    /// FTarget_Y counts down from the top while world positions count up from the bottom, hence the
    /// subtraction: 10 cells from the top is Side - 10 cells from the bottom.
    /// </summary>
    Vector2 TargetPlace => new Vector2(FTarget_X, MapGrid.Side - FTarget_Y) * MapGrid.Cell;

    /// <summary>From the hall's ambush to the flood, the story lets nobody slip away.</summary>
    static bool IsTrapped => IsOpen(57) || IsDone(59);

    public static Node Build() => Frame("TDungeons_Image",
        Panel("Dungeons_Image1", Middle(PictureSize, PictureSize), null,
            Picture("Target_Image", Middle(56, 56), Skin.Ring).Tinted(Skin.Cinnabar))
            .With<TDungeons_Image1>(),
        Picture("MapName_Image", At(Anchor.TopLeft, 30, -30, 0, 0), Skin.Ink, Text("MapName_Text", Whole, 34, color: Skin.RicePaper)),
        ChoiceButton("Escape", -290),
        ChoiceButton("Target", -40)).With<TDungeons_Image>();

    /// <summary>
    /// Type must be set before RenewPicture, which reads it to choose the picture and the tint of
    /// the buttons. The text about too little MP is only a notice made at opening; Jump tests the
    /// MP again when it acts.
    /// </summary>
    public void Show(bool _type, bool _icon)
    {
        (Type, Icon) = (_type, _icon);
        Escape_Name_Text.Text = Texts.Get_Menu_Text(EscapeText);
        Target_Name_Text.Text = Texts.Get_Menu_Text(_type && State.MP < JumpCost ? TooWeakText : JumpText);
        PlayTune(Tune);
        if ((FOld_Map, FOld_Type) != (State.MapNo, _type)) RenewPicture();
        MarkDoors();
        Select(Choice.None);
        // Drops a fade left from the last opening, which would otherwise switch the marker back on
        // in OnFrame.
        FTarget_FaderOut = default;

        MapName_Text.Text = Map.Map_Data.Name;
        float height = MapName_Text.PreferredHeight;
        MapName_Image.Box.Size = new(MapName_Text.PreferredWidth + height, height + 32);
        Target_Image.Node.Active = false;
        Target_Button.Interactable = false;
        Escape_Button.Interactable = !IsTrapped;
        OpenAround(Hero.Position);
    }

    /// <summary>A tap at a point of the picture, counted from its bottom left.</summary>
    public void OnClick_Target(float xpos, float ypos)
    {
        FTarget_X = Maths.Lerp(0, MapGrid.Side, xpos / PictureSize);
        // The bounds are swapped because ypos counts from the bottom: at 512 of 2048 the target
        // lies three quarters of the way down from the top. The fraction of a cell is kept for the
        // marker and the landing place, and cut off only for the test of the cell.
        FTarget_Y = Maths.Lerp(MapGrid.Side, 0, ypos / PictureSize);
        bool valid = CanJumpTo((int)FTarget_X, (int)FTarget_Y);
        var marker = Target_Image.Node;
        marker.Box.AnchoredPosition = OnPicture(TargetPlace);
        // An earlier refusal may have left the marker faded and enlarged, so tint and scale are
        // set back.
        marker.Box.Tint = Color.White;
        marker.Scale = Vector2.One;
        marker.Active = true;
        marker.BringToFront();
        THelper.PlaySound(valid ? Target_OK_AudioClip : Target_Error_AudioClip);
        // Only a refused target gets a running countdown. Its length of 1 lets OnFrame use Left
        // directly as the marker's alpha.
        FTarget_FaderOut = new(valid ? 0 : 1);
        Target_Button.Interactable = valid;
        // A valid tap already counts as choosing Target, so the next click on that button jumps at
        // once.
        Select(valid ? Choice.Target : Choice.None);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Dungeons_Image1 = Node.Part<Image>("Dungeons_Image1");
        Target_Image = Node.Part<Image>("Target_Image");
        Escape_Button = Node.Part<Button>("Escape_Button");
        Target_Button = Node.Part<Button>("Target_Button");
        Escape_Background_Image = Node.Part("Escape_Background_Image");
        Target_Background_Image = Node.Part("Target_Background_Image");
        Escape_Name_Text = Node.Part<Label>("Escape_Name_Text");
        Target_Name_Text = Node.Part<Label>("Target_Name_Text");
        MapName_Image = Node.Part("MapName_Image");
        MapName_Text = Node.Part<Label>("MapName_Text");
        Escape_Button.Clicked += () => SelectOrDo(Choice.Escape, Map.OnGame_Used_Item7_or_20);
        Target_Button.Clicked += () => SelectOrDo(Choice.Target, Jump);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!FTarget_FaderOut.Tick()) return;
        var marker = Target_Image.Node;
        marker.Box.Tint = Color.White.WithAlpha(FTarget_FaderOut.Left);
        marker.Scale = new(1 + FTarget_FaderOut.Progress);
        // The tick that ends the countdown also hides the marker.
        marker.Active = FTarget_FaderOut.IsRunning;
    }

    protected override void OnCancel()
    {
        if (Icon) TUsed_Items_Plane.Instance.Off_Dungeons_Image();
        else ReturnToMap();
        Controls.Map_Icon_On();
    }

    static Node ChoiceButton(string name, float x) => Button($"{name}_Button", At(Anchor.BottomRight, x, 40, 230, 72), Skin.PlainButton,
        Picture($"{name}_Background_Image", Inset(5), Skin.Row).Tinted(Skin.Cinnabar.WithAlpha(0.55f)),
        Text($"{name}_Name_Text", Inset(12, 4, 12, 4), 30));

    static Node DoorMarker() => Picture("Door", Middle(34, 34), Skin.Seal, Layout.Icon("Icon", Inset(6), "key"));

    /// <summary>
    /// The cell must be clear of roofs, blocking ground and doors. On the three maps named here an
    /// event must also be done first, such as 49 in EgretAbbey; other maps have no such gate.
    /// IsTrapped is asked at each tap, whereas the Escape button takes its state from it only in
    /// Show.
    /// </summary>
    static bool CanJumpTo(int column, int row)
    {
        int? gatingEvent = State.MapNo switch { Maps.EightWordHollow => 18, Maps.FortressGate => 55, Maps.EgretAbbey => 49, _ => null };
        var cells = TMapCells.Instance;
        return !TMapTops.Instance.Check_Search_Collider2D(column, row)
            && !cells.Check_Search_Collider2D(cells.MapCell_Tbl[column, row].SprNo)
            && !TMapDoors.Instance.Check_Search_Collider2D(column, row)
            && (gatingEvent is not { } eventNo || IsDone(eventNo))
            && !IsTrapped;
    }

    void RenewPicture()
    {
        (FOld_Map, FOld_Type) = (State.MapNo, Type);
        // Records what is now on show, so that Show can skip this work while map and kind stay the
        // same.
        var picture = DungeonPicture.Of(State.MapNo, Type ? 1 : 0);
        picture.PointFiltered = true;
        Dungeons_Image1.Sprite = new(picture);
        foreach (var button in new[] { Escape_Button, Target_Button }) button.Node.Tinted(Type ? Color.Hex(0xFFE6B0) : Color.White);
    }

    void MarkDoors()
    {
        // Markers are kept and reused. All are hidden first, then the active doors take them in
        // order and new ones are made only when they run out: with five markers and three active
        // doors, two stay hidden.
        foreach (var marker in FDoor_Image_List) marker.Active = false;
        foreach (var (i, door) in TMapDoors.Instance.MapDoor_List.Where(door => door.Node.Active).Index())
        {
            if (i == FDoor_Image_List.Count) FDoor_Image_List.Add(Dungeons_Image1.Node.Adopt(DoorMarker()));
            var marker = FDoor_Image_List[i];
            marker.Active = true;
            marker.Box.AnchoredPosition = OnPicture(door.Position);
            if (door.Type >= 0 && door.Type < DoorColors.Length) marker.Tinted(DoorColors[door.Type]);
        }
    }

    void Select(Choice choice)
    {
        FSelected = choice;
        Escape_Background_Image.Active = choice == Choice.Escape;
        Target_Background_Image.Active = choice == Choice.Target;
    }

    /// <summary>
    /// The first click on a button only highlights it and a second one acts; choosing the other
    /// button in between starts the count anew.
    /// </summary>
    void SelectOrDo(Choice choice, Action act)
    {
        if (FSelected == choice) act();
        else Select(choice);
    }

    /// <summary>
    /// Only the lasting kind costs MP. With 50 the jump goes ahead and leaves 0; with 49 the error
    /// sound plays and nothing is taken. The cell is not tested again here, as the button is
    /// enabled only by a valid tap.
    /// </summary>
    void Jump()
    {
        if (Type)
        {
            if (State.MP < JumpCost)
            {
                THelper.PlaySound(Map.Used_Error_AudioClip);
                return;
            }
            State.MP -= JumpCost;
            Status.Update_MP();
        }
        Map.OnGame_Used_Item7_or_20(State.MapNo, TargetPlace, Facing.Down);
    }
}
