/*
 * Paints the map's doors, chests and searchable objects, and names each picture by its type number
 * and, where it opens, its frame. Pictures walks two tables of painters and adds the chest; Piece
 * wraps each painter so that it draws round an origin at the centre of its picture. Door and chest
 * painters receive a share from 0, shut, to 1, open, and several draw locks, seals or whole stone
 * only at exactly 0. Hinged doors share Leaves and Jambs, while the boulder and the sluice move in
 * their own ways. Painting runs from back to front, so the order of calls decides what covers
 * what.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Doors, chests and searchable objects. A cell is 80 pixels, and each picture is centred on its object.</summary>
public sealed class ObjectBaker : PictureBaker
{
    /// <summary>
    /// Frame numbers are divided by Frames - 1, so five frames give 0, 0.25, 0.5, 0.75 and 1. Both
    /// ends come out exact, which the tests for open == 0 depend on. At least two frames are
    /// needed, since one would divide zero by zero.
    /// </summary>
    const int Frames = 5;
    static readonly Pigment Iron = 0x4A4E57, Granite = 0xA3A094, Bronze = 0x5F8672;

    /// <summary>By door type; each paints itself open by a share from 0 to 1.</summary>
    static readonly Action<Painting, float>[] Doors = [WoodenDoor, IronGate, TwoHandledDoor, Boulder, SluiceDoor];

    /// <summary>By searchable type. Type 0 shows nothing.</summary>
    static readonly Action<Painting>[] Searchables =
        [_ => { }, SealedRock, Dial, EgretCloak, p => Lamp(p, lit: false), p => Lamp(p, lit: true), GiantUrn];

    public override string Name => "objects";

    /// <summary>
    /// Spreads the inherited list first, so the entry is added to the base class's sources and does
    /// not replace them.
    /// </summary>
    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/story/Staging.cs"];

    /// <summary>
    /// An entry's place in Doors or Searchables becomes the number in its file name, so inserting
    /// or reordering one renames those after it. Type 0 still yields a blank event_0, which keeps
    /// file numbers equal to type numbers. Five doors of five frames, five chest frames and seven
    /// searchables make 37 pictures.
    /// </summary>
    protected override IEnumerable<Picture> Pictures =>
    [
        .. from door in Doors.Index()
           from frame in Enumerable.Range(0, Frames)
           select Piece($"door{door.Index}_{frame}", 176, 128, p => door.Item(p, frame / (Frames - 1f))),
        .. Enumerable.Range(0, Frames).Select(frame => Piece($"chest_{frame}", 96, 112, p => Chest(p, frame / (Frames - 1f)))),
        .. Searchables.Select((paint, type) => Piece($"event_{type}", 176, 224, paint)),
    ];

    protected override ContactSheet NewSheet() => new(176, 170, 10);

    /// <summary>
    /// The same seed whatever the picture, so random choices made in the same order agree from
    /// frame to frame, and a door's texture does not flicker as it opens. Extra random draws in
    /// just some frames would shift those that follow.
    /// </summary>
    protected override int SeedOf(Picture picture) => 1;

    static Picture Piece(string name, int width, int height, Action<Painting> paint) =>
        new($"resources/map/objects/{name}.png", width, height, p =>
        {
            // Painters work from the centre: a door of 176 by 128 has x from -88 to 88 and y from
            // -64 to 64, and a searchable reaches up to -112. Anything beyond that falls outside
            // the picture.
            using (p.At(width / 2f, height / 2f)) paint(p);
        });

    static void WoodenDoor(Painting p, float open)
    {
        Leaves(p, open, Timber.Lighter(0.1f), () =>
        {
            // Fittings use the leaf's own coordinates: x runs from 0 at the hinge to 72 where the
            // leaves meet, and y from -44 to 40.
            p.Seam("M18 -44 V40 M36 -44 V40 M54 -44 V40");
            p.Seam("M9 -20 Q12 0 8 20 M27 4 Q23 12 27 22 M46 -22 Q42 -10 47 -2 M62 12 Q65 20 62 36", 0.3f);
            p.Rod("M2 -30 H70 M2 28 H70", 5, Umber);
            p.Part("M32 -18 L47 -2 L32 14 L17 -2Z", Lacquer.Lighter(0.1f));
            p.Stroke("M32 -10 L39 -2 L32 6 L25 -2Z", 1.6f, Gold, Brush.Even);
            p.Part(Shape.Disc(61, -4, 4), Iron);
            p.Rod(Shape.Disc(61, 3, 6), 2, Gold);
        });
        // Frame and roof go on after the leaves and do not depend on open, so they stay still and
        // hide the hinges and the upper edge of the moving wood.
        Jambs(p, Umber);
        p.Roof(0, -42, 168, 16, RoofTiles);
    }

    static void IronGate(Painting p, float open)
    {
        Leaves(p, open, Iron, () =>
        {
            // Rust goes on first, so that the straps and rivets lie over it.
            p.Wash("M4 12 Q20 0 30 20 Q50 10 68 30 V38 H4Z", Ochre.Mix(Cinnabar, 0.3f).Thin(0.45f), mottle: 1);
            foreach (float y in Steps(-33, 25, 29))
            {
                p.Part(Shape.Box(0, y - 5, 72, 10), Iron.Darker(0.35f));
                foreach (float x in Steps(10, 62, 13)) p.Part(Shape.Disc(x, y, 2.8f), Granite);
            }
        });
        // The bar spans both leaves in the door's own coordinates, not a leaf's, so it can be
        // shown only while they are shut; once they part it would hang in the gap.
        if (open == 0)
        {
            p.Rod("M-30 -4 H30", 6, Granite);
            p.Rod("M-9 6 V-4 H9 V6", 2.6f, Gold);
            p.Part("M-15 4 H15 L13 19 Q0 22 -13 19Z", Gold);
            p.Stroke("M-5 10 H5 M0 10 V16", 2.2f, Ink, Brush.Even);
        }
        // Blocks are 22 high and set 22 apart, so the courses meet. The random shift of 1.5 leaves
        // each inner edge between 66.5 and 69.5 from the middle, still covering the hinge at 72.
        foreach (int side in (int[])[-1, 1])
            foreach (float y in Steps(-47, 19, 22)) p.Part(Shape.Box(side * 76 - 8 + p.Any(-1.5f, 1.5f), y, 16, 22, 3), Granite);
        p.Rock("M-86 -42 L-82 -56 L-20 -60 L30 -58 L83 -57 L86 -42Z", Granite);
    }

    static void TwoHandledDoor(Painting p, float open)
    {
        Leaves(p, open, Lacquer, () =>
        {
            foreach (float y in Steps(-32, 32, 16)) p.Part(Shape.Disc(10, y, 2.6f), Gold);
            p.Part("M72 40 H50 Q52 30 62 32 Q60 22 72 20Z", Gold);
            // Placed once but painted twice, because Leaves runs these fittings on either leaf;
            // that is what gives the door its pair of handles.
            using (p.At(42, -14)) Knocker(p);
        });
        Jambs(p, Lacquer.Darker(0.4f));
        p.Roof(0, -42, 168, 16, Bronze);
    }

    /// <summary>A lion's mask with a ring in its jaws.</summary>
    static void Knocker(Painting p)
    {
        foreach (var curl in Steps(150, 390, 30).Select(angle => Shape.Heading(angle) * 14))
            p.Part(Shape.Disc(curl.X, curl.Y, 5), Ochre);
        // The ring is drawn before the mask. Its top is at 23 - 12 = 11 and the mask reaches down
        // to 14, so the jaws cover it and seem to hold it.
        p.Rod(Shape.Disc(0, 23, 12), 3.4f, Gold);
        p.Part("M-12 -8 Q0 -16 12 -8 L13 6 L7 14 H-7 L-13 6Z", Gold);
        p.Stroke("M-11 -8 L-2 -3 M11 -8 L2 -3 M-8 -2 h3 M8 -2 h-3 M-2 3 h4", 2.6f, Ink, Brush.Even);
        p.Fill("M-8 12 Q-7 6 0 7 Q7 6 8 12Z", Ink);
        p.Fill(((Shape)"M-6 7 L-4.5 13 L-2.5 7Z").Mirrored(), Shell);
    }

    static void Boulder(Painting p, float open)
    {
        // The shadow fades as the stone breaks up, from a strength of 0.35 when whole to nothing
        // at the last frame.
        p.Wash(Shape.Oval(2, 36, 80, 10), Ink.Thin(0.35f * (1 - open)), soft: 4);
        // The whole stone is a drawing of its own, and the return below it keeps the chunks for
        // the opening frames.
        if (open == 0)
        {
            p.Rock("M-80 34 L-74 -14 L-44 -48 L8 -58 L54 -42 L78 -6 L82 36 L20 44 L-40 43Z", Granite.Mix(Azurite, 0.2f));
            p.Stroke("M10 -56 L0 -30 L16 -12 L4 12 L12 40 M0 -30 L-24 -20 M16 -12 L40 -6", 3.4f, Ink, Brush.Taper);
            p.Spatter(-30, -38, 26, 8, 60, 3.6f, Moss);
            foreach (var (x, size) in new[] { (-66, 13), (-44, 8), (58, 11) })
                p.Rock(Shape.Blob(x, 40, size, size * 0.7f, x), Granite);
            return;
        }
        // Broken stone splits along its faults into chunks of many sizes, each with its own broken faces.
        (int X, int Y, int Size)[] chunks =
            [(-34, -22, 30), (24, -30, 24), (-54, 16, 21), (44, 12, 29), (2, 18, 25), (-6, -44, 13), (64, -12, 11), (-20, 36, 9)];
        foreach (var (x, y, size) in chunks)
        {
            // Chunks spread sideways evenly but fall with the square of open, so they gather
            // speed, and they come to rest at y = 34. The chunk at (-34, -22) is at (-40.8, -8)
            // halfway and at (-47.6, 34) at the end.
            var at = new Vector2(x * (1 + open * 0.4f), y + (34 - y) * open * open);
            // At full opening a chunk has 1.15 - 0.7 = 0.45 of its listed size, so 30 becomes
            // 13.5. It also turns by up to 50 degrees, from a starting angle taken from its x.
            float shrink = size * (1.15f - open * 0.7f), turn = x + open * 50;
            // Gives five to seven corners, fixed for each chunk by its x. Adding 80 keeps the
            // remainder from going negative for the chunks on the left: x = -34 gives 46 % 3 = 1,
            // hence six corners.
            int corners = 5 + (x + 80) % 3;
            var shard = Shape.Through(Enumerable.Range(0, corners).Select(i =>
                at + Shape.Heading(turn + i * 360f / corners + p.Any(-18, 18)) * shrink * p.Any(0.62f, 1.18f)), true);
            p.Rock(shard, Granite.Mix(Azurite, 0.2f));
            // Subtracting a copy shifted up and to the right leaves a shaded sliver along the
            // lower left. Chunks of size 20 or less go without.
            if (size > 20) p.Wash(shard - shard.Moved(shrink * 0.3f, -shrink * 0.3f), Umber.Thin(0.25f), rough: 3);
        }
        p.Spatter(0, 6, 80 * open, 50 * open, 40, 5, Paper.Thin(0.8f));
        p.Spatter(0, 30, 70 * open, 10, 30, 3, Granite.Darker(0.2f));
    }

    static void SluiceDoor(Painting p, float open)
    {
        // The opening is clipped before the panel is moved, so the clip stays still while the
        // panel slides up behind it. Fully raised, the panel's lower edge is at 40 - 74 = -34, and
        // a strip down from -50 remains in view.
        using (p.Inside(Shape.Box(-80, -50, 160, 100)))
        using (p.At(0, -74 * open))
        {
            // Soaked planks, dark below the waterline, bound by iron and lifted on two chains.
            foreach (float y in Steps(-44, 20, 21)) p.Part(Shape.Box(-72, y, 144, 21), Timber.Mix(Indigo, p.Any(0.45f, 0.7f)));
            foreach (float y in Steps(-40, 32, 9))
                p.Seam($"M-70 {y:0} q30 {p.Any(-2, 2):0} 60 0 M-4 {y + 4:0} q34 {p.Any(-2, 2):0} 72 0", 0.25f);
            p.Wash("M-72 6 Q-30 2 0 8 Q40 4 72 6 V41 H-72Z", Ink.Mix(Indigo, 0.5f).Thin(0.4f), mottle: 1);
            foreach (float y in (float[])[-36, 0, 30])
            {
                p.Part(Shape.Box(-72, y - 3, 144, 6), Iron);
                foreach (float x in Steps(-62, 62, 20)) p.Fill(Shape.Disc(x, y, 1.6f), Granite);
            }
            // Weeds root at the lower edge and grow upwards. The minus signs are written into the
            // path, so the random heights there must stay positive.
            foreach (float x in Steps(-66, 66, 11))
                p.Stroke($"M{x:0} 41 q{p.Any(-4, 4):0} -{p.Any(5, 12):0} {p.Any(-2, 3):0} -{p.Any(12, 20):0}", 2.4f,
                    Moss.Darker(0.2f), Brush.Taper);
            // The chains are inside the moving frame and rise with the panel. Their x of 52 either
            // side must match the pulleys drawn further down.
            foreach (int x in (int[])[-52, 52])
            {
                foreach (float y in Steps(-48, -2, 7)) p.Rod(Shape.Oval(x, y, 2.4f, 4.2f), 1.4f, Iron.Lighter(0.25f));
                p.Part(((Shape)"M-9 -2 H9 L6 6 H-6Z").Moved(x, 0), Iron);
            }
        }
        Jambs(p, Bronze.Darker(0.2f));
        // The pulleys are drawn outside the clip and the moving frame, so they stay fixed while
        // the chains run up to them.
        foreach (int x in (int[])[-52, 52])
        {
            p.Part(Shape.Disc(x, -48, 11), Timber);
            p.Part(Shape.Disc(x, -48, 4), Gold);
        }
        p.Stroke("M-78 -44 q-3 12 1 24 M-72 -44 q3 8 0 14 M76 -44 q4 16 -1 30", 4, Moss, Brush.Taper);
    }

    /// <summary>Two leaves that swing inwards; the fittings are painted on the left one, from its hinge at x = 0.</summary>
    static void Leaves(Painting p, float open, Pigment colour, Action fittings)
    {
        // Side 1 is the left leaf and -1 its mirror image. The matrix moves the hinge to 72 from
        // the middle, narrows the leaf to 18 percent when fully open and lifts its free edge by a
        // tenth of its length, which suggests depth. For the left leaf the free edge goes from x =
        // 0 when shut to 0.18 * 72 - 72 = -59 when open, and rises by 7.2.
        foreach (int side in (int[])[1, -1])
            using (p.With(new Matrix3x2(side * (1 - 0.82f * open), -0.1f * open, 0, 1, -72 * side, 0)))
            {
                // The panel darkens as it turns away. It is painted before the fittings, which
                // would otherwise be hidden beneath it.
                p.Part(Shape.Box(0, -44, 72, 84), colour.Darker(open * 0.3f));
                fittings();
            }
    }

    static void Jambs(Painting p, Pigment colour)
    {
        foreach (int x in (int[])[-76, 76])
        {
            // The post reaches in to 70.5 from the middle, just over the hinge line at 72.
            p.Part(Shape.Box(x - 5.5f, -48, 11, 89), colour);
            p.Part(Shape.Box(x - 9, 28, 18, 15, 4), Granite);
        }
        // Drawn last, the lintel covers the tops of the posts and, down to y = -39, the top of the
        // leaves.
        p.Part(Shape.Box(-83, -52, 166, 13, 2), colour);
    }

    /// <summary>A camphor-wood chest bound in iron; a paper seal crosses the lid and the lock until it is opened.</summary>
    static void Chest(Painting p, float open)
    {
        // The lower edge of the lid rises by 26 and its top by only 16, so the lid looks shallower
        // as it tips back: 28 high when shut, 18 when open.
        float rim = -2 - 26 * open, top = -30 - 16 * open;
        p.Wash(Shape.Oval(2, 30, 38, 8), Ink.Thin(0.35f), soft: 3);
        p.Part(Shape.Box(-30, -16, 60, 20), Ink.Mix(Umber, 0.3f));
        p.Part("M-33 24 H33 L35 34 H24 Q20 28 12 29 H-12 Q-20 28 -24 34 H-35Z", Umber.Darker(0.2f));
        Shape body = "M-32 -2 H32 L30 26 H-30Z";
        p.Part(body, Timber.Lighter(0.08f), 0.35f);
        // Clipping to the body lets straps and corner irons be drawn as plain shapes that end at
        // its sloping sides.
        using (p.Inside(body))
        {
            p.Seam("M-32 7 H32 M-32 16 H32", 0.45f);
            p.Seam("M-24 2 q6 2 10 0 M8 11 q5 -2 12 1 M-14 20 q4 2 9 0", 0.25f);
            foreach (int side in (int[])[-1, 1])
            {
                p.Part(((Shape)"M-33 -3 H-22 L-33 8Z").Transformed(Matrix3x2.CreateScale(side, 1)), Iron);
                p.Part(((Shape)"M-32 27 H-21 L-32 16Z").Transformed(Matrix3x2.CreateScale(side, 1)), Iron);
                p.Part(Shape.Box(side * 19 - 3, -2, 6, 28), Iron);
                foreach (float y in Steps(3, 23, 10)) p.Fill(Shape.Disc(side * 19, y, 1.3f), Granite);
            }
        }
        // The lock plate shows only while the lid is down: on an open chest it would read as a padlock.
        if (open == 0)
        {
            p.Part("M-7 -2 H7 V8 Q7 12 0 13 Q-7 12 -7 8Z", Gold.Mix(Umber, 0.35f));
            p.Fill(Shape.Disc(0, 4, 1.8f) + Shape.Box(-0.8f, 4, 1.6f, 5), Ink);
        }
        // The lining of the raised lid. Past halfway its lower edge stays at -16, where the dark
        // inside of the chest begins; earlier that sum gives less than 2, or a negative height, so
        // 2 is used.
        if (open > 0) p.Part(Shape.Box(-30, rim - 2, 60, Math.Max(2, -14 - rim)), Indigo.Lighter(0.1f));
        // Light escapes only in the frames between shut and fully open.
        if (open is > 0 and < 1) p.Glow(0, -8, 44, Gold.Lighter(0.4f));
        // Coordinates are written as whole numbers, so no decimal mark gets into the path. When
        // shut it reads "M-34 -2 Q-36 -26 -24 -28 Q0 -33 24 -28 Q36 -26 34 -2Z".
        Shape lid = $"M-34 {rim:0} Q-36 {top + 4:0} -24 {top + 2:0} Q0 {top - 3:0} 24 {top + 2:0} Q36 {top + 4:0} 34 {rim:0}Z";
        p.Part(lid, Timber.Darker(0.05f), 0.35f);
        using (p.Inside(lid))
        {
            p.Seam($"M-34 {top + 9:0} Q0 {top + 5:0} 34 {top + 9:0}", 0.4f);
            p.Stroke(Shape.Line(-30, top + 5, 30, top + 5), 3, Shell.Thin(0.2f), Brush.Leaf);
            foreach (int side in (int[])[-1, 1])
                p.Rod(Shape.Bow(new(side * 19, top - 2), new(side * 20, rim), side * 0.1f), 5, Iron);
            p.Rod(Shape.Line(-34, rim - 2, 34, rim - 2), 3, Iron);
        }
        // Drawn after the lid's clip has ended, because the clasp hangs 2 units below the rim.
        p.Part(Shape.Box(-4, rim - 6, 8, 8, 1.5f), Gold.Mix(Umber, 0.35f));
        if (open > 0) return;
        // The seal: a paper slip pasted over the seam, stamped in cinnabar.
        p.Cut("M-5 -22 L5 -23 L6 12 L-4 13Z", Paper.Lighter(0.4f), 0.8f, 0.1f);
        p.Fill(Shape.Box(-3.5f, -12, 7, 7, 1), Cinnabar);
        p.Stroke("M-2 -10 H2 M0 -11 V-6 M-2 -7 H2", 0.9f, Paper.Lighter(0.4f), Brush.Even);
    }

    /// <summary>It stands tall, so that its charm shows over the peaks in front of it.</summary>
    static void SealedRock(Painting p)
    {
        p.Wash(Shape.Oval(2, 36, 52, 9), Ink.Thin(0.35f), soft: 3);
        p.Rock("M-50 36 L-48 -24 L-36 -76 L-8 -102 L22 -94 L42 -50 L52 34 L10 43Z", Slate.Lighter(0.3f));
        p.Rod("M-42 -58 Q0 -38 40 -58", 5, Straw);
        // The tassels start at y = -53, which is where the sagging rope passes at those two
        // places; reshape the rope and they need moving too.
        foreach (int x in (int[])[-31, 29]) p.Stroke($"M{x} -53 q-6 12 -3 26 M{x} -53 q5 10 4 20", 5, Cinnabar, Brush.Leaf);
        p.Part("M-12 -84 H13 V-20 L0 -27 L-12 -20Z", Gold.Lighter(0.3f));
        p.Write("封山", 0.5f, -56, 22, Cinnabar, downwards: true);
    }

    /// <summary>
    /// The dial of the three stones, stood up in a frame of carved stone with a cloud scroll at each shoulder, on a plinth
    /// cut with waves: a bronze face ringed with hour marks, and three hollows for the sun, the moon and the stars.
    /// </summary>
    static void Dial(Painting p)
    {
        p.Wash(Shape.Oval(3, 37, 50, 8), Ink.Thin(0.4f), soft: 3);
        p.Cut("M-44 38 L-40 24 H40 L44 38Z", Granite.Darker(0.1f), line: 1.6f);
        // Each t mirrors the curve before it, so the single q bump carries on as alternating
        // crests and troughs, 12 units apiece.
        p.Stroke("M-36 32 q6 -5 12 0 t12 0 t12 0 t12 0 t12 0 t12 0", 1.4f, Ink.Thin(0.55f), Brush.Even);
        p.Cut("M-34 28 L-30 16 H30 L34 28Z", Granite, line: 1.6f);
        // Low enough that, walking down on it from behind, the hero's feet stay above all that is painted.
        using var face = p.At(0, -16, 0.82f);
        // The scrolls come before the round face, which covers their inner ends.
        foreach (bool right in (bool[])[false, true])
            using (p.At(0, 0, mirror: right))
                p.Cut("M-40 -24 C-58 -28 -62 -8 -50 -2 C-44 2 -40 -4 -44 -8 C-48 -12 -52 -8 -50 -6 M-50 -2 Q-46 6 -40 4Z",
                    Granite.Lighter(0.1f), line: 1.4f, shade: 0.2f);
        p.Cut(Shape.Disc(0, 0, 48), Granite.Lighter(0.05f), line: 1.8f, shade: 0.3f);
        p.Cut(Shape.Disc(0, 0, 43), Bronze, line: 1.6f, shade: 0.3f);
        // The patina is a disc less a smaller one shifted up and to the left, which leaves a
        // crescent at the lower right, 12 units across at its widest.
        using (p.Inside(Shape.Disc(0, 0, 42)))
            p.Wash(Shape.Disc(0, 0, 42) - Shape.Disc(-6, -8, 40), Malachite.Lighter(0.3f).Thin(0.5f), rough: 2, mottle: 0.8f);
        // Marks at multiples of 90 start at 31 instead of 35, so they are twice as long as the
        // others.
        foreach (float angle in Steps(0, 345, 15))
            p.Stroke(Shape.Through([Shape.Heading(angle) * (angle % 90 == 0 ? 31 : 35), Shape.Heading(angle) * 39]), 1.6f, Gold,
                Brush.Even);
        // The hollows are about 28 apart, more than twice their radius of 12.5, so they stay
        // separate. The sun, moon and stars below repeat these centres as plain numbers and have
        // to move with them.
        foreach (var (x, y) in new[] { (0, -15), (14, 9), (-14, 9) })
        {
            p.Cut(Shape.Disc(x, y, 12.5f), Bronze.Darker(0.7f), line: 1.2f, shade: 0);
            p.Stroke(Shape.Bow(new(x - 9, y + 8), new(x + 9, y + 8), -0.3f), 1.4f, Shell.Thin(0.35f), Brush.Even);
        }
        p.Fill(Shape.Disc(0, -15, 4.5f), Gold);
        foreach (float angle in Steps(0, 315, 45))
            p.Dab(5 * Shape.Heading(angle).X, 5 * Shape.Heading(angle).Y - 15, 6, angle, 2.6f, Gold);
        // Taking a disc of 7, shifted by (4, -3), out of one of 8.5 leaves a crescent that opens
        // to the upper right.
        p.Fill(Shape.Disc(14, 9, 8.5f) - Shape.Disc(18, 6, 7), Shell);
        foreach (var (x, y) in new[] { (-20, 7), (-12, 4), (-12, 14) })
            p.Fill(((Shape)"M0 -5 L1.4 -1.4 L5 0 L1.4 1.4 L0 5 L-1.4 1.4 L-5 0 L-1.4 -1.4Z").Moved(x, y), Gold.Lighter(0.5f));
    }

    /// <summary>It hangs on a stand with its sleeves spread, like the bird.</summary>
    static void EgretCloak(Painting p)
    {
        p.Glow(0, -14, 84, Gold.Lighter(0.5f));
        p.Wash(Shape.Oval(2, 36, 30, 6), Ink.Thin(0.3f), soft: 3);
        p.Rod("M0 34 V-58 M-18 36 H18 M-56 -52 Q-50 -44 -36 -45 H36 Q50 -44 56 -52", 4, Lacquer);
        foreach (int side in (int[])[-1, 1])
            foreach (float x in Steps(16, 48, 8).Reverse())
                p.Rod(Shape.Bow(new(side * x * 0.9f, -46), new(side * x * 1.2f, 12 - x * 0.55f), side * 0.08f),
                    10, Shell, Brush.Leaf);
        // Reverse paints the lowest row first, so each higher row overlaps the one beneath it like
        // plumage. Within a row the outer feathers come first and the middle one last. Since y is
        // negative, the rows narrow towards the neck.
        foreach (float y in Steps(-44, 0, 14).Reverse())
            foreach (float t in (float[])[-1, 1, -0.5f, 0.5f, 0])
                p.Rod(Shape.Line(t * (17 + y * 0.14f), y, t * (24 + y * 0.2f), y + 28), 10, Shell, Brush.Leaf);
        p.Part("M-15 -49 Q0 -42 15 -49 L12 -38 L0 -30 L-12 -38Z", River);
        p.Stroke("M0 -32 L-6 -10 M0 -32 L7 -13", 3, Cinnabar);
    }

    /// <summary>
    /// One of the well's lamps: a stone post on a stepped plinth, a band carved round its shaft, and a bronze lotus on top
    /// whose bowl holds the wick. Cold, the bowl is dark, the wick a black thread and old oil has run down the petals; lit,
    /// the petals warm to gold and the flame throws its light round the post.
    /// </summary>
    static void Lamp(Painting p, bool lit)
    {
        p.Wash(Shape.Oval(3, 36, 34, 7), Ink.Thin(0.4f), soft: 3);
        // The glow goes down before the post so that it lies behind it. Its y of -42 is the
        // flame's -56 after the capital's shift of 14, so the two must change together.
        if (lit) p.Glow(0, -42, 80, Gold.Thin(0.45f));
        p.Cut("M-30 38 L-27 28 H27 L30 38Z", Granite.Darker(0.1f), line: 1.6f);
        p.Cut("M-22 29 L-20 20 H20 L22 29Z", Granite, line: 1.6f);
        p.Cut("M-11 21 L-9 -20 H9 L11 21Z", Granite.Lighter(0.1f), line: 1.6f);
        p.Wash("M-11 21 L-9 -20 H-3 L-4 21Z", Shell.Thin(0.35f), rough: 1, pool: 0);
        p.Wash("M4 21 L3 -20 H9 L11 21Z", Ink.Thin(0.2f), rough: 1, pool: 0);
        p.Cut(Shape.Box(-13, -2, 26, 7, 2), Granite.Darker(0.15f), line: 1.4f);
        p.Stroke("M-7 1 q3 -3 6 0 t6 0", 1.2f, Ink.Thin(0.6f), Brush.Even);
        // The capital sits low enough that, walking down on it from behind, the hero's feet stay above all that is painted.
        using var capital = p.At(0, 14);
        p.Cut("M-15 -32 H15 L12 -38 H-12Z", Granite.Darker(0.1f), line: 1.4f);
        // Lit and cold lamps share the same stonework; these colours, the bowl, the glow and the
        // last branch are what set them apart.
        Pigment petal = lit ? Gold.Mix(Rouge, 0.25f) : Bronze.Mix(Umber, 0.35f), inner = lit ? Gold.Lighter(0.35f) : Bronze;
        // The widest petals come first and the upright one last, on top. Scale grows with the
        // tilt, from 0.95 upright to 1.35 at 64 degrees, so the outer petals spread wider.
        foreach (int degrees in (int[])[-64, 64, -38, 38, 0])
            using (p.At(0, -38, 0.95f + Math.Abs(degrees) / 160f, degrees))
                p.Cut("M0 0 C-11 -6 -9 -19 0 -27 C9 -19 11 -6 0 0Z", Math.Abs(degrees) > 50 ? petal.Darker(0.15f) : petal,
                    line: 1.3f, shade: 0.25f);
        p.Cut(Shape.Oval(0, -58, 19, 5.5f), lit ? Gold.Lighter(0.2f) : Ink.Mix(Umber, 0.3f), line: 1.4f, shade: 0);
        foreach (int degrees in (int[])[-20, 20])
            using (p.At(0, -40, 0.7f, degrees)) p.Cut("M0 0 C-8 -6 -6 -15 0 -21 C6 -15 8 -6 0 0Z", inner, line: 1, shade: 0.2f);
        if (lit) p.Flame(0, -56, 21);
        else
        {
            p.Stroke("M0 -58 Q-3 -64 2 -70", 2.6f, Ink, Brush.Taper);
            p.Stroke("M-12 -48 q1 6 -1 10 M9 -46 q1 5 0 8", 2, Ochre.Darker(0.3f).Thin(0.7f), Brush.Taper);
            p.Stroke("M6 -34 Q14 -44 22 -36 M14 -40 L16 -32", 0.8f, Shell.Thin(0.5f), Brush.Line);
        }
    }

    static void GiantUrn(Painting p)
    {
        // One colour serves the glow, the surface, the drips and the vapour, so changing it here
        // keeps them matched.
        Pigment brew = 0x9CC050;
        p.Wash(Shape.Oval(3, 38, 66, 12), Ink.Thin(0.4f), soft: 4);
        p.Glow(0, -62, 50, brew);
        p.Part("M-36 -68 H36 V-56 C84 -40 68 22 40 42 H-40 C-68 22 -84 -40 -36 -56Z", Plum.Darker(0.3f), 0.35f);
        p.Stroke("M-58 8 Q-66 -26 -40 -46", 7, Shell.Thin(0.3f), Brush.Leaf);
        p.Seam("M44 -44 L38 -28 L48 -16 L42 2 M38 -28 L30 -26", 0.9f);
        p.Stroke("M-48 28 q8 -12 16 0 t16 0 t16 0 t16 0 t16 0 t16 0", 2.4f, Ochre.Thin(0.8f));
        p.Rod("M-40 -54 Q0 -40 40 -54", 4, Straw);
        // The pole is drawn before the rim and the brew, which cover its lower end so that it
        // seems to stand in the liquid.
        p.Rod("M16 -68 L52 -104", 4, Timber);
        p.Part(Shape.Oval(0, -68, 42, 11), Plum);
        // Smaller than the mouth by 8 at the sides and 4 at front and back, which leaves the lip
        // showing.
        p.Cut(Shape.Oval(0, -68, 34, 7), brew, 1);
        p.Stroke("M-24 -60 V-38 M-14 -58 V-48 M28 -61 V-30", 6, brew, Brush.Taper);
        p.Stroke("M-14 -72 C-28 -84 -2 -92 -14 -108 M14 -72 C28 -86 4 -92 18 -106", 6, brew.Thin(0.7f), Brush.Leaf);
        p.Part("M0 -38 L29 -8 L0 22 L-29 -8Z", Cinnabar);
        p.Write("忘", 0, -8, 30);
    }
}
