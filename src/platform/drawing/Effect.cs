namespace Reedwater.Platform;

/// <summary>
/// A shader. On the node of a sprite or image it changes that picture (the last enabled effect wins); on the camera's
/// node it filters the whole world, each enabled effect in turn.
/// </summary>
/// <remarks>
/// The source is GLSL 3.30 and defines <c>vec4 effect(vec2 uv)</c>, which returns a premultiplied colour; uv runs from
/// 0 to 1 from the bottom left. It may use <c>picture(uv)</c> (clear outside a sprite, clamped on the screen), the
/// uniforms <c>A</c>, <c>B</c>, <c>C</c>, <c>Time</c> and <c>Size</c> (the picture's pixels), and <c>hash(p)</c>,
/// <c>noise(p)</c>, <c>fbm(p)</c>, <c>luma(rgb)</c>, <c>turn(p, radians)</c> and <c>rainbow(t)</c>.
/// </remarks>
public class Effect(string source) : Component
{
    public Vector4 A, B, C;

    public string Source => source;

    internal static Effect? On(Node node)
    {
        var components = node.Components;
        for (int i = components.Length - 1; i >= 0; i--)
            if (components[i] is Effect { Enabled: true } effect) return effect;
        return null;
    }
}
