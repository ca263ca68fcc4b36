using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>
/// The interface's panels, buttons and bars, at two pixels to a layout unit. White pieces are tinted by the game.
/// </summary>
public sealed class SkinBaker : PictureBaker
{
    // A nine-slice's edges are stretched, so along them the brush must hold steady.
    static readonly Brush Border = new(1, 0.08f, 0.62f, 0.34f, 0.12f);

    public override string Name => "ui";

    protected override ContactSheet NewSheet() => new(320, 200, 5);

    protected override IEnumerable<Picture> Pictures =>
    [
        Piece("paper", 192, 192, PaperPanel),
        Piece("ink", 192, 192, InkPanel),
        Piece("frame", 192, 192, p => Frame(p, Ink)),
        Piece("button", 128, 96, SealButton),
        Piece("button_plain", 128, 96, PlainButton),
        Piece("row", 128, 96, Row),
        Piece("field", 128, 96, Field),
        Piece("bar_frame", 64, 32, BarFrame),
        Piece("bar_fill", 64, 32, BarFill),
        Piece("seal", 192, 192, Seal),
        Piece("ring", 192, 192, Ring),
        Piece("knob", 64, 64, Knob),
        Piece("stroke", 1024, 192, Swash),
        new("resources/ui/backdrop.jpg", 1280, 800, Backdrop),
    ];

    static Picture Piece(string name, int width, int height, Action<Painting> paint) =>
        new($"resources/ui/{name}.png", width, height, paint);

    /// <summary>Flat in the middle, where stretching would smear any grain, and stained towards the rim.</summary>
    static void Ground(Painting p, float inset, float corner, Pigment middle, Pigment rim, float stain)
    {
        var sheet = Shape.Box(inset, inset, p.Width - 2 * inset, p.Height - 2 * inset, corner);
        p.Wash(sheet, middle, rough: 0.9f, pool: 0, mottle: 0);
        using (p.Inside(sheet))
            p.Wash(p.Everything - sheet, rim, rough: 2, mottle: 0.5f, soft: stain);
    }

    static void PaperPanel(Painting p)
    {
        p.Wash(Shape.Box(7, 9, 178, 178), Ink.Thin(0.4f), soft: 5, mottle: 0);
        Ground(p, 7, 3, Paper.Lighter(0.3f), Ochre.Thin(0.5f), 24);
        Frame(p, Ink);
    }

    static void InkPanel(Painting p)
    {
        Ground(p, 5, 6, Ink.Mix(Indigo, 0.14f).Thin(0.95f), Ink, 22);
        p.Stroke("M4 8 L188 7 M185 3 L185 188 M188 184 L4 185 M7 189 L7 3", 9, Ink, Border);
        Fret(p, Gold.Mix(Paper, 0.35f).Thin(0.7f), 16);
    }

    static void Frame(Painting p, Pigment colour)
    {
        p.Stroke("M5 10 L189 9 M182 5 L183 189 M187 182 L3 183 M10 187 L9 3", 9.5f, colour, Border);
        Fret(p, Umber.Thin(0.7f), 19);
    }

    /// <summary>A hairline inside the border that knots itself at each corner.</summary>
    static void Fret(Painting p, Pigment colour, float inset)
    {
        for (int quarter = 0; quarter < 4; quarter++)
            using (p.At(96, 96, degrees: quarter * 90))
            using (p.At(inset - 96, inset - 96))
                p.Stroke(Shape.Through([new(0, 96 - inset), new(0, 11), new(11, 11), new(11, 0), new(96 - inset, 0)]), 1.6f,
                    colour,
                    Brush.Even with { Wobble = 0 });
        foreach (float x in (float[])[inset, 186 - inset])
            foreach (float y in (float[])[inset, 186 - inset]) p.Fill(Shape.Box(x, y, 6, 6), Cinnabar);
    }

    static void SealButton(Painting p)
    {
        p.Wash(Shape.Box(6, 10, 116, 82, 12), Ink.Thin(0.45f), soft: 4, mottle: 0);
        Ground(p, 5, 11, Cinnabar, Cinnabar.Darker(0.5f), 14);
        p.Stroke(Notched(13, 10), 2.6f, Paper.Thin(0.85f), Brush.Even);
        // Like a seal's impression the rim has taken the paste unevenly; the middle, which is stretched, stays even.
        using (p.Erasing())
        {
            foreach (var (x, y) in new[] { (40, 5), (98, 6), (4, 52), (124, 34), (70, 92), (26, 91) })
                p.Fill(Shape.Blob(x, y, 3.4f, 2.6f, x + y, 0.2f), White);
            foreach (var (x, y) in new[] { (22, 20), (108, 24), (20, 76), (106, 74) })
                p.Spatter(x, y, 12, 10, 8, 0.9f, White.Thin(0.35f));
        }
        p.Wash(Shape.Box(5, 5, 118, 86, 11) - Shape.Box(14, 14, 100, 68, 6), Ink.Thin(0.12f), rough: 2, pool: 0, mottle: 1);
        foreach (var (x, y) in new[] { (12, 12), (116, 16), (16, 84), (114, 82) })
            p.Spatter(x, y, 9, 9, 7, 1.3f, Paper.Thin(0.5f));
    }

    static void PlainButton(Painting p)
    {
        var plaque = Notched(6, 10);
        p.Wash(plaque.Moved(0, 3), Ink.Thin(0.35f), soft: 4, mottle: 0);
        p.Fill(plaque, Shell.Mix(Paper, 0.4f));
        using (p.Inside(plaque)) p.Wash(p.Everything - plaque, Ochre.Thin(0.55f), rough: 2, mottle: 0.5f, soft: 16);
        p.Stroke(plaque, 4.2f, Ink, Brush.Even with { Wobble = 0.35f });
    }

    /// <summary>A slip of paper with a hairline round it and a brushed foot, which shows under any tint.</summary>
    static void Row(Painting p)
    {
        var slip = Notched(3, 7);
        p.Wash(slip, new Pigment(1, 0.99f, 0.97f), rough: 0.9f, pool: 0, mottle: 0);
        using (p.Inside(slip)) p.Wash(p.Everything - slip, Stone.Thin(0.5f), rough: 2, mottle: 0.5f, soft: 12);
        p.Stroke(slip, 2.2f, Ink.Thin(0.55f), Brush.Even);
        p.Stroke(Notched(10, 8), 1.8f, Ink.Thin(0.3f), Brush.Even);
        p.Stroke("M12 91 H118", 4, Ink.Thin(0.6f), Border);
    }

    /// <summary>A plaque of 128 by 96 with a bite out of each corner.</summary>
    static Shape Notched(float inset, float bite) =>
        (from x in (float[])[inset, 128 - inset] from y in (float[])[inset, 96 - inset] select Shape.Disc(x, y, bite))
            .Aggregate(Shape.Box(inset, inset, 128 - 2 * inset, 96 - 2 * inset), (plaque, corner) => plaque - corner);

    /// <summary>
    /// A slip to write on, pasted on the panel: its edges a little darker where the paste shows, a cinnabar rule down the
    /// left as on letter paper, and a line of ink at the foot where the words stand.
    /// </summary>
    static void Field(Painting p)
    {
        var slip = Shape.Box(4, 4, 120, 88, 4);
        p.Wash(slip.Moved(0, 2), Ink.Thin(0.3f), soft: 3, mottle: 0);
        Ground(p, 4, 4, Shell, Ochre.Thin(0.45f), 12);
        p.Stroke(slip, 1.4f, Ink.Thin(0.5f), Brush.Even with { Wobble = 0 });
        p.Stroke(Shape.Box(9, 9, 110, 78, 2), 1, Umber.Thin(0.3f), Brush.Even with { Wobble = 0 });
        p.Stroke("M20 10 V86", 1.6f, Cinnabar.Thin(0.55f), Brush.Even with { Wobble = 0 });
        p.Stroke("M6 89 H122", 5, Ink, Border);
        p.Spatter(116, 88, 6, 3, 4, 1.4f, Ink.Thin(0.7f));
    }

    /// <summary>
    /// A slot cut in lacquer: shadowed under its top lip and lit along its floor, a gold hairline inside the rim, and a
    /// brass cap with a rivet over each end, all within the corners so that stretching leaves them whole.
    /// </summary>
    static void BarFrame(Painting p)
    {
        var slot = Shape.Box(2, 2, 60, 28, 9);
        p.Fill(slot, Ink.Mix(Indigo, 0.25f).Thin(0.9f));
        using (p.Inside(slot))
        {
            p.Stroke("M0 6 H64", 7, Ink.Thin(0.55f), Border);
            p.Stroke("M0 25 H64", 4, Slate.Lighter(0.2f).Thin(0.35f), Border);
        }
        p.Stroke(Shape.Box(5.5f, 5.5f, 53, 21, 6), 1, Gold.Thin(0.45f), Brush.Even with { Wobble = 0 });
        p.Stroke(Shape.Box(2.5f, 2.5f, 59, 27, 9), 3.4f, Ink, Border);
        foreach (bool right in (bool[])[false, true])
            using (p.At(right ? 64 : 0, 0, mirror: right))
            {
                p.Cut("M11 1.5 Q1.5 1.5 1.5 12 V20 Q1.5 30.5 11 30.5 Q8 16 11 1.5Z", Gold.Darker(0.1f), line: 1.4f, shade: 0.35f);
                p.Cut(Shape.Disc(6, 16, 1.8f), Umber.Darker(0.3f), line: 0.8f, shade: 0);
                p.Stroke("M4 7 Q3.4 10 3.6 13", 1, Shell.Thin(0.6f), Brush.Even);
            }
    }

    /// <summary>
    /// A loaded stroke of the brush, which the game tints: rounded like a rod, lit along the top and shaded under it, with
    /// the bristles' streaks running along it, so stretching it lengthwise keeps them, and dry flecks at its two ends.
    /// </summary>
    static void BarFill(Painting p)
    {
        var bar = Shape.Box(3, 4, 58, 24, 8);
        p.Fill(bar, White);
        using (p.Inside(bar))
        {
            p.Wash(Shape.Box(-20, 19, 104, 30), Ink.Thin(0.3f), rough: 0, mottle: 0, soft: 6);
            p.Stroke("M0 8 H64", 3, White, Brush.Even);
            p.Stroke("M0 11.5 H64 M0 15 H64 M0 18.5 H64 M0 22 H64", 0.9f, Ink.Thin(0.16f), Brush.Even with { Wobble = 0 });
        }
        using (p.Erasing())
            foreach (var (x, y) in new[] { (5, 11), (6, 20), (58, 10), (57, 17), (59, 23) })
                p.Fill(Shape.Blob(x, y, 2.2f, 0.8f, x + y, 0.3f), White.Thin(0.7f));
    }

    /// <summary>
    /// The impression of a round seal, which the game tints: the paste lies unevenly, the rim is chipped here and there, and
    /// a border is cut just inside it, broken where the stone has worn.
    /// </summary>
    static void Seal(Painting p)
    {
        p.Wash(Shape.Blob(96, 96, 89, 89, 4, 0.018f, 14), White, rough: 1.6f, pool: 0.5f, mottle: 0.08f);
        using (p.Erasing())
        {
            foreach (var (from, to) in new[] { (-80f, 40f), (52f, 150f), (162f, 262f) })
                p.Stroke(Shape.Through(Scenery.Steps(from, to, 8).Select(angle => new Vector2(96, 96) + Shape.Heading(angle) * 75)), 3.4f,
                    White, Brush.Dry with { Dryness = 0.3f });
            foreach (float angle in (float[])[28, 117, 200, 304, 331])
                p.Fill(Shape.Blob(96 + 91 * Shape.Heading(angle).X, 96 + 91 * Shape.Heading(angle).Y, 6, 5, (int)angle, 0.2f), White);
            p.Spatter(96, 96, 66, 66, 40, 1.3f, White.Thin(0.45f));
        }
        p.Stroke("M96 20 A76 76 0 1 1 88 20.4", 2, Ink.Thin(0.16f), Brush.Line with { Dryness = 0.5f });
    }

    static void Ring(Painting p) =>
        p.Stroke("M58 29 A77 77 0 1 1 33 52 Q50 28 82 24", 21, White, new Brush(0.9f, 0.1f, 0.45f, 0.62f));

    /// <summary>A cash coin, as if threaded on the slider.</summary>
    static void Knob(Painting p)
    {
        p.Cut(Shape.Blob(32, 31, 26, 26, 2, 0.02f), Gold.Lighter(0.15f), line: 3.6f, shadow: 4);
        p.Cut(Shape.Box(25, 24, 14, 14), Umber.Darker(0.5f), line: 2);
        p.Stroke("M27 15 H37 M27 47 H37 M16 26 V36 M48 26 V36", 4, Umber, Brush.Script);
    }

    /// <summary>
    /// One sweep of a loaded brush: pressed down hard at the left, where the ink pools in a rounded knob, drawn steadily
    /// along, so the words laid on it stand on even ground, and lifted at the right into a dry, split tail.
    /// </summary>
    static void Swash(Painting p)
    {
        p.Stroke("M80 98 C300 86 640 98 960 88", 136, White, new Brush(0.95f, 0.12f, 0.62f, 0.5f, 0.1f));
        p.Stroke("M70 94 C300 98 600 92 900 98", 118, White, new Brush(0.9f, 0.16f, 0.5f, 0.2f, 0.1f));
        p.Wash(Shape.Blob(92, 96, 58, 66, 5, 0.12f), White, rough: 2.5f, pool: 0, mottle: 0);
        p.Stroke("M860 50 Q940 44 1010 56 M850 146 Q930 150 1004 136", 14, White, Brush.Dry with { Dryness = 0.65f });
        using (p.Erasing())
            p.Stroke("M700 72 Q840 64 980 74 M640 124 Q820 130 990 118", 4, White, Brush.Dry with { Dryness = 0.5f });
        p.Spatter(30, 126, 26, 40, 10, 4.5f, White);
    }

    static void Backdrop(Painting p)
    {
        p.Paper();
        p.Wash(Shape.Disc(1010, 190, 58), Cinnabar.Thin(0.3f));
        p.Range(470, 250, Azurite.Thin(0.2f));
        p.Mountain(170, 560, 560, 400, Malachite.Mix(Azurite, 0.5f).Thin(0.42f));
        p.Mountain(1130, 560, 420, 220, Malachite.Mix(Azurite, 0.3f).Thin(0.34f));
        p.Mist(540, 110);
        p.Range(600, 60, Slate.Thin(0.25f), 380, 1000);
        p.Wash(Shape.Box(-20, 590, 1320, 240), River.Thin(0.35f), fade: -1);
        p.Ripples(610, 790, 46, Slate.Thin(0.35f));
        p.Geese(640, 170, 7, 11, Ink.Thin(0.5f));
        p.Reeds(1210, 810, 110, 380, 16, Ink.Thin(0.55f), wind: -1);
        p.Reeds(50, 810, 90, 250, 11, Ink.Thin(0.45f));
        p.Vignette(Ochre.Thin(0.25f));
    }
}
