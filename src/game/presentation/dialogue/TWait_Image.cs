namespace Reedwater.Game;

/// <summary>The marker of a line that waits to be read. A press anywhere, or Space, dismisses it.</summary>
public sealed class TWait_Image : Component
{
    /// <summary>
    /// Space was already down when the marker came: it was pressed while the line was typed, and its release does not
    /// dismiss the line that it never saw.
    /// </summary>
    bool spaceHeldOver;

    public static Node Build() =>
        Icon("Wait_Image", At(Anchor.BottomRight, -76, 20, 34, 34), "down", Skin.Cinnabar).With<TFlash_Image>().With<TWait_Image>();

    public void Show()
    {
        spaceHeldOver = Input.Held(Key.Space);
        Node.ShowInFront();
    }

    public void Hiden() => Node.Active = false;

    protected override void OnFrame()
    {
        if (ModalWindows.AnyIsOpen) return;
        if (Input.Pressed(Key.Pointer) || (Input.Released(Key.Space) && !spaceHeldOver)) Hiden();
        else if (!Input.Held(Key.Space)) spaceHeldOver = false;
    }
}
