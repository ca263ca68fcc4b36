using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The scissors and paste that people, beasts and faces share.</summary>
public static class Cutting
{
    /// <summary>The unit vector of a bone, in degrees from hanging straight down; positive swings to the left.</summary>
    public static Vector2 Bone(float degrees) => Shape.Heading(90 + degrees);

    /// <summary>The smallest rounded outline around some discs: a limb, a sleeve, a skirt.</summary>
    public static Shape Around(params (Vector2 Centre, float Radius)[] discs) => Shape.Through(
        Scenery.Steps(0, 354, 6).Select(Shape.Heading).Select(way =>
            discs.Select(disc => disc.Centre + way * disc.Radius).MaxBy(point => Vector2.Dot(point, way))), true);

    /// <summary>Lays scraps down as they are. Those without a colour take <paramref name="usual"/>.</summary>
    public static void Paste(this Painting p, Pigment usual, params Scrap[] scraps)
    {
        foreach (var (path, colour, width) in scraps)
        {
            if (width == 0) p.Cut(path, colour ?? usual, 1.15f / MathF.Sqrt(p.Scale), 0.26f);
            else if (width > 0) p.Rod(path, width, colour ?? usual);
            else p.Stroke(path, -width, colour ?? usual, Brush.Line with { Tail = 0.2f });
        }
    }

    /// <summary>The brass pin on which two pieces of a puppet turn.</summary>
    public static void Rivet(this Painting p, Vector2 at, float radius = 1.1f) =>
        p.Cut(Shape.Disc(at.X, at.Y, radius), Gold, radius * 0.45f);
}
