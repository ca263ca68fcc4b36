namespace Reedwater.Game;

/// <summary>Says that the server cannot be reached. Its only button leaves the game.</summary>
public sealed class TDiscount_Window : SceneWindow<TDiscount_Window>
{
    const int LostText = 98, ExitText = 99;

    Label Message_Text = null!, Exit_Button_Text = null!;

    public static Node Build() => Dialog(MainButton("Exit_Button")).With<TDiscount_Window>();

    public void Show()
    {
        TBusy_Window.Off();
        Message_Text.Text = TText_Datas.Instance.Get_Menu_Text(LostText);
        Exit_Button_Text.Text = TText_Datas.Instance.Get_Menu_Text(ExitText);
        Open(Show_AudioClip);
    }

    protected override void FindParts()
    {
        Message_Text = Node.Part<Label>("Message_Text");
        Exit_Button_Text = Node.Part<Label>("Exit_Button_Text");
        Node.OnClick("Exit_Button", OnClick_Exit);
    }

    // Its button is the only way on, so nothing that opens later may cover it.
    protected override void OnArrange() => Node.BringToFront();

    void OnClick_Exit()
    {
        Scenes.Load(SceneNames.Exit);
        Hide();
    }
}
