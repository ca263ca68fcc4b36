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
        new("resources/fight/bar_frame.png", 1040, 64, p => p.Cut(Shape.Box(4, 4, 1032, 56, 14), Ink, shade: 0)),

        // The game tints it cyan and red, which on this ground come out as jade and cinnabar.
        new("resources/fight/bar_fill.png", 1000, 40, p => p.Cut(Shape.Box(0, 0, 1000, 40), 0xD8C090, shade: 0.25f)),
        new("resources/fight/finishing_blow.png", 512, 512, FinishingBlow),
        new("resources/fight/level_up.png", 900, 400, LevelUp),
        new("resources/fight/level_up_rays.png", 800, 500, Rays),
        new("resources/fight/level_up_glow.png", 256, 256, p => p.Glow(128, 128, 126, Gold.Lighter(0.5f))),
    ];

    protected override ContactSheet NewSheet() => new(220, 220, 8, Stone);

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

    static void Numbers(Painting p)
    {
        foreach (var (i, letter) in NumberLetters.Index())
        {
            bool isDamage = letter is '-' or (>= '0' and <= '9');
            float drop = letter == 's' ? 12 : 0, size = letter == 'M' ? 215 : 250;
            Letter(p, $"{letter}", (i + 0.5f) * LetterWidth, LetterHeight / 2f + drop, size,
                isDamage ? Cinnabar.Mix(0xFF4020, 0.4f) : Indigo, Shell);
        }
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
