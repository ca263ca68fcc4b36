namespace Reedwater.Bake;

/// <summary>Where on a doll a piece is pinned, which decides when it shows and how it moves as the doll turns.</summary>
public enum Pin
{
    /// <summary>Goes all the way round.</summary>
    Around,

    /// <summary>On the face or chest: hidden from behind.</summary>
    Front,

    /// <summary>At the back: behind the body, unless that is seen from behind.</summary>
    Rear,
}

/// <summary>One piece of a hat, a beard, a garment or a prop.</summary>
/// <param name="Colour">Null takes the colour of the wearer's hair.</param>
/// <param name="Width">0 for a filled shape; above 0 a rod along the path; below 0 a plain painted line.</param>
public sealed record Scrap(string Path, Pigment? Colour = null, float Width = 0);

/// <summary>Something that a doll wears or holds, made of scraps laid in order.</summary>
public sealed record Cutout(Pin Pin, params Scrap[] Scraps)
{
    /// <summary>A second cutout that always comes with this one, pinned elsewhere: a headband's loose ends.</summary>
    public Cutout? With { get; init; }

    public static string Round(float x, float y, float radiusX, float radiusY = 0) => FormattableString.Invariant(
        $"M{x - radiusX} {y} a{radiusX} {(radiusY > 0 ? radiusY : radiusX)} 0 1 1 0 0.01Z");
}
