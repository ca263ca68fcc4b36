using Reedwater.Game;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// The signposts that stand in the world, taller than a cell so that a traveller can read their boards.
public sealed partial class Motifs
{
    /// <summary>How far the boards of a signpost slant when they point up or down the map as well as across it.</summary>
    const float Slant = 16;

    /// <summary>
    /// A weathered post with two arrow boards nailed to it, each lettered in brush ink with the place that it points to.
    /// It is painted with the middle of its cell's south edge at the origin, the post's foot a few units above it.
    /// </summary>
    public void LetteredSignpost(string upper, Dressing.Way upperWay, string lower, Dressing.Way lowerWay)
    {
        var wood = Boards.Mix(Stone, 0.35f);
        p.Wash(Shape.Oval(2, -8, 22, 6), Pine.Darker(0.4f).Thin(0.3f), soft: 4);
        p.Rod("M0 -7 V-104", 6, Timber);
        p.Part("M-5 -104 L0 -110 L5 -104Z", Timber.Darker(0.15f));
        Board(upper, upperWay, -80, wood);
        Board(lower, lowerWay, -48, wood.Darker(0.04f));
        p.Stroke("M-7 -6 Q0 -14 8 -6", 2, Moss, Brush.Leaf);
        p.Grasses(-4, -6, 8, 10, Moss.Mix(Pine, 0.4f));
    }

    /// <summary>One board, nailed to the post near its tail, its words along the whole of it.</summary>
    void Board(string words, Dressing.Way way, float height, Pigment wood)
    {
        bool west = way is Dressing.Way.West or Dressing.Way.NorthWest or Dressing.Way.SouthWest;
        float tilt = way switch
        {
            Dressing.Way.NorthEast or Dressing.Way.SouthWest => -Slant,
            Dressing.Way.SouthEast or Dressing.Way.NorthWest => Slant,
            _ => 0,
        };
        const float Tail = -16, Tip = 62, Half = 13, Point = 12;
        float letters = Math.Min(19, (Tip - Point - Tail - 8) / Math.Max(2, words.Length));
        using (p.At(0, height, degrees: tilt))
        {
            float side = west ? -1 : 1;
            Shape board = $"M{side * Tail} {-Half} H{side * (Tip - Point)} L{side * Tip} 0 L{side * (Tip - Point)} {Half} H{side * Tail}Z";
            p.Cut(board, wood, 1.1f, 0.25f, shadow: 2);
            using (p.Inside(board))
            {
                p.Stroke($"M{side * (Tail - 2)} -7 Q{side * 20} -9 {side * Tip} -6 M{side * (Tail - 2)} 8 Q{side * 24} 10 {side * Tip} 7",
                    0.8f, Timber.Thin(0.4f), Brush.Dry);
                p.Wash(Shape.Oval(side * (Tip - 18), 6, 14, 5), Umber.Thin(0.18f), soft: 4);
            }
            p.Write(words, side * (Tail + Tip - Point) / 2, 0, letters, Ink.Thin(0.95f));
            p.Fill(Shape.Disc(0, -10, 1.1f) + Shape.Disc(0, 10, 1.1f), Iron);
        }
    }
}
