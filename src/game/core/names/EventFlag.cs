namespace Reedwater.Game;

/// <summary>The states of a story event. It goes from not met to open, when its trigger starts it, to done.</summary>
public static class EventFlag
{
    public const int NotMet = 0;
    public const int Open = -1;
    public const int Done = 1;
}
