using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The marks of all effects, and the fight's own pictures: numbers, health bars and banners.</summary>
public sealed class EffectBaker : PictureBaker
{
    const string NumberLetters = "0123456789-Mis!";
    const int LetterWidth = 220, LetterHeight = 300;

    public override string Name => "effects";

    protected override IEnumerable<Picture> Pictures =>
    [
        .. Marks.Large.Select(mark => Mark(mark, 384)),
        .. Marks.Small.Select(mark => Mark(mark, 128)),
        new("resources/fight/numbers.png", LetterWidth * NumberLetters.Length, LetterHeight, Numbers),
        new("resources/fight/bar_frame.png", 1040, 64, HealthSlot),

        // The game tints it cyan and red, which on this ground come out as jade and cinnabar.
        new("resources/fight/bar_fill.png", 1000, 40, HealthStroke),
        new("resources/fight/finishing_blow.png", 512, 512, FinishingBlow),
        new("resources/fight/level_up.png", 900, 400, LevelUp),
        new("resources/fight/level_up_rays.png", 800, 500, Rays),
        new("resources/fight/level_up_glow.png", 256, 256, p => p.Glow(128, 128, 126, Gold.Lighter(0.5f))),
    ];

    protected override ContactSheet NewSheet() => new(220, 220, 8, Stone);

    /// <summary>
    /// The groove an enemy's health runs in: black lacquer brushed round its rim, a gold hairline inside, and a bronze cap
    /// over each end. The stroke fills the 1000 by 40 inside it.
    /// </summary>
    static void HealthSlot(Painting p)
    {
        var slot = Shape.Box(4, 4, 1032, 56, 18);
        p.Cut(slot, Ink.Mix(Indigo, 0.2f), shade: 0);
        using (p.Inside(slot)) p.Stroke("M0 11 H1040", 10, Ink.Thin(0.6f), Brush.Even with { Wobble = 0.1f });
        p.Stroke(Shape.Box(12, 8, 1016, 48, 10), 4, Gold.Thin(0.7f), Brush.Even with { Wobble = 0.1f });
        p.Stroke(Shape.Box(4, 4, 1032, 56, 18), 6, Ink, Brush.Even with { Wobble = 0.2f });
        foreach (bool right in (bool[])[false, true])
            using (p.At(right ? 1040 : 0, 0, mirror: right))
            {
                p.Cut("M30 1 Q1 1 1 24 V40 Q1 63 30 63 Q20 32 30 1Z", Gold.Darker(0.15f), line: 3, shade: 0.35f);
                p.Cut(Shape.Disc(13, 32, 4.4f), Umber.Darker(0.3f), line: 1.4f, shade: 0);
            }
    }

    /// <summary>One loaded stroke of the brush, lit along its top, the bristles' streaks running its length.</summary>
    static void HealthStroke(Painting p)
    {
        Pigment ground = 0xD8C090;
        p.Fill(Shape.Box(0, 0, 1000, 40), ground);
        p.Wash(Shape.Box(-40, 26, 1080, 40), ground.Darker(0.45f), rough: 0, mottle: 0, soft: 8);
        p.Stroke("M0 9 H1000", 6, ground.Lighter(0.5f), Brush.Even with { Wobble = 0.1f });
        p.Stroke("M0 17 Q500 15 1000 18 M0 23 Q500 25 1000 22 M0 30 Q500 29 1000 31", 1.4f, ground.Darker(0.3f).Thin(0.45f),
            Brush.Dry with { Dryness = 0.4f });
    }

    static Picture Mark(Action<Painting> paint, int size) =>
        new($"resources/effects/{paint.Method.Name.ToLowerInvariant()}.png", size, size, p =>
        {
            using (p.At(size / 2f, size / 2f, size / 256f)) paint(p);
        });

    /// <summary>Heavy lettering inside a rim.</summary>
    static void Letter(Painting p, string text, float x, float y, float size, Pigment colour, Pigment rim)
    {
        var letters = Painting.Letters(text, x, y, size);
        p.Stroke(letters, size * 0.15f, rim, Brush.Even);
        p.Fill(letters, colour);
        p.Stroke(letters, size * 0.045f, colour, Brush.Even);
    }

    /// <summary>
    /// Each letter written with a loaded brush in a box 100 wide and 140 high about its middle; each M lifts the brush. A
    /// stroke of hardly any length is a dot.
    /// </summary>
    static readonly Dictionary<char, string> Brushwork = new()
    {
        ['0'] = "M8 -60 C-42 -62 -46 42 -8 60 C30 72 46 8 36 -32 C30 -58 12 -64 -6 -56",
        ['1'] = "M-22 -40 Q-6 -48 6 -64 Q2 0 4 62",
        ['2'] = "M-34 -34 C-30 -72 36 -74 30 -28 C26 2 -18 28 -38 58 Q0 50 42 58",
        ['3'] = "M-30 -50 Q10 -76 28 -46 Q36 -20 -6 -6 Q42 0 34 36 Q22 70 -36 52",
        ['4'] = "M10 -64 L-40 28 H44 M18 -26 L16 64",
        ['5'] = "M32 -60 H-22 L-28 -4 M-26 -6 Q22 -24 34 14 Q38 62 -34 54",
        ['6'] = "M26 -64 Q-40 -32 -36 24 Q-30 66 6 60 Q40 54 34 18 Q26 -12 -32 8",
        ['7'] = "M-36 -56 Q0 -62 38 -56 Q6 -10 -8 64",
        ['8'] = "M20 -56 Q-2 -72 -26 -50 Q-40 -24 0 -4 Q40 16 30 44 Q14 70 -20 58 Q-44 40 -16 12 Q30 -18 24 -46",
        ['9'] = "M32 -30 Q20 -70 -20 -58 Q-44 -40 -26 -14 Q0 0 30 -30 Q36 20 -20 64",
        ['-'] = "M-38 2 Q0 -8 38 4",
        ['M'] = "M-46 58 L-36 -54 L0 30 L36 -54 L46 58",
        ['i'] = "M0 -10 L2 56 M0 -46 L0.5 -46",
        ['s'] = "M26 -16 Q2 -36 -20 -18 Q-30 2 0 12 Q30 22 20 44 Q0 62 -30 46",
        ['!'] = "M0 -64 L4 26 M4 52 L4.5 52",
    };

    /// <summary>Brush numerals over a splash of thinned ink, rimmed with paper so that they read on any background.</summary>
    static void Numbers(Painting p)
    {
        foreach (var (i, letter) in NumberLetters.Index())
        {
            bool isDamage = letter is '-' or (>= '0' and <= '9');
            var colour = isDamage ? Cinnabar.Mix(0xFF4020, 0.3f) : Indigo;
            using var place = p.At((i + 0.5f) * LetterWidth, LetterHeight / 2f + (letter == 's' ? 10 : 0), 1.75f,
                degrees: p.Any(-4, 4));
            // The splash lies low and to the side, where the next letter's splash runs into it.
            p.Wash(Shape.Blob(p.Any(-6, 6), 18, 42, 54, i * 7 + 3, 0.4f, 11), Ink.Mix(colour, 0.2f).Thin(0.5f), rough: 7,
                pool: 0.9f, mottle: 0.6f);
            p.Spatter(0, 6, 58, 74, 16, 4, Ink.Mix(colour, 0.2f).Thin(0.7f));
            // Pressed down where the brush lands, lifted and a little dry where it leaves.
            var press = new Brush(1, 0.1f, 0.22f, 0.25f, 0.5f);
            var strokes = ((Shape)Brushwork[letter]).Trace(1).ToArray();
            foreach (var (width, ink) in new[] { (36f, Shell), (27f, colour.Darker(0.6f)), (21f, colour) })
                foreach (var stroke in strokes)
                {
                    if (Vector2.Distance(stroke[0], stroke[^1]) < 2) p.Fill(Shape.Disc(stroke[0].X, stroke[0].Y, width * 0.6f), ink);
                    else p.Stroke(Shape.Through(stroke), width, ink, ink == Shell ? press with { Dryness = 0, Tail = 0.5f } : press);
                }
        }
        // Fewer shades of the same ink keep the sheet small, and no one sees the difference at the size it is shown.
        p.Posterize(levels: 24);
    }

    /// <summary>"Broken", on a blot of cinnabar.</summary>
    static void FinishingBlow(Painting p)
    {
        p.Spatter(256, 256, 245, 245, 90, 6, Cinnabar);
        p.Wash(Shape.Blob(256, 256, 180, 176, seed: 5, lumpiness: 0.14f, lumps: 15), Cinnabar, rough: 7, mottle: 0.15f);
        p.Stroke("M130 116 C320 -10 520 190 416 372 C320 506 80 460 68 270 Q66 200 100 152", 34, Ink,
            Brush.Dry with { Dryness = 0.55f, Tail = 0.15f });
        using (p.At(256, 256, degrees: -8)) Letter(p, "破", 0, 0, 250, Shell, Ink);
    }

    /// <summary>The two characters are the same in both scripts.</summary>
    static void LevelUp(Painting p)
    {
        p.Stroke("M170 220 Q450 160 790 200", 270, Ink, Brush.Dry with { Head = 0.8f, Tail = 0.55f, Dryness = 0.45f });
        p.Stroke("M130 332 Q450 280 800 306", 20, Cinnabar, Brush.Leaf);
        p.Spatter(450, 200, 430, 180, 70, 4, Gold);
        Letter(p, "提", 335, 190, 200, Gold.Lighter(0.2f), Ink);
        Letter(p, "升", 555, 180, 200, Gold.Lighter(0.2f), Ink);
    }

    static void Rays(Painting p)
    {
        for (int i = 0; i < 56; i++)
        {
            var heading = Shape.Heading(i * 360f / 56 + p.Any(-2, 2)) * new Vector2(1.6f, 1);
            Vector2 middle = new(400, 250), from = middle + heading * p.Any(80, 130), to = middle + heading * p.Any(180, 246);
            p.Stroke(Shape.Through([from, to]), p.Any(3, 9), i % 3 == 0 ? Shell : Gold, Brush.Leaf with { Belly = 0.7f });
        }
    }
}
