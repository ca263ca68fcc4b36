/*
 * Draws the interface icons as white brushwork from path strings and hands them to the baking base
 * class as pictures of 128 by 128. A table holds each icon's layers; Pictures turns an entry into
 * an output path and a callback, and the callback runs Paint, which lays the solid, erases lines
 * from it and then brushes strokes on top. Shapes that are tedious to type, such as dots, beads,
 * footprints, the shield's coil and the pinwheel, come from small helpers that return path text,
 * so they can be joined to handwritten paths with a plain +.
 */
namespace Reedwater.Bake;

/// <summary>The buttons' white brush drawings, each composed in a square of 100 units.</summary>
public sealed class IconBaker : PictureBaker
{
    /// <summary>A solid silhouette, lines lifted out of it, and strokes laid over both.</summary>
    sealed record Icon(string Name, string Solid = "", string Lifted = "", string Strokes = "", float Width = 9);

    /// <summary>
    /// The arguments run name, solid, lifted, strokes, width, and an empty layer is skipped. Width
    /// applies to the strokes alone; lifted lines have a fixed width in Paint. The name becomes the
    /// file name, so it must be unique, or two icons would claim the same path. Each fragment
    /// joined to a path has to begin with its own M, as those from the helpers do, or it would
    /// carry on from the end of the one before.
    /// </summary>
    static readonly Icon[] Icons =
    [
        new("bag", "M38 34 C10 52 6 92 50 92 C94 92 90 52 62 34 L72 12 Q60 18 52 10 Q42 18 28 12Z",
            "M30 34 Q50 41 70 33 M50 38 Q40 50 36 62 M52 38 Q62 48 62 58", "M64 35 Q80 28 88 40", 5),
        new("sword", "M93 7 L88 26 L43 68 L32 57 L74 12Z", "M82 18 L42 58", "M22 52 Q32 68 48 78 M35 65 L15 85 M11 87 L14 90",
            10),
        new("armor", "M38 12 L50 20 L62 12 L80 20 L96 54 L78 62 L70 44 L76 90 Q50 96 24 90 L30 44 L22 62 L4 54 L20 20Z",
            "M64 14 L40 52 M37 14 L50 34 M28 55 H73 M28 65 H73 M50 66 L46 90"),
        new("palm", "M29 50 L73 48 Q80 90 52 92 Q34 92 26 74Z", "M40 62 Q52 68 50 82",
            "M35 56 L30 20 M47 54 L46 10 M58 54 L62 13 M68 58 L77 27 M34 78 Q20 68 12 52", 12),
        new("force", Strokes: "M50 52 C58 44 66 58 54 66 C36 74 24 50 40 36 C60 20 86 40 78 64 C70 90 30 94 16 66"
            + " C4 40 22 14 52 10",
            Width: 11),
        new("status", Dot(50, 24, 12) + Dot(50, 9, 5)
            + "M40 38 H60 Q74 44 76 68 Q94 74 90 86 Q50 96 10 86 Q6 74 24 68 Q26 44 40 38Z",
            "M36 54 Q34 70 50 70 Q66 70 64 54 M58 40 L47 56 M24 78 Q50 84 76 78"),
        new("scroll", "M22 18 H78 V82 H22Z", "M64 28 V40 M64 47 V60 M50 28 V45 M50 52 V70 M36 28 V37 M36 44 V62",
            "M12 16 H88 M12 84 H88 M34 14 L50 4 L66 14", 9),
        new("map", "M6 24 L34 14 L64 24 L94 14 V78 L64 88 L34 78 L6 88Z",
            "M14 56 L28 34 L38 50 L46 40 L56 56 M16 72 Q40 60 56 72 T86 60 M70 32 L82 44 M82 32 L70 44"),
        new("dungeon", "M2 90 Q8 60 18 44 L28 48 Q34 18 46 8 Q58 16 64 36 L74 28 Q92 54 98 90 H70 Q70 50 50 50 Q30 50 30 90Z",
            "M46 20 Q42 32 44 42 M74 42 Q80 56 80 68 M19 58 L15 78", "M43 74 H57 M39 87 H61", 7),
        new("shop", "M2 30 Q18 28 24 10 H58 Q62 26 72 30 Q66 40 38 39 Q8 40 2 30Z M8 68 H66 V92 H8Z M76 22 H97 V68 L87 60 L76 68Z",
            "M14 78 H60 M86 30 V50", "M14 38 V72 M60 38 V72 M66 16 H98 M30 62 V56 M44 62 V52", 8),
        new("gold", "M4 30 Q26 52 50 52 Q74 52 96 30 Q94 62 76 68 L72 84 H28 L24 68 Q6 62 4 30Z"
            + "M28 40 Q30 18 50 18 Q70 18 72 40 Q50 52 28 40Z", "M26 67 Q50 76 74 67 M40 34 Q42 27 49 26"),
        new("heart", "M50 90 C-14 46 14 -6 50 28 C86 -6 114 46 50 90Z", "M22 44 Q20 28 34 28"),
        new("qi", "M52 4 C50 30 84 38 84 64 C84 102 16 102 16 64 C16 50 24 42 28 32 L36 44 C34 26 42 14 52 4Z",
            "M50 68 C58 62 62 76 50 80 C32 82 32 56 52 50"),
        new("level", "M44 96 L45 6 H55 L56 96Z", "M42 34 H58 M42 60 H58 M42 84 H58",
            "M52 32 Q68 18 90 20 M48 58 Q30 44 8 48 M52 82 Q72 72 88 76", 8),
        new("search", Oval(56, 56, 24, 27) + "M44 22 H68 V31 H44Z M44 81 H68 V90 H44Z",
            "M35 46 Q56 52 77 46 M33 59 Q56 65 79 59 M36 71 Q56 76 76 71 M56 31 V81", "M6 12 Q34 4 58 10 M56 10 V22", 6),
        new("run", Footprint(24, 78, 0.9f, 40, left: true) + Footprint(52, 58, 1, 44, left: false)
            + Footprint(76, 26, 1.1f, 40, left: true)),
        new("escape", "M4 94 V78 H30 V62 H54 V46 H94 V94Z", "M36 78 H88 M60 62 H88", "M12 56 L50 16 M24 13 H53 V36", 11),
        new("save", "M62 40 L46 42 Q28 52 24 78 Q52 72 62 56Z", "M46 40 L62 56", "M90 10 L58 44 M10 90 Q40 82 86 88", 11),
        new("close", Strokes: "M20 18 Q48 46 84 84 M82 16 Q56 52 16 84", Width: 16),
        new("check", Strokes: "M14 52 Q28 62 38 80 Q58 40 90 16", Width: 16),
        new("back", Strokes: "M18 38 H58 C94 38 94 84 56 84 H32 M40 14 L14 38 L40 60", Width: 13),
        new("up", Strokes: "M14 70 L50 28 L88 72", Width: 18),
        new("down", Strokes: "M14 30 L50 72 L88 28", Width: 18),
        new("left", Strokes: "M70 14 L28 50 L72 88", Width: 18),
        new("right", Strokes: "M30 14 L72 50 L28 88", Width: 18),
        new("gear", "M8 10 H92 V20 H8Z M8 80 H92 V90 H8Z M8 10 H17 V90 H8Z M83 10 H92 V90 H83Z M8 35 H92 V41 H8Z"
            + "M28.5 20 H31.5 V80 H28.5Z M48.5 20 H51.5 V80 H48.5Z M68.5 20 H71.5 V80 H68.5Z"
            + Bead(30, 27) + Bead(50, 28) + Bead(70, 27) + Bead(30, 50) + Bead(30, 61) + Bead(30, 73) + Bead(50, 62)
            + Bead(50, 73) + Bead(70, 51) + Bead(70, 73)),
        new("music", "M62 30 L70 38 C62 52 68 74 46 88 C20 102 -2 80 12 54 C26 32 48 38 62 30Z",
            "M20 64 L36 80 M30 70 L62 38", "M62 38 L90 10 M70 14 L86 30 M80 6 L94 20", 9),
        new("sound", "M50 14 C72 14 68 50 80 72 Q50 82 20 72 C32 50 28 14 50 14Z" + Dot(50, 86, 7), "M28 60 Q50 68 72 60",
            "M50 4 V16 M18 20 Q6 34 9 52 M82 20 Q94 34 91 52", 7),
        new("language", Strokes: "M46 8 L54 20 M12 32 Q50 30 90 28 M68 32 Q58 76 10 90 M30 34 Q48 78 92 88", Width: 11),
        new("speed", Strokes: "M16 18 L46 50 L16 84 M54 18 L84 50 L54 84", Width: 14),
        new("book", "M18 8 H84 V92 H18Z", "M30 8 V92 M18 24 H30 M18 42 H30 M18 60 H30 M18 78 H30 M56 20 H72 V60 H56 V20"),
        new("trophy", "M22 12 Q56 4 94 20 L76 34 L94 54 Q56 46 22 58Z", "M36 24 Q50 20 66 26 M36 40 Q50 35 66 39",
            "M18 4 V88 M6 92 H44", 10),
        new("home", "M2 42 Q26 38 34 14 H66 Q74 38 98 42 Q92 52 50 50 Q8 52 2 42Z M20 56 H80 V90 H60 V66 H40 V90 H20Z", "",
            "M26 9 Q50 16 74 9", 6),
        new("star", Dot(50, 29, 17) + Dot(72, 45, 17) + Dot(64, 71, 17) + Dot(36, 71, 17) + Dot(28, 45, 17),
            "M50 53 L50 40 M50 53 L62 49 M50 53 L57 64 M50 53 L43 64 M50 53 L38 49"),
        new("user", Dot(50, 36, 19) + Dot(50, 12, 8) + "M10 92 Q12 62 40 59 H60 Q88 62 90 92Z", "M62 60 L42 90 M38 60 L50 76"),
        new("face", "M14 52 Q10 12 50 12 Q90 12 86 52 Q66 44 56 28 Q40 46 14 52Z" + Dot(37, 58, 4) + Dot(63, 58, 4), "",
            "M17 48 C16 104 84 104 83 48 M40 73 Q50 80 60 73", 7),
        new("transfer", Strokes: "M12 32 H84 M66 14 L87 32 L66 48 M88 70 H16 M34 53 L13 70 L34 88", Width: 11),
        new("trash", "M14 34 H86 L77 92 H23Z",
            "M30 40 L36 86 M50 40 V86 M70 40 L64 86 M19 54 H81 M21 70 H79",
            "M8 32 Q50 24 92 32 M30 26 Q36 6 50 18 Q58 4 70 24", 9),
        new("plus", Strokes: "M14 51 L88 48 M50 13 V89", Width: 17),
        new("copy", "M36 30 H88 V92 H36Z", "M48 48 H76 M48 62 H76 M48 76 H66", "M24 72 H14 V10 H64 V20", 8),
        // A die tumbling, three faces to the eye: the one on top, two and three down the sides.
        new("dice", "M50 6 L92 29 V73 L50 96 L8 73 V29Z" + Oval(50, 29, 10, 6, true) + Oval(20, 47, 5, 6.5f, true)
            + Oval(38, 77, 5, 6.5f, true) + Oval(80, 45, 5, 6.5f, true) + Oval(70, 61, 5, 6.5f, true)
            + Oval(60, 78, 5, 6.5f, true), "M10 30 L50 52 L90 30 M50 52 V94"),
        new("shield", Dot(50, 52, 44), Spiral(50, 52, 40, 9), "M38 6 Q50 14 62 6", 7),
        new("info", Dot(50, 29, 7), "", "M40 10 A41 41 0 1 1 30 14 M50 46 V76", 10),
        new("exit", "M2 18 H98 V94 H2Z M22 96 H78 V60 A28 28 0 0 0 22 60Z", "M2 26 H98 M2 40 H22 M78 40 H98",
            "M50 92 Q44 80 52 70 Q58 62 54 52", 6),
        // An arrow in flight, its broad head to the right.
        new("play", "M97 50 L34 10 Q48 32 46 50 Q48 68 34 90Z", "",
            "M4 50 H48 M6 50 L16 36 M6 50 L16 64 M17 50 L27 38 M17 50 L27 62", 7),
        new("potion", Dot(50, 68, 27) + Dot(50, 32, 16) + "M44 4 H56 V18 H44Z",
            "M34 45 Q50 50 66 45 M33 64 Q31 78 42 84 M41 15 H59",
            "M62 46 Q82 40 86 58", 5),
        new("key", Strokes: "M26 12 A18 18 0 1 1 20 16 M44 44 L88 88 M66 66 L54 79 M80 80 L69 92", Width: 11),
        new("admin", "M38 44 C20 2 80 2 62 44 V52 H82 V76 H18 V52 H38Z", "M24 62 H76", "M12 88 H90"),
        new("spinner", Pinwheel + Dot(50, 50, 8), PinwheelFolds),
    ];

    public override string Name => "icons";

    /// <summary>
    /// Nothing is painted here: each picture keeps a callback holding its icon, and the drawing
    /// happens when that callback is run with a Painting.
    /// </summary>
    protected override IEnumerable<Picture> Pictures =>
        Icons.Select(icon => new Picture($"resources/icons/{icon.Name}.png", 128, 128, p => Paint(p, icon)));

    protected override ContactSheet NewSheet() => new(128, 128, 10, Palette.Cinnabar);

    /// <summary>A paper pinwheel of four blades, each folded in to the pin at the middle.</summary>
    static string Pinwheel => string.Concat(Enumerable.Range(0, 4).Select(quarter =>
    {
        // Turns a point of the first blade into the matching point of the blade being built, so
        // that only one blade has to be designed by hand.
        string At(float across, float down)
        {
            // Each quarter adds 90 degrees about the pin at (50, 50), clockwise on the page
            // because y runs down. For quarter 1 the point (51, 4) lies (1, -46) from the pin,
            // turns to (46, 1) and lands on (96, 51).
            var at = Vector2.Transform(new Vector2(across, down), Matrix3x2.CreateRotation(quarter * MathF.PI / 2, new(50, 50)));
            // The invariant culture keeps a point as the decimal mark. Under a culture that writes
            // a comma, 26.5 would become two numbers to a path reader.
            return FormattableString.Invariant($"{at.X:0.#} {at.Y:0.#}");
        }
        // The blade starts and ends beside the pin, and its Z closes it before the next quarter
        // opens with a new M, so the joined text holds four separate outlines.
        return $"M{At(51, 47)} L{At(51, 4)} Q{At(78, 4)} {At(90, 26)} Q{At(68, 30)} {At(53, 48)}Z";
    }));

    /// <summary>
    /// A property, like Pinwheel, and not a static field: the Icons table above reads both while it
    /// is being initialised, and a field declared down here would still be null then, which would
    /// silently leave the spinner without its folds.
    /// </summary>
    static string PinwheelFolds => string.Concat(Enumerable.Range(0, 4).Select(quarter =>
    {
        // The creases get the same quarter turns as the blades, so the two stay aligned. The tips
        // come out at (56, 10), (90, 56), (44, 90) and (10, 44).
        var tip = Vector2.Transform(new Vector2(56, 10), Matrix3x2.CreateRotation(quarter * MathF.PI / 2, new(50, 50)));
        return FormattableString.Invariant($"M50 50 L{tip.X:0.#} {tip.Y:0.#}");
    }));

    /// <summary>An abacus bead, a double cone seen from the side.</summary>
    static string Bead(int x, int y) => $"M{x - 11} {y} L{x} {y - 6} L{x + 11} {y} L{x} {y + 6}Z";

    /// <summary>The coil of a rattan shield, from its heart out to the rim, one turn to each gap.</summary>
    static string Spiral(float x, float y, float reach, float gap) => "M" + string.Join(" L",
        Enumerable.Range(0, (int)(reach / gap * 24)).Select(step => step * MathF.PI / 12).Select(angle =>
            FormattableString.Invariant(
                $"{x + gap * angle / MathF.Tau * MathF.Cos(angle):0.#} {y + gap * angle / MathF.Tau * MathF.Sin(angle):0.#}")));

    /// <summary>A bare footprint, heel and ball and toes, turned to point its toes the given degrees right of up.</summary>
    static string Footprint(float x, float y, float size, float degrees, bool left)
    {
        // With System.Numerics the leftmost matrix acts first: the foot is turned and sized about
        // its own origin and only then moved to its place. Put the translation earlier and the
        // position would be turned and scaled as well.
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateTranslation(x, y);
        // The numbers below describe a right foot, with the big toe at -5; a left foot flips the
        // sign of the sideways distance.
        float side = left ? -1 : 1;
        string Round(float across, float down, float radius)
        {
            // The flip comes before the turn, so a left foot still points its toes to the right of
            // up by the given degrees. For the right foot at (52, 58), turned 44 degrees, the heel
            // at (0, 8) lands near (46.4, 63.8).
            var at = Vector2.Transform(new Vector2(across * side, down), turn);
            // The matrix moves just the centre, so the radius has to be scaled separately.
            return Dot(at.X, at.Y, radius * size);
        }
        // The first three circles overlap and merge into heel, arch and ball; the other four are
        // toes, standing clear of the sole and shrinking from the big toe outwards.
        return Round(0, 8, 6.5f) + Round(0.5f, 1, 6.5f) + Round(1, -5, 8) + Round(-5, -17, 3.6f) + Round(1, -19, 3.2f)
            + Round(6, -17, 3) + Round(10, -13, 2.6f);
    }

    /// <summary>
    /// The radius serves as both half-axes, so a dot follows the same winding rule as an oval.
    /// </summary>
    static string Dot(float x, float y, float radius, bool hole = false) => Oval(x, y, radius, radius, hole);

    /// <summary>An ellipse as two arcs; a hole runs the other way round, so that it cuts the shape it is added to.</summary>
    static string Oval(float x, float y, float width, float height, bool hole = false)
    {
        // Sweep 1 runs clockwise on the page, as the die's outline does, so a hole with sweep 0
        // opposes it. An outline drawn anticlockwise would need the opposite choice.
        int sweep = hole ? 0 : 1;
        // Width and height are half the full size. The path starts at the left edge, goes to the
        // right edge and comes back, since a single arc ending where it began would draw nothing.
        // Dot(50, 24, 12) gives "M38 24 a12 12 0 1 1 24 0 a12 12 0 1 1 -24 0Z".
        return FormattableString.Invariant(
            $"M{x - width:0.#} {y:0.#} a{width:0.#} {height:0.#} 0 1 {sweep} {2 * width:0.#} 0 a{width:0.#} {height:0.#} 0 1 {sweep} {-2 * width:0.#} 0Z");
    }

    static void Paint(Painting p, Icon icon)
    {
        // Maps the 100 units onto the 128 pixels: 100 * 1.16 = 116, which with the offset of 6
        // leaves a margin of 6 on either side. It holds until the method ends, so the three layers
        // share it.
        using var square = p.At(6, 6, 1.16f);
        if (icon.Solid != "") p.Wash(icon.Solid, Palette.White, rough: 1.3f, pool: 0, mottle: 0.04f);
        // Erasing has to follow the solid, which it cuts into, and come before the strokes, which
        // it would otherwise cut as well. The inner using ends it at once, so the strokes below
        // add paint again.
        if (icon.Lifted != "")
            using (p.Erasing()) p.Stroke(icon.Lifted, 5.5f, Palette.White, Brush.Line);
        // The only layer that uses the icon's own width, measured in the 100 units, so a width of
        // 10 comes out at 11.6 pixels.
        if (icon.Strokes != "")
            p.Stroke(icon.Strokes, icon.Width, Palette.White, Brush.Script with { Tail = 0.62f, Dryness = 0.42f });
    }
}
