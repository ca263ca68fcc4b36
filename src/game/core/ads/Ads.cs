namespace Reedwater.Game;

/// <summary>The ads facade. No network stands behind it: it shows the game's own house cards.</summary>
public static class Ads
{
    const string ConsentKey = "Ads_UserConsent";

    /// <summary>A network has a rewarded video in hand only some time after it last played one. Seconds.</summary>
    public const float RewardedVideoRefill = 10 * 60;

    /// <summary>The player's answer on ads; null until there is one.</summary>
    public static bool? UserConsent
    {
        get => Prefs.HasKey(ConsentKey) ? Prefs.GetInt(ConsentKey) == 1 : null;
        set
        {
            if (value is { } given) Prefs.SetInt(ConsentKey, given ? 1 : 0);
            else Prefs.DeleteKey(ConsentKey);
        }
    }

    /// <summary>Whether a card covers the screen. It blocks the pointer; whoever reads keys has to ask.</summary>
    public static bool IsShowing => Scenes.Find<HouseCard>() != null;

    public static bool IsInterstitialAvailable => CanShow(Provider.Units?.Interstitial);

    public static bool IsRewardedVideoAvailable =>
        CanShow(Provider.Units?.RewardedVideo)
        && (Provider.LastVideo is not { } last || Clock.RealTime - last >= RewardedVideoRefill);

    static State Provider => Fresh<State>.Value;

    public static void Initialize(AdSettingsData settings) => Provider.Units = settings.Android;

    public static void ShowInterstitial(Action? closed) =>
        Canvas.Root?.Adopt(HouseCard.Interstitial(Provider.CardsShown++, closed));

    public static void ShowRewardedVideo(Action<bool> ended)
    {
        if (Canvas.Root is not { } root) return;
        root.Adopt(HouseCard.Rewarded(Provider.CardsShown++, ended));
        Provider.LastVideo = Clock.RealTime;
    }

    /// <summary>The banner goes on the strip that the scene keeps for it, and with the scene.</summary>
    public static void ShowBanner()
    {
        if (Scenes.Find<HouseBanner>() is null)
            Canvas.Root?.Find(THelper.AdStripName, inactiveToo: true)?.Adopt(HouseBanner.Layout());
    }

    public static void HideBanner() => Scenes.Find<HouseBanner>()?.Node.Destroy();

    static bool CanShow(string? unit) => !string.IsNullOrEmpty(unit) && Canvas.Root != null && !IsShowing;

    sealed class State
    {
        public AdUnits? Units;
        public int CardsShown;

        /// <summary>When the last rewarded video began, on the real clock; none has played yet.</summary>
        public float? LastVideo;
    }
}
