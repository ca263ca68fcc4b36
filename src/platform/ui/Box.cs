namespace Reedwater.Platform;

/// <summary>
/// A node's rectangle in the user interface, with y upward. Two anchors mark an area of the parent, in fractions from its
/// bottom left; the rectangle is that area grown by <see cref="SizeDelta"/> and moved by <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class Box
{
    readonly Node node;

    internal Box(Node node) => this.node = node;

    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point about which it scales and turns, and which is its position.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }

    /// <summary>Nothing below the node is drawn or hit outside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Multiplies the colours of the node and all below it, for fading or dimming a whole group.</summary>
    public Color Tint { get; set; } = Color.White;

    public Vector2 Size
    {
        get => AnchoredSize + SizeDelta;
        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect Local
    {
        get
        {
            var size = Size;
            return new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The bounds in screen pixels from the bottom left.</summary>
    public Rect OnScreen => Local.Transformed(node.ToWorld);

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = Parent;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    Rect Parent => node.Parent?.BoxIfAny?.Local ?? default;
    Vector2 AnchoredSize => AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(left, bottom), new(-right, -top));
    }

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);
}
