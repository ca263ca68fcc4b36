using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Each place's own picture for its way in on the world map, two cells square, its gate or lane at the middle of its foot,
// so that no two towns look alike from the road. Painted back to front: the far side of the place first.
public sealed partial class Motifs
{
    /// <summary>Reed Bend: a poor river town of thatch among the reeds, with no wall, and a mud lane down to the road.</summary>
    public void ReedBendLandmark()
    {
        Shadow(80, 148, 72);
        p.Wash(Shape.Blob(100, 30, 62, 26, 3, 0.22f), Stream.Darker(0.08f), rough: 4);
        p.Sampan(112, 40, 60);
        p.Reeds(54, 44, 16, 38, 9, Moss.Darker(0.2f), plume: OldPaper);
        p.Wash(Shape.Blob(78, 104, 70, 44, 5, 0.15f), Earth, rough: 4);
        p.Stroke("M80 156 C76 136 90 122 80 104 S64 82 74 60", 13, Earth.Darker(0.14f), Brush.Leaf);
        using (p.At(2, 8, 0.72f)) WillowTile();
        p.Cottage(44, 84, 60);
        p.Cottage(118, 96, 52);
        using (p.At(96, 70, 0.4f)) Haystack();
        p.Cottage(36, 132, 70);
        p.Cottage(126, 140, 62);
        p.Reeds(8, 150, 10, 44, 8, Moss.Darker(0.1f), plume: OldPaper);
        p.Reeds(154, 124, 8, 40, 7, Moss.Darker(0.1f), wind: -1, plume: OldPaper);
    }

    /// <summary>Nine Sails: a harbour of salt-dark warehouses on a quay, and junks' masts over the roofs.</summary>
    public void NineSailsLandmark()
    {
        Shadow(80, 148, 74);
        // The harbour's water fades out into the land round it, so that it lays no box of its own on the map.
        p.Wash(Shape.Blob(80, 30, 92, 30, 4, 0.2f), Stream.Darker(0.15f), rough: 4, pool: 0.3f, soft: 10);
        p.Stroke("M22 30 Q34 26 46 30 M104 22 Q116 18 128 23 M70 12 Q80 9 90 12", 1.4f, Shell.Thin(0.35f), Brush.Leaf);
        p.Junk(44, 50, 82, Ochre.Mix(Cinnabar, 0.25f));
        p.Junk(118, 44, 66, OldPaper.Darker(0.1f));
        Block(0, 52, 160, 8, 10, Granite.Darker(0.1f));
        var salted = RoofTiles.Mix(Ink, 0.45f);
        p.House(36, 104, 60, 2, salted, Plaster.Darker(0.08f));
        p.House(118, 100, 70, 1, salted, Boards);
        foreach (var (x, y) in new[] { (12, 118), (148, 124) }) using (p.At(x, y, 0.5f)) Bollard();
        p.House(44, 146, 64, 1, salted);
        p.House(122, 148, 58, 1, salted, Plaster.Darker(0.05f));
        p.Stroke("M80 156 V112", 16, Flagstone, Brush.Even);
    }

    /// <summary>Moon Lake: the capital's high wall and gate tower, with glazed and lacquered halls stepping up behind.</summary>
    public void MoonLakeLandmark()
    {
        Shadow(80, 150, 78);
        p.Part("M6 40 H154 L158 130 H2Z", Earth.Mix(Flagstone, 0.5f));
        Battlement(4, 30, 152, 14, Granite.Darker(0.05f));
        p.House(80, 70, 96, 3, Malachite.Mix(RoofTiles, 0.3f), Lacquer, Gold.Darker(0.3f));
        p.House(30, 88, 46, 1, Indigo.Mix(RoofTiles, 0.5f), Plaster);
        p.House(130, 88, 46, 1, Indigo.Mix(RoofTiles, 0.5f), Plaster);
        using (p.At(116, 4, 0.55f)) PineTile();
        Battlement(0, 112, 160, 38, Granite.Lighter(0.1f));
        p.House(80, 116, 74, 2, Malachite.Mix(RoofTiles, 0.3f), Lacquer);
        p.Part("M66 153 V136 C66 120 94 120 94 136 V153Z", Abyss.Mix(Umber, 0.3f));
        p.Banner(20, 110, 36, Cinnabar);
        p.Banner(140, 110, 36, Cinnabar);
    }

    /// <summary>Inkbrook: ink-makers' houses along a brook under pines, and the soot kilns' chimneys smoking.</summary>
    public void InkbrookLandmark()
    {
        Shadow(80, 148, 72);
        foreach (var (x, y, scale) in new[] { (-6f, -6f, 0.8f), (98f, -6f, 0.8f) }) using (p.At(x, y, scale)) PineTile();
        p.Stroke("M168 30 C130 44 120 70 96 84 S40 96 -8 122", 15, Stream.Darker(0.1f), Brush.Leaf);
        foreach (var (x, y) in new[] { (56, 56), (138, 58) })
        {
            // A soot kiln: a low dome of brick with its stack, and the smoke that the ink is made from.
            p.Wash(Shape.Blob(x + 10, y - 40, 12, 16, x, 0.35f), Ink.Thin(0.45f), rough: 6, soft: 5);
            p.Wash(Shape.Blob(x + 18, y - 54, 9, 9, x + 1, 0.35f), Ink.Thin(0.25f), rough: 6, soft: 6);
            p.Part(((Shape)"M-22 0 C-22 -22 22 -22 22 0Z").Moved(x, y), Clay.Darker(0.1f));
            p.Part(Shape.Box(x + 2, y - 34, 10, 20, 1), Clay.Darker(0.3f));
            p.Part(((Shape)"M-6 0 V-7 C-6 -11 6 -11 6 -7 V0Z").Moved(x, y), Abyss);
        }
        var sooty = RoofTiles.Mix(Ink, 0.3f);
        p.House(30, 102, 50, 1, sooty, Plaster.Mix(Ink, 0.08f));
        p.House(120, 118, 62, 2, sooty);
        foreach (float x in Steps(20, 60, 9)) p.Rod(Shape.Line(x, 134, x, 116), 1.6f, Timber);
        p.Fill(Shape.Box(16, 118, 48, 2), Timber.Darker(0.2f));
        foreach (float x in Steps(22, 58, 6)) p.Fill(Shape.Box(x, 120, 3, 9), Ink.Thin(0.85f));
        p.House(52, 148, 50, 1, sooty);
        p.Stroke("M80 156 C82 146 78 138 80 126", 10, Earth.Darker(0.1f), Brush.Leaf);
    }

    /// <summary>Mulberry Quay: a silk town among round mulberry trees, its dyed lengths hung out to dry by the water.</summary>
    public void MulberryQuayLandmark()
    {
        Shadow(80, 148, 72);
        p.Wash(Shape.Box(-6, 120, 40, 40, 8) + Shape.Box(126, 112, 40, 48, 8), Stream.Darker(0.05f), rough: 3);
        foreach (var (x, y) in new[] { (20, 34), (64, 22), (140, 30) })
        {
            p.Rod(Shape.Line(x, y + 34, x + 2, y + 8), 5, Timber.Darker(0.2f));
            p.Crown(x, y, 24, 18, Moss.Mix(Malachite, 0.35f));
        }
        p.House(100, 78, 64, 2, RoofTiles.Mix(Moss, 0.15f));
        foreach (var (x, colour) in new[] { (14, Indigo), (30, Cinnabar), (46, Azurite), (62, Gold.Darker(0.1f)) })
            p.Part(Shape.Box(x, 70, 12, 38, 1), colour.Mix(Plaster, 0.15f), 0.15f);
        p.Rod(Shape.Line(8, 70, 78, 70), 2.4f, Timber);
        Block(34, 118, 94, 6, 8, Flagstone.Darker(0.05f));
        p.House(52, 142, 48, 1, RoofTiles.Mix(Moss, 0.15f));
        p.House(112, 144, 44, 1);
        p.Stroke("M80 156 V132", 12, Flagstone, Brush.Even);
    }

    /// <summary>Slumber Ferry: a sleepy landing, its boat drawn up, a few cottages round an overgrown well.</summary>
    public void SlumberFerryLandmark()
    {
        Shadow(80, 148, 70);
        p.Wash(Shape.Blob(28, 40, 52, 38, 11, 0.2f), Stream, rough: 4);
        p.Sampan(36, 52, 58);
        p.Rod(Shape.Line(54, 66, 92, 84), 6, Boards.Darker(0.2f));
        p.Cottage(118, 66, 56);
        p.Part(Shape.Oval(84, 110, 14, 8), Granite);
        p.Part(Shape.Oval(84, 109, 9, 4.5f), Abyss);
        p.Grasses(72, 104, 14, 14, Moss.Darker(0.15f));
        p.Cottage(34, 124, 54);
        p.Cottage(132, 136, 58);
        p.Reeds(6, 96, 8, 30, 6, Moss.Darker(0.2f), plume: OldPaper);
    }

    /// <summary>Towrope Haven: boats moored at posts in a basin behind a towpath, and the haulers' sheds.</summary>
    public void TowropeHavenLandmark()
    {
        Shadow(80, 148, 74);
        p.Wash(Shape.Box(-4, 8, 168, 62, 22), Stream.Darker(0.06f), rough: 3);
        p.Sampan(42, 46, 56);
        p.Sampan(116, 36, 50);
        foreach (float x in Steps(14, 150, 34))
        {
            p.Rod(Shape.Line(x, 72, x, 56), 5, Timber.Darker(0.25f));
            p.Stroke(Shape.Bow(new(x, 60), new(x + 34, 60), 0.12f), 1.6f, Straw.Darker(0.3f), Brush.Even);
        }
        p.Fill(Shape.Box(-4, 72, 168, 10), Earth.Darker(0.08f));
        p.House(36, 118, 56, 1, RoofTiles.Mix(Umber, 0.2f), Boards);
        p.Cottage(116, 112, 56);
        foreach (var (x, y) in new[] { (70, 96), (98, 128) }) p.Part(Shape.Oval(x, y, 9, 6), Straw.Darker(0.2f));
        p.House(122, 148, 50, 1);
        p.Stroke("M80 156 C78 140 84 128 80 112", 11, Earth.Darker(0.12f), Brush.Leaf);
    }

    /// <summary>Sluicegate: a village in the lee of the dike, with the timber sluice that lets the lake through.</summary>
    public void SluicegateLandmark()
    {
        Shadow(80, 148, 74);
        p.Wash(Shape.Box(-4, -4, 168, 34, 10), Stream.Darker(0.12f), rough: 3);
        p.Part("M-4 26 H164 V52 C120 60 40 60 -4 52Z", Earth.Mix(Moss, 0.3f));
        p.Part(Shape.Box(64, 14, 32, 46, 2), Boards.Darker(0.25f));
        foreach (float x in Steps(68, 92, 8)) p.Seam(Shape.Line(x, 16, x, 58));
        p.Rod(Shape.Line(58, 14, 102, 14), 5, Timber.Darker(0.3f));
        p.Stroke("M80 60 C78 80 86 96 80 112", 8, Stream, Brush.Leaf);
        p.House(30, 96, 52, 1, RoofTiles.Mix(Ink, 0.2f));
        p.Cottage(130, 92, 52);
        using (p.At(96, 90, 0.5f)) Haystack();
        p.Cottage(34, 142, 56);
        p.House(126, 146, 52, 1);
    }

    /// <summary>Twin Rainbow Bridge: a gorge split by its river, the village on both lips, and two arched bridges across.</summary>
    public void TwinRainbowBridgeLandmark()
    {
        Shadow(80, 148, 74);
        p.Part("M64 -4 C70 40 56 90 70 160 H94 C104 96 90 40 98 -4Z", CliffStone.Darker(0.35f));
        p.Stroke("M80 -4 C84 40 72 96 82 160", 10, Stream.Lighter(0.05f), Brush.Leaf);
        foreach (float y in (float[])[44, 112])
        {
            p.Rod(Shape.Bow(new(52, y + 6), new(110, y + 6), -0.28f), 7, Granite);
            p.Seam(Shape.Bow(new(58, y + 10), new(104, y + 10), -0.22f));
        }
        p.Cottage(26, 40, 50);
        p.House(136, 34, 48, 1);
        p.House(30, 104, 52, 2, RoofTiles.Mix(Umber, 0.15f));
        p.Cottage(134, 100, 54);
        p.Cottage(34, 146, 48);
        p.House(130, 148, 50, 1);
    }

    /// <summary>Xin Market: one bent street of stalls under awnings and shop banners, up to a square.</summary>
    public void XinMarketLandmark()
    {
        Shadow(80, 148, 74);
        p.Stroke("M80 158 C72 130 94 104 82 80 S62 46 80 24", 22, Flagstone.Darker(0.05f), Brush.Even);
        p.Wash(Shape.Oval(80, 26, 34, 16), Flagstone, rough: 2);
        p.House(80, 14, 58, 2, RoofTiles, Lacquer);
        p.House(32, 60, 50, 1);
        p.House(130, 56, 50, 2, RoofTiles.Mix(Ochre, 0.2f));
        foreach (var (x, y, colour) in new[] { (58, 92, Cinnabar), (104, 104, Indigo), (62, 130, Gold.Darker(0.15f)) })
        {
            p.Part(Shape.Box(x - 14, y - 12, 28, 8, 3), colour.Mix(Plaster, 0.25f));
            p.Part(Shape.Box(x - 12, y - 4, 24, 8, 1), Boards.Darker(0.1f));
        }
        p.House(26, 118, 54, 1, RoofTiles.Mix(Ochre, 0.2f));
        p.House(136, 132, 50, 1);
        p.Banner(20, 150, 34, Cinnabar);
        p.Banner(142, 96, 34, Indigo);
    }

    /// <summary>Egret Abbey: a nunnery's white walls and dark halls among pines, egrets over its pond.</summary>
    public void EgretAbbeyLandmark()
    {
        Shadow(80, 148, 72);
        using (p.At(-4, 0, 0.9f)) PineTile();
        p.Wash(Shape.Blob(126, 40, 30, 14, 7, 0.2f), Stream, rough: 3);
        p.Egret(116, 44, 22);
        p.Egret(140, 20, 18, flying: true);
        p.Part("M8 76 H152 V138 H8Z", Plaster.Lighter(0.05f));
        p.Fill(Shape.Box(6, 72, 148, 6, 2), Ink.Mix(RoofTiles, 0.6f));
        p.House(80, 96, 100, 2, Ink.Mix(RoofTiles, 0.6f), Plaster);
        Block(12, 128, 136, 6, 8, Plaster.Darker(0.08f));
        p.House(80, 146, 58, 1, Ink.Mix(RoofTiles, 0.6f), Timber);
    }

    /// <summary>Three Questions Peak: a crag with a pavilion on its shoulder and steps cut up to it.</summary>
    public void ThreeQuestionsPeakLandmark()
    {
        Shadow(80, 148, 70);
        p.Crag(84, 132, 126, 124, CliffStone.Darker(0.3f));
        p.House(96, 50, 46, 2, Malachite.Mix(RoofTiles, 0.4f), Lacquer);
        foreach (float t in Steps(0, 1, 0.125f)) p.Fill(Shape.Box(76 + t * 14 - 6, 150 - t * 90, 14, 3), Granite.Lighter(0.15f));
        using (p.At(8, 64, 0.6f)) PineTile();
    }

    void Bollard()
    {
        p.Part(Shape.Box(-6, -22, 12, 22, 3), Iron);
        p.Part(Shape.Oval(0, -22, 8, 3), Iron.Lighter(0.2f));
    }
}
