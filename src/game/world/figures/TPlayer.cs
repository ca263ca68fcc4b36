namespace Reedwater.Game;

/// <summary>The hero's figure on the map.</summary>
public sealed class TPlayer : Component
{
    public const string Tag = "Player";

    /// <summary>
    /// His feet meet walls and triggers with a small disc. Other figures keep out of a room round his body, an upright
    /// capsule that runs from his feet to his shoulders: beside him they stand a little more than a picture's width
    /// away, and in front of him or behind him a picture's height and his headband's plume, so that neither is drawn over
    /// the other's body, and one who is off his middle slides round its rounded end. Units.
    /// </summary>
    const float FeetRadius = 0.1f, RoomRadius = 0.18f, RoomHeight = 0.16f, RoomReach = 0.23f;

    /// <summary>The figure frays into drifting ink: A.x is how far it has run, A.y how hot its edge glows.</summary>
    const string Dissolve = """
        vec4 effect(vec2 uv) {
            float grain = fbm(uv * vec2(9.0, 11.0));
            vec4 color = picture(uv + vec2(sin(uv.y * 24.0) * 0.08, grain * 0.25) * A.x);
            float left = grain + 0.15 - A.x * 1.15;
            color.rgb = mix(color.rgb, vec3(0.75, 0.2, 0.1) * color.a, A.y * smoothstep(0.25, 0.0, left));
            return color * smoothstep(0.0, 0.08, left);
        }
        """;

    readonly Afterimages afterimages = new();
    SpriteView FSelf_SpriteRenderer = null!;
    Effect dissolve = null!;
    ScriptedMove FMoveTo;
    Countdown FDie_Time, FRun_AudioClip_Time;
    Vector2 FPreviousVelocity;
    Direction FDirection;
    (int, int) loggedCell;
    bool FControl_Flag = true, FMoving;
    float FMoveing_Time;
    int figureSet, FMoveTo_Dir, FOld_Idx = -1;

    public static TPlayer Instance => Scenes.Find<TPlayer>() ?? Templates.Spawn("map/Player").Need<TPlayer>();

    public TActor_Info Actor_Info { get; private set; } = null!;
    public Body Body { get; private set; } = null!;

    /// <summary>Units in a second.</summary>
    public float BaseSpeed { get; set; } = 1;

    public float Speed { get; private set; }
    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    /// <summary>Where he looks, in degrees counter-clockwise from up.</summary>
    public float Rpg_Angle { get; private set; }

    // What the control panel asks for.
    public bool Speed_Up { get; set; }
    public bool Walk_Flag { get; set; }
    public float Walk_Angle { get; set; }

    public bool Wait_MoveTo_End => FMoveTo.IsRunning;

    public Vector2 Position
    {
        get => Node.Position;
        set => (Node.Position, Node.Lag) = (value, Vector2.Zero);
    }

    /// <summary>Whether the player steers him. Only then do his contacts reach the map manager.</summary>
    public bool Control_Flag
    {
        get => FControl_Flag;
        set
        {
            FControl_Flag = value;
            if (!value)
            {
                Body.Velocity = Vector2.Zero;
                Walk_Flag = false;
                FMoving = FMoveTo.IsRunning;
            }
        }
    }

    /// <summary>His facing, as a code of <see cref="Facing"/>.</summary>
    public int RpgDir
    {
        get => FDirection.Code();
        set
        {
            var direction = Figure.FromCode(value);
            if (direction is { } known)
            {
                FDirection = known;
                Rpg_Angle = value == Facing.Left ? 90 : -45 * value;
            }
            FSelf_SpriteRenderer.ShowPose(figureSet, Figure.Standing(direction ?? Direction.Down));
            FMoving = false;
        }
    }

    static bool IsLightFooted => TGameData.Instance.Get_Internal_Forces_Flag(Forces.Lightness);

    /// <summary>Readies him for a map that was just built. On the world map he is drawn smaller.</summary>
    public void Init(bool _bigmap)
    {
        Node.Scale = new(_bigmap ? 0.75f : 1);
        FSelf_SpriteRenderer.FlipX = false;
        FDie_Time = default;
        Change_Rpg();
        TCameraFollow.Instance.Init();
        Show();
    }

    /// <summary>Lies senseless where he stands, in the clothes he sets out in, the only ones drawn lying; <see cref="Change_Rpg"/> stands him up.</summary>
    public void Lie_Down()
    {
        figureSet = Figure.OnGround;
        Actor_Info.Lowered = LyingHeadDrop;
    }

    /// <summary>How much lower his head is lying than standing, in world units.</summary>
    const float LyingHeadDrop = 0.3f;

    /// <summary>Puts on the outfit that the game state names.</summary>
    public void Change_Rpg()
    {
        figureSet = TGameData.Instance.Player_SpriteNo is >= 1 and <= 7 and var outfit ? Figure.BoatSet + outfit : 0;
        Actor_Info.Lowered = 0;
    }

    public void Show()
    {
        dissolve.Enabled = false;
        Node.Active = true;
    }

    public void Hiden()
    {
        afterimages.Clear();
        dissolve.Enabled = false;
        Node.Active = false;
    }

    public void Die()
    {
        FControl_Flag = false;
        FDie_Time = new(1);
        dissolve.A = Vector4.Zero;
        dissolve.Enabled = true;
    }

    public void MoveTo_Position(Vector2 _moveto_vec, int _dir)
    {
        Speed_Up = false;
        FMoveTo = ScriptedMove.Walk(Position, _moveto_vec);
        FMoveTo_Dir = _dir;
    }

    public void MoveTo_Offset(Vector2 _moveto_vec, int _dir) => MoveTo_Position(Position + _moveto_vec, _dir);

    /// <summary>He is knocked back by one cell.</summary>
    public void Slide_Down()
    {
        FMoveTo = new(Position, Position - new Vector2(0, MapGrid.Cell), 0.25f, Ease.OutElastic);
        RpgDir = FMoveTo_Dir = Facing.Up;
    }

    /// <summary>A renderer of the afterimages that is free for another copy.</summary>
    public SpriteView Get_Free_SpriteRenderer() => afterimages.Get_Free_SpriteRenderer();

    protected override void OnCreate()
    {
        FSelf_SpriteRenderer = Node.Need<SpriteView>();
        Body = Node.Need<Body>();
        dissolve = Node.Need<Effect>();
        Actor_Info = Node.Part<TActor_Info>("Actor_Info");
        Actor_Info.Hiden();
    }

    protected override void OnFixedStep()
    {
        // A scene sets him down where it wants him, beside whoever it wants him beside.
        Body.KeepsRoom = FControl_Flag;
        if (FMoveTo.Step())
        {
            Body.KeepsRoom = false;
            FollowScript();
            return;
        }
        if (FDie_Time.Tick(Clock.Step))
        {
            dissolve.A = new(FDie_Time.Progress);
            if (!FDie_Time.IsRunning) Hiden();
        }
        if (FControl_Flag) FollowPlayer();
    }

    protected override void OnFrame()
    {
        int pose = FMoving
            ? Figure.Walking(FDirection, (int)(FMoveing_Time * (Speed_Up ? 2 : 1) * Figure.StepsPerSecond))
            : Figure.Standing(FDirection);
        FSelf_SpriteRenderer.ShowPose(figureSet, pose);
        if (FMoving && Speed_Up && pose != FOld_Idx && IsLightFooted) LeaveAfterimage(pose);
        afterimages.Fade(FSelf_SpriteRenderer);
        FSelf_SpriteRenderer.Order = MapGrid.DrawOrder(Position.Y);

        var game = TGameData.Instance;
        (game.Player_X, game.Player_Y, game.Player_Dir) = (Position.X, Position.Y, RpgDir);
        if (Log.IsOn && MapGrid.CellAt(Body.Center) is var cell && cell != loggedCell) Log.Debug($"Cell {loggedCell = cell}");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (FControl_Flag) TMap_Manger.Instance.OnRpg_TriggerEnter2D(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (FControl_Flag) TMap_Manger.Instance.OnRpg_TriggerStay2D(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (FControl_Flag) TMap_Manger.Instance.OnRpg_TriggerExit2D(other);
    }

    [Template("map/Player")]
    static Node Build() => new Node("Player", TActor_Info.OverHead()) { Tag = Tag }
        .With<SpriteView>().With(new Effect(Dissolve) { Enabled = false })
        .With(new Body(FeetRadius)
        {
            Offset = new(0, FeetRadius),
            RoomRadius = RoomRadius,
            RoomOffset = new(0, RoomHeight),
            RoomReach = RoomReach
        })
        .With<TPlayer>();

    void FollowScript()
    {
        FMoveing_Time += Clock.Step;
        if (FMoveTo.IsWalk && FMoveTo.Position != Position) FDirection = Figure.Toward(FMoveTo.From, FMoveTo.To);
        Node.Position = FMoveTo.Position;
        FMoving = FMoveTo.IsRunning;
        if (!FMoving) RpgDir = FMoveTo_Dir;
    }

    void FollowPlayer()
    {
        var input = Walk_Flag ? Maths.Heading(Walk_Angle + 90) : new(Input.Horizontal, Input.Vertical);
        (Horizontal, Vertical) = (input.X, input.Y);
        if (input != Vector2.Zero) Rpg_Angle = Walk_Flag ? Walk_Angle : MathF.Round(Figure.AngleOf(input));

        // The velocity is still that of the last step, so pushing straight against a wall is not walking.
        FMoving = Body.Velocity != Vector2.Zero && input != Vector2.Zero;
        FMoveing_Time = FMoving ? FMoveing_Time + Clock.Step : 0;
        FRun_AudioClip_Time.Tick(Clock.Step);
        Speed = BaseSpeed * (!Speed_Up ? 1 : IsLightFooted ? 3 : 2);
        Body.Velocity = input * Speed;

        FDirection = Walk_Flag
            ? Figure.FromAngle(Walk_Angle)
            : RendingDirection.DeterminePlayerDirection(Body.Velocity, FPreviousVelocity, FDirection);
        if (!Walk_Flag) FPreviousVelocity = Body.Velocity;
    }

    void LeaveAfterimage(int pose)
    {
        FOld_Idx = pose;
        afterimages.Leave(FSelf_SpriteRenderer);
        if (FRun_AudioClip_Time.IsRunning) return;
        THelper.PlaySound(TMap_Manger.Instance.Run_AudioClip);
        FRun_AudioClip_Time = new(0.8f);
    }
}
