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

    // The shadows' auras, one shape to each outfit, in its accent colour. Each is laid round a figure about 105 units
    // tall with its feet at the origin, facing left.

    /// <summary>Tongues of ink fire licking up round him, tipped with the colour.</summary>
    public static Extra Flames(Pigment accent) => (p, _) =>
    {
        foreach (var (x, height, lean) in new[] { (-40f, 96f, -10f), (-20f, 128f, 8f), (2f, 142f, -6f), (24f, 122f, 10f),
                     (44f, 92f, -8f), (-56f, 62f, -14f), (58f, 60f, 14f) })
        {
            Shape tongue = $"M{x - 11} 0 C{x - 14} {-height * 0.4f} {x + lean - 11} {-height * 0.6f} {x + lean} {-height}"
                + $" C{x + lean + 3} {-height * 0.6f} {x + 14} {-height * 0.4f} {x + 11} 0Z";
            p.Wash(tongue, Ink.Mix(accent, 0.35f).Thin(0.6f), rough: 3, pool: 0.6f);
            p.Stroke($"M{x + 4} -6 C{x} {-height * 0.4f} {x + lean - 6} {-height * 0.6f} {x + lean} {-height + 6}", 5,
                accent.Thin(0.9f), Brush.Leaf);
        }
    };

    /// <summary>A wave rearing behind him, its crest curling over his head and breaking in foam.</summary>
    public static Extra Tide(Pigment accent) => (p, _) =>
    {
        Shape wave = "M-76 0 C-92 -70 -50 -150 22 -150 C72 -150 88 -112 70 -88 C60 -106 36 -112 26 -94 C16 -74 44 -40 80 0Z";
        p.Cut(wave, accent.Mix(Indigo, 0.3f).Thin(0.72f), 2, 0.3f);
        p.Stroke("M-62 -10 C-72 -70 -36 -134 22 -136 C60 -136 74 -112 66 -94", 5, accent.Lighter(0.4f), Brush.Leaf);
        p.Stroke("M-40 -20 C-46 -70 -20 -110 20 -114", 3, accent.Lighter(0.2f).Thin(0.8f), Brush.Leaf);
        p.Spatter(56, -112, 26, 16, 18, 3.2f, Shell);
        foreach (var (x, y) in new[] { (-70f, -150f), (-50f, -170f), (70f, -40f), (82f, -64f) })
            p.Stroke($"M{x} {y} v14", 3, accent.Lighter(0.3f), Brush.Leaf);
    };

    /// <summary>One great ring of the brush behind him, left open, with a spill of ink drops.</summary>
    public static Extra Ring(Pigment accent) => (p, _) =>
    {
        const string ring = "M30 -134 C-40 -150 -80 -90 -66 -46 C-54 -2 20 10 56 -20 C84 -46 74 -104 44 -126";
        p.Stroke(ring, 24, Ink.Mix(accent, 0.25f).Thin(0.85f), Brush.Dry with { Head = 1, Tail = 0.3f });
        p.Stroke(ring, 9, accent.Thin(0.9f), Brush.Dry with { Head = 1, Tail = 0.2f });
        foreach (var (x, y, size) in new[] { (52f, -136f, 6f), (64f, -146f, 4f), (72f, -152f, 2.6f) })
            p.Fill(Shape.Disc(x, y, size), Ink.Mix(accent, 0.4f));
    };

    /// <summary>Swords standing out behind his shoulders like the feathers of a fan.</summary>
    public static Extra SwordFan(Pigment accent) => (p, doll) =>
    {
        foreach (float angle in Scenery.Steps(-160, -20, 28))
            using (p.At(doll.Nape.X, doll.Nape.Y, 1, angle + 90))
            {
                p.Cut("M-3 -14 L-3 -80 L0 -92 L3 -80 L3 -14Z", accent.Mix(Shell, 0.3f), 1.4f, 0.3f);
                p.Stroke("M0 -18 V-84", 1, Ink.Thin(0.5f), Brush.Even);
                p.Cut("M-9 -14 H9 V-10 H-9Z M-2 -10 H2 V0 H-2Z", Ink.Mix(accent, 0.3f), 1, 0.2f);
            }
    };

    /// <summary>Strung cash swinging round him in a ring, each coin with its square hole.</summary>
    public static Extra Coins(Pigment accent) => (p, _) =>
    {
        // The string is open at the foot, where it would touch the ground.
        p.Stroke(Shape.Bow(new(-31, -21), new(31, -21), 1.62f), 2, Ink.Mix(accent, 0.4f).Thin(0.7f), Brush.Line);
        foreach (float angle in Scenery.Steps(-54, 234, 36))
        {
            var at = new Vector2(0, -64) + Shape.Heading(angle) * 52;
            p.Cut(Shape.Disc(at.X, at.Y, 9) - Shape.Box(at.X - 2.8f, at.Y - 2.8f, 5.6f, 5.6f), accent, 1.4f, 0.35f);
            p.Stroke(Shape.Disc(at.X, at.Y, 6.2f), 0.8f, Ink.Thin(0.5f), Brush.Even);
        }
    };

    /// <summary>A thin moon behind his head, and tattered night on either side of him like a bat's wings.</summary>
    public static Extra Moon(Pigment accent) => (p, doll) =>
    {
        p.Cut(Shape.Disc(doll.Nape.X + 6, doll.Nape.Y - 18, 40) - Shape.Disc(doll.Nape.X + 24, doll.Nape.Y - 28, 36),
            accent.Mix(Shell, 0.45f), 1.6f, 0.2f);
        foreach (int side in (int[])[-1, 1])
            p.Wash($"M{side * 10} -90 Q{side * 50} -120 {side * 88} -110 L{side * 74} -90 L{side * 92} -76 L{side * 70} -66"
                + $" L{side * 84} -48 L{side * 56} -46 Q{side * 30} -50 {side * 8} -60Z", Ink.Mix(accent, 0.55f).Thin(0.85f),
                rough: 2, pool: 0.5f);
    };

    /// <summary>Four pennants on staves standing up from his back, as a general wears on the stage.</summary>
    public static Extra Pennants(Pigment accent) => (p, doll) =>
    {
        foreach (float angle in (float[])[-128, -106, -74, -52])
        {
            var top = doll.Nape + Shape.Heading(angle) * 92;
            p.Rod(Shape.Line(doll.Nape.X, doll.Nape.Y, top.X, top.Y), 2.2f, Ink.Mix(accent, 0.2f));
            var along = Vector2.Normalize(doll.Nape - top);
            var side = new Vector2(-along.Y, along.X) * (angle < -90 ? -1 : 1);
            var (a, b) = (top + along * 4, top + along * 44);
            var tip = (a + b) / 2 + side * 26;
            p.Cut(Shape.Through([a, tip, b], true), accent, 1.4f, 0.3f);
            p.Stroke(Shape.Through([a + side * 3 + along * 4, tip - side * 6, b + side * 3 - along * 4]), 2.4f, Cinnabar,
                Brush.Even);
        }
    };

    /// <summary>Two long red silks looping round him, and petals falling through them.</summary>
    public static Extra Ribbons(Pigment accent) => (p, _) =>
    {
        foreach (var silk in (string[])["M-70 -10 C-90 -80 -10 -60 -30 -120 C-40 -150 20 -160 40 -130",
                     "M74 -20 C90 -90 20 -70 46 -130 C56 -154 10 -170 -12 -150"])
        {
            p.Stroke(silk, 11, Ink.Mix(accent, 0.3f).Thin(0.8f), Brush.Leaf with { Head = 0.5f });
            p.Stroke(silk, 5, accent.Lighter(0.2f), Brush.Leaf with { Head = 0.5f });
        }
        foreach (var (x, y) in new[] { (-60f, -140f), (-40f, -30f), (60f, -60f), (76f, -150f), (-80f, -90f), (30f, -170f) })
            p.Dab(x, y, 7, x * 3 + y, 4.4f, accent.Lighter(0.3f));
    };
}
