namespace Reedwater.Platform;

public sealed partial class Node
{
    Vector2 localPosition;
    Box? box;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>How far from its position the node is drawn, to smooth the beat between physics steps and frames.</summary>
    public Vector2 Lag { get; set; }

    /// <summary>The node's rectangle in the user interface. Once it has one, the rectangle decides its position.</summary>
    public Box Box => box ??= new Box(this);

    /// <summary>The position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => box is null ? localPosition : box.AnchorPoint + box.AnchoredPosition;
        set
        {
            if (box is null) localPosition = value;
            else box.AnchoredPosition = value - box.AnchorPoint;
            foreach (var component in components) component.OnMoved();
        }
    }

    /// <summary>The position in world units; in the user interface, in screen pixels from the bottom left.</summary>
    public Vector2 Position
    {
        get => parent is null ? LocalPosition : Vector2.Transform(LocalPosition, parent.ToWorld);
        set => LocalPosition = parent is null ? value : parent.ToLocal(value);
    }

    public Matrix3x2 ToWorld => parent is null ? ToParent : ToParent * parent.ToWorld;

    internal Box? BoxIfAny => box;

    internal Vector2 TotalLag => parent is null ? Lag : Lag + parent.TotalLag;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>A world point in this node's own space. A node scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Sets the local position and returns the node, for use in layouts.</summary>
    public Node At(float x, float y)
    {
        LocalPosition = new(x, y);
        return this;
    }

    /// <summary>Deactivates the node and returns it, for use in layouts.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }
}
