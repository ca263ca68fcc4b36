/*
 * Runs the three kinds of ad, interstitial, rewarded and banner, through THelper and watches Ads,
 * the scene and the callbacks. The constructor adds the TAD_Image picture to the scene before each
 * test. Time passes in two ways: rig.Seconds for short waits while a card is open, and
 * WaitOnTheRealClock, which takes a whole wait in one long frame.
 */
namespace Reedwater.Game.Tests;

public sealed class AdTests : IDisposable
{
    readonly Rig rig = new();

    public AdTests() => Scenes.Add(Canvas.Of(Layout.Picture("TAD_Image", Layout.FromTop(0, 52), null).Tinted(Skin.FadedInk)));

    public void Dispose() => rig.Dispose();

    /// <summary>A long stall: the real clock runs on while the frames stay short.</summary>
    void WaitOnTheRealClock(double seconds)
    {
        (var frame, rig.FrameTime) = (rig.FrameTime, seconds);
        rig.Step();
        // The short frame time comes back, or every later step would last as long as the stall.
        rig.FrameTime = frame;
    }

    [Fact]
    public void An_interstitial_closes_on_a_tap_or_after_a_second_and_none_comes_before_the_setup()
    {
        int closed = 0;
        THelper.Show_Admob_InterstitialAd(() => closed++);
        Assert.False(Ads.IsShowing);

        THelper.Init_Admob_InterstitialAd();
        THelper.Show_Admob_InterstitialAd(() => closed++);
        rig.Click("HouseCard");
        // Two callbacks have been handed over but the count is 1, so the one given before the
        // setup was not run.
        Assert.Equal((1, false), (closed, Ads.IsShowing));

        THelper.Show_Admob_InterstitialAd(() => closed++);
        rig.Seconds(0.9);
        Assert.Equal(1, closed);
        // Together with the 0.9 seconds before, this makes 1.1 and passes the one-second limit.
        rig.Seconds(0.2);
        Assert.Equal((2, false), (closed, Ads.IsShowing));
    }

    [Fact]
    public void A_rewarded_card_is_rewarded_when_watched_to_its_end_and_the_next_is_ready_only_minutes_later()
    {
        List<bool> outcomes = [];
        THelper.Init_Admob_InterstitialAd();
        THelper.ShowRewardedVideo(outcomes.Add);
        rig.Seconds(4.5);
        rig.Click("Leave_Button");

        // Asked again too early, the call shows nothing and also reports nothing: the final list
        // holds only the two outcomes of cards that opened.
        THelper.ShowRewardedVideo(outcomes.Add);
        Assert.False(Ads.IsShowing);
        WaitOnTheRealClock(Ads.RewardedVideoRefill - 10);
        THelper.ShowRewardedVideo(outcomes.Add);
        Assert.False(Ads.IsShowing);
        WaitOnTheRealClock(10);

        THelper.ShowRewardedVideo(outcomes.Add);
        // A second request while the card is open must not add an outcome of its own. The tap that
        // follows doesn't close the card either, unlike with an interstitial.
        THelper.ShowRewardedVideo(outcomes.Add);
        rig.Click("HouseCard");
        Assert.Contains("5", Rig.TextOf("Countdown"));
        rig.Screenshot("house-card");
        rig.Seconds(6);
        Assert.Equal([false, true], outcomes);
        Assert.Empty(Assets.Missing);
    }

    [Fact]
    public void The_banner_takes_room_while_it_shows_unless_ads_are_removed()
    {
        THelper.Show_AdMob_Banner();
        THelper.Show_AdMob_Banner();
        rig.Step();
        rig.Screenshot("house-banner");
        Assert.Equal(52, THelper.AD_Height);
        // The flag alone brings the height to 0, before the banner is hidden.
        THelper.Remove_AD_Flag = true;
        Assert.Equal(0, THelper.AD_Height);

        THelper.Remove_AD_Flag = false;
        // One hide is enough although the banner was shown twice, so showing isn't counted.
        THelper.Hide_AdMob_Banner();
        Assert.Equal((0, false), (THelper.AD_Height, Rig.Shows("HouseBanner")));
    }
}
