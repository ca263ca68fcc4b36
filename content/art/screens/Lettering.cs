/*
 * Paints a logo, a red seal and the closing words of a lost game, all in brush writing. The logo's
 * characters come from tables of strokes, which Write plays back in order after moving and scaling
 * the square they lie in. The seal and the closing words take their glyphs from a font instead,
 * and Embolden thickens them.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The game's name, written stroke by stroke, its seal, and the last words of a lost game.</summary>
static class Lettering
{
    /// <summary>
    /// Thickens the logo's strokes together and leaves their paths alone: a width of 5.6 is drawn
    /// at 5.6 * 1.22, about 6.8 units of the character's square.
    /// </summary>
    const float Pressure = 1.22f;

    /// <summary>
    /// Static fields initialise in textual order, so the brushes must stay above the stroke tables
    /// that read them.
    /// </summary>
    static readonly Brush Level = new(1, 0.1f, 0.85f, 0.34f, 0.4f), Sweep = new(1, 0.12f, 0.1f, 0.4f, 0.25f);
    static readonly Brush Dot = new(0.25f, 0.7f, 0.75f, 0.1f, 0.1f);

    /// <summary>Each character lies in a square of 100 units.</summary>
    static readonly (string Path, float Width, Brush Brush)[]
        Reed =
        [
            ("M14 15 Q50 10 88 9", 5.6f, Level),
            ("M35 1 Q36 12 40 21 M68 -2 Q66 10 59 21", 6.4f, Sweep with { Tail = 0.4f }),
            ("M48 20 L48 34 M49 28 L69 25", 4.8f, Level),
            ("M20 37 Q52 33 85 31 Q82 38 75 42", 5, Brush.Script),
            ("M21 34 Q25 74 0 98", 7.6f, Sweep),
            ("M32 47 L67 41 M46 37 L46 49 Q47 55 73 51", 4.4f, Level),
            ("M34 59 L37 75 M35 60 Q54 57 73 57 L69 74", 4.6f, Level),
            ("M39 67 L67 65 M53 59 L53 73 M38 74 L68 73", 3.2f, Level),
            ("M30 82 L34 95 M32 83 Q54 80 77 79 L72 94", 4.6f, Level),
            ("M46 83 L47 94 M61 81 L59 94", 3.6f, Level),
            ("M17 98 Q56 92 98 95", 7, Level),
        ],
        River =
        [
            ("M14 15 Q23 18 28 28 M5 41 Q14 44 19 52", 11, Dot),
            ("M12 87 Q16 76 32 56", 12, Sweep),
            ("M44 34 Q64 32 84 25", 9, Level),
            ("M63 32 Q64 52 60 74", 8.4f, Level),
            ("M35 80 Q66 71 100 75", 10.5f, Level with { Dryness = 0.5f }),
        ],
        Journey =
        [
            ("M35 4 Q30 20 11 33 M38 29 Q27 49 1 64", 10, Sweep),
            ("M24 49 Q26 72 23 94", 8.6f, Level),
            ("M52 22 Q68 21 85 15", 9, Level),
            ("M42 47 Q70 39 100 40", 8.6f, Level),
            ("M72 43 Q77 72 74 92 Q72 102 55 87", 10, new Brush(0.85f, 0.6f, 0.15f, 0.52f)),
        ];

    public static void Logo(Painting p)
    {
        Write(p, Reed, 34, 36, 3.25f);
        // Within this class River is the stroke table, which hides the palette's pigment of that
        // name.
        Write(p, River, 372, 70, 2.6f);
        Write(p, Journey, 648, 50, 2.9f);
        p.Spatter(372, 330, 50, 30, 7, 3, Shell.Thin(0.7f));
        p.Spatter(900, 330, 40, 40, 9, 3.4f, Shell.Thin(0.7f));
    }

    public static void Seal(Painting p)
    {
        p.Wash(Shape.Box(14, 14, 164, 164, 16), Cinnabar, rough: 3, pool: 0.5f, mottle: 0.25f);
        p.Stroke(Shape.Box(26, 26, 140, 140, 8), 4, Paper, Brush.Even with { Dryness = 0.4f });
        // The columns read from right to left, each from top to bottom, so the pair at x 128 comes
        // first.
        foreach (var (letter, x, y) in new[] { ("江", 128, 64), ("上", 128, 128), ("行", 64, 64), ("人", 64, 128) })
            Embolden(p, letter, x, y, 62, Paper, 2.4f);
        p.Spatter(96, 96, 80, 80, 40, 1.4f, Paper.Thin(0.6f));
    }

    public static void GameOver(Painting p)
    {
        // Each letter gets its own origin, so that it tilts about itself while the row stays
        // level.
        foreach (var (i, letter) in "英雄末路".Index())
            using (p.At(150 + 220 * i, 150 + (i % 2 == 0 ? -10 : 12), degrees: -4))
                Embolden(p, $"{letter}", 0, 0, i % 2 == 0 ? 220 : 196, Shell, 7);
        // Has to follow the letters, since it wears dry streaks out of paint already laid.
        using (p.Erasing())
            for (int i = 0; i < 9; i++)
                p.Stroke(Shape.Bow(new(p.Any(0, 500), 50 + 25 * i), new(p.Any(600, 1000), 20 + 25 * i), 0.02f),
                    5, White.Thin(0.5f), Brush.Dry);
    }

    static void Write(Painting p, (string Path, float Width, Brush Brush)[] character, float x, float y, float scale)
    {
        using var square = p.At(x, y, scale);
        foreach (var (path, width, brush) in character) p.Stroke(path, width * Pressure, Shell, brush);
    }

    /// <summary>A character of the font, gone over with the brush.</summary>
    static void Embolden(Painting p, string letter, float x, float y, float size, Pigment colour, float weight)
    {
        p.Write(letter, x, y, size, colour);
        // The outline needs the same letter, place and size as the fill. Half its weight falls
        // outside the glyph, so 7 adds about 3.5 units all round.
        p.Stroke(Painting.Letters(letter, x, y, size), weight, colour, Brush.Even with { Wobble = 0.7f });
    }
}
