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

    /// <summary>Dusk on the river: a sword left standing in the bank, with a straw hat hung on it.</summary>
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

        using (p.At(500, 622, 1.25f, degrees: 9))
        {
            p.Cut("M-7 0 L-8 -150 H8 L7 0Z", Stone.Mix(Slate, 0.35f), line: 2);
            p.Stroke("M3 -146 V-8", 1.6f, Gold.Lighter(0.4f).Thin(0.8f), Brush.Leaf);
            p.Stroke("M-24 -149 Q0 -160 24 -149 M0 -156 V-200", 10, Ink, Brush.Even);
            p.Fill(Shape.Disc(0, -203, 8), Ink);
            p.Stroke("M2 -203 C30 -214 44 -186 70 -196 S104 -186 122 -194 M2 -201 C26 -196 44 -170 66 -176 S88 -168 100 -170",
                6, Cinnabar, Brush.Leaf);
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
