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
        p.Person(Cast.Hero with { Held = Props.Pole },
            Pose.Akimbo with { LeadArm = (16, 40), Grip = 6, Wind = 0.8f, Nod = -6, Mood = Mood.Calm }, 300, 640, 3.3f,
            facingRight: true, veil: Firelight.Thin(0.6f));
        p.Reeds(60, 820, 110, 430, 18, Ink.Thin(0.9f), 1);
        p.Reeds(1240, 830, 90, 300, 12, Ink.Thin(0.8f), -1);
        p.Vignette(Umber.Darker(0.3f).Thin(0.35f));
    }

    static void Heavens(Painting p)
    {
        p.Sky(Dusk.Thin(0.6f), Horizon + 40);
        p.Wash(Shape.Box(-60, -120, 1400, 400), Indigo.Mix(Plum, 0.3f).Thin(0.55f), pool: 0, mottle: 0.7f, fade: 1);
        p.Orb(470, 262, 54, Cinnabar.Thin(0.85f));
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
        p.Mist(Horizon - 70, 90, Paper.Thin(0.7f));
        p.Fortress(545, Horizon, 140, Slate.Mix(Ink, 0.4f), Gold);
        p.Crag(660, Horizon + 6, 150, 120, Ink.Thin(0.4f), Paper);
        p.Mist(Horizon - 10, 40, Paper.Thin(0.8f));
    }

    static void Water(Painting p)
    {
        p.Lake(Horizon, River.Mix(Slate, 0.3f).Thin(0.6f));
        p.Ripples(Horizon + 30, 760, 26, Cinnabar.Thin(0.4f), 330, 500);
        p.Junk(760, Horizon + 30, 64, OldPaper.Darker(0.2f));
        p.Junk(1000, Horizon + 70, 110, OldPaper);
        p.Sampan(860, 600, 150, dusk: 0.6f);
        p.Mist(Horizon + 40, 50, Paper.Thin(0.5f));
    }

    static void Camp(Painting p)
    {
        Shape bank = "M-60 600 Q100 584 230 596 Q380 586 540 606 Q640 626 700 690 Q760 760 900 830 H-60Z";
        p.Wash(bank, Bank.Mix(Paper, 0.35f) with { A = 1.2f }, rough: 5, mottle: 0.4f);
        p.Wash(bank, Bank.Thin(0.6f), pool: 0, mottle: 0.6f, fade: -1);
        p.Stroke("M-60 600 Q100 584 230 596 Q380 586 540 606 Q640 626 700 690 Q760 760 900 830", 4, Ink.Thin(0.7f), Brush.Dry);
        using (p.Inside(bank)) p.Glow(FireX, FireY, 230, Gold.Mix(Cinnabar, 0.4f).Thin(0.5f));
        p.Boulder(200, 650, 230, 80, Stone.Mix(Ink, 0.35f));
        foreach (float x in Steps(560, 760, 36)) p.Grasses(x, 640 + (x - 540) * (x - 540) / 700, 20, 40, Ink.Thin(0.8f));
        foreach (float angle in Steps(180, 520, 36))
            p.Part(Shape.Blob(FireX + 50 * Shape.Heading(angle).X, FireY + 4 + 15 * Shape.Heading(angle).Y, 13, 9, (int)angle),
                Stone.Darker(angle < 360 ? 0.3f : 0.6f));
        using (p.At(FireX, FireY)) p.Rod("M-32 8 L26 -14 M32 8 L-26 -14 M-4 12 L6 -20", 9, Umber.Darker(0.4f));
        p.Glow(FireX, FireY - 6, 60, Gold.Thin(0.9f));
        for (int i = 0; i < 20; i++) p.Grasses(p.Any(100, 700), p.Any(720, 810), 30, 50, Ink.Thin(0.85f));
    }
}
