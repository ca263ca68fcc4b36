/*
 * Builds the title backdrop in layers on one Painting, farthest first: sky, far shore, water, bank
 * and camp, then the hero, the reeds and a vignette. Paint is the entry and calls its four steps
 * in that order, because each covers part of what came before. The steps share little but the
 * painting itself and Horizon, from which the shore and the water take their heights. Positions
 * are pixels of a picture 1280 wide and 800 high, with y growing downwards.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Staging;

namespace Reedwater.Bake;

/// <summary>
/// The title's painting: at dusk the hero stands by his camp fire on the bank and looks up the river, past the junks and
/// the mist, to the drowned fortress. The right third stays quiet paper, for the name and the menu.
/// </summary>
public static class CampAtDusk
{
    /// <summary>The foot of the camp fire, whose flames the game adds.</summary>
    const int FireX = 500, FireY = 668;

    const int Horizon = 470;

    static readonly Pigment Dusk = Rouge.Mix(Ochre, 0.45f), Far = Azurite.Mix(Slate, 0.4f), Bank = Ink.Mix(Pine, 0.35f);

    public static void Paint(Painting p)
    {
        Heavens(p);
        FarShore(p);
        Water(p);
        Camp(p);
        // He goes on after the camp, so that he covers the bank, whose edge at x 300 lies near y
        // 590.
        p.Person(Cast.Hero with { Held = Props.Pole },
            Pose.Akimbo with { LeadArm = (16, 40), Grip = 6, Wind = 0.8f, Nod = -6, Mood = Mood.Calm }, 300, 640, 3.3f,
            facingRight: true, veil: Firelight.Thin(0.6f));
        // Both clumps are rooted below the picture's foot at 800, so their lower ends stay out of
        // sight.
        p.Reeds(60, 820, 110, 430, 18, Ink.Thin(0.9f), 1);
        p.Reeds(1240, 830, 90, 300, 12, Ink.Thin(0.8f), -1);
        p.Vignette(Umber.Darker(0.3f).Thin(0.35f));
    }

    static void Heavens(Painting p)
    {
        p.Sky(Dusk.Thin(0.6f), Horizon + 40);
        // The box overshoots the picture at the left, right and top, so that its own edges do not
        // show there.
        p.Wash(Shape.Box(-60, -120, 1400, 400), Indigo.Mix(Plum, 0.3f).Thin(0.55f), pool: 0, mottle: 0.7f, fade: 1);
        p.Orb(470, 262, 54, Cinnabar.Thin(0.85f));
        // Each entry makes a cloud of three strokes, 9 apart and 0.08, 0.11 and 0.14 strong, so
        // the lowest is the darkest.
        foreach (var (x, y, length) in new[] { (250, 250, 360), (620, 330, 300), (980, 210, 420) })
            for (int wisp = 0; wisp < 3; wisp++)
            {
                Vector2 from = new(x - length / 2f + p.Any(-50, 50), y + wisp * 9);
                p.Stroke(Shape.Bow(from, from + new Vector2(length * p.Any(0.6f, 1), -4), 0.01f), p.Any(5, 10),
                    Ink.Thin(0.08f + wisp * 0.03f), Brush.Leaf with { Dryness = 0.5f });
            }
        p.Geese(300, 170, 7, 12, Ink.Thin(0.75f));
    }

    static void FarShore(Painting p)
    {
        p.Range(Horizon, 170, Far.Thin(0.28f));
        p.Mountain(1030, Horizon + 4, 520, 300, Far.Thin(0.45f), Paper);
        p.Mountain(130, Horizon + 4, 460, 340, Malachite.Mix(Azurite, 0.4f).Thin(0.55f), Paper);
        // This mist covers the mountains' feet but not the fortress, which comes later; the mist
        // that ends the method veils the foot of fortress and crag.
        p.Mist(Horizon - 70, 90, Paper.Thin(0.7f));
        p.Fortress(545, Horizon, 140, Slate.Mix(Ink, 0.4f), Gold);
        p.Crag(660, Horizon + 6, 150, 120, Ink.Thin(0.4f), Paper);
        p.Mist(Horizon - 10, 40, Paper.Thin(0.8f));
    }

    static void Water(Painting p)
    {
        p.Lake(Horizon, River.Mix(Slate, 0.3f).Thin(0.6f));
        p.Ripples(Horizon + 30, 760, 26, Cinnabar.Thin(0.4f), 330, 500);
        // The farther junk is higher, smaller and greyer than the next, and is painted first so
        // that nearer boats may overlap it.
        p.Junk(760, Horizon + 30, 64, OldPaper.Darker(0.2f));
        p.Junk(1000, Horizon + 70, 110, OldPaper);
        p.Sampan(860, 600, 150, dusk: 0.6f);
        p.Mist(Horizon + 40, 50, Paper.Thin(0.5f));
    }

    /// <summary>The bank: broken earth and shingle at the waterline, and the camp of someone travelling light.</summary>
    static void Camp(Painting p)
    {
        // The waterline is kept as an open path. Closing it along the foot and the left side gives
        // the bank's area, while the ink line further down follows the open path alone.
        const string Edge = "M-60 596 Q100 578 230 592 Q380 584 540 606 Q640 626 700 690 Q760 760 900 830";
        Shape bank = Edge + " H-60Z";
        p.Wash(bank, Bank.Mix(Paper, 0.35f) with { A = 1.2f }, rough: 5, mottle: 0.4f);
        p.Wash(bank, Bank.Thin(0.6f), pool: 0, mottle: 0.6f, fade: -1);
        // The clip keeps firelight and brushwork off the river: the glow reaches 230 from the
        // fire, but the waterline is only about 70 above it.
        using (p.Inside(bank))
        {
            p.Glow(FireX, FireY, 230, Gold.Mix(Cinnabar, 0.4f).Thin(0.5f));
            p.Wash("M520 600 Q640 620 706 686 Q770 758 910 840 H860 Q740 770 684 706 Q630 650 510 614Z",
                Umber.Mix(Ochre, 0.35f).Thin(0.45f), rough: 6, mottle: 0.8f, soft: 4);
            // The dry brush drags down the fall of the bank.
            for (int i = 0; i < 18; i++)
            {
                float x = p.Any(-60, 640), y = p.Any(610, 800);
                p.Stroke(Shape.Bow(new(x, y), new(x + p.Any(90, 200), y + p.Any(10, 40)), p.Any(-0.05f, 0.05f)), p.Any(6, 18),
                    Ink.Thin(0.22f), Brush.Dry with { Dryness = 0.8f });
            }
        }
        p.Stroke(Edge, 4, Ink.Thin(0.7f), Brush.Dry);
        // Shingle just inside the waterline, which runs in two curves from (540, 606) to (900, 830).
        foreach (float t in Steps(0.05f, 2, 0.06f))
        {
            // These points repeat the last two curves of Edge, so the two must change together.
            // The whole part of t picks the curve and the fraction is the way along it: 1.25 is a
            // quarter along the second.
            var (from, bend, to) = t < 1 ? (new Vector2(540, 606), new Vector2(640, 626), new Vector2(700, 690))
                : (new Vector2(700, 690), new Vector2(760, 760), new Vector2(900, 830));
            float u = t % 1;
            // A point on the quadratic curve, pushed left and down into the bank. For t = 1.25 the
            // curve gives (735, 725) before the push.
            var at = (1 - u) * (1 - u) * from + 2 * u * (1 - u) * bend + u * u * to + new Vector2(p.Any(-44, -6), p.Any(2, 22));
            // About three steps in ten leave a gap, and the stones may grow with t, as the shore
            // comes nearer.
            if (p.Any(0, 1) < 0.7f)
                p.Part(Shape.Blob(at.X, at.Y, 3 + t * 5 * p.Any(0.3f, 1), 2 + t * 2.4f * p.Any(0.4f, 1), (int)(t * 100), 0.1f),
                    Stone.Mix(Ink, p.Any(0.15f, 0.5f)), 0.4f);
        }
        foreach (float x in Steps(560, 760, 36)) p.Grasses(x, 640 + (x - 540) * (x - 540) / 700, 20, 40, Ink.Thin(0.8f));
        // A rolled mat and a cloth bundle, and supper on a stick leaning over the fire.
        p.Wash(Shape.Oval(356, 708, 70, 8), Ink.Thin(0.3f), soft: 4);
        p.Part("M300 706 Q296 684 318 682 H396 Q414 684 412 706 Q410 716 396 716 H316 Q300 716 300 706Z", Straw.Darker(0.2f));
        p.Seam("M318 682 Q306 698 316 716 M330 684 V714 M346 684 V715 M362 684 V715 M378 684 V715");
        p.Rod("M336 680 Q334 700 338 718 M384 680 Q382 700 386 718", 2.2f, Umber);
        p.Part("M396 688 Q392 656 420 652 Q432 640 440 654 Q466 660 460 688 Q430 696 396 688Z", Indigo.Mix(Slate, 0.3f), 0.3f);
        p.Seam("M420 652 Q428 662 440 654 M412 670 Q428 676 450 668", 0.5f);
        p.Rod("M604 704 L520 626", 3, Umber.Darker(0.2f));
        // The fish is drawn around its own origin and turned to lie along the stick, which falls
        // 78 over 84, or about 43 degrees.
        using (p.At(536, 640, degrees: 42))
        {
            p.Part("M-20 0 Q-6 -8 14 -2 L22 -8 L20 2 L22 10 L14 4 Q-6 8 -20 0Z", Ochre.Mix(Umber, 0.3f));
            p.Fill(Shape.Disc(-14, -1, 1.4f), Ink);
        }
        // Ten stones, from 180 to 504 degrees. The far half comes first and lighter, so that the
        // near, darker stones overlap it.
        foreach (float angle in Steps(180, 520, 36))
        {
            var at = new Vector2(FireX, FireY + 4) + Shape.Heading(angle) * new Vector2(50, 15);
            var colour = Stone.Darker(angle < 360 ? 0.25f : 0.55f);
            p.Part(Shape.Blob(at.X, at.Y, 13, 9, (int)angle), colour, 0.5f);
            p.Fill(Shape.Oval(at.X - 2, at.Y - 4, 7, 2.6f), colour.Lighter(0.3f).Thin(0.7f));
        }
        p.Wash(Shape.Oval(FireX, FireY + 4, 40, 9), Ink.Thin(0.6f), soft: 3);
        using (p.At(FireX, FireY)) p.Rod("M-32 8 L26 -14 M32 8 L-26 -14 M-4 12 L6 -20", 9, Umber.Darker(0.4f));
        p.Spatter(FireX, FireY + 2, 30, 6, 20, 3, Cinnabar.Mix(Gold, 0.5f));
        // The glow follows the logs and embers, so that it lights them instead of being hidden by
        // them.
        p.Glow(FireX, FireY - 6, 60, Gold.Thin(0.9f));
        for (int i = 0; i < 20; i++) p.Grasses(p.Any(100, 700), p.Any(730, 810), 30, 50, Ink.Thin(0.85f));
    }
}
