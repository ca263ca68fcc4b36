namespace Reedwater.Game;

/// <summary>Leaves a round hole, with an edge like wet ink, in the middle of its image.</summary>
public sealed class CircleFade() : Effect(Shader)
{
    public const float Closed = -0.2f, Open = 0.5f;

    /// <summary>The image is this large, so that it covers the screen wherever the hole is put.</summary>
    public const float Span = 2 * Device.ScreenWidth;

    // A.x is how far the hole is open, A.y the distance to the farthest corner of the screen; B.x is the span.
    const string Shader = """
        vec4 effect(vec2 uv) {
            vec2 p = (uv - 0.5) * B.x;
            float reach = length(p), edge = A.x * (A.y * 1.1 + 130.0) - 60.0;
            if (abs(reach - edge) > 60.0 + 0.08 * abs(edge)) return vec4(step(edge, reach));
            float ragged = noise(p / (reach + 1.0) * 5.0 + 9.0) - 0.5, bristles = noise(vec2(reach * 0.2, ragged * 5.0)) - 0.5;
            return vec4(smoothstep(-16.0, 16.0, reach - edge + ragged * 0.12 * edge + bristles * 44.0));
        }
        """;

    /// <summary>From <see cref="Closed"/> to <see cref="Open"/>.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            A.X = (value - Closed) / (Open - Closed);
            A.Y = (Vector2.Abs(Node.Box.AnchoredPosition) + Device.Screen.Center).Length();
            B.X = Span;
        }
    } = Closed;
}
