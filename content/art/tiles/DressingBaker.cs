/*
 * Paints the pictures laid over the map's tiles: atlases of edges, corners, roofs and walls,
 * standing trees, hills and banners, lettered signposts, and a broad wash. Bake reads the
 * signposts' words and the maps' marks into three fields, then hands over to the base; Pictures
 * lists a path, a size and a painter for each file out of those fields, so they must be filled
 * first. Atlas painters finish a cell by itself and lay it by the row and column numbers of
 * Dressing or of an enum. Standing pictures are painted about an origin at their foot, where y is
 * negative upward.
 */
using Reedwater.Game;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>What the game lays over the tiles: trim for their edges, full-sized trees and peaks, and a broad wash.</summary>
public sealed class DressingBaker : PictureBaker
{
    /// <summary>
    /// Piece is the side of a trim or roof cell. WashSize is both the side of the wash's picture
    /// and the period of its grain, so the two change together and the wash still meets itself when
    /// repeated.
    /// </summary>
    const int Piece = Dressing.TrimPixels, WashSize = 320, SignpostWidth = 176, SignpostHeight = 160;

    /// <summary>The signposts' words come from the baked text, one picture for each script.</summary>
    static readonly string[] Languages = ["zh_TW", "zh_CN"];

    /// <summary>
    /// Keyed by the entries of Languages. It is empty until Bake fills it, and the signposts'
    /// painters look their words up here when they run, not when they are listed.
    /// </summary>
    Dictionary<string, IniFile> texts = [];

    /// <summary>The signposts that the maps' sources set, whose boards are lettered here.</summary>
    List<MapMarks.Mark> signposts = [];

    /// <summary>The places that the world map shows by a picture of their own.</summary>
    List<string> landmarks = [];

    public override string Name => "dressing";

    public override IEnumerable<string> Sources =>
        ["tools/bake/paint", "content/art/scenery", "content/art/tiles", "content/text/names.ini", "content/maps"];

    public override int Round => 1;

    public override void Bake(Workshop shop)
    {
        // Every script's text is read before a picture is painted, so a missing file stops the
        // bake at once instead of part way through.
        texts = Languages.ToDictionary(language => language,
            language => IniFile.Parse(File.ReadAllText(shop.Resource($"map/text/{language}/Text.txt"))));
        // The marks are gone through twice below, so they are held as a list and the maps are read
        // once.
        var marks = MapSource.MarksIn(shop.Content("maps")).ToList();
        signposts = [.. marks.Where(mark => mark.Kind == MapMarks.Kind.Signpost)];
        // A place may be marked on more than one map, but its picture's path is made from the name
        // alone, so a repeated name must give one picture.
        landmarks = [.. marks.Where(mark => mark.Kind == MapMarks.Kind.Landmark).Select(mark => mark.Name).Distinct()];
        // This comes last because the signposts and landmarks in the list of pictures are taken
        // from the fields set above.
        base.Bake(shop);
    }

    /// <summary>
    /// The list is built anew whenever it is read. The atlases of trim, roofs and walls take their
    /// rows or columns from the count of an enum's values, but place them by the value itself, so
    /// Trim and RoofKind must run from zero without gaps, or a row or column would fall outside its
    /// picture.
    /// </summary>
    protected override IEnumerable<Picture> Pictures =>
    [
        new("resources/map/trim.png", Dressing.TrimColumns * Piece, Enum.GetValues<Trim>().Length * Piece, Trims),
        new("resources/map/roofs.png", RoofDressing.Columns * Piece, Enum.GetValues<RoofKind>().Length * Piece, Roofs),
        new("resources/map/corners.png", Dressing.Corners.Length * TileBaker.Size, Dressing.CornerRows * TileBaker.Size, Corners),
        new("resources/map/rounds.png", Dressing.Corners.Length * 2 * TileBaker.Size, Dressing.RoundRows * 2 * TileBaker.Size, Rounds),
        new("resources/map/things.png", (Dressing.Things.Length + Dressing.WetThings.Length) * TileBaker.Size, TileBaker.Size, Things),
        new("resources/map/walls.png", Enum.GetValues<RoofKind>().Length * TileBaker.Size, WallDressing.Rows * TileBaker.Size,
            Walls),
        new("resources/map/signs/clinic.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).ClinicSign()),
        new("resources/map/signs/watch.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).WatchSign()),
        new("resources/map/shrines/den.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).DenShrine()),
        new("resources/map/shrines/moon-ring.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).MoonRing()),
        new("resources/map/shrines/mast.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Mast()),
        new("resources/map/shrines/hatch.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Hatch()),
        new("resources/map/shrines/hull-south.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-south")),
        new("resources/map/shrines/hull-north.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-north")),
        new("resources/map/shrines/hull-bow.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-bow")),
        new("resources/map/shrines/hull-bow-top.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-bow-top")),
        new("resources/map/shrines/hull-bow-mid.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-bow-mid")),
        new("resources/map/shrines/hull-bow-bottom.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-bow-bottom")),
        new("resources/map/shrines/hull-bow-foot.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-bow-foot")),
        new("resources/map/shrines/hull-stern.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-stern")),
        new("resources/map/shrines/hull-stern-top.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-stern-top")),
        new("resources/map/shrines/hull-stern-mid.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-stern-mid")),
        new("resources/map/shrines/hull-stern-bottom.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-stern-bottom")),
        new("resources/map/shrines/hull-stern-foot.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-stern-foot")),
        new("resources/map/shrines/hull-turn-nw.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-turn-nw")),
        new("resources/map/shrines/hull-turn-ne.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-turn-ne")),
        new("resources/map/shrines/hull-turn-sw.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-turn-sw")),
        new("resources/map/shrines/hull-turn-se.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-turn-se")),
        new("resources/map/shrines/hull-deck.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Paint("hull-deck")),
        new("resources/map/shrines/mulberry.png", TileBaker.Size, TileBaker.Size, p => new Motifs(p).Mulberry()),
        .. Languages.SelectMany(language => signposts.Select(post =>
            new Picture($"resources/map/signposts/{language}/{post.Name}.png", SignpostWidth, SignpostHeight, p =>
        {
            // The value must split on single spaces into exactly two words. A missing section or
            // key, one word alone, or two spaces in a row, which give an empty third piece, all
            // end in the exception that names the post.
            string[] words = texts[language].GetSection("Signposts")?.GetKey(post.Name)?.Value?.Split(' ') is [_, _] both ? both
                : throw new InvalidDataException($"The text's Signposts want two words for \"{post.Name}\".");
            // The origin goes to the middle of the width, x = 88, and FootPixels above the bottom
            // edge, as in the standing pictures. The first word is paired with the mark's Upper
            // and the second with its Lower, so the order of words in the text matters.
            using (p.At(SignpostWidth / 2f, SignpostHeight - Dressing.FootPixels, scale: 1.2f))
                new Motifs(p).LetteredSignpost(words[0], post.Upper, words[1], post.Lower);
            p.Posterize(levels: 48);
        }))),
        new("resources/map/wash.png", WashSize, WashSize, Wash),
        new("resources/map/glow.png", 128, 128, p => p.Glow(64, 64, 63, White.Thin(0.42f))),
        .. Wear("rampart", (motifs, variant) => motifs.RampartWear(variant)),
        .. Wear("causeway", (motifs, variant) => motifs.CausewayWear(variant)),
        .. Wear("paddy", (motifs, variant) => motifs.PaddyWear(variant)),
        .. Standing("reeds", 144, 160, ReedBed),
        .. Standing("flowers", 112, 100, (p, _) => Meadow(p, 3, 22, Moss.Darker(0.1f), flowering: true)),
        .. Standing("tall-grass", 112, 116, (p, _) => Meadow(p, 5, 42, Moss.Mix(Ochre, 0.35f), flowering: false)),
        .. Standing("tree", 160, 168, (p, variant) => Broadleaf(p, Moss.Mix(Malachite, variant * 0.4f))),
        .. Standing("maple", 160, 168, (p, variant) => Broadleaf(p, Ochre.Mix(Cinnabar, 0.2f + variant * 0.2f))),
        .. Standing("pine", 160, 176, CrookedPine),
        .. Standing("willow", 160, 168, WeepingWillow),
        .. Standing("blossom", 160, 168, Blossom),
        .. Standing("dead-tree", 160, 168, DeadTree),
        .. Standing("banner", 160, 176, Banner),
        .. Standing("great-tree", 288, 272, GreatTree),
        .. ((string[])["cave-mouth", "archway", "hut"]).Select(name => Landmark(name, cells: 1)),
        .. ((string[])["town", "village", "temple", "fortress"]).Select(name => Landmark(name, cells: 2)),
        .. landmarks.Select(OwnLandmark),
        .. Standing("crag", 192, 192, Crag),
        .. Standing("cloud-curl", 160, 112, CloudCurl),
        .. Standing("treetop", 160, 160, Treetop),
        .. Standing("peak", 160, 168, Peak),
        // Where one walks just north of them, lower hills that keep within their own cells.
        .. Standing("foothill", 128, 104, (p, variant) => Peaks(p, (2, -8, 92, 78 + variant * 6), (-30, 0, 58, 44), (32, 2, 56, 38))),
        .. Standing("mountain-low", 256, 184, (p, variant) =>
            Peaks(p, (-56, -30, 96, 100 + variant * 10), (54, -26, 100, 118 - variant * 10), (0, -18, 150, 142),
            (58, -4, 104, 76), (-54, -2, 108, 66), (6, 4, 96, 44))),
        .. Standing("mountain", 256, 272, (p, variant) =>
            Peaks(p, (-58, -72, 96, 110 + variant * 20), (56, -66, 100, 150 - variant * 24),
            (0, -34, 150, 216), (58, -8, 104, 112), (-54, -4, 108, 96), (6, 4, 96, 58))),
    ];

    protected override ContactSheet NewSheet() => new(200, 200, 9, Willow.Lighter(0.2f));

    /// <summary>The variants of a picture that is painted with the middle of its cell's south edge at the origin.</summary>
    static IEnumerable<Picture> Standing(string name, int width, int height, Action<Painting, int> paint) =>
        Enumerable.Range(0, Dressing.Variants).Select(variant =>
            new Picture($"resources/map/standing/{name}{variant}.png", width, height, p =>
        {
            // Painters draw about (0, 0) at the foot: a picture 160 wide has its origin at x = 80,
            // with FootPixels left below it for what spreads under the foot. Variant 1 is mirrored
            // to look less like the others, but a banner bears writing, which would then read
            // backwards.
            using (p.At(width / 2f, height - Dressing.FootPixels, mirror: variant == 1 && name != "banner")) paint(p, variant);
            p.Posterize(levels: 48);
        }));

    /// <summary>The flat wear laid over one tile, a cell in size, one picture for each variant.</summary>
    static IEnumerable<Picture> Wear(string name, Action<Motifs, int> paint) =>
        Enumerable.Range(0, Dressing.WearVariants).Select(variant =>
            new Picture($"resources/map/wear/{name}{variant}.png", TileBaker.Size, TileBaker.Size, p =>
        {
            paint(new Motifs(p), variant);
            p.Posterize(levels: 48);
        }));

    /// <summary>A tile's own picture, enlarged.</summary>
    static Picture Landmark(string name, int cells)
    {
        float scale = Dressing.LandmarkScale(name);
        // Halving, cutting to a whole number and doubling makes the scaled side even, so that its
        // middle falls on a whole pixel: 101.4 becomes 50.7, then 50, then 100. Twice FootPixels
        // then leaves that margin at either side, above and below.
        int side = cells * TileBaker.Size, pixels = (int)(side * scale / 2) * 2 + 2 * Dressing.FootPixels;
        // Only the first variant is taken, so the file's name ends in 0 and the picture is not
        // mirrored. It goes through Standing to share its origin and finish.
        return Standing(name, pixels, pixels, (p, _) =>
        {
            // The motif is painted from its top left corner, while the origin here is the middle
            // of the foot. Hence the step left by half the scaled side and up by the whole of it.
            using (p.At(-side * scale / 2, -side * scale, scale)) new Motifs(p).Paint(name);
        }).First();
    }

    /// <summary>A place's own picture, of the size of the two-cell landmark whose way in it stands for.</summary>
    static Picture OwnLandmark(string name)
    {
        // The scale is that of "town" whatever the place is called, and the side below is two
        // cells, so the size comes out the same as that of Landmark("town", 2).
        float scale = Dressing.LandmarkScale("town");
        int side = 2 * TileBaker.Size, pixels = (int)(side * scale / 2) * 2 + 2 * Dressing.FootPixels;
        return new Picture($"resources/map/landmarks/{name}.png", pixels, pixels, p =>
        {
            // The outer placing sets the origin at the foot and the inner one steps from there to
            // the motif's top left corner; the scale belongs to the inner one, so the margin at
            // the foot is not enlarged.
            using (p.At(pixels / 2f, pixels - Dressing.FootPixels))
            using (p.At(-side * scale / 2, -side * scale, scale))
                new Motifs(p).Paint($"{name}-landmark");
            p.Posterize(levels: 48);
        });
    }

    static void Trims(Painting atlas)
    {
        foreach (var trim in Enum.GetValues<Trim>())
            for (int column = 0; column < Dressing.TrimColumns; column++)
            {
                // A cell is painted by itself, so that strokes running over its border cannot
                // reach its neighbours in the atlas. The seed gives a trim ten numbers of its own:
                // trim 2 in column 3 has 23. More than ten columns would share seeds with the next
                // trim.
                var p = new Painting(Piece, Piece, (int)trim * 10 + column);
                using (p.At(Piece / 2f, Piece / 2f))
                {
                    // The side runs from 0 to 3 and then begins again, so a column past the fourth
                    // is another painting of the same side: column 5 shows what column 1 does,
                    // from a different seed.
                    new Motifs(p).Edge(trim, column % 4);
                }
                atlas.Lay(p, column * Piece, (int)trim * Piece);
            }
    }

    /// <summary>
    /// The inner corners of a rampart and of cloud, a cell each: the mass's own tile inside a curve that meets the cell's
    /// two edges at their far ends, its face where the corner is a northern one and the mass shows its face there.
    /// </summary>
    static void Corners(Painting atlas)
    {
        const int S = TileBaker.Size;
        (string Name, string Ground, string Face)[] masses =
            [("rampart", "slate", "face"), ("cloud", "cloud", "-"), ("black-slab", "slate", "-")];
        foreach (var (row, (name, ground, face)) in masses.Index())
        {
            // Where the face is "-", the two tiles are the same, so the choice between them below
            // tells only for the rampart.
            Painting top = TileBaker.Tile(name, ground, "-"), front = TileBaker.Tile(name, ground, face);
            for (int corner = 0; corner < Dressing.Corners.Length; corner++)
            {
                var (across, down) = Dressing.Corners[corner];
                // The disc is centred on the cell's corner opposite to the corner's way, and its
                // radius is the cell's side, so its arc ends exactly at two corners of the cell.
                // For the way (-1, -1) the centre is (S, S), the arc runs from (0, S) to (S, 0),
                // and what is left to fill lies about (0, 0).
                float cx = across < 0 ? S : 0, cy = down < 0 ? S : 0;
                var fillet = Shape.Box(0, 0, S, S) - Shape.Disc(cx, cy, S);
                var p = new Painting(S, S, 1300 + row * 10 + corner);
                using (p.Inside(fillet)) p.Lay(down < 0 ? front : top);
                // A ring three pixels wide just outside the arc, so it darkens the mass's side of
                // the curve and not the open side. It runs on past the cell, which is why it is
                // cut with the box before it is washed.
                var rim = Shape.Disc(cx, cy, S + 3) - Shape.Disc(cx, cy, S);
                if (row == 0) p.Wash(rim & Shape.Box(0, 0, S, S), Ink.Thin(0.55f), rough: 0, mottle: 0);
                else if (row == 2) p.Wash(rim & Shape.Box(0, 0, S, S), Ink.Thin(0.3f), rough: 0, mottle: 0);
                else
                    // The cloud's edge billows along the curve, as the cloud's trim does along a straight edge.
                    foreach (float degrees in Steps(10, 85, 20))
                    {
                        // The signs turn the arc from its centre into the cell. At 30 degrees a
                        // centre at (0, 0) gives (0.87 S, 0.5 S), and one at (S, S) gives (0.13 S,
                        // 0.5 S).
                        float x = cx + (cx == 0 ? 1 : -1) * S * MathF.Cos(degrees * MathF.PI / 180),
                            y = cy + (cy == 0 ? 1 : -1) * S * MathF.Sin(degrees * MathF.PI / 180);
                        p.Wash(Shape.Blob(x, y, 15, 11, (int)(x + y)), 0xE0E2D8, pool: 0, mottle: 0, soft: 6);
                    }
                atlas.Lay(p, corner * S, row * S);
            }
        }
        Painting grass = TileBaker.Tile("grass", "grass", "-"), road = TileBaker.Tile("road", "earth", "-");
        foreach (int row in (int[])[Dressing.BundOuterRow, Dressing.BundInnerRow])
            for (int corner = 0; corner < Dressing.Corners.Length; corner++)
            {
                var (across, down) = Dressing.Corners[corner];
                var p = new Painting(S, S, 1400 + row * 10 + corner);
                // The point passed is the cell's corner that lies the corner's way, not the
                // opposite one as for the masses above: the way (1, -1) gives (S, 0) here, where
                // the discs above are centred on (0, S).
                new Motifs(p).BundCorner(new(across > 0 ? S : 0, down > 0 ? S : 0), new(across, down), row == Dressing.BundOuterRow,
                    grass);
                atlas.Lay(p, corner * S, row * S);
            }
        for (int corner = 0; corner < Dressing.Corners.Length; corner++)
        {
            var (across, down) = Dressing.Corners[corner];
            var field = new Painting(S, S, 1450 + corner);
            // The same corner is painted twice, for two rows: here with grass beyond it, and below
            // with the road's earth beyond it and turf turned off.
            new Motifs(field).FieldCorner(new(across > 0 ? S : 0, down > 0 ? S : 0), new(across, down), grass);
            atlas.Lay(field, corner * S, Dressing.FieldOuterRow * S);
            var byRoad = new Painting(S, S, 1460 + corner);
            new Motifs(byRoad).FieldCorner(new(across > 0 ? S : 0, down > 0 ? S : 0), new(across, down), road, turf: false);
            atlas.Lay(byRoad, corner * S, Dressing.FieldRoadRow * S);
        }
        for (int corner = 0; corner < Dressing.Corners.Length; corner++)
        {
            var (across, down) = Dressing.Corners[corner];
            var p = new Painting(S, S, 1500 + corner);
            new Motifs(p).DaylightCorner(new(across > 0 ? S : 0, down > 0 ? S : 0));
            atlas.Lay(p, corner * S, Dressing.DaylightRow * S);
        }
        // A floor that rounds the outer corner of a solid mass: it fills what an arc through the cell's far corners cuts off.
        foreach (var (i, tile) in Dressing.OuterFloors.Index())
        {
            // The numbers must agree with those in Dressing.OuterFloors. Whatever is not named
            // here is painted as cloud, so a new floor of another kind needs a case of its own.
            var (name, ground) = tile switch
            {
                192 => ("slate", "slate"),
                201 => ("white-slab", "slate"),
                202 => ("black-slab", "slate"),
                _ => ("cloud", "cloud"),
            };
            var floor = TileBaker.Tile(name, ground, "-");
            for (int corner = 0; corner < Dressing.Corners.Length; corner++)
            {
                var (across, down) = Dressing.Corners[corner];
                // This is the same arc as for the inner corners, with its centre opposite to the
                // corner's way, so that a floor's curve and a mass's curve run alike.
                float cx = across < 0 ? S : 0, cy = down < 0 ? S : 0;
                var cut = Shape.Box(0, 0, S, S) - Shape.Disc(cx, cy, S);
                var p = new Painting(S, S, 1600 + i * 10 + corner);
                using (p.Inside(cut)) p.Lay(floor);
                p.Wash(cut & Shape.Disc(cx, cy, S + 3), Ink.Thin(0.35f), rough: 0, mottle: 0);
                // The floors take one row each from OuterRow on, in the order of OuterFloors. A
                // floor added there needs a further row that is free and is counted in
                // Dressing.CornerRows.
                atlas.Lay(p, corner * S, (Dressing.OuterRow + i) * S);
            }
        }
        // A road's round end, by the side that it comes from.
        foreach (var (side, piece) in ((string[])["E+S+W", "N+S+W", "N+E+W", "N+E+S"]).Index())
            atlas.Lay(TileBaker.Tile("road", "earth", piece), side * S, Dressing.VergeEndRow * S);
        // A whole cell of water or road, with its bank cut straight across from corner to corner.
        foreach (var (row, name, ground) in ((int, string, string)[])
                 [(Dressing.ShoreAcrossRow, "water", "water"), (Dressing.VergeAcrossRow, "road", "earth")])
            for (int corner = 0; corner < Dressing.Corners.Length; corner++)
            {
                var (across, down) = Dressing.Corners[corner];
                // North or south comes first and east or west second, since Banks.FromGrass reads
                // the two letters by their place. The way (1, -1) gives "ne", and so the pieces
                // "aslant-ne" and "round-ne".
                string way = $"{(down < 0 ? 'n' : 's')}{(across > 0 ? 'e' : 'w')}";
                atlas.Lay(TileBaker.Tile(name, ground, "aslant-" + way), corner * S, row * S);
                // The round piece keeps the column of its aslant one and differs in the row alone,
                // which depends on whether water or the road is being laid.
                atlas.Lay(TileBaker.Tile(name, ground, "round-" + way), corner * S,
                    (row == Dressing.ShoreAcrossRow ? Dressing.ShoreRoundRow : Dressing.VergeRoundRow) * S);
            }
        // The nicks fill rows as long as the list of corners and then wrap: with four to a row,
        // the nick with i = 5 goes to column 1 of the second row. Their place follows their order
        // in VergeNicks.
        foreach (var (i, (_, piece)) in Dressing.VergeNicks.Index())
            atlas.Lay(TileBaker.Tile("road", "earth", piece), i % Dressing.Corners.Length * S,
                (Dressing.VergeNickRow + i / Dressing.Corners.Length) * S);
    }

    /// <summary>
    /// Water and a road rounding a corner of land, two cells wide and centred on the corner: the bank's square turn
    /// redrawn along a round, clear wherever the two agree.
    /// </summary>
    static void Rounds(Painting atlas)
    {
        // The row numbers do double duty: they place the pieces here, and in LandRound they pick
        // the radius from Dressing.LandRounds, so that list must keep the order of the rows.
        foreach (var (row, name, ground) in ((int, string, string)[])
                 [(Dressing.WaterRoundRow, "water", "water"), (Dressing.RoadRoundRow, "road", "earth")])
            for (int corner = 0; corner < Dressing.Corners.Length; corner++)
                atlas.Lay(LandRound(name, ground, corner), corner * 2 * TileBaker.Size, row * 2 * TileBaker.Size);
    }

    /// <summary>The piece of map/rounds for water or a road round one corner of land, as in <see cref="Dressing.Corners"/>.</summary>
    public static Painting LandRound(string name, string ground, int corner)
    {
        const int S = TileBaker.Size;
        var (across, down) = Dressing.Corners[corner];
        // The land lies away from the corner's way, the cells beside it have their bank on its side, and the one across the
        // corner its nick towards it.
        string side = across > 0 ? "W" : "E", foot = down < 0 ? "S" : "N";
        // The nick points back at the land, against the corner's way: the way (1, -1), up and to
        // the right, gives "sw".
        string nick = $"{(down < 0 ? 's' : 'n')}{(across > 0 ? 'w' : 'e')}";
        Painting inner = new(2 * S, 2 * S), grass = new(2 * S, 2 * S);
        // These are offsets of the four cells, the land's own at (near, low). For the way (1, -1)
        // near is 0 and low is S, so land lies at the lower left, its neighbours at the lower
        // right and upper left, and the cell across the corner at (S, 0), the upper right.
        int near = across > 0 ? 0 : S, far = S - near, low = down < 0 ? S : 0, high = S - low;
        foreach (var (x, y, piece) in ((int, int, string)[])[(near, low, "-"), (far, low, side), (near, high, foot), (far, high, nick)])
        {
            // The cells are taken without their banks because Banks.Round paints the bank itself,
            // once square and once rounded, and compares the two. A bank already in them would
            // show through under the new one.
            inner.Lay(TileBaker.Unbanked(name, ground, piece), x, y);
            // Grass goes under all four cells, not the land's alone, since the bank blends from
            // grass into water or road wherever it runs.
            grass.Lay(TileBaker.Ground("grass"), x, y);
        }
        // Any name but "water" is treated as a road, both here and in the choice of a wet bank
        // below.
        int row = name == "water" ? Dressing.WaterRoundRow : Dressing.RoadRoundRow;
        var p = new Painting(2 * S, 2 * S, 1700 + row * 10 + corner);
        Banks.Round(p, inner, grass, (across, down), Dressing.LandRounds[row], wet: name == "water");
        return p;
    }

    /// <summary>The things that tiles paint on grass or in water, painted as the tiles paint them but on bare paper.</summary>
    static void Things(Painting atlas)
    {
        // A thing's column is its place in the two lists joined, so the wet ones begin at
        // Things.Length, and a dry thing added to its list moves all of them one column on.
        foreach (var (i, (_, name, piece)) in Dressing.Things.Concat(Dressing.WetThings).Index())
            atlas.Lay(TileBaker.Thing(name, piece), i * TileBaker.Size, 0);
    }

    /// <summary>A row for each kind of roof: the eaves on four sides, the ridge and its two ends, the far slope's shade,
    /// and the face for even and odd columns.</summary>
    static void Roofs(Painting atlas)
    {
        // Columns 0 to 3 are eaves, 4 is the middle of the ridge, 5 and 6 are its ends, 7 is the
        // far slope's shade, and from 8 on come the faces. The tests below rely on this order.
        const int Face = 8, FarSlope = 7, RidgeEnd = 5;
        foreach (var kind in Enum.GetValues<RoofKind>())
        {
            var look = RoofLook.Of(kind);
            for (int column = 0; column < RoofDressing.Columns; column++)
            {
                int seed = 1000 + (int)kind * 10 + column, x = column * Piece, y = (int)kind * Piece;
                if (column >= Face)
                {
                    var face = new Painting(TileBaker.Size, TileBaker.Size, seed);
                    new Motifs(face).RoofFace(look, odd: column % 2 == 1);
                    // The face is the size of a tile, not of a piece, so it is set in the middle
                    // of its cell, with the spare room shared between both sides.
                    atlas.Lay(face, x + (Piece - TileBaker.Size) / 2, y + (Piece - TileBaker.Size) / 2);
                    continue;
                }
                var p = new Painting(Piece, Piece, seed);
                using (p.At(Piece / 2f, Piece / 2f))
                {
                    // Column 5 passes -1 and column 6 passes 1 for the two ends; column 4 passes 0
                    // for the plain ridge. Eaves and ridges are painted about the middle of the
                    // piece, the shade over the whole of it.
                    if (column < 4) new Motifs(p).Eave(look, column);
                    else if (column < FarSlope) new Motifs(p).Ridge(look, end: column switch { RidgeEnd => -1, RidgeEnd + 1 => 1, _ => 0 });
                    else p.Fill(p.Everything, Indigo.Darker(0.5f).Thin(0.3f));
                }
                atlas.Lay(p, x, y);
            }
        }
    }

    /// <summary>
    /// For each kind of roof, a column: what its houses' faces show over the plain one, then the coping of their walls
    /// running east to west and north to south; nothing for plain grey tile.
    /// </summary>
    static void Walls(Painting atlas)
    {
        // A kind that is passed over still keeps its column, which stays clear, because columns go
        // by the kind's value and not by a running count.
        foreach (var kind in Enum.GetValues<RoofKind>().Where(RoofKinds.DressesWalls))
        {
            var face = new Painting(TileBaker.Size, TileBaker.Size, 1100 + (int)kind);
            new Motifs(face).HouseFace(RoofLook.Of(kind));
            atlas.Lay(face, (int)kind * TileBaker.Size);
            foreach (bool upright in (ReadOnlySpan<bool>)[false, true])
            {
                // The two copings of a kind take neighbouring seeds, so that they differ in grain:
                // kind 3 has 1206 and 1207.
                var coping = new Painting(TileBaker.Size, TileBaker.Size, 1200 + (int)kind * 2 + (upright ? 1 : 0));
                new Motifs(coping).HouseCoping(RoofLook.Of(kind), upright);
                atlas.Lay(coping, (int)kind * TileBaker.Size, (upright ? WallDressing.UprightRow : WallDressing.CopingRow) * TileBaker.Size);
            }
        }
    }

    /// <summary>Pools of shade and patches of bare paper, many cells across.</summary>
    static void Wash(Painting p)
    {
        var grain = Grain.Repeating(WashSize);
        p.Recolour((x, y, _) =>
        {
            // Doubling y squeezes the grain downward, so that pools come out about twice as wide
            // as they are high. The fibre is added at a low weight and frays their outlines.
            float wet = grain.Cloud(x, y * 2, 1) + 0.22f * grain.Fibre(x, y * 2, 1);
            // The first term starts only above 0.2 and rises fast, which gives a pool a faint edge
            // within its soft shade: at wet = 0.3 it eases 0.8 while the second term eases 0.3.
            float pool = 0.025f * Grain.Ease((wet - 0.2f) * 8) + 0.13f * Grain.Ease(wet);
            // Zero divides shade from bare paper. Below it the sign is turned so that the paper
            // grows stronger the drier it is: wet = -0.5 eases 0.6.
            return wet > 0 ? Pine.Mix(Umber, 0.3f).Thin(pool) : Paper.Thin(0.15f * Grain.Ease(-wet * 1.2f));
        });
    }

    /// <summary>
    /// The shade lies a little to the right of the foot, by a sixth of the radius: for 48 it is
    /// centred on x = 8 and reaches 14.4 up and down. Callers lay it first, so that roots and trunk
    /// cover it.
    /// </summary>
    static void Shadow(Painting p, float radius) =>
        p.Wash(Shape.Oval(radius / 6, -12, radius, radius * 0.3f), Pine.Darker(0.4f).Thin(0.3f), soft: 5);

    /// <summary>
    /// The roots go down first so that the bark hides where they join, and grass last so that it
    /// covers the foot. The roots' width follows the trunk's: 9 for a trunk of 15.
    /// </summary>
    static void Trunk(Painting p, Shape path, float width)
    {
        p.Stroke("M-2 -26 Q-6 -12 -20 -8 M2 -26 Q6 -12 20 -9", width * 0.6f, Umber.Darker(0.4f), Brush.Taper);
        p.Bark(path, width, Umber.Lighter(0.1f));
        p.Grasses(0, -6, 18, 14, Pine.Mix(Moss, 0.5f));
    }

    /// <summary>
    /// The step between clumps divides by clumps - 1, so there must be at least two. Three clumps
    /// are 27 apart, at -58, -31 and -4; five are 13.5 apart.
    /// </summary>
    static void Meadow(Painting p, int clumps, float height, Pigment green, bool flowering)
    {
        // The clumps go from far to near, so that the nearer overlap those behind, and change
        // sides by turns: even ones to the left, odd ones to the right, 8 to 28 from the middle.
        // Flowers get one colour for a whole clump.
        foreach (var (i, y) in Steps(-58, -4, 54f / (clumps - 1)).Index())
            p.Grasses((i % 2 * 2 - 1) * p.Any(8, 28), y, 12, height, green, flowering ? (p.Any(0, 1) < 0.5f ? Rouge : Shell)
                : (Pigment?)null);
    }

    static void ReedBed(Painting p, int variant)
    {
        p.Wash(Shape.Oval(-6, -14, 38, 11), Pine.Thin(0.25f), soft: 4);
        p.Stroke(Shape.Oval(-6, -14, 38, 10), 2, Shell.Thin(0.7f), Brush.Dry);
        p.Reeds(-10, -20, 26, 112, 7, Pine, 0.6f, Shell with { A = 1.6f });
        // The nearer stand is lower and is painted over the taller one behind it, and it alone
        // changes with the variant.
        p.Reeds(-10, -10, 26, 88, 5 + variant, Moss.Darker(0.15f), 0.6f, Paper with { A = 2 });
    }

    static void Broadleaf(Painting p, Pigment leaves)
    {
        Shadow(p, 46);
        p.Stroke("M0 -46 L-26 -80 M2 -52 L28 -84", 8, Umber.Darker(0.3f), Brush.Taper);
        Trunk(p, "M0 -16 C-8 -40 8 -56 0 -100", 15);
        // The crowns are listed from the top down, so that each lower one overlaps those above it,
        // and they come after the trunk to hide the ends of its limbs.
        foreach (var (x, y, size) in new[] { (2, -122, 33), (-30, -102, 29), (32, -98, 29), (-2, -92, 27), (-36, -76, 21),
            (34, -72, 20) })
            p.Crown(x + p.Any(-4, 4), y + p.Any(-3, 3), size, size * 0.78f, leaves.Lighter(p.Any(0, 0.12f)));
    }

    static void GreatTree(Painting p, int variant)
    {
        Shadow(p, 90);
        // At a scale of 1.5 the shift of (-120, -238) brings the motif's own point (80, 158.7) to
        // the origin, so that its foot stands where the other trees have theirs.
        using (p.At(-120, -238, 1.5f)) new Motifs(p, variant).GreatTree();
    }

    /// <summary>
    /// Crag and Peak also set this pine on their rocks at a small scale, so a change here shows
    /// there too. The variant lowers the topmost tuft by 4 for each step.
    /// </summary>
    static void CrookedPine(Painting p, int variant)
    {
        Shadow(p, 42);
        p.Stroke("M4 -56 L40 -66 M4 -84 L-34 -90 M0 -104 L30 -112", 6, Umber.Darker(0.4f), Brush.Taper);
        Trunk(p, "M0 -16 C-16 -50 22 -70 0 -134", 15);
        foreach (var (x, y, size) in new[] { (38, -68, 27), (-34, -90, 30), (28, -110, 29), (-6, -134 + variant * 4, 30) })
        {
            // The dark tuft lies 5 lower and is a little larger than the bright one over it, so a
            // dark rim is left along the underside.
            p.Needles(x, y + 5, size, Pine);
            p.Needles(x, y, size * 0.9f, Pine.Mix(Malachite, 0.6f));
        }
    }

    static void WeepingWillow(Painting p, int variant)
    {
        Shadow(p, 48);
        p.Wash(Shape.Blob(2, -106, 46, 36, variant), Moss.Thin(0.85f), rough: 5);
        Trunk(p, "M0 -16 C-14 -50 10 -80 4 -126", 15);
        // The first 28 strands are dark and make the depth of the tree; the 36 after them are
        // lighter and hang in front.
        for (int i = 0; i < 64; i++)
        {
            float t = p.Any(-1, 1);
            // t is the strand's place from the left edge, -1, to the right edge, 1. Strands start
            // lower and hang longer towards the edges: in the middle they fall 33 to 48, at either
            // edge 60 to 88, so that the crown is open over the trunk.
            Vector2 from = new(t * 34, -144 + 18 * t * t + p.Any(0, 26)),
                to = new(t * 62, from.Y + p.Any(60, 88) * (0.55f + 0.45f * Math.Abs(t)));
            var green = i < 28 ? Pine.Mix(Moss, 0.5f) : Moss.Mix(0xD0DA88, p.Any(0.2f, 1));
            // Leaves are dabbed along the strand's curve. Their angle leans with the side that
            // they hang on, 90 in the middle and 68 at the right edge, before the random turn of
            // up to 24 either way.
            foreach (var at in Shape.Bow(from, to, t * 0.2f).Trace(6).First())
                p.Dab(at.X, at.Y, 10, 90 - t * 22 + p.Any(-24, 24), 2.8f, green);
        }
    }

    static void Blossom(Painting p, int variant)
    {
        Shadow(p, 44);
        p.Spatter(0, -12, 50, 14, 20, 2.6f, Rouge.Lighter(0.3f));
        // The scale holds to the end of the method, so it enlarges the tree alone; the fallen
        // petals above are laid before it at their own size.
        using var place = p.At(0, -12, 1.9f);
        p.PlumTree(0, 0, 70, Rouge.Lighter(0.1f + variant * 0.16f));
    }

    /// <summary>Pillars of the cliff's own rock that rise out of it, over the humps at their feet; two of three hold a pine.</summary>
    static void Crag(Painting p, int variant)
    {
        p.Wash(Shape.Oval(4, -10, 84, 22), Ink.Thin(0.35f), soft: 8);
        var motifs = new Motifs(p);
        (float X, float Foot, float Width, float Height)[] pillars = variant switch
        {
            0 => [(-40, -8, 44, 92), (10, -2, 50, 146), (52, 4, 38, 70)],
            1 => [(-30, -4, 54, 120), (28, 0, 46, 88)],
            _ => [(34, -10, 40, 110), (-18, -4, 56, 132), (-58, 6, 34, 58)],
        };
        // The pillars of every variant are listed with their feet coming nearer, so that those in
        // front cover those behind.
        foreach (var (x, foot, width, height) in pillars) motifs.Pinnacle(x, foot, width, height);
        if (variant == 1) return;
        // The pine goes by a pillar's place in the list: the second of variant 0, 146 high, and
        // the first of variant 2, 110 high. Reordering a list would move the pine to another
        // pillar.
        var (left, _, _, high) = pillars[variant == 0 ? 1 : 0];
        // The pine's foot is set 12 below the pillar's height, at (16, -134) or (30, -98), so that
        // it roots in the rock. Variant 2 is mirrored here because Standing mirrors variant 1 and
        // no other.
        using (p.At(left + (variant == 0 ? 6 : -4), -high + 12, 0.42f, mirror: variant == 2)) CrookedPine(p, variant);
    }

    /// <summary>One curl or two, each variant placed otherwise in its cell, so that scattered they make no rows.</summary>
    static void CloudCurl(Painting p, int variant)
    {
        var motifs = new Motifs(p);
        switch (variant)
        {
            case 0:
                motifs.CloudCurl(-18, -54, 1.2f);
                break;
            case 1:
                motifs.CloudCurl(16, -28, 1.0f);
                motifs.CloudCurl(-36, -74, 0.7f);
                break;
            default:
                motifs.CloudCurl(24, -64, 1.4f);
                break;
        }
    }

    static void Treetop(Painting p, int variant)
    {
        var leaves = variant switch { 0 => Moss.Mix(Gold, 0.25f), 1 => Malachite.Mix(Moss, 0.3f), _ => Pine.Mix(Azurite, 0.3f) };
        // A soft shade low down takes the place of trunk and ground. It is laid before the crowns,
        // which then cover its middle.
        p.Wash(Shape.Oval(6, -34, 58, 32), Ink.Thin(0.4f), soft: 12);
        foreach (var (x, y, size) in new[] { (0, -96, 38), (-30, -68, 34), (32, -64, 34), (0, -50, 32) })
            p.Crown(x, y, size, size * 0.78f, leaves);
    }

    /// <summary>
    /// A banner on a tall pole held upright between two clamping posts on a stone foot: a swallow-tailed pennant, a long
    /// streamer from a crossbar, or a pennant the wind has torn.
    /// </summary>
    static void Banner(Painting p, int variant)
    {
        Shadow(p, 24);
        p.Part("M-16 -6 L-13 -20 H13 L16 -6Z", Stone);
        p.Seam("M-13 -20 H13");
        p.Rod("M-5 -18 V-36 M5 -18 V-36", 3, Timber.Darker(0.2f));
        p.Rod("M0 -18 V-156", 3.2f, Timber);
        p.Part("M0 -166 L3.6 -156 H-3.6Z", Gold);
        // The cloth turns a little more to ochre with each variant: none, 0.08, then 0.16.
        var cloth = Cinnabar.Mix(Ochre, variant * 0.08f);
        switch (variant)
        {
            case 0:
                p.Cut("M2 -152 Q24 -158 52 -146 L42 -136 L52 -124 L38 -120 Q20 -124 2 -116Z", cloth, shade: 0.2f);
                p.Stroke("M4 -148 Q24 -153 46 -144", 2, Gold.Thin(0.8f), Brush.Even);
                p.Write("江", 22, -134, 20, Shell);
                break;
            case 1:
                p.Rod("M-24 -150 H24", 2.6f, Timber);
                // The streamer is cut after the pole and the crossbar, so it hangs in front of
                // both, while the other two cloths begin at x = 2, beside the pole.
                p.Cut("M-18 -148 H18 L20 -92 Q16 -84 10 -90 L0 -80 L-10 -90 Q-16 -84 -20 -92Z", cloth, shade: 0.2f);
                p.Stroke("M-14 -144 V-94 M14 -144 V-94", 1.6f, Gold.Thin(0.8f), Brush.Even);
                p.Stroke("M-24 -150 v14 M24 -150 v14", 2.2f, Gold, Brush.Taper);
                p.Write("江", 0, -130, 20, Shell);
                p.Write("渡", 0, -108, 18, Shell);
                break;
            default:
                p.Cut("M2 -152 Q22 -160 48 -150 L40 -143 L50 -138 L38 -132 L44 -124 Q22 -128 2 -118Z", cloth.Darker(0.1f),
                    shade: 0.2f);
                p.Stroke("M42 -146 l8 4 M40 -128 l9 2", 1.4f, cloth.Darker(0.3f), Brush.Taper);
                p.Write("江", 20, -135, 19, Shell.Darker(0.08f));
                break;
        }
    }

    /// <summary>
    /// A drowned tree in a bog: a thick grey trunk twisted round a hollow, a few crooked limbs that end in twigs, and
    /// grey moss hanging from them; its roots stand in a pool among sedge.
    /// </summary>
    static void DeadTree(Painting p, int variant)
    {
        var wood = Umber.Mix(Stone, 0.45f);
        // The scale holds for the whole method, so the tips gathered below are in the same
        // enlarged measure and can be painted at directly.
        using var place = p.At(0, 0, 0.72f);
        p.Wash(Shape.Oval(0, -10, 56, 14), ((Pigment)0x6A6270).Thin(0.7f), rough: 3);
        p.Stroke("M-40 -4 Q-10 2 30 -2", 1.6f, Shell.Thin(0.3f), Brush.Dry);
        p.Stroke("M-4 -16 Q-18 -12 -30 -4 M4 -16 Q18 -12 28 -6 M0 -16 Q-4 -8 -10 -2", 7, wood.Darker(0.35f), Brush.Taper);
        p.Bark("M2 -14 C-14 -40 16 -58 -2 -84 C-12 -98 4 -110 0 -118", 17, wood);
        p.Part(Shape.Oval(-2, -52, 4, 7), Ink.Mix(Umber, 0.3f), 0.1f);
        var tips = new List<Vector2>();
        // A limb is drawn from its start to its end, then splits in two with one fork fewer, until
        // none are left and its end is kept as a tip. Three forks give eight tips to a limb, and
        // three limbs give 24.
        void Grow(Vector2 from, float degrees, float length, float width, int forks)
        {
            var to = from + Shape.Heading(degrees) * length;
            // The knee is the middle of the limb pushed sideways by up to 18 parts in 100 of its
            // length, so that no limb runs quite straight.
            var knee = Vector2.Lerp(from, to, 0.5f) + Shape.Heading(degrees + 90) * length * p.Any(-0.18f, 0.18f);
            p.Stroke(Shape.Through([from, knee, to]), width, wood.Darker(0.3f), new Brush(1.1f, 0.1f, 0.4f, 0.25f, 0.4f));
            if (forks == 0)
            {
                tips.Add(to);
                return;
            }
            // Both branches shrink, and the second is the shorter and thinner: from a width of 7
            // they get 4.2 and 3.5. A limb of 44 ends in twigs no longer than 22.5.
            Grow(to, degrees + p.Any(14, 34), length * p.Any(0.6f, 0.8f), width * 0.6f, forks - 1);
            Grow(to, degrees - p.Any(18, 40), length * p.Any(0.5f, 0.7f), width * 0.5f, forks - 1);
        }
        foreach (var (x, y, degrees, length) in variant switch
        {
            0 => new[] { (-2f, -84f, -150f, 44f), (0f, -100f, -60f, 40f), (0f, -118f, -100f, 30f) },
            1 => [(-2f, -84f, -160f, 50f), (2f, -96f, -40f, 48f), (0f, -118f, -82f, 26f)],
            _ => [(0f, -70f, -20f, 40f), (-2f, -100f, -140f, 44f), (0f, -118f, -88f, 28f)],
        })
            Grow(new(x, y), degrees, length, 7, 3);
        // Every third tip carries moss, eight of the 24, spread over the three limbs because the
        // tips are kept in the order of growth.
        foreach (var tip in tips.Where((_, i) => i % 3 == 0))
            p.Stroke(Shape.Through([tip, tip + new Vector2(p.Any(-2, 2), p.Any(10, 22))]), 2.4f, Stone.Lighter(0.3f).Thin(0.7f),
                Brush.Dry with { Head = 0.1f });
        p.Grasses(-22, -8, 14, 20, Moss.Mix(Stone, 0.3f));
        p.Grasses(24, -10, 12, 16, Moss.Mix(Ochre, 0.3f));
        if (variant != 2) return;
        // Since y runs downward, the smallest Y is the highest tip. The list cannot be empty here,
        // as every limb adds its tips before this point.
        var perch = tips.MinBy(tip => tip.Y);
        using (p.At(perch.X, perch.Y)) p.Part("M-7 1 Q-2 -9 5 -6 L9 -8 L6 -3 Q2 3 -7 1Z M-6 0 L-12 3 L-7 -1Z", Ink);
    }

    /// <summary>A lone peak of a range, each variant its own: a summit with a pine on its shoulder, a saddle between two
    /// summits, and a leaning spire with a band of mist across it.</summary>
    static void Peak(Painting p, int variant)
    {
        switch (variant)
        {
            case 0:
                Peaks(p, (6, -16, 100, 140), (-36, -2, 54, 58), (36, 2, 60, 44));
                // The pine comes after the peaks, so that it stands on the rock; the 2 asks for
                // the shape with the lowest top tuft.
                using (p.At(-26, -62, 0.3f)) CrookedPine(p, 2);
                break;
            case 1:
                Peaks(p, (-22, -12, 80, 124), (26, -8, 78, 102), (-2, 4, 124, 42));
                break;
            default:
                Peaks(p, (12, -12, 88, 146), (-36, 0, 56, 52), (38, 4, 50, 34));
                // The mist is laid last, so that it crosses all three peaks.
                p.Wash(Shape.Blob(4, -62, 66, 7, 9, 0.3f), Shell.Thin(0.55f), rough: 2, pool: 0, mottle: 0, soft: 9);
                break;
        }
    }

    static void Peaks(Painting p, params (float X, float Foot, float Width, float Height)[] peaks)
    {
        // Callers list the peaks from the farthest to the nearest, as later ones cover earlier
        // ones. The height given is the most a peak can reach: 216 comes out between 190 and 216,
        // and its place shifts by up to 5 either way.
        foreach (var (x, foot, width, height) in peaks)
            new Motifs(p).Peak(x + p.Any(-5, 5), foot, width, height * p.Any(0.88f, 1));
    }
}
