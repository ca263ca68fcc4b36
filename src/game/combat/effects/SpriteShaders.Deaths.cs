namespace Reedwater.Game;

// The ways in which an enemy goes. Colours are premultiplied, so a new colour is multiplied by the picture's alpha.
static partial class SpriteShaders
{
    /// <summary>Flakes away from the edges of holes that glow.</summary>
    public const string Scatter = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float left = 0.65 * noise(uv * 14.0) + 0.35 * noise(uv * 55.0) - (0.7 * pow(Amount, 10.0) + 0.25 * Amount);
            vec3 rim = vec3(1.0, 0.85, 0.55) * c.a * (1.0 - smoothstep(0.0, 0.07, left));
            return vec4(max(c.rgb * Tint.rgb, rim), c.a) * smoothstep(0.0, 0.015, left);
        }
        """;

    /// <summary>Tears into strips of paper, which slide apart.</summary>
    public const string Torn = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float across = (uv.y + 0.45 * uv.x) * 9.0 + 0.5 * noise(uv * 22.0), strip = floor(across);
            vec4 c = picture(uv + vec2(1.0, -0.45) * (hash(vec2(strip, 3.0)) - 0.5) * Amount * 0.7);
            float left = min(fract(across), 1.0 - fract(across)) - Amount * 0.5;
            c.rgb = mix(vec3(0.96, 0.93, 0.85) * c.a, c.rgb, smoothstep(0.0, min(Amount, 0.12) + 0.001, left));
            return c * step(0.0, left);
        }
        """;

    /// <summary>Burns from the feet up. The opacity falls fast, so the flames keep their light until it is nearly gone.</summary>
    public const string Fire = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float burnt = 1.0 - pow(Opacity, 0.25), tongue = fbm(vec2(uv.x * 13.0, uv.y * 5.0 - Time * 4.0));
            vec4 c = picture(uv - vec2((tongue - 0.5) * 0.08, tongue * 0.1) * burnt);
            float above = uv.y + 0.6 * tongue - (burnt * 1.35 - 0.05);
            vec3 flame = mix(vec3(1.0, 0.9, 0.45), vec3(0.8, 0.2, 0.08), smoothstep(0.03, 0.3, above));
            c.rgb = mix(flame * c.a, c.rgb * 0.45, smoothstep(0.25, 0.6, above));
            return c * smoothstep(0.0, 0.05, above) * min(1.0, Opacity * 400.0);
        }
        """;

    /// <summary>White frost creeps over him in needles.</summary>
    public const string Frozen = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float needles = max(noise(turn(uv, 0.6) * vec2(130.0, 14.0)), noise(turn(uv, -0.7) * vec2(130.0, 14.0)));
            float covered = smoothstep(0.0, 0.2, Amount * 1.5 - uv.y - 0.3 * needles);
            vec3 frost = mix(vec3(0.45, 0.6, 0.72) * c.a + 0.4 * luma(c.rgb), vec3(c.a), smoothstep(0.6, 0.85, needles));
            return vec4(mix(c.rgb, min(frost, c.a), covered), c.a) * Opacity;
        }
        """;

    /// <summary>Clear blue facets, each of which bends him its own way.</summary>
    public const string Ice = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec2 grid = turn(uv, 0.5) * vec2(9.0, 5.0), within = fract(grid);
            float facet = hash(floor(grid) + 17.0 * step(within.x, within.y));
            vec4 c = picture(uv + (vec2(facet, fract(facet * 9.0)) - 0.5) * 0.07 * Amount);
            float edge = 1.0 - smoothstep(0.0, 0.07, min(min(within.x, within.y), abs(within.x - within.y)));
            vec3 ice = mix(vec3(0.12, 0.4, 0.68), vec3(0.7, 0.93, 1.0), 0.6 * facet + 0.5 * luma(c.rgb));
            return vec4(mix(c.rgb, mix(ice, vec3(1.0), edge) * c.a, Amount), c.a) * Opacity;
        }
        """;

    /// <summary>He becomes his own reflection in moving water.</summary>
    public const string Liquid = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float ripple = sin(uv.y * 42.0 + Time * 11.0 + 3.0 * noise(uv * 5.0));
            vec4 c = picture(uv + vec2(0.04 * ripple, 0.015 * sin(uv.x * 20.0 + Time * 7.0)) * Amount);
            vec3 water = vec3(0.14, 0.42, 0.5) * c.a + 0.45 * luma(c.rgb) + 0.4 * c.a * smoothstep(0.75, 1.0, ripple);
            return vec4(mix(c.rgb, min(water, c.a), Amount), c.a) * Opacity * (1.0 - 0.2 * Amount);
        }
        """;

    /// <summary>Breaks into ever larger squares, which go out one by one.</summary>
    public const string Squares = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec2 cells = Size / (2.0 + floor(Amount * 6.0) * 5.0), cell = floor(uv * cells);
            float luck = hash(cell);
            vec4 c = picture((cell + 0.5) / cells - vec2(0.0, luck * 0.12 * Amount));
            c.rgb = mix(c.rgb, vec3(0.95, 0.8, 0.4) * c.a, step(0.8, fract(luck * 7.0)) * Amount);
            return c * step(pow(Amount, 6.0), luck * 0.999);
        }
        """;

    /// <summary>Turns to sand and blows away to the right. Its amount starts at a half.</summary>
    public const string Sand = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float loose = Amount * 2.0 - 1.0, grain = hash(floor(uv * Size / 4.0)), gust = noise(vec2(uv.y * 16.0, Time));
            vec4 c = picture(uv - vec2(0.4 * gust, -0.1) * grain * grain * (0.06 + loose));
            vec3 sand = vec3(0.62, 0.45, 0.2) * c.a * (0.7 + 0.6 * fract(grain * 13.0)) + 0.25 * luma(c.rgb);
            return vec4(min(sand, c.a), c.a) * step(grain, 0.25 + Opacity) * min(1.0, Opacity * 3.0);
        }
        """;

    /// <summary>Curls upward as a wash of thin ink.</summary>
    public const string Smoke = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec2 rising = uv * 6.0 - vec2(0.0, Time * 2.0), curl = vec2(noise(rising), noise(rising + 9.0)) - 0.5;
            vec4 c = picture(uv + (curl * 0.24 - vec2(0.0, 0.06)) * Amount);
            float body = 0.5 * (c.a + picture(uv + curl.yx * 0.3 * Amount).a) * smoothstep(0.1, 0.7, fbm(rising * 1.5));
            return mix(c, vec4(vec3(0.42 + 0.6 * curl.x), 1.0) * body, Amount) * Opacity;
        }
        """;

    /// <summary>A grey statue, through which cracks spread.</summary>
    public const string Stone = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float relief = luma(c.rgb) - luma(picture(uv + vec2(-0.006, 0.006)).rgb);
            float crack = smoothstep(0.0, 0.035 * Amount * Amount + 0.001, abs(fbm(uv * 6.0) - 0.5));
            float grey = (0.4 + 0.14 * noise(uv * 90.0)) * c.a + 0.25 * luma(c.rgb) + 0.6 * relief;
            return vec4(mix(c.rgb, clamp(grey * (0.2 + 0.8 * crack), 0.0, c.a) * vec3(1.0, 0.98, 0.93), Amount), c.a) * Opacity;
        }
        """;

    /// <summary>Wrung about his upright axis, like a wet cloth.</summary>
    public const string Twist = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            float angle = (uv.y - 0.1) * 16.0 * Distortion, width = cos(angle);
            width = (width < 0.0 ? -1.0 : 1.0) * max(abs(width), 0.12);
            vec4 c = picture(vec2(0.5 + (uv.x - 0.5 - 0.06 * Distortion * sin(angle)) / width, uv.y));
            c.rgb *= 0.7 + 0.3 * width;
            return c * sqrt(Opacity);
        }
        """;

    /// <summary>A carving, with the grain of the wood showing.</summary>
    public const string Wood = SpriteEffect.Names + """
        vec4 effect(vec2 uv) {
            vec4 c = picture(uv);
            float ring = fract(uv.x * 16.0 + 4.0 * noise(uv * vec2(5.0, 3.0))), fibre = noise(uv * vec2(220.0, 8.0));
            vec3 wood = mix(vec3(0.4, 0.23, 0.1), vec3(0.8, 0.58, 0.3), 0.7 * sqrt(ring) + 0.3 * fibre);
            return vec4(mix(c.rgb, wood * min(c.a, 0.65 * c.a + 0.8 * luma(c.rgb)), Amount), c.a) * Opacity;
        }
        """;
}
