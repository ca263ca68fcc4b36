/*
 * Turns the world map's bytes into tiles and paints them as one large chart, 16 pixels to a cell.
 * Bake lays the ground washes first, then scattered features, then landmarks, then the margins,
 * each over the last. Ground gets its areas from Patch, which joins all cells of a kind into one
 * rounded shape; Feature and Landmark work cell by cell. The finished painting is saved in colour,
 * copied by Numbered for the walkthrough, and only then recoloured in place to ink, so that order
 * must hold.
 */
using Reedwater.Game;
using SkiaSharp;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The two travel maps, painted from the real world map: one in colour, and one printed in ink alone.</summary>
public sealed class TravelMapBaker : Baker
{
    const int Side = MapSource.Side, Cell = 16, Size = Side * Cell;

    public override string Name => "travel";

    public override IEnumerable<string> Sources =>
        ["tools/bake/paint", "content/art/scenery", "content/art/travel", "assets/resources/map/mapbin/0.bytes"];

    public override int Round => 2;

    public override void Bake(Workshop shop)
    {
        // The catalogue is flattened and keyed by tile number; a number listed twice throws here,
        // and a map byte without a tile throws on the next line.
        var names = MapTile.ReadCatalogue(shop.Content("art/tiles.txt")).SelectMany(tiles => tiles).ToDictionary(tile => tile.Number);
        // Cells run row by row, so a cell's index is row * Side + column throughout.
        MapTile[] world = [.. File.ReadAllBytes(shop.Resource("map/mapbin/0.bytes")).Select(number => names[number])];
        var p = new Painting(Size, Size, seed: 7);
        p.Paper();
        Ground(p, world);
        for (int cell = 0; cell < world.Length; cell++) Feature(p, world, cell % Side, cell / Side);
        for (int cell = 0; cell < world.Length; cell++) Landmark(p, world[cell], cell % Side, cell / Side);
        Margins(p);
        p.Save(shop.Resource("map/bigmap_1.jpg"), jpegQuality: 76);
        // Must come before the recolouring below, since it copies the chart in its colours.
        Numbered(p, shop).Save(Path.Combine(shop.Root, "docs", "world.jpg"));

        // Brightness becomes the share of paper in the ink. The weights add up to 1.12, so a mid
        // grey of 0.5 gives 0.56, and the cap turns the lightest tones into plain paper.
        p.Recolour((_, _, colour) => Ink.Mix(Paper, MathF.Min(1, Vector3.Dot(colour.Rgb, new(0.36f, 0.6f, 0.16f)))));
        p.Save(shop.Resource("map/bigmap_0.jpg"), jpegQuality: 76);
    }

    static void Ground(Painting p, MapTile[] world)
    {
        // Forests, fens and roads lie within this wash too, and their own colours go over it.
        p.Wash(Patch(world, tile => tile.Name is not "mountain" && tile.Ground != "water"), Willow.Thin(0.5f), rough: 5, soft: 6);
        p.Wash(Patch(world, tile => tile.Name is "forest" or "bamboo"), Malachite.Thin(0.3f), rough: 5, soft: 4);
        // A fen is sedge and standing water, not a colour of its own: a grey-green wash that pools dark.
        var fen = Patch(world, tile => tile.Ground == "swamp");
        p.Wash(fen, Moss.Mix(Slate, 0.45f).Thin(0.45f), rough: 4, pool: 0.8f, mottle: 0.8f);
        // The pools are strewn over the whole map and the clip shows only those on a fen, so
        // larger fens get more of them.
        using (p.Inside(fen))
            for (int pool = 0; pool < 160; pool++)
                p.Wash(Shape.Blob(p.Any(0, Size), p.Any(0, Size), p.Any(5, 12), p.Any(2, 4), pool),
                    River.Mix(Slate, 0.3f).Thin(0.6f), rough: 1, pool: 0.6f);
        // A road is trodden earth: a pale wash whose edges the dry brush has dragged along.
        var road = Patch(world, tile => tile.Name == "road", stride: 3.4f);
        p.Wash(road, Ochre.Mix(Paper, 0.3f).Thin(0.4f), rough: 4, soft: 3);
        p.Stroke(road, 2.2f, Umber.Thin(0.45f), Brush.Dry with { Dryness = 0.8f });
        var water = Patch(world, tile => tile.Ground == "water");
        p.Wash(water, River.Mix(Azurite, 0.3f).Thin(0.8f), pool: 0.7f);
        using (p.Inside(water))
        {
            // Half of this stroke falls outside the clip, which leaves a pale band 13 wide along
            // the inside of the shore.
            p.Stroke(water, 26, Shell.Thin(0.3f), Brush.Even);
            for (int wave = 0; wave < 900; wave++)
                using (p.At(p.Any(0, Size), p.Any(0, Size), p.Any(0.7f, 1.2f)))
                    p.Stroke("M-26 0 Q-17 7 -9 -3 Q0 7 9 -3 Q17 7 26 0", 2.2f, Indigo.Thin(0.5f), Brush.Leaf);
        }
        // Drawn after the clip has ended, so that the shoreline keeps its full width on both
        // sides.
        p.Stroke(water, 2.4f, Ink.Thin(0.7f), Brush.Even);
    }

    /// <summary>Cells come from north to south, so nearer things cover farther ones.</summary>
    static void Feature(Painting p, MapTile[] world, int column, int row)
    {
        var tile = world[row * Side + column];
        // The foot of the cell, at its middle: column 0, row 0 gives (8, 16).
        float x = (column + 0.5f) * Cell, y = (row + 1) * Cell;
        // Looks sideways and north from the cell. Beyond the map's edge it reads the border cell
        // instead, so the index stays in range as long as up is not negative.
        bool Upland(int across, int up) =>
            world[Math.Max(0, row - up) * Side + Math.Clamp(column + across, 0, Side - 1)].Name is "mountain" or "forest";

        switch (tile.Name, tile.Piece)
        {
            // Deep inside high ground a few large crags stand for many cells. The draw sits inside
            // the case, not in its guard, so a cell that fails it stays empty and does not fall
            // through to the small crags below.
            case ("mountain", _) when Upland(0, 3) && Upland(0, 6) && Upland(-3, 0) && Upland(3, 0):
                if (p.Any(0, 1) < 0.04f)
                    p.Crag(x, y, p.Any(130, 200), p.Any(80, 135), Malachite.Mix(Azurite, p.Any(0, 0.7f)).Thin(0.75f));
                break;
            case ("mountain", _) when p.Any(0, 1) < 0.2f: p.Crag(x, y, p.Any(50, 76), p.Any(30, 50), Malachite.Thin(0.8f)); break;
            case ("forest" or "bamboo", _) when p.Any(0, 1) < 0.22f: p.Crown(x, y - 8, 13, 9, Pine.Mix(Moss, p.Any(0, 1))); break;
            case ("tree" or "pine" or "willow", _) when p.Any(0, 1) < 0.4f: p.Tree(x, y, 26, Moss); break;
            case ("maple" or "blossom", _): p.Tree(x, y, 24, tile.Name == "maple" ? Ochre : Rouge); break;
            // Takes any swamp cell that no earlier case has claimed, whatever its name, including
            // a tree whose draw failed.
            case var _ when tile.Ground == "swamp" && p.Any(0, 1) < 0.3f:
                p.Reeds(x, y, 7, p.Any(12, 20), 4, Ink.Mix(Moss, 0.4f).Thin(0.8f));
                break;
        }
    }

    /// <summary>Painted after the land, so that no peak hides a place to go to.</summary>
    static void Landmark(Painting p, MapTile tile, int column, int row)
    {
        float x = (column + 0.5f) * Cell, y = (row + 1) * Cell;
        switch (tile.Name, tile.Piece)
        {
            // Things several cells wide are drawn from one piece only, so that each appears once.
            // Stepping back half a cell puts the town on the line between its two columns.
            case ("town" or "temple", "bottom-right"): Town(p, x - Cell / 2, y); break;
            case ("village", "bottom-right"):
                p.Cottage(x + 14, y - 12, 36);
                p.Cottage(x - 16, y, 46);
                break;
            case ("fortress", "bottom-right"): p.Fortress(x, y + 12, 76, Slate, Gold); break;
            // Shift, size and shrub come from the cell's position, not from chance. Column 5, row
            // 6 gives a shift of 6, a crag of 64 by 46 and a shrub on the right.
            case ("cave-mouth", _):
                // Each mouth opens in a hill of its own, with a crag over it and a shrub at its lip.
                p.Crag(x + (column % 3 - 1) * 6, y - 6, 52 + row % 4 * 6, 34 + column % 3 * 6, Stone.Mix(Malachite, 0.25f));
                p.Cut(Scenery.Doorway(x, y + 3, 17, 20), Ink.Mix(Umber, 0.2f), line: 1.4f);
                p.Crown(x + (row % 2 == 0 ? 16 : -16), y + 2, 7, 5, Pine.Mix(Moss, 0.5f));
                break;
            case ("archway", _):
                p.Rod(((Shape)"M-10 0 V-22 M10 0 V-22").Moved(x, y), 3, Cinnabar);
                p.Roof(x, y - 18, 38, 12, Scenery.RoofTiles);
                break;
            case ("boat", "right"): p.Sampan(x, y, 44); break;
        }
    }

    static void Town(Painting p, float x, float y)
    {
        // The side houses stand 8 higher and come first, so that the two-storeyed one overlaps
        // them.
        foreach (int side in (int[])[-30, 30]) p.House(x + side, y - 8, 40);
        p.House(x, y, 52, storeys: 2);
    }

    static void Margins(Painting p)
    {
        // The margins use fixed pixels, so they do not follow a change of Cell or Side.
        p.Junk(1930, 1700, 70, OldPaper);
        p.Junk(1800, 1860, 110, Ochre);
        // The title's panel: the red frame sits 12 inside it on each side, and the writing is
        // placed at its centre, (1885, 270).
        p.Cut(Shape.Box(1800, 70, 170, 400, corner: 4), Paper.Lighter(0.4f), line: 4, shade: 0.04f, shadow: 6);
        p.Stroke(Shape.Box(1812, 82, 146, 376), 3, Cinnabar, Brush.Even);
        p.Write("蘆江圖", 1885, 270, 112, downwards: true);
        p.Vignette(Umber.Thin(0.25f));
    }

    /// <summary>The walkthrough's copy, with each entrance's map number.</summary>
    static Painting Numbered(Painting chart, Workshop shop)
    {
        var entrances = new TActTag_Datas();
        entrances.Read(File.ReadAllText(shop.Resource("map/acttag/0.txt")));
        var p = new Painting(Size, Size, seed: 7);
        p.Lay(chart);
        foreach (var entrance in entrances.Dict.Values)
        {
            // Two cells below the entrance, so that the disc does not sit squarely on it.
            var at = MapSource.ToCells(entrance.Position) * Cell + new Vector2(0, 32);
            p.Fill(Shape.Disc(at.X, at.Y, 25), Cinnabar);
            p.Write($"{entrance.MoveTo_MapNo}", at.X, at.Y, 34, White);
        }
        // Halves the copy, so the discs and figures above are drawn at twice the size they are
        // seen.
        return p.Shrunk(2);
    }

    /// <summary>The outline of all cells of one kind, with its corners rounded off.</summary>
    /// <param name="stride">Cells between the points of the outline: the more, the rounder.</param>
    static Shape Patch(MapTile[] world, Func<MapTile, bool> belongs, float stride = 1.9f)
    {
        using var cells = new SKRegion();
        foreach (var (index, _) in world.Index().Where(cell => belongs(cell.Item)))
        {
            var cell = SKRectI.Create(index % Side * Cell, index / Side * Cell, Cell, Cell);
            // Rivers run on past the paper's edge.
            cell.Inflate(index % Side is 0 or Side - 1 ? Cell : 0, index / Side is 0 or Side - 1 ? Cell : 0);
            // The union dissolves the edges between touching cells, which leaves only the outer
            // boundary and the rims of holes.
            cells.Op(cell, SKRegionOperation.Union);
        }
        // Points are taken every Cell * stride pixels, about 30 by default and 54 for roads, and
        // curves drawn through them. Outlines of three points or fewer are dropped, so a tiny
        // patch can vanish. Xor makes an outline within another a hole, as an island in a lake.
        // With no outline left Aggregate throws, so the map needs some cells of each kind asked
        // for.
        return new Shape(cells.GetBoundaryPath()).Trace(spacing: Cell * stride)
            .Where(outline => outline.Length > 3)
            .Select(outline => Shape.Curve(outline[..^1], closed: true))
            .Aggregate((all, next) => new Shape(all.Path.Op(next.Path, SKPathOp.Xor)));
    }
}
