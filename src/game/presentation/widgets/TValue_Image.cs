/*
 * Show writes both texts, compares the value with the last one shown and starts a countdown if
 * they differ. OnFrame then redraws the ground as the countdown ticks. The parts are found in
 * OnCreate, which must have run before Show.
 */
namespace Reedwater.Game;

/// <summary>A label and its value, on a ground that flashes red when the value changes.</summary>
public sealed class TValue_Image : Component
{
    const float FlashSeconds = 1;

    Label Label_Text = null!, Value_Text = null!;
    Image Background_Image = null!;
    string? FOld_Value;
    Countdown FRed_Fader_Time;

    public static Node Build(string name, Place place) => Group(name, place,
        Picture("Background_Image", Whole, Skin.Row),
        Picture("Rule", FromBottom(0, 1, margin: 8), null).Tinted(Skin.FadedInk.WithAlpha(0.3f)),
        Text("Label_Text", Inset(left: 12), 24, Anchor.Left, Skin.FadedInk),
        Text("Value_Text", Inset(left: 76, right: 12), 28, Anchor.Right)).With<TValue_Image>();

    public void Show(string name, string value)
    {
        (Label_Text.Text, Value_Text.Text) = (name, value);
        // The first value has nothing to differ from and does not flash. Going from "5" to "6"
        // starts a full second; showing "6" again leaves a flash under way to run on.
        if (FOld_Value is not null && FOld_Value != value) FRed_Fader_Time = new(FlashSeconds);
        FOld_Value = value;
        DrawFlash();
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate()
    {
        Label_Text = Node.Part<Label>("Label_Text");
        Value_Text = Node.Part<Label>("Value_Text");
        Background_Image = Node.Part<Image>("Background_Image");
    }

    protected override void OnFrame()
    {
        if (FRed_Fader_Time.Tick()) DrawFlash();
    }

    void DrawFlash()
    {
        Background_Image.Color = Color.Lerp(Color.Red, Color.Clear, FRed_Fader_Time.Progress);
        // The ground is active only during a flash.
        Background_Image.Node.Active = FRed_Fader_Time.IsRunning;
    }
}
