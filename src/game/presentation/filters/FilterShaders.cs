namespace Reedwater.Game;

/// <summary>The camera's filters. They must keep up on a software renderer, so none reads the picture more than six times.</summary>
static class FilterShaders
{
    /// <summary>Sharp around the centre (−1 to 1 across). The amount is the size of the eye, the second value the blur.</summary>
    public const string Focus = Common + """
        vec4 effect(vec2 uv) {
            float eye = 0.2 * sqrt(AMOUNT);
            float away = smoothstep(eye, eye * 1.6 + 0.08, length((uv - 0.5 - CENTER * vec2(0.5, 0.25)) * WIDE));
            return vec4(blurred(uv, away * SECOND * 1.3) * (1.0 - 0.3 * away), 1.0);
        }
        """;

    /// <summary>Mist closes in on a clear hole, whose radius is the amount.</summary>
    public const string BlurHole = Common + """
        vec4 effect(vec2 uv) {
            float misty = smoothstep(AMOUNT * 1.2 - 0.25, AMOUNT * 1.2, length((uv - 0.5) * WIDE));
            return vec4(mix(blurred(uv, misty * 12.0), PAPER, misty * 0.45), 1.0);
        }
        """;

    /// <summary>Streaks out of the middle; a negative amount rushes forward.</summary>
    public const string RadialBlur = Common + """
        vec4 effect(vec2 uv) {
            vec2 stride = (uv - 0.5) * AMOUNT / 6.0;
            uv += stride * hash(gl_FragCoord.xy);
            vec3 sum = vec3(0.0);
            for (int i = 0; i < 6; i++) sum += at(uv + stride * float(i));
            return vec4(sum / 6.0, 1.0);
        }
        """;

    /// <summary>The picture runs like wet ink, and has all but drained away at an amount of 3.</summary>
    public const string Dissipation = Common + """
        vec4 effect(vec2 uv) {
            float gone = AMOUNT / 3.0, run = noise(uv * vec2(34.0, 2.5)), blot = noise(uv * WIDE * 6.0);
            vec3 colour = at(uv + gone * vec2((blot - 0.5) * 0.12, run * 0.22));
            colour = mix(colour, vec3(luma(colour)), gone);
            return vec4(mix(colour, INK, smoothstep(0.0, 0.7, gone * 1.25 - 0.3 * run - 0.5 * blot)), 1.0);
        }
        """;

    public const string Snow = Common + """
        float flakes(vec2 uv, float cells, float speed) {
            vec2 p = uv * WIDE * cells + Time * speed * vec2(0.45, 1.0), cell = floor(p);
            float luck = hash(cell);
            vec2 from = p - cell - 0.2 - 0.6 * vec2(luck, fract(luck * 17.0));
            return 1.0 - smoothstep(0.04, 0.11, length(from));
        }
        vec4 effect(vec2 uv) {
            vec3 cold = mix(at(uv), vec3(0.72, 0.8, 0.9), 0.28);
            return vec4(mix(cold, vec3(1.0), max(flakes(uv, 9.0, 3.4), 0.75 * flakes(uv, 19.0, 4.2))), 1.0);
        }
        """;

    /// <summary>Two pale images drift apart and together.</summary>
    public const string Dream = Common + """
        vec4 effect(vec2 uv) {
            vec2 drift = 0.014 * sin(Time * vec2(1.7, 1.3) + uv.yx * 5.0);
            vec3 both = (at(uv + drift) + at(uv - drift)) * 0.5;
            return vec4(mix(both, vec3(1.0, 0.9, 0.95), 0.1 + 0.55 * dot(uv - 0.5, uv - 0.5) * 2.0), 1.0);
        }
        """;

    /// <summary>Cloth in the wind, as strong as the amount.</summary>
    public const string Flag = Common + """
        vec4 effect(vec2 uv) {
            float phase = uv.x * 14.0 + uv.y * 3.0 - Time * 7.0;
            return vec4(at(uv + AMOUNT * sin(phase) * vec2(0.008, 0.04)) * (1.0 + 0.22 * AMOUNT * cos(phase)), 1.0);
        }
        """;

    /// <summary>One ring races out from the centre (0 to 1 from the top left).</summary>
    public const string ShockWave = Common + """
        vec4 effect(vec2 uv) {
            vec2 p = (uv - vec2(CENTER.x, 1.0 - CENTER.y)) * WIDE;
            float reach = length(p) + 0.0001, across = (reach - PROGRESS * 1.1) / 0.09;
            float ring = max(0.0, 1.0 - across * across) * (1.0 - PROGRESS * PROGRESS);
            return vec4(at(uv - p / reach / WIDE * across * ring * 0.09) + 0.25 * ring * ring, 1.0);
        }
        """;

    /// <summary>Fine ripples spread from the centre (−1 to 1 across).</summary>
    public const string WaterDrop = Common + """
        vec4 effect(vec2 uv) {
            vec2 p = (uv - 0.5 - CENTER * 0.5) * WIDE;
            float reach = length(p) + 0.0001;
            float ripple = sin(reach * 70.0 - Time * 16.0) * max(0.0, 1.0 - reach / (0.2 + PROGRESS)) * sin(PROGRESS * 3.1416);
            return vec4(at(uv + p / reach * ripple * 0.014) + ripple * vec3(0.06, 0.11, 0.14), 1.0);
        }
        """;

    /// <summary>Rows slide from side to side: not at all at an amount of 1, fully at 32.</summary>
    public const string Wave = Common + """
        vec4 effect(vec2 uv) { return vec4(at(uv + vec2(sin(uv.y * 32.0 + Time * 7.0) * (AMOUNT - 1.0) * 0.0008, 0.0)), 1.0); }
        """;

    public const string EarthQuake = Common + """
        vec4 effect(vec2 uv) {
            float beat = floor(fract(Time / 8.0) * 200.0);
            vec2 jolt = (vec2(hash(vec2(beat, 1.0)), hash(vec2(7.0, beat))) - 0.5) * vec2(0.022, 0.03);
            uv = 0.5 + (uv - 0.5) * 0.97;
            return vec4(mix(at(uv + jolt), at(uv - jolt * 0.4), 0.3), 1.0);
        }
        """;

    /// <summary>Light and dark become cycling colours.</summary>
    public const string Funk = Common + """
        vec4 effect(vec2 uv) {
            vec3 colour = at(uv);
            return vec4(mix(colour, rainbow(luma(colour) * 2.0 + Time * 1.2) * (0.35 + luma(colour)), 0.42), 1.0);
        }
        """;

    public const string Hypno = Common + """
        vec4 effect(vec2 uv) {
            vec2 p = (uv - 0.5) * WIDE;
            float spiral = smoothstep(-0.4, 0.4, sin(atan(p.y, p.x + 0.00001) * 2.0 + length(p) * 34.0 - Time * 9.0));
            return vec4(at(uv) * mix(vec3(0.42, 0.24, 0.5), vec3(1.1), spiral), 1.0);
        }
        """;

    public const string Plasma = Common + """
        vec4 effect(vec2 uv) {
            float swell = sin(uv.x * 9.0 + Time * 2.0) + sin(uv.y * 7.0 - Time * 1.5) + sin((uv.x + uv.y) * 8.0 + Time);
            return vec4(1.0 - (1.0 - at(uv) * 0.8) * (1.0 - 0.6 * rainbow(swell * 0.25)), 1.0);
        }
        """;

    /// <summary>A whirlpool, at rest at an amount of 1 and deepest at 0. The second value darkens its rim.</summary>
    public const string Warp = Common + """
        vec4 effect(vec2 uv) {
            vec2 p = (uv - 0.5) * WIDE;
            float depth = 1.0 - AMOUNT, inner = max(0.0, 1.0 - length(p));
            vec3 colour = at(0.5 + turn(p, depth * inner * inner * (3.0 + sin(Time * 3.0))) / WIDE);
            return vec4(colour * (1.0 - depth * SECOND * 0.8 * (1.0 - inner)), 1.0);
        }
        """;

    /// <summary>A lens that splits the colours, at rest at an amount of 1. The second value darkens its rim.</summary>
    public const string Warp2 = Common + """
        vec4 effect(vec2 uv) {
            vec2 p = uv - 0.5;
            float depth = 1.0 - AMOUNT, rim = dot(p, p) * 2.0;
            vec2 bent = p * (1.0 - depth * 0.35 * (1.0 - rim)), split = p * depth * 0.05;
            vec3 colour = vec3(at(0.5 + bent + split).r, at(0.5 + bent).g, at(0.5 + bent - split).b);
            return vec4(colour * (1.0 - depth * SECOND * rim), 1.0);
        }
        """;

    public const string Invert = Common + "vec4 effect(vec2 uv) { return vec4(1.0 - at(uv), 1.0); }";

    const string Common = """
        #define AMOUNT A.x
        #define SECOND A.y
        #define CENTER A.zw
        #define PROGRESS B.x
        const vec2 WIDE = vec2(1.6, 1.0);
        const vec3 INK = vec3(0.08, 0.07, 0.06), PAPER = vec3(0.95, 0.92, 0.84);
        vec3 at(vec2 uv) { return picture(uv).rgb; }
        vec3 blurred(vec2 uv, float pixels) {
            vec2 spoke = vec2(0.92, 0.38) * pixels * (0.4 + hash(gl_FragCoord.xy));
            vec2 a = spoke / Size, b = vec2(-spoke.y, spoke.x) / Size;
            return (at(uv + a) + at(uv - a) + at(uv + b) + at(uv - b)) * 0.25;
        }

        """;
}
