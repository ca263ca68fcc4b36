using static Reedwater.Game.TPrivacyPolicy_Window;

namespace Reedwater.Game;

// Finding out whether consent must be asked for, asking, and passing on the answers.
public sealed partial class TTitle_Manger
{
    const int LookupAttempts = 11;
    const float SecondsBetweenLookups = 0.25f;
    const string RegionKey = "is_request_in_eea_or_unknown\":";

    bool Init_LeaderBoard_Flag;

    static string EU_QUERY_URL => GameSettings.Current.ConsentAddress;

    public void OnCoroutine_Get_isGDPRApplicable() => Start(LookUpRegion());

    /// <summary>
    /// Whoever is not known to be outside the consent region counts as inside it. The title's frame step watches for the answer,
    /// and sees it in the frame in which the reply is handed over.
    /// </summary>
    static async Routine LookUpRegion()
    {
        var reply = await Web.SendWatched(new(EU_QUERY_URL));
        for (int failures = 1; !reply.IsOk && failures < LookupAttempts; failures++)
        {
            Log.Debug("Error!!!!");
            await Wait.Seconds(SecondsBetweenLookups);
            reply = await Web.SendWatched(new(EU_QUERY_URL));
        }
        if (reply.IsOk) Log.Debug(reply.Text);
        bool isOutside = reply.IsOk && reply.Text.Split(RegionKey, 2) is [_, var value]
            && value.TrimStart().StartsWith("false", StringComparison.Ordinal);
        IsGDPRApplicable = isOutside ? OutsideRegion : InsideRegion;
    }

    /// <summary>
    /// The privacy window is readied while the lookup is under way, after the first frame, the slowest, which the game draws
    /// once the title has taken two steps.
    /// </summary>
    static async Routine ForeseeConsent()
    {
        await Wait.Frame;
        await Wait.Frame;
        TPrivacyPolicy_Window.Instance.Foresee();
    }

    static void ReportChangedChoices()
    {
        if (LeadBoard_Flag != TUsers.Instance.Privacy_Policy > 0)
        {
            Log.Debug(LeadBoard_Flag ? "Set PrivacyPolicy On!!" : "Set PrivacyPolicy Off!!");
            ReportListing();
        }
        if (UserConsent_Flag != (Ads.UserConsent == true))
        {
            Log.Debug(UserConsent_Flag ? "Set UserConsent On!!" : "Set UserConsent Off!!");
            Ads.UserConsent = UserConsent_Flag;
        }
    }

    static void ReportListing() => TClient.Instance.Req_Update_PrivacyPolicy(LeadBoard_Flag ? 1 : 0);

    void AskForConsent()
    {
        TBusy_Window.Off();
        Curtain.Hide();
        TPrivacyPolicy_Window.Instance.Show(OnConsent, () => Curtain.FaderIn(SceneNames.Exit));
    }

    void OnConsent()
    {
        Init_LeaderBoard_Flag = true;
        Ads.UserConsent = UserConsent_Flag;
        TBusy_Window.Instance.Show();
        Curtain.Mask();
        Next(TGameState.Req_Login);
    }

    void ReportFirstChoice()
    {
        if (Init_LeaderBoard_Flag) ReportListing();
        Init_LeaderBoard_Flag = false;
    }
}
