/*
 * Turns a state into a showing, which is a filter, a duration and a curve for its amount, and
 * plays it. OnNext runs once as a state begins: it picks the showing, starts the countdown and
 * switches the filter on. OnUpdate then feeds progress and amount to the filter until the time is
 * up, and either asks for Idle or, for a showing that stays on, keeps holding it.
 */
namespace Reedwater.Game;

// What each state shows, and for how long.
public sealed partial class TCameraFilter
{
    /// <summary>
    /// The dissipation shader divides the amount by 3, so 2.99 stops just short of the full effect.
    /// </summary>
    const float FullRush = -0.5f, FullDissipation = 2.99f;

    /// <summary>
    /// Null in a state that shows nothing, such as Idle; OnUpdate then has no work.
    /// </summary>
    Showing? showing;
    Showing? blurHoleIn, blurHoleOut, radialIn, radialOut, dissipationIn, dissipationOut;
    Countdown FUpdate_Time;

    protected override void OnNext(TGameState state)
    {
        // Other states leave enabled filters on, so a held picture remains under the next effect
        // until that one ends in Idle.
        if (state == TGameState.Idle)
            foreach (var filter in Filters) filter.Enabled = false;

        // This must come before the new countdown, since FocusOnEnemy reads the time left on the
        // old one.
        showing = ShowingOf(state);
        FUpdate_Time = new(showing?.Seconds ?? 0);
        showing?.Filter.Enabled = true;
    }

    protected override void OnUpdate(TGameState state)
    {
        if (state == TGameState.None || showing is not var (filter, _, amount, staysOn)) return;
        FUpdate_Time.Tick();
        filter.Progress = FUpdate_Time.Progress;
        // Showings without a curve send 0; their shaders do not read the amount.
        filter.Amount = amount?.Invoke(filter.Progress) ?? 0;
        if (state == TGameState.Blur_Focus) SlideFocus(filter.Progress);
        if (FUpdate_Time.IsRunning || staysOn) return;
        // Hides the filter now, because the Idle requested below only switches it off in the next
        // step.
        filter.Enabled = false;
        Idle();
    }

    /// <summary>Goes from a resting value to a peak in the first <paramref name="ramp"/> of the time, and back in the last.</summary>
    static Func<float, float> Swell(float rest, float peak, float ramp) =>
        t => Is_Between(t, ramp, 1 - ramp) ? peak : Maths.Lerp(rest, peak, MathF.Min(t, 1 - t) / ramp);

    /// <summary>
    /// Fast at first and slowing towards the end value, where Linear keeps an even pace.
    /// </summary>
    static Func<float, float> Eased(float from, float to) => t => Ease.OutCubic.Between(from, to, t);
    static Func<float, float> Linear(float from, float to) => t => Ease.Linear.Between(from, to, t);

    /// <summary>
    /// Call this only when a state begins: the focus arms also set the blur, the centre and the
    /// timing, and the timed arms read the latest request's time and place.
    /// </summary>
    Showing? ShowingOf(TGameState state) => state switch
    {
        // The showings that take nothing from the request are made once: every fight opens and ends with some of them.
        TGameState.Blur_BlurHole_In => blurHoleIn ??= new(FFilter_Blur_BlurHole, 0.5f, Eased(1, 0)),
        TGameState.Blur_BlurHole_Out => blurHoleOut ??= new(FFilter_Blur_BlurHole, 2, Linear(0, 1)),
        TGameState.Blur_Radial_Fast_In => radialIn ??= new(FFilter_Blur_Radial_Fast, 0.5f, Eased(0, FullRush), StaysOn: true),
        TGameState.Blur_Radial_Fast_Out => radialOut ??= new(FFilter_Blur_Radial_Fast, 1, Linear(FullRush, 0)),
        TGameState.Distortion_Dissipation_In =>
            dissipationIn ??= new(FFilter_Distortion_Dissipation, 0.5f, Eased(0, FullDissipation), StaysOn: true),
        TGameState.Distortion_Dissipation_Out =>
            dissipationOut ??= new(FFilter_Distortion_Dissipation, 1, Eased(FullDissipation, 0)),
        TGameState.Blur_Focus => FocusOnEnemy(),
        TGameState.Blur_Focus_In => FocusIn(),
        TGameState.Blur_Focus_Out => FocusOut(),
        TGameState.FX_EarthQuake => new(FFilter_FX_EarthQuake, FShow_Time),
        TGameState.FX_Funk => new(FFilter_FX_Funk, FShow_Time),
        TGameState.FX_Hypno => new(FFilter_FX_Hypno, FShow_Time),
        TGameState.Vision_Warp => new(FFilter_Vision_Warp, FShow_Time, Swell(1, 0, ramp: 0.2f)),
        TGameState.Vision_Warp2 => new(FFilter_Vision_Warp2, FShow_Time, Swell(1, 0, ramp: 0.2f)),
        TGameState.Atmosphere_Snow_8bits => new(FFilter_Atmosphere_Snow_8bits, FShow_Time),
        TGameState.Distortion_Dream2 => new(FFilter_Distortion_Dream2, FShow_Time),
        TGameState.Distortion_Flag => new(FFilter_Distortion_Flag, FShow_Time, Swell(0, 1, ramp: 0.4f)),
        TGameState.Distortion_ShockWave => Located(FFilter_Distortion_ShockWave, left: 0.27f, middle: 0.5f, right: 0.73f, y: 0.4f),
        TGameState.Distortion_Water_Drop => Located(FFilter_Distortion_Water_Drop, left: -0.45f, middle: 0, right: 0.45f, y: 0.25f),
        TGameState.Distortion_Wave_Horizontal => new(FFilter_Distortion_Wave_Horizontal, FShow_Time, Swell(1, 32, ramp: 0.05f)),
        TGameState.Color_Invert => new(FFilter_Color_Invert, FShow_Time),
        _ => null,
    };

    /// <summary>
    /// The two callers use different scales, which their shaders bring close together: a left shock
    /// wave sits at 0.27 across the picture, and a left water drop at 0.5 − 0.45 / 2 = 0.275. A
    /// place other than −1 or 1 counts as the middle.
    /// </summary>
    Showing Located(ScreenFilter filter, float left, float middle, float right, float y)
    {
        filter.Center = new(FShow_Locate switch { -1 => left, 1 => right, _ => middle }, y);
        return new(filter, FShow_Time);
    }

    /// <param name="Amount">The filter's amount, by the progress.</param>
    /// <param name="StaysOn">It holds its last picture until another request ends it.</param>
    sealed record Showing(ScreenFilter Filter, float Seconds, Func<float, float>? Amount = null, bool StaysOn = false);
}
