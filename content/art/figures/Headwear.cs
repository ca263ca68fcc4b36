/*
 * Describes hair, beards and hats as cutouts, scraps tied to a pin, and paints nothing itself. For
 * the cutouts in a look's Head, Doll.PinOn chooses by pin: Rear goes behind the head, or over it
 * when the figure is seen from behind; Front slides with the face and is left out from behind;
 * Around shows in every view. Doll.Lay then paints the scraps in the order listed, so later ones
 * cover earlier ones. A part that needs a second pin hangs on With, which PinOn follows one step
 * only. Pieces whose colour varies are methods that build a new cutout at each call.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Hair, beards and hats, for a head of radius 10 centred on the origin.</summary>
public static class Headwear
{
    /// <summary>
    /// These two must stay above the cutouts: static initialisers run from top to bottom, and
    /// HugeBun and the beards read Pencil through CoiledBun and Whiskers while the fields are still
    /// being set. Pencil is thinned ink, so the colour beneath shows through and one tone serves
    /// for seams on any cloth.
    /// </summary>
    static readonly Pigment Black = 0x2B2A31, Pencil = Ink.Thin(0.45f);

    /// <summary>
    /// Doll.Lay reads a scrap's width by its sign: 0 fills the outline, above 0 makes a rod, below
    /// 0 a brush stroke of that breadth. A null colour takes the wearer's hair colour, so
    /// Moustache, with null and -1.5, is a stroke 1.5 head units wide that matches the hair. Goatee
    /// must follow Moustache, and VeiledHat must follow FlatHat, because each reads the other's
    /// finished value. Braid is a chain of shrinking rounds swung by a sine: link 3 lies at x 4 +
    /// 3.9 + 7 = 14.9, y -1.1, with radius 3.24, in Black because 3 is odd.
    /// </summary>
    public static readonly Cutout
        Topknot = new(Pin.Around, new(Round(1, -15, 4.4f, 4)), new("M-2.6 -11.8 H4.6", OldPaper, 1.2f)),
        HighKnot = new(Pin.Around, new Scrap("M-2 -11 L-3 -20 Q1 -24 5 -20 L4 -11Z"), new("M-6 -15 H8", Gold, 1)),
        Tuft = new(Pin.Around, new Scrap("M-2 -11 Q-6 -15 -7 -19 L-1 -16 L1 -21 L3 -16 L8 -18 Q6 -14 3 -11Z")),
        Bun = new(Pin.Around, new Scrap(Round(2, -13.5f, 6, 4.6f)), new("M-7 -16 L11 -12", Ochre, 0.8f)),
        HugeBun = CoiledBun(Malachite),
        TwoBuns = new(Pin.Around, new Scrap(Round(-9, -11, 4.8f) + Round(9, -11, 4.8f)),
            new("M-10 -6.6 L-4.6 -11 M10 -6.6 L4.6 -11", Cinnabar, 1.3f)),
        TallHair = new(Pin.Around, new Scrap("M-6 -10 C-12 -26 2 -28 1 -17 C6 -28 14 -18 6 -10Z"),
            new("M-12 -17 L0 -13 L13 -16 V-9", Gold, 0.9f)),
        LongHair = new(Pin.Rear,
            new Scrap("M-9 -6 Q-2 -14 6 -7 C13 2 7 14 14 30 Q10 29 8 24 Q9 32 6 38 Q2 33 1 28 Q0 34 -5 36 L-7 26 L-12 30"
            + " C-9 14 -13 4 -9 -6Z"),
            new("M8 0 Q7 14 10 24 M3 4 Q2 18 5 30 M-6 4 Q-6 16 -4 28", Stone.Thin(0.45f), -0.5f)),
        Streak = new(Pin.Front, new Scrap("M1 -9 Q11 -6 10.6 4 Q9 12 11 22 M2.6 -10.6 Q12 -8 13 2", Shell, -1.4f)),
        Ponytail = new(Pin.Rear, new Scrap("M0 -11 C0 -24 17 -22 15 -4 C14 6 17 12 20 17 C8 14 7 2 7 -8Z"),
            new("M0 -13 L6 -11", Cinnabar, 1.8f)),
        Plaits = new(Pin.Around, new Scrap("M-10 2 Q-14 8 -12 15 M10 2 Q14 8 12 15", null, 3),
            new("M-14 13 H-10 M10 13 H14", Cinnabar, 1.4f)),
        Braid = new(Pin.Rear, [.. Steps(0, 12, 1).Select(i =>
            new Scrap(Round(4 + i * 1.3f + 7 * MathF.Sin(i * 0.5f), -14 + i * 4.3f, 3.6f - i * 0.12f), i % 2 == 0 ? Plum
            : Black))]),
        WildHair = new(Pin.Rear,
            new Scrap("M-9 10 L-16 14 Q-13 8 -14 3 L-18 3 Q-13 -2 -14 -9 L-11 -8 Q-11 -16 -5 -19 L-4 -15 Q0 -21 8 -21 L6 -16"
            + " Q13 -18 18 -13"
            + " L13 -11 Q18 -7 19 0 L14 -2 Q16 7 19 13 L9 10Z")),
        Blossom = new(Pin.Around, new Scrap(Round(7, -10, 2.4f) + Round(11, -8, 2.4f) + Round(7.6f, -6, 2.4f), Rouge),
            new(Round(8.5f, -8, 1), Gold)),

        Moustache = new(Pin.Front, new Scrap("M-0.5 6 Q-4 5.6 -6 10 M0.5 6 Q4 5.6 6 10", null, -1.5f)),
        Goatee = new(Pin.Front, new Scrap("M-2 10 H2 Q2 15 0 18 Q-2 15 -2 10Z")) { With = Moustache },
        Beard = Whiskers("Q5 17 0 23 Q-5 17 -8.4 4Z"),
        FullBeard = Whiskers("L10 11 L6 12 L5 17 L0 15 L-5 17 L-6 12 L-10 11Z"),
        ForkedBeard = Whiskers("Q8 14 6 21 L0 13 L-6 21 Q-8 14 -8.4 4Z"),
        FloorBeard = Whiskers("C8 20 3 30 2 44 C-4 32 -8 20 -8.4 4Z"),
        WhiteBrows = new(Pin.Front, new Scrap("M-2 -1.6 Q-7 -3.6 -10 3 M2 -1.6 Q7 -3.6 10 3", Shell, 1.2f)),
        Scar = new(Pin.Front, new Scrap("M2 -8 L7 6 M2 -4 L5 -5 M5 4 L8 3", Cinnabar.Darker(0.2f), -0.9f)),
        DemonMask = new(Pin.Front,
            new Scrap("M-5 -8 Q-12 -12 -10 -21 Q-7 -13 -1 -10Z M5 -8 Q12 -12 10 -21 Q7 -13 1 -10Z", OldPaper),
            new("M-10 -8 Q0 -13 10 -8 L9 6 L0 14 L-9 6Z", Azurite), new("M-8 -2 L-2 1 L-6 3Z M8 -2 L2 1 L6 3Z", Gold),
            new("M-6 6 L-4 10 L-2 7 H2 L4 10 L6 6Z", Shell)),

        ConeHat = new(Pin.Around, new Scrap("M-20 -3 Q-8 -11 0 -21 Q8 -11 20 -3 Q0 -6 -20 -3Z", Straw),
            new("M0 -20 L-10 -5 M0 -20 V-5 M0 -20 L10 -5", Pencil, -0.6f)),
        FlatHat = new(Pin.Around, new Scrap("M-21 -5 Q-10 -11 -5 -13 Q0 -18 5 -13 Q10 -11 21 -5 Q0 -3 -21 -5Z",
            Ochre.Lighter(0.2f)), new("M-9 -10 Q0 -8 9 -10", Umber, -1.2f)),
        VeiledHat = FlatHat with
        {
            With = new(Pin.Rear,
            new Scrap("M-18 -5 H15 Q13 8 17 20 Q8 16 0 20 Q-9 16 -18 21 Q-14 8 -18 -5Z", Shell.Thin(0.55f)))
        },
        ScholarCap = new(Pin.Around, new Scrap("M-10 -5 L-8 -18 L8 -20 L10.5 -5 Q0 -8 -10 -5Z", Black),
            new(Round(-1, -10, 1.5f), River))
        { With = new(Pin.Rear, new Scrap("M3 -8 Q14 0 12 18 M1 -8 Q10 4 6 20", Black, -2.2f)) },
        WingedHat = new(Pin.Around, new Scrap(Round(-17, -10, 7, 2.6f) + Round(17, -10, 7, 2.6f), Black),
            new("M-10.5 -4 Q-11 -12 -6 -13 C-7 -23 7 -23 6 -13 Q11 -12 10.5 -4 Q0 -7 -10.5 -4Z", Black),
                new(Round(0, -9, 1.6f), Gold)),
        TallHat = new(Pin.Around, new Scrap("M-10.5 -4 L-7 -26 Q0 -29 7 -26 L10.5 -4 Q0 -7 -10.5 -4Z", Black),
            new("M-9.6 -8 Q0 -11 9.6 -8", Gold, -1.2f)),
        Crown = new(Pin.Around, new Scrap("M-10 -14 H10", Shell, 0.8f), new("M-4 -11 Q-7 -22 -1 -26 Q7 -26 5 -11Z", Black),
            new("M-2 -12 Q-4 -20 -1 -25 M2 -12 Q2 -20 2 -24", Gold, -0.8f)),
        FurCap = new(Pin.Around, new Scrap("M-9 -8 C-9 -20 9 -20 9 -8Z", Umber),
            new("M-13 3 L-13 -8 L-8 -11 L-3 -10 L2 -12 L8 -10 L13 -8 L13 3 L9 1 L8 -4 H-8 L-9 1Z", OldPaper)),
        FringedHat = new(Pin.Around, new Scrap("M-15 -5 L0 -17 L15 -5Z", OldPaper),
            new("M-9 -7 L0 -19 L9 -7 L4 -9 L0 -6 L-4 -9Z", Cinnabar), new(Round(0, -19, 1.6f), Gold)),
        Candle = new(Pin.Around, new Scrap("M0 -14 V-20", Shell, 2.4f), new("M0 -21 Q-4 -24 0 -29 Q4 -24 0 -21Z", Gold)),
        Feathers = new(Pin.Around, new Scrap("M-3 -14 C-8 -34 -28 -32 -30 -8 M3 -14 C8 -34 28 -32 30 -8", Ochre, -2),
            new(Round(0, -16, 3), Cinnabar)),
        SoddenHat = new(Pin.Around,
            new Scrap("M7 -11 Q18 -15 23 -3 Q15 -6 7 -7Z M-7 -11 Q-18 -15 -23 -3 Q-15 -6 -7 -7Z", Indigo),
            new("M-10.8 -4 L-10 -12 H-6 C-6 -18 6 -18 6 -12 H10 L10.8 -4 Q0 -7 -10.8 -4Z", Indigo.Darker(0.4f)),
            new("M-17 -8 q-2 6 0 12 M18 -8 q2 5 0 9", Moss, -1.6f), new(Round(0, -9, 1.6f), River)),
        BronzeFace = new(Pin.Front, new Scrap("M-10 -5 H10 V8 L6 12 H-6 L-10 8Z", Ochre),
            new("M-7 0 L-2 2 M2 2 L7 0", Black, 2.6f), new("M-7 0 L-2 2 M2 2 L7 0", Gold.Lighter(0.6f), -1.8f),
            new("M-4.5 6 V11 M-1.5 6 V11 M1.5 6 V11 M4.5 6 V11", Ink, -1)),
        EavedHelm = new(Pin.Around, new Scrap("M0 -14 Q3 -23 13 -19 Q8 -18 8 -12Z", Cinnabar),
            new("M-18 -9 Q-9 -7 -7 -15 H7 Q9 -7 18 -9 Q16 -3 10 -3 H-10 Q-16 -3 -18 -9Z", Malachite),
            new("M-4 -14 L-6 -4 M0 -14 V-4 M4 -14 L6 -4", Pencil, -0.7f)),
        Weed = new(Pin.Around, new Scrap("M-2 -15 Q-12 -12 -12 9 M2 -15 Q13 -10 11 12 M0 -15 Q6 -11 5 -3", Moss, -2.2f));

    /// <summary>
    /// The band and its loose tails need different pins, so the tails hang on With. As a Rear
    /// cutout they swing with the wind and disappear behind the head from the front, while the band
    /// stays still on the brow.
    /// </summary>
    public static Cutout Headband(Pigment colour) =>
        new(Pin.Around, new Scrap("M-10.6 -4 Q0 -7 10.6 -4 L10.2 -7.2 Q0 -10.2 -10.2 -7.2Z", colour))
        {
            With = new(Pin.Rear, new Scrap("M1 -6 Q12 -10 19 -2 L15 -1 Q10 -6 1 -4Z M1 -6 Q12 -2 14 9 L10 7 Q9 0 1 -4Z", colour)),
        };

    /// <summary>
    /// An old woman's bun, wound in three coils that narrow upward from a broad seat on the crown, with a pin through the
    /// middle coil whose head is a bead of <paramref name="bead"/>.
    /// </summary>
    public static Cutout CoiledBun(Pigment bead) => new(Pin.Around,
        new Scrap(Round(0.5f, -12.6f, 10.6f, 5.2f)), new(Round(1.2f, -17.4f, 7.8f, 4.2f)), new(Round(1.8f, -21.6f, 4.6f, 3)),
        new("M-8 -12 Q1 -16.6 10 -12.4 M-5.4 -17 Q1.6 -20.6 8 -17.4 M-1.4 -21.6 Q2 -23.6 5 -21.8", Pencil, -0.7f),
        new("M-10.6 -16.4 L11 -19.8", Umber, 0.9f), new(Round(-11.4f, -16.2f, 1.7f), bead));

    /// <summary>
    /// The knot comes first so that the cloth covers its root. It sits on the right, which is the
    /// back of the head in profile, since figures face left. The lower edge rises to y -5 in the
    /// middle, clear of the eyes at y 2.
    /// </summary>
    public static Cutout Kerchief(Pigment colour) => new(Pin.Around, new Scrap("M6 -10 L14 -16 L13 -10 L17 -6 L8 -7Z", colour),
        new("M-11.2 -2 C-13 -17 13 -17 11.2 -2 Q0 -8 -11.2 -2Z", colour), new("M-8 -7 Q0 -12 8 -9", Shell.Thin(0.5f), -0.8f));

    /// <summary>
    /// The dome's top is at y -14.5 and the knob's lower edge at -13.8, so the two overlap and
    /// leave no gap.
    /// </summary>
    public static Cutout RoundCap(Pigment colour) =>
        new(Pin.Around, new Scrap("M-10.8 -4 C-11 -18 11 -18 10.8 -4 Q0 -7 -10.8 -4Z", colour),
            new(Round(0, -15.6f, 1.8f), Cinnabar));

    /// <summary>
    /// The seam runs from y -18 to -7, just within the cap, which spans -19 to -5.8 along its
    /// middle.
    /// </summary>
    public static Cutout SquareCap(Pigment colour) =>
        new(Pin.Around, new Scrap("M-10 -4.6 L-11 -17 L0 -19 L11 -17 L10 -4.6 Q0 -7 -10 -4.6Z", colour),
            new("M0 -18 V-7", Pencil, -0.7f));

    /// <summary>
    /// The spike is laid first and starts at y -14, half a unit inside the bowl's top at -14.5, so
    /// the bowl hides its foot. The bowl's outline turns back up at the cheeks, leaving the face
    /// open between the two flaps.
    /// </summary>
    public static Cutout Helmet(Pigment colour) => new(Pin.Around, new Scrap("M0 -14 V-21", colour, 1.6f),
        new("M-14 7 L-11.6 -4 C-12 -18 12 -18 11.6 -4 L14 7 L9.4 5 L8.6 -3 L0 -4.6 L-8.6 -3 L-9.4 5Z", colour),
            new("M-11 -5 L0 -7 L11 -5", Gold, -1));

    /// <summary>
    /// The Around part is only a frame with an opening for the face, and it looks the same from
    /// behind. The Rear part on With fills that opening there, because Doll paints it after the
    /// head.
    /// </summary>
    public static Cutout Hood(Pigment colour) =>
        new(Pin.Around, new Scrap("M-12 11 C-15 -8 -8 -14 0 -16 C8 -14 15 -8 12 11 L8.6 12 Q11 -4 0 -6 Q-11 -4 -9.4 12Z", colour))
        { With = new(Pin.Rear, new Scrap("M-11 -6 Q0 -18 9 -6 L11 15 Q0 20 -12 15Z", colour)) };

    /// <summary>
    /// The top edge dips from y 3.6 to 4.5, just under the eyes, and the cloth covers the mouth and
    /// chin. Being a Front cutout, it shifts and narrows with the face: side on, its middle moves
    /// from x 0 to -4.9.
    /// </summary>
    public static Cutout FaceCloth(Pigment colour) =>
        new(Pin.Front, new Scrap("M-9.6 3.6 Q0 5.4 10 3.6 Q8 12 0 17 Q-8 12 -9.6 3.6Z", colour));

    /// <summary>
    /// Every beard shares the upper edge, which leaves the pen at (8.4, 4); the chin text must
    /// carry on from that point, run round below the jaw and close with Z. The filled beard hides
    /// the mouth that PaintFeatures drew, so a fixed one is stroked on top at y 8.4, whatever the
    /// mood. It has to stay after the beard in the list, as do the two pencilled hairs.
    /// </summary>
    static Cutout Whiskers(string chin) =>
        new(Pin.Front, new Scrap($"M-8.4 4 Q-5 8 0 5.6 Q5 8 8.4 4 {chin}"), new("M-1.6 8.4 H1.6", Cinnabar.Darker(0.4f), -0.9f),
            new("M-3 11 L-2 15 M3 11 L2 15", Pencil, -0.5f));
}
