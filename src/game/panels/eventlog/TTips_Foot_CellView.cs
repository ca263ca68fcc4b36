/*
 * Closes an event's rows in the log with the name of its map. For an administrator it adds a
 * button for each event state, with the current one lit, and one that closes the log and tests the
 * event. The States table drives the building, connecting and lighting of the state buttons, so a
 * new state needs only a new entry there.
 */
namespace Reedwater.Game;

/// <summary>An event's place and, for an administrator, buttons that set its flag or go there.</summary>
public sealed class TTips_Foot_CellView : EventCell<TTips_Foot>
{
    public const float Cell_Hieght = 64;
    const string Template = "cellview/Tips_Foot_CellView";

    public static readonly RowKind Kind = new(typeof(TTips_Foot), Template, Cell_Hieght);

    static readonly (string Button, string Icon, int Flag, Color Lit)[] States =
    [
        ("Status_None_Button", "close", EventFlag.NotMet, Color.Yellow),
        ("Status_Trigger_Button", "search", EventFlag.Open, Color.Red),
        ("Status_OK_Button", "check", EventFlag.Done, Color.Green),
    ];

    Label Map_Text = null!;
    Node Admin_Group = null!;
    /// <summary>
    /// In the order of States, because LightStateButton pairs the two by position.
    /// </summary>
    Image[] stateButtons = [];

    [Template(Template)]
    static Node Build() => new TTips_Foot_CellView().Lay(
        Text("Map_Text", Inset(400, 0, 24, 10), 26, Anchor.Right, Skin.FadedInk),
        Picture("Rule", FromBottom(0, 2), null).Tinted(Color.Hex(0xC9B995)),
        Group("Admin_Group", At(Anchor.Left, Indent, 2, 320, 48),
            [.. States.Select(state => AdminButton(state.Button, state.Icon)), AdminButton("Status_Test_Button", "run")])
            .With(new Stack { Horizontal = true, Spacing = 8 }));

    static Node AdminButton(string name, string icon) =>
        Button(name, Middle(72, 48), Skin.PlainButton, Icon("Icon", Inset(10), icon, Skin.InkBlack));

    protected override void Write(TTips_Foot row)
    {
        Map_Text.Text = $"-{row.Map_Name}-";
        // The buttons are part of every cell and merely hidden from ordinary players.
        Admin_Group.Active = TGameData.Instance.Admin_Flag;
        LightStateButton();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Map_Text = Node.Part<Label>("Map_Text");
        Admin_Group = Node.Part("Admin_Group");
        // Each handler keeps its own state's flag, but SetFlag reads FData on the click and so
        // changes the event shown at that time.
        stateButtons = [.. States.Select(state => Node.OnClick(state.Button, () => SetFlag(state.Flag)).Node.Need<Image>())];
        Node.OnClick("Status_Test_Button", GoThere);
    }

    /// <summary>
    /// Changes the game's flag and this cell's buttons. The title row keeps the Flag it was made
    /// with, so its mark follows only when the log is shown again.
    /// </summary>
    void SetFlag(int flag)
    {
        TGameData.Instance.Set_Events_Flag(FData.Id, flag);
        LightStateButton();
    }

    void LightStateButton()
    {
        // Read from the game data, since the foot row carries no flag.
        int flag = TGameData.Instance.Get_Events_Flag(FData.Id);
        foreach (var (state, button) in States.Zip(stateButtons)) Recolor(button, state.Flag == flag ? state.Lit : Color.White);
    }

    void GoThere()
    {
        // Hides the log without the UncoverMap call that Cancel makes.
        TTips_Plane.Instance.Hide();
        TMap_Manger.Instance.Test_Event(FData.Id);
    }
}
