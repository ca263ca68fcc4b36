namespace Reedwater.Platform;

/// <summary>A corner of a quad: screen pixels from the bottom left, texture coordinates, and a premultiplied tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Tint)
{
    /// <summary>Light that is added covers nothing, so it is packed without alpha.</summary>
    internal static uint Pack(Color color, bool additive = false)
    {
        var c = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        c = new Vector4(c.X, c.Y, c.Z, additive ? 0 : 1) * (c.W * 255) + new Vector4(0.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }
}
