/*
 * Runs a lock puzzle that collects button presses in FInput_Tbl and compares them with the order
 * held by TGameData only once the last button is pressed. Board lays out the nodes, OnCreate looks
 * them up by name, and Show undoes what an earlier visit left behind before it opens the window.
 * Press and GiveUp both end in Finish, and OnLeaving stages the outcome.
 */
namespace Reedwater.Game;

/// <summary>The lock of the secret door: eight characters to press once each, in this game's order. The middle gives up.</summary>
public sealed class TSecret_Door_Window : PuzzleWindow
{
    const string Template = "Window/TSecret_Door_Window";
    const int Buttons = TGameData.Total_Secret_Door, CharactersText = 18, GiveUpText = 222;
    const float ButtonRadius = 222, WarpSeconds = 0.75f, DegreesPerSecond = 10;

    readonly List<int> FInput_Tbl = [];
    Button[] Secret_Button_ary = [];
    Label[] characters = [];
    Label Center_Text = null!;
    Node Center_Button = null!, Center_Image = null!;

    public static TSecret_Door_Window Instance => InstanceOf<TSecret_Door_Window>(Template);

    protected override string BoardName => "Secret_Door_Image";

    static AudioClip? Secret_Door_AudioClip => Assets.Clip("sfx/stone_button_press");
    static AudioClip? Success_AudioClip => Assets.Clip("sfx/puzzle_solved");
    static AudioClip? Fault_AudioClip => Assets.Clip("sfx/puzzle_failed");

    public void Show()
    {
        FInput_Tbl.Clear();
        foreach (var button in Secret_Button_ary) button.Interactable = true;
        // Zip stops at the shorter side, so a text with fewer characters than labels leaves the
        // remaining labels as they were.
        foreach (var (label, character) in characters.Zip(TText_Datas.Instance.Get_Info_Text(CharactersText)))
            label.Text = $"{character}";
        Center_Text.Text = TText_Datas.Instance.Get_Menu_Text(GiveUpText);
        Center_Image.Active = false;
        TurnCenter();
        Open();
    }

    public void Hide() => Node.Active = false;

    protected override void OnLeaving(bool solved)
    {
        Center_Image.Active = true;
        THelper.PlaySound(solved ? Success_AudioClip : Fault_AudioClip);
        if (solved) TCameraFilter.Instance.Show_FX_EarthQuake(LastSecond);
    }

    protected override void OnCreate()
    {
        // The names must match those from CharacterButton, and the index captured here is the
        // number that Press records.
        Secret_Button_ary = [.. Enumerable.Range(0, Buttons).Select(i => Node.OnClick($"Secret_Button{i}", () => Press(i)))];
        characters = ButtonRow.Labels(Node, "Secret_Text", Buttons);
        Center_Button = Node.OnClick("Center_Button", GiveUp).Node;
        Center_Image = Node.Part("Center_Image");
        Center_Text = Node.Part<Label>("Center_Text");
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        TurnCenter();
        base.OnFrame();
    }

    [Template(Template)]
    static Node Build() => Lay(nameof(TSecret_Door_Window), Board()).With<TSecret_Door_Window>();

    static Node Board() => Picture("Secret_Door_Image", Middle(680, 680), Assets.Sprite("puzzles/lock"),
    [
        Button("Center_Button", Middle(200, 200), Assets.Sprite("puzzles/lock_boss")),
        Caption("Center_Text", Middle(80, 44), 30),
        .. Enumerable.Range(0, Buttons).Select(CharacterButton),
        Picture("Center_Image", Middle(420, 420), Assets.Sprite("puzzles/radiance")),
    ]);

    /// <summary>They run clockwise from the top.</summary>
    static Node CharacterButton(int index)
    {
        // With eight buttons the step is 45 degrees: index 0 gives 90, the top, and index 2 gives
        // 0, the right.
        var place = Maths.Heading(90 - 360f * index / Buttons) * ButtonRadius;
        return Button($"Secret_Button{index}", At(Anchor.Center, place.X, place.Y, 128, 128), Assets.Sprite("puzzles/lock_key"),
            Text($"Secret_Text{index}", Inset(14), 70));
    }

    /// <summary>
    /// The angle comes straight from the clock, so no state is kept: at 45 seconds 450 % 360 is 90,
    /// which gives 270. One turn takes 36 seconds.
    /// </summary>
    void TurnCenter() => Center_Button.Rotation = 360 - Clock.RealTime * DegreesPerSecond % 360;

    /// <summary>The warp of each press keeps the next one out for as long as it lasts.</summary>
    void Press(int index)
    {
        if (TCameraFilter.Instance.Is_Busy()) return;
        THelper.PlaySound(Secret_Door_AudioClip);
        TCameraFilter.Instance.Show_Vision_Warp2(WarpSeconds);
        // A pressed button stays off until the next Show, so no index enters the list twice.
        Secret_Button_ary[index].Interactable = false;
        FInput_Tbl.Add(index);
        // Entry n must equal Get_Secret_Door(n): if Get_Secret_Door(0) is 3, button 3 has to come
        // first. A wrong press shows no sign until the list is full.
        if (FInput_Tbl.Count == Buttons)
            Finish(solved: FInput_Tbl.SequenceEqual(Enumerable.Range(0, Buttons).Select(TGameData.Instance.Get_Secret_Door)));
    }

    void GiveUp()
    {
        if (!TCameraFilter.Instance.Is_Busy()) Finish(solved: false, LastSecond);
    }
}
