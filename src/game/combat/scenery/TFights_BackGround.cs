/*
 * Shows the fight's picture and runs timed shader effects on it as a state machine. A Show_ method
 * stores its settings and calls Request, OnNext enables the effect and starts the timer, and
 * OnUpdate drives it until the time is up. Moving to Idle then disables every effect in the table.
 * Starting an effect does not stop an earlier one: that one stays enabled but is no longer driven,
 * and the timer starts afresh for both.
 */
namespace Reedwater.Game;

/// <summary>The picture behind a fight, and its short effects. All effects share one timer, and go off together when it ends.</summary>
public sealed class TFights_BackGround : StateMachine<TFights_BackGround.TGameState>
{
    const float FadeSeconds = 0.5f, ShakeReach = 0.1f;

    /// <summary>Enough to spare for a shake, and to raise the ground to the enemies' feet.</summary>
    const float Overscan = 1.4f;

    const float FullBlur = 10, FineSquares = 128, CoarseSquares = 32, WaveReach = 0.03f;

    // Of two that are on, the later is drawn.
    readonly OrderedDictionary<TGameState, SpriteEffect> effects = new()
    {
        [TGameState.Blood] = new(SpriteShaders.Blood),
        [TGameState.Liquify] = new(SpriteShaders.Liquify),
        [TGameState.Slim] = new(SpriteShaders.Slime),
        [TGameState.Lightning] = new(SpriteShaders.Lightning),
        [TGameState.LightningBolt] = new(SpriteShaders.LightningBolt),
        [TGameState.Blur] = new(SpriteShaders.Blur),
        [TGameState.Distortion] = new(SpriteShaders.Waves),
        [TGameState.Pixel] = new(SpriteShaders.Mosaic),
        [TGameState.SkyCloud] = new(SpriteShaders.Clouds) { Speed = 1, Zoom = 0.8f },
        [TGameState.PlasmaRainbow] = new(SpriteShaders.Rainbow),
        [TGameState.Waterfall] = new(SpriteShaders.Waterfall) { Tint = Color.Red },
        [TGameState.BlackHole] = new(SpriteShaders.BlackHole),
    };

    SpriteView Self_SpiteRender = null!;

    /// <summary>A plain copy of the picture, which shows where an effect has eaten the picture away.</summary>
    SpriteView BG_SpriteRenderer = null!;

    /// <summary>
    /// The resting place, taken once in OnCreate; shakes are measured from it.
    /// </summary>
    Vector2 FDefaultPosition;
    Countdown FFader_Time, FUpdate_Time;
    /// <summary>
    /// Carries the length from Request to OnNext, which has no parameter for it.
    /// </summary>
    float FShow_Time;
    bool FAutoPlayWaveX, FAutoPlayWaveY, FSkyCloud_Flag;
    Color FShow_Color;

    /// <summary>
    /// A state with an entry in the effects table is an effect; None, Idle and Hiden have none, and
    /// entering one of them clears all effects.
    /// </summary>
    public enum TGameState
    {
        None, Liquify, Blood, Slim, Idle, Hiden, Lightning, LightningBolt, Blur, Distortion, Pixel, SkyCloud, PlasmaRainbow,
        Waterfall, BlackHole,
    }

    public static TFights_BackGround Instance => Scenes.The<TFights_BackGround>();

    public static Node Build() =>
        new Node("Fights_BackGround", new Node("BG_SpriteRenderer").With(new SpriteView { Layer = SortingLayer.Background }))
        { Scale = new(Overscan) }
        .At(0, -1.06f).With(new SpriteView { Layer = SortingLayer.Background, Order = 1 }).With<TFights_BackGround>();

    public static bool Is_Between(float value, float low, float high) => low <= value && value <= high;

    /// <summary>Fades a picture in. Without its file, the fight has no background.</summary>
    public void Show(int id)
    {
        // The number is padded to three digits: 7 loads "background/007.jpg".
        Self_SpiteRender.Sprite = Assets.Shipped($"background/{id:000}.jpg");
        // Starts transparent, so that the new picture does not flash at full strength before the
        // fade.
        Self_SpiteRender.Color = Color.Clear;
        FFader_Time = new(Self_SpiteRender.Sprite is null ? 0 : FadeSeconds);
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;

    /// <summary>
    /// Each offset starts from the resting place, so repeated shakes do not drift; the last one
    /// remains until Reset_Position.
    /// </summary>
    public void Shake_Position() => Node.LocalPosition = FDefaultPosition + Dice.Show.Offset(ShakeReach);
    public void Reset_Position() => Node.LocalPosition = FDefaultPosition;

    public void Show_Blood(float time) => Request(TGameState.Blood, time);
    public void Show_Liquify(float time) => Request(TGameState.Liquify, time);
    public void Show_Slim(float time) => Request(TGameState.Slim, time);
    public void Show_Lightning(float time) => Request(TGameState.Lightning, time);
    public void Show_LightningBolt(float time) => Request(TGameState.LightningBolt, time);
    public void Show_Blur(float time) => Request(TGameState.Blur, time);
    public void Show_Pixel(float time) => Request(TGameState.Pixel, time);
    public void Show_PlasmaRainbow(float time) => Request(TGameState.PlasmaRainbow, time);
    public void Show_BlackHole(float time) => Request(TGameState.BlackHole, time);

    /// <param name="flag">Storm clouds instead of white ones.</param>
    public void Show_SkyCloud(bool flag, float time)
    {
        FSkyCloud_Flag = flag;
        Request(TGameState.SkyCloud, time);
    }

    public void Show_Distortion(bool waveX, bool waveY, float time)
    {
        (FAutoPlayWaveX, FAutoPlayWaveY) = (waveX, waveY);
        Request(TGameState.Distortion, time);
    }

    public void Show_Waterfall(Color color, float time)
    {
        FShow_Color = color;
        Request(TGameState.Waterfall, time);
    }

    protected override void OnCreate()
    {
        Self_SpiteRender = Node.Need<SpriteView>();
        BG_SpriteRenderer = Node.Part<SpriteView>("BG_SpriteRenderer");
        // Adds them in the order of the table, on which the drawing order depends.
        foreach (var effect in effects.Values) Node.Add(effect);
        BG_SpriteRenderer.Node.Active = false;
        FDefaultPosition = Node.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (FFader_Time.Tick()) Self_SpiteRender.Color = Color.Lerp(Color.Clear, Color.White, FFader_Time.Progress);
        base.OnFrame();
    }

    /// <summary>
    /// Begins an effect, or clears them all when the state has no effect.
    /// </summary>
    protected override void OnNext(TGameState state)
    {
        if (effects.TryGetValue(state, out var begun))
        {
            begun.Enabled = true;
            FUpdate_Time = new(FShow_Time);
            // These three do not bring up the plain copy, but leave it showing if an earlier
            // effect did.
            if (state is TGameState.Lightning or TGameState.LightningBolt or TGameState.Pixel) return;
            BG_SpriteRenderer.Sprite = Self_SpiteRender.Sprite;
            BG_SpriteRenderer.Node.Active = true;
            return;
        }

        foreach (var effect in effects.Values) effect.Enabled = false;
        BG_SpriteRenderer.Node.Active = false;
        if (state == TGameState.Hiden) Hiden();
    }

    protected override void OnUpdate(TGameState state)
    {
        if (!effects.TryGetValue(state, out var effect)) return;
        FUpdate_Time.Tick();
        // Driven before the end is tested, so the final progress is still applied before
        // everything is switched off.
        Drive(state, effect, FUpdate_Time.Progress);
        if (!FUpdate_Time.IsRunning) Next(TGameState.Idle);
    }

    /// <summary>Rises from 0 to 1 in the first <paramref name="ramp"/> of the time, and falls again in the last.</summary>
    static float Swell(float p, float ramp) => Is_Between(p, ramp, 1 - ramp) ? 1 : MathF.Min(p, 1 - p) / ramp;

    /// <summary>
    /// Turns progress p, from 0 to 1, into shader settings. Lightning and LightningBolt have no
    /// case here, so they are only switched on and off.
    /// </summary>
    void Drive(TGameState state, SpriteEffect effect, float p)
    {
        switch (state)
        {
            // Rises with the fourth power, 0.06 at half time, and does not fall back: it is cut
            // off at its height.
            case TGameState.Liquify: effect.Amount = Ease.InQuart.At(p); break;
            case TGameState.Blood or TGameState.Slim: SpriteEffect.Seethe(effect, p); break;
            // With a ramp of 0.3, p = 0.15 gives a blur of 5; it holds 10 from 0.3 to 0.7, then
            // falls.
            case TGameState.Blur: effect.Amount = FullBlur * Swell(p, 0.3f); break;
            // A ramp of 0.5 leaves no plateau: 128 squares at the start, 80 at a quarter, 32 at
            // half time, and back to 128.
            case TGameState.Pixel: effect.Amount = Maths.Lerp(FineSquares, CoarseSquares, Swell(p, 0.5f)); break;
            case TGameState.SkyCloud:
                effect.Opacity = Swell(p, 0.2f);
                effect.Intensity = FSkyCloud_Flag ? -0.5f : 0.5f;
                break;
            case TGameState.PlasmaRainbow: effect.Opacity = Swell(p, 0.2f); break;
            case TGameState.Waterfall:
                effect.Opacity = Swell(p, 0.2f);
                effect.Tint = FShow_Color;
                break;
            case TGameState.BlackHole: effect.Distortion = Swell(p, 0.25f); break;
            case TGameState.Distortion:
                // An axis that is not asked for is multiplied by 0 and stays still; the other
                // swells to 0.03.
                effect.Waves = new Vector2(FAutoPlayWaveX ? 1 : 0, FAutoPlayWaveY ? 1 : 0) * WaveReach * Swell(p, 0.2f);
                break;
        }
    }

    void Request(TGameState effect, float seconds)
    {
        // Must be set before Next, since OnNext starts the timer from it.
        FShow_Time = seconds;
        Next(effect);
    }
}
