/*
 * Drives the screen filters through requests on Filter, steps the game for a set time and reads
 * which entries of Filter.Filters are enabled and what Amount or Center they hold. One test judges
 * by pictures instead, comparing screenshots through ShareChanged. The others pin down timing:
 * which effect replaces another, what curve a timed one follows, and what an earlier request
 * leaves behind for a later one.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class CameraFilterTests
{
    [Fact]
    public void EveryFilterChangesThePictureInAWayOfItsOwn()
    {
        using var play = Play.At(Maps.HomeTown, new Vector2(21.3f, 21.5f));
        Canvas.Root!.Box.Tint = Color.Clear;
        (string Name, Action Show)[] requests =
        [
            ("focus", () => Filter.Show_Blur_Focus(0)),
            ("hole", Filter.Show_Blur_BlurHole_Out),
            ("radial", Filter.Show_Blur_Radial_Fast_In),
            ("dissipation", Filter.Show_Distortion_Dissipation_Out),
            ("snow", () => Filter.Show_Atmosphere_Snow_8bits(1)),
            ("dream", () => Filter.Show_Distortion_Dream2(1)),
            ("flag", () => Filter.Show_Distortion_Flag(1)),
            ("shock", () => Filter.Show_Distortion_ShockWave(1, 1)),
            ("drop", () => Filter.Show_Distortion_Water_Drop(-1, 1)),
            ("wave", () => Filter.Show_Distortion_Wave_Horizontal(1)),
            ("quake", () => Filter.Show_FX_EarthQuake(1)),
            ("funk", () => Filter.Show_FX_Funk(1)),
            ("hypno", () => Filter.Show_FX_Hypno(1)),
            ("plasma", () => Filter.FFilter_FX_Plasma.Enabled = true),
            ("warp", () => Filter.Show_Vision_Warp(1)),
            ("warp2", () => Filter.Show_Vision_Warp2(1)),
            ("invert", () => Filter.Show_Color_Invert(1)),
        ];
        // The unfiltered picture is the first one seen, so a filter that changes nothing visible
        // fails by looking like "none".
        List<(string Name, Texture Shot)> seen = [("none", play.Screenshot("filters/none", 640, 400))];

        foreach (var (i, (name, show)) in requests.Index())
        {
            show();
            play.Seconds(0.3);
            // Entry i of the requests has to enable Filter.Filters[i], and nothing else may be on.
            // The two lists therefore share one order, and a filter added to one needs its request
            // at the same index here.
            Assert.Same(Filter.Filters[i], Assert.Single(Filter.Filters, filter => filter.Enabled));
            var shot = play.Screenshot($"filters/{name}", 640, 400);
            Assert.All(seen, other => Assert.True(ShareChanged(shot, other.Shot) > 0.03, $"{name} looks like {other.Name}."));
            seen.Add((name, shot));
            // Clears the screen so that the next round's Assert.Single judges only its own
            // request. Plasma in particular was switched on by hand, with no duration to end it.
            Filter.Idle();
            play.Step();
        }
    }

    [Fact]
    public void AnEffectThatStaysOnEndsWithTheNextTimedOne()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        Filter.Show_FX_Funk(5);
        Filter.Show_Blur_Radial_Fast_In();
        play.Seconds(2);
        // Funk was asked for 5 seconds but is gone after 2, because the later request took its
        // place. The radial blur has come to rest at -0.5 and stays on.
        Assert.Equal(-0.5f, Assert.Single(Filter.Filters, filter => filter.Enabled).Amount);

        Filter.Show_Distortion_Wave_Horizontal(3);
        play.Seconds(0.2);
        Assert.Equal((32, true), (Filter.FFilter_Distortion_Wave_Horizontal.Amount, Filter.FFilter_Blur_Radial_Fast.Enabled));
        // 0.2 + 2.9 seconds is just past the wave's 3. The radial blur ran beside the wave until
        // then, and has to go off together with it.
        play.Seconds(2.9);

        Assert.False(Filter.Is_Busy());
    }

    /// <summary>
    /// The rows sample the curves at telling moments. Warp falls to 0 in the middle and is back at
    /// 0.5 by 0.9, while flag rises to 1 and falls again. The wave climbs from 1 to 32: after
    /// 0.0333 seconds it has covered 31 / 1.5, two thirds of the way, so it is full long before
    /// 0.9.
    /// </summary>
    [Theory]
    [InlineData("hole in", 0.2, 0.216f)]
    [InlineData("hole out", 1, 0.5f)]
    [InlineData("radial out", 0.5, -0.25f)]
    [InlineData("dissipation out", 0.5, 0.37375f)]
    [InlineData("warp", 0.1, 0.5f)]
    [InlineData("warp", 0.5, 0)]
    [InlineData("warp", 0.9, 0.5f)]
    [InlineData("warp2", 0.1, 0.5f)]
    [InlineData("flag", 0.2, 0.5f)]
    [InlineData("flag", 0.5, 1)]
    [InlineData("flag", 0.8, 0.5f)]
    [InlineData("wave", 0.0333, 1 + 31 / 1.5f)]
    [InlineData("wave", 0.9, 32)]
    public void EachTimedEffectFollowsItsCurve(string effect, double seconds, float amount)
    {
        using var play = Play.At(Maps.HomeTown, 1);
        var filter = effect switch
        {
            "hole in" => Show(Filter.Show_Blur_BlurHole_In, Filter.FFilter_Blur_BlurHole),
            "hole out" => Show(Filter.Show_Blur_BlurHole_Out, Filter.FFilter_Blur_BlurHole),
            "radial out" => Show(Filter.Show_Blur_Radial_Fast_Out, Filter.FFilter_Blur_Radial_Fast),
            "dissipation out" => Show(Filter.Show_Distortion_Dissipation_Out, Filter.FFilter_Distortion_Dissipation),
            "warp" => Show(() => Filter.Show_Vision_Warp(1), Filter.FFilter_Vision_Warp),
            "warp2" => Show(() => Filter.Show_Vision_Warp2(1), Filter.FFilter_Vision_Warp2),
            "flag" => Show(() => Filter.Show_Distortion_Flag(1), Filter.FFilter_Distortion_Flag),
            _ => Show(() => Filter.Show_Distortion_Wave_Horizontal(1), Filter.FFilter_Distortion_Wave_Horizontal),
        };
        play.Seconds(seconds);

        Assert.True(filter.Enabled);
        Assert.Equal(amount, filter.Amount, 0.001f);

        static ScreenFilter Show(Action request, ScreenFilter filter)
        {
            request();
            return filter;
        }
    }

    [Fact]
    public void TheFocusSlidesToTheFirstTargetAndJumpsToTheNext()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        var focus = Filter.FFilter_Blur_Focus;
        Filter.Show_Blur_Focus(2);
        play.Step();
        // One step in, the centre has left 0 but is far from 0.5, which shows a slide. The second
        // target is reached within a single step, which shows a jump.
        Assert.InRange(focus.Center.X, 0.01f, 0.2f);
        play.Seconds(0.5);
        Assert.Equal(0.5f, focus.Center.X);

        Filter.Show_Blur_Focus(0);
        play.Step();

        Assert.Equal(-0.5f, focus.Center.X);
    }

    /// <summary>
    /// Only the length of the first blur differs between the rows, so the filter used by the last
    /// Show_Blur_Focus_In depends on how long the one before it lasted.
    /// </summary>
    [Theory]
    [InlineData(1.75, true)]
    [InlineData(3, false)]
    public void ASlowEscapeTradesTheFocusBlurForTheRadialOne(double seconds, bool keepsFocus)
    {
        using var play = Play.At(Maps.HomeTown, 1);
        Filter.Show_Blur_Focus_In(0.12f);
        play.Seconds(seconds);
        Filter.Show_Blur_Focus_Out();
        play.Seconds(1);

        Filter.Show_Blur_Focus_In(2);
        play.Step();

        Assert.Equal((keepsFocus, !keepsFocus), (Filter.FFilter_Blur_Focus.Enabled, Filter.FFilter_Blur_Radial_Fast.Enabled));
    }

    /// <summary>
    /// Gives the share, from 0 to 1, of pixel entries that differ by more than 12, so faint
    /// differences do not count. Zip stops at the shorter sequence, so both shots should have the
    /// same size.
    /// </summary>
    static double ShareChanged(Texture a, Texture b) =>
        a.Pixels.Zip(b.Pixels).Average(pair => Math.Abs(pair.First - pair.Second) > 12 ? 1 : 0);
}
