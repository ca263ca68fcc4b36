/*
 * Builds the fixed wardrobe of the human enemies: pigments first, then cutouts for arms and
 * costume pieces, then a Look for each fighter that joins a build, a garment, two colours and two
 * lists of cutouts, usually with an arm. Nothing is painted here; the fields only hold data.
 * Initialisers run from top to bottom and later ones read earlier ones, so a pigment or cutout has
 * to stand above whatever uses it.
 */
using static Reedwater.Bake.Build;
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Garment;
using static Reedwater.Bake.Headwear;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Trappings;

namespace Reedwater.Bake;

/// <summary>The people who are met only in fights, and the arms that only they carry.</summary>
public static class Outlaws
{
    /// <summary>
    /// Public because puppets outside this class paint with them too: AnchorCaptain takes Iron,
    /// Steel and Tanned, and Angler takes Steel. A change here recolours them along with the looks
    /// below.
    /// </summary>
    public static readonly Pigment Iron = 0x4A4E57, Poison = 0x9CC050, Tanned = 0xD9AC80, Pallid = 0xB4C0A8, Steel = 0xCBD3D4;
    static readonly Pigment Black = 0x34333B, Leather = 0x7B5134;

    /// <summary>
    /// Negative y is up: the trident's shaft runs from 40 below the origin to 54 above it, where
    /// the prongs begin. Later scraps lie over earlier ones, so the coals must follow the shovel's
    /// blade. Round gives path text, and joining it with + makes several discs one scrap with one
    /// colour. Costume pieces name their own Pin instead of going through Held.
    /// </summary>
    public static readonly Cutout
        Knife = Held(new("M1.6 -3 V-24 Q-6 -16 -2.6 -3Z", Steel), new("M0 5 V-3", Umber, 2.4f)),
        Sling = Held(new("M0 0 Q-8 -14 -2 -28 Q8 -16 0 0", Umber, -1), new(Round(-2, -30, 4.6f), Stone)),
        RingedStaff = Held(new("M0 42 V-50", Umber, 2.6f),
            new(Round(0, -58, 7, 8) + Round(-8, -52, 3) + Round(8, -52, 3), Gold, 1.2f)),
        Charms = Held(new("M0 0 L-16 -24 L-8 -28Z M0 0 L-4 -30 H5Z M0 0 L10 -28 L17 -23Z", Gold),
            new("M-11 -23 L-5 -9 M0 -27 V-10 M12 -23 L5 -9", Cinnabar, -1.4f)),
        Trident = Held(new("M0 40 V-54", Timber, 2), new("M-9 -72 Q-10 -54 0 -54 Q10 -54 9 -72 M0 -54 V-77", Steel, 2)),
        Blowgun = Held(new("M0 22 V-40", Willow, 2.6f), new("M-2 10 H2 M-2 -14 H2 M-2 -34 H2", Cinnabar, 1)),
        Whip = Held(new("M0 6 V-10", Umber, 3), new("M0 -10 C-6 -44 34 -50 26 -22 S30 6 42 2", Ink, -2.6f),
            new("M1 -26 l-5 -3 M12 -39 l-1 -6 M26 -32 l6 -2 M24 -12 l-6 2", Steel, -2)),
        CoalShovel = Held(new("M0 34 V-36", Iron, 2.4f), new("M-11 -34 H11 L13 -58 H-13Z", Iron),
            new(Round(-5, -50, 5) + Round(5, -52, 5) + Round(0, -42, 5), Cinnabar.Mix(Gold, 0.4f))),
        Crossbow = Held(new("M0 14 V-28", Timber, 3.6f), new("M-22 -14 Q0 -34 22 -14", Iron, 2.2f),
            new("M-22 -14 L0 0 L22 -14", Ink, -0.7f), new("M0 -38 L3 -29 H-3Z", Steel)),
        TowerShield = Held(new("M-19 -34 L0 -42 L19 -34 V36 L0 42 L-19 36Z", Slate),
            new("M-14 -30 L0 -36 L14 -30 V32 L0 36 L-14 32Z", Gold, -1),
            new("M-11 -18 q5 -8 11 0 t11 0 M-11 18 q5 -8 11 0 t11 0", River, -2.4f),
                new("M-16 -35 Q-20 -16 -15 0 M12 -37 Q16 -26 12 -14", Moss, -3)),
        Sack = new(Pin.Rear, new Scrap("M2 0 C24 -16 36 10 28 24 C20 34 0 30 0 16Z", OldPaper),
            new("M12 -6 L16 -14 H22 L20 -4", Gold)),
        Lasso = new(Pin.Rear, new Scrap("M4 20 Q26 4 20 -22" + Round(12, -28, 17, 6), Straw, 1.2f)),
        Wrappings = new(Pin.Around, new Scrap("M-9 4 L9 9 M-9 13 L9 10 M-8 16 L8 19 M8 19 Q16 26 14 38", OldPaper, 2.2f)),
        HeadWrappings = new(Pin.Around, new Scrap("M-10 -6 L10 -2 M-9 -2 L9 -9 M-8 8 L9 5 M-1 -1 L9 3", OldPaper, 2.6f)),
        IronMask = new(Pin.Front, new Scrap("M-10 -7 H10 V8 L0 13 L-10 8Z", Iron), new("M-7 1 H-2 M2 1 H7", Gold, 1.4f),
            new("M-3 6 V10 M0 6 V11 M3 6 V10", Ink, -0.9f)),
        DeepHat = new(Pin.Around, new Scrap("M-19 4 Q-14 -17 0 -18 Q14 -17 19 4 Q0 0 -19 4Z", Straw.Darker(0.2f)),
            new("M-15 -4 Q0 -8 15 -4 M-10 -11 Q0 -14 10 -11 M-8 2 L-5 -4", Umber, -0.8f)),
        Stubble = new(Pin.Around, new Scrap("M-9 -4 C-8 -14 8 -14 9.4 -2 Q0 -8 -9 -4Z", Slate.Thin(0.45f)));

    /// <summary>
    /// Arguments go by position: build, garment, two colours, pieces for the head, pieces for the
    /// body, then the arm. Thrall shows the split, with HeadWrappings in the first list and
    /// Wrappings in the second, and also that the arm may be left out. A `with` on a shared build
    /// or garment makes a changed copy, so bare shins on StoneThrower and Pirate leave the Vest
    /// that Stoker wears as it was.
    /// </summary>
    public static readonly Look
        Footpad = new(Slim, Jacket, Umber, Black, [Kerchief(Black), FaceCloth(Black)], [], Knife),
        StoneThrower = new(Small, Vest with { BareShins = true }, Moss, Umber, [Tuft, Headband(Ochre)], [Tatters(Leather)],
            Sling),
        FalseMonk = new(Burly, Smock, Stone, Umber, [Stubble, Scar], [Beads], RingedStaff) { Bald = true },
        Quack = new(Slim, Robe, Gold.Mix(Paper, 0.3f), Black, [Moustache, SquareCap(Black)], [Patches], Charms),
        Pirate = new(Common, Vest with { BareShins = true }, Azurite, Shell, [FullBeard, Kerchief(Cinnabar)], [BareChest], Trident)
        { Skin = Tanned },
        Blowgunner = new(Small, Rolled, Pine, Moss, [ConeHat, FaceCloth(Pine)], [StrawCape], Blowgun),
        TombRobber = new(Bent with { Height = 0.95f }, Jacket, Slate, Umber, [Moustache, RoundCap(Black)], [Sack], Props.Spade),
        Overseer = new(Stocky with { Height = 1 }, Coat, 0x7C3540, Black, [Moustache, FringedHat], [], Whip),
        Stoker = new(Burly, Vest, Tanned, Black, [IronMask], [Apron(Black)], CoalShovel) { Bald = true, Skin = Tanned },
        Raider = new(Tall, Coat, Leather, OldPaper, [ForkedBeard, FurCap], [Lasso, Shawl(OldPaper)], Props.Sabre)
        { Sash = Cinnabar },
        Thrall = new(Tall, Rolled, Pine, Umber, [HeadWrappings], [Tatters(Pine), Wrappings]) { Skin = Pallid },
        Brewer = new(Common, Robe, Plum, Poison, [Hood(Plum), FaceCloth(Pine)], [Beads], Props.Jar),
        Desperado = new(Tall, Smock, Slate, Black, [DeepHat], [Tatters(Slate), Cloak(Umber)], Props.Sabre),
        Crossbowman = new(Common, Coat, Pine, Leather, [Ponytail, Scar], [Armour(Leather), BackSword], Crossbow),
        ShieldBearer = new(Giant with { Height = 1.05f }, Coat, Iron, Pine, [IronMask, Helmet(Iron), Weed], [Armour(Slate)],
            TowerShield)
        { Skin = Pallid };

    /// <summary>
    /// Gives each arm the same pin, so its paths have to be drawn with the grip at the origin, as
    /// the knife's handle is, from 5 below to 3 above.
    /// </summary>
    static Cutout Held(params Scrap[] scraps) => new(Pin.Around, scraps);
}
