/*
 * Paints three wide scenes and lists each as a numbered JPEG through the Pictures property that
 * PictureBaker declares. Each scene is one method working from back to front on a single canvas,
 * so a later call covers an earlier one and the order of calls sets the depth. Inn leaves its
 * ground to NightStreet, while Bookshop calls Bookcase and StitchedBook. Positions are pixels of
 * the whole card, except in StitchedBook, which draws about its own origin and needs its caller to
 * place it.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The paintings on the trade cards that stand where ads would.</summary>
public sealed class CardBaker : PictureBaker
{
    /// <summary>
    /// Scenes run past these bounds on purpose: Ferry's water spans -40 to 920, which keeps its
    /// side edges out of the picture.
    /// </summary>
    const int Width = 880, Height = 440;

    public override string Name => "cards";

    public override IEnumerable<string> Sources =>
        [.. base.Sources, "content/art/figures", "content/art/tiles", "content/art/story/Staging.cs"];

    /// <summary>
    /// The place in the array becomes the file name: Ferry is 0.jpg, Inn 1.jpg, Bookshop 2.jpg.
    /// Inserting a scene before another renames those after it.
    /// </summary>
    protected override IEnumerable<Picture> Pictures => new Action<Painting>[] { Ferry, Inn, Bookshop }
        .Select((paint, no) => new Picture($"resources/cards/{no}.jpg", Width, Height, paint));

    protected override ContactSheet NewSheet() => new(Width, Height, columns: 2);

    static void Ferry(Painting p)
    {
        p.Paper();
        p.Wash(Shape.Disc(640, 110, 42), Cinnabar.Thin(0.75f));
        p.Range(230, 130, Azurite.Thin(0.3f), to: 940);
        p.Mountain(130, 260, 420, 210, Malachite.Thin(0.7f));
        p.Mist(250, 50);
        p.Wash(Shape.Box(-40, 262, 960, 220), River.Thin(0.45f));
        p.Ripples(275, 430, 40, Azurite.Thin(0.6f), to: 900);
        p.Geese(430, 80, 5, 12, Ink.Thin(0.7f));
        p.Sampan(730, 285, 110, dusk: 0.3f);
        // Each "with" makes a changed copy, so the shared sets and poses stay as they are for
        // other pictures.
        p.Person(Cast.Sets[54], Pose.Stand, 350, 362, 1.4f, tumble: 0.1f);
        p.Person(Cast.Sets[25] with { Held = Props.Pole }, Pose.Akimbo with { LeadArm = (20, 50), Grip = -16 }, 572, 360, 1.45f,
            tumble: 0.1f);
        // The near boat comes after its two passengers, so its hull covers whatever of them it
        // overlaps.
        p.Sampan(440, 375, 380);
        p.Reeds(60, 450, 90, 230, 14, Ink);
        p.Egret(790, 425, 130);
    }

    static void Inn(Painting p)
    {
        p.NightSky();
        p.Orb(250, 80, 36, Shell);
        p.Stroke("M150 92 Q250 80 380 96 M196 112 Q260 104 330 114", 14, Indigo.Darker(0.2f).Thin(0.55f), Brush.Dry);
        p.Range(290, 150, Indigo.Darker(0.3f).Thin(0.8f), to: 940);
        p.Woods(-20, 420, 345, 90, Pine.Darker(0.3f));
        // The street is laid before the house, whose foot at 372 lies below the street's top edge
        // at 340.
        NightStreet(p, 340, Stone.Mix(Indigo, 0.45f));
        p.House(620, 372, 370, storeys: 2, wall: Scenery.Plaster.Mix(Ochre, 0.35f), window: Gold);
        p.Glow(600, 360, 300, Gold.Thin(0.4f));
        // These two x positions are repeated in NightStreet's list of light streaks; move a
        // lantern and its reflection must move too.
        foreach (int x in (int[])[445, 795]) p.Lantern(x, 252, 30);
        foreach (int x in (int[])[492, 748])
            foreach (float y in Scenery.Steps(278, 334, 7)) p.Dab(x, y, 17, 90 + p.Any(-45, 45), 6, Cinnabar);
        p.Furnish("jars", 800, 410, 80);
        p.Person(Cast.Sets[22], Pose.Stand with { RearArm = (-50, -120) }, 560, 424, 1.7f);
        p.Person(Cast.Sets[53], Pose.Walking(View.Side, 1) with { Lean = 16, Mood = Mood.Asleep }, 330, 424, 1.7f, true);
        p.PlumTree(80, 455, 300);
    }

    /// <summary>
    /// An old street at night: worn flagstones of no two sizes, laid in courses that widen towards the eye, their joints
    /// dark with the day's rain, and the inn's lamplight lying in long warm streaks on the wet stone.
    /// </summary>
    static void NightStreet(Painting p, float top, Pigment stone)
    {
        // This dark ground is what shows between the slabs as joints, so it has to go down first.
        p.Cut(Shape.Box(-20, top, Width + 40, Height - top + 20), stone.Darker(0.45f), shade: 0);
        // Each course starts where the last ended and is 1.28 times as deep. From a top of 340 the
        // courses begin near 340, 349, 361, 375, 394 and 418, and the sixth runs off the bottom
        // edge.
        for (float y = top, depth = 9; y < Height; y += depth, depth *= 1.28f)
        {
            // Slabs widen with nearness, from 1 at the top to about 2.3 in the lowest course. The
            // random start left of the edge keeps the joints of neighbouring courses from lining
            // up.
            float spread = 1 + (y - top) / 60, x = -40 - p.Any(0, 40 * spread);
            while (x < Width + 20)
            {
                float width = p.Any(34, 70) * spread, gap = 1.2f + depth * 0.08f;
                // The slant is at most 0.08 of the depth, always 1.2 less than the gap, so a
                // leaning slab cannot cross into its neighbour.
                float lean = p.Any(-0.08f, 0.08f) * depth;
                var slab = Shape.Through([new(x + gap + lean, y + gap), new(x + width - gap + lean, y + gap + p.Any(-0.5f, 0.5f)),
                    new(x + width - gap - lean, y + depth - gap), new(x + gap - lean, y + depth - gap)], closed: true);
                p.Cut(slab, stone.Mix(p.Any(0, 1) < 0.5f ? Shell : Slate, p.Any(0, 0.18f)), shade: 0.12f);
                x += width;
            }
        }
        p.Wash(Shape.Box(-20, top, Width + 40, 30), Indigo.Darker(0.4f).Thin(0.5f), rough: 0, mottle: 0, soft: 10);
        p.Stroke($"M-20 {top + 1} H{Width + 20}", 3, Ink.Thin(0.5f), Brush.Even);
        foreach (float x in (float[])[445, 560, 690, 795])
        {
            p.Glow(x, top + 46, 70, Gold.Thin(0.28f));
            p.Wash($"M{x - 8} {top + 14} Q{x - 16} {top + 50} {x - 6} {top + 92} L{x + 6} {top + 92} Q{x + 16} {top + 50} {x + 8} {top + 14}Z",
                Gold.Lighter(0.2f).Thin(0.26f), rough: 3, pool: 0, mottle: 0.6f, soft: 6);
        }
        p.Wash(Shape.Oval(200, top + 70, 90, 10), Indigo.Lighter(0.2f).Thin(0.35f), rough: 2, mottle: 0.2f, soft: 3);
        p.Stroke($"M140 {top + 70} Q200 {top + 66} 262 {top + 71}", 1.6f, Shell.Thin(0.4f), Brush.Dry);
    }

    /// <summary>A customer tries a move straight from the page, to the bookseller's alarm.</summary>
    static void Bookshop(Painting p)
    {
        p.Room(340, Scenery.Plaster);
        Bookcase(p, 78, 160, 356, 178);
        p.Window(Shape.Disc(790, 160, 66), () =>
        {
            p.Paper();
            p.Mountain(810, 240, 220, 120, Malachite.Thin(0.7f));
        });
        p.Part(Shape.Box(450, 84, 100, 200), Shell);
        p.Rod("M444 84 H556 M444 284 H556", 7, Umber);
        foreach (var (pose, y) in new[] { (Pose.Guard, 180), (Pose.Cheer, 270) })
            p.Person(Cast.Hauler with { Body = [] }, pose, 500, y, 0.72f, veil: Ink.Thin(0.7f), tumble: 0.1f);
        p.Person(Cast.Sets[36].EmptyHanded(), Pose.Cheer with { Mood = Mood.Sad }, 270, 420, 2.3f, true);
        p.Person(Cast.Hero with { Held = Props.Book },
            Pose.Guard with { LeadArm = (60, 140), RearLeg = (-75, -95), LeadLeg = (6, 0), Lean = 16, Wind = 0.8f }, 690, 420, 2.3f);
        // Squaring i makes the pile lean faster as it rises: the first book lies flat at (800,
        // 420), the fifth sits at (832, 292) turned 48 degrees. Each placement ends with its
        // using, so the offsets do not add up.
        foreach (var (i, cover) in new[] { Indigo, Ochre, Azurite, Indigo, Plum }.Index())
            using (p.At(800 + i * i * 2, 420 - i * 20 - i * i * 3, 0.55f, i * i * 3)) StitchedBook(p, cover);
    }

    /// <summary>A bookseller's case: stitched books stacked flat, and cloth-wrapped sets standing with bone clasps.</summary>
    static void Bookcase(Painting p, float left, float top, float width, float height)
    {
        const int Columns = 4, Rows = 3;
        Pigment[] covers = [Indigo, Ochre, Azurite, Plum, Umber.Lighter(0.2f), Malachite];
        float cell = width / Columns, shelf = height / Rows;
        p.Part(Shape.Box(left, top, width, height), Umber.Darker(0.35f));
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                // The floor is 6 above the shelf line because the shelf rod, 6 thick and centred 3
                // above it, has its upper edge there.
                float x = left + column * cell + 8, floor = top + (row + 1) * shelf - 6;
                // Picks four of the twelve cells for upright cases: column 1 in the top row, 0 and
                // 3 in the middle, 2 at the bottom.
                if ((row + column) % 3 == 1)
                    foreach (float i in Scenery.Steps(0, 2, 1))
                    {
                        // With Bookshop's cell of 89, three cases and their gaps take about 75,
                        // which fits beside the inset of 8.
                        float caseWidth = cell * 0.26f, caseHeight = shelf * p.Any(0.66f, 0.78f), at = x + i * (caseWidth + 3);
                        p.Part(Shape.Box(at, floor - caseHeight, caseWidth, caseHeight, 2),
                            covers[(row * 5 + column + (int)i) % covers.Length].Darker(0.1f));
                        foreach (float y in (float[])[0.3f, 0.7f])
                            p.Fill(Shape.Box(at + caseWidth - 4, floor - caseHeight * y - 2, 6, 4, 1), Shell);
                    }
                else
                {
                    float y = floor;
                    // Gives 3 to 6 books, fixed by the cell: the top left holds 3, the bottom
                    // right 6.
                    for (int book = 0; book < 3 + (row * 7 + column * 3) % 4; book++)
                    {
                        // Length and shift are bounded together, so the furthest right end is 83
                        // in a cell of 89, clear of the upright.
                        float thick = p.Any(6, 9), shift = p.Any(-4, 4), length = cell - 20 + p.Any(-4, 2);
                        var cover = covers[(book + row + column * 2) % covers.Length];
                        p.Part(Shape.Box(x + shift, y - thick, length, thick, 1), cover);
                        p.Fill(Shape.Box(x + shift + length - 6, y - thick + 2, 5, thick - 4), Shell);
                        y -= thick;
                    }
                }
            }
        // Shelves and uprights follow the books, so they cover any edge that strays onto them.
        for (int row = 1; row <= Rows; row++)
            p.Rod(Shape.Line(left, top + row * shelf - 3, left + width, top + row * shelf - 3), 6, Scenery.Timber);
        foreach (float column in Scenery.Steps(0, Columns, 1))
            p.Rod(Shape.Line(left + column * cell, top, left + column * cell, top + height), 6, Scenery.Timber);
        p.Rod(Shape.Line(left - 6, top, left + width + 6, top), 9, Scenery.Timber.Darker(0.2f));
        p.Fill(Shape.Box(left + width * 0.5f - 20, top + 8, 40, 14, 2), Paper);
        p.Write("書", left + width * 0.5f, top + 15, 12, Cinnabar);
    }

    /// <summary>
    /// The book rests on y = 0 and rises to -50, so the caller's point is where its lower edge
    /// sits.
    /// </summary>
    static void StitchedBook(Painting p, Pigment cover)
    {
        p.Part("M-70 0 H60 V-18 H-70Z", Shell);
        p.Seam("M-66 -6 H58 M-66 -12 H58");
        p.Part("M-70 -18 H60 L80 -50 H-46Z", cover);
        p.Fill("M34 -24 H50 L64 -45 H48Z", Shell);
        p.Stroke("M-56 -18 L-33 -50 M-64 -26 h12 M-54 -40 h12", 2, Shell, Brush.Even);
    }
}
