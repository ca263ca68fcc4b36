namespace Reedwater.Platform;

/// <summary>Lines up its active children from the top or from the left, keeping their sizes.</summary>
public sealed class Stack : Component
{
    public bool Horizontal { get; init; }
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Centre the line in the node, instead of starting at its edge.</summary>
    public bool Centers { get; init; }

    /// <summary>Make the node as long as its line, as the content of a scroll view must be.</summary>
    public bool Fits { get; init; }

    /// <summary>Make each child that is a label as tall as its text.</summary>
    public bool FitsLabels { get; init; }

    /// <summary>Happens by itself in every frame; call it to read the positions sooner.</summary>
    public void Arrange()
    {
        int axis = Horizontal ? 0 : 1;
        float length = 2 * Padding - Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child) continue;
            if (FitsLabels && child.Get<Label>() is { } label) child.Box.Size = child.Box.Size with { Y = label.PreferredHeight };
            length += child.Box.Size[axis] + Spacing;
        }
        if (Fits) Node.Box.Size = Node.Box.Size.WithElement(axis, length);

        float along = Padding + (Centers ? (Node.Box.Size[axis] - length) / 2 : 0);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Box: var box }) continue;
            var size = box.Size;
            (box.AnchorMin, box.AnchorMax) = (box.AnchorMin.WithElement(axis, axis), box.AnchorMax.WithElement(axis, axis));
            box.Size = size;
            float position = Horizontal ? along + size.X * box.Pivot.X : -along - size.Y * (1 - box.Pivot.Y);
            box.AnchoredPosition = box.AnchoredPosition.WithElement(axis, position);
            along += size[axis] + Spacing;
        }
    }

    protected internal override void OnArrange() => Arrange();
}
