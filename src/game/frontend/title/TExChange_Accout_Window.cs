/*
 * Offers two pages, of which ShowPage opens one and closes the other. FetchCode and SendCode only
 * send a request through TTitle_Client and put up the busy window. The answer comes through
 * TEventArgs to OnEventArgs, which takes the busy window down and reads the outcome from
 * ExChangeCode or ErrorNo in the client. A successful binding ends in Leave, which fades to the
 * exit scene; a wrong code is reported and the window stays open for another try.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>Moves an account between devices: one page shows this account's code, the other takes another's.</summary>
public sealed class TExChange_Accout_Window : FadingWindow<TExChange_Accout_Window>
{
    Button Get_Code_Page_Button = null!, Input_Code_Page_Button = null!, Get_Code_Button = null!, Input_Code_Button = null!;
    Node Group0 = null!, Group1 = null!;
    Label Exchange_Code_Text = null!;
    TextField Input_Code_InputField = null!;

    static TTitle_Client Client => TTitle_Client.Instance;
    static AudioClip? Show_Chest_AudioClip => Assets.Clip("sfx/chest_open");
    static AudioClip? Incorrect_AudioClip => Assets.Clip("sfx/answer_wrong");

    static Place CodePlace => At(Anchor.Top, 0, -140, 520, 88);

    public static Node Build() => Cover(nameof(TExChange_Accout_Window), Color.Black,
        Picture("River", Whole, Skin.Backdrop).Tinted(Color.White.WithAlpha(0.4f)),
        Panel("Sheet", Middle(860, 600), Skin.Paper,
            Tab("Get_Code_Page_Button", -170, 154),
            Tab("Input_Code_Page_Button", 170, 155),
            Leaf("Group0", "Get_Code", 156, 158,
                Picture("Code_Plate", CodePlace, Skin.Row, LightText("Exchange_Code_Text", Inset(8), 52)).Tinted(Skin.InkBlack)),
            Leaf("Group1", "Input_Code", 157, 159, Field("Input_Code_InputField", CodePlace, TTitle_Client.CodeLength, 52)),
            PlainButton("Close_Button", At(Anchor.Bottom, 140, 52, 230, 72), "Close_Button_Text").Labelled(151)))
        .With<TExChange_Accout_Window>();

    public void Show()
    {
        ShowPage(getCode: true);
        Input_Code_InputField.Text = "";
        // Set here as well as in the Changed handler, so that the state at opening does not hang
        // on whether the text has changed.
        Input_Code_Button.Interactable = false;
        // An empty ExChangeCode means that there is no code yet: the button is on and question
        // marks fill the plate. Otherwise the code is shown at once and cannot be asked for again.
        Get_Code_Button.Interactable = Client.ExChangeCode == "";
        Exchange_Code_Text.Text = Get_Code_Button.Interactable ? "?????" : Markup.Plain(Client.ExChangeCode);
        FadeIn();
    }

    public void OnEventArgs(TEventArgs e)
    {
        // Other answers must be let go before the next line, or they would take down a busy window
        // that waits for something else.
        if (e.ID is not (TEventArgs.IDs.Ret_Get_ExChangeCode or TEventArgs.IDs.Ret_Set_ExChangeCode)) return;
        TBusy_Window.Off();
        // The event only tells that the answer is in; the code itself is read from the client.
        if (e.ID == TEventArgs.IDs.Ret_Get_ExChangeCode) Exchange_Code_Text.Text = Markup.Plain(Client.ExChangeCode);
        else if (Client.ErrorNo == TTitle_Client.Bound) Report(Show_Chest_AudioClip, 150, Leave);
        else if (Client.ErrorNo == TTitle_Client.UnknownCode) Report(Incorrect_AudioClip, 152);
        else if (Client.ErrorNo == TTitle_Client.OwnCode) Report(Incorrect_AudioClip, 153);
    }

    protected override void FindParts()
    {
        (Group0, Group1) = (Node.Part("Group0"), Node.Part("Group1"));
        Exchange_Code_Text = Node.Part<Label>("Exchange_Code_Text");
        Input_Code_InputField = Node.Part<TextField>("Input_Code_InputField");
        // Only a code of full length can be sent; one character less turns the button off again.
        Input_Code_InputField.Changed += code => Input_Code_Button.Interactable = code.Length == Input_Code_InputField.Limit;
        Get_Code_Page_Button = Node.OnClick("Get_Code_Page_Button", () => ShowPage(getCode: true));
        Input_Code_Page_Button = Node.OnClick("Input_Code_Page_Button", () => ShowPage(getCode: false));
        Get_Code_Button = Node.OnClick("Get_Code_Button", FetchCode);
        Input_Code_Button = Node.OnClick("Input_Code_Button", SendCode);
        Node.OnClick("Close_Button", Hide);
    }

    /// <summary>
    /// A static event holds on to its handlers, so OnDestroy must remove what is added here, or the
    /// window would still be called after its end.
    /// </summary>
    protected override void OnStart() => TEventArgs.OnEventArgs += OnEventArgs;

    protected override void OnDestroy() => TEventArgs.OnEventArgs -= OnEventArgs;

    protected override void OnEscape() => Hide();

    /// <summary>The open page's tab cannot be tapped, but must not look out of use, so a tab does not shade.</summary>
    static Node Tab(string name, float x, int text) =>
        Panel(name, At(Anchor.Top, x, -40, 330, 76), Skin.Stroke, LightText(name + "_Text", Inset(20, 8, 40, 8), 30).Saying(text))
            .With(new Button { Shades = false });

    /// <summary>
    /// The prefix names the parts: Get_Code gives Get_Code_Button, which FindParts looks up, so a
    /// change must be made in both places. The action button at -140 stands beside Close at 140;
    /// both are 230 wide, which leaves 50 between them.
    /// </summary>
    static Node Leaf(string name, string prefix, int memo, int action, Node code) => Group(name, Inset(top: 150),
        Paragraph(prefix + "_Memo_Text", FromTop(0, 120, 56), 26, Anchor.Center).Saying(memo),
        code,
        SealButton(prefix + "_Button", At(Anchor.Bottom, -140, 52, 230, 72), prefix + "_Button_Text").Labelled(action));

    /// <summary>
    /// Only the success case passes a follow-up; the errors leave it null, so the player remains on
    /// the page.
    /// </summary>
    static void Report(AudioClip? sound, int text, Action? then = null)
    {
        THelper.PlaySound(sound);
        TMessage_Window.Instance.Show(MenuText(text), MenuText(151), then);
    }

    void ShowPage(bool getCode)
    {
        // The two calls get opposite flags, which keeps exactly one page open and only the other
        // page's tab open to taps.
        SetOpen(Get_Code_Page_Button, Group0, getCode);
        SetOpen(Input_Code_Page_Button, Group1, !getCode);

        static void SetOpen(Button tab, Node page, bool isOpen)
        {
            page.Active = isOpen;
            tab.Interactable = !isOpen;
            tab.Node.Need<Image>().Color = isOpen ? Skin.Cinnabar : Skin.FadedInk;
        }
    }

    void FetchCode()
    {
        TBusy_Window.Instance.Show();
        Client.Req_Get_ExChangeCode();
        // Stays off until the next Show, which turns it on again if there is still no code.
        Get_Code_Button.Interactable = false;
    }

    void SendCode()
    {
        // The code is read from the field, so it must be sent before the field is emptied.
        Client.Req_Set_ExChangeCode(Input_Code_InputField.Text);
        Input_Code_InputField.Text = "";
        TBusy_Window.Instance.Show();
    }

    void Leave()
    {
        TCurtainScript.Instance.FaderIn(SceneNames.Exit);
        Hide();
    }
}
