namespace Reedwater.Platform;

/// <summary>The keys that the game knows. <see cref="Pointer"/> is the left mouse button, which is also the touch.</summary>
public enum Key { Pointer, Up, Down, Left, Right, W, A, S, D, Z, X, Space, Escape, Enter }
