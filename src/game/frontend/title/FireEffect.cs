namespace Reedwater.Game;

/// <summary>Draws flames that rise from the picture's outline, in place of the picture.</summary>
public sealed class FireEffect() : Effect(Shader)
{
    // The picture is sampled from the lower part of the rectangle only, which leaves the flames room to rise.
    const string Shader = """
        float fuel(vec2 uv) { return picture(vec2(uv.x, uv.y * 1.5)).a; }

        vec4 effect(vec2 uv) {
            float lick = fbm(vec2(uv.x * 19.0, uv.y * 2.6 - Time * 2.4));
            vec2 sway = vec2((noise(vec2(uv.y * 5.0 - Time * 3.0, uv.x * 9.0)) - 0.5) * 0.03, 0.0);
            float heat = 0.0;
            for (int i = 1; i <= 8; i++) heat += fuel(uv + sway - vec2(0.0, float(i) * 0.056 * lick)) / 8.0;
            heat *= 0.4 + 1.2 * lick;
            vec3 glow = mix(vec3(0.78, 0.2, 0.1), vec3(1.0, 0.82, 0.36), smoothstep(0.35, 0.85, heat));
            return vec4(glow, 1.0) * smoothstep(0.16, 0.5, heat);
        }
        """;
}
