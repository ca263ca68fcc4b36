/*
 * Holds the costume of each figure as static data: a run of named looks, then a table that finds a
 * look by its figure-set number. The fields build on one another and C# runs static initialisers
 * from top to bottom, so the pigments must stay above the looks that use them, and the looks above
 * the table. Some entries reuse a named look through `with`, while others are built on the spot.
 * The table is filled through its indexer, so a number entered twice keeps the later look without
 * an error. Numbers run from 0 to 74, then 76 and 122 to 128; indexing another one throws
 * KeyNotFoundException.
 */
using static Reedwater.Bake.Build;
using static Reedwater.Bake.Garment;
using static Reedwater.Bake.Headwear;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Props;
using static Reedwater.Bake.Trappings;

namespace Reedwater.Bake;

/// <summary>How everybody looks, as docs/story.md describes them.</summary>
public static class Cast
{
    /// <summary>
    /// Pigments private to this class; names such as Slate, Ochre and Cinnabar come from the static
    /// imports instead. A member of the class wins over a static import, so adding a colour here
    /// under an imported name would quietly recolour the looks that already use that name. One
    /// pigment serves many figures: changing Tanned alters skin, a hauler's clothes and DiaoQi's
    /// paunch together. To change a single figure, give its look a literal or a derived shade, as
    /// Tingquan's hood does with Grey.Lighter(0.3f).
    /// </summary>
    static readonly Pigment Black = 0x34333B, Grey = 0x9B9C9C, Snow = 0xEDEAE2, Salt = 0xA9A6A2, Rust = 0xA65A36, Teal = 0x2F7F82,
        Sky = 0xA5C3D2, Denim = 0x3D5C88, Cream = 0xEBDDB8, Pink = 0xEBA9A4, Tan = 0xC9A878, Leather = 0x7B5134,
            Crimson = 0x9E2F3A,
        Mint = 0xA9CBA4, Tanned = 0xD9AC80, Lilac = 0xB3A2CE, Verdigris = 0x62998A;

    /// <summary>The colour of the boy's scarf, which a story picture may pull out of shape.</summary>
    public static readonly Pigment Reed = 0xD69A3C;

    /// <summary>
    /// Arguments run build, garment, two pigments, head pieces, body pieces and, where there is
    /// one, the thing held. What a look leaves out is settled when it is painted: no Sash takes the
    /// trim colour, and no Trousers takes the cloth mixed half with Slate and darkened. A `with` on
    /// a build or garment changes a copy, so DiaoQi's wide belly leaves Burly alone. It replaces a
    /// list whole rather than adding to it: set 122 gives Hero a new Head without Topknot and a
    /// Body without Patches, and set 33 must name Gong again to keep it beside Breakers.
    /// </summary>
    public static readonly Look
        Hero = new(Common, Rolled, Denim, Cream, [Topknot, Headband(Cinnabar)], [Patches, ReedPlume])
        { Trousers = Slate, Sash = Ochre },
        DiaoQi = new(Burly with { Shoulders = 1.4f, Belly = 2.3f }, Vest, Black, Black, [Scar], [Paunch(Tanned, Crimson)], RingSabre)
        { Bald = true, Mood = Mood.Fierce, Sash = Crimson, Skin = Tanned },
        Thug = new(Common, Vest, Black, Slate, [Kerchief(Azurite)], [BareChest], Club) { Mood = Mood.Fierce, Sash = Azurite },
        MaskedOne = new(Small, Jacket, Black, Black, [Hood(Black), FaceCloth(Slate)], [Muffler(Reed)]) { Trousers = Black },
        Xiaoman = new(Small, Jacket with { Length = 0.3f }, Cream, Tan, [Tuft], [Muffler(Reed)]) { Trousers = Umber },
        OldGe = new(Bent, Smock, Leather, Tan, [Topknot, Beard], [ReedBundle]) { Hair = Snow },
        Tingquan = new(Slim, Robe, Grey, Snow, [Hood(Grey.Lighter(0.3f))], [], Gourd) { Woman = true, Bald = true, Sash = Slate },
        Yan = new(Tall, Robe, Sky, Snow, [Beard, FlatHat], [], FishingRod) { Sash = Indigo },
        Qin = new(Giant, Vest, Tan, Umber, [Topknot, FullBeard], [BareChest, Rope]) { Hair = Salt, Trousers = Rust },
        Xiji = new(Tall, Robe, Snow, Black, [Crown, Goatee, WhiteBrows], [], Whisk) { Hair = Salt },
        Hongjiao = new(Slim, Jacket, Cinnabar, Gold, [TwoBuns], [Apron(Cream)], Chillies) { Woman = true, Trousers = Pine },
        Caiping = new(Slim, Robe, 0xE8BC52, Shell, [VeiledHat], [], Basket) { Woman = true, Sash = Moss },
        Chisu = new(Slim, Robe, Shell, Grey, [LongHair], [], Scroll) { Woman = true },
        Yanhui = new(Slim, Coat, Teal, Cream, [Ponytail], [], Spear) { Woman = true, Sash = Cinnabar },
        Shuang = new(Slim, Gown, Lilac, Shell, [LongHair, Streak], [], Blades) { Woman = true, Sash = Plum },
        FatherXin = new(Fat with { Height = 0.88f }, Jacket, Tan, Umber, [Moustache, RoundCap(Rust)], [Bandage], Crutch)
        { Hair = Salt },
        CaptainGuan = new(Burly, Coat, Teal, Gold, [Topknot, ForkedBeard], [BackBanner]),
        SluiceJian = new(Tall with { Belly = 0.74f }, Coat, Slate, Grey, [Topknot, Goatee], [], Crank)
        { Hair = Salt, Mood = Mood.Sad },
        Helian = new(Giant, Vest, Black, Black, [WildHair, FullBeard], [Apron(Leather)], Sledge)
        { Hair = 0xB8502C, Skin = 0x9A7C68, Mood = Mood.Fierce },
        Wenren = new(Tall with { Height = 1.25f, Shoulders = 1.15f }, Robe, 0x252F48, Azurite,
            [LongHair, Goatee, SoddenHat], [Gong])
        { Hair = Snow, Skin = 0xD3D6CC, Mood = Mood.Fierce },
        BronzeGeneral = new(Giant with { Height = 1.05f }, Jacket, Verdigris, Gold, [BronzeFace, EavedHelm],
            [BellBody, WindingKey])
        { Bald = true, Skin = 0xB59A58, Mood = Mood.Fierce },
        HerbWoman = new(Bent, Coat, Tan, Umber, [Kerchief(Moss)], [Shawl(Malachite), Scarf(Reed), BackBasket])
        { Woman = true, Hair = Salt },
        GrannyIron = new(Stocky, Vest, Slate, Black, [Bun], [Apron(Leather)], Tongs) { Woman = true, Hair = Salt },
        Girl = new(Child, Jacket, Pink, Shell, [Plaits], []) { Woman = true },
        RichMan = new(Fat, Robe, 0x7C3540, Gold, [Moustache, RoundCap(Black)], [Brocade], Birdcage),
        Hauler = new(Common, Vest with { BareShins = true }, Tanned, Tanned, [Topknot], [Rope])
        { Skin = Tanned, Trousers = Rust, Sash = Rust },
        Carpenter = new(Common, Vest, Ochre, Umber, [Topknot, Headband(Shell)], [], Saw);

    /// <summary>By figure set.</summary>
    public static readonly IReadOnlyDictionary<int, Look> Sets = new Dictionary<int, Look>
    {
        [0] = Hero,
        [1] = DiaoQi,
        [2] = Thug,
        [3] = MaskedOne,
        [4] = Xiaoman,
        [5] = OldGe,
        [6] = new(Tall, Coat, Moss, Cream, [FurCap], [], Longbow) { Sash = Leather },
        [7] = Tingquan,
        [8] = Yan,
        [9] = Qin,
        [10] = Xiji,
        [11] = Hongjiao,
        [12] = Caiping,
        [13] = Chisu,
        [14] = Yanhui,
        [15] = Shuang,
        [16] = FatherXin,
        [17] = CaptainGuan,
        [18] = SluiceJian,
        [19] = new(Bent with { Belly = 1.35f }, Coat, Indigo, Slate, [WhiteBrows, Moustache, RoundCap(Indigo)], [], Lantern)
        { Hair = Snow },
        [20] = new(Common, Robe, Cream, Malachite, [Goatee, SquareCap(Slate)], [], MedicineBox),
        [21] = new(Common, Robe, Cinnabar, Black, [Moustache, TallHat], [], BigBrush),
        [22] = new(Stocky with { Belly = 1.5f }, Gown, Cream, Rust, [Bun], [Apron(Azurite)], Teapot)
        { Woman = true, Mood = Mood.Glad },
        [23] = new(Common, Gown, Malachite, Cream, [RoundCap(Pine)], [], Gourd) { Mood = Mood.Glad },
        [24] = new(Burly, Vest, Grey, Black, [Topknot, Moustache], [Apron(Leather)], Hammer),
        [25] = new(Common, Rolled, Slate, Grey, [Goatee, ConeHat], [StrawCape], Oar) { Hair = Salt },
        [26] = new(Fat, Robe, 0xE09A34, Crimson, [], [Beads]) { Bald = true, Mood = Mood.Glad },
        [27] = new(Tall with { Shoulders = 0.82f }, Robe, Pink, Shell, [LongHair, Blossom], [], Flute) { Sash = Malachite },
        [28] = new(Slim, Gown, Plum, Black, [Braid, TallHair], [], Hooks) { Woman = true, Mood = Mood.Fierce, Sash = Gold },
        [29] = BronzeGeneral,
        [30] = Helian,
        [31] = new(Tiny with { Stoop = 22 }, Robe, 0x6F9A38, Plum, [CoiledBun(Cinnabar)], [BackJar], Ladle)
        { Woman = true, Hair = Snow.Mix(Stone, 0.3f), Mood = Mood.Glad },
        [32] = new(Burly with { Height = 1.14f }, Coat, Black, Slate, [Moustache, Helmet(Black)], [Armour(Black), Cloak(Indigo)],
            Anchor)
        { Mood = Mood.Fierce },
        [33] = Wenren with { Body = [Gong, Breakers] },
        [34] = Hero with { Shadow = true },
        [35] = new(Tall, Vest with { BareShins = true }, Rust, Cream, [Kerchief(Cream)], [], Pole) { Skin = Tanned },
        [36] = new(Slim, Gown, Grey, Black, [Moustache, RoundCap(Black)], [], Abacus),
        [37] = new(Tiny with { Shoulders = 1.15f }, Jacket, Leather, Tan, [FullBeard, Candle, RoundCap(Umber)], [], Spade)
        { Hair = Salt },
        [38] = HerbWoman,
        [39] = GrannyIron,
        [40] = new(Bent, Robe, Indigo, Gold, [WhiteBrows, FloorBeard], [Stars], Staff)
        { Hair = Snow, Bald = true, Mood = Mood.Asleep },
        [41] = new(Tall, Coat with { BareShins = true }, 0x77746A, Umber, [Topknot, Moustache], [Shawl(0x5F5E58)], BoatHook)
        { Skin = Tanned },
        [42] = new(Tiny with { Stoop = 0 }, Robe, Mint, Shell, [HugeBun], [], Stick) { Woman = true, Hair = Snow },
        [43] = new(Fat with { Belly = 2.2f }, Robe, Gold, Crimson, [Goatee, SquareCap(Crimson)], [Brocade], Steelyard)
        { Mood = Mood.Glad },
        [44] = new(Tall with { Shoulders = 0.85f }, Robe, 0xBFDCE4, Azurite, [LongHair, HighKnot, FaceCloth(Shell)], [], Sword)
        { Woman = true },
        [45] = new(Common, Coat, Slate, Gold, [HighKnot, Beard], [Cloak(Crimson), Shawl(Crimson)], Spear)
        { OneArmed = true, Hair = Snow, Mood = Mood.Fierce },
        [46] = new(Common, Coat, Black, Pine, [Helmet(Slate), Weed], [Armour(Black)], Pike)
        { Skin = 0xC4CBBC, Mood = Mood.Fierce },
        [47] = new(Common, Robe, Indigo, River, [Hood(Indigo)], [], Conch) { Skin = 0xC4CBBC, Mood = Mood.Fierce },
        [48] = new(Common, Robe, Snow, Grey, [HighKnot, Goatee], [], LanternStaff),
        [49] = new(Small, Smock, Sky, Snow, [Topknot], [], Broom),
        [50] = new(Common, Rolled, Tan, Umber, [ConeHat], [], Hoe) { Skin = Tanned },
        [51] = new(Common, Coat, Rust.Lighter(0.3f), Cream, [Kerchief(Denim)], [Apron(Denim)], Basket) { Woman = true },
        [52] = new(Common, Vest with { BareShins = true }, River, Slate, [Topknot, Moustache], [BackBasket], Net)
        { Skin = Tanned },
        [53] = new(Stocky, Rolled, Grey, Slate, [Kerchief(Tan)], [Bales]),
        [54] = new(Slim, Robe, Mint, Shell, [LongHair, Bun], [], Parasol) { Woman = true, Sash = Rouge },
        [55] = new(Slim, Robe, 0xC79CBE, Plum, [TallHair], [], RoundFan) { Woman = true },
        [56] = new(Bent, Gown, Grey, Slate, [Topknot, Beard], [], Pipe) { Hair = Snow },
        [57] = new(Bent, Coat, Plum, Grey, [Bun], [], Stick) { Woman = true, Hair = Salt },
        [58] = new(Child, Vest with { BareShins = true }, Skin, Skin, [Tuft], [Bib(Malachite)], Pinwheel)
        { Trousers = Ochre, Mood = Mood.Glad },
        [59] = new(Tall, Smock, Black, Crimson, [WildHair, DemonMask], [Tatters(Black)]) { Hair = Cinnabar, Skin = 0xC4CBBC },
        [60] = Girl,
        [61] = new(Common, Robe, Sky, Indigo, [ScholarCap], [], Book),
        [62] = RichMan,
        [63] = new(Common, Coat, Indigo, Cinnabar, [FringedHat], [], Spear),
        [64] = Hauler,
        [65] = new(Common, Rolled, Cream, Rust, [Kerchief(Rust)], [Rope]) { Woman = true, Trousers = Rust },
        [66] = new(Common, Robe, Grey, Ochre, [], [], Bowl) { Bald = true, Mood = Mood.Asleep },
        [67] = new(Bent, Rolled, 0x8C8068, Umber, [WildHair, Moustache], [Tatters(0x8C8068), Patches], Bowl) { Skin = Tanned },
        [68] = new(Tall, Coat, Slate, Black, [FlatHat], [], Sword),
        [69] = new(Slim, Coat, Crimson, Black, [Ponytail], [], Sabre) { Woman = true },
        [70] = new(Stocky, Vest, Leather, Tan, [Topknot], [Firewood], Axe),
        [71] = Carpenter,
        [72] = new(Stocky, Coat, Cream, Ochre, [VeiledHat], [Apron(Ochre)], Jar) { Woman = true },
        [73] = new(Common, Gown, Umber.Lighter(0.15f), Cream, [Topknot, Moustache], [], Fan) { Mood = Mood.Glad },
        [74] = new(Stocky, Robe, Pine.Mix(Malachite, 0.5f), Gold, [Goatee, WingedHat], [Brocade], Tablet),
        [76] = new(Stocky, Gown, Rust, Black, [SquareCap(Black), Goatee], [], Scroll),
        [122] = Hero with { Head = [Headband(Cinnabar), ConeHat], Body = [StrawCape, ReedPlume] },
        [123] = new(Common, Robe, Shell, Slate, [ScholarCap], [], Fan) { Sash = Cinnabar },
        [124] = new(Common, Coat, Pine.Mix(Malachite, 0.3f), Cream, [HighKnot, Headband(Cinnabar)], [BackSword]) { Sash = Black },
        [125] = new(Common, Gown, Ochre, Umber, [RoundCap(Umber)], [Brocade], Purse) { Sash = Cinnabar },
        [126] = new(Common, Jacket, Black, Black, [Hood(Black), Headband(Cinnabar)], [ReedPlume]) { Sash = Cinnabar, Trousers = Black },
        [127] = new(Common, Coat, Azurite, Gold, [Helmet(Azurite), Feathers], [Armour(Denim), Cloak(Cinnabar)]),
        [128] = new(Common, Robe, Cinnabar, Gold, [WingedHat], [SilkFlower]) { Mood = Mood.Glad },
    };
}
