namespace Reedwater.Platform;

/// <summary>
/// Class-wide state: one <typeparamref name="T"/> for each run of the game, made on first use.
/// <see cref="Stage.Begin"/> starts a new run, so no test sees what another left behind.
/// </summary>
public static class Fresh<T> where T : class, new()
{
    static T? value;
    static int run = -1;

    public static T Value
    {
        get
        {
            if (run != Stage.Run) (value, run) = (new T(), Stage.Run);
            return value!;
        }
    }
}
