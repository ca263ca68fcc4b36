/*
 * Builds the clothes, loads and ornaments that go over a doll's robe, as cutouts in the
 * coordinates of the trunk. Pieces with fixed colours are static fields, made once; pieces that
 * come in several colours are methods, which make a new cutout for the pigment they are given.
 * Each cutout has one pin, Front, Rear or Around, and a piece that needs a second pin carries
 * another cutout in With. A Look lists such pieces in its arrays.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>
/// What is worn over the robe or carried on the back. The shoulders run from -10 to 10 at y = 0; the waist is at y = 20.
/// </summary>
public static class Trappings
{
    /// <summary>
    /// Has to stay above the cutouts below, which read it while the static fields are being set in
    /// written order.
    /// </summary>
    static readonly Pigment Pencil = Ink.Thin(0.45f);

    /// <summary>
    /// Some pieces repeat their numbers, and the copies must be changed together: Brocade puts
    /// small gold dots on the same four centres as its rings, ReedPlume draws one set of plumes
    /// twice, dark and then pale, and the pale line of Breakers follows the top edge of the blue
    /// shape. Beads walks from -75 to 75 degrees by 21.4, which gives eight beads, the last at
    /// 74.8; a step slightly over 150 / 7 would lose that one. Scaling by 8 and 15 makes the string
    /// longer than it is wide.
    /// </summary>
    public static readonly Cutout
        Patches = new(Pin.Front, new Scrap("M3 9 L8 10 L7.5 15 L2.6 14Z M-8 24 H-3.5 V28.5 H-8Z", Azurite.Lighter(0.25f))),
        BareChest = new(Pin.Front, new Scrap("M-4.6 0 H4.6 Q3 10 5.4 18 H-5.4 Q-3 10 -4.6 0Z", Skin),
            new("M-3 9 Q0 11 0 7 Q0 11 3 9", Pencil, -0.6f)),
        StrawCape = new(Pin.Around,
            new Scrap("M-9 18 H9 L14 33 L9 31 L6 35 L2 31 L-2 35 L-6 31 L-9 34 L-14 32Z", Straw.Darker(0.12f)),
            new("M-4 -1 H4 Q14 2 18 15 L13 13 L11 18 L6 14 L3 19 L0 14 L-4 19 L-7 14 L-11 18 L-13 13 L-18 15 Q-14 2 -4 -1Z",
                Straw),
            new("M-4 2 L-11 13 M-1 3 L-4 14 M2 3 L4 14 M5 2 L11 13", Pencil, -0.6f)),
        Rope = new(Pin.Around, new Scrap("M-8 1 Q-2 14 9 20 M-5.6 0 Q0 11 10 17", Straw, 2)),
        Beads = new(Pin.Front, [.. Steps(-75, 75, 21.4f).Select(angle =>
            new Scrap(Round(8 * Shape.Heading(90 + angle).X, 15 * Shape.Heading(90 + angle).Y, 1.8f), Umber))]),
        SilkFlower = new(Pin.Front, new Scrap("M-8 1 L8 19 M8 1 L-8 19", Rouge, 1.6f),
            new(Round(-2.6f, 9, 3) + Round(2.6f, 9, 3) + Round(0, 13, 3), Rouge), new(Round(0, 10.4f, 1.6f), Gold)),
        Brocade = new(Pin.Front, new Scrap(Round(4, 11, 2.4f) + Round(-5, 28, 2.4f) + Round(5, 36, 2.4f) + Round(-4, 42, 2.2f),
            Gold.Thin(0.8f), -0.6f),
            new(Round(4, 11, 1) + Round(-5, 28, 1) + Round(5, 36, 1) + Round(-4, 42, 1), Gold)),
        Stars = new(Pin.Around, new Scrap(Round(5, 8, 0.5f) + Round(-6, 27, 0.5f) + Round(6, 30, 0.5f) + Round(8, 40, 0.5f)
            + Round(-7, 39, 0.5f), Gold, -1.2f)),
        Bandage = new(Pin.Front, new Scrap("M2 36 H8 V46 H2Z", Shell), new("M2 39 L8 41 M2 43 L8 44", Pencil, -0.6f)),

        ReedPlume = new(Pin.Rear, new Scrap("M-3 22 Q6 2 14 -14", Ochre, 0.9f),
            new("M13 -11 Q14 -22 22 -27 M13 -11 Q17 -21 25 -22 M12 -9 Q18 -17 25 -16 M11 -7 Q17 -13 22 -11",
            OldPaper.Darker(0.35f), -3),
            new("M13 -11 Q14 -22 22 -27 M13 -11 Q17 -21 25 -22 M12 -9 Q18 -17 25 -16 M11 -7 Q17 -13 22 -11", Shell, -2)),
        ReedBundle = new(Pin.Rear, new Scrap("M-12 30 L6 -18 L21 -12 L-2 34Z", Straw),
            new("M-8 30 L10 -24 M-5 31 L16 -24 M-3 32 L23 -19", Umber, -0.8f),
            new("M9 -19 Q10 -27 16 -30 M13 -18 Q16 -27 23 -28 M17 -16 Q21 -24 28 -23 M20 -14 Q25 -19 30 -17", Shell, -2.6f)),
        Firewood = new(Pin.Rear, new Scrap("M-16 2 L17 -3 M-18 7 L18 3 M-16 12 L19 9 M-17 17 L16 15", Timber, 3.4f),
            new("M-6 -1 L-5 19 M7 -3 L8 18", Straw, 1)),
        BackSword = new(Pin.Rear, new Scrap("M-13 32 L10 -4", Umber, 2.8f), new("M10 -4 L16 -14 M7 -6.6 L13.6 -2.4", Gold, 1.8f),
            new("M16 -14 Q21 -11 20 -3", Cinnabar, -2)),
        BackBasket = new(Pin.Rear, new Scrap("M4 -2 L8 -14 M9 -2 L16 -11 M-6 -2 L-12 -10", Moss, 2.6f),
            new("M-13 -3 H14 L10 24 H-9Z", Ochre), new("M-12 4 H13 M-11 11 H12 M-10 18 H11 M-4 -3 V24 M4 -3 V24", Pencil, -0.7f)),
        BackBanner = new(Pin.Rear, new Scrap("M2 22 L13 -30", Timber, 1.3f),
            new("M13 -29 L31 -19 L23 -16 L27 -10 L9 -10Z", Cinnabar)),
        Gong = new(Pin.Rear, new Scrap(Round(1, 5, 20, 17), Gold.Darker(0.2f)), new(Round(1, 5, 15, 12.6f), Pencil, -0.8f),
            new(Round(1, 5, 5, 4.4f), Gold)),
        WindingKey = new(Pin.Rear, new Scrap("M0 10 H12 M12 10 C10 -6 24 -2 14 9 C26 18 10 24 12 10", Gold, 1.8f)),
        BellBody = new(Pin.Around, new Scrap("M-8 0 H8 L9 22 L12 34 Q6 31 0 34 Q-6 31 -12 34 L-9 22Z", Malachite.Lighter(0.15f)),
            new("M-9 23 H9", Ochre, 2), new("M-16 -4 Q-12 0 -5 -1 H5 Q12 0 16 -4 Q16 4 10 4 H-10 Q-16 4 -16 -4Z", Pine))
        {
            // The bell is pinned Around and this dial Front, so the dial needs a cutout of its
            // own. Its centre at 0, 13 falls on the upper part of the bell, which runs from 0 to
            // about 34.
            With = new(Pin.Front, new Scrap(Round(0, 13, 5, 6.4f), Ink),
                new("M-4 13 H4 M0 8 V18 M-3 9.4 L3 16.6 M3 9.4 L-3 16.6", Gold, -1.4f), new(Round(0, 13, 2.2f, 2.8f), Gold)),
        },
        Breakers = new(Pin.Around,
            new Scrap("M-18 58 Q-12 54 -17 49 C-12 42 -8 49 -6 53 Q-3 46 0 52 Q3 46 6 53 C8 49 12 42 17 49 Q12 54 18 58Z", Azurite),
            new("M-17 49 C-12 42 -8 49 -6 53 Q-3 46 0 52 Q3 46 6 53 C8 49 12 42 17 49", Shell, -1.4f)),
        BackJar = new(Pin.Rear, new Scrap("M12 -12 C24 -20 14 -26 22 -36", 0x9CC050, -3),
            new("M0 -12 H18 V-8 C30 0 26 22 16 26 H0 C-12 22 -12 0 0 -8Z", Plum), new("M17 1 L22 8 L17 15 L12 8Z", Cinnabar)),
        Bales = new(Pin.Around, new Scrap("M-25 1 Q0 -2 25 1", Ochre, 1.6f),
            new("M-22 1 L-27 22 M-22 1 L-17 22 M22 1 L17 22 M22 1 L27 22", Ink, -0.6f),
            new("M-29 21 H-15 V35 H-29Z M15 21 H29 V35 H15Z", OldPaper), new("M-22 21 V35 M22 21 V35", Umber, -1));

    /// <summary>
    /// The straps start at the corners of the bib, 4.4 to each side at y = 8, and end on the
    /// shoulder line at y = 0. The band crosses at the waist, y = 20, where the outline is widest
    /// above the skirt. Strap and band take a darker shade of the given colour, so they show on any
    /// cloth that is not already black.
    /// </summary>
    public static Cutout Apron(Pigment colour) => new(Pin.Front,
        new Scrap("M-4.6 8 Q0 9.4 4.6 8 Q5 16 7.4 20 Q9.6 28 9 37 Q0 41 -9 37 Q-9.6 28 -7.4 20 Q-5 16 -4.6 8Z", colour),
        new("M-4.4 8 L-4 0 M4.4 8 L4 0 M-8 20 Q0 21.6 8 20", colour.Darker(0.2f), 0.9f),
            new("M-3 23 L-4.4 36 M3 23 L4 35", Pencil, -0.5f));

    /// <summary>
    /// A single shape that hangs from the neck to a point at y = 27, seven below the waist.
    /// </summary>
    public static Cutout Bib(Pigment colour) => new(Pin.Front, new Scrap("M-3 2 H3 L9 14 L0 27 L-9 14Z", colour));

    /// <summary>
    /// The wrap goes around the neck and the loose end is pinned behind. That end is rooted at x =
    /// 0 between y = 1 and 6, within the height of the wrap, so the two look like one cloth. It
    /// flies to positive x, backwards for a doll that faces left.
    /// </summary>
    public static Cutout Scarf(Pigment colour) =>
        new(Pin.Around, new Scrap("M-8 -2 H8 Q11 4 6 6.6 Q0 9 -7 6 Q-11 3 -8 -2Z", colour))
        {
            With = new(Pin.Rear, new Scrap("M0 1 Q14 2 21 14 L16 14 L16 19 Q10 8 0 6Z", colour)),
        };

    /// <summary>A scarf wound thick, with both ends flying.</summary>
    /// <summary>An open vest over a belly that hangs past the ribs and the sash, which is slung low beneath it.</summary>
    public static Cutout Paunch(Pigment skin, Pigment sash) =>
        new(Pin.Front, new Scrap("M-4.6 -0.5 H4.6 Q7.4 4 8.6 10 H-8.6 Q-7.4 4 -4.6 -0.5Z", skin),
            new(Round(0, 14.8f, 10.4f, 9.4f), skin),
            new("M-5.6 6.6 Q-3 8.4 -0.6 6.8 M0.6 6.8 Q3 8.4 5.6 6.6 M-7.6 18 Q0 25 7.6 18 M0 15.6 v1.2", Pencil, -0.6f),
            new("M-12.6 20.6 Q0 27.6 12.6 20.6 L12.2 25 Q0 31.6 -12.2 25Z", sash),
            new("M-2 26 Q-4 32 -6 37 M1 26.4 Q2 33 0.6 38", sash, 1.6f));

    /// <summary>
    /// Built like Scarf, with a thicker wrap and a tail that reaches x = 31 instead of 21. The
    /// hanging end begins at y = 6 to 8, inside the wrap, which is listed after it.
    /// </summary>
    public static Cutout Muffler(Pigment colour) =>
        new(Pin.Around, new Scrap("M-7 6 L-11 25 L-7 22 L-4 26 L-1 8Z", colour),
            new("M-8 -2 H8 Q13 4 7 8 Q0 11 -7 8 Q-13 4 -8 -2Z", colour), new("M-7 3 Q0 8 8 2", Pencil, -0.6f))
        {
            With = new(Pin.Rear, new Scrap("M0 1 C14 -2 18 8 30 0 L27 5 L31 8 C18 13 12 3 0 6Z", colour)),
        };

    /// <summary>
    /// Reaches 14 to each side, past the shoulders at 10, and comes to a point at y = 17, just
    /// above the waist.
    /// </summary>
    public static Cutout Shawl(Pigment colour) =>
        new(Pin.Around, new Scrap("M-4 -1 H4 Q12 1 14 11 L0 17 L-14 11 Q-12 1 -4 -1Z", colour));

    /// <summary>
    /// Starts just inside the shoulders, at 9, and spreads to 19 at y = 50. The hem swings between
    /// 47 and 51 so that it does not read as a straight cut.
    /// </summary>
    public static Cutout Cloak(Pigment colour) =>
        new(Pin.Rear, new Scrap("M-9 0 H9 Q17 20 19 50 L10 47 L2 51 L-8 47 L-17 50 Q-15 20 -9 0Z", colour),
        new("M-4 8 L-8 45 M4 8 L9 45", Pencil, -0.8f));

    /// <summary>
    /// The first scrap holds two outlines, a skirt from y = 21 and a breastplate down to 18; the
    /// gap between them leaves the waist open, and the gold boss at 19.6 bridges its middle. Each
    /// row of scales is three arcs of 4.6, from -7 to 6.8, which just fills the breastplate. A
    /// wider plate needs more arcs.
    /// </summary>
    public static Cutout Armour(Pigment colour) =>
        new(Pin.Around, new Scrap("M-8 21 H8 L11 34 H-11Z M-7 4 H7 L7.6 18 H-7.6Z", colour),
        new("M-7 9 q2.3 3 4.6 0 q2.3 3 4.6 0 q2.3 3 4.6 0 M-7 13 q2.3 3 4.6 0 q2.3 3 4.6 0 q2.3 3 4.6 0 M-9 26 H9 M-10 30 H10",
            Shell.Thin(0.45f), -0.6f),
        new("M-5 0 Q-14 -1 -15 9 L-7 8Z M5 0 Q14 -1 15 9 L7 8Z", colour.Lighter(0.12f)), new(Round(0, 19.6f, 2.6f), Gold));

    /// <summary>
    /// The notches between the rags go no higher than y = 34, so an unbroken band of cloth remains
    /// below the waist. The tips end at different depths, from 38 to 43, to keep the edge ragged.
    /// </summary>
    public static Cutout Tatters(Pigment colour) =>
        new(Pin.Around, new Scrap("M-8 22 H8 L13 40 L8 35 L6 43 L2 35 L-2 42 L-5 34 L-9 41 L-10 35 L-13 38Z", colour));
}
