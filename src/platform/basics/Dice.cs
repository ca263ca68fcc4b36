namespace Reedwater.Platform;

/// <summary>Random numbers. What decides play is drawn apart from what only decorates, so a seeded run repeats.</summary>
public sealed class Dice(Random source)
{
    /// <summary>For everything that changes how the game goes.</summary>
    public static Dice Play => Fresh<Pair>.Value.Play;

    /// <summary>For sparks, shakes and other things that only show.</summary>
    public static Dice Show => Fresh<Pair>.Value.Show;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max + 1, min + 1);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A step of up to <paramref name="reach"/> either way along each axis, as for a shake.</summary>
    public Vector2 Offset(float reach) => new(Range(-reach, reach), Range(-reach, reach));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    sealed class Pair
    {
        public readonly Dice Play = new(new Random(Stage.Host.Seed)), Show = new(new Random(~Stage.Host.Seed));
    }
}
