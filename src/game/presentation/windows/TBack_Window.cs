/*
 * Offers two buttons: one starts the curtain towards the title scene, the other hides the window.
 */
namespace Reedwater.Game;

/// <summary>Asks whether to go back to the title.</summary>
public sealed class TBack_Window : SceneWindow<TBack_Window>
{
    const int QuestionText = 96, BackText = 97, CancelText = 45;

    Label Message_Text = null!, Back_Button_Text = null!, Cancel_Button_Text = null!;

    public static Node Build() => Dialog(MainButton("Back_Button"), OtherButton("Cancel_Button")).With<TBack_Window>();

    public void Show()
    {
        TBusy_Window.Off();
        // Looked up at each showing rather than once in FindParts, so the labels follow what the
        // text table returns at that time.
        var texts = TText_Datas.Instance;
        Message_Text.Text = texts.Get_Menu_Text(QuestionText);
        Back_Button_Text.Text = texts.Get_Menu_Text(BackText);
        Cancel_Button_Text.Text = texts.Get_Menu_Text(CancelText);
        Open(Show_AudioClip);
    }

    public void Hiden() => Hide();

    protected override void FindParts()
    {
        Message_Text = Node.Part<Label>("Message_Text");
        Back_Button_Text = Node.Part<Label>("Back_Button_Text");
        Cancel_Button_Text = Node.Part<Label>("Cancel_Button_Text");
        // Does not hide the window itself; that is left to Cancel or to a caller of Hide or Off.
        Node.OnClick("Back_Button", () => TCurtainScript.Instance.FaderIn(SceneNames.Title));
        Node.OnClick("Cancel_Button", Hiden);
    }
}
