namespace Reedwater.Game;

/// <summary>Draws its node's sprite on from the left as a brush would, and then lets it dry away in streaks.</summary>
public sealed class Brushstroke() : Effect(Shader)
{
    public const float DrySeconds = 0.5f;

    // A.x is how far the brush has come, A.y how dry the stroke is.
    const string Shader = """
        vec4 effect(vec2 uv) {
            float wet = 0.55 * noise(uv * vec2(7.0, 45.0)) + 0.45 * uv.x;
            float drawn = 1.0 - smoothstep(-0.08, 0.0, uv.x - A.x * 1.08);
            return picture(uv) * drawn * smoothstep(0.0, 0.1, wet + 0.1 - A.y * A.y * 1.1);
        }
        """;

    float age;

    public float Delay { get; set; }

    /// <summary>How long the brush takes to cross the sprite.</summary>
    public float Seconds { get; init; }

    // An effect that is played again begins its strokes afresh.
    protected override void OnEnable()
    {
        base.OnEnable();
        age = 0;
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        A.X = Maths.Clamp01((age - Delay) / Seconds);
        A.Y = Maths.Clamp01((age - Delay - Seconds) / DrySeconds);
    }
}
