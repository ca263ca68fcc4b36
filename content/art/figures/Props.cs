/*
 * Draws the things a doll can hold, each a ready-made cutout built from one or more scraps of path
 * text, a pigment and sometimes a number. The paths share one frame: the hand is at 0,0 and y
 * grows downwards, so a blade at -48 rises above the fist and a broom's head at 35 is near the
 * ground. Held wraps the scraps and gives them their pin. A Look takes the result as its Held, as
 * the posters do with Pole, and the Grip of a Pose tilts it from upright.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>What a doll holds, upright, with the hand at the origin.</summary>
public static class Props
{
    /// <summary>
    /// Static fields are set in the order they are written, so these pigments have to stay above
    /// the props. Moved below them, they would still hold their default value when the props are
    /// built, and no error would say so.
    /// </summary>
    static readonly Pigment Steel = 0xCBD3D4, Iron = 0x4A4E57, Pencil = Ink.Thin(0.5f);
    /// <summary>
    /// Parts shared by several props, which rely on their ends. Shaft runs from 40 below the hand
    /// to 58 above it, and the heads of Spear, Pike, BoatHook and LanternStaff are drawn to meet it
    /// near -58. Haft ends at -26, inside the heads of Axe and Hammer. Hilt has its guard at -4,
    /// where the blades of the three swords begin. Shorten one of these and the heads or blades
    /// that use it come loose.
    /// </summary>
    static readonly Scrap Shaft = new("M0 40 V-58", Timber, 2), Haft = new("M0 8 V-26", Timber, 2.4f),
        Hilt = new("M0 6 V-4 M-4 -4 H4", Gold, 2);

    /// <summary>
    /// Heads and loads that stick out to one side mostly go to negative x, the way a doll faces in
    /// Quarter and Side. Round yields path text, so rings joined with + make one scrap in one
    /// pigment, as in RingSabre. Abacus lays its beads by number, four to a row: bead 6 has column
    /// 6 % 4 = 2 and row (int)(6 / 4) = 1, so it sits at -3.8, -3.4. The cast matters because the
    /// steps are floats; without it each row would slope down across the frame.
    /// </summary>
    public static readonly Cutout
        Pole = Held(new("M0 42 V-66", Willow, 2.2f), new("M-2 24 H2 M-2 -16 H2 M-2 -34 H2 M-2 -52 H2", Ink, -0.9f)),
        Stick = Held(new Scrap("M3 -8 Q-3 -10 0 0 L-1 36", Umber, 2.2f)),
        Staff = Held(new Scrap("M0 42 L1 -46 C-10 -50 -6 -64 2 -60 Q7 -56 1 -54", Umber, 2.6f)),
        Crutch = Held(new Scrap("M0 40 V-14 M-6 -15 Q0 -12 6 -15", Timber, 2.4f)),
        Club = Held(new Scrap("M-1.6 6 L-5 -28 Q0 -36 5 -28 L1.6 6Z", Timber)),
        Spear = Held(Shaft, new("M0 -58 L-6 -44 L0 -47 L6 -44Z", Cinnabar), new("M0 -76 L3.6 -63 L0 -57 L-3.6 -63Z", Steel)),
        Pike = Held(Shaft, new("M0 -76 L3 -58 L-2 -56 Q-10 -58 -13 -49 Q-14 -63 -3 -63Z", Steel)),
        BoatHook = Held(Shaft, new("M0 -56 V-68 M0 -62 Q-10 -64 -8 -54", Iron, 1.8f)),
        Oar = Held(Shaft, new("M-2 10 L-5.6 20 V42 H5.6 V20 L2 10Z", Ochre)),
        Hoe = Held(new("M0 30 V-44", Timber, 2), new("M2 -46 L-15 -45 L-16 -36 L2 -41Z", Iron)),
        Spade = Held(new("M0 20 V-22 M-4 -22 H4", Timber, 2), new("M-7 16 H7 V29 L0 36 L-7 29Z", Steel)),
        Broom = Held(new("M0 16 V-32", Ochre, 1.8f), new("M-2 12 H2 L9 35 L3 33 L0 36 L-3 33 L-9 35Z", Straw)),
        FishingRod = Held(new("M0 14 Q0 -50 -22 -76", Ochre, 1.2f), new("M-22 -76 V-18 q0 4 3 2", Ink, -0.6f)),
        LanternStaff = Held(Shaft, new("M0 -58 Q-12 -64 -13 -52", Timber, 1.4f),
            new(Round(-13, -44, 6.6f, 8), Gold.Lighter(0.4f))),
        Sword = Held(new("M-2 -4 V-42 L0 -48 L2 -42 V-4Z", Steel), Hilt, new("M0 6 Q3 10 1 17", Cinnabar, -2.4f)),
        Sabre = Held(new("M2 -4 Q2 -26 7 -44 Q-7 -34 -3 -4Z", Steel), Hilt),
        RingSabre = Held(new("M3 -4 L4 -36 L8 -48 Q-12 -40 -4 -4Z", Steel),
            new(Round(5, -14, 2.4f) + Round(5, -23, 2.4f) + Round(6, -32, 2.4f), Gold, -1.2f), Hilt),
        Blades = Held(new Scrap("M-2 -3 Q-5 -16 0 -26 L2 -3Z M-2 3 L0 24 Q5 14 2 3Z", Steel)),
        Hooks = Held(new Scrap("M0 6 V-28 C0 -40 -14 -38 -11 -27 M0 6 Q8 14 2 20", Steel, 2)),
        Axe = Held(Haft, new("M2 -25 L-12 -30 Q-15 -21 -12 -14 L2 -19Z", Steel)),
        Hammer = Held(Haft, new("M-9 -31 H8 V-20 H-9Z", Iron)),
        Sledge = Held(new("M0 22 V-36", Timber, 3), new("M-14 -50 H14 V-32 H-14Z", Iron),
            new("M0 20 q-8 2 -6 8 q-8 0 -8 8", Stone, 2)),
        Tongs = Held(new("M-2 6 L3 -22 L-1 -29 M2 6 L-3 -22 L1 -29", Iron, 1.4f),
            new(Round(0, -31, 3), Cinnabar.Mix(Gold, 0.4f))),
        Saw = Held(new("M0 8 V-26 M-14 8 V-26 M0 -9 H-14", Timber, 2), new("M0 -24 H-14 M0 6 H-14", Steel, 1.8f)),
        Crank = Held(new Scrap("M0 8 V-12 H-12 V-28", Iron, 2.8f)),
        Anchor = Held(new Scrap("M0 -18 V34 M-8 -8 H8 M-15 20 Q-13 35 0 35 Q13 35 15 20" + Round(0, -22, 4), Iron, 3.2f)),
        Longbow = Held(new("M6 -34 Q-4 -26 -2 -6 V6 Q-4 26 6 34", Umber, 2), new("M6 -33 V33", Ink, -0.6f)),
        Whisk = Held(new("M0 5 V-20", Umber, 1.6f),
            new("M0 -20 C-8 -32 -18 -14 -15 8 L-12 2 L-9 7 C-10 -12 -6 -22 0 -20Z", Shell)),
        Flute = Held(new("M6 14 L-10 -24", Malachite, 2), new("M-8 -19 Q-13 -12 -12 -4", Cinnabar, -1.6f)),
        Ladle = Held(new("M0 12 V-26", Timber, 1.8f), new(Round(0, -31, 7, 6), Timber), new(Round(0, -31, 4.4f, 3.4f), 0x9CC050)),
        Fan = Held(new("M0 0 L-15 -13 Q-2 -27 12 -16Z", Shell), new("M0 0 L-8 -18 M0 0 L-1 -20 M0 0 L6 -19", Pencil, -0.6f)),
        RoundFan = Held(new("M0 4 V-8", Umber, 1.2f), new(Round(0, -14, 8), Shell), new(Round(1, -14, 2.4f), Rouge)),
        Parasol = Held(new("M0 6 L6 -62", Timber, 1.2f), new("M-22 -56 Q-8 -72 7 -72 Q24 -68 33 -50 Q6 -58 -22 -56Z",
            Rouge.Lighter(0.3f)), new("M7 -71 L-8 -57 M7 -71 L6 -56 M7 -71 L20 -54", Pencil, -0.7f)),
        Pinwheel = Held(new("M0 4 V-20", Ochre, 1), new("M0 -20 L-8 -27 L0 -29Z M0 -20 L8 -13 L0 -11Z", Cinnabar),
            new("M0 -20 L7 -28 L9 -20Z M0 -20 L-7 -12 L-9 -20Z", Gold)),
        Pipe = Held(new("M5 -8 L-12 4 V0", Umber, 1.6f), new("M-12 -3 q-5 -5 0 -9 t-1 -9", Shell, -1.6f)),
        BigBrush = Held(new("M0 12 V-26", Ochre, 2.6f), new("M-3 -26 Q-7 -36 0 -47 Q7 -36 3 -26Z", Ink)),
        Book = Held(new("M-11 -15 H2 V3 H-11Z", Indigo), new("M-8 -12 V-4", Shell, -2.4f)),
        Scroll = Held(new("M0 -15 V13", Umber, 1.6f), new("M-3 -12 H3 V10 H-3Z", OldPaper), new("M-3 -4 H3", Cinnabar, -1.4f)),
        Tablet = Held(new Scrap("M-3 3 L-2.4 -22 Q0 -25 2.4 -22 L3 3Z", Shell)),
        Abacus = Held(new("M-16 -10 H4 V3 H-16Z", Umber),
            new(string.Concat(Steps(0, 11, 1).Select(i => Round(-13 + i % 4 * 4.6f, -7 + (int)(i / 4) * 3.6f, 1.7f, 1.2f))),
            Gold)),
        Steelyard = Held(new("M-20 -4 L12 2", Umber, 1.6f), new("M-17 -3 L-23 18 M-17 -3 L-11 18", Ink, -0.6f),
            new("M-25 18 H-9 Q-17 25 -25 18Z", Gold)),
        Bowl = Held(new Scrap("M-10 -7 H6 Q5 1 -2 1 Q-9 1 -10 -7Z", River)),
        Teapot = Held(new("M-7 10 L-15 4 M-5 6 Q0 -5 5 6", Umber, 1.6f), new(Round(0, 11, 8, 6.6f), River.Lighter(0.3f))),
        Jar = Held(new("M-8 -14 H0 V-11 C9 -8 5 3 0 3 H-8 C-13 3 -17 -8 -8 -11Z", Ochre),
            new("M-9 -14 H1 V-10 Q-1 -4 -3 -9 Q-6 -1 -7 -9 H-9Z", Gold)),
        Conch = Held(new("M4 2 L-12 -6 Q-16 -18 -6 -18 L0 -22 L1 -14 Q7 -8 4 2Z", Rouge.Lighter(0.6f)),
            new("M-10 -8 Q-4 -10 -5 -17", Pencil, -0.8f)),
        Gourd = Held(new(Round(0, 16, 6.6f) + Round(0, 7, 4), Gold), new("M-3 10.6 H3", Cinnabar, 1.2f)),
        Purse = Held(new Scrap("M-3 2 H3 L2 6 C12 12 8 19 0 19 C-8 19 -12 12 -2 6Z", Cinnabar)),
        Chillies = Held(new("M0 0 V26", Moss, 1),
            new("M0 4 q-7 0 -8 10 q7 -3 8 -10 M0 8 q7 0 8 10 q-7 -3 -8 -10 M0 13 q-7 0 -8 10 q7 -3 8 -10"
            + " M0 17 q7 0 8 10 q-7 -3 -8 -10"
            + " M0 22 q-5 3 -2 12 q5 -6 2 -12", Cinnabar)),
        Basket = Held(new("M-8 11 Q0 -10 8 11", Ochre, 1.4f),
            new(Round(-5, 9, 3.2f) + Round(5, 9, 3.2f) + Round(0, 8, 3.2f), Rouge), new("M-10 11 H10 L7 21 H-7Z", Straw)),
        MedicineBox = Held(new("M-5 6 V0 H5 V6", Umber, 1.2f), new("M-9 6 H9 V21 H-9Z", Timber),
            new("M-9 11 H9 M-9 16 H9", Gold, -0.9f)),
        Lantern = Held(new("M3 2 L-13 -6 V0", Umber, 1.2f), new(Round(-13, 8, 7, 8.6f), Gold.Lighter(0.35f)),
            new("M-16 0 H-10 M-16 16.6 H-10", Cinnabar, 1.6f)),
        Birdcage = Held(new(Round(0, 15, 3.4f), Gold), new("M-8 21 V11 C-8 0 8 0 8 11 V21Z M-3 21 V4 M3 21 V4", Umber, -1.3f),
            new("M-9 21 H9", Umber, 2)),
        Net = Held(new("M0 0 L-11 26 Q0 34 8 26Z", River.Thin(0.6f)),
            new("M-3 7 L6 24 M-7 16 L0 30 M2 7 L-9 26 M5 16 L-3 30", Ink, -0.6f)),
        Jade = Held(new("M0 0 V6 M0 13 V21", Cinnabar, -1), new(Round(0, 9.6f, 3), 0x7FC4A4, 2)),
        BrokenOar = Held(new Scrap("M-1.6 18 L0 14 L1.6 20 V-10 L6 -18 V-42 H-6 V-18 L-1.6 -10Z", Ochre),
            new("M-2 -12 H2 M-2 -9 H2", Cinnabar, 1.4f));

    /// <summary>
    /// Pins every prop the same way, so no entry in the table has to name a pin. The scraps arrive
    /// as a params array in the order they are written. A prop with a single part must spell out
    /// new Scrap: a lone new(...) would be matched to the array type itself and would not compile,
    /// while two or more are each matched to Scrap.
    /// </summary>
    static Cutout Held(params Scrap[] scraps) => new(Pin.Around, scraps);
}
