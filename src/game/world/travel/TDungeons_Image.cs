namespace Reedwater.Game;

/// <summary>The overview of the current map, from which the hero can escape to its entrance or jump to a tapped cell.</summary>
public sealed class TDungeons_Image : TravelMap
{
    const int Tune = 10, JumpCost = 50;

    static readonly Color[] DoorColors = [Skin.Ochre, Skin.InkBlack, Skin.Cinnabar, Skin.FadedInk, Skin.Azurite];

    readonly List<Node> FDoor_Image_List = [];
    Image Dungeons_Image1 = null!, Target_Image = null!;
    Button Escape_Button = null!, Target_Button = null!;
    Node Escape_Background_Image = null!, Target_Background_Image = null!, MapName_Image = null!;
    Label Escape_Name_Text = null!, Target_Name_Text = null!, MapName_Text = null!;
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

    static TGameData Game => TGameData.Instance;
    static AudioClip? Target_OK_AudioClip => Assets.Clip("sfx/target_ok");
    static AudioClip? Target_Error_AudioClip => Assets.Clip("sfx/target_error");

    Vector2 TargetPlace => new Vector2(FTarget_X, MapGrid.Side - FTarget_Y) * MapGrid.Cell;

    /// <summary>From the hall's ambush to the flood, the story lets nobody slip away.</summary>
    static bool IsTrapped => Game.Get_Events_Flag(57) == EventFlag.Open || Game.Get_Events_Flag(59) == EventFlag.Done;

    public static Node Build() => Frame("TDungeons_Image",
        Panel("Dungeons_Image1", Middle(PictureSize, PictureSize), null,
            Picture("Target_Image", Middle(56, 56), Skin.Ring).Tinted(Skin.Cinnabar))
            .With<TDungeons_Image1>(),
        Picture("MapName_Image", At(Anchor.TopLeft, 30, -30, 0, 0), Skin.Ink, Text("MapName_Text", Whole, 34, color: Skin.RicePaper)),
        ChoiceButton("Escape", -290),
        ChoiceButton("Target", -40)).With<TDungeons_Image>();

    public void Show(bool _type, bool _icon)
    {
        var texts = TText_Datas.Instance;
        (Type, Icon) = (_type, _icon);
        (Escape_Name_Text.Text, Target_Name_Text.Text) = (texts.Get_Menu_Text(28), texts.Get_Menu_Text(_type && Game.MP < JumpCost ? 118 : 60));
        PlayTune(Tune);
        if ((FOld_Map, FOld_Type) != (Game.MapNo, _type)) RenewPicture();
        MarkDoors();
        Select(Choice.None);
        FTarget_FaderOut = default;

        MapName_Text.Text = TMap_Manger.Instance.Map_Data.Name;
        float height = MapName_Text.PreferredHeight;
        MapName_Image.Box.Size = new(MapName_Text.PreferredWidth + height, height + 32);
        (Target_Image.Node.Active, Target_Button.Interactable, Escape_Button.Interactable) = (false, false, !IsTrapped);
        OpenAround(TPlayer.Instance.Position);
    }

    /// <summary>A tap at a point of the picture, counted from its bottom left.</summary>
    public void OnClick_Target(float xpos, float ypos)
    {
        (FTarget_X, FTarget_Y) = (Maths.Lerp(0, MapGrid.Side, xpos / PictureSize), Maths.Lerp(MapGrid.Side, 0, ypos / PictureSize));
        bool valid = CanJumpTo((int)FTarget_X, (int)FTarget_Y);
        var marker = Target_Image.Node;
        (marker.Box.AnchoredPosition, marker.Box.Tint, marker.Scale, marker.Active) = (OnPicture(TargetPlace), Color.White, Vector2.One, true);
        marker.BringToFront();
        THelper.PlaySound(valid ? Target_OK_AudioClip : Target_Error_AudioClip);
        (FTarget_FaderOut, Target_Button.Interactable) = (new(valid ? 0 : 1), valid);
        Select(valid ? Choice.Target : Choice.None);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Dungeons_Image1, Target_Image) = (Node.Part<Image>("Dungeons_Image1"), Node.Part<Image>("Target_Image"));
        (Escape_Button, Target_Button) = (Node.Part<Button>("Escape_Button"), Node.Part<Button>("Target_Button"));
        (Escape_Background_Image, Target_Background_Image) = (Node.Part("Escape_Background_Image"), Node.Part("Target_Background_Image"));
        (Escape_Name_Text, Target_Name_Text) = (Node.Part<Label>("Escape_Name_Text"), Node.Part<Label>("Target_Name_Text"));
        (MapName_Image, MapName_Text) = (Node.Part("MapName_Image"), Node.Part<Label>("MapName_Text"));
        Escape_Button.Clicked += () => SelectOrDo(Choice.Escape, TMap_Manger.Instance.OnGame_Used_Item7_or_20);
        Target_Button.Clicked += () => SelectOrDo(Choice.Target, Jump);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!FTarget_FaderOut.Tick()) return;
        var marker = Target_Image.Node;
        (marker.Box.Tint, marker.Scale) = (Color.White.WithAlpha(FTarget_FaderOut.Left), new(1 + FTarget_FaderOut.Progress));
        marker.Active = FTarget_FaderOut.IsRunning;
    }

    protected override void OnCancel()
    {
        if (Icon) TUsed_Items_Plane.Instance.Off_Dungeons_Image();
        else ReturnToMap();
        TControl_Plane.Instance.Map_Icon_On();
    }

    static Node ChoiceButton(string name, float x) => Button($"{name}_Button", At(Anchor.BottomRight, x, 40, 230, 72), Skin.PlainButton,
        Picture($"{name}_Background_Image", Inset(5), Skin.Row).Tinted(Skin.Cinnabar.WithAlpha(0.55f)),
        Text($"{name}_Name_Text", Inset(12, 4, 12, 4), 30));

    static bool CanJumpTo(int column, int row)
    {
        int? gatingEvent = Game.MapNo switch { Maps.EightWordHollow => 18, Maps.FortressGate => 55, Maps.EgretAbbey => 49, _ => null };
        var cells = TMapCells.Instance;
        return !TMapTops.Instance.Check_Search_Collider2D(column, row)
            && !cells.Check_Search_Collider2D(cells.MapCell_Tbl[column, row].SprNo)
            && !TMapDoors.Instance.Check_Search_Collider2D(column, row)
            && (gatingEvent is not { } eventNo || Game.Get_Events_Flag(eventNo) == EventFlag.Done)
            && !IsTrapped;
    }

    void RenewPicture()
    {
        (FOld_Map, FOld_Type) = (Game.MapNo, Type);
        var picture = DungeonPicture.Of(Game.MapNo, Type ? 1 : 0);
        picture.PointFiltered = true;
        Dungeons_Image1.Sprite = new(picture);
        foreach (var button in new[] { Escape_Button, Target_Button }) button.Node.Tinted(Type ? Color.Hex(0xFFE6B0) : Color.White);
    }

    void MarkDoors()
    {
        foreach (var marker in FDoor_Image_List) marker.Active = false;
        foreach (var (i, door) in TMapDoors.Instance.MapDoor_List.Where(door => door.Node.Active).Index())
        {
            if (i == FDoor_Image_List.Count)
                FDoor_Image_List.Add(Dungeons_Image1.Node.Adopt(Picture("Door", Middle(34, 34), Skin.Seal, Layout.Icon("Icon", Inset(6), "key"))));
            var marker = FDoor_Image_List[i];
            (marker.Active, marker.Box.AnchoredPosition) = (true, OnPicture(door.Position));
            if (door.Type >= 0 && door.Type < DoorColors.Length) marker.Tinted(DoorColors[door.Type]);
        }
    }

    void Select(Choice choice) =>
        (FSelected, Escape_Background_Image.Active, Target_Background_Image.Active) = (choice, choice == Choice.Escape, choice == Choice.Target);

    void SelectOrDo(Choice choice, Action act)
    {
        if (FSelected == choice) act();
        else Select(choice);
    }

    void Jump()
    {
        if (Type)
        {
            if (Game.MP < JumpCost)
            {
                THelper.PlaySound(TMap_Manger.Instance.Used_Error_AudioClip);
                return;
            }
            Game.MP -= JumpCost;
            TStatus_Plane.Instance.Update_MP();
        }
        TMap_Manger.Instance.OnGame_Used_Item7_or_20(Game.MapNo, TargetPlace, Facing.Down);
    }
}
