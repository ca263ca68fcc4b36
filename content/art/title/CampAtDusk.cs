using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The title's painting: the hero stands against the setting sun and looks up the river to the fortress.</summary>
public static class CampAtDusk
{
    /// <summary>The foot of the camp fire, whose flames the game adds.</summary>
    const int FireX = 500, FireY = 668;

    const int Horizon = 490, SunX = 350, SunY = 330;

    static readonly Pigment Haze = 0xF2C592, Night = 0x171B28, Sunlight = 0xFFE2A0;

    public static void Paint(Painting p)
    {
        Heavens(p);
        FarShore(p);
        Water(p);
        Camp(p);
        using (p.At(318, 616, 3.05f)) Hero(p);
        p.Reeds(70, 690, 90, 290, 16, Night.Thin(0.8f), 1, Sunlight);
        p.Reeds(-20, 850, 70, 560, 8, Night, 1, Sunlight.Lighter(0.4f));
        for (int i = 0; i < 46; i++) p.Dab(p.Any(60, 760), p.Any(220, 620), p.Any(4, 9), p.Any(-40, 0), 2, Sunlight.Thin(0.7f));
        p.Vignette(Night.Thin(0.4f));
    }

    static void Heavens(Painting p)
    {
        p.Paper(Haze);
        p.Wash(Shape.Box(-60, -100, 1400, 680), Rouge.Mix(Cinnabar, 0.4f) with { A = 1.2f }, pool: 0, mottle: 0.05f, fade: 1);
        p.Wash(Shape.Box(-60, -60, 1400, 560), Indigo.Darker(0.2f) with { A = 1.25f }, pool: 0, mottle: 0.05f, fade: 1);
        p.Glow(1200, 260, 620, Indigo.Thin(0.7f));
        p.Spatter(640, 20, 760, 170, 110, 1.8f, Shell.Thin(0.7f));
        p.Glow(SunX, SunY, 430, Gold.Mix(Cinnabar, 0.2f).Thin(0.7f));
        p.Orb(SunX, SunY, 148, Sunlight with { A = 1.2f });
        foreach (var (x, y, length) in new[] { (70, 214, 260), (560, 300, 240), (500, 392, 200), (1000, 330, 380) })
            for (int wisp = 0; wisp < 6; wisp++)
            {
                Vector2 from = new(x - length / 2f + p.Any(-70, 70), y + wisp * 6);
                p.Stroke(Shape.Bow(from, from + new Vector2(length * p.Any(0.6f, 1), -3), 0.012f), p.Any(6, 14),
                    Plum.Mix(Haze, wisp / 5f).Thin(0.34f), Brush.Leaf with { Dryness = 0.4f });
            }
        p.Geese(385, 178, 7, 11, Night.Thin(0.85f));
    }

    static void FarShore(Painting p)
    {
        p.Range(Horizon, 120, Plum.Mix(Rouge, 0.4f).Thin(0.6f), 420, 1340);
        Peaks(p, Plum.Mix(Stone, 0.3f), (170, 120, 170), (700, 130, 80), (840, 110, 150), (930, 130, 210), (1060, 150, 170));
        Peaks(p, Plum.Mix(Indigo, 0.6f), (90, 130, 270), (1150, 140, 230), (1010, 110, 110));
        Peaks(p, Indigo.Darker(0.2f), (0, 150, 370), (1270, 160, 290));

        var fortress = new Painting(p.Width, p.Height);
        fortress.Fortress(578, Horizon - 2, 138, Slate, Gold);
        fortress.Recolour((_, _, colour) => colour.R - colour.B > 0.45f ? colour : colour.Mix(Plum.Mix(Indigo, 0.2f), 0.8f));
        p.Lay(fortress);
        p.Mist(Horizon - 6, 26, Haze.Thin(0.55f));
    }

    /// <summary>Limestone towers, flat against the light and lost in haze at the foot.</summary>
    static void Peaks(Painting p, Pigment colour, params (int X, int Width, int Height)[] peaks)
    {
        foreach (var (x, width, height) in peaks)
        {
            var tower = Shape.Curve([.. Steps(-1, 1, 0.125f).Select(t => new Vector2(x + t * width + p.Any(-5, 5),
                Horizon + 4 - height * MathF.Exp(-4.5f * t * t) * p.Any(0.88f, 1.04f)))], true);
            p.Wash(tower, colour.Mix(Haze, 0.4f) with { A = 1.3f }, pool: 0, mottle: 0.05f);
            p.Wash(tower, colour with { A = 1.4f }, mottle: 0.25f, fade: 1);
            using var flank = p.Inside(tower);
            for (int i = 0; i < 14; i++)
            {
                Vector2 top = new(x + p.Any(-0.4f, 0.4f) * width, Horizon - height * p.Any(0.45f, 1));
                p.Stroke(Shape.Bow(top, top + new Vector2((top.X - x) * 0.4f, height * 0.3f), 0.06f), p.Any(3, 9),
                    colour.Darker(0.4f).Thin(0.3f), Brush.Dry);
            }
        }
    }

    static void Water(Painting p)
    {
        p.Recolour((x, y, colour) =>
        {
            int depth = y - Horizon;
            if (depth <= 0) return colour;
            float swell = Grain.Smooth(x / 90f, MathF.Sqrt(depth) * 5, 7) * (3 + depth * 0.2f);
            var mirrored = p[Math.Clamp(x + (int)swell, 0, p.Width - 1), Math.Max(0, Horizon - (int)(depth * 1.35f))];
            float glitter = Grain.Ease((mirrored.G - 0.72f) * 8) * (0.62f + 0.38f * Grain.Smooth(x / 60f, MathF.Sqrt(depth) * 7, 3));
            return mirrored.Mix(Indigo.Darker(0.25f), 0.24f + depth / 560f).Mix(Gold.Mix(Haze, 0.6f), glitter);
        });
        p.Ripples(Horizon + 4, 800, 70, Haze.Thin(0.25f));
        p.Junk(752, Horizon + 22, 46, Plum.Darker(0.45f));
        for (int i = 0; i < 17; i++)
            FloatingLantern(p, 578 + i * 11 + p.Any(-5, 7) * i, Horizon + 8 + i * i * 0.68f, 0.25f + i * 0.05f);
    }

    static void FloatingLantern(Painting p, float x, float y, float size)
    {
        using var place = p.At(x, y, size);
        p.Glow(0, -6, 40, Gold.Thin(0.55f));
        p.Stroke("M-9 7 H9 M-6 13 H7 M-4 19 H3", 2.4f, Gold.Thin(0.6f), Brush.Leaf);
        p.Fill("M-6 0 L-7 -13 Q0 -15 7 -13 L6 0Z", Sunlight);
        p.Fill("M-12 -4 Q-6 0 0 -2 Q6 0 12 -4 Q9 4 0 3 Q-9 4 -12 -4Z", Cinnabar);
    }

    static void Camp(Painting p)
    {
        Shape bank = "M-40 650 Q120 630 230 640 Q420 628 560 650 Q630 668 650 710 Q690 760 800 820 H-40Z";
        p.Wash(bank, Night.Mix(Pine, 0.2f) with { A = 1.3f }, rough: 5, mottle: 0.1f);
        using (p.Inside(bank)) p.Glow(FireX, FireY + 10, 250, Ochre.Mix(Cinnabar, 0.4f).Thin(0.85f));
        Shape rock = "M180 706 L206 668 L222 636 L258 615 L340 611 L394 616 L384 642 L398 668 L392 698 L300 714Z";
        p.Cut(rock, Night.Mix(Indigo, 0.2f), shade: 0.4f);
        p.Wash(rock & "M400 620 L350 628 L362 652 L330 676 L342 716 H400Z", Ochre.Mix(Cinnabar, 0.3f).Thin(0.3f), pool: 0, soft: 6);
        p.Stroke("M226 634 L258 616 L392 617 M262 640 L300 634 L316 660", 3, Gold.Thin(0.45f), Brush.Dry);
        foreach (float x in Steps(400, 640, 40)) p.Grasses(x, 640 + (x - 400) * (x - 400) / 1200, 20, 34, Night);
        foreach (float angle in Steps(180, 520, 36))
            p.Part(Shape.Blob(FireX + 50 * Shape.Heading(angle).X, FireY + 4 + 15 * Shape.Heading(angle).Y, 13, 9, (int)angle),
                Umber.Darker(angle < 360 ? 0.1f : 0.6f));
        using (p.At(FireX, FireY)) p.Rod("M-32 8 L26 -14 M32 8 L-26 -14 M-4 12 L6 -20", 9, Umber.Darker(0.5f));
        p.Glow(FireX, FireY - 6, 56, Gold with { A = 1.3f });
        for (int i = 0; i < 26; i++) p.Grasses(p.Any(140, 680), p.Any(715, 815), 30, 56, Night);
    }

    /// <summary>Seen from behind with his face to the right, dark against the sun and edged by it.</summary>
    static void Hero(Painting p)
    {
        Pigment cloth = Indigo.Darker(0.5f), skin = Umber.Mix(Night, 0.62f);
        void Backlit(Shape shape, Pigment colour)
        {
            p.Cut(shape, colour, 0.3f, 0.35f);
            p.Fill(shape - shape.Moved(-0.6f, 0), colour.Mix(Ochre, 0.45f));
        }

        p.Stroke("M21 1 L27 -122", 1.9f, Night, Brush.Even);
        foreach (float y in Steps(-112, -10, 17)) p.Dab(19.4f - y / 20.5f, y, 3.2f, 4, 1.1f, Ochre);
        p.Stroke("M4 -54 Q-6 -84 -17 -100", 0.8f, Night, Brush.Even);
        for (int i = 0; i < 22; i++)
            p.Dab(-11 - i * 0.32f, -91 - i * 0.5f, p.Any(8, 15), p.Any(185, 232), 1.1f, Umber.Mix(Ochre, p.Any(0, 1)));
        Backlit("M-13 -22 Q-17 -15 -16 -4 L-18 0 H-9 L-12 -4 Q-8 -13 -7 -22Z M7 -23 Q5 -15 10 -4 L9 0 H19 L13 -4 L13 -23Z", skin);
        Backlit("M-9 -52 Q-14 -36 -19 -26 L-15 -20 L-6 -19 Q-2 -26 0 -38 Q1 -26 6 -20 L14 -21"
            + " Q18 -30 9 -52Z", Night.Mix(Slate, 0.3f));
        Backlit("M-2 -90 H4 L4 -82 H-3Z", skin);
        Backlit("M-5 -95 Q0 -103 6 -98 L7 -94 L8.6 -91.4 L7 -90.6 Q7.4 -86.4 4 -86 Q-4 -87 -5 -95Z", skin);
        Backlit((Shape)"M-3 -86 C-10 -94 -5 -102 2 -102 Q7 -101 7.4 -96 L3 -95 L2 -90Z" + Shape.Oval(-2, -104, 3.4f, 3), Night);
        Backlit("M8 -82 Q13 -80 16 -71 L21 -75 L23 -69 Q18 -62 13 -63 L7 -70Z", cloth);
        Backlit(Shape.Oval(24, -73, 2.8f, 3.2f), skin);
        Backlit("M-3 -85 H4 L11 -81 Q10 -66 8 -57 L12 -40 Q2 -36 -8 -39 Q-16 -38 -25 -44 Q-13 -48 -8 -57 L-12 -80Z", cloth);
        Backlit("M-10 -81 Q-16 -78 -20 -65 Q-17 -59 -10 -55 L-8 -60 L-13 -66 L-8 -73Z", cloth);
        p.Stroke("M6 -78 Q2 -68 -4 -60 M-3 -53 Q-8 -45 -16 -43 M4 -53 L4 -40", 0.8f, Night.Thin(0.7f), Brush.Leaf);
        p.Fill("M-4 -76 L2 -77 L2.6 -71 L-3.4 -70Z", Indigo.Darker(0.15f));
        Backlit("M-8 -59 Q0 -57 8 -59 L9 -54 Q0 -52 -9 -54Z", Ochre.Darker(0.45f));
        p.Stroke("M-7 -56 C-18 -50 -24 -60 -38 -52 M-7 -55 C-16 -46 -24 -52 -32 -45", 3, Ochre.Darker(0.45f), Brush.Taper);
        p.Stroke("M7 -97 Q0 -97 -6 -94", 2.4f, Cinnabar, Brush.Even);
        p.Stroke("M-6 -94 C-16 -90 -22 -98 -40 -90 M-6 -94 C-14 -84 -22 -90 -34 -81", 3, Cinnabar, Brush.Taper);
    }
}
