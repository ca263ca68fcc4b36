namespace Reedwater.Platform;

/// <summary>The keys and the pointer, as of this frame. The host fills <see cref="Feed"/>.</summary>
public static class Input
{
    public static InputFeed Feed => Fresh<InputFeed>.Value;

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>−1, 0 or 1, from the arrows and A and D.</summary>
    public static float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    /// <summary>−1, 0 or 1, from the arrows and W and S.</summary>
    public static float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    public static bool Held(Key key) => Feed.Held.Has(key);
    public static bool Pressed(Key key) => Feed.Changed.Has(key) && Held(key);
    public static bool Released(Key key) => Feed.Changed.Has(key) && !Held(key);

    internal static void Advance() => Feed.Advance();

    internal static int Bit(this Key key) => 1 << (int)key;

    internal static bool Has(this int keys, Key key) => (keys & key.Bit()) != 0;

    static int Axis(Key key, Key other) => Held(key) || Held(other) ? 1 : 0;
}
