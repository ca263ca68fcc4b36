using System.Runtime.InteropServices;

namespace Reedwater.Platform;

/// <summary>A run of quads that the renderer can draw in one call.</summary>
/// <param name="Area">The sprite's part of the texture, which an effect needs to know.</param>
public record struct Batch(Texture Texture, Effect? Effect, Rect Area, Rect Clip, int FirstQuad, int Quads);

/// <summary>One frame as plain data: the world's quads, the filters to run over them, then the interface's quads.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = new(8192);
    readonly List<Batch> batches = new(256);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> World => CollectionsMarshal.AsSpan(batches)[..WorldBatches];
    public ReadOnlySpan<Batch> Interface => CollectionsMarshal.AsSpan(batches)[WorldBatches..];
    public List<Effect> Filters { get; } = [];
    public Color Background { get; internal set; }

    /// <summary>Pixels of the window to a pixel of the 1280 × 800 screen.</summary>
    public float Zoom { get; private set; } = 1;

    internal Rect Clip { get; set; }
    int WorldBatches { get; set; }

    public void Clear(float zoom)
    {
        Zoom = zoom;
        Clip = Device.Screen;
        WorldBatches = 0;
        vertices.Clear();
        batches.Clear();
        Filters.Clear();
    }

    /// <summary>Draws a sprite over a rectangle, which the matrix takes to the screen.</summary>
    public void Add(Sprite sprite, Rect rect, in Matrix3x2 toScreen, Color color, Effect? effect = null, bool additive = false)
    {
        if (sprite.IsTile && toScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            Add(sprite.Texture, sprite.Area, Widen(rect.Transformed(toScreen)), Matrix3x2.Identity, color, effect, additive);
        else Add(sprite.Texture, sprite.Area, rect, toScreen, color, effect, additive);
    }

    /// <summary>Draws a part of a texture, given in pixels from its top left.</summary>
    public void Add(Texture texture, Rect area, Rect rect, in Matrix3x2 toScreen, Color color, Effect? effect = null, bool additive = false)
    {
        if (color.A <= 0 || !rect.Transformed(toScreen).Overlaps(Clip)) return;
        uint tint = Vertex.Pack(color, additive);
        Vector2 min = rect.Min, max = rect.Max, uvMin = area.Min / texture.Size, uvMax = area.Max / texture.Size;
        BatchFor(texture, effect, area).Quads++;
        vertices.Add(new(Vector2.Transform(min, toScreen), new(uvMin.X, uvMax.Y), tint));
        vertices.Add(new(Vector2.Transform(new(max.X, min.Y), toScreen), uvMax, tint));
        vertices.Add(new(Vector2.Transform(max, toScreen), new(uvMax.X, uvMin.Y), tint));
        vertices.Add(new(Vector2.Transform(new(min.X, max.Y), toScreen), uvMin, tint));
    }

    internal void EndWorld() => WorldBatches = batches.Count;

    /// <summary>The nearest point that lies on a pixel corner of the window.</summary>
    internal Vector2 Snap(Vector2 point) => Vector2.Round(point * Zoom) / Zoom;

    Rect Widen(Rect rect)
    {
        const float Slack = 0.05f;
        Vector2 min = rect.Min * Zoom + new Vector2(Slack), max = rect.Max * Zoom - new Vector2(Slack);
        return Rect.Between(
            Vector2.Round(min, MidpointRounding.ToNegativeInfinity) / Zoom, Vector2.Round(max, MidpointRounding.ToPositiveInfinity) / Zoom);
    }

    ref Batch BatchFor(Texture texture, Effect? effect, Rect area)
    {
        bool joins = batches.Count > WorldBatches && effect is null
            && batches[^1] is { Effect: null } last && last.Texture == texture && last.Clip == Clip;
        if (!joins) batches.Add(new(texture, effect, area, Clip, vertices.Count / 4, 0));
        return ref CollectionsMarshal.AsSpan(batches)[^1];
    }
}
