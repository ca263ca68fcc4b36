using Reedwater.Game;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// What spills over a cell's edge. The origin is the middle of that edge.
public sealed partial class Motifs
{
    const int North = 0, East = 1, South = 2;

    /// <param name="side">0 to 3, clockwise from north.</param>
    public void Edge(Trim trim, int side)
    {
        var outward = Shape.Heading(side * 90 - 90);
        var along = Vector2.Abs(new Vector2(outward.Y, outward.X));
        Vector2 At(float t, float beyond) => along * t + outward * beyond;
        Shape Strip(float from, float to, float reach = 40) =>
            Shape.Through([At(-reach, from), At(reach, from), At(reach, to), At(-reach, to)], true);
        void Clumps(float step, float beyond, Action<float, float> paint)
        {
            foreach (float t in Steps(step / 2 - 40, 40, step))
            {
                var at = At(t + p.Any(-4, 4), beyond + p.Any(-5, 5));
                paint(at.X, at.Y);
            }
        }
        // It ends square, exactly where the next cell's begins.
        void Spill(Pigment colour, float reach)
        {
            using (p.Inside(Strip(0, 64))) p.Wash(Strip(-60, reach / 3, 140), colour, rough: 0, mottle: 0, soft: reach * 0.7f);
        }
        void Shade() => Spill(Ink.Thin(0.34f), side switch { South => 34, East => 30, North => 8, _ => 14 });

        switch (trim)
        {
            case Trim.Forest:
                Clumps(40, 6, (x, y) => p.Wash(Shape.Oval(x + 4, y + 12, 27, 20), Ink.Thin(0.2f), soft: 8));
                if (side == South) Clumps(40, 18, (x, y) => Trunk(Shape.Bow(new(x, y), new(x + 2, y - 26), 0.1f), 6));
                Clumps(40, side == South ? -14 : -6, (x, y) =>
                    p.Crown(x, y, p.Any(26, 33), p.Any(23, 28),
                        Pine.Mix(p.Any(0, 1) < 0.5f ? Malachite : Moss, p.Any(0.5f, 0.95f))));
                break;
            case Trim.Bamboo:
                Shade();
                if (side == South)
                    Clumps(13, 9, (x, y) => p.Cut(Shape.Box(x, y - 34, 4.5f, 34, 1), Malachite.Mix(Willow, p.Any(0.3f, 0.8f)),
                        0.9f));
                else Clumps(8, -2, (x, y) => p.Spray(x * 0.9f, y * 0.9f - 10, 24, Pine.Mix(Willow, p.Any(0, 0.7f))));
                if (side == South) Clumps(13, 10, (x, y) => Tuft(x, y, 14, Pine));
                break;
            case Trim.Cliff or Trim.Cave:
                Shade();
                // A cave wall's edge stays nearly as dark as its top, so that it never passes for rubble on the floor.
                var stone = trim == Trim.Cliff ? CliffRock(CliffStone) : CaveDark.Mix(CaveStone, 0.28f);
                // A cliff's boulders are long along its edge and short across it. Each is set back from the edge by its
                // own depth, so that its lumps lean out over the open cell beside it by a few pixels only and no one
                // walking there is drawn standing on rock.
                if (trim == Trim.Cliff)
                    Clumps(40, -4, (x, y) =>
                    {
                        float length = p.Any(24, 32), depth = p.Any(15, 19);
                        var at = new Vector2(x, y) - outward * depth * 1.15f;
                        Hump(at.X, at.Y, along.X > 0 ? length : depth, along.X > 0 ? depth : length, (int)(x + y), CliffStone);
                    });
                // A cave wall's knolls are set back in the same way, so that no one walking by is drawn on rock.
                else Clumps(40, -4, (x, y) =>
                {
                    float size = p.Any(19, 26);
                    var at = new Vector2(x, y) - outward * size * 1.1f;
                    Knoll(at.X, at.Y, size, stone);
                });
                Clumps(80, 22, (x, y) => Pebble(x, y, p.Any(2, 5), stone.Lighter(0.2f)));
                break;
            case Trim.Scree:
                Shade();
                if (side == South) Clumps(20, 2, (x, y) => Pebble(x, y, p.Any(4, 11), CaveStone.Lighter(0.15f)));
                else p.Rock(Shape.Through([At(-42, -14), At(-30, 3), At(6, 6), At(43, 13), At(45, -12)], true),
                    CaveStone.Darker(0.15f));
                break;
            case Trim.Wall:
                Shade();
                p.Fill(Strip(-1.5f, 0.8f), Ink.Thin(0.8f));
                break;
            case Trim.Turf:
                Clumps(20, 2, (x, y) => p.Wash(Shape.Blob(x, y, 9 + 7 * along.X, 9 + 7 * along.Y, (int)(x + y)), Turf, rough: 3,
                    pool: 0.2f, mottle: 0));
                Clumps(27, -2, (x, y) => Tuft(x, y + 3, 11, Moss.Darker(0.1f).Thin(0.8f)));
                break;
            case Trim.Gravel:
                // Raked grit thins out into the grass in drifts, and the grass creeps back over it.
                Clumps(18, 0, (x, y) =>
                {
                    var drift = outward * p.Any(-3, 12);
                    p.Cut(Shape.Blob(x + drift.X, y + drift.Y, p.Any(10, 17), p.Any(8, 14), (int)(x * 3 + y)),
                        ((Pigment)0xE0DACA).Darker(p.Any(0, 0.06f)), shade: 0.05f);
                });
                Clumps(9, 20, (x, y) => Pebble(x + p.Any(-4, 4), y + p.Any(-9, 9), p.Any(1.5f, 3.5f), Stone.Thin(0.7f)));
                Clumps(23, -9, (x, y) => p.Wash(Shape.Blob(x, y, 8 + 6 * along.X, 8 + 6 * along.Y, (int)(x + y)), Turf, rough: 3,
                    pool: 0.2f, mottle: 0));
                Clumps(17, 4, (x, y) => Tuft(x, y + 3, 10, Moss.Darker(0.1f).Thin(0.8f)));
                break;
            case Trim.Bund:
                // A low dike of trodden earth along the paddy's own side of the edge, ending where the cell does, so that
                // two cells' bunds run on into one and a corner piece can turn it.
                using (p.Inside(Strip(-24, 24, 40)))
                {
                    p.Wash(Strip(-19, -11), Stream.Darker(0.35f).Thin(0.45f), rough: 2, mottle: 0, soft: 3);
                    Clumps(20, 3, (x, y) => p.Wash(Shape.Blob(x, y, 9 + 7 * along.X, 9 + 7 * along.Y, (int)(x + y)), Turf,
                        rough: 3, pool: 0.2f, mottle: 0));
                    BundAlong(t => At(t, -7));
                }
                break;
            case Trim.Swamp:
                Clumps(27, 0, (x, y) => p.Wash(Shape.Blob(x, y, 22, 17, (int)(x + y)), 0x7F7680, rough: 4, pool: 0,
                    mottle: 0.1f));
                Clumps(40, 15, (x, y) => Tuft(x, y, 15, Pine));
                break;
            case Trim.Cloud:
                Clumps(27, 0, (x, y) => p.Wash(Shape.Blob(x, y, 25, 18, (int)(x + y)), 0xE0E2D8, pool: 0, mottle: 0, soft: 7));
                Curl(0, 2, 0.9f, Slate.Thin(0.25f));
                break;
            case Trim.Hole:
                Clumps(16, -1, (x, y) => p.Wash(Shape.Blob(x, y, 13, 10, (int)(x + y), 0.4f), Abyss, rough: 3, mottle: 0));
                if (side == North) Clumps(10, -2, (x, y) => p.Dab(x, y - 6, 30, 90, 9, CaveStone.Darker(0.35f), 0));
                Clumps(20, 9, (x, y) => Pebble(x, y, p.Any(2, 5), CaveEarth.Darker(0.2f)));
                break;
            case Trim.Daylight:
                // The light reaches farther here and less there along the edge, and as far as the next cell's at the ends.
                using (p.Inside(Strip(0, 64)))
                {
                    List<Vector2> reach = [At(-140, -60), At(-140, DaylightReach), At(-40, DaylightReach)];
                    for (float t = -30; t <= 30; t += 10) reach.Add(At(t, DaylightReach + p.Any(-9, 9)));
                    reach.AddRange([At(40, DaylightReach), At(140, DaylightReach), At(140, -60)]);
                    p.Wash(Shape.Through(reach, true), Sunlight, rough: 0, mottle: 0, soft: DaylightSoft);
                }
                break;
            case Trim.Bridge:
                Spill(Indigo.Thin(0.4f), side == South ? 26 : 12);
                p.Cut(Strip(-4, 4), Timber, 1.2f);
                foreach (int t in (int[])[-20, 20])
                    Block(At(t, 0).X - 5, At(t, 0).Y - 12, 10, 6, side == South ? 24 : 13, Timber);
                break;
            case Trim.Shore:
                // Over the verge, which is a fifth of the water's cell, up to the brown lip, with a ragged edge and grit.
                Clumps(12, 7, (x, y) => p.Wash(Shape.Blob(x, y, 8 + 4 * along.X, 8 + 4 * along.Y, (int)(x * 7 + y)),
                    CaveEarth, rough: 2, pool: 0, mottle: 0.1f));
                Clumps(26, 12, (x, y) => Pebble(x, y, p.Any(2, 4), CaveStone.Lighter(0.2f)));
                break;
            case Trim.Quay:
                // Seen from the water, whose north side shows the quay's wall.
                float wall = side == North ? -20 : -3;
                using (p.Inside(Strip(-64, 64)))
                    p.Wash(Strip(wall - 10, 4, 140), Indigo.Thin(0.4f), rough: 0, mottle: 0, soft: 7);
                p.Cut(Strip(wall, 0), Granite.Mix(Pine, 0.35f).Darker(0.15f), 1.2f);
                p.Cut(Strip(-2, 8), Granite.Lighter(0.25f), 1.2f, 0.1f);
                break;
        }
    }

    /// <summary>How far daylight spills past its cell's edge at full strength, and over how much more it fades.</summary>
    const float DaylightReach = 19, DaylightSoft = 39;

    /// <summary>Daylight spilt round the corner point <paramref name="k"/> of a cave floor's cell, as its sides spill.</summary>
    public void DaylightCorner(Vector2 k) =>
        p.Wash(Shape.Disc(k.X, k.Y, DaylightReach), Sunlight, rough: 0, mottle: 0, soft: DaylightSoft);

    /// <summary>The bund's earth and its grass, laid in lumps along a path that <paramref name="at"/> gives from -40 to 40.</summary>
    void BundAlong(Func<float, Vector2> at, float from = -40, float to = 40)
    {
        // Earth heaped in a ridge without joints: lumps laid close and unlined, lit along the top, grass on the crest.
        float step = 5;
        for (float t = from + step / 2; t < to + step / 2; t += step)
        {
            var c = at(Math.Min(t, to) + p.Any(-1, 1));
            p.Cut(Shape.Blob(c.X, c.Y, p.Any(6.5f, 8), p.Any(6, 7.5f), (int)(c.X * 5 + c.Y), 0.12f),
                Earth.Mix(Umber, p.Any(0.26f, 0.34f)), 0, shade: 0.08f);
        }
        for (float t = from + step / 2; t < to + step / 2; t += step)
        {
            var c = at(Math.Min(t, to));
            p.Fill(Shape.Blob(c.X, c.Y - 2.5f, 3.2f, 2.4f, (int)(c.X * 3 + c.Y)), Earth.Lighter(0.1f).Thin(0.5f));
        }
        for (float t = from + 6; t < to; t += 11)
        {
            var c = at(t + p.Any(-3, 3));
            Tuft(c.X, c.Y + 3, 9, Moss.Darker(0.1f).Thin(0.85f));
        }
    }

    /// <summary>A field's outer corner, the corner point at <paramref name="k"/> and <paramref name="toward"/> the way to it:
    /// <paramref name="grass"/>, or a road, fills what a curve cuts off the furrows, and with <paramref name="turf"/> tufts
    /// grow along the curve as the turf does along the field's sides.</summary>
    public void FieldCorner(Vector2 k, Vector2 toward, Painting grass, bool turf = true)
    {
        const float Radius = 36;
        var centre = k - toward * Radius;
        var box = Shape.Box(MathF.Min(k.X, centre.X), MathF.Min(k.Y, centre.Y), Radius, Radius);
        using (p.Inside(box - Shape.Disc(centre.X, centre.Y, Radius))) p.Lay(grass);
        // A road meets the field bare, as it does along the field's sides.
        if (!turf) return;
        using (p.Inside(box))
            foreach (float degrees in Steps(8, 82, 18))
            {
                float a = degrees * MathF.PI / 180;
                var at = centre + new Vector2(toward.X * MathF.Cos(a), toward.Y * MathF.Sin(a)) * (Radius - 2);
                p.Wash(Shape.Blob(at.X, at.Y, 7, 6, (int)(at.X + at.Y)), Turf, rough: 3, pool: 0.2f, mottle: 0);
                Tuft(at.X, at.Y + 3, 10, Moss.Darker(0.1f).Thin(0.8f));
            }
    }

    /// <summary>
    /// A corner of a paddy's cell, the corner point at <paramref name="k"/> and <paramref name="toward"/> the way to it:
    /// outer, the bund curves round and <paramref name="grass"/> fills what the curve cuts off; inner, the bund's two arms
    /// meet in a curved fillet of earth.
    /// </summary>
    public void BundCorner(Vector2 k, Vector2 toward, bool outer, Painting grass)
    {
        const float Radius = 34, Bund = 14;
        Shape Between(Vector2 a, Vector2 b) => Shape.Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X),
            MathF.Abs(a.Y - b.Y));
        if (outer)
        {
            var centre = k - toward * Radius;
            var cut = Between(k, centre) - Shape.Disc(centre.X, centre.Y, Radius);
            using (p.Inside(cut + Between(k, k - toward * 4))) p.Lay(grass);
            using (p.Inside(Between(k, centre)))
            {
                p.Wash(Shape.Disc(centre.X, centre.Y, Radius - Bund + 2) - Shape.Disc(centre.X, centre.Y, Radius - Bund - 6),
                    Stream.Darker(0.35f).Thin(0.45f), rough: 2, mottle: 0, soft: 3);
                // The arc from one side's bund to the other's, a quarter turn about the centre.
                float start = MathF.Atan2(toward.Y, 0), end = MathF.Atan2(0, toward.X);
                Vector2 Arc(float t)
                {
                    float turn = end - start;
                    if (MathF.Abs(turn) > MathF.PI) turn -= MathF.Sign(turn) * 2 * MathF.PI;
                    float a = start + turn * (t + 40) / 80;
                    return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (Radius - 7);
                }
                BundAlong(Arc);
            }
        }
        else
        {
            // Where the two arms' ridges cross, a few more lumps heap the earth into the turn.
            var crossing = k - toward * 7;
            BundAlong(t => crossing + new Vector2(toward.X * (t + 40) / 30 * 7, 0), -40, -10);
            BundAlong(t => crossing + new Vector2(0, toward.Y * (t + 40) / 30 * 7), -40, -10);
            var turn = crossing - toward * 5;
            p.Cut(Shape.Blob(turn.X, turn.Y, 8, 7.5f, (int)(k.X + k.Y), 0.12f), Earth.Mix(Umber, 0.3f), 0, shade: 0.08f);
            p.Fill(Shape.Blob(turn.X, turn.Y - 2.5f, 3.2f, 2.4f, (int)(k.X * 3 + k.Y)), Earth.Lighter(0.1f).Thin(0.5f));
        }
    }
}
