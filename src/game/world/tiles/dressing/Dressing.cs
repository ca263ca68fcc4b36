namespace Reedwater.Game;

/// <summary>Which tiles are dressed with what. Dressing is only for the eye: it changes neither tiles nor colliders.</summary>
public static class Dressing
{
    /// <summary>A row of map/trim holds the north, east, south and west pieces, then the same four in another hand.</summary>
    public const int TrimColumns = 8;

    /// <summary>The side of a piece of trim, which is centred on the middle of its cell's edge.</summary>
    public const int TrimPixels = 128;

    /// <summary>How far a standing picture reaches below its cell, for its shadow.</summary>
    public const int FootPixels = 12;

    /// <summary>How many different pictures each standing thing has.</summary>
    public const int Variants = 3;

    const int Grass = 50, Paddy = 122, Field = 123, Daylight = 160, Bog = 120, Chasm = 232, Signpost = 186;

    /// <summary>The road's tiles: plain, verged along a side or round a corner, and turned.</summary>
    const int FirstRoad = 55, LastRoad = 70;

    static bool IsRoad(int ground) => ground is >= FirstRoad and <= LastRoad;

    static readonly int[] Grassy = [.. Span(50, 54), .. Span(71, 72), .. Span(75, 77), .. Span(84, 93), 96, 97, 99, 128, 129,
        .. Span(132, 134), .. Span(183, 189), 219, Tiles.Precinct];

    static readonly int[] Walls = [.. Span(161, 171), .. Span(195, 198), .. Span(207, 209)];

    static readonly int[] Ramparts = Span(207, 209);

    /// <summary>
    /// The masses whose inner corners are rounded, by their row of map/corners: a fortress's ramparts, cloud, and the
    /// Yin-Yang Court's black slabs, which curve into the white but never the white into the black, since the black kills.
    /// </summary>
    public static int? CornerRowOf(int tile) => tile switch
    {
        207 or 208 or 209 => 0,
        48 or 49 => 1,
        202 => 2,
        _ => null,
    };

    /// <summary>The rows of map/corners after the masses': a paddy's rounded outer corner, its filled inner one, the light
    /// round a corner of daylight, and a shore and a road's verge cut straight across a cell from corner to corner.</summary>
    public const int BundOuterRow = 3, BundInnerRow = 4, DaylightRow = 5, ShoreAcrossRow = 6, VergeAcrossRow = 7;

    /// <summary>The floors that round a rampart's or a cloud's outer corner, each with its row of map/corners from
    /// <see cref="OuterRow"/> on: a fortress's slate, the court's white and black slabs, and cloud.</summary>
    public static readonly int[] OuterFloors = [192, 201, 202, 48];

    public const int OuterRow = 8;

    /// <summary>The row of map/corners that holds a road's rounded end, by the side it comes from, north first and
    /// clockwise.</summary>
    public const int VergeEndRow = OuterRow + 4;

    /// <summary>The rows of map/corners that round one corner of a shore or a road's verge with the width of the cell, where
    /// the water or the road ends two cells wide: the two corners make one half round.</summary>
    public const int ShoreRoundRow = VergeEndRow + 1, VergeRoundRow = ShoreRoundRow + 1;

    /// <summary>The row of map/corners that rounds a field's outer corner with grass.</summary>
    public const int FieldOuterRow = VergeRoundRow + 1;

    /// <summary>The rows of map/corners, four to a row, that hold the road pieces of <see cref="VergeNicks"/>.</summary>
    public const int VergeNickRow = FieldOuterRow + 1;

    /// <summary>The row of map/corners that rounds a field's outer corner with road, where a road runs round it.</summary>
    public const int FieldRoadRow = VergeNickRow + 3, CornerRows = FieldRoadRow + 1;

    /// <summary>
    /// The verges that no road tile has: grass beyond two opposite corners, or beyond one side and a corner across from
    /// it, as the bank of a road laid aslant leaves by the cells between its steps. Each is the sides N 1, E 2, S 4, W 8
    /// and the corners nw 16, ne 32, se 64, sw 128, and its piece as tiles.txt would write it.
    /// </summary>
    public static readonly (int Edges, string Piece)[] VergeNicks =
    [
        (32 | 128, "ne+sw"), (16 | 64, "nw+se"), (1 | 64, "N+se"), (1 | 128, "N+sw"), (2 | 16, "E+nw"), (2 | 128, "E+sw"),
        (4 | 16, "S+nw"), (4 | 32, "S+ne"), (8 | 32, "W+ne"), (8 | 64, "W+se"),
    ];

    /// <summary>The road tiles with no verge, or with one along a side or round a corner, by their edges as in
    /// <see cref="VergeNicks"/>; -1 for the others.</summary>
    static readonly int[] RoadEdges = [0, 0, 1, 2, 4, 8, -1, -1, -1, -1, 32, 64, 128, 16, -1, -1];

    /// <summary>
    /// The piece of map/corners that gives a road's cell the verge that its tile lacks, or none: where grass lies beyond
    /// two of its opposite corners, or beyond a side and a corner across from it, the tile has the one and the cell shows
    /// a square notch at the other. Corners and sides count as the tiles are picked: a corner beside a verged side counts
    /// for nothing, and two corners of one side make a verge along that side.
    /// </summary>
    public static int? VergeNick(Func<int, int, int> groundAt, int column, int row)
    {
        int tile = groundAt(column, row), own = IsRoad(tile) ? RoadEdges[tile - FirstRoad] : -1;
        if (own < 0) return null;
        int wanted = 0;
        for (int side = 0; side < Sides.Length; side++)
            if (Verged(groundAt(column + Sides[side].Column, row + Sides[side].Row))) wanted |= 1 << side;
        for (int corner = 0; corner < Corners.Length; corner++)
        {
            var (across, down) = Corners[corner];
            int between = (down < 0 ? 1 : 4) | (across > 0 ? 2 : 8);
            if ((wanted & between) == 0 && Verged(groundAt(column + across, row + down))) wanted |= 16 << corner;
        }
        // Two corners of a side, north-east and north-west for the north, and so on clockwise.
        foreach (var (side, corners) in (ReadOnlySpan<(int, int)>)[(1, 16 | 32), (2, 32 | 64), (4, 64 | 128), (8, 128 | 16)])
            if ((wanted & corners) == corners) wanted = wanted & ~corners | side;
        if ((wanted & own) != own) return null;
        for (int i = 0; i < VergeNicks.Length; i++)
            if (VergeNicks[i].Edges == wanted) return VergeNickRow * Corners.Length + i;
        return null;
    }


    /// <summary>Which row of map/corners rounds this corner of a field's own cell: where grass lies along both sides of the
    /// corner, or a road, so that a field's furrows do not end in a square cut by the grid.</summary>
    public static int? FieldCorner(Func<int, int, int> groundAt, int column, int row, int corner)
    {
        if (groundAt(column, row) != Field) return null;
        var (across, down) = Corners[corner];
        int beside = groundAt(column + across, row), above = groundAt(column, row + down);
        if (TrimBetween(Field, beside) == Trim.Turf && TrimBetween(Field, above) == Trim.Turf) return FieldOuterRow;
        return IsRoad(beside) && IsRoad(above) && IsRoad(groundAt(column + across, row + down))
            ? FieldRoadRow : null;
    }

    /// <summary>
    /// The piece of map/corners that rounds the corner of water or a road that ends two cells wide, or none: where the
    /// cell beside it that shares its bank on the far side turns the next corner of that end, the two turn together in
    /// one half round, where each by itself would round only its own corner and leave the end square.
    /// </summary>
    public static int? RoundEnd(Func<int, int, int> groundAt, int column, int row)
    {
        int tile = groundAt(column, row), corner = Array.IndexOf(ShoreTurns, tile), piece = ShoreRoundRow;
        int[] turns = ShoreTurns;
        if (corner < 0 && (corner = Array.IndexOf(VergeTurns, tile)) >= 0) (piece, turns) = (VergeRoundRow, VergeTurns);
        if (corner < 0) return null;
        var (across, down) = Corners[corner];
        bool Turns(int column2, int row2, int across2, int down2) =>
            Array.IndexOf(turns, groundAt(column2, row2)) is >= 0 and var next && Corners[next] == (across2, down2);
        return Turns(column, row - down, across, -down) || Turns(column - across, row, -across, down)
            ? piece * Corners.Length + corner : null;
    }

    /// <summary>The sides of a cell, north first and clockwise.</summary>
    static readonly (int Column, int Row)[] Sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    /// <summary>
    /// The piece of map/corners that rounds off a road where it ends on open ground, or none: where grass lies on three
    /// sides of a road's cell, the road stops in a round end and not in a square one cut off by the grid.
    /// </summary>
    public static int? RoadEnd(Func<int, int, int> groundAt, int column, int row)
    {
        if (!IsRoad(groundAt(column, row))) return null;
        int from = -1;
        for (int side = 0; side < Sides.Length; side++)
            if (!Verged(groundAt(column + Sides[side].Column, row + Sides[side].Row)))
            {
                if (from >= 0) return null;
                from = side;
            }
        return from >= 0 ? VergeEndRow * Corners.Length + from : null;
    }

    /// <summary>Whether a road meets this ground with a verge of grass.</summary>
    static bool Verged(int ground) =>
        Banks[ground] && !IsRoad(ground) && ground is not Field and not Tiles.LeapStone and not (>= 149 and <= 160);

    /// <summary>The corners of a cell, from the north-west clockwise, as the columns of map/corners.</summary>
    public static readonly (int Column, int Row)[] Corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <summary>The rows of map/rounds: water and a road rounding the corner of land that juts into them.</summary>
    public const int WaterRoundRow = 0, RoadRoundRow = 1, RoundRows = 2;

    /// <summary>How far a bank or a verge reaches into its cell, of 80 units to a cell, and the radius of the rounds that
    /// <see cref="LandCorner"/> lays by the rows of map/rounds: water's stays within its bank but for three units at the
    /// land cell's very corner, so that no one stands in painted water; a road's cuts eight, road and grass being walked
    /// alike.</summary>
    public const int BankReach = 11;

    public static readonly int[] LandRounds = [44, 56];

    /// <summary>The water pieces that meet land with a bank.</summary>
    static readonly bool[] Shores = [.. Enumerable.Range(0, Tiles.Count).Select(tile => tile is >= 0 and <= 8
        || Array.IndexOf([.. Span(16, 18), .. Span(20, 22), .. Span(24, 26), .. Span(28, 30), .. Span(32, 45), 47], tile) >= 0)];

    /// <summary>
    /// Which row of map/rounds rounds this corner of a cell of land, or none: where water or a road lies on both sides of
    /// the corner and across it, the land juts out, and its bank or verge would turn there in a square with a small nick
    /// on the cell across. The piece, two cells wide and centred on the corner, lays the water or the road over the bank
    /// beyond a round. Where a cell beside the corner is cut aslant or round, its bank has turned already.
    /// </summary>
    public static int? LandCorner(Func<int, int, int> groundAt, int column, int row, int corner)
    {
        int land = groundAt(column, row);
        // A paddy and a field round their own corners.
        if (!Banks[land] || IsRoad(land) || land is Paddy or Field) return null;
        var (across, down) = Corners[corner];
        int beside = groundAt(column + across, row), above = groundAt(column, row + down),
            diagonal = groundAt(column + across, row + down);
        // A bank cut aslant or round beside the corner has turned already.
        if (Turned(groundAt, column + across, row) || Turned(groundAt, column, row + down)) return null;
        if (Shores[beside] && Shores[above] && Shores[diagonal]) return WaterRoundRow;
        return Verged(land) && IsRoad(beside) && IsRoad(above) && IsRoad(diagonal)
            ? RoadRoundRow : null;
    }

    static bool Turned(Func<int, int, int> groundAt, int column, int row) =>
        (AcrossPiece(groundAt, column, row) ?? RoundEnd(groundAt, column, row)) is not null;

    /// <summary>
    /// Which row of map/corners fills this corner of a cell: where the two cells beside the corner and the one across it
    /// are all of one rounded mass and the cell itself is not, a cell's width of that mass curves round into it, so that a
    /// round court or a ragged cloud's edge does not step at every cell.
    /// </summary>
    public static int? CornerFill(Func<int, int, int> tileAt, int column, int row, int corner)
    {
        var (across, down) = Corners[corner];
        return CornerRowOf(tileAt(column + across, row)) is { } mass && CornerRowOf(tileAt(column, row + down)) == mass
            && CornerRowOf(tileAt(column + across, row + down)) == mass && CornerRowOf(tileAt(column, row)) is null ? mass : null;
    }

    /// <summary>
    /// Which row of map/corners rounds this corner of a paddy's own cell: where its bund runs along both sides of the
    /// corner, the bund curves round it and grass fills what it cuts off; where the field goes on along both sides but
    /// the cell across the corner is land, the bund's two arms meet in a filled corner instead of leaving a notch.
    /// </summary>
    public static int? BundCorner(Func<int, int, int> groundAt, int column, int row, int corner)
    {
        if (groundAt(column, row) != Paddy) return null;
        var (across, down) = Corners[corner];
        int beside = groundAt(column + across, row), above = groundAt(column, row + down);
        if (TrimBetween(Paddy, beside) == Trim.Bund && TrimBetween(Paddy, above) == Trim.Bund) return BundOuterRow;
        return beside == Paddy && above == Paddy && TrimBetween(Paddy, groundAt(column + across, row + down)) == Trim.Bund
            ? BundInnerRow : null;
    }

    /// <summary>
    /// Whether light spills round this corner of a cave's floor from daylight across it, where neither cell beside the
    /// corner is lit: the light that spills from a patch's sides would otherwise stop short in a square notch there.
    /// </summary>
    public static int? DaylightCorner(Func<int, int, int> groundAt, int column, int row, int corner)
    {
        var (across, down) = Corners[corner];
        return TrimBetween(Daylight, groundAt(column, row)) == Trim.Daylight && groundAt(column + across, row + down) == Daylight
            && groundAt(column + across, row) != Daylight && groundAt(column, row + down) != Daylight ? DaylightRow : null;
    }

    /// <summary>
    /// Which row of map/corners rounds this outer corner of a rampart or of cloud: where the two cells beside the corner and
    /// the one across it are all floor of one of <see cref="OuterFloors"/>, the floor across the corner curves into the mass
    /// along an arc that meets the cell's two edges at their far ends, as its inner corners curve the other way; so a round
    /// court is round at both ends of each step. Only a step is rounded, where the mass goes on past one of the cell's other
    /// two corners: the square corner of a block of wall stays square. The mass is solid, so nothing one could walk on is
    /// drawn over.
    /// </summary>
    public static int? OuterCorner(Func<int, int, int> tileAt, int column, int row, int corner)
    {
        int tile = tileAt(column, row);
        if (tile is not (207 or 208 or 48 or 49)) return null;
        var (across, down) = Corners[corner];
        int floor = Array.IndexOf(OuterFloors, tileAt(column + across, row + down));
        return floor >= 0 && CornerRowOf(OuterFloors[floor]) != CornerRowOf(tile)
            && IsOuterFloor(tileAt(column + across, row), tile) && IsOuterFloor(tileAt(column, row + down), tile)
            && (CornerRowOf(tileAt(column + across, row - down)) == CornerRowOf(tile)
                || CornerRowOf(tileAt(column - across, row + down)) == CornerRowOf(tile))
            ? OuterRow + floor : null;
    }

    static bool IsOuterFloor(int neighbour, int tile) => Array.IndexOf(OuterFloors, neighbour) >= 0
        && CornerRowOf(neighbour) != CornerRowOf(tile);

    /// <summary>
    /// The piece of map/corners that lays a bank across a water or road cell from corner to corner, or none: where its
    /// bank or verge turns a corner on two sides of the cell but the water or the road goes on past one of the cell's
    /// two other corners, the cell is a step of a bank that runs aslant, and the bank is cut straight across it, so that
    /// a shore or a road laid on the slant reads as a slope and not a stair. A bank that turns back at both of those
    /// corners is a true corner and keeps its round.
    /// </summary>
    public static int? AcrossPiece(Func<int, int, int> groundAt, int column, int row)
    {
        int tile = groundAt(column, row), corner = Array.IndexOf(ShoreTurns, tile), piece = ShoreAcrossRow;
        if (corner < 0 && (corner = Array.IndexOf(VergeTurns, tile)) >= 0) piece = VergeAcrossRow;
        if (corner < 0) return null;
        var (across, down) = Corners[corner];
        bool Goes(int ground) => piece == ShoreAcrossRow ? !Banks[ground] : IsRoad(ground);
        return Goes(groundAt(column + across, row - down)) || Goes(groundAt(column - across, row + down))
            ? piece * Corners.Length + corner : null;
    }

    /// <summary>The water and road pieces whose bank turns round one corner of the cell, by that corner as in
    /// <see cref="Corners"/>.</summary>
    static readonly int[] ShoreTurns = [34, 36, 38, 40], VergeTurns = [61, 62, 64, 63];

    /// <summary>By tile: its trim, and the neighbouring tiles over which that spills.</summary>
    static readonly (Trim Trim, bool[] Over)?[] Trims = ByTile<(Trim, bool[])>(
    [
        Around(Trim.Forest, [80, 81]),
        Around(Trim.Bamboo, [78, 79]),
        Around(Trim.Cliff, [94], sparing: [15, 95]),
        Around(Trim.Cave, [144], sparing: [15, 145, 146, 147, 239]),
        Around(Trim.Scree, [95, 145, 146, 147], sparing: [15, 94, 144, 239]),
        Around(Trim.Wall, Walls, sparing: [239]),
        Onto(Trim.Turf, [100, 101, 103, 123, 215, 216, 217, 224, 225], Grassy),
        Onto(Trim.Gravel, [203], Grassy),
        // A paddy holds its water behind a bund of earth, wherever it meets land, a road or a river.
        Onto(Trim.Bund, [Paddy], [.. Grassy, .. Span(0, 47), .. Span(55, 70), 123]),
        Onto(Trim.Swamp, [98, 120, 121], [.. Grassy, .. Span(55, 70), .. Span(150, 154)]),
        // Cloud drifts over what is left of a parapet, though not over a house's walls.
        Around(Trim.Cloud, [48, 49], sparing: [95, .. Walls.Except(Ramparts)]),
        Around(Trim.Hole, [232, 233], sparing: [73, 74, 239]),
        Onto(Trim.Daylight, [Daylight], Span(150, 154)),
        Onto(Trim.Quay, [.. Span(0, 14), .. Span(16, 47)], [100, 101, 106, 125, .. Span(190, 193), 234, 235]),
        Onto(Trim.Bridge, [73, 74, 102], [.. Span(0, 49), Chasm]),
        // A pond's bank is a verge of grass; in a cave the floor runs on over it to the water's lip.
        Onto(Trim.Shore, [.. Span(150, 154)], [.. Span(16, 18), .. Span(20, 22), .. Span(24, 26), .. Span(28, 30), .. Span(32, 45), 47]),
    ]);

    static readonly Standing?[] Standings = ByTile<Standing>(
    [
        ([10, 11], new("reeds", Tiles.Water)),
        ([53], new("flowers", Grass)),
        ([54], new("tall-grass", Grass)),
        ([71, 72], new("tree", Grass)),
        ([75], new("pine", Grass)),
        ([76], new("willow", Grass)),
        ([77], new("blossom", Grass)),
        ([219], new("maple", Grass)),
        ([98], new("dead-tree", Bog)),
        ([187], new("banner", Grass)),
        ([92, 93], new("peak", Grass, Low: "foothill", KeepsToItsCells: true)),
        ([90], new("mountain", Grass, Cells: 2, Low: "mountain-low", Rows: 2, KeepsToItsCells: true)),
        ([86], new("great-tree", Grass, Cells: 2)),
        ([112], new("cave-mouth", Grass, IsLandmark: true)),
        ([113], new("archway", Grass, IsLandmark: true)),
        ([114], new("hut", Grass, IsLandmark: true)),
        ([110], new("town", Grass, Cells: 2, IsLandmark: true)),
        ([115], new("village", Grass, Cells: 2, IsLandmark: true)),
        ([126], new("temple", Grass, Cells: 2, IsLandmark: true)),
        ([130], new("fortress", Grass, Cells: 2, IsLandmark: true)),
        ([84, 85, 87, 88, 89, 91, 108, 109, 111, 116, 127, 131, .. Span(135, 140)], new(null, Grass)),
    ]);

    /// <summary>
    /// Things whose tiles paint them standing on a ground of their own (grass, a cave's floor, flags), in the order of
    /// map/things, which holds each again on bare paper. Where one stands on another floor, that floor is laid over its
    /// cell and the thing drawn again on it.
    /// </summary>
    public static readonly (int Tile, string Name, string Piece)[] Things =
    [
        (96, "boulder", "-"), (97, "bush", "-"), (99, "grave", "-"), (128, "fence", "-"), (129, "fence", "upright"),
        (183, "well", "-"), (184, "stone-lantern", "-"), (185, "haystack", "-"), (186, "signpost", "-"), (188, "stele", "-"),
        (189, "cargo", "-"), (218, "dummy", "-"), (226, "stone-table", "-"), (231, "tent", "-"),
        (141, "stalagmite", "-"), (142, "crystal", "-"), (143, "cave-rock", "-"), (149, "campfire", "-"), (155, "cave-crates", "-"),
        (156, "cave-jars", "-"), (236, "anvil", "-"), (199, "column", "-"), (210, "brazier", "-"), (211, "beast", "-"),
        (212, "guardian", "-"), (213, "urn", "-"), (214, "coffin", "-"), (215, "lion", "-"), (216, "censer", "-"), (217, "drum", "-"),
        (180, "pillar", "-"), (159, "forge", "-"), (177, "jars", "-"),
    ];

    /// <summary>
    /// Things whose tiles paint them in open water, drawn again on bare paper after map/things. Where one lies at the
    /// bank, the water laid under it is the piece with that bank, so that no square of open water juts into the land.
    /// </summary>
    public static readonly (int Tile, string Name, string Piece)[] WetThings =
    [
        (9, "lotus", "-"), (12, "sea-rock", "-"), (23, "sunken-pillar", "-"), (27, "net-stakes", "-"), (31, "heron", "-"),
        (46, "blasted-rock", "-"),
    ];

    /// <summary>The grounds that water meets with a bank: grass, earth, swamp and a cave's floor.</summary>
    static readonly bool[] Banks = [.. Enumerable.Range(0, Tiles.Count).Select(((int[])[.. Span(50, 72), .. Span(75, 81),
        .. Span(84, 93), .. Span(96, 99), .. Span(108, 116), .. Span(120, 123), .. Span(126, 143), .. Span(149, 160),
        .. Span(183, 189), 204, 218, 219, 226, 231, 236, 237, Tiles.Precinct]).Contains)];

    /// <summary>The water piece by the sides that have a bank, north 1, east 2, south 4, west 8.</summary>
    static readonly int[] WaterBySides = [Tiles.Water, 20, 24, 36, 28, 33, 38, 45, 16, 34, 32, 42, 40, 43, 44, 47];

    /// <summary>The water piece by its one corner that has a bank, north-east first and clockwise, where no side has one.</summary>
    static readonly int[] WaterByCorner = [3, 4, 5, 6];

    /// <summary>Its place in map/things after <see cref="Things"/>, or -1 for a tile that is not one.</summary>
    public static int WetThingOf(int tile) => WetThingAt[tile];

    static readonly int[] WetThingAt = [.. Enumerable.Range(0, Tiles.Count).Select(tile =>
        Array.FindIndex(WetThings, thing => thing.Tile == tile) is >= 0 and var i ? Things.Length + i : -1)];

    /// <summary>The water to lay under what stands in it, with the banks of the land about it.</summary>
    public static int WaterUnder(Func<int, int, int> tileAt, int column, int row)
    {
        bool Bank(int across, int down)
        {
            int tile = tileAt(column + across, row + down);
            return Banks[FloorUnder(tile, tileAt, column + across, row + down) ?? tile];
        }
        int sides = (Bank(0, -1) ? 1 : 0) | (Bank(1, 0) ? 2 : 0) | (Bank(0, 1) ? 4 : 0) | (Bank(-1, 0) ? 8 : 0);
        if (sides != 0) return WaterBySides[sides];
        if (Bank(1, -1)) return WaterByCorner[0];
        if (Bank(1, 1)) return WaterByCorner[1];
        if (Bank(-1, 1)) return WaterByCorner[2];
        return Bank(-1, -1) ? WaterByCorner[3] : Tiles.Water;
    }

    /// <summary>The tall pictures that stand on grass, whose ground follows the floor around them as a thing's does.</summary>
    static readonly int[] Rooted = [71, 72, 75, 76, 77, 187, 219];

    /// <summary>The floors on which a thing may stand.</summary>
    static readonly int[] Floors = [55, 56, 100, 101, 102, 103, 104, 154, 190, 191, 192, 193, 203, 151, 153, 237, 201, 202, 206, 107, 122, 123];

    static readonly int[] ThingAt = [.. Enumerable.Range(0, Tiles.Count).Select(tile => Array.FindIndex(Things, thing => thing.Tile == tile))];

    /// <summary>By tile: 1 for a floor, -1 for open grass, 0 for what takes no side.</summary>
    static readonly int[] Footing = [.. Enumerable.Range(0, Tiles.Count).Select(tile =>
        Floors.Contains(tile) ? 1 : Grassy.Contains(tile) && ThingAt[tile] < 0 && !Rooted.Contains(tile) ? -1 : 0)];

    /// <summary>Its place in map/things, or -1 for a tile that is not one of <see cref="Things"/>.</summary>
    public static int ThingOf(int tile) => ThingAt[tile];

    /// <summary>
    /// The floor to lay under a thing or a tree where the floor about it outweighs the grass, the four cells beside it
    /// counting twice and the four at its corners once: the floor met most often, the first of the table's of those that
    /// tie; none where it stands on grass, or as much on grass as on a floor.
    /// </summary>
    public static int? FloorUnder(int tile, Func<int, int, int> tileAt, int column, int row)
    {
        if (ThingAt[tile] < 0 && !Rooted.Contains(tile)) return null;
        Span<int> counts = stackalloc int[Floors.Length];
        int balance = 0;
        for (int i = 0; i < 9; i++)
        {
            if (i == 4) continue;
            int neighbour = tileAt(column + i % 3 - 1, row + i / 3 - 1);
            balance += Footing[neighbour] * (i % 2 == 1 ? 2 : 1);
            if (Footing[neighbour] > 0) counts[Array.IndexOf(Floors, neighbour)]++;
        }
        int most = 0;
        for (int floor = 1; floor < Floors.Length; floor++)
            if (counts[floor] > counts[most]) most = floor;
        return balance > 0 ? Floors[most] : null;
    }

    /// <summary>A picture taller than a cell, which stands in for the one on the tile.</summary>
    /// <param name="Picture">Its name under map/standing; none where a neighbour's picture covers this cell.</param>
    /// <param name="Ground">The tile that hides the small picture.</param>
    /// <param name="Cells">How many cells wide its foot is, counted eastward.</param>
    /// <param name="IsLandmark">A way in: it has one picture, stands true, and is drawn over the trees beside it.</param>
    /// <param name="Low">A lower picture for where one can walk just above it, whose cells the tall one would hide.</param>
    /// <param name="Rows">How many rows high its foot is, counted northward.</param>
    /// <param name="KeepsToItsCells">Paints nothing over open ground beside it (see <see cref="OpenSides"/>).</param>
    public readonly record struct Standing(string? Picture, int Ground, int Cells = 1, bool IsLandmark = false, string? Low = null,
        int Rows = 1, bool KeepsToItsCells = false);

    static readonly byte[] Solid = Tiles.SolidTable();

    /// <summary>
    /// How much larger than its foot a landmark's picture is painted, a place's own as its tile's: a one-cell way in, a
    /// two-cell one, and the fortress, which is drawn smaller to leave the shore of its island open on either hand.
    /// </summary>
    public static float LandmarkScale(string picture) => picture switch
    {
        "cave-mouth" or "archway" or "hut" => 1.7f,
        "fortress" => 1.1f,
        _ => 1.45f,
    };

    /// <summary>
    /// The picture that stands on a cell: the low one where one can walk on a cell just north of it, so that what looks
    /// like mountain is mountain.
    /// </summary>
    public static string? PictureOf(in Standing standing, Func<int, int, int> tileAt, int column, int row)
    {
        if (standing.Low is null) return standing.Picture;
        for (int across = 0; across < standing.Cells; across++)
            if (Solid[tileAt(column + across, row - standing.Rows)] == 0) return standing.Low;
        return standing.Picture;
    }

    /// <summary>
    /// Whether one can walk on a cell beside a picture that keeps to its cells, west and east, in any row of its foot. A
    /// mountain's picture is wider than its foot: where the ground beside it is open it leans away from that side, and
    /// where both sides are open it is drawn smaller, so that one walking there is not drawn inside the mountain.
    /// </summary>
    public static (bool West, bool East) OpenSides(in Standing standing, Func<int, int, int> tileAt, int column, int row)
    {
        if (!standing.KeepsToItsCells) return (false, false);
        bool west = false, east = false;
        for (int up = 0; up < standing.Rows; up++)
        {
            west |= Solid[tileAt(column - 1, row - up)] == 0;
            east |= Solid[tileAt(column + standing.Cells, row - up)] == 0;
        }
        return (west, east);
    }

    public static Trim? TrimBetween(int tile, int neighbour) => Trims[tile] is var (trim, over) && over[neighbour] ? trim : null;

    public static Standing? StandingOn(int tile) => Standings[tile];

    /// <summary>What rises here and there from deep inside a mass of one tile, and from one cell in how many.</summary>
    public static (string Picture, int Rarity)? OutcropOf(int tile) => tile switch
    {
        94 => ("crag", 3),
        48 or 49 => ("cloud-curl", 4),
        80 => ("treetop", 4),
        _ => null,
    };

    /// <summary>How many rows above its own an outcrop's picture reaches into.</summary>
    public const int OutcropReach = 2;

    /// <summary>
    /// Whether an outcrop may rise from this cell: it must hide nothing but its own mass, neither beside it nor in the
    /// rows above that its picture reaches into, so that no one walks behind a crag on what looks like rock.
    /// </summary>
    public static bool OutcropFits(Func<int, int, int> tileAt, int column, int row)
    {
        int tile = tileAt(column, row);
        for (int up = 0; up <= OutcropReach; up++)
            for (int across = -1; across <= 1; across++)
                if (TrimBetween(tile, tileAt(column + across, row - up)) is not null) return false;
        return true;
    }

    /// <summary>How many pictures of wear each worn tile has under map/wear; a cell may also be left bare.</summary>
    public const int WearVariants = 6;

    /// <summary>
    /// The stains, moss, cracks and weeds laid flat over a tile that fills a whole mass of cells with one picture, so
    /// that its cells do not read as copies: the name of its pictures under map/wear.
    /// </summary>
    public static string? WearOf(int tile) => tile switch
    {
        207 => "rampart",
        125 => "causeway",
        Paddy => "paddy",
        _ => null,
    };

    /// <summary>Which wear a cell shows, <see cref="WearVariants"/> for none.</summary>
    public static int WearAt(int column, int row) =>
        WearChoices[Math.Clamp(row, 0, MapGrid.Side - 1) * MapGrid.Side + Math.Clamp(column, 0, MapGrid.Side - 1)];

    /// <summary>
    /// Each cell's wear, drawn at random but never what a neighbour to its west, north-west, north or north-east drew, so
    /// that no two cells side by side or corner to corner match and nothing repeats in a period.
    /// </summary>
    static readonly byte[] WearChoices = ChooseWear();

    static byte[] ChooseWear()
    {
        const int Side = MapGrid.Side, Choices = WearVariants + 1;
        var chosen = new byte[Side * Side];
        Span<bool> taken = stackalloc bool[Choices];
        for (int row = 0; row < Side; row++)
            for (int column = 0; column < Side; column++)
            {
                taken.Clear();
                foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, 0), (-1, -1), (0, -1), (1, -1)])
                    if (MapGrid.Holds(column + across, row + up)) taken[chosen[(row + up) * Side + column + across]] = true;
                int free = Choices - taken.Count(true);
                int pick = (int)((uint)(column * 73_856_093 ^ row * 19_349_663 ^ 0x5EED) * 2_654_435_761 >> 8) % free;
                int choice = 0;
                for (; taken[choice] || pick-- > 0; choice++) { }
                chosen[row * Side + column] = (byte)choice;
            }
        return chosen;
    }

    /// <summary>A sign under map/signs laid over a shop's own, where two trades of one town would hang the same.</summary>
    public static string? SignOver(int tile, int mapNo, int column, int row) =>
        MapMarks.Instance.At(MapMarks.Kind.Sign, tile, mapNo, column, row)?.Name;

    /// <summary>A shrine under map/shrines laid over the rock face at the back of a nook, so that it reads as no way on.</summary>
    public static string? ShrineOver(int tile, int mapNo, int column, int row) =>
        MapMarks.Instance.At(MapMarks.Kind.Shrine, tile, mapNo, column, row)?.Name;

    /// <summary>The shrine laid over the water round a hulk's deck, whose piece <see cref="HullPiece"/> chooses.</summary>
    public const string HullShrine = "hull";

    /// <summary>The pictures of a hulk's side under map/shrines, as <see cref="HullPiece"/> numbers them.</summary>
    public static readonly string[] HullPieces =
    [
        "shrines/hull-south", "shrines/hull-north",
        "shrines/hull-bow", "shrines/hull-bow-top", "shrines/hull-bow-mid", "shrines/hull-bow-bottom", "shrines/hull-bow-foot",
        "shrines/hull-stern", "shrines/hull-stern-top", "shrines/hull-stern-mid", "shrines/hull-stern-bottom", "shrines/hull-stern-foot",
        "shrines/hull-turn-nw", "shrines/hull-turn-ne", "shrines/hull-turn-sw", "shrines/hull-turn-se", "shrines/hull-deck",
    ];

    /// <summary>The first of the bow's pieces and of the stern's in <see cref="HullPieces"/>: alone, top, middle, bottom,
    /// and the foot under the bottom one, where the side turns from the end to run under the deck.</summary>
    const int Bow = 2, Stern = 7, Turns = 12, Deck = 16;

    /// <summary>A hulk's deck, and what stands on its boards.</summary>
    public static bool IsDeck(int tile) => tile is 102 or 174 or 177 or 180 or 220;

    /// <summary>
    /// Which piece of a hulk's side lies on this cell of water, by where its deck lies round it, or none: the side under
    /// the deck's south edge, the far bulwark along its north edge, the bow where the deck ends to the east and the stern
    /// to the west, and where the deck steps, the side cut across the step; so that a deck laid in cells reads as one hull
    /// with a pointed bow and a round stern, not as a stepped pier. A run of bow cells comes to its point between its two
    /// middle rows: the top one and the bottom one lean in, those between stand straight out, and one alone is pointed
    /// itself.
    /// </summary>
    public static int? HullPiece(Func<int, int, int> tileAt, int column, int row)
    {
        bool DeckAt(int across, int down) => IsDeck(tileAt(column + across, row + down));
        bool north = DeckAt(0, -1), east = DeckAt(1, 0), south = DeckAt(0, 1), west = DeckAt(-1, 0);
        int sides = (north ? 1 : 0) + (east ? 1 : 0) + (south ? 1 : 0) + (west ? 1 : 0);
        if (sides == 0) return DeckAt(-1, -1) ? Bow + 4 : DeckAt(1, -1) ? Stern + 4 : null;
        if (sides >= 3 || north && south || east && west) return Deck;
        if (sides == 2) return Turns + (north ? 0 : 2) + (west ? 0 : 1);
        if (north) return 0;
        if (south) return 1;
        // The bow or the stern, by its place in the run of cells along the deck's end.
        int side = west ? -1 : 1;
        bool above = DeckAt(side, -1), below = DeckAt(side, 1);
        return (west ? Bow : Stern) + (above ? below ? 2 : 3 : below ? 1 : 0);
    }

    /// <summary>Where a board of a signpost points: straight out to either side, or slanted up or down as well.</summary>
    public enum Way { East, NorthEast, SouthEast, West, NorthWest, SouthWest }

    /// <summary>
    /// The signposts that stand in the world, each with a picture of its own under map/signposts: two boards lettered with
    /// the places that they point to, upper and lower. The words are the text's entry under Signposts by the post's name.
    /// </summary>
    public static IReadOnlyList<MapMarks.Mark> Signposts => MapMarks.Instance.Signposts;

    /// <summary>What hides the tile's own signpost where its lettered picture stands on grass.</summary>
    public const int SignpostGround = Grass;

    /// <summary>The signpost that stands on this cell, by its place in <see cref="Signposts"/>, or -1.</summary>
    public static int SignpostAt(int tile, int mapNo, int column, int row) =>
        tile != Signpost ? -1 : MapMarks.Instance.SignpostAt(tile, mapNo, column, row);

    /// <summary>The light that a torch, a lamp or a crystal throws around it.</summary>
    public static Color? GlowOf(int tile) => tile switch
    {
        146 or 149 or 159 or 197 => new Color(1, 0.62f, 0.24f),
        142 or 210 => new Color(0.25f, 0.6f, 0.75f),
        _ => null,
    };

    /// <summary>The light that wells up here and there from the chasms of the two maps over the earth's fire.</summary>
    public static Color? EmbersOf(int tile, int mapNo) =>
        tile == Chasm && (mapNo is Maps.EarthfireCave or Maps.Forge) ? new Color(1, 0.3f, 0.06f) : null;

    static int[] Span(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    static (int[], (Trim, bool[])) Onto(Trim trim, int[] tiles, int[] neighbours) =>
        (tiles, (trim, [.. Enumerable.Range(0, Tiles.Count).Select(neighbours.Contains)]));

    static (int[], (Trim, bool[])) Around(Trim trim, int[] tiles, int[]? sparing = null) =>
        Onto(trim, tiles, [.. Enumerable.Range(0, Tiles.Count).Except(tiles).Except(sparing ?? [])]);

    static T?[] ByTile<T>((int[] Tiles, T Value)[] rows) where T : struct
    {
        var table = new T?[Tiles.Count];
        foreach (var (tiles, value) in rows)
            foreach (int tile in tiles) table[tile] = value;
        return table;
    }
}
