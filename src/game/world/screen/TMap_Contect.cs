/*
 * Holds the panels between a background image, which darkens the map, and an empty foreground
 * group. FaderIn and FaderOut only start countdowns, and OnFrame turns their progress into the
 * background's opacity. Shake_Position stores an offset that OnArrange adds once and clears, so a
 * longer shake needs a call every frame.
 */
namespace Reedwater.Game;

/// <summary>The frame of the map's interface, below the ad strip. It dims the map behind panels, and shakes under blows.</summary>
public sealed class TMap_Contect : Component
{
    const float FadeSeconds = 0.25f, Dimmed = 0.5f;

    Image Frame_Bg_Image = null!;
    Countdown FFaderIn_Time, FFaderOut_Time;
    Vector2 shake;
    /// <summary>
    /// True from FaderIn until a fade-out has run its course; without it FaderOut does nothing.
    /// </summary>
    bool FFaderIn_Flag;

    public static TMap_Contect Instance => Scenes.The<TMap_Contect>();

    public Image Exp_Booster_Image { get; private set; } = null!;

    public static Node Build(params ReadOnlySpan<Node> panels) => Group("TMap_Contect", Whole,
    [
        Picture("Frame_Bg_Image", Inset(-100), null),
        Picture("Exp_Booster_Image", At(Anchor.Left, 20, 120, 60, 60), Skin.Seal, Icon("Icon", Inset(12), "star")).Tinted(Skin.Ochre),
        .. panels,
        Group("Frame_Fg_Image", Whole),
    ]).With<TMap_Contect>();

    public void FaderIn()
    {
        FFaderIn_Flag = true;
        FFaderIn_Time = new(FadeSeconds);
        Dim(0);
    }

    public void FaderOut()
    {
        if (!FFaderIn_Flag) return;
        FFaderOut_Time = new(FadeSeconds);
        Dim(1);
    }

    public void Shake_Position() => shake = Dice.Show.Offset(10);

    public void Reset_Position() => shake = Vector2.Zero;

    protected override void OnCreate()
    {
        Frame_Bg_Image = Node.Part<Image>("Frame_Bg_Image");
        Exp_Booster_Image = Node.Part<Image>("Exp_Booster_Image");
        Frame_Bg_Image.Node.Active = Exp_Booster_Image.Node.Active = false;
    }

    protected override void OnFrame()
    {
        // The fade-in goes first: a fade-out asked for meanwhile does not count down until it is
        // over.
        if (FFaderIn_Time.Tick()) Dim(FFaderIn_Time.Progress);
        else if (FFaderOut_Time.Tick())
        {
            Dim(1 - FFaderOut_Time.Progress);
            // The last tick switches off both the image and the flag.
            Frame_Bg_Image.Node.Active = FFaderIn_Flag = FFaderOut_Time.IsRunning;
        }
    }

    // A shake lasts for the frame in which it was asked for.
    protected override void OnArrange()
    {
        Node.Box.Stretch(top: THelper.AD_Height);
        Node.Box.AnchoredPosition += shake;
        Reset_Position();
    }

    void Dim(float part)
    {
        // The part runs from 0 to 1 and is scaled by Dimmed, so 0.5 gives an opacity of 0.25.
        Frame_Bg_Image.Color = Color.Black.WithAlpha(Dimmed * part);
        Frame_Bg_Image.Node.Active = true;
    }
}
