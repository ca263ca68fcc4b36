using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Doors, chests and searchable objects. A cell is 80 pixels, and each picture is centred on its object.</summary>
public sealed class ObjectBaker : PictureBaker
{
    const int Frames = 5;
    static readonly Pigment Iron = 0x4A4E57, Granite = 0xA3A094, Bronze = 0x5F8672;

    /// <summary>By door type; each paints itself open by a share from 0 to 1.</summary>
    static readonly Action<Painting, float>[] Doors = [WoodenDoor, IronGate, TwoHandledDoor, Boulder, SluiceDoor];

    /// <summary>By searchable type. Type 0 shows nothing.</summary>
    static readonly Action<Painting>[] Searchables =
        [_ => { }, SealedRock, Dial, EgretCloak, p => Lamp(p, lit: false), p => Lamp(p, lit: true), GiantUrn];

    public override string Name => "objects";

    protected override IEnumerable<Picture> Pictures =>
    [
        .. from door in Doors.Index()
           from frame in Enumerable.Range(0, Frames)
           select Piece($"door{door.Index}_{frame}", 176, 128, p => door.Item(p, frame / (Frames - 1f))),
        .. Enumerable.Range(0, Frames).Select(frame => Piece($"chest_{frame}", 96, 112, p => Chest(p, frame / (Frames - 1f)))),
        .. Searchables.Select((paint, type) => Piece($"event_{type}", 176, 224, paint)),
    ];

    protected override ContactSheet NewSheet() => new(176, 170, 10);

    protected override int SeedOf(Picture picture) => 1;

    static Picture Piece(string name, int width, int height, Action<Painting> paint) =>
        new($"resources/map/objects/{name}.png", width, height, p =>
        {
            using (p.At(width / 2f, height / 2f)) paint(p);
        });

    static void WoodenDoor(Painting p, float open)
    {
        Leaves(p, open, Timber.Lighter(0.1f), () =>
        {
            p.Seam("M18 -44 V40 M36 -44 V40 M54 -44 V40");
            p.Rod("M2 -28 H70 M2 26 H70", 5, Umber);
            p.Rod(Shape.Disc(60, 2, 6), 2, Gold);
        });
        Jambs(p, Umber);
    }

    static void IronGate(Painting p, float open)
    {
        Leaves(p, open, Iron, () =>
        {
            for (int i = 0; i < 16; i++) p.Part(Shape.Disc(12 + i % 4 * 14, -30 + i / 4 * 19, 3.2f), Granite);
            p.Part(Shape.Box(60, -12, 12, 22, 2), Gold);
        });
        Jambs(p, Granite);
    }

    static void TwoHandledDoor(Painting p, float open)
    {
        Leaves(p, open, Lacquer, () =>
        {
            p.Stroke(Shape.Box(7, -36, 58, 70), 1.6f, Gold, Brush.Even);
            p.Part(Shape.Blob(38, -10, 14, 13, 1, 0.15f, 12), Gold);
            p.Fill(Shape.Disc(33, -13, 2) + Shape.Disc(43, -13, 2), Ink);
            p.Rod(Shape.Disc(38, 9, 13), 4, Gold);
        });
        Jambs(p, Bronze);
    }

    static void Boulder(Painting p, float open)
    {
        p.Wash(Shape.Oval(2, 36, 80, 10), Ink.Thin(0.35f * (1 - open)), soft: 4);
        if (open == 0)
        {
            p.Rock("M-80 34 L-74 -14 L-44 -48 L8 -58 L54 -42 L78 -6 L82 36 L20 44 L-40 43Z", Granite.Mix(Azurite, 0.2f));
            p.Spatter(-16, -40, 40, 10, 70, 3.6f, Moss);
            return;
        }
        foreach (var (x, y, size) in new[] { (-30, -24, 28), (26, -26, 27), (-46, 14, 26), (46, 14, 26), (0, 14, 28) })
            p.Rock(Shape.Through(Steps(0, 300, 60).Select(angle => new Vector2(x * (1 + open * 0.4f), y + (30 - y) * open * open)
                + Shape.Heading(angle + x + open * 50) * size * p.Any(0.8f, 1.15f) * (1.15f - open * 0.7f)), true),
                    Granite.Mix(Azurite, 0.2f));
        p.Spatter(0, 6, 80 * open, 50 * open, 40, 5, Paper.Thin(0.8f));
    }

    static void SluiceDoor(Painting p, float open)
    {
        using (p.Inside(Shape.Box(-80, -50, 160, 100)))
        using (p.At(0, -74 * open))
        {
            foreach (float y in Steps(-44, 20, 21)) p.Part(Shape.Box(-72, y, 144, 21), Indigo.Mix(Iron, 0.5f));
            p.Rod("M-50 -44 V38 M50 -44 V38", 7, Bronze);
            p.Part(Shape.Disc(0, 0, 27), Bronze);
            p.Write("閘", 0, 0, 36, Gold);
        }
        Jambs(p, Slate);
    }

    /// <summary>Two leaves that swing inwards; the fittings are painted on the left one, from its hinge at x = 0.</summary>
    static void Leaves(Painting p, float open, Pigment colour, Action fittings)
    {
        foreach (int side in (int[])[1, -1])
            using (p.With(new Matrix3x2(side * (1 - 0.82f * open), -0.1f * open, 0, 1, -72 * side, 0)))
            {
                p.Part(Shape.Box(0, -44, 72, 84), colour.Darker(open * 0.3f));
                fittings();
            }
    }

    static void Jambs(Painting p, Pigment colour)
    {
        p.Part(Shape.Box(-81, -48, 11, 89), colour);
        p.Part(Shape.Box(70, -48, 11, 89), colour);
        p.Part(Shape.Box(-85, -56, 170, 13, 2), colour);
    }

    static void Chest(Painting p, float open)
    {
        float rim = -2 - 26 * open;
        p.Wash(Shape.Oval(2, 28, 36, 8), Ink.Thin(0.35f), soft: 3);
        p.Part(Shape.Box(-30, -16, 60, 20), Ink.Mix(Umber, 0.3f));
        p.Part(Shape.Box(-31, -2, 62, 32, 2), Lacquer);
        p.Part("M-31 18 L-20 30 H-31Z M31 18 L20 30 H31Z M-8 -2 H8 V9 L0 15 L-8 9Z", Gold);
        if (open > 0) p.Part(Shape.Box(-30, rim - 2, 60, Math.Max(2, -14 - rim)), Umber);
        if (open is > 0 and < 1) p.Glow(0, -8, 40, Gold.Lighter(0.4f));
        float top = -28 - 14 * open;
        p.Part(Shape.Box(-33, top, 66, rim - top, 6), Cinnabar);
        foreach (int x in (int[])[-23, 17]) p.Part(Shape.Box(x, top, 6, rim - top), Gold);
        p.Part(Shape.Disc(0, rim - 2, 5), Gold);
    }

    static void SealedRock(Painting p)
    {
        p.Wash(Shape.Oval(2, 36, 48, 9), Ink.Thin(0.35f), soft: 3);
        p.Rock("M-46 36 L-42 -16 L-22 -58 L12 -66 L38 -30 L48 34 L10 43Z", Slate.Lighter(0.25f));
        p.Rod("M-42 -14 Q0 6 42 -14", 4, Straw);
        p.Part("M-10 -34 H11 V24 L0 18 L-10 24Z", Gold.Lighter(0.3f));
        p.Write("封山", 0.5f, -7, 19, Cinnabar, downwards: true);
    }

    static void Dial(Painting p)
    {
        p.Wash(Shape.Oval(2, 34, 40, 8), Ink.Thin(0.35f), soft: 3);
        p.Part("M-30 36 L-18 6 H18 L30 36Z", Granite);
        p.Part(Shape.Disc(0, -14, 38), Bronze);
        p.Stroke(Shape.Disc(0, -14, 32), 1.6f, Gold, Brush.Even);
        foreach (var (i, letter) in "日月辰".Index())
        {
            var at = new Vector2(0, -14) + Shape.Heading(i * 120 - 90) * 17;
            p.Part(Shape.Disc(at.X, at.Y, 12), Bronze.Darker(0.65f));
            p.Write(letter.ToString(), at.X, at.Y, 16, Gold);
        }
    }

    static void EgretCloak(Painting p)
    {
        p.Glow(0, -4, 80, Gold.Lighter(0.5f));
        p.Part("M-10 -40 Q0 -34 10 -40 Q30 -24 36 28 Q0 40 -36 28 Q-30 -24 -10 -40Z", Shell);
        foreach (float y in Steps(-26, 20, 15).Reverse())
            foreach (float t in Steps(-1, 1, 0.4f))
                p.Rod(Shape.Line(t * (23 + y * 0.35f), y - 4, t * (28 + y * 0.35f), y + 17), 9, Shell, Brush.Leaf);
        p.Stroke("M-10 -38 Q0 -28 10 -38 M0 -32 L-5 -16 M0 -32 L6 -18", 3, Cinnabar);
    }

    static void Lamp(Painting p, bool lit)
    {
        p.Wash(Shape.Oval(2, 32, 26, 7), Ink.Thin(0.35f), soft: 3);
        if (lit) p.Glow(0, -20, 86, Gold.Thin(0.6f));
        p.Part("M-22 34 Q-6 26 -5 14 L-9 8 L-5 -4 H5 L9 8 L5 14 Q6 26 22 34Z", Bronze);
        p.Part("M-26 -16 H26 Q20 0 0 0 Q-20 0 -26 -16Z", Bronze);
        p.Part(Shape.Oval(0, -16, 26, 6), lit ? Gold : Ink.Mix(Umber, 0.4f));
        if (lit) p.Flame(0, -15, 42);
        else p.Stroke("M0 -16 Q-2 -22 3 -27", 3, Ink);
    }

    static void GiantUrn(Painting p)
    {
        Pigment brew = 0x9CC050;
        p.Wash(Shape.Oval(3, 38, 66, 12), Ink.Thin(0.4f), soft: 4);
        p.Glow(0, -62, 50, brew);
        p.Part("M-36 -68 H36 V-56 C84 -40 68 22 40 42 H-40 C-68 22 -84 -40 -36 -56Z", Plum.Darker(0.3f), 0.35f);
        p.Part(Shape.Oval(0, -68, 42, 11), Plum);
        p.Cut(Shape.Oval(0, -68, 34, 7), brew, 1);
        p.Stroke("M-24 -60 V-38 M-14 -58 V-48 M28 -61 V-30", 6, brew, Brush.Taper);
        p.Stroke("M-14 -72 C-28 -84 -2 -92 -14 -108 M14 -72 C28 -86 4 -92 18 -106", 6, brew.Thin(0.7f), Brush.Leaf);
        p.Part("M0 -38 L29 -8 L0 22 L-29 -8Z", Cinnabar);
        p.Write("忘", 0, -8, 30);
    }
}
