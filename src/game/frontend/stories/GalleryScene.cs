/*
 * Gives picture scenes their Back button, their Escape key and their way out. Both inputs queue
 * the back state, which the derived scene answers in OnNext with GoBack, and that fades to the
 * title. From then on, and while a message is open, OnFrame keeps the mask up and does not look at
 * Escape.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>A scene that only shows shipped pictures. It needs no server; its Back button and Escape lead to the title.</summary>
/// <param name="back">The state that Back and Escape queue.</param>
public abstract class GalleryScene<TState>(TState back) : StateMachine<TState> where TState : struct, Enum
{
    /// <summary>
    /// Set by GoBack and not cleared again, so the mask stays up while the scene fades.
    /// </summary>
    bool FMask_Flag;

    protected static Node Screen => THelper.Get_SceneObject("Canvas", true)!;

    protected Button Back_Button { get; private set; } = null!;

    public virtual void ButtonOnClick(Button button)
    {
        if (button == Back_Button) Next(back);
    }

    protected static Node[] Lay<TManager>(Node plane) where TManager : Component, new() => SceneOf<TManager>(
        plane.Holding(IconButton("Back_Button", At(Anchor.TopLeft, 36, -20, 76, 76), "back")), TMask_Window.Build());

    protected Button FindButton(string name)
    {
        var button = Screen.Part<Button>(name);
        // Passes the button itself, so that an override of ButtonOnClick can tell by comparison
        // which one was pressed.
        button.Clicked += () => ButtonOnClick(button);
        return button;
    }

    protected void GoBack()
    {
        FMask_Flag = true;
        TCurtainScript.Instance.FaderIn(SceneNames.Title);
    }

    protected override void OnCreate()
    {
        Back_Button = FindButton("Back_Button");
        TCurtainScript.Off();
        TAD_Image.Off();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (TMessage_Window.Is_Active || FMask_Flag)
        {
            // The shadow is asked for only behind a message, not on the way out.
            if (!TMask_Window.Is_Active) TMask_Window.Instance.Show(shadow: TMessage_Window.Is_Active);
            return;
        }
        TMask_Window.Off();
        if (Input.Pressed(Key.Escape)) Next(back);
    }
}
