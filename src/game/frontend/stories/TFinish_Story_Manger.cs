/*
 * Runs a timed slide show in which Req_Display_Stroy is queued anew for each slide. OnNext resets
 * the clock and loads background and text; OnUpdate fades them by FDisplay_Time and, past
 * SlideSeconds, raises FDisplay_Step and queues the next slide. Skip and Next do not change slides
 * themselves: they move the clock on to the fade-out and leave the rest to OnUpdate. After the
 * last slide Req_Finnal_Story is queued, for which OnNext and OnUpdate do nothing, so the picture
 * stays until Back.
 */
namespace Reedwater.Game;

/// <summary>Six slides of what became of everybody. Each fades in, stays and fades out, but the last, which stays.</summary>
public sealed class TFinish_Story_Manger() : GalleryScene<TFinish_Story_Manger.TGameState>(TGameState.Req_Back)
{
    const int LastSlide = 5, SecondTuneSlide = 3;
    const float SlideSeconds = 10, FadeOutTime = 9, TextDelay = 0.5f, TextRise = 40;

    static readonly TStory_Data[] FStory_Data_List =
        [.. Enumerable.Range(0, LastSlide + 1).Select(i => new TStory_Data($"finish_story/image{i}.jpg", $"finish_story/text{i}.png"))];

    Button Skip_Button = null!, Next_Button = null!;
    Image Backgound_Image = null!, Text_Image = null!;
    /// <summary>
    /// A button can make FDisplay_Time jump; FDisplay_Position only adds up frames, so the rise of
    /// the text does not jump with it.
    /// </summary>
    float FDisplay_Time, FDisplay_Position;

    public enum TGameState { None, Req_Back, Req_Start, Req_Display_Stroy, Req_Finnal_Story }

    public int FDisplay_Step { get; private set; }

    /// <summary>
    /// Leaves the picture clear, for OnUpdate to fade in, and switches it off if there is no sprite
    /// to show.
    /// </summary>
    public static void LoadImage(Image image, string fileName)
    {
        image.Sprite = Assets.Shipped(fileName);
        image.Node.Active = image.Sprite != null;
        image.Color = Color.White.WithAlpha(0);
    }

    public override void ButtonOnClick(Button button)
    {
        base.ButtonOnClick(button);
        // The base has already queued Back. From the last slide on, the clock is left alone, so
        // that slide cannot be sent away.
        if (button == Back_Button || FDisplay_Step >= LastSlide) return;
        // One before the last, because OnUpdate adds one when the present slide has faded, which
        // leads to slide 5.
        if (button == Skip_Button) FDisplay_Step = LastSlide - 1;

        // A slide that is still fading in fades out from where it is.
        if (button == Next_Button && FDisplay_Time < 1) FDisplay_Time = SlideSeconds - FDisplay_Time;
        else FDisplay_Time = MathF.Max(FDisplay_Time, FadeOutTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Skip_Button, Next_Button) = (FindButton("Skip_Button"), FindButton("Next_Button"));
        Backgound_Image = Screen.Part<Image>("Backgound_Image");
        Text_Image = Screen.Part<Image>("Text_Image");
        Backgound_Image.Node.Active = Text_Image.Node.Active = false;
    }

    protected override void OnStart()
    {
        Device.KeepAwake = true;
        THelper.PlayMusic("bgm/finish_story0", 0, 1, loop: true);
        Next(TGameState.Req_Start);
    }

    protected override void OnNext(TGameState state)
    {
        switch (state)
        {
            case TGameState.Req_Start:
                FDisplay_Step = 0;
                Next(TGameState.Req_Display_Stroy);
                break;
            case TGameState.Req_Display_Stroy:
                FDisplay_Time = FDisplay_Position = 0;
                LoadImage(Backgound_Image, FStory_Data_List[FDisplay_Step].Image_Name);
                LoadImage(Text_Image, FStory_Data_List[FDisplay_Step].Text_Name);
                if (FDisplay_Step == SecondTuneSlide) THelper.PlayMusic("bgm/finish_story1", 0, 0, loop: true);
                // On for slides 0 to 3 only; after slide 4 the last one follows anyway.
                Skip_Button.Interactable = Next_Button.Interactable = FDisplay_Step < LastSlide - 1;
                break;
            case TGameState.Req_Back:
                GoBack();
                break;
        }
    }

    protected override void OnUpdate(TGameState state)
    {
        if (state != TGameState.Req_Display_Stroy || Backgound_Image.Sprite is null || Text_Image.Sprite is null) return;
        float t = FDisplay_Time += Clock.Delta;
        if (t > SlideSeconds)
        {
            Next(++FDisplay_Step <= LastSlide ? TGameState.Req_Display_Stroy : TGameState.Req_Finnal_Story);
            return;
        }
        bool isFadingOut = t >= FadeOutTime && FDisplay_Step != LastSlide;
        // At 0.5 s the background has alpha 0.5 and the text still 0; at 9.4 s both have 0.6. The
        // last slide never counts as fading out and stays at 1.
        Backgound_Image.Color = Color.White.WithAlpha(isFadingOut ? SlideSeconds - t : Maths.Clamp01(t));
        Text_Image.Color = Color.White.WithAlpha(isFadingOut ? SlideSeconds - t : Maths.Clamp01(t - TextDelay));
        FDisplay_Position += Clock.Delta;
        Text_Image.Node.Box.AnchoredPosition = new(0, Maths.Lerp(0, TextRise, FDisplay_Position / SlideSeconds));
    }

    [Scene(SceneNames.FinishStory)]
    static Node[] Build() => Lay<TFinish_Story_Manger>(Picture("Story_Plane", Whole, null,
        Picture("Backgound_Image", Whole, null),
        Group("Text_Place", At(Anchor.TopLeft, 40, -150, 960, 160), Picture("Text_Image", Whole, null)),
        PlainButton("Skip_Button", At(Anchor.BottomLeft, 36, 28, 160, 64)).Labelled(249),
        SealButton("Next_Button", At(Anchor.BottomLeft, 216, 28, 160, 64)).Labelled(250)).Tinted(Color.Black));

    sealed record TStory_Data(string Image_Name, string Text_Name);
}
