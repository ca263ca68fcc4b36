using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The marks of all effects, and the fight's own pictures: numbers, health bars and banners.</summary>
public sealed class EffectBaker : PictureBaker
{
    const string NumberLetters = "0123456789-Mis!";

    // The game sets the letters at a fixed pitch of a little under two thirds of a cell, so a cell wider than its letter
    // leaves clear paper between one letter and the next.
    const int LetterWidth = 272, LetterHeight = 300;

    /// <summary>How much narrower the letters are written than the box they are drawn in, and how large they are drawn.</summary>
    const float Narrowing = 0.85f, LetterScale = 1.6f;

    public override string Name => "effects";

    protected override IEnumerable<Picture> Pictures =>
    [
        .. Marks.Large.Select(mark => Mark(mark, 384)),
        .. Marks.Small.Select(mark => Mark(mark, 128)),
        new("resources/effects/fog.png", 512, 256, Fog),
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

    /// <summary>
    /// A bank of fog for the map: soft, lumpy and thickest in its middle, thinning to nothing at every edge, so that banks
    /// laid over each other make one mist.
    /// </summary>
    static void Fog(Painting p)
    {
        foreach (var (x, y, rx, ry, strength) in ((float, float, float, float, float)[])[(256, 132, 200, 84, 0.55f),
                     (170, 120, 110, 64, 0.42f), (340, 140, 120, 62, 0.42f), (250, 110, 90, 48, 0.35f), (300, 160, 80, 40, 0.3f)])
            p.Wash(Shape.Blob(x, y, rx, ry, (int)(x + y), 0.25f), White.Thin(strength), rough: 4, pool: 0, mottle: 0.5f,
                soft: ry * 0.7f);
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
    /// Each letter written with a loaded brush in a box 100 wide and 140 high about its middle, stroke by stroke in the
    /// order a hand would write them; each M lifts the brush. A stroke of hardly any length is a dot.
    /// </summary>
    static readonly Dictionary<char, string> Brushwork = new()
    {
        ['0'] = "M6 -62 C-40 -60 -46 40 -8 60 C30 70 46 8 36 -32 C30 -58 14 -64 -4 -54",
        ['1'] = "M-26 -38 Q-10 -46 2 -62 M4 -64 Q-2 0 4 62",
        ['2'] = "M-34 -34 C-30 -72 36 -74 30 -28 C26 2 -18 28 -38 56 M-36 56 Q2 46 44 58",
        ['3'] = "M-30 -50 Q10 -76 28 -46 Q34 -20 -6 -8 M-4 -8 Q42 -2 34 34 Q22 70 -38 52",
        ['4'] = "M10 -64 L-40 28 Q0 24 46 28 M20 -24 Q14 20 18 64",
        ['5'] = "M-22 -58 L-28 -4 M-26 -6 Q22 -24 34 14 Q38 62 -36 54 M-18 -60 Q8 -56 36 -62",
        ['6'] = "M26 -64 Q-40 -32 -36 24 Q-30 66 6 60 Q40 54 34 18 Q26 -12 -30 10",
        ['7'] = "M-38 -54 Q0 -62 38 -58 M36 -56 Q6 -10 -6 64",
        ['8'] = "M20 -56 Q-2 -72 -26 -50 Q-40 -24 0 -4 Q40 16 30 44 Q14 70 -20 58 Q-44 40 -16 12 Q30 -18 24 -46",
        ['9'] = "M32 -30 Q20 -70 -20 -58 Q-44 -40 -26 -14 Q0 0 30 -30 M32 -34 Q36 20 -20 64",
        // The minus is short, so that a clear gap parts it from the first digit.
        ['-'] = "M-26 4 Q4 -6 34 0",
        ['M'] = "M-44 58 Q-42 0 -36 -54 M-36 -54 L0 28 L34 -54 M36 -54 Q40 0 46 58",
        ['i'] = "M0 -8 Q-2 24 2 56 M0 -44 L0.5 -44",
        ['s'] = "M26 -16 Q2 -36 -20 -18 Q-30 2 0 12 Q30 22 20 44 Q0 62 -32 46",
        ['!'] = "M0 -64 Q-2 -20 4 26 M4 52 L4.5 52",
    };

    /// <summary>
    /// Brush numerals over a few flung drops of ink, rimmed with paper so that they read on any background. Each stroke is
    /// pressed where the brush lands, where the ink pools darker, and drawn out thin and dry where it lifts.
    /// </summary>
    static void Numbers(Painting p)
    {
        var press = new Brush(0.8f, 0.14f, 0.1f, 0.6f, 0.4f);
        var rim = press with { Tail = 0.45f, Dryness = 0, Wobble = 0.2f };
        foreach (var (i, letter) in NumberLetters.Index())
        {
            bool isDamage = letter is '-' or (>= '0' and <= '9');
            var colour = isDamage ? Cinnabar.Mix(0xFF4020, 0.3f) : Indigo.Mix(Ink, 0.25f);
            using var place = p.At((i + 0.5f) * LetterWidth, LetterHeight / 2f + (letter == 's' ? 10 : 0), LetterScale,
                degrees: p.Any(-4, 4));
            Splash(p, Ink.Mix(colour, 0.12f), i);
            var strokes = ((Shape)Brushwork[letter]).Trace(1)
                .Select(stroke => stroke.Select(point => point with { X = point.X * Narrowing }).ToArray()).ToArray();
            foreach (var (width, ink, brush) in new[] { (38f, Shell, rim), (25f, colour, press) })
                foreach (var stroke in strokes)
                {
                    if (stroke.Zip(stroke.Skip(1), Vector2.Distance).Sum() < 2)
                    {
                        p.Fill(Shape.Blob(stroke[0].X, stroke[0].Y, width * 0.58f, width * 0.52f, i, 0.15f, 7), ink);
                        continue;
                    }
                    p.Stroke(Shape.Through(stroke), width, ink, brush);
                    if (ink == Shell) continue;
                    // Where it lands the brush is pushed down and the ink gathers.
                    var way = Vector2.Normalize(stroke[Math.Min(6, stroke.Length - 1)] - stroke[0]);
                    var land = stroke[0] + way * 3;
                    using (p.At(land.X, land.Y, 1, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))))
                        p.Fill(Shape.Blob(-1, 0, width * 0.62f, width * 0.5f, i + 1, 0.18f, 7), colour);
                }
        }
        // Fewer shades of the same ink keep the sheet small, and no one sees the difference at the size it is shown.
        p.Posterize(levels: 24);
    }

    /// <summary>
    /// The ink the brush flung as it struck: a few dense drops with a dried rim, streaks drawn out from the letter and a
    /// fine spray, all in clean dark ink, so that on a pale ground it reads as ink and not as a smudge. It stays inside the
    /// letter's own cell.
    /// </summary>
    static void Splash(Painting p, Pigment ink, int seed)
    {
        var middle = new Vector2(p.Any(-4, 4), p.Any(0, 8));
        for (int k = 0; k < 5; k++)
        {
            float angle = k * 72 + p.Any(-20, 20) + seed * 17;
            var heading = Shape.Heading(angle);
            var from = middle + heading * new Vector2(26, 40);
            var to = Vector2.Clamp(from + heading * p.Any(14, 34), new(-66, -80), new(66, 80));
            if (k % 2 == 0)
                p.Stroke(Shape.Bow(from, to, p.Any(-0.1f, 0.1f)), p.Any(3, 6), ink.Thin(0.9f), Brush.Taper with { Head = 1.2f });
            p.Wash(Shape.Blob(to.X, to.Y, p.Any(3, 7), p.Any(3, 6), seed * 5 + k, 0.3f, 7), ink.Thin(0.92f), rough: 1, pool: 1,
                mottle: 0.1f);
        }
        p.Spatter(middle.X, middle.Y, 62, 76, 10, 2.6f, ink.Thin(0.9f));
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
