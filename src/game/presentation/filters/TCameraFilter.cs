/*
 * Holds the camera's filters and the public requests that start them. A request names a state, and
 * timed ones first store their seconds and place in two shared fields, which are read when the
 * state begins. OnCreate puts the filters on the node in the order of the Filters array, and that
 * same array is what Idle switches off and Is_Busy looks through. Two flags switch the earthquake
 * and the dream directly, outside the states.
 */
namespace Reedwater.Game;

/// <summary>
/// Drives the camera's filters, one timed effect at a time. A request takes effect in the next frame step and abandons the
/// effect before it where it stands; most effects end in Idle, which switches every filter off.
/// </summary>
public sealed partial class TCameraFilter : StateMachine<TCameraFilter.TGameState>
{
    /// <summary>
    /// Each timed request overwrites both fields, and they are read only when its state begins.
    /// Requests without a time leave them alone, as their durations are fixed where the showing is
    /// made.
    /// </summary>
    float FShow_Time;
    int FShow_Locate;

    public enum TGameState
    {
        /// <summary>
        /// None skips the update and switches nothing off; Idle clears the filters as it begins.
        /// </summary>
        None, Idle,
        /// <summary>
        /// The radial In holds its last picture until another request, as do the dissipation and
        /// focus ones; the blur hole's In ends in Idle.
        /// </summary>
        Blur_BlurHole_In, Blur_BlurHole_Out, Blur_Radial_Fast_In, Blur_Radial_Fast_Out,
        Distortion_Dissipation_In, Distortion_Dissipation_Out,
        Blur_Focus, Blur_Focus_In, Blur_Focus_Out,
        FX_EarthQuake, FX_Funk, FX_Hypno, FX_Plasma, Vision_Warp, Vision_Warp2, Atmosphere_Snow_8bits,
        Distortion_Dream2, Distortion_Flag, Distortion_ShockWave, Distortion_Water_Drop, Distortion_Wave_Horizontal,
        Color_Invert,
    }

    public static TCameraFilter Instance => Scenes.The<TCameraFilter>();

    public ScreenFilter FFilter_Blur_Focus { get; } = new(FilterShaders.Focus);
    public ScreenFilter FFilter_Blur_BlurHole { get; } = new(FilterShaders.BlurHole);
    public ScreenFilter FFilter_Blur_Radial_Fast { get; } = new(FilterShaders.RadialBlur);
    public ScreenFilter FFilter_Distortion_Dissipation { get; } = new(FilterShaders.Dissipation);
    public ScreenFilter FFilter_Atmosphere_Snow_8bits { get; } = new(FilterShaders.Snow);
    public ScreenFilter FFilter_Distortion_Dream2 { get; } = new(FilterShaders.Dream);
    public ScreenFilter FFilter_Distortion_Flag { get; } = new(FilterShaders.Flag);
    public ScreenFilter FFilter_Distortion_ShockWave { get; } = new(FilterShaders.ShockWave);
    public ScreenFilter FFilter_Distortion_Water_Drop { get; } = new(FilterShaders.WaterDrop);
    public ScreenFilter FFilter_Distortion_Wave_Horizontal { get; } = new(FilterShaders.Wave);
    public ScreenFilter FFilter_FX_EarthQuake { get; } = new(FilterShaders.EarthQuake);
    public ScreenFilter FFilter_FX_Funk { get; } = new(FilterShaders.Funk);
    public ScreenFilter FFilter_FX_Hypno { get; } = new(FilterShaders.Hypno);
    public ScreenFilter FFilter_FX_Plasma { get; } = new(FilterShaders.Plasma);
    /// <summary>
    /// The second value scales the rim's darkening in the shader, so 1 gives it in full whenever
    /// the whirlpool is deep.
    /// </summary>
    public ScreenFilter FFilter_Vision_Warp { get; } = new(FilterShaders.Warp) { Second = 1 };
    public ScreenFilter FFilter_Vision_Warp2 { get; } = new(FilterShaders.Warp2);
    public ScreenFilter FFilter_Color_Invert { get; } = new(FilterShaders.Invert);

    /// <summary>In the order in which they filter the picture.</summary>
    public ScreenFilter[] Filters => field ??=
    [
        FFilter_Blur_Focus, FFilter_Blur_BlurHole, FFilter_Blur_Radial_Fast, FFilter_Distortion_Dissipation,
        FFilter_Atmosphere_Snow_8bits, FFilter_Distortion_Dream2, FFilter_Distortion_Flag, FFilter_Distortion_ShockWave,
        FFilter_Distortion_Water_Drop, FFilter_Distortion_Wave_Horizontal, FFilter_FX_EarthQuake, FFilter_FX_Funk,
        FFilter_FX_Hypno, FFilter_FX_Plasma, FFilter_Vision_Warp, FFilter_Vision_Warp2, FFilter_Color_Invert,
    ];

    /// <summary>A lasting earthquake. Idle stops the shaking but keeps the flag, so that the next wipe brings it back.</summary>
    public bool EarthQuake_Flag { get; set => FFilter_FX_EarthQuake.Enabled = field = value; }

    /// <summary>A lasting dream, which behaves as <see cref="EarthQuake_Flag"/> does.</summary>
    public bool Distortion_Dream2_Flag { get; set => FFilter_Distortion_Dream2.Enabled = field = value; }

    /// <summary>
    /// Both ends count as inside, so Swell is already at its peak when t equals the ramp.
    /// </summary>
    public static bool Is_Between(float value, float low, float high) => low <= value && value <= high;

    /// <summary>
    /// Also true for a held picture or a lasting flag, so waiting for false after a radial In needs
    /// another request to end it. Right after a request it can still be false, because the filter
    /// is switched on only when the state begins.
    /// </summary>
    public bool Is_Busy() => Array.Exists(Filters, filter => filter.Enabled);

    /// <summary>
    /// Timed showings call this themselves when they run out. It also switches off a held picture
    /// and both lasting effects, whose flags stay set.
    /// </summary>
    public void Idle() => Next(TGameState.Idle);
    public void Show_Blur_BlurHole_In() => Next(TGameState.Blur_BlurHole_In);
    public void Show_Blur_BlurHole_Out() => Next(TGameState.Blur_BlurHole_Out);
    public void Show_Blur_Radial_Fast_In() => Next(TGameState.Blur_Radial_Fast_In);
    public void Show_Blur_Radial_Fast_Out() => Next(TGameState.Blur_Radial_Fast_Out);
    public void Show_Distortion_Dissipation_In() => Next(TGameState.Distortion_Dissipation_In);
    public void Show_Distortion_Dissipation_Out() => Next(TGameState.Distortion_Dissipation_Out);
    /// <summary>
    /// Switches the filter off at once without changing the state. A dissipation still in progress
    /// keeps counting unseen, since a filter is switched on only as a state begins.
    /// </summary>
    public void Reset_Distortion_Dissipation() => FFilter_Distortion_Dissipation.Enabled = false;
    /// <summary>
    /// Shares its filter with EarthQuake_Flag, so a lasting quake also stops when this time runs
    /// out.
    /// </summary>
    public void Show_FX_EarthQuake(float _time) => Request(TGameState.FX_EarthQuake, _time);
    public void Show_FX_Funk(float _time) => Request(TGameState.FX_Funk, _time);
    public void Show_FX_Hypno(float _time) => Request(TGameState.FX_Hypno, _time);
    public void Show_Vision_Warp(float _time) => Request(TGameState.Vision_Warp, _time);
    public void Show_Vision_Warp2(float _time) => Request(TGameState.Vision_Warp2, _time);
    public void Show_Atmosphere_Snow_8bits(float _time) => Request(TGameState.Atmosphere_Snow_8bits, _time);
    public void Show_Distortion_Dream2(float _time) => Request(TGameState.Distortion_Dream2, _time);
    public void Show_Distortion_Flag(float _time) => Request(TGameState.Distortion_Flag, _time);
    public void Show_Distortion_Wave_Horizontal(float _time) => Request(TGameState.Distortion_Wave_Horizontal, _time);
    public void Show_Color_Invert(float _time) => Request(TGameState.Color_Invert, _time);

    /// <param name="_locate">−1 left, 0 middle, 1 right.</param>
    public void Show_Distortion_ShockWave(int _locate, float _time) => Request(TGameState.Distortion_ShockWave, _time, _locate);

    /// <inheritdoc cref="Show_Distortion_ShockWave"/>
    public void Show_Distortion_Water_Drop(int _locate, float _time) => Request(TGameState.Distortion_Water_Drop, _time, _locate);

    protected override void OnCreate()
    {
        // A new filter must be listed in Filters: otherwise it is not added here, Idle leaves it
        // on and Is_Busy overlooks it.
        foreach (var filter in Filters) Node.Add(filter);
    }

    /// <summary>
    /// The default of 0 resets the place, so that a left or right from an earlier request does not
    /// linger.
    /// </summary>
    void Request(TGameState state, float seconds, int locate = 0)
    {
        (FShow_Time, FShow_Locate) = (seconds, locate);
        // Comes after the fields are stored, so that the state finds its own values when it
        // begins.
        Next(state);
    }
}
