/*
 * Links the GL programs that pictures are drawn with and makes one current for the draws that
 * follow. UsePlain and Use link on first need and keep the result, so an effect's first draw waits
 * for the compiler. An effect's source sits between Prelude, which gives it uniforms and helpers,
 * and Main, which calls it; if that fails to build, the plain shader takes its place.
 */
using Silk.NET.OpenGL;

namespace Reedwater.Desktop;

/// <summary>The plain shader, and one for each effect, compiled when first drawn.</summary>
sealed class Shaders(GL gl)
{
    /// <summary>
    /// Positions span 1280 by 800 units with y upwards: (0, 0) lands at clip (-1, -1), and (640,
    /// 400) in the middle.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 tint;
        out vec2 texel;
        flat out vec4 vertexTint;
        void main() {
            texel = uv;
            vertexTint = tint;
            gl_Position = vec4(position / vec2(640.0, 400.0) - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The version line must stay first, and the empty last line gives what is appended a line of
    /// its own. Nothing here sets image, so it samples texture unit 0.
    /// </summary>
    const string Header = """
        #version 330 core
        uniform sampler2D image;
        in vec2 texel;
        flat in vec4 vertexTint;
        out vec4 fragment;

        """;

    const string Plain = Header + "void main() { fragment = texture(image, texel) * vertexTint; }";

    // Region holds the texture coordinates of the picture's bottom left corner, and the span to its top right.
    const string Prelude = Header + """
        uniform vec4 A, B, C, Region;
        uniform vec2 Size;
        uniform float Time, Beyond;
        vec4 picture(vec2 uv) {
            vec2 inside = clamp(uv, 0.0, 1.0);
            return textureLod(image, Region.xy + inside * Region.zw, 0.0) * (inside == uv ? 1.0 : Beyond);
        }
        float hash(vec2 p) {
            vec3 q = fract(p.xyx * vec3(0.1137, 0.1379, 0.0973));
            q += dot(q, q.yzx + 19.19);
            return fract((q.x + q.y) * q.z);
        }
        float noise(vec2 p) {
            vec2 i = floor(p), f = smoothstep(0.0, 1.0, p - i);
            return mix(mix(hash(i), hash(i + vec2(1, 0)), f.x), mix(hash(i + vec2(0, 1)), hash(i + 1.0), f.x), f.y);
        }
        float fbm(vec2 p) { return (4.0 * noise(p) + 2.0 * noise(p * 2.03 + 7.0) + noise(p * 4.01 + 13.0)) / 7.0; }
        float luma(vec3 rgb) { return dot(rgb, vec3(0.299, 0.587, 0.114)); }
        vec2 turn(vec2 p, float angle) { return mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * p; }
        vec3 rainbow(float t) { return clamp(abs(fract(t + vec3(0.0, 0.667, 0.333)) * 6.0 - 3.0) - 1.0, 0.0, 1.0); }

        """;

    /// <summary>
    /// Calls the effect function that the source before it must define. Coordinates become relative
    /// to the region: texel 0.375, in a region from 0.25 that spans 0.5, gives 0.25.
    /// </summary>
    const string Main = "\nvoid main() { fragment = effect((texel - Region.xy) / Region.zw) * vertexTint; }";

    /// <summary>
    /// Compares by reference, which spares hashing a long source at each draw; an effect must hand
    /// out the same string instance each time, or it is compiled again.
    /// </summary>
    readonly Dictionary<string, Program> byEffect = new(ReferenceEqualityComparer.Instance);
    uint plain;

    public void UsePlain() => gl.UseProgram(plain != 0 ? plain : plain = Link(Plain));

    /// <param name="beyond">What the picture is multiplied by outside its edges.</param>
    public void Use(Effect effect, Vector4 region, Vector2 size, float beyond)
    {
        // A fallback is stored too, so a broken effect is logged once, not at each draw.
        if (!byEffect.TryGetValue(effect.Source, out var program)) byEffect[effect.Source] = program = Compile(effect.Source);
        gl.UseProgram(program.Id);
        gl.Uniform4(program.A, effect.A);
        gl.Uniform4(program.B, effect.B);
        gl.Uniform4(program.C, effect.C);
        gl.Uniform4(program.Region, region);
        gl.Uniform2(program.Size, size);
        // Wraps at 3600, so 3700 becomes 100, since a shader's float loses fine steps as it grows.
        gl.Uniform1(program.Time, Clock.Time % 3600);
        gl.Uniform1(program.Beyond, beyond);
    }

    Program Compile(string effect)
    {
        uint id;
        try
        {
            id = Link(Prelude + effect + Main);
        }
        catch (InvalidOperationException error)
        {
            Log.Fault(error);
            id = Link(Plain);
        }
        // GL gives -1 for a uniform that the program does not use and ignores values set there, so
        // the plain fallback needs no special case.
        return new(id, At("A"), At("B"), At("C"), At("Region"), At("Size"), At("Time"), At("Beyond"));

        int At(string uniform) => gl.GetUniformLocation(id, uniform);
    }

    uint Link(string fragmentSource)
    {
        uint program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, fragmentSource) })
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}\n{source}");
            gl.AttachShader(program, shader);
            // Only marks the shader, which GL keeps while it is attached to the program.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    readonly record struct Program(uint Id, int A, int B, int C, int Region, int Size, int Time, int Beyond);
}
