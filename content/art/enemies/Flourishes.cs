using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>What is painted behind or in front of a fighter to set him apart.</summary>
public static class Flourishes
{
    /// <summary>Something painted with a fighter, which may follow the doll's hands.</summary>
    public delegate void Extra(Painting p, Doll doll);

    /// <summary>The streak of a blow.</summary>
    public static void Trail(this Painting p, Shape path)
    {
        var sweep = new Brush(0.05f, 0.7f, 0.1f, 0.5f);
        p.Stroke(path, 9, Ink.Thin(0.5f), sweep);
        p.Stroke(path, 5.5f, Shell.Thin(0.8f), sweep);
    }

    public static Extra Fumes(Pigment colour) => (p, _) => p.Stroke(
        "M-14 -4 C-56 -20 -20 -50 -42 -76 S-30 -104 -36 -116 M16 -4 C58 -24 22 -50 44 -78 S30 -104 38 -120"
            + " M0 -60 C30 -90 6 -100 18 -122",
        11, colour.Thin(0.55f), Brush.Leaf with { Dryness = 0.55f });

    public static Extra Surf(float size) => (p, _) =>
    {
        foreach (var (x, y, mirror) in new[] { (30, -4, false), (-30, -4, true), (14, 1, false), (-14, 1, true) })
            using (p.At(x * (0.5f + size / 2), y, size, mirror: mirror))
                p.Paste(Indigo.Mix(Azurite, 0.6f), new("M-22 2 C-6 0 -4 -28 14 -28 Q26 -26 25 -16 Q16 -22 15 -12 Q16 -2 28 2Z"),
                    new("M25 -17 Q24 -27 14 -27 C0 -26 -2 -10 -12 -3", Shell, -3), new("M12 -20 Q4 -14 2 -2", Shell, -0.8f));
    };

    public static void ShieldBoss(Painting p, Doll doll) =>
        p.Part(Shape.Disc(doll.LeadHand.X, doll.LeadHand.Y, 6), Gold.Darker(0.2f));

    public static void Steam(Painting p, Doll doll)
    {
        using (p.At(doll.LeadHand.X - 3, doll.LeadHand.Y - 9))
            p.Stroke("M0 0 C-16 -10 6 -18 -10 -34 M2 0 C10 -10 -4 -20 6 -28", 6, Poison.Thin(0.8f),
                Brush.Leaf with { Dryness = 0.4f });
    }
}
