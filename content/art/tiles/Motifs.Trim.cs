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
                if (trim == Trim.Cliff) Clumps(40, -11, (x, y) => Hump(x, y, p.Any(24, 32), p.Any(17, 23), (int)(x + y), CliffStone));
                else Clumps(40, -11, (x, y) => Knoll(x, y, p.Any(22, 31), stone));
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
                Spill(Sunlight, 56);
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
}
