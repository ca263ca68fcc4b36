using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Poison and death.</summary>
static class Misfortunes
{
    public const int PoisonFrames = 16;

    /// <summary>A stain that seeps further in from the edges with each frame. It is grey, for the game to tint red.</summary>
    public static void Poison(Painting p, int frame)
    {
        float swell = Grain.Ease(frame / (PoisonFrames - 1f));
        p.Recolour((x, y, _) =>
        {
            // Rounded, so that the stain gathers in the corners.
            float edge = 1 -
                MathF.Pow(MathF.Pow(MathF.Abs(2f * x / p.Width - 1), 5) + MathF.Pow(MathF.Abs(2f * y / p.Height - 1), 5), 0.2f);
            float ragged = 0.05f * Grain.Smooth(x / 37f, y / 37f, 1) + 0.022f * Grain.Smooth(x / 11f, y / 11f, 2)
                + 0.008f * Grain.Smooth(x / 3.5f, y / 3.5f, 3);
            float depth = 0.05f + 0.1f * swell + ragged - edge;
            float tideMark = 0.16f * Math.Max(0, 1 - MathF.Abs(depth - 0.012f) / 0.02f);
            float strength = Grain.Ease(depth / 0.012f) * (0.12f + tideMark + 2.3f * Math.Max(0, depth));
            return new Pigment(0.5f, 0.5f, 0.5f, Math.Min(0.8f, strength));
        });
    }

    static Pigment Bronze() => Ochre.Mix(Malachite, 0.3f).Darker(0.35f);

    /// <summary>Dusk on the river: a sword left standing in the bank, its owner's headband on it and his straw hat fallen by it.</summary>
    public static void GameOver(Painting p)
    {
        Pigment dusk = Slate.Mix(Indigo, 0.4f).Darker(0.25f), haze = Slate.Mix(Stone, 0.45f);
        p.Paper(haze);
        p.Wash(Shape.Box(-40, -40, 1360, 560), Ink.Mix(Indigo, 0.2f), mottle: 0.5f, fade: 0.95f);
        p.Glow(790, 452, 330, Ochre.Thin(0.5f));
        p.Wash(Shape.Disc(790, 452, 74), Cinnabar.Thin(0.92f), mottle: 0.4f);
        p.Range(515, 150, dusk.Thin(0.8f), to: 720);
        p.Range(515, 120, dusk.Thin(0.7f), from: 880);
        p.Wash(Shape.Box(-40, 500, 1360, 340), haze.Mix(dusk, 0.5f), pool: 0, mottle: 0.4f);
        p.Mist(502, 36, haze.Lighter(0.12f));
        p.Ripples(520, 700, 60, Ink.Thin(0.4f));
        p.Ripples(516, 620, 30, Cinnabar.Mix(Gold, 0.25f).Thin(0.75f), 740, 840);
        p.Geese(960, 380, 5, 10, Ink.Thin(0.8f));
        p.Wash("M-40 590 Q200 560 420 606 Q600 600 760 668 Q1000 700 1320 660 V840 H-40Z", Ink, rough: 4, mottle: 0.15f);

        // The bank's lip catches what light is left; stones and stubble along it.
        p.Stroke("M-40 592 Q200 562 420 608 Q600 602 760 670 Q1000 702 1320 662", 7, haze.Thin(0.5f), Brush.Dry);
        foreach (var (x, y, size) in new[] { (230f, 600f, 16f), (660f, 650f, 12f), (930f, 700f, 18f), (1060f, 694f, 10f) })
        {
            p.Part(Shape.Blob(x, y, size * 1.4f, size * 0.7f, (int)x, 0.3f), Slate.Darker(0.4f), 0.3f);
            p.Stroke(Shape.Bow(new(x - size, y - size * 0.5f), new(x + size * 0.6f, y - size * 0.7f), -0.2f), 2, haze.Thin(0.6f),
                Brush.Taper);
        }
        for (int i = 0; i < 16; i++) p.Grasses(p.Any(160, 1100), p.Any(640, 760), 14, p.Any(14, 30), Ink.Mix(Slate, 0.3f));
        // A straight sword of the old kind, driven into the bank: a ridged blade, a shallow winged guard, a cord-bound grip,
        // a red tassel from the pommel, and the hero's headband knotted round the grip, its tails out on the wind.
        using (p.At(500, 622, 1.25f, degrees: 9))
        {
            p.Wash(Shape.Oval(20, 4, 40, 5), Ink.Thin(0.6f), soft: 4);
            p.Cut("M-6 4 L-7 -148 H7 L6 4Z", Stone.Mix(Slate, 0.35f), line: 1.6f);
            p.Stroke("M0 -146 V0", 1.2f, Ink.Thin(0.5f), Brush.Even);
            p.Stroke("M3 -144 V-10", 1.4f, Gold.Lighter(0.4f).Thin(0.7f), Brush.Leaf);
            p.Cut("M-18 -146 Q-14 -156 0 -158 Q14 -156 18 -146 Q8 -150 0 -149 Q-8 -150 -18 -146Z", Bronze(), line: 1.2f);
            p.Cut("M-4.5 -158 L-4 -196 H4 L4.5 -158Z", Ink.Mix(Umber, 0.3f), line: 1);
            p.Stroke("M-4 -162 L4 -166 M-4 -170 L4 -174 M-4 -178 L4 -182 M-4 -186 L4 -190", 1.2f, Umber.Lighter(0.2f), Brush.Even);
            p.Cut("M-7 -196 Q-8 -204 0 -208 Q8 -204 7 -196Z", Bronze(), line: 1);
            p.Stroke("M0 -204 C-8 -196 -16 -180 -20 -160", 1.6f, Cinnabar.Darker(0.2f), Brush.Even);
            p.Cut("M-24 -162 Q-20 -168 -16 -162 L-17 -154 H-23Z", Cinnabar.Darker(0.25f), line: 0.6f);
            p.Stroke("M-23 -154 L-28 -122 M-21 -154 L-23 -118 M-19 -154 L-18 -120 M-17 -154 L-14 -124 M-20 -154 L-21 -116", 2.2f,
                Cinnabar, Brush.Taper);
            p.Stroke("M2 -178 C30 -190 44 -162 70 -172 S104 -162 122 -170 M2 -176 C26 -172 44 -146 66 -152 S88 -144 100 -146",
                6, Cinnabar, Brush.Leaf);
            p.Stroke("M-5 -180 Q0 -174 5 -180", 4, Cinnabar.Darker(0.15f), Brush.Even);
        }
        using (p.At(410, 590, 1.1f, degrees: -24))
        {
            p.Cut("M-66 8 Q-28 -14 0 -40 Q28 -14 66 8 Q0 24 -66 8Z", Scenery.Straw.Darker(0.5f), line: 2.4f);
            p.Stroke("M0 -38 L-40 10 M0 -38 L-14 14 M0 -38 L14 14 M0 -38 L40 10", 1.4f, Ink.Thin(0.6f));
        }
        p.Reeds(90, 640, 130, 330, 20, Ink, wind: 1.4f, plume: Stone);
        p.Reeds(1190, 720, 110, 330, 16, Ink, wind: 1.2f, plume: Stone);
        p.Reeds(640, 670, 150, 80, 14, Ink, plume: Slate);
        p.Vignette(Ink.Thin(0.6f));
    }
}
