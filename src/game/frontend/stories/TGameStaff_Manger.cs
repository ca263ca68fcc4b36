/*
 * Times a staff roll by its music, with TuneClock as the clock and SmokeSlides for the pictures.
 * Start_Game sets GameStaff_Flag, starts the tune and goes on to Disp_Idle, where pictures change
 * and credits rise until the tune is over. Disp_End widens the last picture while the last credit
 * fades, and Wait_Back waits for a press before Back fades to the title. OnStep does what a state
 * needs at its start, OnUpdate what it needs in each frame. The tune must be started before
 * Disp_Idle, which takes its countdown from the tune's length.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The staff roll, which lasts as long as its music and cannot be skipped. Pictures of the story pass beside it.</summary>
public sealed class TGameStaff_Manger() : FrontScene<TGameStaff_Manger.TGameState>(TGameState.Req_Login, TGameState.Ret_Login, TGameState.Start_Game)
{
    const int Credits = 7;
    const float ChangeSeconds = 0.5f, RestSeconds = 2, EndSeconds = 1;

    // The credits start below the screen, and appear while they rise through its lowest band.
    const float CreditHeight = 240, LowerEdge = -400, Band = 60, Travel = 2080, NewCreditScale = 1.25f, LastCreditAlpha = 0.25f;

    // The picture's edges, from those of the screen: beside the credits, and at the end, when it moves to the middle.
    const float CreditsWidth = 480, Margin = 36, Overhang = 232;

    /// <summary>
    /// Numbers in the file names: 8 loads story/008.jpg. Their count also sets the pace, since
    /// FDisply_Picture_Time divides the tune by it.
    /// </summary>
    static readonly int[] StoryPictures = [0, 8, 11, 13, 15, 17, 19, 21, 24, 29, 30, 34];

    readonly TuneClock tune = new();
    SmokeSlides slides = null!;
    Image[] Text_Image_ary = [];
    Node GameStaff_Plane = null!, Back_Text = null!;
    Countdown FDisply_Text_Time, FDisp_End_Time;
    int FDisp_Picture_Idx;

    public enum TGameState { None, Req_Login, Ret_Login, Start_Game, Disp_Idle, Disp_End, Wait_Back, Back }

    static AudioClip? Finish_AudioClip => Assets.Clip("sfx/closing_gong");

    /// <summary>The place in the music after which the next picture comes.</summary>
    float FDisply_Picture_Time => tune.Length * FDisp_Picture_Idx / StoryPictures.Length;

    protected override void OnCreate()
    {
        slides = new(Screen);
        GameStaff_Plane = Screen.Part("GameStaff_Plane");
        Back_Text = Screen.Part("Back_Text").Hidden();
        Text_Image_ary = [.. Enumerable.Range(0, Credits).Select(index => Screen.Part<Image>($"Text_Image{index}"))];
        // At progress 0 no credit is above LowerEdge, so all are clear until the roll starts.
        PlaceCredits(progress: 0);
    }

    /// <summary>
    /// Input is refused in all states; OnUpdate_Wait_Back reads the keys itself once the roll is
    /// over.
    /// </summary>
    protected override bool TakeInput() => false;

    protected override void OnStep(TGameState state)
    {
        switch (state)
        {
            case TGameState.Start_Game:
                OnNext_Start_Game();
                break;
            case TGameState.Disp_Idle:
                OnNext_Disp_Idle();
                break;
            case TGameState.Disp_End:
                OnNext_Disp_End();
                break;
            case TGameState.Wait_Back:
                OnNext_Wait_Back();
                break;
            case TGameState.Back:
                Curtain.FaderIn(SceneNames.Title);
                break;
        }
    }

    protected override void OnUpdate(TGameState state)
    {
        if (state == TGameState.Disp_Idle) OnUpdate_Disp_Idle();
        else if (state == TGameState.Disp_End) OnUpdate_Disp_End();
        else if (state == TGameState.Wait_Back) OnUpdate_Wait_Back();
    }

    [Scene(SceneNames.StaffRoll)]
    static Node[] Build() => SceneOf<TGameStaff_Manger>(Picture("GameStaff_Plane", Whole, Skin.Backdrop,
        SmokeSlides.Build(Whole, Inset(left: Margin, right: CreditsWidth)),
        Group("Text_Image_Group", At(Anchor.Right, 0, 0, CreditsWidth, Device.ScreenHeight),
        [
            .. Enumerable.Range(0, Credits).Select(index => Picture($"Text_Image{index}", Middle(CreditsWidth, CreditHeight),
                Assets.Sprite($"frontend/{TText_Datas.Instance.LanguageFolder}/credit{index}")).Tinted(Color.Clear)),
        ]),
        Caption("Back_Text", FromBottom(20, 40), 26).Saying(253)).Tinted(Color.Hex(0x30343E)));

    void OnNext_Start_Game()
    {
        var game = TGameData.Instance;
        // The request goes out only if the flag is not yet set, so this test must come before the
        // flag is set below.
        if (!game.GameStaff_Flag) TLoadGame_Client.Instance.Req_Set_GameFlag(nameof(game.GameStaff_Flag), 1);
        game.GameStaff_Flag = true;
        Curtain.FaderOut();
        tune.Play("bgm/fight11");
        GameStaff_Plane.Box.Stretch();
        Next(TGameState.Disp_Idle);
    }

    /// <summary>
    /// Ends RestSeconds before the tune, so that the last credit rests in the middle: a tune of 60
    /// s gives a roll of 58 s.
    /// </summary>
    void OnNext_Disp_Idle() => FDisply_Text_Time = new(tune.Length - RestSeconds);

    void OnUpdate_Disp_Idle()
    {
        tune.Tick();
        // After the twelfth picture the index is 12; the second test then ends the changes before
        // StoryPictures is read past its end.
        if (tune.Position > FDisply_Picture_Time && FDisp_Picture_Idx < StoryPictures.Length)
            slides.Change(Assets.Shipped($"story/{StoryPictures[FDisp_Picture_Idx++]:000}.jpg"), ChangeSeconds);
        slides.Tick();
        if (FDisply_Text_Time.Tick()) PlaceCredits(FDisply_Text_Time.Progress);
        if (tune.Position >= tune.Length) Next(TGameState.Disp_End);
    }

    void PlaceCredits(float progress)
    {
        foreach (var (index, credit) in Text_Image_ary.Index())
        {
            // The last one keeps its distance, and comes to rest in the middle.
            float start = index == Credits - 1 ? -Travel : LowerEdge - CreditHeight * index;
            // Credit 0 goes from -400 to 1680, credit 5 from -1600 to 480, and the last one from
            // -2080 to 0.
            float height = start + Travel * progress;
            // Height -370 is half way through the band, which gives alpha 0.5 and scale 1.125.
            float presence = Maths.Clamp01((height - LowerEdge) / Band);
            credit.Node.Box.AnchoredPosition = new(0, height);
            credit.Color = Color.White.WithAlpha(presence);
            credit.Node.Scale = new(Maths.Lerp(NewCreditScale, 1, presence));
        }
    }

    void OnNext_Disp_End()
    {
        FDisp_End_Time = new(EndSeconds);
        THelper.PlaySound(Finish_AudioClip);
    }

    void OnUpdate_Disp_End()
    {
        FDisp_End_Time.Tick();
        // Lets a change of picture that is still under way when the tune ends run on.
        slides.Tick();
        float t = FDisp_End_Time.Progress;
        // Incoming is the picture shown last. Both edges end at -232, which centres it; half way
        // they are at -98 and 124.
        slides.Incoming.Node.Box.Stretch(left: Maths.Lerp(Margin, -Overhang, t), right: Maths.Lerp(CreditsWidth, -Overhang, t));
        Text_Image_ary[^1].Color = Color.White.WithAlpha((1 - t) * LastCreditAlpha);
        if (!FDisp_End_Time.IsRunning) Next(TGameState.Wait_Back);
    }

    void OnNext_Wait_Back() => Back_Text.Active = true;

    void OnUpdate_Wait_Back()
    {
        if (Input.Pressed(Key.Escape) || Input.Held(Key.Pointer)) Next(TGameState.Back);
    }
}
