/*
 * Leads the title through its states: region lookup, consent question, login and finally the menu.
 * OnStart picks the first state and Next moves on; OnStep does what entering a state requires, and
 * OnUpdate what recurs in each frame. The login states are handed to the base class, and
 * OnLoggedIn goes on from there to the menu. The lookup routine and OnUpdate meet in the stored
 * region value.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The scene in which the game starts: consent, login, and then the title menu.</summary>
public sealed partial class TTitle_Manger() : FrontScene<TTitle_Manger.TGameState>(TGameState.Req_Login, TGameState.Ret_Login, TGameState.Start_Game)
{
    const float SmokeSeconds = 2;

    Label Version_Text = null!;
    Node Title_Plane = null!;
    SmokeEffect FSmoke_Effect = null!;
    Countdown FSmoke_Time;

    /// <summary>
    /// Req_PrivacyPolicy0 waits for the region to be known, and Req_PrivacyPolicy1 puts the
    /// question.
    /// </summary>
    public enum TGameState { None, Req_PrivacyPolicy0, Req_PrivacyPolicy1, Req_Login, Ret_Login, Start_Game }

    public static TTitle_Manger? Instance => Scenes.Find<TTitle_Manger>();

    protected override void OnCreate()
    {
        Version_Text = Screen.Part<Label>("Version_Text");
        Title_Plane = Screen.Part("Title_Plane");
        FSmoke_Effect = Screen.Part("Title_Pic_Image").Add<SmokeEffect>();
        // Stays off until the menu state gives it an amount through ShowSmoke.
        FSmoke_Effect.Enabled = false;
        FindMenu();
        Screen.OnClick("Exit_Game_Button", () => TExit_Window.Instance.Show());
        Screen.OnClick("LeaderBoard_Button", () => Curtain.FaderIn(SceneNames.LeaderBoard));
        Screen.OnClick("Options_Button", () => TOptions_Window.Instance.Show());
        Screen.OnClick("ExChange_Button", () => TExChange_Accout_Window.Instance.Show());
        // The null for declining selects the later form of the window, and ReportChangedChoices
        // then sends only what differs from the stored choices.
        Screen.OnClick("Policy_Button", () => TPrivacyPolicy_Window.Instance.Show(ReportChangedChoices, null));
        Screen.OnSoundedClick("Quorvane_Button", OfferHomePage);
        Screen.OnSoundedClick("Rate_Button", () => Confirm(160, () => Device.OpenPage(GameSettings.Current.StorePage)));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Version_Text.Text = $"Ver: {CurrentBundleVersion.version}";
        // A missing consent answer goes before everything, even an existing login. After that, a
        // player who is still logged in skips the request.
        var first = Ads.UserConsent is null ? TGameState.Req_PrivacyPolicy0
            : TSend_Cmd.Is_Login() ? TGameState.Ret_Login : TGameState.Req_Login;
        if (first != TGameState.Ret_Login) TBusy_Window.Instance.Show();
        Next(first);
    }

    protected override bool TakeInput()
    {
        // Escape returns before the sword is placed, but the flag stays set, so a later call still
        // places it.
        if (Input.Pressed(Key.Escape))
        {
            TExit_Window.Instance.Show();
            return true;
        }
        if (FUpdate_Button_Flag) Update_Menu_Button();
        FUpdate_Button_Flag = false;
        return false;
    }

    /// <summary>The first login of a run also readies the ads.</summary>
    protected override void OnLogIn()
    {
        // Must be asked before the base logs in, or the first login could no longer be told from a
        // later one.
        if (!TSend_Cmd.Is_Login()) THelper.Init_Admob_InterstitialAd();
        base.OnLogIn();
    }

    protected override void OnLoggedIn()
    {
        // The leaderboard choice made at the first start is held back until here, when there is a
        // login to report it under.
        ReportFirstChoice();
        Next(TGameState.Start_Game);
    }

    protected override void OnStep(TGameState state)
    {
        switch (state)
        {
            case TGameState.Req_PrivacyPolicy0:
                OnCoroutine_Get_isGDPRApplicable();
                Start(ForeseeConsent());
                break;
            case TGameState.Req_PrivacyPolicy1:
                AskForConsent();
                break;
            case TGameState.Start_Game:
                OnNext_Start_Game();
                break;
        }
    }

    protected override void OnUpdate(TGameState state)
    {
        // A region stored in an earlier run satisfies this at once, without waiting for the lookup
        // just started.
        if (state == TGameState.Req_PrivacyPolicy0 && TPrivacyPolicy_Window.IsGDPRApplicable != TPrivacyPolicy_Window.RegionUnknown)
            Next(TGameState.Req_PrivacyPolicy1);
        if (FSmoke_Time.Tick()) ShowSmoke();
    }

    void OnNext_Start_Game()
    {
        // OnConsent masks the screen for the login, and this is where the curtain is lifted again.
        if (TCurtainScript.Is_Active) Curtain.FaderOut();
        OpenMenu();
        TBusy_Window.Off();
        PlayTune("bgm/title");
        FSmoke_Time = new(SmokeSeconds);
        ShowSmoke();
        Title_Plane.Box.Stretch();
    }

    void ShowSmoke()
    {
        // Goes from Thickest at progress 0 through half of it at 0.5 to nothing at 1. The tick
        // that ends the countdown still gets here, and switches the effect off.
        FSmoke_Effect.Amount = Maths.Lerp(SmokeEffect.Thickest, 0, FSmoke_Time.Progress);
        FSmoke_Effect.Enabled = FSmoke_Time.IsRunning;
    }
}
