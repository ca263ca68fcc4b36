/*
 * Builds and runs a scrolling sheet of privacy texts whose two switches edit static flags. Show
 * stores the callbacks, fills in the texts, sets the flags and opens the window; a switch flips
 * its flag and redraws; a button runs its callback, which can read the flags, and then hides the
 * window. Whether a decline callback was given decides between the form for the first start and
 * the one for later changes. FindParts has to bind the parts before Show or Foresee can write to
 * them.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>Says what the game keeps and sends, and holds the player's two choices for the title to pass on.</summary>
public sealed class TPrivacyPolicy_Window : SceneWindow<TPrivacyPolicy_Window>
{
    // The values of IsGDPRApplicable.
    public const int RegionUnknown = -1, OutsideRegion = 0, InsideRegion = 1;

    /// <summary>
    /// The link labels are the texts 210 to 212, that is FirstLinkText plus the index of the link.
    /// </summary>
    const int Links = 3, FirstLinkText = 210;

    /// <summary>
    /// Replaced by each Show. A null FNo_Action also marks the later form, in which Escape may
    /// close the window.
    /// </summary>
    Action? FYes_Action, FNo_Action;
    ScrollView FScrollRect = null!;
    Section Introduction_Sections = null!, GDPR_Sections = null!, LeadBoard_Sections = null!;
    Button GDPR_Toggle = null!, LeadBoard_Toggle = null!, Yes_Button = null!, No_Button = null!;
    Node Button_Memo_Text = null!;

    /// <summary>
    /// Both flags live in one shared Choices object and are overwritten by each Show, so read them
    /// after the player has answered and before the window is shown again.
    /// </summary>
    public static bool UserConsent_Flag { get => Fresh<Choices>.Value.Consent; set => Fresh<Choices>.Value.Consent = value; }
    public static bool LeadBoard_Flag { get => Fresh<Choices>.Value.Listed; set => Fresh<Choices>.Value.Listed = value; }

    /// <summary>
    /// Stored in the preferences under the property's own name, so renaming it would lose a stored
    /// region. Until one is stored it reads as -1, RegionUnknown.
    /// </summary>
    public static int IsGDPRApplicable
    {
        get => Prefs.GetInt(nameof(IsGDPRApplicable), RegionUnknown);
        set => Prefs.SetInt(nameof(IsGDPRApplicable), value);
    }

    /// <summary>
    /// Indexed by a flag: 0 is the picture for off, 1 the one for on.
    /// </summary>
    static Sprite?[] Toggle_Sprite_ary => [Assets.Sprite("frontend/switch_off"), Assets.Sprite("frontend/switch_on")];

    /// <summary>
    /// FindParts and Section look the parts up by the names given here, so a name must change in
    /// both places.
    /// </summary>
    public static Node Build() => Panel(nameof(TPrivacyPolicy_Window), Whole, Skin.Backdrop,
        Panel("Sheet", Inset(190, 28, 190, 28), Skin.Paper,
            WithScrollBar(Inset(56, 36, 40, 152), ScrollArea("Scroll View", Inset(right: 36), Column("Sections", 30,
                Column("Introduction_Sections", 10, Title(36), Description()),
                Choice("GDPR_Sections"),
                Choice("LeadBoard_Sections"),
                Column("PrivacyPolicies_Sections", 6, [Title().Saying(209), .. Enumerable.Range(0, Links).Select(Link)])))),
            Group("Button_Sections", FromBottom(22, 116),
                Group("Buttons", FromTop(0, 72),
                    SealButton("Yes_Button", Middle(230, 72)).Labelled(200),
                    PlainButton("No_Button", Middle(230, 72)).Labelled(201))
                        .With(new Stack { Horizontal = true, Centers = true, Spacing = 48 }),
                Text("Button_Memo_Text", FromBottom(6, 30), 22, color: Skin.FadedInk).Saying(216)))).With<TPrivacyPolicy_Window>();

    /// <param name="no">Given at the first start, when the player may decline. Without it the window shows the present choices.</param>
    public void Show(Action? yes, Action? no)
    {
        (FYes_Action, FNo_Action) = (yes, no);
        bool isFirstStart = no != null, isInside = IsGDPRApplicable == InsideRegion;
        Write(isInside);
        // At the first start both choices begin on outside the region and off inside it. Later
        // they begin as the stored ones, where a consent that was never given or refused (null)
        // counts as off.
        LeadBoard_Flag = isFirstStart ? !isInside : TUsers.Instance.Privacy_Policy == 1;
        UserConsent_Flag = isFirstStart ? !isInside : Ads.UserConsent == true;
        FScrollRect.JumpTo(Vector2.Zero);
        // At the first start Yes stays locked until the text has been scrolled to its end, or
        // OnFrame finds that it fits. This is set after the jump to the top, so it has the last
        // word over anything the jump's scrolling did to the button.
        Yes_Button.Interactable = !isFirstStart;
        No_Button.Node.Active = Button_Memo_Text.Active = isFirstStart;
        Update_Button();
        Open(top: THelper.AD_Height);
        // Has to follow Write, because the new texts and the hidden or shown GDPR section decide
        // the heights.
        Arrange();
    }

    /// <summary>Readies the window, with all its sections, while the title waits to learn whether to show it.</summary>
    public void Foresee()
    {
        // The outside form would switch the GDPR section off and leave it unprepared. Show writes
        // again with the real region.
        Write(isInside: true);
        Update_Button();
        Arrange();
        Canvas.Foresee(Node);
    }

    public void Update_Button()
    {
        GDPR_Toggle.Node.Need<Image>().Sprite = Toggle_Sprite_ary[UserConsent_Flag ? 1 : 0];
        LeadBoard_Toggle.Node.Need<Image>().Sprite = Toggle_Sprite_ary[LeadBoard_Flag ? 1 : 0];
    }

    protected override void FindParts()
    {
        FScrollRect = Node.Part<ScrollView>("Scroll View");
        // The |= can only unlock: once the end (0 or below) has been reached, scrolling back up
        // does not lock Yes again.
        FScrollRect.Scrolled += () => Yes_Button.Interactable |= FScrollRect.Normalized.Y <= 0;
        Introduction_Sections = new(Node.Part("Introduction_Sections"));
        GDPR_Sections = new(Node.Part("GDPR_Sections"));
        LeadBoard_Sections = new(Node.Part("LeadBoard_Sections"));
        GDPR_Toggle = GDPR_Sections.Node.OnSoundedClick("Toggle", () => UserConsent_Flag = !UserConsent_Flag);
        LeadBoard_Toggle = LeadBoard_Sections.Node.OnSoundedClick("Toggle", () => LeadBoard_Flag = !LeadBoard_Flag);
        // The redraw has to see the flipped flag, so it is attached after the handler that flips
        // it.
        GDPR_Toggle.Clicked += Update_Button;
        LeadBoard_Toggle.Clicked += Update_Button;
        for (int i = 0; i < Links; i++)
        {
            // Declared inside the loop, so each handler keeps its own label. The address is read
            // at the click and thus follows a later Write.
            var label = Node.Part($"Url{i}_Button").Part<Label>("Text");
            Node.OnSoundedClick($"Url{i}_Button", () => OpenLink(label.Text));
        }
        // The field is read at the click, not here, since Show sets the callbacks after the parts
        // are found.
        Yes_Button = Node.OnClick("Yes_Button", () => Answer(FYes_Action));
        No_Button = Node.OnClick("No_Button", () => Answer(FNo_Action));
        Button_Memo_Text = Node.Part("Button_Memo_Text");
    }

    protected override void OnFrame()
    {
        // A text that fits needs no scrolling to be read to its end.
        if (!Yes_Button.Interactable && FScrollRect.Range.Y <= 0) Yes_Button.Interactable = true;
        // Without a decline callback Escape counts as Yes. At the first start it is ignored here,
        // so the player has to use a button.
        if (FNo_Action is null && THelper.GetTop_KeyDown(Node, Key.Escape)) Answer(FYes_Action);
    }

    /// <summary>The label comes from a text file, which must not be able to start anything but a browser.</summary>
    static void OpenLink(string address)
    {
        if (THelper.IsUrl(address)) Device.OpenPage(address);
    }

    /// <summary>
    /// Made with no height, as the stack fits it to its children. The pivot on the top edge lets it
    /// grow downwards.
    /// </summary>
    static Node Column(string name, float spacing, params ReadOnlySpan<Node> children) =>
        Group(name, FromTop(0, 0) with { Pivot = new(0.5f, 1) }, children)
            .With(new Stack { Spacing = spacing, Fits = true, FitsLabels = true });

    static Node Title(float size = 30) => Text("Title", FromTop(0, 48), size, Anchor.Left, Skin.Cinnabar);

    static Node Description() => Paragraph("Description", FromTop(0, 0), 25).Set<Label>(label => label.LineSpacing = 1.1f);

    static Node Choice(string name) => Column(name, 4,
        Group("Head", FromTop(0, 56), Title(), Button("Toggle", At(Anchor.Right, 0, 0, 112, 56), null)), Description());

    static Node Link(int index) => Button($"Url{index}_Button", FromTop(0, 40), null,
        Text("Text", Whole, 25, Anchor.Left, Skin.Azurite)).Tinted(Color.Clear);

    /// <summary>A link's text is a whole address, or a page of the game's own site.</summary>
    static string Address(string text) => Uri.TryCreate(GameSettings.Current.Pages, text, out var page) ? page.AbsoluteUri : text;

    /// <summary>
    /// Fills the texts and decides whether the GDPR section is seen. It may run repeatedly, as it
    /// does for Foresee and then Show.
    /// </summary>
    void Write(bool isInside)
    {
        Introduction_Sections.Write(MenuText(203), MenuText(204));
        GDPR_Sections.Write(MenuText(205) + (isInside ? "(GPDR)" : ""), MenuText(206));
        LeadBoard_Sections.Write(MenuText(207), MenuText(208));
        for (int i = 0; i < Links; i++) Node.Part($"Url{i}_Button").Part<Label>("Text").Text = Address(MenuText(FirstLinkText + i));
        GDPR_Sections.Node.Active = isInside;
    }

    /// <summary>Innermost first, so that the text has its length before it is first drawn.</summary>
    void Arrange()
    {
        foreach (var column in Node.All<Stack>().Reverse()) column.Arrange();
    }

    /// <summary>
    /// The callback runs before the window is hidden. If it is null the window merely closes.
    /// </summary>
    void Answer(Action? action)
    {
        THelper.PlaySound(Click_AudioClip);
        action?.Invoke();
        Hide();
    }

    sealed class Section(Node node)
    {
        readonly Label Title_Text = node.Part<Label>("Title"), Description_Text = node.Part<Label>("Description");

        public Node Node => node;

        public void Write(string title, string description)
        {
            Title_Text.Text = title;
            // A text carries its line breaks as a backslash followed by an n; that pair becomes a
            // real line break here.
            Description_Text.Text = description.Replace("\\n", "\n");
        }
    }

    sealed class Choices
    {
        public bool Consent, Listed;
    }
}
