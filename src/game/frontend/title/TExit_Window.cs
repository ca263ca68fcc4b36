/*
 * Asks for confirmation before quitting: the window is found in the scenes or spawned from its
 * template under the canvas, and its exit button fades the curtain into the exit scene, whose
 * start ends the program.
 */
namespace Reedwater.Game;

/// <summary>Asks whether to leave the game. It is made when it is first wanted.</summary>
public sealed class TExit_Window : SceneWindow<TExit_Window>
{
    const string Template = "window/Exit_Window";

    /// <summary>
    /// Searching first means the template is spawned only when no such window is found, so repeated
    /// calls reuse it.
    /// </summary>
    public static new TExit_Window Instance =>
        Scenes.Find<TExit_Window>() ?? Templates.Spawn(Template, THelper.Get_SceneObject("Canvas", true)).Need<TExit_Window>();

    public void Show()
    {
        TBusy_Window.Off();
        Open(Show_AudioClip);
    }

    public void Hiden() => Hide();

    protected override void FindParts()
    {
        Node.OnClick("Exit_Button", OnClick_Exit);
        Node.OnClick("Cancel_Button", Hiden);
    }

    [Template(Template)]
    static Node Build()
    {
        var window = Dialog(MainButton("Exit_Button").Labelled(44), OtherButton("Cancel_Button").Labelled(45));
        window.Name = "Exit_Window";
        window.Part("Message_Text").Saying(100);
        return window.With<TExit_Window>();
    }

    void OnClick_Exit()
    {
        Hiden();
        TCurtainScript.Instance.FaderIn(SceneNames.Exit);
    }
}
