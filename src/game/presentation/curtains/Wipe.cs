namespace Reedwater.Game;

/// <summary>
/// What the scene curtain and the map's wipe share: a mask whose hole closes and opens by the wall clock, and the logo that
/// shows while it is closed. A new movement runs beside one that is under way, and the last to write the hole wins.
/// </summary>
public abstract class Wipe : Component
{
    const float LogoSeconds = 0.25f;

    Image Seal_Image = null!, Title_Image = null!;
    Node Mask_Image = null!, Logo_Object = null!;

    public CircleFade FCircle_Fade { get; private set; } = null!;

    static AudioClip? FaderIn_AudioClip => Assets.Clip("sfx/curtain_close");
    static AudioClip? FaderOut_AudioClip => Assets.Clip("sfx/curtain_open");

    /// <summary>Shows the mask fully closed, without the logo.</summary>
    public void Mask()
    {
        Raise();
        FCircle_Fade.Offset = CircleFade.Closed;
    }

    protected static Node Lay(string name, params ReadOnlySpan<Node> onTop) => Group(name, Whole,
    [
        Panel("Mask_Image", Middle(CircleFade.Span, CircleFade.Span), null).Tinted(Skin.Shade.WithAlpha(1)).With<CircleFade>(),
        Group("Logo_Object", Whole,
            Picture("Title_Image", Middle(480, 200), Assets.Sprite("ui/logo")),
            Picture("Seal_Image", At(Anchor.Center, 290, -50, 84, 84), Assets.Sprite("ui/logo_seal"))),
        .. onTop,
    ]);

    protected virtual void Raise()
    {
        Logo_Object.Active = false;
        Node.ShowInFront();
    }

    /// <param name="point">In screen pixels from the bottom left.</param>
    protected void PlaceHole(Vector2 point) =>
        Mask_Image.Box.AnchoredPosition = Vector2.Clamp(point, Vector2.Zero, Device.Screen.Size) - Device.Screen.Center;

    protected Routine CloseHole(float seconds) => MoveHole(FaderIn_AudioClip, CircleFade.Open, CircleFade.Closed, seconds);
    protected Routine OpenHole(float seconds) => MoveHole(FaderOut_AudioClip, CircleFade.Closed, CircleFade.Open, seconds);

    protected async Routine ShowLogo(bool withSeal)
    {
        Seal_Image.Node.Active = withSeal;
        Logo_Object.Active = true;
        await RealTime.Over(LogoSeconds, t => Seal_Image.Color = Title_Image.Color = Color.White.WithAlpha(t));
    }

    protected override void OnCreate()
    {
        FCircle_Fade = Node.Part<CircleFade>("Mask_Image");
        Mask_Image = FCircle_Fade.Node;
        Logo_Object = Node.Part("Logo_Object");
        Seal_Image = Node.Part<Image>("Seal_Image");
        Title_Image = Node.Part<Image>("Title_Image");
        Logo_Object.Active = false;
    }

    async Routine MoveHole(AudioClip? sound, float from, float to, float seconds)
    {
        THelper.PlaySound(sound);
        await RealTime.Over(seconds, t => FCircle_Fade.Offset = float.Lerp(from, to, t));
    }
}
