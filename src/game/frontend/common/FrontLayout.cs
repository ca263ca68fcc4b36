namespace Reedwater.Game;

/// <summary>What the layouts of the front end have in common.</summary>
public static class FrontLayout
{
    /// <summary>The most characters in a hero's name or a nickname.</summary>
    public const int NameLength = 10;

    public static AudioClip? Click_AudioClip => Assets.Clip("sfx/press_key");

    /// <summary>A whole scene. The manager comes last, so that a window has had its say on a key before the manager acts.</summary>
    public static Node[] SceneOf<TManager>(Node plane, params ReadOnlySpan<Node> windows) where TManager : Component, new() =>
    [
        Canvas.Of(
        [
            Group("Content", Whole, plane), .. windows,
            TMessage_Window.Build(), TBack_Window.Build(), TBusy_Window.Build(), TDiscount_Window.Build(), TCurtainScript.Build(),
        ]),
        new Node(typeof(TManager).Name).With<TManager>(),
    ];

    /// <summary>A page over the river: a heading between the way back and the options, and the body below.</summary>
    public static Node Page(string name, int heading, Node body) => Picture(name, Whole, Skin.Backdrop,
        Heading(At(Anchor.Top, 0, -14, 460, 88), heading),
        IconButton("Back_Button", At(Anchor.TopLeft, 36, -20, 76, 76), "back"),
        IconButton("Quorvane_Image", At(Anchor.TopRight, -128, -20, 76, 76), "home", Skin.InkBlack),
        IconButton("Options_Button", At(Anchor.TopRight, -36, -20, 76, 76), "gear", Skin.InkBlack),
        Group("Middle_Group", Inset(36, 116, 36, 24), body));

    /// <summary>Gives the three buttons of a <see cref="Page"/> their work.</summary>
    public static void WirePage(Node screen)
    {
        screen.OnClick("Options_Button", () => TOptions_Window.Instance.Show());
        screen.OnClick("Back_Button", () => TBack_Window.Instance.Show());
        screen.OnClick("Quorvane_Image", OfferHomePage);
    }

    /// <summary>A menu text on a sweep of ink.</summary>
    public static Node Heading(Place place, int text) => Picture("Heading", place, Skin.Stroke,
        LightText("Heading_Text", Inset(30, 8, 50, 8), 38).Saying(text)).Tinted(Skin.InkBlack);

    /// <summary>Keeps a menu text, in the current language, in the node's label.</summary>
    public static Node Saying(this Node label, int text, params object[] values) => label.With(new MenuCaption(text, values));

    /// <summary>Lets the first label below a button say a menu text.</summary>
    public static Node Labelled(this Node button, int text)
    {
        button.All<Label>().First().Node.Saying(text);
        return button;
    }

    /// <summary>Adds a child and returns the node.</summary>
    public static Node Holding(this Node node, Node child) => node.Adopt(child).Parent!;

    public static string MenuText(int no) => TText_Datas.Instance.Get_Menu_Text(no);

    /// <summary>Finds a button that clicks before it acts.</summary>
    public static Button OnSoundedClick(this Node node, string name, Action action) => node.OnClick(name, () =>
    {
        THelper.PlaySound(Click_AudioClip);
        action();
    });

    /// <summary>Puts a menu text as a question, and acts on OK.</summary>
    public static void Confirm(int question, Action onOk) =>
        TMessage_Window.Instance.Show(MenuText(question), MenuText(44), onOk, MenuText(45));

    public static void OfferHomePage() => Confirm(161, () => Device.OpenPage(GameSettings.Current.HomePage));
}
