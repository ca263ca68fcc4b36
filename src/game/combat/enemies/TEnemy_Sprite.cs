/*
 * Draws an enemy in one of three poses and plays his death as a state machine. A death request
 * stores its length and enters the state; OnNext starts the sound, the effect and the countdown,
 * and OnUpdate drives the shader and the scale until time is up, then goes to Hiden, which makes
 * the node inactive. The owner learns that a death is over from that inactive node. Show must come
 * first, as it loads the poses, and it also makes a used picture ready again.
 */
namespace Reedwater.Game;

/// <summary>An enemy's picture: three poses, an outline while he is the target, and seventeen ways to die.</summary>
public sealed partial class TEnemy_Sprite : StateMachine<TEnemy_Sprite.TGameState>
{
    /// <summary>
    /// Indexes into Self_Sprite, in the order of the letters "abc" that Show loads.
    /// </summary>
    public const int Ready = 0, Struck = 1, Attacking = 2;
    public const float RestingScale = 0.6f;

    const float FlashSeconds = 0.25f;

    readonly SpriteEffect outline = new(SpriteShaders.Outline);
    /// <summary>
    /// Has the same keys as the Deaths table, so a state found there can be looked up here without
    /// a check. Each enemy has his own effects, since their values change as he dies.
    /// </summary>
    readonly Dictionary<TGameState, SpriteEffect> deaths =
        Deaths.ToDictionary(row => row.Key, row => new SpriteEffect(row.Value.Shader));
    readonly SpriteEffect gold = new(SpriteShaders.Gold), iced = new(SpriteShaders.Iced), shine = new(SpriteShaders.Shine);
    readonly SpriteEffect lightning = new(SpriteShaders.Lightning), bolt = new(SpriteShaders.LightningBolt);
    SpriteView FSelf_SpriteRenderer = null!;
    /// <summary>
    /// Empty until Show, so Show_Sprite throws if it is called before.
    /// </summary>
    Sprite?[] Self_Sprite = [];
    float FShow_Time;
    Countdown FUpdate_Time, FFlash_Selected_Time = new(FlashSeconds);
    /// <summary>
    /// Color1 is where the outline's tint comes from and Color0 where it is going.
    /// </summary>
    Color FFlash_Selected_Color0 = Color.White, FFlash_Selected_Color1 = Color.White;

    /// <summary>
    /// The states from DesintegrationFX on each have a row in Deaths; the first three have none.
    /// </summary>
    public enum TGameState
    {
        None, Idle, Hiden, DesintegrationFX, BlackHole, Blood, DestroyedFX, Fire, Frozen, Ice, Liquid, Liquify, PixelDie,
        PlasmaRainbow, SandFX, Slim, Smoke, StoneFX, Twist, WoodFX,
    }

    public bool Selected { get => outline.Enabled; set => outline.Enabled = value; }

    // Lasting looks, which only their owner switches off.
    public bool IcedFX { get => iced.Enabled; set => iced.Enabled = value; }
    public bool GoldFX { get => gold.Enabled; set => gold.Enabled = value; }
    public bool Shiny_Reflect { get => shine.Enabled; set => shine.Enabled = value; }
    public bool Lightning { get => lightning.Enabled; set => lightning.Enabled = value; }
    public bool LightningBolt { get => bolt.Enabled; set => bolt.Enabled = value; }

    public static Node Build() => new Node("Enemy_Sprite").With<SpriteView>().With<TEnemy_Sprite>();

    /// <summary>
    /// The id is padded to three digits, so 7 loads enemy/007a, enemy/007b and enemy/007c. The
    /// scale is set back because a death leaves it at its end scale. Lasting looks such as GoldFX
    /// are kept.
    /// </summary>
    public void Show(int id)
    {
        Self_Sprite = [.. "abc".Select(pose => Assets.Sprite($"enemy/{id:000}{pose}"))];
        Show_Sprite(Ready);
        Next(TGameState.None);
        SwitchEffectsOff();
        Node.Scale = new(RestingScale);
        Node.Active = true;
    }

    public void Show_Sprite(int idx) => FSelf_SpriteRenderer.Sprite = Self_Sprite[idx];

    // Each death takes so many seconds, and ends with the node inactive.
    public void Show_DesintegrationFX(float time) => Request(TGameState.DesintegrationFX, time);
    public void Show_BlackHole(float time) => Request(TGameState.BlackHole, time);
    public void Show_Blood(float time) => Request(TGameState.Blood, time);
    public void Show_DestroyedFX(float time) => Request(TGameState.DestroyedFX, time);
    public void Show_Fire(float time) => Request(TGameState.Fire, time);
    public void Show_Frozen(float time) => Request(TGameState.Frozen, time);
    public void Show_Ice(float time) => Request(TGameState.Ice, time);
    public void Show_Liquid(float time) => Request(TGameState.Liquid, time);
    public void Show_Liquify(float time) => Request(TGameState.Liquify, time);
    public void Show_PixelDie(float time) => Request(TGameState.PixelDie, time);
    public void Show_PlasmaRainbow(float time) => Request(TGameState.PlasmaRainbow, time);
    public void Show_SandFX(float time) => Request(TGameState.SandFX, time);
    public void Show_Slim(float time) => Request(TGameState.Slim, time);
    public void Show_Smoke(float time) => Request(TGameState.Smoke, time);
    public void Show_StoneFX(float time) => Request(TGameState.StoneFX, time);
    public void Show_Twist(float time) => Request(TGameState.Twist, time);
    public void Show_WoodFX(float time) => Request(TGameState.WoodFX, time);

    /// <summary>Any of the deaths above, by its state.</summary>
    public void Show_Death(TGameState death, float time) => Request(death, time);

    protected override void OnCreate()
    {
        FSelf_SpriteRenderer = Node.Need<SpriteView>();

        // The last that is on is drawn, so a death shows over any lasting look.
        SpriteEffect[] effects = [gold, iced, shine, lightning, bolt, outline, .. deaths.Values];
        foreach (var effect in effects) Node.Add(effect);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Selected) WanderThroughColors();
    }

    /// <summary>
    /// A death leaves the outline as it is. Any other state, Idle included, also ends the
    /// selection.
    /// </summary>
    protected override void OnNext(TGameState state)
    {
        if (Deaths.TryGetValue(state, out var death))
        {
            death.PlaySound(TFights_Manger.Instance);
            deaths[state].Enabled = true;
            // A fresh countdown for each death, from the seconds that Request has just stored.
            FUpdate_Time = new(FShow_Time);
            return;
        }

        SwitchEffectsOff();
        if (state == TGameState.Hiden) Node.Active = false;
    }

    protected override void OnUpdate(TGameState state)
    {
        if (!Deaths.TryGetValue(state, out var death)) return;
        FUpdate_Time.Tick();
        // Halfway through Fire the growth curve OutQuart gives 0.9375, so the scale is 0.6 + 0.2 *
        // 0.9375, about 0.79.
        death.Drive(deaths[state], FUpdate_Time.Progress);
        Node.Scale = new(death.Growth.Between(RestingScale, death.EndScale, FUpdate_Time.Progress));
        // Checked after driving, so the effect gets its final values before the node goes.
        if (!FUpdate_Time.IsRunning) Next(TGameState.Hiden);
    }

    void Request(TGameState death, float seconds)
    {
        // Must be stored before Next, as OnNext makes its countdown from it.
        FShow_Time = seconds;
        Next(death);
    }

    /// <summary>
    /// Only the outline and the deaths; the lasting looks belong to their owner.
    /// </summary>
    void SwitchEffectsOff()
    {
        Selected = false;
        foreach (var effect in deaths.Values) effect.Enabled = false;
    }

    void WanderThroughColors()
    {
        FFlash_Selected_Time.Tick();
        outline.Tint = Color.Lerp(FFlash_Selected_Color1, FFlash_Selected_Color0, FFlash_Selected_Time.Progress);
        // The colour just reached becomes the next start, so the tint drifts to a new random
        // colour every quarter of a second without a jump.
        if (FFlash_Selected_Time.IsRunning) return;
        FFlash_Selected_Color1 = FFlash_Selected_Color0;
        FFlash_Selected_Color0 = new(Dice.Show.Value, Dice.Show.Value, Dice.Show.Value);
        FFlash_Selected_Time = new(FlashSeconds);
    }
}
