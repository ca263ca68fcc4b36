/*
 * Builds a row of icon buttons and holds the chosen page for other code to read. A click only sets
 * Page_Id, which raises FUpdate_Flag. The flag must be read before this component's next OnFrame,
 * which lowers it.
 */
namespace Reedwater.Game;

/// <summary>A line of eight page buttons, which remembers the page that was chosen.</summary>
public sealed class TFunc_Group : Component
{
    /// <summary>
    /// Build makes the buttons from this table and OnCreate wires them by the same names, so one
    /// row is enough for both.
    /// </summary>
    static readonly (TPage_Ids Page, string Button, string Icon)[] Pages =
    [
        (TPage_Ids.Map_Page, "Map_Button", "map"),
        (TPage_Ids.Martial_Page, "Martial_Button", "palm"),
        (TPage_Ids.Arena_Page, "Arena_Button", "trophy"),
        (TPage_Ids.Servant_Page, "Servant_Button", "user"),
        (TPage_Ids.Chats_Page, "Chats_Button", "language"),
        (TPage_Ids.Practice_Page, "Practice_Button", "status"),
        (TPage_Ids.Tips_Page, "Tips_Button", "scroll"),
        (TPage_Ids.Options_Page, "Options_Button", "gear"),
    ];

    Node Mask_Image = null!;

    public enum TPage_Ids
    {
        None, Map_Page, Martial_Page, Arena_Page, Servant_Page, Chats_Page, Practice_Page, Tips_Page, Options_Page,
    }

    public static TFunc_Group Instance => Scenes.The<TFunc_Group>();

    /// <summary>The page has been set since the last frame step.</summary>
    public bool FUpdate_Flag { get; private set; } = true;

    /// <summary>
    /// Setting the same page again raises the flag too, so a tap on the current page's button still
    /// counts as a choice.
    /// </summary>
    public TPage_Ids Page_Id { get; set => (field, FUpdate_Flag) = (value, true); } = TPage_Ids.Map_Page;

    /// <summary>
    /// Works through the mask, which lies over the buttons: false shows it, true hides it.
    /// </summary>
    public bool Interactable { get => !Mask_Image.Active; set => Mask_Image.Active = !value; }

    public static Node Build() => Group("Func_Group", FromBottom(0, 104),
        Group("Buttons", Whole, [.. Pages.Select(page => IconButton(page.Button, Middle(88, 88), page.Icon))])
            .With(new Stack { Horizontal = true, Centers = true, Spacing = 24 }),
        Cover("Mask_Image", Skin.Shade)).With<TFunc_Group>();

    protected override void OnCreate()
    {
        foreach (var (page, button, _) in Pages) Node.OnClick(button, () => Page_Id = page);
        Mask_Image = Node.Part("Mask_Image");
        Interactable = true;
    }

    protected override void OnFrame() => FUpdate_Flag = false;
}
