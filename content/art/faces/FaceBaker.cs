using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Headwear;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>
/// The layers from which a profile picture is dealt. They are drawn in the doll's head space, so its hats and beards fit.
/// </summary>
public sealed class FaceBaker : PictureBaker
{
    const int Width = 100, Height = 120;

    /// <summary>Pixels to a unit of the doll's head space.</summary>
    const float HeadScale = 2.9f;
    static readonly Pigment Black = 0x27242B, Chestnut = 0x4E3428, Salt = 0xC4C1BC, Lip = Umber.Mix(Cinnabar, 0.35f);
    static readonly Pigment[] Skins = [Skin, 0xF6E0C8, 0xD9AC80, 0xEBC49C, 0xB88860],
        Robes = [Indigo, Malachite, Cinnabar, Plum, Ochre];

    static readonly string[] Chins =
        ["C9.8 6 5 11 0 11.3", "C9 5 3 11.6 0 12", "C10 8 7 11 0 11.2", "C11.4 7 6 12 0 12", "C9 7 4 12.4 0 12.6"];

    static readonly string[] Fringes =
    [
        "M0 -7.6 Q-3 -3.6 -8.4 -1.6 V14 H8.4 V-1.6 Q3 -3.6 0 -7.6Z", "M-8.4 -4 Q0 -9 8.4 -4 V14 H-8.4Z",
        "M4 -7.6 Q0 -3 -8.4 -2.6 V14 H8.4 V-2 Q5 -4 4 -7.6Z", "M-8.4 -3 L-4 -4 L-3 -6 L-2 -3.6 H2 L3 -6 L4 -4 L8.4 -3 V14 H-8.4Z",
    ];

    /// <summary>Each is drawn on the right of the face and mirrored.</summary>
    static readonly string[] Brows =
        ["M2 -1.2 Q4.6 -2.4 7 -1.2", "M1.8 -0.4 L7 -2.6", "M2 -2.2 Q4 -1.4 7 -0.6", "M2 -1.4 H6.8", "M2 -0.8 Q5 -3.6 7.4 -1"];

    static readonly Scrap[][] Eyes =
    [
        Eye("M2.2 2.4 Q4.2 0.2 6.8 1.7 Q4.6 3.8 2.2 2.4Z", 1.05f),
        Eye("M2.2 2.2 Q4.4 -0.6 6.6 2.2 Q4.4 4.6 2.2 2.2Z", 1.3f),
        Eye("M2 2.6 Q4.4 0.8 7.2 0.8 Q5 3.6 2 2.6Z", 0.85f),
        [new("M2.2 2.6 Q4.3 0.2 6.6 2.6", Ink, -0.9f)],
        [new("M2.2 1.8 Q4.3 3.4 6.6 1.8", Ink, -0.9f)],
        [new(Round(4.2f, 2, 0.9f, 1.4f), Ink)],
    ];

    static readonly string[] Noses = ["M0 2.6 L-1 5.2 L0.3 5.6", "M-1.2 5 Q0 6.2 1.2 5", "M-0.8 2 Q-2.4 6 0 5.8 Q2.2 6 1.2 4",
        "M-0.6 5.2 H0.8"];

    static readonly string[] Mouths =
    [
        "M-2.2 7.6 Q0 8.2 2.2 7.6 Q0 9.4 -2.2 7.6Z", "M-2.8 7.2 Q0 7.8 2.8 7.2 Q0 11.4 -2.8 7.2Z",
            "M-2.2 8.6 Q0 7 2.2 8.6 Q0 8.4 -2.2 8.6Z",
        Round(0, 8.3f, 1.1f), "M-2 8.2 Q1 8.2 2.8 6.9 Q1 9.6 -2 8.2Z",
    ];

    /// <summary>Spectacles of smoked crystal in thick horn rims, their arms running back to the ears.</summary>
    static readonly Scrap[] SmokedCrystal =
    [
        new("M-7.2 1.4 L-10.6 0.2 M7.2 1.4 L10.6 0.2", Umber.Darker(0.3f), -0.9f),
        new(Round(-4.3f, 2, 2.9f) + Round(4.3f, 2, 2.9f), Slate.Darker(0.45f) with { A = 0.9f }),
        new("M-5.8 0.8 Q-5 0 -4 0 M2.8 0.8 Q3.6 0 4.6 0", Shell.Thin(0.7f), -0.6f),
        new(Round(-4.3f, 2, 2.9f) + Round(4.3f, 2, 2.9f) + "M-1.4 1.6 Q0 0.4 1.4 1.6", Umber.Darker(0.2f), -1.2f),
    ];

    /// <summary>
    /// A guardian's mask of carved and lacquered wood, such as the exorcists dance in, tied on with a cord: knotted brows
    /// that curl up like flames, round staring eyes ringed in gold, a flaring nose, a mouth bared in a grin, a jewel set
    /// in the brow and a beard cut in the wood.
    /// </summary>
    static readonly Scrap[] Guardian =
    [
        new("M-10 0 Q-13 -1 -14 1.6 M10 0 Q13 -1 14 1.6", Umber.Darker(0.3f), -0.9f),
        new("M0 -12.6 Q9 -12.4 11 -5 Q12.2 1 11 6 Q10 12 5 14.6 Q2 16 0 16 Q-2 16 -5 14.6 Q-10 12 -11 6 Q-12.2 1 -11 -5"
            + " Q-9 -12.4 0 -12.6Z", Cinnabar.Mix(Umber, 0.25f)),
        new("M-5 10 Q0 8.6 5 10 Q6 13.6 0 16 Q-6 13.6 -5 10Z", Ink.Mix(Umber, 0.6f)),
        new("M-3 11.6 Q-2 14 -3.4 15 M0 12 V15.6 M3 11.6 Q2 14 3.4 15", Umber.Lighter(0.2f), -0.5f),
        new("M-10.4 -2.6 Q-9 -7.6 -5.6 -6.4 Q-7 -9.4 -4 -10 Q-4.4 -7 -1 -5.6 Q-4 -3.4 -10.4 -2.6Z"
            + " M10.4 -2.6 Q9 -7.6 5.6 -6.4 Q7 -9.4 4 -10 Q4.4 -7 1 -5.6 Q4 -3.4 10.4 -2.6Z", Ink),
        new(Round(-4.8f, 0.6f, 2.8f, 2.2f) + Round(4.8f, 0.6f, 2.8f, 2.2f), Gold),
        new(Round(-4.6f, 0.8f, 1.4f) + Round(4.6f, 0.8f, 1.4f), Ink),
        new("M-2.6 2.4 Q-1 1 0 -1.6 Q1 1 2.6 2.4 Q4.4 5.6 1.6 6 Q0 5 -1.6 6 Q-4.4 5.6 -2.6 2.4Z", Cinnabar.Mix(Umber, 0.2f)),
        new("M-6.6 7.6 Q0 10.8 6.6 7.6 Q5 11.2 0 11.6 Q-5 11.2 -6.6 7.6Z", Ink.Mix(Cinnabar, 0.4f)),
        new("M-5.4 8.2 Q0 10.2 5.4 8.2 L4.6 9.4 Q0 10.8 -4.6 9.4Z", Shell),
        new("M-8.6 3 Q-9.6 6 -8 8.4 M8.6 3 Q9.6 6 8 8.4 M-9 -9 Q-6 -11.4 -2 -11 M9 -9 Q6 -11.4 2 -11", Gold, -0.6f),
        new("M0 -12 L1.8 -9.2 L0 -6.8 L-1.8 -9.2Z", Malachite.Lighter(0.2f)),
        new(Round(0, -9.2f, 0.7f), Gold),
    ];

    static readonly Scrap[][] Glasses =
    [
        [new(Round(-4.4f, 2, 3.4f) + Round(4.4f, 2, 3.4f) + "M-1 1.6 H1", Ochre.Darker(0.3f), -0.65f)],
        SmokedCrystal,
        [new("M-8 -5 L9.6 4", Ink, -0.7f), new(Round(4.3f, 2, 2.8f, 2.5f), Ink)],
    ];

    static readonly Scrap[][] Ornaments =
    [
        [],
        [new(Round(0, -4.6f, 0.8f) + Round(-1.3f, -3.2f, 0.8f) + Round(1.3f, -3.2f, 0.8f) + Round(-0.8f, -1.8f, 0.8f)
            + Round(0.8f, -1.8f, 0.8f), Cinnabar), new(Round(0, -3.2f, 0.5f), Gold)],
        [new("M-10 4 V7.4 M10 4 V7.4", Gold, -0.5f), new(Round(-10, 8.8f, 1.3f, 2) + Round(10, 8.8f, 1.3f, 2), Malachite),
            new(Round(-10, 4, 0.7f) + Round(10, 4, 0.7f), Gold)],
        [new(Round(4, 7, 0.2f), Umber)],
        [new(Round(-10, 6.4f, 1.6f) + Round(10, 6.4f, 1.6f), Gold, 0.4f)],
    ];

    /// <summary>
    /// A shaven head is a hair style too: its front layer is bare, and its back layer, like every other, mounts the face on
    /// paper.
    /// </summary>
    static readonly Cutout[] Shaven = [];

    /// <summary>
    /// Hair that will not be combed: a shaggy mane pulled back and tied at the crown with a red cord, locks springing out
    /// round the face and one falling over the brow.
    /// </summary>
    static readonly Cutout Mane = new(Pin.Rear,
        new Scrap("M0 -20.4 Q-2.3 -21.5 -2.9 -20.4 Q-3 -19.3 -3.8 -18.2 Q-6.2 -19.2 -7.1 -18.6"
            + " Q-7.1 -17.4 -7.9 -16.2 Q-10.2 -16.7 -10.9 -15.6 Q-10.5 -14.2 -10.9 -12.8"
            + " Q-13.1 -12.4 -13.6 -10.4 Q-12.7 -9 -12.6 -7.6 Q-14.1 -6.4 -13.9 -3.6 Q-13 -2.5 -12.8 -1.4"
            + " Q-14.1 0.2 -13.8 3.4 Q-12.7 4.4 -12.4 5.4 Q-13.8 7.2 -13.6 10.6 Q-12.1 10.7 -11.4 10.8"
            + " Q-11.7 11.3 -10.4 13.4 Q-4.8 13.5 0 13.6 Q4.8 13.5 10.4 13.4 Q11.7 11.3 11.4 10.8"
            + " Q13 9.7 15.4 8.6 Q14.7 6.2 12.4 5.4 Q13.9 3.5 16.2 1.6 Q15.3 -0.7 12.8 -1.4"
            + " Q14.2 -3.3 16.4 -5.2 Q15.3 -7.2 12.6 -7.6 Q13.8 -9.7 15.8 -11.8 Q14.2 -13.1 10.9 -12.8"
            + " Q10.5 -14.2 10.9 -15.6 Q10.2 -16.7 7.9 -16.2 Q7.1 -17.4 7.1 -18.6 Q6.2 -19.2 3.8 -18.2"
            + " Q3 -19.3 2.9 -20.4 Q2.3 -21.5 0 -21Z"),
        new Scrap("M-9.4 -12 Q-12 -3 -10.8 9 M10 -12 Q13 -5 12.4 6 M-5 -17 Q-7.6 -14 -9 -9 M5 -17 Q8 -14 10.4 -10"
            + " M-12 2 Q-12.8 6 -12.4 10 M12 -4 Q14.4 -8 15 -11", Chestnut.Lighter(0.3f), -0.6f))
    {
        With = new(Pin.Around,
            new Scrap("M-3 -17.6 Q-1 -24 3 -25 Q2 -21 4 -18 Q1 -16 -3 -17.6Z"),
            new Scrap("M-3.4 -17.2 Q0 -16 3.8 -17.6", Cinnabar, 1.2f),
            new Scrap("M-1 -9.6 Q-6 -6 -5.4 0.4 Q-3.6 -4.6 1.4 -7Z"),
            new Scrap("M-1 -9 Q-4.4 -5.6 -4.4 -1.4", Chestnut.Lighter(0.3f), -0.4f)),
    };

    static readonly (Pigment Hair, Cutout[] Dress)[]
        WomensHair =
        [
            (Black, [LongHair]), (Black, [TwoBuns]), (Chestnut, [Ponytail]), (Black, [Bun, Blossom]), (Chestnut, [Plaits]),
            (Salt, [Bun]), (Black, [LongHair, Kerchief(Azurite)]), (Black, [VeiledHat]), (Black, Shaven),
        ],
        MensHair =
        [
            (Black, [Topknot]), (Black, [Topknot, Headband(Cinnabar)]), (Chestnut, [Tuft]), (Black, [ScholarCap]),
            (Chestnut, [Mane]), (Salt.Mix(Black, 0.55f), [Topknot]), (Black, [FlatHat]), (Black, [FurCap]), (Black, Shaven),
        ];


    /// <summary>The opera's parts: a colour, and the pattern on the right half of a man's face.</summary>
    static readonly (Pigment Colour, string Pattern)[] Roles =
    [
        (Cinnabar, "M1 2 Q2 -5 9 -6 Q9 3 5 5Z"),
        (Azurite, "M0 -7 L2 -3 L5 -6 L6 -3 L9 -4 L8.6 4 L5 4 L4 7 L1 3Z"),
        (Malachite, "M0 -2 Q3 -7 7 -3 Q10 2 6 5 Q8 9 3 10.6 H0 V5.6 Q3 3 0 -2Z"),
    ];

    /// <summary>
    /// A veil of thin silk hooked over the ears, which hangs straight from the bridge of the nose to below the chin in soft
    /// folds, its hem bound in a band of a deeper shade and cut in shallow scallops; the finest has a fringe of pearls.
    /// </summary>
    static Scrap[] Veil(Pigment cloth, bool pearls = false)
    {
        var hem = cloth.Darker(0.3f);
        Scrap[] veil =
        [
            new("M-10.2 2.4 Q-12.8 1 -13.8 2.6 M10.2 2.4 Q12.8 1 13.8 2.6 M13.4 2.4 Q15.4 5.6 14.6 9.4", hem, -0.9f),
            new("M-10.4 2.2 Q0 0.8 10.4 2.2 Q10.6 7.6 9.4 11.4 Q8 12.6 6.2 12 Q4.6 13.6 2.8 12.8 Q1.4 14.4 0 13.6"
                + " Q-1.4 14.4 -2.8 12.8 Q-4.6 13.6 -6.2 12 Q-8 12.6 -9.4 11.4 Q-10.6 7.6 -10.4 2.2Z", cloth),
            new("M-6 2.6 Q-6.2 8 -6.6 11.8 M-2 1.8 Q-2.1 8 -2.2 12.8 M2 1.8 Q2.1 8 2.2 12.8 M6 2.6 Q6.2 8 6.6 11.8",
                cloth.Darker(0.2f).Thin(0.7f), -0.4f),
            new("M-9.6 10.4 Q-8 11.6 -6.2 11 Q-4.6 12.6 -2.8 11.8 Q-1.4 13.2 0 12.6 Q1.4 13.2 2.8 11.8 Q4.6 12.6 6.2 11"
                + " Q8 11.6 9.6 10.4", hem, -0.7f),
            new("M-10.2 2.6 Q0 1.2 10.2 2.6", cloth.Lighter(0.35f), -0.7f),
            new(Round(13.4f, 2.4f, 1), hem),
        ];
        if (!pearls) return veil;
        var strings = Enumerable.Range(0, 7).Select(i => -7.2f + i * 2.4f).Select(x => FormattableString.Invariant(
            $"{Round(x, 14.6f - Math.Abs(x) * 0.2f, 0.6f)}{Round(x, 16 - Math.Abs(x) * 0.2f, 0.75f)}"));
        return [.. veil, new(string.Concat(strings), Shell.Mix(OldPaper, 0.2f)), new(Round(0, 2.4f, 1.1f), Gold)];
    }

    public override string Name => "faces";

    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/figures"];

    protected override IEnumerable<Picture> Pictures => [.. Layers("Female", woman: true), .. Layers("Male", woman: false)];

    protected override ContactSheet NewSheet() => new(Width, Height, 16, River);

    static Scrap[] Eye(string outline, float pupil) => [new(outline, Shell), new(Round(4.3f, 2, pupil * 0.8f), Ink)];

    static IEnumerable<Picture> Layers(string sex, bool woman)
    {
        // Picture 00 of each folder stands for "none" and stays blank.
        IEnumerable<Picture> Folder<T>(string name, IEnumerable<T> choices, Action<Painting, T> paint) =>
            choices.Select(choice => (Action<Painting>)(p => paint(p, choice))).Prepend(_ => { }).Select((layer, number) =>
                new Picture($"resources/Avatar/{sex}/{name}/{number:00}.png", Width, Height, p =>
                {
                    using (p.At(Width / 2f, Height / 2f, HeadScale)) layer(p);
                    KeyOut(p);
                }));

        var hair = woman ? WomensHair : MensHair;
        Scrap[][] whiskers =
        [
            Moustache.Scraps, [.. Goatee.Scraps, .. Moustache.Scraps],
            [new("M-9.4 3 Q-8 9 -3.4 10 H3.4 Q8 9 9.4 3 L10 9 L7 11 L6 14 L3 13.4 L0 16 L-3 13.4 L-6 14 L-7 11 L-10 9Z"),
                .. Moustache.Scraps],
            [new("M-1 6.4 Q-5 6 -5.6 16 M1 6.4 Q5 6 5.6 16", Black, -1.3f), new("M0 10.4 Q-0.6 15 0.4 20", Black, -3)],
            Scar.Scraps,
        ];
        return
        [
            .. Folder("00_Hair_A", hair.Index(), (p, style) =>
            {
                if (style.Item.Dress == Shaven) return;
                Shape cap = "M-10.2 3 C-14 -17 14 -17 10.2 3Z";
                p.Part(cap - Fringes[style.Index % Fringes.Length], style.Item.Hair);
                Dress(p, style.Item, Pin.Around);
            }),
            // Back hair is laid first, straight onto the dealt ground colour, so it covers only what the hair covers.
            .. Folder("01_Hair_B", hair, (p, style) => Dress(p, style, Pin.Rear)),
            .. Folder("02_Face", Enumerable.Range(0, Chins.Length), (p, i) =>
                Bust(p, Chins[i], Skins[i], Robes[(i + (woman ? 2 : 0)) % Robes.Length])),
            .. Folder("03_Eyebrow", Brows, (p, brow) => BothSides(p, new Scrap(brow, Black, woman ? -0.7f : -1.3f))),
            .. Folder("04_Eye", Eyes, (p, eye) => BothSides(p, woman ? [.. eye, new("M6 1.4 L7.8 0.6", Ink, -0.7f)] : eye)),
            .. Folder("05_Nose", Noses, (p, nose) => p.Stroke(nose, 0.55f, Umber)),
            .. Folder("06_Mouth", Mouths, (p, mouth) => p.Cut(mouth, woman ? Cinnabar : Lip, 0.3f)),
            .. Folder("07_Glasse", Glasses, (p, scraps) => p.Paste(Ink, scraps)),
            .. Folder("08_Moustache", woman ? Ornaments : whiskers, (p, scraps) => p.Paste(Black, scraps)),
            .. Folder("09_Mask_A", [Veil(Slate), Veil(woman ? Rouge : Cinnabar), woman ? Veil(Shell, pearls: true) : Guardian],
                (p, mask) => p.Paste(Ink, mask)),
            .. Folder("10_Mask_B", Roles, (p, role) =>
            {
                if (woman) PaintedLady(p, role.Colour);
                else PaintedFace(p, role.Colour, role.Pattern);
            }),
            .. Folder("11_Celebrity", woman ? [11, 12, 13, 14, 15, 7] : (int[])[0, 4, 5, 8, 9, 19], (p, set) =>
                Portrait(p, Cast.Sets[set])),
        ];
    }

    /// <summary>
    /// The game lays a layer by copying every pixel that is not the key colour, so a layer is solid where it is painted and
    /// the key colour everywhere else; its soft edge is cut at half strength.
    /// </summary>
    static void KeyOut(Painting p) => p.Recolour((_, _, colour) => colour.A < 0.5f ? Key : colour with { A = 1 });

    static readonly Pigment Key = 0xFF55FF;

    static void Dress(Painting p, (Pigment Hair, Cutout[] Dress) style, Pin pin)
    {
        foreach (var cutout in style.Dress.SelectMany(cutout => new[] { cutout, cutout.With }))
            if (cutout?.Pin == pin)
            {
                // A broad hat is narrowed rather than cut off by the picture's edge.
                float reach = cutout.Scraps.Max(scrap => ((Shape)scrap.Path).Bounds.Right);
                using (p.With(Matrix3x2.CreateScale(Math.Min(1, 16.5f / reach), 1))) p.Paste(style.Hair, cutout.Scraps);
            }
    }

    /// <summary>
    /// A sheet of paper over the whole layer, which leaves of the ground colour only a faint tint and a narrow margin, as
    /// of the silk that a painting is mounted on; and a paper moon behind the head, which keeps dark hair clear of it.
    /// </summary>
    static void Moon(Painting p)
    {
        const float Across = Width / 2f / HeadScale, Down = Height / 2f / HeadScale;
        p.Wash(Shape.Box(-Across, -Down, 2 * Across, 2 * Down), Paper with { A = 0.92f }, rough: 0, pool: 0, mottle: 0.3f);
        p.Wash(Shape.Disc(0, -0.5f, 16.6f), Paper, rough: 0.8f, pool: 0.3f, mottle: 0.1f);
        using (p.Inside(Shape.Disc(0, -0.5f, 16.4f)))
            p.Wash("M-18 8 L-14 1 L-10 7 H8 L13 -1 L18 7 V18 H-18Z", Azurite.Thin(0.45f), rough: 1, fade: 0.7f);
    }

    static void BothSides(Painting p, params Scrap[] scraps)
    {
        p.Paste(Ink, scraps);
        using (p.At(0, 0, mirror: true)) p.Paste(Ink, scraps);
    }

    static void Bust(Painting p, string chin, Pigment skin, Pigment robe)
    {
        p.Paste(robe, new("M-16 23 Q-15 15 -4 13 H4 Q15 15 16 23Z"), new("M-3.6 8 H3.6 V14 L0 18 L-3.6 14Z", skin.Darker(0.1f)),
            new("M-10 17 Q-9 20 -10 23 M10 17 Q9 20 10 23", Ink.Thin(0.5f), -0.5f),
            new("M-4.4 13 L0 18 M4.4 13 L-3 22", Shell, 1.5f), new(Round(0, 2, 11, 3), skin));
        p.Cut(((Shape)$"M-0.1 -11 C6 -11 9.8 -8 9.5 -2 {chin} H-0.1Z").Mirrored(), skin, 0.7f, 0.08f);
        foreach (int x in (int[])[-5, 5]) p.Glow(x, 5.4f, 2.8f, Rouge.Thin(0.5f));
    }

    /// <summary>An opera player in full paint.</summary>
    static void PaintedFace(Painting p, Pigment paint, string pattern)
    {
        Moon(p);
        Bust(p, Chins[2], paint, Black);
        BothSides(p, new(pattern, Shell),
            new("M1.6 2.6 Q4 -1 8.4 -2 Q7 4 1.6 2.6Z", Ink),
            new(Round(4.6f, 1.6f, 1.1f, 0.8f), Shell), new("M0 6.6 Q4 6 5.6 10 Q3 8.6 0 9.4Z", Ink));
        p.Paste(Gold, new("M-11 -5 Q-13 -15 0 -16 Q13 -15 11 -5 Q0 -10 -11 -5Z"),
            new(Round(0, -16, 2.6f) + Round(-8, -14, 2) + Round(8, -14, 2), Cinnabar), new(Round(0, -10.6f, 1.5f), Azurite));
    }

    /// <summary>An opera's leading lady: white paint, rouge swept up to the temples, and a crown of pearls.</summary>
    static void PaintedLady(Painting p, Pigment silk)
    {
        Moon(p);
        p.Paste(Black, new Scrap("M-11 16 C-18 -20 18 -20 11 16Z"));
        Bust(p, Chins[1], Shell, silk);
        p.Wash(((Shape)"M1.6 0 Q5 -3 8.4 -3.6 Q8.4 5 4 6 Q1.8 4 1.6 0Z").Mirrored(), Rouge, rough: 0, pool: 0, mottle: 0, soft: 1.2f);
        BothSides(p, [.. Eyes[2], new(Brows[1], Ink, -0.7f)]);
        p.Cut(Mouths[0], Cinnabar, 0.3f);
        foreach (var curl in Scenery.Steps(-160, -20, 23.3f).Select(Shape.Heading))
            p.Paste(Black, new(Round(curl.X * 12, curl.Y * 13 - 2, 2.6f), silk), new(Round(curl.X * 9, curl.Y * 7.6f - 1.6f, 2.3f)),
                new(Round(curl.X * 10.6f, curl.Y * 10 - 2, 1.1f), Shell));
    }

    static void Portrait(Painting p, Look look)
    {
        const float Zoom = 1.2f;
        Moon(p);
        float headHeight = 87 * look.Build.Height + 11;
        using (p.At(0, headHeight * Zoom, Zoom))
            new Doll(p, look with { Held = null, Body = [] }, new Pose(View.Front) { LeadArm = (8, 4) }, Proportions.Story)
                .Paint();
    }
}
