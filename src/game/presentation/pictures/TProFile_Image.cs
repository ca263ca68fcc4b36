namespace Reedwater.Game;

/// <summary>A user's picture, fetched by its address and faded in from black. When it cannot be had, the default picture.</summary>
public sealed class TProFile_Image : Component
{
    const float FadeSeconds = 0.125f;

    string FImage_Url = "Default";
    Sprite? FEmpty_Sprite;
    bool FUpdate_Flag;
    Countdown FFader_Time;
    Routine fetching = Routine.Done;

    public Image Self_Image => Node.Need<Image>();

    /// <summary>The picture that is shown, as a JPEG.</summary>
    public byte[] Image_Bytes => (Self_Image.Sprite ?? Sprite.Blank).Texture.EncodeJpeg();

    static Sprite? FProFile_Sprite => Assets.Sprite("ui/profile");

    public static Node Build(string name, Place place) =>
        Picture(name, place, FProFile_Sprite, Picture("Frame", Inset(-4), Assets.Sprite("ui/profile_frame"))).With<TProFile_Image>();

    public static Texture ScaleTexture(Texture source, int width, int height) => source.Scaled(width, height);

    public void Show(TUser user) => Show(user.Image_Url);

    public void Show(string? address)
    {
        if ((address ?? "") != FImage_Url || !Node.Active) Request(address ?? "");
    }

    /// <summary>Shows a picture in place of the default one.</summary>
    public void Show(Sprite? sprite)
    {
        FEmpty_Sprite = sprite;
        Request("");
    }

    public void Empty() => Show((Sprite?)null);
    public void Hiden() => Node.Active = false;

    // Hiding ends a download, so it is begun again when the widget is back.
    protected override void OnDisable() => FUpdate_Flag |= !fetching.IsFinished;

    protected override void OnFrame()
    {
        if (FUpdate_Flag)
        {
            FUpdate_Flag = false;
            fetching = Start(Fetch(FImage_Url));
        }
        if (FFader_Time.Tick()) Self_Image.Color = Color.Lerp(Color.Black, Color.White, FFader_Time.Progress);
    }

    /// <summary>A download under way is dropped, or a recycled row could end up with another user's face.</summary>
    void Request(string address)
    {
        StopRoutines();
        FImage_Url = address;
        FUpdate_Flag = true;
        FFader_Time = default;
        Self_Image.Color = Color.Black;
        Node.Active = true;
    }

    async Routine Fetch(string address)
    {
        if (!THelper.IsUrl(address)) Self_Image.Sprite = FEmpty_Sprite ?? FProFile_Sprite;
        else
        {
            var fetched = await ProfilePictures.Fetch(address);
            if (fetched.LeftAsItIs) return;
            Self_Image.Sprite = fetched.Picture is { } picture ? new(picture) : FProFile_Sprite;
        }
        FFader_Time = new(FadeSeconds);
    }
}
