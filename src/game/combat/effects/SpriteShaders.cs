namespace Reedwater.Game;

/// <summary>
/// The shaders of a fight's pictures; <see cref="SpriteEffect"/> names their values. Those in this file may cover the whole
/// screen, so they take few taps and little noise: a software renderer has to keep up.
/// </summary>
static partial class SpriteShaders
{
    /// <summary>A rim in the tint, paled so that even a dark tint shows.</summary>
    public const string Outline = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            vec2 reach = 11.0 / Size, slant = reach * 0.707;
            float near = picture(uv + vec2(reach.x, 0.0)).a + picture(uv - vec2(reach.x, 0.0)).a
                + picture(uv + vec2(0.0, reach.y)).a + picture(uv - vec2(0.0, reach.y)).a
                + picture(uv + slant).a + picture(uv - slant).a
                + picture(uv + vec2(slant.x, -slant.y)).a + picture(uv - vec2(slant.x, -slant.y)).a;
            return c + vec4(mix(Tint.rgb, vec3(1.0, 0.85, 0.5), 0.3), 1.0) * smoothstep(0.4, 1.0, near) * (1.0 - c.a);
        }
        """;

    /// <summary>Swirls about the middle, where a hole opens.</summary>
    public const string BlackHole = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec2 aspect = Size / Size.y, p = (uv - 0.5) * aspect;
            float r = length(p), pull = max(0.0, 1.0 - r / 0.62);
            vec4 c = picture(0.5 + turn(p, (Distortion * 7.0 + Speed * 0.5) * pull * pull) * (1.0 + Hole) / aspect);
            c.rgb *= 1.0 - Distortion * smoothstep(0.35, 0.95, pull);
            float core = 1.0 - smoothstep(Hole * 0.4, Hole * 0.55 + 0.001, r);
            return mix(c, vec4(0.05, 0.04, 0.07, 1.0), core) * (1.0 - smoothstep(0.4, 0.5, Hole));
        }
        """;

    /// <summary>Cinnabar soaks down in runs, and the picture drains away behind it.</summary>
    public const string Blood = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float run = noise(vec2(uv.x * Size.x / 26.0, 0.5)), front = sqrt(Amount) * 2.3 - (1.0 - uv.y) - 0.4 * run;
            vec4 c = picture(uv + vec2(0.004 * Heat * sin(uv.y * 50.0 + Time * 14.0), 0.2 * Amount * run * (1.0 - uv.y)));
            vec3 red = vec3(0.36, 0.04, 0.03) * c.a + vec3(0.5, 0.34, 0.26) * luma(c.rgb);
            return vec4(mix(c.rgb, red, smoothstep(0.0, 0.04, front)), c.a) * (1.0 - smoothstep(0.65, 0.9, front));
        }
        """;

    /// <summary>Goes green, and bubbles until nothing is left.</summary>
    public const string Slime = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float bubble = noise(turn(uv * Size, 0.6) / 60.0 - vec2(0.0, Time * 2.5)), left = bubble - (Amount * 1.15 - 0.1);
            vec4 c = picture(uv + (bubble - 0.5) * vec2(0.06, 0.14) * Heat);
            vec3 slime = vec3(0.1, 0.26, 0.14) * c.a + vec3(0.55, 0.55, 0.4) * luma(c.rgb);
            slime = mix(vec3(0.8, 0.95, 0.55) * c.a, slime, smoothstep(0.02, 0.12, left));
            return vec4(mix(c.rgb, slime, min(1.0, sqrt(Amount) * 3.0)), c.a) * smoothstep(0.0, 0.02, left);
        }
        """;

    /// <summary>The wet picture slumps and runs off the bottom of its paper.</summary>
    public const string Liquify = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float wet = sqrt(Amount), run = 0.65 * noise(vec2(uv.x * 9.0, 2.5)) + 0.35 * noise(vec2(uv.x * 41.0, 7.5));
            vec2 from = vec2(uv.x + 0.02 * wet * sin(uv.y * 17.0 + run * 9.0), uv.y * (1.0 + wet * (0.3 + 2.4 * run)));
            vec4 c = picture(from);
            c.rgb *= 1.0 - wet * run * vec3(0.8, 0.6, 0.4);
            return c * (1.0 - Amount * Amount);
        }
        """;

    /// <summary>The sheen of oil on water.</summary>
    public const string Rainbow = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float swirl = sin(uv.x * 9.0 + Time * 4.0) + sin(uv.y * 11.0 - Time * 3.0 + 2.0 * sin(uv.x * 5.0));
            vec3 sheen = mix(rainbow(swirl * 0.25 + Time * 0.5), vec3(0.95, 0.9, 0.8), 0.7);
            return vec4(sheen * min(c.a, 0.35 * c.a + 0.85 * luma(c.rgb)), c.a) * sqrt(sqrt(Opacity));
        }
        """;

    /// <summary>Threads of light crawl sideways over the darkened picture.</summary>
    public const string Lightning = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float beat = floor(Time * 7.0), field = noise(uv * vec2(3.0, 5.0) + fract(beat * 0.37) * 40.0);
            float thread = 1.0 - smoothstep(0.0, 0.035, abs(field + 0.09 * noise(uv * 40.0) - 0.55));
            return vec4(mix(c.rgb * vec3(0.55, 0.6, 0.78), vec3(0.9, 0.96, 1.0) * c.a, thread * thread), c.a);
        }
        """;

    /// <summary>One great bolt stands between sky and ground.</summary>
    public const string LightningBolt = SpriteEffect.Names + """
        float zigzag(float y, float seed) { return mix(hash(vec2(floor(y), seed)), hash(vec2(floor(y) + 1.0, seed)), fract(y)) - 0.5; }
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float seed = mod(floor(Time * 6.0), 50.0), x = 0.5 + 0.6 * (fract(seed * 0.618) - 0.5) + 0.14 * zigzag(uv.y * 11.0, seed);
            float fork = x + max(0.0, 0.75 - uv.y) * (fract(seed * 0.5) - 0.25) * 1.6;
            float away = min(abs(uv.x - x), abs(uv.x - fork) * 1.8), light = min(1.0, 0.007 / (away + 0.001));
            return vec4(mix(c.rgb * vec3(0.42, 0.38, 0.45), vec3(1.0, 0.95, 0.75) * c.a, light), c.a);
        }
        """;

    /// <summary>The amount is the blur's reach in pixels.</summary>
    public const string Blur = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec2 reach = turn(vec2(Amount, 0.0), hash(uv * Size) * 3.14) / Size;
            return (picture(uv + reach) + picture(uv - reach) + picture(uv + vec2(-reach.y, reach.x) * 0.6)) / 3.0;
        }
        """;

    public const string Waves = SpriteEffect.Names + """
        vec4 effect(vec2 uv) { return picture(uv + Waves * sin(uv.yx * 18.0 + Time * 6.0)); }
        """;

    /// <summary>The amount is the number of squares across.</summary>
    public const string Mosaic = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec2 cells = Amount * Size / Size.x;
            return picture(clamp((floor((uv - 0.5) * cells) + 0.5) / cells + 0.5, 0.0, 1.0));
        }
        """;

    /// <summary>Clouds drive across: dark ones when the intensity is negative.</summary>
    public const string Clouds = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec2 p = vec2(uv.x * 4.0 + Time * Speed * 2.0, uv.y * 7.0) / Zoom;
            float cloud = smoothstep(0.25, 0.75, 0.7 * noise(p) + 0.3 * noise(p * 2.7));
            vec4 c = picture(uv);
            c.rgb = mix(c.rgb, (Intensity < 0.0 ? vec3(0.1, 0.12, 0.16) : vec3(1.0)) * c.a, cloud * abs(Intensity) * 1.6);
            return c * Opacity;
        }
        """;

    /// <summary>The picture is seen through falling water, lit in the tint.</summary>
    public const string Waterfall = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float streak = noise(vec2(uv.x * 70.0, uv.y * 3.0 + Time * 7.0));
            vec4 c = picture(uv + vec2(0.006, 0.03) * (streak - 0.5));
            return vec4(mix(c.rgb, Tint.rgb * c.a, 0.7 * streak * streak), c.a) * Opacity;
        }
        """;

    public const string Gold = """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float gleam = 0.5 + 0.5 * sin(luma(c.rgb) * 9.0 + uv.y * 6.0 + Time * 2.0);
            return vec4(mix(vec3(0.5, 0.32, 0.06), vec3(1.0, 0.88, 0.45), gleam), 1.0) * c.a;
        }
        """;

    public const string Iced = """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv + (noise(uv * 30.0) - 0.5) * 0.012);
            return vec4(min(vec3(0.3, 0.5, 0.65) * c.a + 0.6 * luma(c.rgb), c.a), c.a);
        }
        """;

    /// <summary>A band of light sweeps across, again and again.</summary>
    public const string Shine = """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float band = 1.0 - smoothstep(0.0, 0.12, abs(uv.x + 0.5 * uv.y - (fract(Time * 0.6) * 2.0 - 0.25)));
            return vec4(mix(c.rgb, vec3(c.a), 0.7 * band), c.a);
        }
        """;
}
