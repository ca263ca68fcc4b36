/*
 * Holds the measurements and paper shapes of nine animals as Quadruped records; posing and drawing
 * happen in Quadruped.Paint. The animals face left, so necks have a negative x and tails trail to
 * the right. A body's first scrap is the outline to which Paint clips the scraps after it, while
 * head scraps are not clipped and rely on their order. CatHead builds the heads of the two cats,
 * and Rosettes makes the leopard's spots.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The four-legged enemies.</summary>
public static class Quadrupeds
{
    /// <summary>
    /// These must stay above the animals: static fields are set in textual order, and CatHead also
    /// reads Cream and Pencil while Leopard and Tiger are being built.
    /// </summary>
    static readonly Pigment Pencil = Ink.Thin(0.55f), Cream = 0xF2E6CC, Ember = 0xE0582A;

    /// <summary>
    /// Neck is measured from the body's middle, Eye and Hinge from the neck. The jaw runs forward
    /// from the hinge, so -6 and a length of 21 put its tip at x -27 when shut, just behind the
    /// nose centred at -29. Lengthening a muzzle therefore means lengthening Jaw as well. Leg and
    /// Span are not set here and keep their defaults of 40 and 24.
    /// </summary>
    public static readonly Quadruped Dog = new(0xC09A62,
        [
            new("M-44 -20 Q-34 -26 -24 -13 Q0 -6 22 -11 Q38 -10 35 4 Q26 10 14 2 Q0 4 -12 15 Q-34 20 -38 2Z"),
                new(Round(6, -10, 13, 8), Umber),
            new("M-14 -3 Q-10 5 -15 12 M-8 -2 Q-4 4 -9 10 M-2 -1 Q1 3 -3 7", Pencil, -1.2f),
            new("M-30 -21 l2 -5 l2 4 M-18 -14 l2 -5 l2 4 M-4 -11 l2 -5 l2 4 M10 -12 l2 -5 l2 4", Umber, -1.1f),
            new("M-45 -25 Q-41 -12 -35 -3", Cinnabar.Darker(0.35f), 2.6f), new("M-34 -3 L-35 4", Ink, -0.8f),
            new(Round(-35, 6.4f, 3, 3.6f), Timber.Lighter(0.2f)),
        ], new(-40, -17),
        [
            new("M9 -2 Q6 -14 -6 -13 Q-13 -12 -16 -7 L-29 -4 Q-32 0 -28 3 L-8 4 L0 10 Q9 8 9 -2Z"),
                new(Round(-29, -2, 2.6f, 2.2f), Ink),
            new("M-3 -13 Q8 -19 14 -8 L12 2 L9 -1 L6 3 Q0 -4 -3 -13Z", Umber),
        ], new(-11, -6), new(-6, 4), 21, [new("M0 0 Q18 -4 16 -20 Q12 -28 6 -24 Q14 -14 -2 -6Z")])
    { Girth = 5.6f };

    /// <summary>
    /// The cream belly runs down to y 26, past the ragged outline, and is trimmed by the clip. In
    /// the head, order does that work: the Slate ear comes first so that the skull covers its root,
    /// and the near ear comes after the skull to lie on top.
    /// </summary>
    public static readonly Quadruped Wolf = new(0x8D939A,
        [
            new("M-46 -18 L-36 -26 L-33 -21 L-24 -25 L-22 -19 L-12 -20 L-11 -15 Q10 -12 24 -13 Q40 -10 36 6 Q22 12 12 7 L6 13"
                + " L2 10 L-6 18 L-10 15"
                + " L-20 22 L-24 18 L-32 23 L-34 15 L-42 15 Q-48 0 -46 -18Z"),
            new("M-48 0 Q-30 6 -20 12 Q0 8 16 4 V26 H-48Z", Cream),
                new("M-14 -10 l8 3 M-4 -6 l9 2 M6 -9 l8 3 M-10 0 l8 2", Pencil, -1.2f),
        ], new(-42, -10),
        [
            new("M2 -12 L10 -28 L14 -7Z", Slate),
                new("M12 -6 Q4 -17 -8 -15 L-17 -9 L-35 -4 Q-38 0 -34 3 L-10 4 L-4 16 L1 11 L7 17 L9 9 L17 9Z"),
            new("M-33 1 L-12 -1 L2 4 L-3 13 L-10 4 L-33 3Z", Cream), new("M-5 -13 L1 -31 L9 -10Z"),
                new("M-1 -14 L1.4 -24 L5 -12Z", Rouge), new(Round(-35, -2, 2.8f, 2.3f), Ink),
        ], new(-13, -7), new(-8, 4), 25,
            [new("M-2 -4 Q22 -10 34 16 L29 14 L32 28 L24 20 L22 24 Q12 6 -2 4Z"), new("M8 -2 Q22 2 27 16", Pencil, -1)])
    { Leg = 44 };

    /// <summary>
    /// Hoofed changes more than the feet: in an attack the body pitches -12 degrees instead of 17,
    /// the forelegs take other angles, and the teeth get a height of 0. The tusk is a head scrap
    /// and does not depend on it. Leg at 31 stays just above the limit of 30 below which Paint
    /// changes to a low-slung pose.
    /// </summary>
    public static readonly Quadruped Boar = new(0x6E5646,
        [
            new("M-42 -12 L-40 -30 L-33 -24 L-28 -37 L-22 -27 L-14 -38 L-10 -27 L-1 -35 L2 -24 L11 -29 L13 -20 Q40 -18 38 6"
                + " Q30 22 0 22 Q-40 26 -42 -12Z"),
            new("M-20 -16 l8 -6 M-8 -12 l9 -6 M4 -10 l8 -5 M-12 2 l9 -4 M2 4 l8 -3 M-6 13 l9 -2", Cream.Thin(0.6f), -1.3f),
        ], new(-36, -3),
        [
            new("M12 -16 Q0 -24 -12 -12 L-32 -1 L-31 10 L-8 11 Q8 22 14 4Z"), new(Round(-32, 4, 3.4f, 6.4f), Rouge),
                new("M0 -16 L9 -31 L13 -13Z", Umber),
            new("M-18 11 Q-32 8 -28 -13 Q-24 2 -14 5Z", Shell),
        ], new(-9, -5), new(-6, 10), 22, [new("M4 0 q10 -2 8 -8 q-6 -3 -5 3 q2 6 10 2", null, 1.8f)])
    { Leg = 31, Girth = 8, Span = 22, Hoofed = true };

    /// <summary>
    /// Span and Girth also place the tail, rooted at 28 + 9.4 = 37.4, inside the outline's rear
    /// edge. The body is painted over that root, so a larger sum could bring the join into view. A
    /// null pigment leaves a scrap in the coat's colour; the tuft names Ink to differ.
    /// </summary>
    public static readonly Quadruped Buffalo = new(0x555B66,
        [
            new("M-48 -12 Q-34 -38 -14 -27 Q10 -20 30 -23 Q48 -18 43 8 Q30 28 0 26 Q-20 26 -34 24 Q-50 14 -48 -12Z"),
            new("M-40 -12 Q-34 0 -40 14 M-8 -10 Q-2 4 -8 18 M0 -8 Q6 4 0 18", Pencil, -1.2f),
        ], new(-46, -4),
        [
            new("M-8 -14 C-28 -22 -24 -42 -8 -48 C-16 -34 -12 -26 0 -18Z", OldPaper.Darker(0.2f)),
                new("M12 -10 Q2 -22 -10 -14 L-27 6 Q-30 16 -20 16 L-4 14 Q14 14 12 -10Z"),
            new("M-27 6 Q-30 16 -20 16 L-16 14 Q-16 5 -23 2Z", Stone), new("M8 -6 L24 -6 Q18 3 8 0Z"),
                new("M-2 -12 C24 -10 38 -28 24 -48 C24 -30 14 -22 -2 -20Z", OldPaper),
            new("M6 -20 V-13 M13 -23 L15 -15 M19 -28 L24 -22", Pencil, -0.9f), new(Round(-27, 15, 4), Gold, 1),
        ], new(-9, -4), new(-6, 13), 16, [new("M4 -6 Q18 -4 16 20", null, 2.2f), new("M16 16 Q22 26 16 34 Q11 26 16 16Z", Ink)])
    { Leg = 42, Girth = 9.4f, Span = 28, Hoofed = true };

    /// <summary>
    /// LegMarks go on the near legs only, scaled by a tenth of the thigh's radius: 6.4 * 1.08 gives
    /// about 0.69 for the foreleg and 6.4 * 1.5 gives 0.96 for the hind leg, so the same spots come
    /// out larger behind.
    /// </summary>
    public static readonly Quadruped Leopard = new(0xDDB25A,
        [new("M-46 -14 Q-30 -20 -20 -12 Q4 -4 24 -12 Q42 -12 38 5 Q24 10 12 7 Q-10 17 -30 15 Q-46 8 -46 -14Z"),
            new("M-46 6 Q-10 14 20 3 V20 H-46Z", Cream), Rosettes(-36, 30, -7)],
        new(-44, -9), CatHead(0.85f, Rosettes(-4, 6, -8)), new(-10, -4), new(-6, 5), 14,
        [new("M0 0 C26 10 34 -10 24 -24 S30 -44 38 -38", null, 4),
            new("M12 2 h1 M24 -2 h1 M27 -14 h1 M22 -28 h1 M30 -39 h1", Ink, 1.6f)])
    { Leg = 38, Girth = 6.4f, Span = 26, LegMarks = [Rosettes(-5, 6, 9)] };

    /// <summary>
    /// Eye, Hinge and Jaw are not derived from the size given to CatHead, so they have to be
    /// adjusted by hand whenever 1.15 changes.
    /// </summary>
    public static readonly Quadruped Tiger = new(0xD98634,
        [
            new("M-48 -18 Q-30 -28 -16 -19 Q6 -12 26 -18 Q46 -16 42 6 Q28 16 12 14 Q-10 24 -32 21 Q-50 12 -48 -18Z"),
                new("M-50 8 Q-10 18 24 8 V26 H-50Z", Cream),
            new("M-34 -24 Q-28 -12 -36 2 M-14 -20 Q-8 -6 -14 10 M-6 -18 Q2 -8 -3 4 M3 -16 Q10 -2 4 13 M12 -17 Q17 -8 14 2"
                + " M22 -19 l3 9 M32 -18 l3 9", Ink, -4),
        ], new(-46, -10),
        CatHead(1.15f, new("M-12 -13 Q-4 -18 2 -14 L-4 -8Z", Shell),
            new("M10 -8 L0 -3 M12 0 L1 2 M9 8 L0 6 M-9 -13 H-1 M-8 -11 H-2 M-5 -15 V-9", Ink, -1.7f)),
        new(-13, -5), new(-8, 6), 19, [new("M0 0 C22 6 30 -8 26 -22 S16 -40 26 -46", null, 5.6f),
            new("M10 -1 l1 6 M21 -4 l4 4 M24 -15 h6 M20 -27 l5 -2 M18 -39 l6 1", Ink, -2.6f)])
    { Leg = 40, Girth = 9, Span = 28, LegMarks = [new("M-11 6 Q-4 8 2 12 M10 2 Q6 8 8 14 M-8 15 l9 3", Ink, -2.6f)] };

    public static readonly Quadruped Bear = new(0x3B383E,
        [new("M-40 -14 Q-24 -32 0 -25 Q40 -28 40 2 Q38 26 4 26 Q-40 28 -40 -14Z"), new("M-36 8 Q-22 12 -30 25 Q-12 14 -36 8Z",
            Cream), new("M-8 -14 l8 2 M6 -16 l8 3 M0 -2 l9 2 M-6 12 l9 1", Stone, -1)],
        new(-40, -2),
        [
            new(Round(8, -17, 6)), new("M14 -4 Q12 -20 -4 -18 Q-14 -17 -16 -8 L-26 -5 Q-30 0 -26 4 L-8 5 Q2 18 12 10Z"),
                new(Round(-1, -19, 6)), new(Round(-1, -19, 3), Umber),
            new("M-15 -8 L-26 -5 Q-30 0 -26 4 L-11 4Z", Ochre), new(Round(-27, -3, 3, 2.4f), Ink),
        ], new(-10, -9), new(-7, 5), 18, [new(Round(8, 2, 5))])
    {
        // A Rearing above 0 makes Paint recompute the pose: when ready, the body tilts 62 - 4 / 2
        // = 60 degrees and the head turns by 4 - 62 * 0.85 = -48.7 to offset it. The forelegs are
        // turned by fixed amounts, whatever the value. Carried follows the near forepaw but not
        // its rotation, so it stays level.
        Leg = 36,
        Girth = 10,
        Span = 22,
        Rearing = 62,
        Carried = [new("M-22 6 C-26 -26 4 -26 0 6Z", Straw), new("M-22 0 H0 M-21 -6 H-1 M-18 -12 H-4", Umber, -0.9f),
            new("M-16 6 V16 M-8 6 V22", Gold, -3)],
    };

    /// <summary>
    /// Leg below 30 selects the low pose: when ready, pitch becomes -4 * 0.7 + 2 = -0.8 and nod 4 +
    /// 14 = 18; in an attack they are 13.9 and 0. The long jaw ends at -4 - 39 = -43, close to the
    /// snout's tip at -45.
    /// </summary>
    public static readonly Quadruped Alligator = new(0x62754E,
        [
            new("M-38 -8 L-32 -16 L-27 -11 L-21 -19 L-15 -13 L-8 -20 L-2 -14 L5 -20 L11 -13 L18 -18 L23 -11 L34 -9 V8"
                + " Q0 18 -38 9Z"), new("M-40 5 Q0 10 36 3 V20 H-40Z", OldPaper),
            new("M-30 -4 H30 M-12 -12 V16 M-4 -12 V16 M4 -12 V16 M12 -12 V16", Pencil, -0.8f),
        ], new(-34, -2),
        [new("M6 -8 L-4 -10 Q-10 -17 -16 -9 L-36 -5 Q-42 -10 -45 -4 L-44 3 L-6 4 L6 10Z"),
            new("M-20 -3 h2 M-27 -1 h2 M-34 -1 h2 M-42 -4 h1", Ink, -1.4f)],
        new(-10, -8), new(-4, 4), 39,
            [new("M0 -4 L7 -10 L10 -5 L17 -15 L19 -10 L24 -24 L26 -20 Q28 -36 18 -48 Q42 -30 32 -4 Q22 14 0 14Z")])
    { Leg = 21, Girth = 6.4f, Span = 22 };

    /// <summary>
    /// The Ember strip along the back is a plain block up to y -34 and gets its jagged edge only
    /// from the clip, so reshaping the crest in the outline reshapes it too.
    /// </summary>
    public static readonly Quadruped Salamander = new(0x3E3236,
        [
            new("M-38 -10 L-34 -24 L-26 -13 L-18 -30 L-12 -14 L-2 -28 L2 -13 L12 -24 L14 -10 L32 -7 V7 Q0 16 -38 7Z"),
                new("M-40 4 Q0 9 36 2 V20 H-40Z", Gold),
            new(Round(-10, -4, 3.4f) + Round(0, -2, 2.6f) + Round(9, -4, 3), Ember),
                new("M-40 -14 Q0 -8 20 -13 V-34 H-40Z", Ember),
            new("M-33 -14 V-22 M-18 -15 V-27 M-3 -14 V-25 M11 -12 V-21", Gold, -2.4f),
            new("M-34 -2 Q-26 2 -20 -5 Q-14 -9 -8 -3 M4 -4 Q10 1 18 -5 Q24 -8 30 -2", Ember.Darker(0.2f), -1.4f),
        ], new(-35, -5),
        [new("M4 -6 L20 -20 L12 -4 L22 -2 L10 4 L16 14 L2 8Z", Gold),
            new("M8 -4 Q2 -16 -10 -13 Q-24 -10 -27 -1 L-25 3 L-4 4 L6 9Z"), new("M-23 -3 h1", Ink, -1.6f)],
        new(-11, -7), new(-3, 4), 21,
        [new("M2 0 L8 -14 L12 -2 L22 -16 L22 -2 L36 -10 L30 6Z", Gold),
            new("M0 -2 Q30 -8 36 8 Q38 22 20 22 Q30 16 24 11 Q12 8 0 13Z"), new("M10 3 h1 M20 3 h1 M29 8 h1", Ember, 2.4f)])
    { Leg = 24, Girth = 5.6f, Span = 22 };

    /// <summary>
    /// Scales the five shared scraps about the neck's rivet at the origin, so the head stays pinned
    /// at any size: the nose's front at x -23 lands at -19.55 for 0.85 and at -26.45 for 1.15. Only
    /// Path is replaced; pigment and line width stay. Markings are added last and unscaled, so they
    /// must be drawn for the final size.
    /// </summary>
    static Scrap[] CatHead(float size, params Scrap[] markings) =>
    [
        .. ((Scrap[])
        [
            new(Round(5, -14, 4.6f), Umber),
                new("M12 -4 Q10 -16 -3 -15 Q-12 -14 -15 -7 L-21 -4 Q-24 2 -20 6 L-7 5 L-2 14 L2 11 L6 14 L8 9 L14 7Z"),
            new("M-21 -1 Q-14 -2 -8 1 L2 7 L-2 13 L-7 5 L-20 6Z", Cream), new("M-23 -4 H-18 L-21 0Z", Rouge),
                new("M-15 2 L-4 0 M-15 3 L-3 5", Pencil, -0.5f),
        ]).Select(scrap => scrap with { Path = ((Shape)scrap.Path).Transformed(Matrix3x2.CreateScale(size))
            .Path.ToSvgPathData() }),
        .. markings,
    ];

    /// <summary>
    /// Joins the rings into one path, so they share a colour and width. The index modulo 3 staggers
    /// them: with y at -7 they sit at -7, -2.4 and 2.2, then at -7 again.
    /// </summary>
    static Scrap Rosettes(float from, float to, float y) =>
        new(string.Concat(Steps(from, to, 4.4f).Select((x, i) => Round(x, y + i % 3 * 4.6f, 1.6f))), Ink, -1.3f);
}
