namespace Reedwater.Game;

/// <summary>A character on the map, who keeps to a pattern of movement until a script or a talk interrupts it.</summary>
public sealed class TActor : MapObject
{
    /// <summary>From this far a standing character walks back, and from that far one who is out of sight is put back.</summary>
    const float AwayFromHome = 0.16f, FarFromHome = 2;

    /// <summary>How far a character may be from the camera, on each axis, and still move: ten cells across, five and a half
    /// up or down.</summary>
    static readonly Vector2 StageReach = MapGrid.Cell * new Vector2(10, 5.5f);

    SpriteView FSelf_SpriteRenderer = null!;
    Body FSelf_Rigidbody2D = null!;
    ScriptedMove FMoveTo;
    Countdown FIdle_Wait_Time;
    TCmd_Type FCmd_Type = TCmd_Type.Stop;
    Direction FDirection;
    Vector2 FDefault_Position, PreviousVelocity;
    Vector2? FWalk_Dest_Position;
    bool FTalk_Flag;
    int FOld_Index = -1;

    public enum TMove_Type
    {
        Idle_Up, Idle_Right, Idle_Down, Idle_Left,
        Walk_LeftRight, Walk_UpDown, Walk_Round, Walk_Flower,
        Boat_Up, Boat_Right, Boat_Down, Boat_Left,
    }

    /// <summary>What the character is doing just now. The idle commands step on the spot.</summary>
    public enum TCmd_Type { None, Stop, Idle_Up, Idle_Right, Idle_Down, Idle_Left, Walk }

    public int SprDir { get; set; }

    /// <summary>The figure's set.</summary>
    public int SprNo { get; set; }

    /// <summary>Belongs to a story scene, and cannot be examined.</summary>
    public bool Event { get; set; }

    public TMove_Type Move_Type { get; set; } = TMove_Type.Idle_Down;
    public TActor_Info Actor_Info { get; private set; } = null!;
    public bool Wait_MoveTo_End => FMoveTo.IsRunning;

    bool Stands => Move_Type <= TMove_Type.Idle_Left;

    /// <summary>The patterns that stand or float, and the idle commands, all list their facings clockwise from up.</summary>
    TCmd_Type PatternIdle => TCmd_Type.Idle_Up + (int)Move_Type % 4;

    /// <summary>
    /// The room that other figures keep out of is round his body, at the height of the hero's: the hero who stands beside
    /// him or behind him is not drawn in him, and two figures a cell apart do not touch.
    /// </summary>
    const float RoomRadius = 0.1f, RoomHeight = 0.16f;

    public static Node Build() => new Node("Actor", TActor_Info.OverHead()).With<SpriteView>()
        .With(new Body(0.07f) { Offset = new(0, 0.07f), Mass = 10, Damping = 50, RoomRadius = RoomRadius, RoomOffset = new(0, RoomHeight) })
        .With<TActor>();

    /// <summary>Makes the present place its home.</summary>
    public override void Init()
    {
        FMoveTo = default;
        FDefault_Position = Position;
        FCmd_Type = TCmd_Type.Stop;
        FOld_Index = -1;
        Actor_Info.Hiden();
        FSelf_SpriteRenderer.ShowPose(SprNo, Figure.Standing(Stands ? FacingOf(PatternIdle) : Direction.Down));
        FSelf_SpriteRenderer.Order = MapGrid.DrawOrder(Position.Y);
        base.Init();
    }

    /// <summary>Drops what the pooled object was doing as somebody else.</summary>
    public void Forget()
    {
        FTalk_Flag = false;
        FWalk_Dest_Position = null;
        FIdle_Wait_Time = default;
        FSelf_Rigidbody2D.Velocity = Vector2.Zero;
    }

    public void Talk_On()
    {
        FTalk_Flag = true;
        FCmd_Type = IdleFacing(Figure.Toward(Position, TPlayer.Instance.Position));
    }

    public void Talk_Off()
    {
        FTalk_Flag = false;
        FIdle_Wait_Time = new(1);
    }

    public void MoveTo(Vector2 offset) => FMoveTo = ScriptedMove.Walk(Position, Position + offset);

    public void Die() => Hiden();

    protected override void OnCreate()
    {
        FSelf_SpriteRenderer = Node.Need<SpriteView>();
        FSelf_Rigidbody2D = Node.Need<Body>();
        Actor_Info = Node.Part<TActor_Info>("Actor_Info");
    }

    protected override void OnFixedStep()
    {
        if (FMoveTo.Step())
        {
            FollowScript();
            return;
        }
        if (FIdle_Wait_Time.Tick(Clock.Step)) return;

        if (Stands && Vector2.Distance(Position, FDefault_Position) > AwayFromHome)
        {
            FCmd_Type = TCmd_Type.Walk;
            FWalk_Dest_Position = FDefault_Position;
        }
        else if (!FTalk_Flag) FollowPattern();
    }

    protected override void OnFrame()
    {
        var fromCamera = Vector2.Abs(Position - TCameraFollow.Instance.Node.Position);
        if (fromCamera.X > StageReach.X || fromCamera.Y > StageReach.Y)
        {
            if (Vector2.Distance(Position, FDefault_Position) > FarFromHome) Position = FDefault_Position;
            return;
        }
        if (FCmd_Type == TCmd_Type.Walk && !FMoveTo.IsRunning) Steer();
        Actor_Info.sortingOrder = FSelf_SpriteRenderer.Order = MapGrid.DrawOrder(Position.Y);

        int pose = FCmd_Type switch
        {
            TCmd_Type.None => 0,
            TCmd_Type.Stop => FOld_Index,
            TCmd_Type.Walk => Figure.Walking(FDirection, (int)MathF.Ceiling(Figure.StepsPerSecond * Clock.RealTime)),
            _ => Figure.Walking(FacingOf(FCmd_Type), (int)(Figure.StepsPerSecond * Clock.RealTime)),
        };
        if (pose != FOld_Index) FSelf_SpriteRenderer.ShowPose(SprNo, FOld_Index = pose);
    }

    protected override void OnBump(Collider other) => FWalk_Dest_Position = null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != TPlayer.Tag) FWalk_Dest_Position = Position;
    }

    static TCmd_Type IdleFacing(Direction direction) => TCmd_Type.Idle_Up + direction.Code() / 2;

    static Direction FacingOf(TCmd_Type idle) => Figure.FromCode((idle - TCmd_Type.Idle_Up) * 2)!.Value;

    void FollowScript()
    {
        if (FMoveTo.Position != Position) FDirection = Figure.Toward(Position, FMoveTo.Position);
        Position = FMoveTo.Position;
        FCmd_Type = TCmd_Type.Walk;
        if (!FMoveTo.IsRunning) FWalk_Dest_Position = FDefault_Position = Position;
    }

    void FollowPattern()
    {
        if (Stands) KeepRhythm((int)MathF.Ceiling(Clock.RealTime));
        else if (Move_Type < TMove_Type.Boat_Up) Roam();
        else if (Move_Type <= TMove_Type.Boat_Left) KeepRhythm((int)Clock.RealTime);
    }

    /// <summary>A second of standing still, then a second of stepping on the spot.</summary>
    void KeepRhythm(int second) => FCmd_Type = second % 2 == 0 ? TCmd_Type.Stop : PatternIdle;

    void Roam()
    {
        if (Dice.Play.Value <= 0.25f)
        {
            FCmd_Type = IdleFacing(FDirection);
            FIdle_Wait_Time = new(Dice.Play.Range(0.25f, 1));
            return;
        }
        if (FWalk_Dest_Position is not { } destination || Vector2.Distance(Position, destination) < 0.08f)
            FWalk_Dest_Position = NextDestination();
        FCmd_Type = TCmd_Type.Walk;
    }

    Vector2 NextDestination()
    {
        const float Range = 1.6f;
        var (home, hero) = (FDefault_Position, TPlayer.Instance.Position);
        return Move_Type switch
        {
            TMove_Type.Walk_LeftRight => home + new Vector2(Position.X > home.X ? -Range : Range, 0),
            TMove_Type.Walk_UpDown => home + new Vector2(0, Position.Y > home.Y ? -Range : Range),
            TMove_Type.Walk_Flower when Vector2.Distance(Position, hero) < Range => hero,
            _ => home + 0.16f * new Vector2(Dice.Play.Range(-5, 5), Dice.Play.Range(-5, 5)),
        };
    }

    void Steer()
    {
        var way = (FWalk_Dest_Position ?? Position) - Position;
        var signs = new Vector2(MathF.Abs(way.X) > 0.04f ? MathF.Sign(way.X) : 0, MathF.Abs(way.Y) > 0.04f ? MathF.Sign(way.Y) : 0);
        var velocity = signs * (signs.X != 0 && signs.Y != 0 ? 0.707f : 1);
        if (WouldWalkInto(TPlayer.Instance.Position - Position, velocity))
        {
            // He waits a moment, then sets off elsewhere: the hero is never walked into, from any side.
            FSelf_Rigidbody2D.Velocity = PreviousVelocity = Vector2.Zero;
            FCmd_Type = IdleFacing(FDirection);
            FIdle_Wait_Time = new(0.5f);
            FWalk_Dest_Position = null;
            return;
        }
        FDirection = RendingDirection.DeterminePlayerDirection(velocity, PreviousVelocity, FDirection);
        FSelf_Rigidbody2D.Velocity = PreviousVelocity = velocity;
    }

    /// <summary>
    /// True when a step this way takes the figure nearer to one who stands within a picture's width beside him and a
    /// picture's height above or below him, where the one would be drawn in the other.
    /// </summary>
    static bool WouldWalkInto(Vector2 toHero, Vector2 velocity) =>
        MathF.Abs(toHero.X) < HeroSpace.X && MathF.Abs(toHero.Y) < HeroSpace.Y && Vector2.Dot(toHero, velocity) > 0;

    static readonly Vector2 HeroSpace = new(0.26f, 0.48f);
}
