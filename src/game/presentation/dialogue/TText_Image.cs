/*
 * Shows one line of speech, with or without a speaker, and reports its progress through
 * Status_Flag. Show lays out the box and queues DisplayIn for a hidden box, or Display for one
 * already on screen. The frame steps then zoom, type and end in DisplayOK, which sets Typed. Hiden
 * sets Idle.
 */
namespace Reedwater.Game;

/// <summary>The text box: it zooms in when it appears, and types its line by the wall clock. Typing cannot be skipped.</summary>
public sealed class TText_Image : StateMachine<TText_Image.TGameState>
{
    /// <summary>The values of <see cref="Status_Flag"/>. The panel sets Marked, when it shows the continue marker.</summary>
    public const int Idle = 0, Typing = -1, Typed = 1, Marked = 2;

    const float ZoomSeconds = 0.25f, SecondsPerCharacter = 0.016667f;
    const float SideMargin = 20, Margin = 16, SpeakerHeight = 86;

    Label Name_Text = null!, Text_Text = null!;
    Node Name_Image = null!;
    TypedText FMessage = new("");
    Countdown FDisplayIn_Time;
    float FDisplay_Time;

    public enum TGameState { None, DisplayIn, Display, DisplayOK, Hiden }

    public int Status_Flag { get; set; }

    public static Node Build() => Group("Text_Image", FromBottom(0, TText_Plane.TextBoxHeight, margin: 84),
        Panel("Paper", Inset(-28, 10, -28, 0), Skin.Paper),
        Picture("Name_Image", At(Anchor.TopLeft, -8, -22, 240, 68), Skin.Stroke).Tinted(Skin.InkBlack),
        LightText("Name_Text", At(Anchor.TopLeft, 32, -30, 800, 52), 30, Anchor.Left),
        Paragraph("Text_Text", Whole, 32)).With<TText_Image>();

    public void Show(string? _name, string _text)
    {
        bool hasSpeaker = !string.IsNullOrEmpty(_name);
        Status_Flag = Typing;
        FMessage = new(_text);
        Name_Text.Text = _name ?? "";
        Text_Text.Text = "";
        Name_Image.Active = hasSpeaker;
        // Measured after the name is set, because the stroke grows with it: a name 100 wide gives
        // 100 * 1.2 + 70 = 190.
        Name_Image.Box.Size = Name_Image.Box.Size with { X = Name_Text.PreferredWidth * 1.2f + 70 };
        Text_Text.Align = hasSpeaker ? Anchor.TopLeft : Anchor.Left;
        Text_Text.Node.Box.Stretch(SideMargin, Margin, SideMargin, top: hasSpeaker ? SpeakerHeight : Margin);

        // Both this line and the next read Active before it is set to true. Activating first would
        // skip the zoom.
        if (!Node.Active) Node.Scale = Vector2.Zero;
        Next(Node.Active ? TGameState.Display : TGameState.DisplayIn);
        Node.Active = true;
    }

    public void Hiden()
    {
        Status_Flag = Idle;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        Name_Text = Node.Part<Label>("Name_Text");
        Text_Text = Node.Part<Label>("Text_Text");
        Name_Image = Node.Part("Name_Image");
    }

    protected override void OnNext(TGameState state)
    {
        if (state == TGameState.DisplayIn) FDisplayIn_Time = new(ZoomSeconds);
        else if (state == TGameState.Display)
        {
            // A new line shown during the zoom goes straight to Display, so the full size is set
            // here as well.
            Node.Scale = Vector2.One;
            FDisplay_Time = Clock.RealTime;
        }
        else if (state == TGameState.DisplayOK) Status_Flag = Typed;
    }

    protected override void OnUpdate(TGameState state)
    {
        if (state == TGameState.DisplayIn) OnUpdate_DisplayIn();
        else if (state == TGameState.Display) OnUpdate_Display();
    }

    void OnUpdate_DisplayIn()
    {
        // Tick stops at zero, so the last step gives a scale of exactly 1. With 0.15 of the 0.25
        // seconds left, the scale is 1 - 0.15 / 0.25 = 0.4.
        FDisplayIn_Time.Tick();
        Node.Scale = new(FDisplayIn_Time.Progress);
        if (!FDisplayIn_Time.IsRunning) Next(TGameState.Display);
    }

    void OnUpdate_Display()
    {
        // Counted from the time elapsed, not per frame, so a slow frame catches up. The first
        // character is due at once; after 0.1 seconds it is 6 + 1 = 7.
        int due = (int)MathF.Round((Clock.RealTime - FDisplay_Time) / SecondsPerCharacter) + 1;
        Text_Text.Text = FMessage.First(due);
        // DisplayOK is entered in the next frame, so Status_Flag turns to Typed one frame after
        // the whole line is on screen.
        if (due >= FMessage.Length) Next(TGameState.DisplayOK);
    }
}
