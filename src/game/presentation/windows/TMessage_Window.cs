/*
 * Puts a message and its button labels into a shared dialog and runs the callback of the button
 * pressed. FindParts binds the buttons, Show fills and opens the window, and Answer runs the
 * stored callback and closes it. Each Show overwrites the labels and callbacks of the one before.
 */
namespace Reedwater.Game;

/// <summary>A message with up to two buttons. A button without a label is left out.</summary>
public sealed class TMessage_Window : SceneWindow<TMessage_Window>
{
    Label Message_Text = null!, OK_Button_Text = null!, Cancel_Button_Text = null!;
    Button OK_Button = null!, Cancel_Button = null!;
    Action? FOK_callback, FCancel_callback;

    public static Node Build() => Dialog(MainButton("OK_Button"), OtherButton("Cancel_Button")).With<TMessage_Window>();

    public void Show(string message, string? okLabel, Action? onOk = null, string? cancelLabel = null, Action? onCancel = null)
    {
        (FOK_callback, FCancel_callback) = (onOk, onCancel);
        Message_Text.Text = message;
        OK_Button_Text.Text = okLabel ?? "";
        Cancel_Button_Text.Text = cancelLabel ?? "";
        OK_Button.Node.Active = !string.IsNullOrEmpty(okLabel);
        Cancel_Button.Node.Active = !string.IsNullOrEmpty(cancelLabel);
        Open(Show_AudioClip);
    }

    protected override void FindParts()
    {
        Message_Text = Node.Part<Label>("Message_Text");
        OK_Button_Text = Node.Part<Label>("OK_Button_Text");
        Cancel_Button_Text = Node.Part<Label>("Cancel_Button_Text");
        // Reads the field when pressed, not when bound, so one binding serves the callbacks of
        // later Show calls.
        OK_Button = Node.OnClick("OK_Button", () => Answer(FOK_callback));
        Cancel_Button = Node.OnClick("Cancel_Button", () => Answer(FCancel_callback));
    }

    void Answer(Action? callback)
    {
        callback?.Invoke();
        Hide();
    }
}
