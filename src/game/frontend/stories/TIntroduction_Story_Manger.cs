/*
 * Shows six pictures in step with the music. Each passes through Disp_Picture, in which it comes
 * out of the smoke while the old lines fade, and Disp_Text, in which its own lines rise.
 * FDisp_Picture_Idx selects the picture, its lines and its end in FChange_Music_Time_ary, and goes
 * up when the tune passes that time. After the sixth picture Disp_End fades to the same scene that
 * a touch leads to.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The opening story: six pictures cut to the music, with lines that rise and appear. A touch skips it.</summary>
public sealed class TIntroduction_Story_Manger()
    : FrontScene<TIntroduction_Story_Manger.TGameState>(TGameState.Req_Login, TGameState.Ret_Login, TGameState.Start_Game)
{
    const int Lines = 11;
    const float ChangeSeconds = 1, LineHeight = 56, NewLineScale = 1.1f;

    // Heights of the group of lines: where it waits, where it rises from and to, and where its first line begins to appear.
    const float RestHeight = -512, StartHeight = -580, EndHeight = 28, RevealHeight = -616;

    /// <summary>Seconds into the music at which each picture ends.</summary>
    static readonly float[] FChange_Music_Time_ary = [18, 36, 50, 62, 75, 83];

    readonly TuneClock tune = new();
    SmokeSlides slides = null!;
    Image[] Text_Image_ary = [];
    Node Text_Image_Group = null!, Story_Plane = null!;
    /// <summary>
    /// Set in OnNext_Disp_Picture, but ticked only in OnUpdate_Disp_Text.
    /// </summary>
    Countdown FDisp_Text_Time;

    public enum TGameState { None, Req_Login, Ret_Login, Start_Game, Disp_Picture, Disp_Text, Disp_End }

    public int FDisp_Picture_Idx { get; private set; }

    /// <summary>
    /// Can be read for pictures 0 to 5 only; after the last one the index is 6.
    /// </summary>
    float FChange_Music_Time => FChange_Music_Time_ary[FDisp_Picture_Idx];

    protected override void OnCreate()
    {
        slides = new(Screen);
        Text_Image_Group = Screen.Part("Text_Image_Group");
        Story_Plane = Screen.Part("Story_Plane");
        Text_Image_ary = [.. Enumerable.Range(0, Lines).Select(line => Screen.Part<Image>($"Text_Image{line}"))];
        // The lines have no sprites yet; OnNext_Disp_Text switches on those that get one.
        foreach (var line in Text_Image_ary) line.Node.Active = false;
    }

    protected override bool TakeInput()
    {
        // Input that the base has taken must not skip the story as well.
        if (base.TakeInput()) return true;

        // A press on the back window is meant for its buttons.
        if (!Input.Held(Key.Pointer) || TBack_Window.Is_Active) return false;
        Curtain.FaderIn(SceneNames.LoadGame);
        return true;
    }

    protected override void OnStep(TGameState state)
    {
        switch (state)
        {
            case TGameState.Start_Game:
                Curtain.FaderOut();
                tune.Play("bgm/introduction_story");
                Story_Plane.Box.Stretch();
                Next(TGameState.Disp_Picture);
                break;
            case TGameState.Disp_Picture:
                OnNext_Disp_Picture();
                break;
            case TGameState.Disp_Text:
                OnNext_Disp_Text();
                break;
            case TGameState.Disp_End:
                OnNext_Disp_End();
                break;
        }
    }

    protected override void OnUpdate(TGameState state)
    {
        tune.Tick();
        // A queued state has yet to begin. Without this test OnUpdate_Disp_Text could run again
        // meanwhile, count a picture twice or read the time at index 6. The tune is ticked before
        // it, so the clock does not miss a frame.
        if (FNext_GameState != TGameState.None) return;
        if (state == TGameState.Disp_Picture) OnUpdate_Disp_Picture();
        else if (state == TGameState.Disp_Text) OnUpdate_Disp_Text();
    }

    static void OnNext_Disp_End() => Curtain.FaderIn(SceneNames.LoadGame, _center: true);

    [Scene(SceneNames.Introduction)]
    static Node[] Build() => SceneOf<TIntroduction_Story_Manger>(Picture("Story_Plane", Whole, null,
        SmokeSlides.Build(Whole, Whole),
        Group("Text_Image_Group", At(Anchor.Top, 0, 0, Device.ScreenWidth, 0),
        [
            .. Enumerable.Range(0, Lines).Select(line =>
                Picture($"Text_Image{line}", At(Anchor.Left, 28, -120 - LineHeight * line, 720, 64), null)),
        ]),
        Caption("Skip_Text", At(Anchor.BottomRight, -24, 14, 300, 32), 20, Anchor.Right).Saying(252)).Tinted(Skin.RicePaper));

    void OnNext_Disp_Picture()
    {
        slides.Change(Assets.Sprite($"opening/picture{FDisp_Picture_Idx}"), ChangeSeconds);
        // Seconds since the previous cut: 18 - 0 for picture 0, as index -1 gives the default 0,
        // then 36 - 18 = 18 and 50 - 36 = 14. Ticking starts only after the change of 1 s, so the
        // cut comes with about a second left on the countdown.
        FDisp_Text_Time = new(FChange_Music_Time - FChange_Music_Time_ary.ElementAtOrDefault(FDisp_Picture_Idx - 1));
    }

    void OnUpdate_Disp_Picture()
    {
        slides.Tick();
        // These are still the lines of the picture before; they go while the new one appears.
        foreach (var line in Text_Image_ary) line.Color = Color.White.WithAlpha(1 - slides.Progress);
        if (!slides.IsChanging) Next(TGameState.Disp_Text);
    }

    void OnNext_Disp_Text()
    {
        foreach (var (index, line) in Text_Image_ary.Index())
        {
            // A picture may have fewer than eleven lines: one without a sprite is switched off.
            line.Sprite = Assets.OptionalSprite($"frontend/{TText_Datas.Instance.LanguageFolder}/opening{FDisp_Picture_Idx}_{index}");
            line.Node.Active = line.Sprite != null;
            line.Color = Color.White.WithAlpha(0);
        }
        // The jump from here to StartHeight in the first update is not seen, because the lines are
        // clear.
        Text_Image_Group.Box.AnchoredPosition = new(0, RestHeight);
    }

    void OnUpdate_Disp_Text()
    {
        FDisp_Text_Time.Tick();
        float height = Maths.Lerp(StartHeight, EndHeight, FDisp_Text_Time.Progress);
        float risen = (height - RevealHeight) / LineHeight;
        Text_Image_Group.Box.AnchoredPosition = new(0, height);
        // At EndHeight risen is 11.5, past the last line; ElementAtOrDefault then gives null, and
        // no line is touched.
        if (Text_Image_ary.ElementAtOrDefault((int)risen) is { } line)
        {
            line.Color = Color.White.WithAlpha(risen % 1);
            line.Node.Scale = new(Maths.Lerp(NewLineScale, 1, risen % 1));
        }
        if (tune.Position > FChange_Music_Time)
            Next(++FDisp_Picture_Idx < FChange_Music_Time_ary.Length ? TGameState.Disp_Picture : TGameState.Disp_End);
    }
}
