using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// What stands about in streets, yards, caves and tombs.
public sealed partial class Motifs
{
    public void Well()
    {
        Shadow(41, 70, 33);
        p.Part("M13 46 V64 C18 78 62 78 67 64 V46Z", Granite);
        p.Seam("M13 56 C22 69 58 69 67 56 M28 57 V64 M50 57 V65 M40 66 V74", 0.45f);
        p.Part(Shape.Oval(40, 46, 27, 13), Granite.Lighter(0.35f));
        p.Part(Shape.Oval(40, 46, 19, 8), Indigo.Darker(0.5f));
        p.Rod("M14 50 V12 M66 50 V12 M10 17 H72 V26 H77", 3.4f, Timber);
        p.Part(Shape.Box(30, 11, 20, 12, 3), Straw);
        p.Seam("M40 22 V32 M35 11 V23 M40 11 V23 M45 11 V23", 0.8f);
        p.Part("M33 32 H47 L45 43 H35Z", Timber);
    }

    public void StoneLantern()
    {
        Shadow(41, 72, 20);
        p.Part("M26 74 L33 66 V50 L24 44 H56 L47 50 V66 L54 74Z", Granite);
        p.Part(Shape.Box(28, 26, 24, 18), Granite);
        p.Fill(Shape.Box(34, 30, 12, 11), Gold.Lighter(0.3f));
        p.Glow(40, 36, 22, Gold.Thin(0.5f));
        p.Part((Shape)"M14 22 Q32 22 37 10 H43 Q48 22 66 22 Q62 29 40 29 Q18 29 14 22Z" + Shape.Disc(40, 8, 4),
            Granite.Darker(0.12f));
    }

    public void Haystack()
    {
        Shadow(41, 70, 33);
        p.Part("M9 68 C8 40 26 24 37 14 L34 5 H46 L43 14 C54 24 72 40 71 68 Q40 78 9 68Z", Straw, 0.3f);
        Scatter(34, (x, y) => p.Dab(40 + (x - 40) * y / 66, y, 12, 90 - (x - 40), 1.2f, Umber.Thin(0.55f)), 16);
        p.Stroke("M35 15 H45 M18 42 Q40 52 62 42", 2, Umber);
    }

    /// <summary>Two weathered arrow boards on a post: the way is shown, but the rain has long since taken the words.</summary>
    public void Signpost()
    {
        Shadow(41, 72, 15);
        p.Rod("M40 73 V9", 5, Timber);
        Shape boards = "M16 14 H60 L70 22 L60 30 H16Z M63 36 H22 L12 44 L22 52 H63Z";
        p.Part(boards, Boards.Mix(Stone, 0.35f));
        using (p.Inside(boards))
            p.Stroke("M14 18 Q38 16 66 19 M14 25 Q40 27 66 24 M14 40 Q38 38 64 41 M14 47 Q40 49 64 46", 0.8f,
                Timber.Thin(0.45f), Brush.Dry);
        p.Fill(Shape.Disc(38, 22, 1.4f) + Shape.Disc(42, 44, 1.4f), Ink.Thin(0.7f));
        p.Stroke("M34 73 Q40 66 47 73", 2, Moss, Brush.Leaf);
    }

    public void Banner()
    {
        Shadow(30, 74, 14);
        p.Banner(28, 76, 70, Cinnabar, "江");
        Block(21, 68, 14, 3, 6, Granite);
    }

    public void Stele()
    {
        Shadow(41, 71, 33);
        p.Part((Shape)"M14 72 C12 46 66 46 68 72Z" + Shape.Oval(11, 60, 8, 6), Granite.Darker(0.15f));
        p.Seam("M16 66 H66 M30 56 L28 66 M52 56 L54 66");
        p.Part("M27 58 V14 C27 0 55 0 55 14 V58Z", Slate.Lighter(0.2f));
        p.Write("蘆江記", 41, 33, 14, Plaster, downwards: true);
    }

    public void Grave()
    {
        Shadow(41, 68, 33);
        p.Part("M7 64 C8 14 72 14 73 64 Q40 72 7 64Z", Moss.Mix(Earth, 0.45f));
        Tuft(52, 32, 12, Pine);
        p.Part("M29 72 V42 C29 32 51 32 51 42 V72Z", Granite);
        p.Write("故人", 40, 54, 12, Ink.Thin(0.8f), downwards: true);
    }

    public void Cargo()
    {
        Shadow(41, 70, 35);
        p.Part("M12 16 Q4 40 12 60 Q26 66 40 60 Q48 40 40 16Z", Timber);
        p.Part(Shape.Oval(26, 16, 14, 6), Boards);
        p.Stroke("M9 29 Q26 37 43 29 M9 49 Q26 57 43 49", 2.4f, Iron, Brush.Even);
        p.Part("M44 36 H76 L71 64 H49Z", Straw);
        p.Seam("M46 45 H74 M48 54 H72 M54 36 L56 64 M66 36 L64 64", 0.45f);
        foreach (int y in (int[])[69, 65]) p.Rod(Shape.Oval(40, y, 15, 6), 3, Straw);
    }

    public void CaveCrates()
    {
        Shadow(41, 71, 35);
        foreach (var (x, y) in new[] { (6, 36), (16, 5) })
            using (p.At(x, y))
            {
                Block(0, 0, 40, 10, 27, Ochre);
                p.Seam("M3 13 H37 V34 H3Z M3 13 L37 34 M37 13 L3 34");
            }
        p.Part("M48 73 C40 56 54 48 57 43 L53 35 H68 L64 43 C74 50 80 62 73 73Z", OldPaper);
        p.Seam("M56 43 H65", 1);
    }

    /// <summary>A low ridge tent of oiled cloth over two poles, its door flap tied back and its guy lines pegged.</summary>
    public void Tent()
    {
        Shadow(44, 70, 36);
        p.Stroke("M22 26 L4 72 M66 18 L78 66", 0.9f, Ink.Thin(0.7f), Brush.Even);
        p.Part("M24 28 Q46 20 66 20 Q70 42 78 64 Q60 68 42 72 Q34 50 24 28Z", Straw.Mix(Umber, 0.25f), 0.3f);
        p.Part("M24 28 Q16 50 8 72 Q24 74 42 72 Q34 50 24 28Z", Straw.Lighter(0.15f), 0.2f);
        p.Part("M24 36 Q20 54 17 72 H33 Q28 52 24 36Z", Umber.Darker(0.55f));
        p.Part("M24 36 Q28 52 33 72 L38 72 Q32 50 24 36Z", Straw.Darker(0.2f), 0.15f);
        p.Stroke("M44 26 Q52 46 58 68 M56 22 Q62 42 70 66", 0.8f, Umber.Thin(0.5f), Brush.Dry);
        p.Rod("M24 30 V20 M66 22 V13", 1.8f, Timber);
        p.Fill(Shape.Box(3, 71, 3, 3) + Shape.Box(77, 65, 3, 3), Timber);
    }

    public void Dummy()
    {
        Shadow(41, 72, 18);
        p.Part(Shape.Box(31, 6, 18, 68, 6), Timber.Lighter(0.15f));
        p.Rod("M34 24 L13 18 M46 24 L67 18 M42 40 L62 43 M37 54 L22 58 L20 68", 4, Timber);
        p.Stroke("M31 14 H49 M31 32 H49 M31 35 H49", 2.4f, Straw);
    }

    public void Drum()
    {
        Shadow();
        p.Rod("M18 74 L52 40 M62 74 L28 40 M22 68 H58", 4, Umber);
        p.Part(Shape.Oval(42, 33, 30, 28), Cinnabar);
        p.Part(Shape.Disc(37, 34, 22), OldPaper, 0.15f);
        foreach (float angle in Steps(0, 340, 24))
            p.Dab(37 + 24 * Shape.Heading(angle).X, 34 + 24 * Shape.Heading(angle).Y, 2.5f, angle, 2.6f, Gold);
        Curl(37, 34, 0.6f, Cinnabar);
    }

    public void Campfire()
    {
        // Ring and tripod stand well inside the cell, so that one who stands beside it, or a step in front of it and
        // to one side, is drawn clear of the fire.
        foreach (float angle in Steps(0, 330, 40))
            Pebble(40 + 18 * Shape.Heading(angle).X, 62 + 8 * Shape.Heading(angle).Y, 5, Granite);
        p.Rod("M31 66 L49 58 M31 58 L49 66 M20 66 L42 6 M60 66 L38 6", 2.6f, Umber);
        p.Flame(40, 64, 32);
        p.Seam("M40 10 V26", 1);
        p.Part("M28 26 H52 C56 46 24 46 28 26Z", Iron);
    }

    public void Forge()
    {
        Shadow(41, 72, 35);
        p.Part("M6 73 C6 40 22 34 27 22 V6 H53 V22 C58 34 74 40 74 73Z", Clay, 0.35f);
        p.Seam("M27 14 H53 M22 30 H58 M12 46 H68 M34 14 V30 M48 30 V42", 0.4f);
        p.Part("M23 73 V58 C23 38 57 38 57 58 V73Z", Cinnabar.Darker(0.4f));
        p.Flame(40, 72, 29);
    }

    public void Anvil()
    {
        Shadow();
        p.Part("M22 52 H58 L61 71 Q40 77 19 71Z", Timber);
        p.Part("M5 28 H68 V38 Q50 40 52 48 L58 55 H24 L30 48 Q30 40 22 39 Q10 37 5 28Z", Iron.Lighter(0.12f));
        p.Rod("M24 26 H60", 3, Cinnabar.Mix(Gold, 0.5f), Brush.Taper);
        p.Rod("M66 72 L70 50", 2.4f, Ochre);
        p.Part(Shape.Box(63, 44, 14, 8, 1), Iron);
    }

    public void Brazier()
    {
        Shadow();
        p.Rod("M30 52 Q20 62 22 73 M50 52 Q60 62 58 73 M40 54 V75", 3.4f, Iron);
        p.Flame(40, 44, 40, 0x5AAED0);
        p.Part("M15 40 H65 Q60 58 40 58 Q20 58 15 40Z", Iron);
    }

    public void Urn() => Tripod(Bronze);

    public void Censer()
    {
        Tripod(Ochre.Mix(Bronze, 0.3f));
        p.Stroke("M35 30 L33 18 M40 30 V16 M45 30 L47 18", 1.4f, Cinnabar, Brush.Even);
        Smoke(40, 22);
    }

    public void Coffin()
    {
        Shadow(41, 68, 37);
        Block(7, 34, 66, 10, 25, Granite.Darker(0.1f));
        p.Part("M3 18 Q40 24 77 22 V44 Q40 47 3 48Z", Granite.Lighter(0.15f));
        Curl(40, 35, 0.85f, Ink.Thin(0.5f));
    }

    public void Lion()
    {
        Shadow(41, 73, 30);
        Block(14, 58, 52, 7, 11, Granite);
        p.Part("M20 62 Q16 44 28 36 H52 Q64 44 60 62Z", Granite.Lighter(0.15f));
        p.Rod("M32 42 V60 M48 42 V60", 7, Granite.Lighter(0.25f));
        foreach (float angle in Steps(0, 330, 36))
            p.Part(Shape.Disc(40 + 15 * Shape.Heading(angle).X, 24 + 14 * Shape.Heading(angle).Y, 6), Granite.Darker(0.1f));
        p.Part(Shape.Oval(40, 25, 13, 12), Granite.Lighter(0.35f));
        p.Fill(Shape.Disc(34, 21, 2.2f) + Shape.Disc(46, 21, 2.2f) + Shape.Box(33, 29, 14, 4, 2)
            + Shape.Oval(40, 25, 2.6f, 1.6f), Ink);
        p.Fill(Shape.Disc(40, 43, 4), Cinnabar);
    }

    public void Beast()
    {
        var stone = Slate.Mix(Bronze, 0.4f);
        Shadow(41, 72, 36);
        Block(5, 58, 70, 8, 9, Slate);
        p.Rod("M66 50 Q80 34 66 24 M22 24 Q24 10 36 8", 5, stone, Brush.Taper);
        p.Part("M10 62 L12 54 L22 52 L8 46 L16 41 L4 38 Q6 22 24 21 Q34 22 38 32 L42 26 L47 32 L53 27 L56 34 Q76 42 70 62Z",
            stone, 0.35f);
        p.Seam("M48 60 C42 44 62 40 64 54 M28 60 Q36 48 30 36");
        p.Fill(Shape.Oval(18, 31, 3, 2), 0x9FE0F0);
    }

    public void Guardian()
    {
        Shadow(41, 73, 26);
        Block(18, 65, 44, 5, 7, Granite.Darker(0.15f));
        p.Part("M26 68 L29 46 L20 42 L22 28 L34 24 H46 L58 28 L60 42 L51 46 L54 68Z", Granite, 0.35f);
        p.Part(Shape.Oval(40, 19, 8, 9), Granite.Lighter(0.2f));
        p.Part("M29 22 Q28 7 38 6 L40 1 L42 6 Q52 7 51 22 L47 15 H33Z", Granite.Darker(0.2f));
        p.Seam("M35 19 H38 M42 19 H45 M24 36 L38 42 M56 36 L42 42 M28 54 H52", 0.8f);
        p.Rod("M40 38 V66 M34 46 H46", 3, Granite.Lighter(0.3f));
    }

    public void Statue()
    {
        Shadow(82, 148, 68);
        p.Part(Shape.Disc(80, 42, 38), Bronze.Mix(Granite, 0.5f), 0.1f);
        Block(14, 126, 132, 12, 16, Granite.Darker(0.1f));
        p.Part("M66 54 Q44 60 40 98 Q18 112 24 130 Q80 140 136 130 Q142 112 120 98 Q116 60 94 54Z", Granite, 0.35f);
        p.Seam("M68 56 L86 84 M92 56 L80 74 M52 80 Q50 112 76 108 M108 80 Q110 112 84 108 M30 122 Q80 112 130 122"
            + " M60 112 L56 128 M100 112 L104 128");
        p.Part(Shape.Oval(80, 104, 12, 6), Granite.Lighter(0.25f));
        p.Part(Shape.Oval(80, 38, 16, 19) + Shape.Oval(80, 16, 7, 7), Granite.Lighter(0.25f));
        p.Part("M70 48 Q80 44 90 48 Q88 68 80 80 Q72 68 70 48Z", Granite.Lighter(0.4f));
        p.Seam("M69 36 Q73 39 77 36 M83 36 Q87 39 91 36 M65 29 Q80 21 95 29", 0.9f);
        p.Spatter(40, 124, 16, 6, 24, 3, Moss);
    }
}
