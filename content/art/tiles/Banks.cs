using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The grass along a shore or a road. It follows the distance from the cell's edge, so all pieces meet.</summary>
static class Banks
{
    const float Size = TileBaker.Size, Rounding = 38;

    /// <summary>How far in from the cell's edge a bank laid aslant bends to meet its neighbour's.</summary>
    const float AslantBend = 24;

    /// <param name="sides">Where grass lies: the sides N, E, S, W and the corners ne, se, sw, nw; or alone, aslant-ne and
    /// the like, the half of the cell on that corner's side of its diagonal; or round-ne and the like, all but a quarter
    /// round about the opposite corner.</param>
    public static void Paint(Painting tile, Painting grass, string[] sides, bool wet)
    {
        var grain = Grain.Repeating(TileBaker.Size);
        tile.Recolour((x, y, inner) =>
        {
            float wander = 3.4f * Grain.Smooth(x / 26.667f, y / 26.667f, 3, wrap: 3) + (wet ? 1.1f : 3) * grain.Fibre(x, y, 2);
            float distance = FromGrass(x + 0.5f, y + 0.5f, sides);
            // A bank that faces the viewer shows its earthen side.
            float facing = Math.Max(0, FromGrass(x + 0.5f, y + 1.5f, sides) - distance);
            float beyond = distance + wander - (wet ? 9 : 11);
            return wet ? Shore(grass[x, y], inner, beyond, 3 + 6 * facing, grain.Fibre(x, y, 9))
                : Verge(grass[x, y], inner, beyond + 2 * grain.Tooth(x, y));
        });
    }

    static Pigment Shore(Pigment grass, Pigment water, float beyond, float bank, float whim)
    {
        float afloat = beyond - bank;
        water = water.Mix(Azurite.Darker(0.2f), 0.42f * Grain.Ease(1 - afloat / 12))
            .Mix(Shell, Band(afloat - 6, 1.5f) * Grain.Ease(0.6f + whim) * 0.7f);
        return grass.Mix(Moss, 0.4f * Band(beyond, 6))
            .Mix(Ochre.Mix(Umber, 0.25f + 0.25f * whim), 0.85f * Grain.Ease(beyond + 0.5f))
            .Mix(water, Grain.Ease(afloat + 0.5f))
            .Darker(0.7f * Band(afloat, 1.5f + 0.7f * whim));
    }

    static Pigment Verge(Pigment grass, Pigment earth, float beyond) => grass.Mix(Moss, 0.3f * Band(beyond, 5))
        .Mix(earth.Mix(Ochre, 0.3f * Band(beyond, 9)), Grain.Ease(beyond / 2 + 0.5f));

    static float Band(float offset, float width) => Grain.Ease(1 - Math.Abs(offset) / width);

    static float FromGrass(float x, float y, string[] sides)
    {
        // A bank laid aslant: grass beyond the line through the cell's other two corners, on the side of this one. Where
        // the line meets a corner, the cells beside go on with a straight bank along their edge, so towards each edge the
        // line bends to run as theirs does, and the two meet pixel for pixel.
        if (sides is [['a', 's', 'l', 'a', 'n', 't', '-', var north, var east]])
        {
            float fromSide = east == 'e' ? Size - x : x, fromTop = north == 'n' ? y : Size - y;
            float aslant = (fromSide + fromTop - Size) / MathF.Sqrt(2);
            float level = float.Lerp(fromSide, aslant, Grain.Ease((Size - fromTop) / AslantBend));
            return float.Lerp(fromTop, level, Grain.Ease((Size - fromSide) / AslantBend));
        }
        // One corner of an end two cells wide: grass beyond a quarter round as wide as the cell, about the opposite corner.
        if (sides is [['r', 'o', 'u', 'n', 'd', '-', var top, var right]])
            return Size - float.Hypot(x - (right == 'e' ? 0 : Size), y - (top == 'n' ? Size : 0));
        float To(string side, float distance) => sides.Contains(side) ? distance : Size;
        float across = Math.Min(To("W", x), To("E", Size - x)), down = Math.Min(To("N", y), To("S", Size - y));
        float edge = Math.Max(across, down) < Rounding ? Rounding - float.Hypot(Rounding - across, Rounding - down)
            : Math.Min(across, down);
        return Math.Min(edge, Math.Min(
            Math.Min(To("nw", float.Hypot(x, y)), To("ne", float.Hypot(Size - x, y))),
            Math.Min(To("sw", float.Hypot(x, Size - y)), To("se", float.Hypot(Size - x, Size - y)))));
    }
}
