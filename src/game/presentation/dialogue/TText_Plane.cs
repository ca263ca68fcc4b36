namespace Reedwater.Game;

/// <summary>
/// The dialogue panel. It never calls back: a routine calls a display operation and then polls the wait property that
/// goes with it, once a frame, until that turns false.
/// </summary>
public sealed class TText_Plane : Component
{
    const char SpeakerMark = '：', AnswerSeparator = '，';
    const float PictureMargin = 12, PictureAspect = 560f / 420;

    bool wasHidden;

    public static TText_Plane Instance => Scenes.The<TText_Plane>();

    /// <summary>The strip that the text box takes at the foot of the panel. Menus and lists stand on top of it.</summary>
    public const float TextBoxHeight = 228;

    public TText_Image Text_Image { get; private set; } = null!;
    public TMenu3_Image Menu3_Image { get; private set; } = null!;
    public TLoadGame_Image LoadGame_Image { get; private set; } = null!;
    public TStreamingAssets_Image Picture_Image { get; private set; } = null!;
    public TItems_Image Items_Image { get; private set; } = null!;
    public TWait_Image Wait_Image { get; private set; } = null!;

    /// <summary>True until the line is typed and the player has read it. The first read after typing shows the marker.</summary>
    public bool Wait_Text_Flag
    {
        get
        {
            if (Text_Image.Status_Flag == TText_Image.Typed)
            {
                THelper.PlaySound(Wait_Text_AudioClip);
                Text_Image.Status_Flag = TText_Image.Marked;
                Wait_Image.Show();
            }
            return Text_Image.Status_Flag switch
            {
                TText_Image.Idle => false,
                TText_Image.Marked => Wait_Image.Node.Active,
                _ => true,
            };
        }
    }

    /// <summary>True until the line is typed. For a question: poll this or <see cref="Wait_Text_Flag"/>, never both.</summary>
    public bool Check_Disp_Text_End => Text_Image.Status_Flag != TText_Image.Typed;

    public bool Wait_Talk_Menu => Menu3_Image.Node.Active;
    public int Talk_Menu_Ans => Menu3_Image.Question_Ans;
    public int Menu3_Ans => Menu3_Image.Question_Ans;

    public bool Wait_Shop_Menu_Flag => Text_Image.Status_Flag switch
    {
        TText_Image.Idle => false,
        TText_Image.Typing => true,
        _ => Menu3_Image.Status_Flag != 0,
    };

    public bool Wait_Items_Menu_Flag => Items_Image.Status_Flag != 0;
    public bool Wait_LoadGame_Menu_Flag => LoadGame_Image.Node.Active;

    /// <summary>The slot, or -1 after Cancel.</summary>
    public int LoadGame_Menu_Selected => LoadGame_Image.Selected;

    public static AudioClip? Wait_Text_AudioClip => Assets.Clip("sfx/text_wait");
    static TText_Datas Texts => TText_Datas.Instance;

    public static Node Build() => Group(nameof(TText_Plane), Whole,
        TStreamingAssets_Image.Build("Picture_Image", At(Anchor.Top, 0, 0, 560, 420), Picture("Frame", Inset(-6), Skin.Frame)),
        TText_Image.Build(),
        TMenu3_Image.Build(),
        TLoadGame_Image.Build(),
        TItems_Image.Build(),
        TWait_Image.Build()).With<TText_Plane>();

    public static void AddEventTrigger(PointerTrigger trigger, PointerEvent type, Action action) => trigger.Add(type, action);

    public void Display_Actor_Text(int _actor_no, int _message_no, string? _str0 = null, string? _str1 = null) =>
        DisplayLine(Texts.Get_Actor_Text(TGameData.Instance.MapNo, _actor_no, _message_no), _str0, _str1);

    public void Display_Info_Text(int _message_no, string? _str0 = null, string? _str1 = null) =>
        DisplayLine(Texts.Get_Info_Text(_message_no), _str0, _str1);

    public void Display_Event_Text(int _event_no, int _message_no, string? _str0 = null, string? _str1 = null) =>
        DisplayLine(Texts.Get_Event_Text(_event_no, _message_no), _str0, _str1);

    public void Display_Shop_Text(string _shop, int _message_no, string? _str0 = null, string? _str1 = null)
    {
        Activate();
        var (speaker, message) = SplitSpeaker(Texts.Get_Shop_Text(_shop, _message_no));
        Text_Image.Show(speaker, TypedText.Fill(message, _str0, _str1));
    }

    /// <summary>A shop line and, once it is typed, the answers listed under <paramref name="_menu_no"/>.</summary>
    public void Display_Shop_Menu(string _shop, int _message_no, int _menu_no, string? _str0 = null, string? _str1 = null)
    {
        Activate();
        Start(OnCoroutine_Disp_Shop_Menu(_shop, _message_no, _menu_no, _str0, _str1));
    }

    public void Display_Talk_Menu(int _default_ans, string _ans0, string _ans1, string? _ans2 = null) =>
        Menu3_Image.Show(_default_ans, _ans0, _ans1, _ans2);

    public void Display_LoadGame_Menu() => LoadGame_Image.Show();

    /// <summary>Shows a story picture above the text box. The next save carries it as its card.</summary>
    public void Display_Picture(int _no, float _wait_time = 0)
    {
        Activate();
        TGameData.Instance.Slot_PicNo = _no;
        Node.BringToFront();
        float height = Node.Box.Size.Y - Text_Image.Node.Box.Size.Y - PictureMargin, width = height * PictureAspect;
        Picture_Image.Node.Box.SetOffsets(new(-width / 2, -PictureMargin - height), new(width / 2, -PictureMargin));
        Picture_Image.Node.Active = true;
        Picture_Image.Set_FileName($"story/{_no:000}.jpg");
    }

    /// <summary>Ends the conversation. An open menu or list keeps its state.</summary>
    public void Hiden(bool _show_control_plane)
    {
        wasHidden = true;
        Hiden_Text();
        Hiden_Picture();
        Node.Active = false;
        TSearch_Ptr.Instance.Hiden();
        if (_show_control_plane) TControl_Plane.Instance.Show();
    }

    public void Hiden_Text() => Text_Image.Node.Active = false;
    public void Hiden_Picture() => Picture_Image.Node.Active = false;

    protected override void OnCreate()
    {
        Text_Image = Node.Part<TText_Image>("Text_Image");
        Menu3_Image = Node.Part<TMenu3_Image>("Menu3_Image");
        LoadGame_Image = Node.Part<TLoadGame_Image>("LoadGame_Image");
        Picture_Image = Node.Part<TStreamingAssets_Image>("Picture_Image");
        Items_Image = Node.Part<TItems_Image>("Items_Image");
        Wait_Image = Node.Part<TWait_Image>("Wait_Image");

        Text_Image.Hiden();
        Hiden_Picture();
        Wait_Image.Hiden();
        Items_Image.Hiden();
        Menu3_Image.Hiden();
        LoadGame_Image.Hiden();
    }

    // A panel that somebody has hidden already starts only with its first conversation, which it must not end.
    protected override void OnStart()
    {
        if (!wasHidden) Hiden(true);
    }

    static (string Speaker, string Message) SplitSpeaker(string text)
    {
        int messageStart = text.IndexOf(SpeakerMark) + 1;
        return (text[..messageStart], text[messageStart..]);
    }

    void Activate()
    {
        if (Node.Active) return;
        Node.Box.Stretch();
        Node.Active = true;
    }

    void DisplayLine(string text, string? _str0, string? _str1)
    {
        Activate();
        var (speaker, message) = SplitSpeaker(TypedText.Fill(text, _str0, _str1));
        Text_Image.Show(speaker, message);
    }

    // This begins to wait before its caller does, so it opens the menu before the caller's next poll.
    async Routine OnCoroutine_Disp_Shop_Menu(string shop, int messageNo, int menuNo, string? _str0, string? _str1)
    {
        Display_Shop_Text(shop, messageNo, _str0, _str1);
        await Wait.While(() => Check_Disp_Text_End);
        string[] answers = Texts.Get_Shop_Text(shop, menuNo).Split(AnswerSeparator);
        Menu3_Image.Show(TMenu3_Image.KeepHighlight, answers[0], answers.ElementAtOrDefault(1), answers.ElementAtOrDefault(2));
    }
}
