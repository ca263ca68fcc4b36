namespace Reedwater.Game;

/// <summary>Turns its node without end. A turn about x or y shows as the foreshortening of a flat card.</summary>
public sealed class TRed_rotateThis : Component
{
    /// <summary>Degrees in a second.</summary>
    public float rotationSpeedX = 90, rotationSpeedY, rotationSpeedZ;

    /// <summary>About the node's own axes, or else about the world's.</summary>
    public bool local = true;

    Quaternion orientation;
    Vector2 size;

    protected override void OnCreate()
    {
        orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Node.Rotation));
        size = Node.Scale;
    }

    protected override void OnFrame()
    {
        var angles = Vector3.DegreesToRadians(new Vector3(rotationSpeedX, rotationSpeedY, rotationSpeedZ) * Clock.Delta);
        var turn = Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        orientation = Quaternion.Normalize(local ? orientation * turn : turn * orientation);

        Vector2 right = Seen(Vector3.UnitX), up = Seen(Vector3.UnitY);
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
        Node.Scale = size * new Vector2(right.Length(), Vector2.Dot(up, Maths.Heading(Node.Rotation + 90)));
    }

    Vector2 Seen(Vector3 axis) => Vector3.Transform(axis, orientation).AsVector4().AsVector2();
}
