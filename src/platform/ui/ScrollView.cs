namespace Reedwater.Platform;

/// <summary>A window onto a larger child, moved by dragging, by the wheel or by a <see cref="ScrollBar"/>.</summary>
public class ScrollView(Node content) : Component, IDraggable
{
    const float WheelStep = 78, Friction = 5;

    Vector2 lastPointer, glide;
    bool isHeld;

    public event Action? Scrolled;

    public Node Content => content;

    /// <summary>How far the content can move: by how much it is larger than the view.</summary>
    public Vector2 Range => Vector2.Max(content.Box.Size - Node.Box.Size, Vector2.Zero);

    /// <summary>How far the view is to the right of and below the content's top left corner.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            (var before, field) = (field, Vector2.Clamp(value, Vector2.Zero, Range));
            Rect view = Node.Box.Local, inner = content.Box.Local;
            content.LocalPosition = new(view.X - inner.X - field.X, view.Max.Y - inner.Max.Y + field.Y);
            if (field != before) Scrolled?.Invoke();
        }
    }

    /// <summary>The offset in fractions of the range: (0, 0) shows the bottom left, (1, 1) the top right.</summary>
    public Vector2 Normalized
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 0);
        set => JumpTo(new Vector2(value.X, 1 - value.Y) * Range);
    }

    public void JumpTo(Vector2 offset)
    {
        glide = Vector2.Zero;
        Offset = offset;
    }

    void IDraggable.OnDragBegin(Vector2 from) => (lastPointer, isHeld) = (from, true);
    void IDraggable.OnDragEnd() => isHeld = false;

    void IDraggable.OnDrag(Vector2 pointer)
    {
        var moved = (pointer - lastPointer) * new Vector2(-1, 1);
        lastPointer = pointer;
        glide = Vector2.Lerp(glide, moved / MathF.Max(Clock.Delta, 0.001f), 0.4f);
        Offset += moved;
    }

    internal void TurnWheel(float notches) => JumpTo(Offset - WheelStep * notches * (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX));

    protected override void OnCreate() => Node.Box.Clips = true;
    protected override void OnDisable() => (glide, isHeld) = (Vector2.Zero, false);

    protected internal override void OnArrange()
    {
        if (isHeld) return;
        glide = glide.Length() < 20 ? Vector2.Zero : glide / (1 + Friction * Clock.Delta);
        Offset += glide * Clock.Delta;
    }
}
