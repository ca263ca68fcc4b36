namespace Reedwater.Game;

/// <summary>Dissolves a picture into drifting smoke.</summary>
public sealed class SmokeEffect() : Effect(Shader)
{
    /// <summary>The amount at which nothing of the picture is left.</summary>
    public const float Thickest = 0.995f;

    const string Shader = """
        vec4 effect(vec2 uv) {
            vec2 at = uv * vec2(Size.x / Size.y, 1.0) * 3.0 - vec2(0.0, Time * 0.5);
            vec2 curl = vec2(noise(at * 1.3), noise(at * 1.3 + 9.0)) - 0.5;
            float left = smoothstep(0.0, 0.45, fbm(at + 1.8 * curl) + 0.45 - 1.45 * A.x);
            vec4 paint = picture(uv + curl * 0.22 * A.x * (1.0 - left));
            return mix(vec4(B.rgb, 1.0) * paint.a, paint, left * left) * left;
        }
        """;

    /// <summary>From 0, clear, to <see cref="Thickest"/>.</summary>
    public float Amount { get => A.X; set => A.X = value; }

    public Color Color { get; set => B = (field = value).ToVector(); }

    protected override void OnCreate() => Color = Color.White;
}
