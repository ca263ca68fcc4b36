namespace Reedwater.Platform;

/// <summary>An upright bar that shows and sets how far a view is scrolled. It is not drawn while everything fits.</summary>
public sealed class ScrollBar(ScrollView view, Node thumb) : Component, IPressable, IDraggable
{
    const float ShortestThumb = 40;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Value
    {
        get => view.Normalized.Y;
        set => view.Normalized = view.Normalized with { Y = value };
    }

    float ThumbLength =>
        MathF.Max(ShortestThumb, Node.Box.Size.Y * view.Node.Box.Size.Y / MathF.Max(1, view.Node.Box.Size.Y + view.Range.Y));

    void IPressable.OnPointerDown() => OnDrag(Input.Pointer);

    public void OnDrag(Vector2 pointer) =>
        Value = (Node.ToLocal(pointer).Y - Node.Box.Local.Y - ThumbLength / 2) / MathF.Max(1, Node.Box.Size.Y - ThumbLength);

    protected internal override void OnArrange()
    {
        Node.Box.Tint = view.Range.Y > 0 ? Color.White : Color.Clear;
        float free = Node.Box.Size.Y - ThumbLength;
        thumb.Box.Stretch(bottom: free * Value, top: free * (1 - Value));
    }
}
