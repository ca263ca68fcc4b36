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
    public static void Paint(Painting tile, Painting grass, string[] sides, bool wet) =>
        tile.Recolour((x, y, inner) => At(x, y, grass[x, y], inner, (across, down) => FromGrass(across, down, sides), wet));

    /// <summary>
    /// Water or a road rounding the corner of land that juts into it, over the four cells about that corner: the bank
    /// keeps its distance from the land's edge as the straight banks do, but about the corner it follows a round, so that
    /// it turns there in one curve and runs on as the banks beside. Only what the round changes is laid; elsewhere the
    /// piece is clear and the cells' own tiles show, ripples, ruts and all.
    /// </summary>
    /// <param name="inner">The four cells as their tiles paint them before their banks: the land's to the side away from
    /// <paramref name="toward"/>, the cell across the corner towards it.</param>
    /// <param name="toward">From the land across the corner, one step each way, y downward.</param>
    /// <param name="radius">Of the round that the bank's line follows.</param>
    public static void Round(Painting piece, Painting inner, Painting grass, (int Across, int Down) toward, float radius, bool wet)
    {
        // The round that the land's own edge follows, within the bank's reach of the line.
        float cut = radius - Game.Dressing.BankReach;
        // Across and down from the corner towards the water or road, which lies where either is positive.
        (float U, float V) Towards(float x, float y) => ((x - Size) * toward.Across, (y - Size) * toward.Down);
        float Square(float x, float y)
        {
            var (u, v) = Towards(x, y);
            return u > 0 && v > 0 ? float.Hypot(u, v) : Math.Max(u, v);
        }
        float Rounded(float x, float y)
        {
            var (u, v) = Towards(x, y);
            return u > -cut && v > -cut ? float.Hypot(u + cut, v + cut) - cut : Math.Max(u, v);
        }
        int width = piece.Width, height = piece.Height;
        var now = new Pigment[width, height];
        var differs = new bool[width, height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // The land's own cell shows grass, but where the round cuts into it.
                var (u, v) = Towards(x + 0.5f, y + 0.5f);
                bool land = u <= 0 && v <= 0;
                var was = land ? grass[x, y] : At(x, y, grass[x, y], inner[x, y], Square, wet);
                now[x, y] = land && (u <= -cut || v <= -cut) ? was : At(x, y, grass[x, y], inner[x, y], Rounded, wet);
                differs[x, y] = Math.Max(Math.Abs(now[x, y].R - was.R), Math.Max(Math.Abs(now[x, y].G - was.G),
                    Math.Abs(now[x, y].B - was.B))) > 0.5f / 255;
            }
        // A pixel beside one that differs is laid too, so that where the piece ends it paints as the tile under it does.
        bool Near(int x, int y)
        {
            for (int down = -1; down <= 1; down++)
                for (int across = -1; across <= 1; across++)
                    if (x + across is >= 0 and var column && column < width && y + down is >= 0 and var row && row < height
                        && differs[column, row]) return true;
            return false;
        }
        piece.Recolour((x, y, _) => Near(x, y) ? now[x, y] : default);
    }

    /// <summary>A pixel of a bank, by its distance from where grass lies.</summary>
    static Pigment At(int x, int y, Pigment grass, Pigment inner, Func<float, float, float> fromGrass, bool wet)
    {
        var grain = Grain.Repeating(TileBaker.Size);
        int across = x % TileBaker.Size, down = y % TileBaker.Size;
        float wander = 3.4f * Grain.Smooth(across / 26.667f, down / 26.667f, 3, wrap: 3) + (wet ? 1.1f : 3) * grain.Fibre(across, down, 2);
        float distance = fromGrass(x + 0.5f, y + 0.5f);
        // A bank that faces the viewer shows its earthen side.
        float facing = Math.Max(0, fromGrass(x + 0.5f, y + 1.5f) - distance);
        float beyond = distance + wander - (wet ? 9 : 11);
        return wet ? Shore(grass, inner, beyond, 3 + 6 * facing, grain.Fibre(across, down, 9))
            : Verge(grass, inner, beyond + 2 * grain.Tooth(across, down));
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
