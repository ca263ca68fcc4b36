namespace Reedwater.Platform;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

public static class Anchors
{
    /// <summary>In fractions from the bottom left.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
