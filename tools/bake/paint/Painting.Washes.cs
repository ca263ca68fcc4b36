using SkiaSharp;

namespace Reedwater.Bake;

// Ways of covering an area.
public sealed partial class Painting
{
    /// <summary>Covers the sheet with rice paper.</summary>
    public void Paper(Pigment? tint = null)
    {
        var colour = (tint ?? Palette.Paper).Rgb;
        Cover(Sheet, (x, y) => Put(x, y,
            colour * (1 + 0.016f * grain.Cloud(x, y, seed) + 0.008f * grain.Fibre(x, y, seed) + 0.016f * grain.Tooth(x, y)), 1));
    }

    /// <summary>Flat colour with a clean edge, for details too small to show a brush.</summary>
    public void Fill(Shape shape, Pigment colour)
    {
        var stencil = Stencil.Of(shape.Transformed(transform), 0, Sheet);
        Cover(stencil.Area, (x, y) => Put(x, y, colour.Rgb, stencil[x, y] * colour.A));
    }

    /// <summary>Watery colour that dries unevenly and pools at its edge.</summary>
    /// <param name="rough">How many pixels the edge wanders.</param>
    /// <param name="pool">How much darker the edge dries.</param>
    /// <param name="mottle">How uneven the inside is.</param>
    /// <param name="soft">How far the edge bleeds, as on wet paper.</param>
    /// <param name="fade">1 thins to nothing at the shape's foot, 2 already halfway down; negative thins upwards.</param>
    public void Wash(Shape shape, Pigment colour, float rough = 2, float pool = 0.4f, float mottle = 0.35f, float soft = 0,
        float fade = 0)
    {
        const float PoolWidth = 5;
        var placed = shape.Transformed(transform);
        var stencil = Stencil.Of(placed, rough * 2 + soft * Scale + PoolWidth, Sheet);
        if (soft > 0) stencil = stencil.Blurred(soft * Scale);
        var inner = soft > 0 || pool == 0 ? stencil : stencil.Blurred(PoolWidth);
        float top = placed.Bounds.Top, depth = placed.Bounds.Height;
        int spot = seed + colour.Seed;
        Cover(stencil.Area, (x, y) =>
        {
            var from = Wander(x, y, rough, spot);
            float cover = stencil.Between(from.X, from.Y);
            if (cover <= 0.002f) return;
            float cloud = grain.Cloud(x, y, spot), down = (y - top) / depth;
            float rim = Math.Max(0, cover - inner.Between(from.X, from.Y)) * 2 * pool * (1 + grain.Cloud(x, y, spot + 7));
            float density = 1 + mottle * (0.6f * cloud + 0.22f * grain.Tooth(x, y) - 0.2f) + rim;
            if (fade != 0) density *= Grain.Ease(1 - (fade > 0 ? down : 1 - down) * Math.Abs(fade) * (1 - 0.4f * mottle * cloud));
            Put(x, y, colour.Rgb * (1 - 0.22f * rim), cover * Math.Min(1, colour.A * density));
        });
    }

    /// <summary>A piece of dyed paper, cut out and laid down: opaque, a little shaded towards its lower right.</summary>
    /// <param name="line">Width of an ink outline; 0 for none.</param>
    /// <param name="shade">How much the far side darkens.</param>
    /// <param name="shadow">How far it lifts off what lies under it.</param>
    public void Cut(Shape shape, Pigment colour, float line = 0, float shade = 0.2f, float shadow = 0)
    {
        if (shadow > 0) Wash(shape.Moved(0, shadow * 0.6f), Palette.Ink.Thin(0.35f), rough: 0, soft: shadow);
        var placed = shape.Transformed(transform);
        float depth = Math.Clamp(Math.Min(placed.Bounds.Width, placed.Bounds.Height) * 0.2f, 1, 40);
        var stencil = Stencil.Of(placed, depth * 2, Sheet);
        var inner = shade == 0 ? stencil : stencil.Blurred(depth);
        var shaded = colour.Rgb * new Vector3(0.36f, 0.36f, 0.46f);
        int spot = seed + colour.Seed, reach = (int)(depth * 0.6f);
        Cover(stencil.Area, (x, y) =>
        {
            var from = Wander(x, y, 0.6f, spot);
            float cover = stencil.Between(from.X, from.Y);
            if (cover <= 0) return;
            float dark = shade * 1.5f * (1 - inner[x + reach, y + reach]) * (1 + 0.35f * grain.Fibre(x, y, spot));
            float dye = 1 + 0.045f * grain.Cloud(x, y, spot) + 0.03f * grain.Tooth(x, y);
            Put(x, y, Vector3.Lerp(colour.Rgb, shaded, Math.Min(dark, 1)) * dye, cover * colour.A);
        });
        if (line > 0)
            Stroke(shape, line, Palette.Ink.Mix(colour, 0.12f).Thin(0.92f * colour.A), new Brush(0.8f, 0.4f, 0.8f, 0, 0.6f));
    }

    /// <summary>A level bank of mist with ragged edges, right across the sheet.</summary>
    public void Mist(float y, float thickness, Pigment? tint = null)
    {
        var colour = tint ?? Palette.Paper;
        float middle = Vector2.Transform(new Vector2(0, y), transform).Y, half = thickness * Scale / 2;
        int spot = seed + (int)y;
        Cover(new SKRectI(0, (int)(middle - half * 2), Width, (int)(middle + half * 2)), (px, py) =>
        {
            float drift = 0.55f * Grain.Smooth(px / 260f, py / (half * 0.9f), spot)
                + 0.25f * Grain.Smooth(px / 90f, py / (half * 0.3f), spot + 1) + 0.12f * grain.Cloud(px, py, spot);
            float away = Math.Abs(py - middle) / half;
            float density = Grain.Ease((1.25f - away + drift) * 0.7f) * Grain.Ease(2 - away);
            Put(px, py, colour.Rgb * (1 + 0.014f * grain.Tooth(px, py)), colour.A * density);
        });
    }

    /// <summary>Light, or darkness, that dies away from a point.</summary>
    public void Glow(float x, float y, float radius, Pigment colour)
    {
        var centre = Vector2.Transform(new Vector2(x, y), transform);
        float reach = radius * Scale;
        Cover(SKRectI.Round(SKRect.Create(centre.X - reach, centre.Y - reach, reach * 2, reach * 2)), (px, py) =>
        {
            float near = Math.Max(0, 1 - Vector2.Distance(new Vector2(px, py), centre) / reach);
            Put(px, py, colour.Rgb, colour.A * near * near
                * (1 + 0.08f * grain.Tooth(px, py) + 0.15f * grain.Cloud(px, py, seed)));
        });
    }

    /// <summary>Stains the sheet's edges, which draws the eye to its middle.</summary>
    public void Vignette(Pigment colour) => Cover(Sheet, (x, y) =>
    {
        float away = new Vector2(2f * x / Width - 1, 2f * y / Height - 1).Length() + 0.1f * grain.Cloud(x, y, seed + 3);
        Put(x, y, colour.Rgb, colour.A * Grain.Ease((away - 0.6f) / 0.95f));
    });

    Vector2 Wander(int x, int y, float reach, int spot) =>
        new(x + reach * grain.Fibre(x, y, spot + 1), y + reach * grain.Fibre(x, y, spot + 5));
}
