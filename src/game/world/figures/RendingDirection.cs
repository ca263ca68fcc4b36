namespace Reedwater.Game;

/// <summary>The rules that turn a motion into a facing.</summary>
public static class RendingDirection
{
    /// <summary>A figure keeps its facing while that still points along its way, so a diagonal walk does not flicker.</summary>
    public static Direction DeterminePlayerDirection(Vector2 Velocity, Vector2 PreviousVelocity, Direction PreviousDirection)
    {
        var (v, change) = (Velocity, Velocity - PreviousVelocity);
        Direction across = v.X > 0 ? Direction.Right : Direction.Left, along = v.Y > 0 ? Direction.Up : Direction.Down;
        bool wasAlong = PreviousDirection is Direction.Up or Direction.Down;

        if ((v.Y != 0 && PreviousDirection == along) || (v.X != 0 && PreviousDirection == across)) return PreviousDirection;
        if (!wasAlong && v.Y != 0 && change.Y == 0) return along;
        return v.X != 0 ? across : v.Y != 0 ? along : PreviousDirection;
    }

    public static Direction DetermineEnemyDirection(Vector2 Distance) => MathF.Abs(Distance.X) > MathF.Abs(Distance.Y)
        ? Distance.X > 0 ? Direction.Left : Direction.Right
        : Distance.Y > 0 ? Direction.Down : Direction.Up;

    public static Vector2 TranslateDirectionEnum(Direction D) => D switch
    {
        Direction.Up => new(0, -1),
        Direction.Down => new(0, 1),
        _ => new(-1, 0),
    };
}
