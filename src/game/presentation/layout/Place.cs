namespace Reedwater.Game;

/// <summary>Where a part of a layout lies in its parent. Made by the methods of <see cref="Layout"/>.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The same rectangle, scaling and turning about its middle.</summary>
    public Place Centered => this with { Pivot = new(0.5f) };

    public Node Apply(Node node)
    {
        (node.Box.AnchorMin, node.Box.AnchorMax, node.Box.Pivot) = (AnchorMin, AnchorMax, Pivot);
        node.Box.SetOffsets(OffsetMin, OffsetMax);
        return node;
    }
}
