using Reedwater.Game;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>
/// The nine walking frames of each figure set: standing and two strides, facing down, up and left. A lying set shows one
/// of the cast asleep in the bed just north of where the figure stands, in all nine frames; a felled set shows one lying
/// senseless on the ground where the figure stands.
/// </summary>
public sealed class FigureBaker : PictureBaker
{
    const int PythonSet = 75, BoatSet = 121;

    static readonly int[] Bedridden = [15, 16];

    /// <summary>The hero, beaten in the street in the clothes he sets out in, and Shuang, struck down from behind in the cavern.</summary>
    static readonly int[] Felled = [0, 15];

    /// <summary>How far down its frame a figure's feet stand.</summary>
    const float Pivot = 0.875f;

    static readonly View[] Views = [View.Front, View.Back, View.Side];
    static readonly int[] Strides = [0, 1, -1];

    public override string Name => "figures";

    protected override IEnumerable<Picture> Pictures =>
    [
        .. Cast.Sets.SelectMany(set => Frames(set.Key, 128, 160, (p, view, stride) => Person(p, set.Value, view, stride))),
        .. Bedridden.SelectMany(set => Frames(Figure.InBed + set, 160, 160, (p, _, _) => InBed(p, Cast.Sets[set]))),
        .. Felled.SelectMany(set => Frames(Figure.OnGround + set, 160, 160, (p, _, _) => OnGround(p, Cast.Sets[set]))),
        .. Frames(PythonSet, 160, 192, Python),
        .. Frames(BoatSet, 256, 288, Boat),
    ];

    protected override ContactSheet NewSheet() => new(128, 160, 27, Willow.Lighter(0.2f));

    protected override int SeedOf(Picture picture) => 1;

    static IEnumerable<Picture> Frames(int set, int width, int height, Action<Painting, View, int> paint) =>
        Enumerable.Range(0, 9).Select(frame => new Picture($"resources/actor/Actor{set:000}_{frame:00}.png", width, height, p =>
        {
            using (p.At(width / 2f, height * Pivot)) paint(p, Views[frame / 3], Strides[frame % 3]);
            p.Posterize(levels: 36);
        }));

    static void Person(Painting p, Look look, View view, int stride)
    {
        p.Wash(Shape.Oval(0, 0, 14 + 8 * look.Build.Belly, 6), Ink.Thin(0.3f), rough: 0, mottle: 0, soft: 3);
        new Doll(p, look, Pose.Walking(view, stride), Proportions.Map).Paint();
    }

    /// <summary>
    /// Asleep on the back, head on the pillow to the west, under the quilt of the bed tile. The frame is the bed's two
    /// cells wide, and the bed's row lies one cell above the feet, where the figure stands on free ground.
    /// </summary>
    static void InBed(Painting p, Look look)
    {
        const float BedLeft = -80, BedTop = -120;
        using var bed = p.At(BedLeft, BedTop);
        using (p.At(104, 38, scale: 0.8f, degrees: -90))
            new Doll(p, look, Pose.Stand with { View = View.Front, LeadArm = (6, 10), RearArm = (-6, -10), Mood = Mood.Asleep },
                Proportions.Map).Paint();
        Quilt(p, Indigo.Mix(Azurite, 0.5f));
    }

    /// <summary>
    /// A padded quilt drawn up to the chest: it rises over the body and the knees and falls off both sides of the bed in
    /// soft folds, its hem bound in a darker band, its top turned back in a white cuff, with cloud curls quilted into it.
    /// It covers the bed tile's own quilt wholly.
    /// </summary>
    static void Quilt(Painting p, Pigment cloth)
    {
        Shape quilt = "M45 14 Q70 9 100 11 Q128 10 151 15 Q156 40 151 65 Q126 70 100 68 Q70 70 43 64 Q40 40 45 14Z";
        p.Wash(quilt.Moved(1, 3), Ink.Thin(0.35f), rough: 0, mottle: 0, soft: 2);
        p.Part(quilt, cloth, 0.1f);
        using (p.Inside(quilt))
        {
            p.Wash(Shape.Box(30, 48, 130, 30), cloth.Darker(0.35f).Thin(0.7f), rough: 1, mottle: 0.2f, soft: 6);
            p.Wash(Shape.Box(30, 0, 130, 22), cloth.Darker(0.25f).Thin(0.5f), rough: 1, mottle: 0.2f, soft: 5);
            p.Wash("M58 30 Q90 24 118 31 Q134 26 146 33 Q134 42 118 39 Q90 44 58 40Z", cloth.Lighter(0.3f).Thin(0.7f),
                rough: 1, mottle: 0.3f, soft: 4);
            p.Stroke("M46 17 Q100 11 150 18 M44 61 Q100 68 150 62", 5, cloth.Darker(0.45f), Brush.Even);
            foreach (var (x, y) in new[] { (80, 25), (106, 49), (132, 24) })
                p.Stroke($"M{x - 8} {y + 2} q0 -6 5 -6 q5 0 5 4 q0 3 -3 3 M{x + 2} {y + 3} q4 -5 9 -1", 1.4f, Gold.Thin(0.55f),
                    Brush.Line);
            p.Stroke("M66 41 Q74 52 70 63 M96 42 Q102 54 98 66 M122 40 Q130 52 126 65 M84 30 Q88 20 84 12 M114 31 Q118 20 114 11",
                1.4f, cloth.Darker(0.5f).Thin(0.7f), Brush.Taper);
        }
        p.Part("M44 15 Q51 13 60 14 Q63 40 60 65 Q51 66 42 64 Q40 40 44 15Z", Shell, 0.15f);
        p.Stroke("M58 16 Q61 40 58 63", 2, Stone.Thin(0.6f), Brush.Even);
        p.Stroke(quilt, 1.6f, Ink.Thin(0.7f), Brush.Even);
    }

    /// <summary>
    /// Flat on the back across the place where the figure stood, feet to the west and head to the east, one arm flung up
    /// past the head and the weapon fallen from the hand.
    /// </summary>
    static void OnGround(Painting p, Look look)
    {
        p.Wash(Shape.Oval(2, -12, 58, 16), Ink.Thin(0.3f), rough: 0, mottle: 0, soft: 4);
        using (p.At(-52, -14, scale: 0.95f, degrees: 90))
            new Doll(p, look with { Held = null }, Pose.Stand with
            {
                View = View.Front,
                LeadArm = (150, 170),
                RearArm = (-18, -8),
                LeadLeg = (8, -4),
                RearLeg = (-4, 2),
                Nod = -8,
                Mood = Mood.Asleep,
            }, Proportions.Map).Paint();
        using (p.At(-14, 6, degrees: 68)) p.Part("M-2 -3 Q-5 -16 0 -26 L2 -3Z M-2 3 L0 24 Q5 14 2 3Z", Shell.Mix(Stone, 0.4f), 0.2f);
    }

    static void Python(Painting p, View view, int stride)
    {
        var scales = Malachite.Mix(Moss, 0.3f);
        p.Wash(Shape.Oval(0, 0, 62, 13), Ink.Thin(0.3f), soft: 3);
        p.Rod("M40 -6 Q72 -4 68 -36", 14, scales, Brush.Taper);
        foreach (var (y, radius) in new[] { (-10, 54), (-28, 44), (-44, 32) })
        {
            p.Part(Shape.Oval(0, y, radius, 17), scales, 0.35f);
            foreach (float x in Steps(10 - radius, radius - 10, 14)) p.Dab(x, y + 2 - x * x / 400, 11, 90, 6, Gold);
        }
        using var sway = p.At(0, -46, degrees: stride * 6);
        p.Rod("M0 0 C26 -24 -14 -44 2 -70", 22, scales);
        if (view != View.Back) p.Stroke("M-3 2 C22 -24 -18 -44 -2 -66", 9, Paper.Mix(Gold, 0.4f), Brush.Even);
        using var head = p.At(2, -76);
        p.Part("M-12 -8 L-13 -28 L-4 -18 L1 -34 L6 -18 L15 -27 L13 -8Z", Cinnabar);
        if (view != View.Back)
            p.Stroke(view == View.Side ? "M-32 6 H-46 L-52 1 M-46 6 L-52 11" : "M0 16 V28 L-4 34 M0 28 L4 34", 2.2f, Cinnabar);
        p.Part(view == View.Side ? "M16 0 C14 -20 -14 -16 -34 0 Q-36 9 -22 11 Q14 20 16 0Z"
            : "M-21 -4 C-18 -20 18 -20 21 -4 Q14 18 0 19 Q-14 18 -21 -4Z", scales);
        foreach (int x in view switch { View.Front => [-10, 10], View.Side => [-12], _ => (int[])[] })
        {
            p.Part(Shape.Oval(x, -2, 5, 4), Gold, 0);
            p.Dab(x, -6, 8, 90, 2.4f, Ink, 0);
        }
    }

    static void Boat(Painting p, View view, int stride)
    {
        using var bob = p.At(0, stride * 1.5f, degrees: stride);
        var ferryman = new Doll(p, Cast.Sets[25], Pose.Walking(view, 0) with { Grip = -24 + 14 * stride }, Proportions.Map);
        var hero = new Doll(p, Cast.Hero, Pose.Walking(view, 0), Proportions.Map);
        void Aboard(Doll doll, float x, float y)
        {
            using (p.At(x, y, 0.72f)) doll.Paint();
        }
        if (view == View.Side)
        {
            p.Stroke("M-110 12 Q-60 22 0 18 T122 16", 3, Shell.Thin(0.8f), Brush.Dry);
            Aboard(ferryman, 84, -16);
            Aboard(hero, -56, -8);
            p.Sampan(0, 6, 220);
            return;
        }
        var (far, near) = view == View.Front ? (ferryman, hero) : (hero, ferryman);
        p.Stroke("M-50 -90 Q-54 0 0 32 Q54 0 50 -90", 3, Shell.Thin(0.8f), Brush.Dry);
        p.Part("M-18 -140 H18 C50 -100 50 -16 14 26 H-14 C-50 -16 -50 -100 -18 -140Z", Timber);
        p.Part("M-14 -134 H14 C42 -98 42 -22 11 14 H-11 C-42 -22 -42 -98 -14 -134Z", Ochre);
        p.Seam("M-24 -118 H24 M-32 -30 H32 M-26 -14 H26 M-18 2 H18");
        Aboard(far, 0, -112);
        p.Part("M-40 -44 V-84 C-34 -116 34 -116 40 -84 V-44Z", Straw);
        p.Part("M-36 -44 C-30 -76 30 -76 36 -44Z", Umber.Darker(0.5f));
        p.Seam("M-40 -60 C-32 -92 32 -92 40 -60 M-40 -74 C-32 -104 32 -104 40 -74");
        Aboard(near, 0, 0);
    }
}
