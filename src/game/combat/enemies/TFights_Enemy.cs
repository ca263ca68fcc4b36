/*
 * Shows one enemy with his health bar and damage number, and acts out blows as chains of timed
 * states. Show gives him his data and place. Show_Hit runs Hit, Hit_Shake, Hit1, Hit2 and Hit3,
 * and on to Disappear and Hiden if his HP is gone; Show_Fight runs Fight and Fight1, which strike
 * the hero. Both chains read Hit_FX and Hit_Point from the same data, so these must be set before
 * a chain starts. Damage is taken off inside the chains, in Hit2 and Fight1, and not when the blow
 * is asked for.
 */
namespace Reedwater.Game;

/// <summary>One of the three enemies on screen. It plays the blows that the rules have decided, and takes off the damage.</summary>
public sealed class TFights_Enemy : StateMachine<TFights_Enemy.TGameState>
{
    /// <summary>
    /// The order must match the glyphs in the picture that NumberFont cuts up. A text for the
    /// number may use only these letters.
    /// </summary>
    const string NumberLetters = "0123456789-Mis!";
    const float BarHeight = 0.4f, LungeScale = 0.75f, Tremble = 0.05f;
    const float EntranceSeconds = 0.5f, NumberSeconds = 0.5f;

    /// <summary>The height of the enemies' row, which is higher on a very wide screen.</summary>
    const float FEnemy_pos = Device.ScreenWidth > 2 * Device.ScreenHeight ? -0.2f : -0.4f;

    static readonly Color Cyan = new(0, 1, 1);

    /// <summary>Where one, two and three enemies stand.</summary>
    static readonly float[][] Places = [[0], [-0.9f, 0.9f], [-1.5f, 0, 1.5f]];

    SpriteText Number_SpriteFont = null!;
    THPointBar HPointBar = null!;
    TFights_Enemy_Data? FData;
    Countdown FShake_Time, FFight_Time;
    /// <summary>
    /// Raised by Show_Hit. It falls when the number has faded or the death is over, whichever comes
    /// first, and Show clears it.
    /// </summary>
    bool FHit_Flag;

    public enum TGameState
    {
        None, Hiden, Show, Idle, Hit, Hit_Shake, Hit1, Hit2, Hit3, Attack, Disappear, Change_Locate, Fight, Fight1,
    }

    public TEnemy_Sprite Enemy_Sprite { get; private set; } = null!;
    /// <summary>
    /// Throws after Show(null), so the states that read it need an enemy to be shown.
    /// </summary>
    public TFights_Enemy_Data Data => FData ?? throw new InvalidOperationException($"{Node} shows no enemy.");

    /// <summary>A hit on him is still playing.</summary>
    public bool Hit_Flag => Node.Active && FHit_Flag;

    public bool Selected { get => Enemy_Sprite.Selected; set => Enemy_Sprite.Selected = value; }

    static TFights_Manger Manager => TFights_Manger.Instance;
    Node Number => Number_SpriteFont.Node;

    public static Node Build(string name)
    {
        var number = new SpriteText(NumberLetters, Fresh<NumberFont>.Value.Letters) { Pitch = 0.62f };
        number.Layer = SortingLayer.FX;
        number.Order = 100;
        return new Node(name,
            new Node("Figure", TEnemy_Sprite.Build()) { Scale = new(1.2f) }.At(0, -0.35f),
            THPointBar.Build().At(0, -1.42f),
            new Node("Number_SpriteFont").With(number)).With<TFights_Enemy>();
    }

    /// <summary>Those at the sides run in; the one in the middle looms up.</summary>
    public void Show(TFights_Enemy_Data? data)
    {
        // Stored before the null check, so an empty place also forgets its former enemy.
        FData = data;
        Node.Active = data is not null;
        if (data is null) return;

        // An entrance or move still running would pull the node away from the place it is about to
        // take.
        Tween.Stop(Node);
        Number.Active = FHit_Flag = false;
        Enemy_Sprite.Show(data.Id);
        TakePlace();
        // Places are symmetrical about 0, so the sign tells the side: an enemy at -0.9 runs in
        // from -4, and one at 0 grows instead.
        int side = MathF.Sign(Node.LocalPosition.X);
        if (side != 0) Tween.MoveFrom(Node, new(4 * side, FEnemy_pos), EntranceSeconds, Ease.InOutBack);
        else Tween.ScaleFrom(Node, new(Manager.HasChoiceOfTarget ? 0.25f : 0.5f), EntranceSeconds, Ease.InOutBack);

        // The bar is longer for stronger enemies: a Max_HP of 500 gives 0.25, halfway between 0.1
        // and 0.4.
        HPointBar.Init(Color.Red, Cyan, Maths.Lerp(0.1f, 0.4f, data.Max_HP / 1000f), BarHeight);
        HPointBar.Reset(data.Max_HP);
        Next(TGameState.Show);
    }

    public void Hiden() => Node.Active = false;

    public void Show_Selected()
    {
        // Full size is restored first, so a pulse begun during another one still ends at scale 1.
        Node.Scale = Vector2.One;
        Tween.ScaleFrom(Node, new(0.95f), 0.125f, Ease.InOutBack);
    }

    public void Show_Idle() => Next(TGameState.Idle);
    public void Show_Change_Locate() => Next(TGameState.Change_Locate);
    public void Show_Fight() => Next(TGameState.Fight);

    public void Show_Hit()
    {
        // Raised at once, so that whoever waits on Hit_Flag sees the hit from the start.
        FHit_Flag = true;
        Next(TGameState.Hit);
    }

    /// <summary>
    /// Only trembles; no state, pose or HP changes.
    /// </summary>
    public void OnEnemy_Hit() => FShake_Time = new(0.125f);

    public void Disp_Fight_FX(int idx) => Node.Adopt(SelfDestruct.Take(Manager.FX_prefab_ary[idx], Vector2.Zero));

    protected override void OnCreate()
    {
        Enemy_Sprite = Node.Part<TEnemy_Sprite>("Enemy_Sprite");
        Number_SpriteFont = Node.Part<SpriteText>("Number_SpriteFont");
        HPointBar = Node.Part<THPointBar>("HPointBar");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Tick is still true on the frame in which the countdown ends. That frame puts the figure
        // back at zero, and afterwards its position is left alone.
        if (!FShake_Time.Tick()) return;
        Enemy_Sprite.Node.LocalPosition = FShake_Time.IsRunning ? Dice.Show.Offset(Tremble) : Vector2.Zero;
    }

    protected override void OnNext(TGameState state)
    {
        switch (state)
        {
            case TGameState.Hiden: OnNext_Hiden(); break;
            case TGameState.Show: OnNext_Show(); break;
            case TGameState.Idle: OnNext_Idle(); break;
            case TGameState.Hit: OnNext_Hit(); break;
            case TGameState.Hit_Shake: OnNext_Hit_Shake(); break;
            case TGameState.Hit1: OnNext_Hit1(); break;
            case TGameState.Hit2: OnNext_Hit2(); break;
            case TGameState.Hit3: OnNext_Hit3(); break;
            case TGameState.Disappear: OnNext_Disappear(); break;
            case TGameState.Change_Locate: OnNext_Change_Locate(); break;
            case TGameState.Fight: OnNext_Fight(); break;
            case TGameState.Fight1: OnNext_Fight1(); break;
        }
    }

    protected override void OnUpdate(TGameState state)
    {
        if (state == TGameState.Disappear) OnUpdate_Disappear();
        else if (state == TGameState.Fight) OnUpdate_Fight();
    }

    void TakePlace()
    {
        // He must already be in the manager's list, which may hold one to three enemies. If he is
        // missing, the search runs to the end and the index into Places throws.
        var standing = Manager.Fights_Enemy_List;
        int place = 0;
        while (place < standing.Count && standing[place] != this) place++;
        Node.LocalPosition = new(Places[standing.Count - 1][place], FEnemy_pos);
        Node.Scale = Vector2.One;
    }

    /// <summary>
    /// The scale is reset too, because a lunge leaves the figure at LungeScale.
    /// </summary>
    void Pose(int pose)
    {
        Enemy_Sprite.Node.Scale = new(TEnemy_Sprite.RestingScale);
        Enemy_Sprite.Show_Sprite(pose);
    }

    void OnNext_Hiden() => Hiden();

    void OnNext_Show() => HPointBar.Show(Data.HP);

    void OnNext_Idle()
    {
        // Brings back the bar that OnNext_Fight hid.
        HPointBar.Show();
        Pose(TEnemy_Sprite.Ready);
    }

    /// <summary>
    /// Counted from here, the struck pose comes at 0.125 seconds, the number at 0.25, the loss of
    /// HP at 0.75 and Hit3 at 1.5; the number is gone at 2.
    /// </summary>
    void OnNext_Hit()
    {
        Disp_Fight_FX(Data.Hit_FX);
        Next(TGameState.Hit_Shake, 0.125f);
    }

    void OnNext_Hit_Shake()
    {
        Enemy_Sprite.Show_Sprite(TEnemy_Sprite.Struck);
        FShake_Time = new(0.25f);
        Next(TGameState.Hit1, 0.125f);
    }

    void OnNext_Hit1()
    {
        Enemy_Sprite.Node.LocalPosition = Number.LocalPosition = Vector2.Zero;
        // A hit of 12 reads "-12", and one of 0 counts as a miss.
        Number_SpriteFont.Text = Data.Hit_Point == 0 ? "Miss!!" : Numerals.Of(-Data.Hit_Point);
        Number.Scale = new(0.1f);
        Number.Active = true;
        // The previous hit faded the number to 0, so it has to be brought back.
        Tween.FadeTo(Number_SpriteFont, 1, NumberSeconds);
        Tween.ScaleTo(Number, new(0.4f), NumberSeconds);
        Tween.MoveTo(Number, new(0, -0.75f), NumberSeconds, Ease.OutBounce);
        Next(TGameState.Hit2, 0.5f);
    }

    void OnNext_Hit2()
    {
        Enemy_Sprite.Node.LocalPosition = Vector2.Zero;
        // Held at 0, as with 5 HP and a hit of 12, because OnNext_Hit3 tests for exactly 0 to see
        // whether he is dead.
        Data.HP = Math.Max(0, Data.HP - Data.Hit_Point);
        HPointBar.Show(Data.HP);
        Next(TGameState.Hit3, 0.75f);
    }

    /// <summary>
    /// The number fades while the death plays beside it. A survivor keeps the struck pose until
    /// another state changes it.
    /// </summary>
    void OnNext_Hit3()
    {
        Tween.Stop(Number);
        Tween.ScaleTo(Number, new(0.6f), NumberSeconds);
        Tween.FadeTo(Number_SpriteFont, 0, NumberSeconds, done: numberGone ??= oncomplete_Number_SpriteFont);
        if (Data.HP == 0) Next(TGameState.Disappear);
    }

    Action? numberGone;

    void oncomplete_Number_SpriteFont() => Number.Active = FHit_Flag = false;

    /// <summary>How he dies depends on what killed him.</summary>
    void OnNext_Disappear()
    {
        // Hit_FX is the same index that picked the effect in Disp_Fight_FX. Numbers not listed
        // fall to DesintegrationFX. The death takes one second.
        Enemy_Sprite.Show_Death(Data.Hit_FX switch
        {
            2 or 17 => TEnemy_Sprite.TGameState.StoneFX,
            3 => TEnemy_Sprite.TGameState.Ice,
            4 or 55 => TEnemy_Sprite.TGameState.PixelDie,
            7 or 51 => TEnemy_Sprite.TGameState.PlasmaRainbow,
            8 or 9 or 12 or 13 => TEnemy_Sprite.TGameState.Fire,
            14 or 52 => TEnemy_Sprite.TGameState.Twist,
            15 => TEnemy_Sprite.TGameState.Frozen,
            16 => TEnemy_Sprite.TGameState.WoodFX,
            18 => TEnemy_Sprite.TGameState.SandFX,
            49 => TEnemy_Sprite.TGameState.Blood,
            53 => TEnemy_Sprite.TGameState.Smoke,
            54 => TEnemy_Sprite.TGameState.Slim,
            56 => TEnemy_Sprite.TGameState.Liquid,
            57 => TEnemy_Sprite.TGameState.Liquify,
            58 => TEnemy_Sprite.TGameState.BlackHole,
            _ => TEnemy_Sprite.TGameState.DesintegrationFX,
        }, 1);
    }

    void OnUpdate_Disappear()
    {
        // The picture makes its own node inactive when its death has run out, and only then may
        // this whole node go.
        if (Enemy_Sprite.Node.Active) return;
        FHit_Flag = false;
        Next(TGameState.Hiden);
    }

    void OnNext_Change_Locate()
    {
        // Read before TakePlace moves him, since the slide starts from the old place. When three
        // become two, the left one goes from -1.5 to -0.9.
        var from = Node.LocalPosition;
        Enemy_Sprite.Show_Sprite(TEnemy_Sprite.Ready);
        TakePlace();
        Tween.MoveFrom(Node, from, 0.25f, Ease.InOutCubic);
    }

    void OnNext_Fight()
    {
        FFight_Time = new(0.25f);
        Pose(TEnemy_Sprite.Attacking);
        HPointBar.Hide();
    }

    void OnUpdate_Fight()
    {
        // True on one frame only, the one in which the countdown ends, so the blow lands once. The
        // scale is set before the return below, so the lunge reaches its full 0.75.
        bool lands = FFight_Time.Tick() && !FFight_Time.IsRunning;
        Enemy_Sprite.Node.Scale = new(Ease.OutQuad.Between(TEnemy_Sprite.RestingScale, LungeScale, FFight_Time.Progress));
        if (!lands) return;
        Disp_Fight_FX(Data.Hit_FX);
        TFights_BackGround.Instance.Show_Blur(0.25f);
        TFights_Plane.Instance.Show_Hit_Shake(0.5f);
        Next(TGameState.Fight1, 0.25f);
    }

    void OnNext_Fight1()
    {
        Pose(TEnemy_Sprite.Ready);
        // A miss brings him back to his ready pose but costs the hero nothing and shows no struck
        // effect.
        if (Data.Hit_Point <= 0) return;
        // Taken off before the status bar is updated, so that the bar can show the new HP.
        TGameData.Instance.HP -= Data.Hit_Point;
        TFights_Plane.Instance.Update_Status_Bar(false);
        Disp_Fight_FX(HitEffects.HeroStruck);
    }

    /// <summary>Cut once for all three views.</summary>
    sealed class NumberFont
    {
        /// <summary>
        /// Cuts one piece for each of the 15 letters. Without the picture the list is empty.
        /// </summary>
        public Sprite[] Letters { get; } = Assets.Sprite("fight/numbers")?.Cut(NumberLetters.Length) ?? [];
    }
}
