namespace Reedwater.Platform;

/// <summary>Something that is drawn. Under the <see cref="Canvas"/>, visuals are drawn in the order of the tree.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <param name="toScreen">From the node's own space to screen pixels.</param>
    /// <param name="tint">What the parents add to the colour.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color tint);
}
