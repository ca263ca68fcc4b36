namespace Reedwater.Game;

// The game's side of the ads. When none is to be had, nothing is shown and no call-back comes.
public static partial class THelper
{
    /// <summary>The game's identifier in a store, unless the settings give another.</summary>
    public const string AppID = "com.quorvane.vtr1";

    /// <summary>The banner's height in points, of which 160 make an inch.</summary>
    const int BannerPoints = 52;
    const float PointsPerInch = 160;
    const int ReferenceWidth = 1280;

    public static string ADMOB_BANNERS_AppId => Advertising.Units.App;
    public static string ADMOB_BANNERS_AD_UNIT_ID => Advertising.Units.Banner;
    public static string ADMOB_INTERSTISIALS_AD_UNIT_ID => Advertising.Units.Interstitial;
    public static string ADMOB_REWARDEDVIDEO_UNIT_ID => Advertising.Units.RewardedVideo;
    public static bool Show_AdMob_Banner_Flag => Advertising.BannerWanted;

    /// <summary>What windows keep free for the banner at the top, in units of the layout.</summary>
    public static int AD_Height => Remove_AD_Flag || !Show_AdMob_Banner_Flag
        ? 0
        : (int)MathF.Round(BannerPoints * (Device.Dpi / PointsPerInch) * ReferenceWidth / Device.ScreenWidth);

    static AdState Advertising => Fresh<AdState>.Value;

    public static void Init_Admob_InterstitialAd()
    {
        var units = GameSettings.Current.Ads;
        var settings = new AdSettingsData(Android: units, Ios: units with { RewardedVideo = "" });
        Advertising.Units = settings.Android;
        Ads.Initialize(settings);
    }

    public static void Show_Admob_InterstitialAd(Action? closed = null)
    {
        if (Ads.IsInterstitialAvailable) Ads.ShowInterstitial(closed);
    }

    /// <param name="ended">Told whether the player stayed to the end.</param>
    public static void ShowRewardedVideo(Action<bool> ended)
    {
        if (Ads.IsRewardedVideoAvailable) Ads.ShowRewardedVideo(ended);
    }

    public static void Show_AdMob_Banner()
    {
        Advertising.BannerWanted = true;
        Ads.ShowBanner();
    }

    public static void Hide_AdMob_Banner()
    {
        Advertising.BannerWanted = false;
        Ads.HideBanner();
    }

    sealed class AdState
    {
        public AdUnits Units = GameSettings.Current.Ads with { RewardedVideo = "" };
        public bool BannerWanted;
    }
}
