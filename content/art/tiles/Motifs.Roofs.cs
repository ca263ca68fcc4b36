using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Roofs: the tile's own, and the kinds that the game lays over it house by house.
public sealed partial class Motifs
{
    public void Roof()
    {
        // The tile's picture is painted as the right half of a pair; its ribs fall as the left half's do.
        using var unshifted = p.At(piece == "right" ? Cell : 0, 0);
        RoofFace(RoofLook.Grey, odd: piece == "right");
    }

    /// <summary>A cell of roof that runs on seamlessly into the cells beside and below.</summary>
    /// <param name="odd">For odd columns, which carry a little moss.</param>
    public void RoofFace(RoofLook look, bool odd)
    {
        if (look.Thatched) Thatch(look.Tiles);
        else Tiling(look.Tiles.Lighter(0.26f));
        p.Wash(Shape.Box(-20, 0, 120, 30), Ink.Thin(0.22f), 0, 0, 0, fade: 1);
        if (odd) p.Spatter(46, 30, 8, 14, 10, 2, Moss.Thin(0.45f));
        // Sparse, so that the spots do not show the cells' rhythm.
        if (look.Lichen) p.Spatter(odd ? 22 : 54, odd ? 52 : 24, 20, 14, 7, 2.2f, Moss.Mix(Ochre, 0.4f).Thin(0.45f));
    }

    /// <summary>The eaves along one side; the origin is the middle of that side.</summary>
    public void Eave(RoofLook look, int side)
    {
        var outward = Shape.Heading(side * 90 - 90);
        var along = Vector2.Abs(new Vector2(outward.Y, outward.X));
        Vector2 At(float t, float beyond) => along * t + outward * beyond;
        Shape Strip(float from, float to, float reach = 40) =>
            Shape.Through([At(-reach, from), At(reach, from), At(reach, to), At(-reach, to)], true);
        float reach = side == South ? 4 : 9;
        if (look.Thatched)
        {
            // A thick, shaggy edge of straw butts, hanging a little past the wall.
            p.Cut(Strip(-9, reach + 4, 41), look.Eaves, shade: 0.2f);
            p.Fill(Strip(-9.5f, -8), Ink.Thin(0.5f));
            foreach (float t in Steps(-39, 39, 3))
            {
                var at = At(t + p.Any(-1, 1), reach + p.Any(-4, 2));
                p.Dab(at.X, at.Y, p.Any(8, 13), side * 90 - 90 + p.Any(-12, 12), 1.5f, look.Cap.Mix(Umber, p.Any(0, 0.55f)));
            }
            return;
        }
        p.Cut(Strip(-7, reach, 41), look.Eaves, shade: 0);
        p.Fill(Strip(-7.5f, -6) + Strip(reach - 1, reach + 0.5f), Ink.Thin(0.8f));
        foreach (float t in Steps(-30, 30, 20)) p.Part(Shape.Disc(At(t, 6).X, At(t, 6).Y, 5.5f), look.Cap);
    }

    /// <summary>A length of a roof's ridge; with an end of -1 or 1, the upswept tail at that end.</summary>
    public void Ridge(RoofLook look, int end)
    {
        using (p.Inside(Shape.Box(-40, -64, 80, 128)))
        {
            p.Wash(Shape.Box(-90, 6, 180, 34), Ink.Thin(0.4f), 0, 0, 0, fade: 1);
            Band(-14, 22, look.Ridge);
            Band(-18, 7, look.Cap);
            if (look.Thatched)
                foreach (float x in Steps(-30, 30, 20)) p.Fill(Shape.Box(x - 1.5f, -18, 3, 26), Umber.Darker(0.3f).Thin(0.8f));
            else
                foreach (float x in Steps(-30, 30, 20)) p.Stroke(Shape.Disc(x, -1, 4.5f), 1.6f, Plaster.Thin(0.6f), Brush.Even);
        }
        if (end == 0) return;
        using (p.At(0, 0, mirror: end > 0))
        {
            if (look.Thatched)
            {
                p.Part("M-8 -19 Q-30 -20 -34 -4 Q-30 9 -8 9Z", look.Ridge);
                return;
            }
            // The tail sweeps up within the eaves' edge, so that it hangs over no lane beside the house.
            p.Part("M4 -17 Q-22 -16 -26 -36 Q-18 -40 -18 -48 Q-32 -56 -46 -44 C-52 -20 -44 8 -22 9 H4Z", look.Tail);
            p.Stroke("M-4 -6 Q-34 -4 -36 -40", 2, Plaster.Thin(0.6f));
        }
    }

    /// <summary>Straw laid in courses down the slope, combed, each course's butts shading the one below.</summary>
    void Thatch(Pigment straw)
    {
        p.Paper(straw.Darker(0.12f));
        Seamless(() =>
        {
            foreach (float y in Steps(0, Cell - 20, 20))
            {
                p.Fill(Shape.Box(0, y + 17, Cell, 3), Umber.Thin(0.22f));
                for (int i = 0; i < 26; i++)
                    p.Dab(p.Any(0, Cell), y + p.Any(2, 12), p.Any(10, 16), 90 + p.Any(-8, 8), 1.3f,
                        straw.Mix(p.Any(0, 1) < 0.5f ? Umber : Shell, p.Any(0.1f, 0.4f)));
            }
        });
    }

    /// <summary>What a house's south face shows of its roof and frame, laid over the plain whitewashed face.</summary>
    public void HouseFace(RoofLook look)
    {
        if (look.Daub is { } daub) p.Wash(Shape.Box(0, 17, 80, 47), daub, rough: 3, mottle: 0.5f);
        if (look.Posts is { } posts)
        {
            p.Part(Shape.Box(0, 15, 6, 50), posts);
            p.Part(Shape.Box(-2, 58, 84, 5), posts.Darker(0.3f));
        }
        using (p.Inside(Shape.Box(0, 0, 80, 14)))
        {
            if (look.Thatched) Thatch(look.Tiles);
            else Tiling(look.Tiles);
        }
        Band(13, 4, look.Eaves);
        if (look.Thatched)
            foreach (float x in Steps(1, 79, 3)) p.Dab(x + p.Any(-1, 1), 16 + p.Any(-2, 2), p.Any(6, 10), 90 + p.Any(-10, 10), 1.4f,
                look.Cap.Mix(Umber, p.Any(0, 0.55f)));
        else
            foreach (float x in Steps(10, 70, 20)) p.Part(Shape.Disc(x, 14, 5), look.Cap);
    }

    /// <summary>
    /// The coping of a house's side or back wall seen from above, in its roof's kind: a straw cap bound down its middle,
    /// or ribbed tiles of the roof's own colour over a ridge band, with the lacquered walls' red showing along both edges.
    /// </summary>
    public void HouseCoping(RoofLook look, bool upright)
    {
        using var turned = upright ? p.At(80, 0, degrees: 90) : null;
        if (look.Thatched)
        {
            Thatch(look.Tiles);
            Band(34, 11, look.Ridge);
            foreach (float x in Steps(6, 74, 17)) p.Stroke($"M{x} 33 l4 13", 2, Umber.Darker(0.2f), Brush.Even);
        }
        else
        {
            Tiling(look.Tiles.Darker(0.1f));
            if (look.Lichen)
                Scatter(7, (x, y) => p.Wash(Shape.Blob(x, y, 7, 5, (int)(x * y), 0.3f, 6), Moss.Thin(0.45f), rough: 2));
            Band(33, 13, look.Ridge);
            foreach (float x in Steps(10, 70, 20)) p.Part(Shape.Disc(x, 39.5f, 3.4f), look.Cap);
        }
        var edge = look.Posts ?? look.Eaves;
        Band(-2, 5, edge.Darker(0.3f));
        Band(77, 5, edge.Darker(0.3f));
    }
}
