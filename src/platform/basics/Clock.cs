namespace Reedwater.Platform;

/// <summary>Time, as of the start of the current frame. All values are seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>After a longer stall the game slows down rather than run ever more steps to catch up.</summary>
    public const float LongestFrame = 0.25f;

    static double realTime;

    /// <summary>The length of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The sum of all frame times.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Time since the start, stalls included.</summary>
    public static float RealTime => (float)realTime;

    public static int Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Host.StartDate?.AddSeconds(realTime) ?? DateTime.Now;

    internal static double ExactTime { get; private set; }

    internal static void Reset() => (Delta, ExactTime, realTime, Frame) = (0, 0, 0, 0);

    internal static void Advance(double elapsed)
    {
        Delta = (float)Math.Min(elapsed, LongestFrame);
        ExactTime += Delta;
        realTime += elapsed;
        Frame++;
    }
}
