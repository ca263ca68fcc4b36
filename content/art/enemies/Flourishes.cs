using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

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

    public static Extra Sweep(Pigment colour) => (p, _) =>
        p.Stroke("M-30 -22 A46 46 0 1 1 36 -30", 11, colour.Thin(0.55f), Brush.Dry);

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

    public static void Halo(Painting p, Doll doll)
    {
        p.Wash(Shape.Disc(0, -84, 34), Gold.Thin(0.6f), pool: 1);
        foreach (float angle in Steps(0, 345, 15))
            p.Part(Shape.Disc(38 * Shape.Heading(angle).X, 38 * Shape.Heading(angle).Y - 84, 3.6f), Umber);
    }

    public static void GhostFire(Painting p, Doll doll)
    {
        foreach (var (x, y) in new[] { (-48, -88), (34, -92), (44, -48), (-50, -16) }) p.Flame(x, y, 18, 0x4FB0B8);
    }

    public static void Claws(Painting p, Doll doll)
    {
        foreach (var hand in (Vector2[])[doll.LeadHand, doll.RearHand])
            foreach (int angle in (int[])[110, 135, 160])
                p.Rod(Shape.Bow(hand, hand + Shape.Heading(angle) * 15, -0.25f), 1.6f, Shell, Brush.Taper);
    }

    public static void MalletFists(Painting p, Doll doll)
    {
        foreach (var hand in (Vector2[])[doll.LeadHand, doll.RearHand])
            using (p.At(hand.X, hand.Y, degrees: 20))
                p.Paste(Timber, new("M-7 -10 H7 Q9 0 7 10 H-7 Q-9 0 -7 -10Z"), new("M-7.6 -6 H7.6 M-7.6 6 H7.6", Iron, 1.4f));
    }

    public static void CentipedeShade(Painting p, Doll doll)
    {
        Shape spine = "M26 -4 C70 -20 20 -60 44 -90 Q52 -122 8 -122";
        Bugs.Segments(p, spine, 5.5f, Plum);
        using (p.AtEnd(spine, -14, 0.62f)) Bugs.CentipedeHead(p, Act.Ready);
    }

    public static void ShieldBoss(Painting p, Doll doll) =>
        p.Part(Shape.Disc(doll.LeadHand.X, doll.LeadHand.Y, 6), Gold.Darker(0.2f));

    public static void Gears(Painting p, Doll doll)
    {
        p.Gear(24, -88, 27, Gold.Darker(0.25f));
        p.Gear(44, -52, 17, Ochre);
    }

    public static void Coins(Painting p, Doll doll)
    {
        foreach (float angle in Steps(150, 390, 30))
            using (p.At(50 * Shape.Heading(angle).X, 54 * Shape.Heading(angle).Y - 60, degrees: angle))
                p.Part(Shape.Disc(0, 0, 5.4f) - Shape.Box(-1.6f, -1.6f, 3.2f, 3.2f), Gold);
    }

    public static void Furnace(Painting p, Doll doll)
    {
        foreach (int x in (int[])[-28, 30]) p.Flame(x, -8, 42);
        p.Chain("M-44 -4 C-10 -60 60 -110 46 -4", 11, Iron);
    }

    public static void AnchorChain(Painting p, Doll doll) =>
        p.Chain(Shape.Curve([doll.LeadHand, new(0, -118), new(46, -84), new(40, -40), doll.RearHand]), 8, Iron);

    public static void GongRings(Painting p, Doll doll)
    {
        foreach (float radius in Steps(36, 52, 8)) p.Stroke(Shape.Disc(2, -92, radius), 2.6f, Gold.Thin(0.7f), Brush.Dry);
    }

    public static void Frost(Painting p, Doll doll)
    {
        p.Wash(Shape.Disc(6, -74, 44) - Shape.Disc(-8, -80, 40), River.Lighter(0.5f).Thin(0.8f), pool: 1);
        foreach (var (x, y) in new[] { (-46, -30), (-34, -112), (52, -24), (44, -116) })
            foreach (float angle in Steps(0, 300, 60)) p.Dab(x, y, 5, angle, 1.6f, Shell, 0);
    }

    public static void Steam(Painting p, Doll doll)
    {
        using (p.At(doll.LeadHand.X - 3, doll.LeadHand.Y - 9))
            p.Stroke("M0 0 C-16 -10 6 -18 -10 -34 M2 0 C10 -10 -4 -20 6 -28", 6, Poison.Thin(0.8f),
                Brush.Leaf with { Dryness = 0.4f });
    }

    public static void FlyingJar(Painting p, Doll doll)
    {
        p.Paste(Plum.Darker(0.25f), new("M-26 -34 H26 V-28 C52 -16 38 14 20 23 H-20 C-38 14 -52 -16 -26 -28Z"),
            new("M-28 -33 H28", Plum, 5),
            new("M-20 -31 V-16 M-12 -31 V-23 M22 -31 V-12", Poison, -4), new("M0 -22 L17 -4 L0 14 L-17 -4Z", Cinnabar));
        p.Write("忘", 0, -4, 18);
    }
}
