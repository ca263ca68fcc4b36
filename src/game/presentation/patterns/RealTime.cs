namespace Reedwater.Game;

/// <summary>Animations that keep to the wall clock, however slow the frames are.</summary>
public static class RealTime
{
    /// <summary>Calls <paramref name="apply"/> with the progress, now and at the end of every frame, ending with exactly 1.</summary>
    public static async Routine Over(float seconds, Action<float> apply)
    {
        for (float start = Clock.RealTime; Clock.RealTime - start < seconds; await Wait.EndOfFrame)
            apply((Clock.RealTime - start) / seconds);
        apply(1);
    }

    /// <summary>Waits for so many seconds of the wall clock.</summary>
    public static async Routine Hold(float seconds)
    {
        for (float start = Clock.RealTime; Clock.RealTime - start < seconds;) await Wait.Frame;
    }
}
