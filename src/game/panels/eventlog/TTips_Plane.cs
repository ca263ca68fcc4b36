/*
 * Frames the event log and opens and closes it. Show brings the frame to the front and has
 * TTips_Items_Image build its rows afresh, so each opening reflects the current event flags.
 */
namespace Reedwater.Game;

/// <summary>The frame of the event log.</summary>
public sealed class TTips_Plane : Component
{
    public static TTips_Plane Instance => Scenes.The<TTips_Plane>();

    public static Node Build() => Group(nameof(TTips_Plane), Whole,
        Panel("Sheet", Inset(170, 30, 170, 24), Skin.Paper,
            TTips_Items_Image.Build(Inset(44, 32, 36, 32)),
            CloseButton(At(Anchor.TopRight, 40, 22, 76, 76)))).With<TTips_Plane>();

    public void Show()
    {
        Node.Box.Stretch();
        Node.ShowInFront();
        TMap_Contect.Instance.FaderIn();
        TTips_Items_Image.Instance.Show();
    }

    /// <summary>
    /// Only hides the frame; uncovering the map is left to the caller, as OnClick_Cancel does.
    /// </summary>
    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        Node.OnClick("Cancel_Button", OnClick_Cancel);
        Hide();
    }

    void OnClick_Cancel()
    {
        FieldSteps.UncoverMap();
        Hide();
    }
}
