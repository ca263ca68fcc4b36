namespace Reedwater.Game;

/// <summary>
/// How the hero, the characters and the boat are drawn. A figure has nine frames, three each facing down, up and left;
/// poses 9 to 11 face right, and show the left frames mirrored.
/// </summary>
public static class Figure
{
    public const int Frames = 9;

    /// <summary>Set n + this is set n lying senseless on the ground where the figure stands.</summary>
    public const int OnGround = 80;

    /// <summary>Set n + this is set n asleep in the bed north of where the figure stands.</summary>
    public const int InBed = 100;

    /// <summary>Where the sleeper's chest lies under the quilt, from the place where the figure stands.</summary>
    public static readonly Vector2 ChestInBed = new(-0.08f, 0.31f);

    /// <summary>The hero's outfit n is the set after the boat's, counted from 1.</summary>
    public const int BoatSet = 121;

    /// <summary>How many frames of the walk cycle a walking figure shows in a second; a running hero, twice as many.</summary>
    public const float StepsPerSecond = 4;

    /// <summary>The walk cycle: one foot, standing, the other foot, standing.</summary>
    static ReadOnlySpan<int> FSprite_Index_ary => [1, 0, 2, 0];

    public static bool IsInBed(int set) => set is >= InBed and < BoatSet;

    public static int Standing(Direction direction) => direction switch
    {
        Direction.Up => 3,
        Direction.Down => 0,
        Direction.Left => 6,
        _ => 9,
    };

    public static int Walking(Direction direction, int beat) => Standing(direction) + FSprite_Index_ary[beat % 4];

    public static void ShowPose(this SpriteView view, int set, int pose)
    {
        view.FlipX = pose >= Frames;
        view.Sprite = TAsset_Data.Instance.Get_Actor_Sprite(set * Frames + (view.FlipX ? pose - 3 : pose));
    }

    public static int Code(this Direction direction) => direction switch
    {
        Direction.Up => Facing.Up,
        Direction.Right => Facing.Right,
        Direction.Down => Facing.Down,
        _ => Facing.Left,
    };

    public static Direction? FromCode(int code) => code switch
    {
        Facing.Up => Direction.Up,
        Facing.Right => Direction.Right,
        Facing.Down => Direction.Down,
        Facing.Left => Direction.Left,
        _ => null,
    };

    public static Direction Toward(Vector2 from, Vector2 to) => FromCode(THelper.Get_Dir(from, to)) ?? Direction.Down;

    /// <summary>Degrees counter-clockwise from up, between −270 and 90.</summary>
    public static float AngleOf(Vector2 offset) => TControl_Plane.AngleInDeg(Vector2.Zero, offset) - 90;

    public static Direction FromAngle(float angle) => angle switch
    {
        > -45 and <= 45 => Direction.Up,
        > -135 and <= -45 => Direction.Right,
        > -225 and <= -135 => Direction.Down,
        _ => Direction.Left,
    };
}
