using Reedwater.Testing;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

/// <summary>The dressing hides a tile's own picture, so a gap in it would leave an invisible obstacle.</summary>
public sealed class DressingTests
{
    [Fact]
    public void Every_standing_thing_has_all_its_pictures()
    {
        using var rig = new Rig();
        var missing =
            from tile in Enumerable.Range(0, Tiles.Count)
            let standing = Dressing.StandingOn(tile)
            from name in (string?[])[standing?.Picture ?? Dressing.OutcropOf(tile)?.Picture, standing?.Low]
            where name is not null
            from variant in Enumerable.Range(0, standing is { IsLandmark: true } ? 1 : Dressing.Variants)
            where Assets.OptionalSprite($"map/standing/{name}{variant}") is null
            select name + variant;
        Assert.Empty(missing);
    }

    [Fact]
    public void Wear_never_matches_a_neighbour_and_every_picture_of_it_is_there()
    {
        using var rig = new Rig();
        var matches =
            from row in Enumerable.Range(0, MapGrid.Side)
            from column in Enumerable.Range(0, MapGrid.Side)
            from step in ((int, int)[])[(1, 0), (-1, 1), (0, 1), (1, 1)]
            where MapGrid.Holds(column + step.Item1, row + step.Item2)
                && Dressing.WearAt(column, row) == Dressing.WearAt(column + step.Item1, row + step.Item2)
            select (column, row);
        Assert.Empty(matches);

        var shown = Enumerable.Range(0, MapGrid.Side * MapGrid.Side).Select(cell => Dressing.WearAt(cell % MapGrid.Side, cell / MapGrid.Side));
        Assert.Equal(Enumerable.Range(0, Dressing.WearVariants + 1), shown.Distinct().Order());
        var missing =
            from tile in Enumerable.Range(0, Tiles.Count)
            let name = Dressing.WearOf(tile)
            where name is not null
            from variant in Enumerable.Range(0, Dressing.WearVariants)
            where Assets.OptionalSprite($"map/wear/{name}{variant}") is null
            select name + variant;
        Assert.Empty(missing);
    }

    [Fact]
    public void No_map_has_a_hidden_tile_without_the_big_picture_that_covers_it()
    {
        using var rig = new Rig();
        bool IsCovered(byte[] tiles, int cell) => ((int[])[-1, MapGrid.Side - 1, MapGrid.Side])
            .Any(step => Dressing.StandingOn(tiles.ElementAtOrDefault(cell + step)) is { Cells: 2 });
        var bare =
            from cell in EveryCell()
            where Dressing.StandingOn(cell.Tile) is { Picture: null } && !IsCovered(cell.Tiles, cell.Index)
            select (cell.Map, cell.Column, cell.Row);
        Assert.Empty(bare);
    }

    /// <summary>A sign or a shrine is laid over one cell of one map: an edit that moves the tile under it loses it unseen.</summary>
    [Fact]
    public void Every_sign_and_shrine_finds_its_tile_and_has_its_picture()
    {
        using var rig = new Rig();
        var found =
            from cell in EveryCell()
            let sign = Dressing.SignOver(cell.Tile, cell.Map, cell.Column, cell.Row)
            let shrine = Dressing.ShrineOver(cell.Tile, cell.Map, cell.Column, cell.Row)
            where sign is not null || shrine is not null
            select sign is null ? $"shrines/{shrine}" : $"signs/{sign}";
        var laid =
            from mark in MapMarks.Instance.All
            where mark.Kind is MapMarks.Kind.Sign or MapMarks.Kind.Shrine
            select mark.Kind == MapMarks.Kind.Sign ? $"signs/{mark.Name}" : $"shrines/{mark.Name}";
        Assert.Equal(laid.Order(), found.Order());
        Assert.Contains("shrines/moon-ring", found);
        Assert.All(found.Distinct().Where(name => name != $"shrines/{Dressing.HullShrine}").Concat(Dressing.HullPieces),
            name => Assert.NotNull(Assets.OptionalSprite($"map/{name}")));
    }

    /// <summary>
    /// A hulk's side is chosen by where its deck lies round the cell of water: the side under the deck, the far bulwark,
    /// the bow and the stern by their place along the deck's end, the cut across a step. A bridge's planks are no deck, and
    /// a cell that no deck touches on a side or below a corner shows nothing. In each picture # is a deck's boards, p a
    /// mast on them, = a bridge, ~ water, and the middle cell is the one whose piece is chosen.
    /// </summary>
    [Theory]
    [InlineData("###|~~~|~~~", "hull-south")]
    [InlineData("#p#|~~~|~~~", "hull-south")]
    [InlineData("~~~|~~~|###", "hull-north")]
    [InlineData("~~~|#~~|~~~", "hull-bow")]
    [InlineData("~~~|#~~|#~~", "hull-bow-top")]
    [InlineData("#~~|#~~|#~~", "hull-bow-mid")]
    [InlineData("#~~|#~~|~~~", "hull-bow-bottom")]
    [InlineData("#~~|~~~|~~~", "hull-bow-foot")]
    [InlineData("~~~|~~#|~~~", "hull-stern")]
    [InlineData("~~~|~~#|~~#", "hull-stern-top")]
    [InlineData("~~#|~~#|~~~", "hull-stern-bottom")]
    [InlineData("~~#|~~~|~~~", "hull-stern-foot")]
    [InlineData("###|#~~|~~~", "hull-turn-nw")]
    [InlineData("###|~~#|~~~", "hull-turn-ne")]
    [InlineData("~~~|#~~|###", "hull-turn-sw")]
    [InlineData("~~~|~~#|~##", "hull-turn-se")]
    [InlineData("~#~|~~~|~#~", "hull-deck")]
    [InlineData("===|~~~|~~~", null)]
    [InlineData("~~~|~~~|#~#", null)]
    [InlineData("~~~|~~~|~~~", null)]
    public void A_hulks_side_takes_the_piece_that_its_deck_around_it_chooses(string around, string? piece)
    {
        string[] rows = around.Split('|');
        int TileAt(int column, int row) => column is >= 0 and < 3 && row is >= 0 and < 3
            ? rows[row][column] switch { '#' => Boards, 'p' => 180, '=' => 74, _ => Pond }
            : Pond;
        Assert.Equal(piece is null ? null : $"shrines/{piece}",
            Dressing.HullPiece(TileAt, 1, 1) is { } chosen ? Dressing.HullPieces[chosen] : null);
    }

    /// <summary>
    /// Land that juts into water or a road is rounded at its corner by a piece that its neighbours choose: water or road
    /// beside the corner on both sides and across it. A bank that goes on past the corner, a paddy's bund, a road's own
    /// cell and mixed water and road choose none. The cells are given by rows, the land's own cell in the middle and the
    /// corner asked for its north-east one.
    /// </summary>
    [Theory]
    [InlineData(new[] { Pond, Pond, Pond, Grass, Grass, Pond, Grass, Grass, Grass }, Dressing.WaterRoundRow)]
    [InlineData(new[] { Grass, 16, 0, Grass, Grass, 20, Grass, Grass, Grass }, Dressing.WaterRoundRow)]
    [InlineData(new[] { Road, Road, Road, Grass, Grass, Road, Grass, Grass, Road }, Dressing.RoadRoundRow)]
    [InlineData(new[] { Grass, Road, Road, Grass, Willow, Road, Grass, Grass, Grass }, Dressing.RoadRoundRow)]
    [InlineData(new[] { Pond, Pond, Grass, Grass, Grass, Pond, Grass, Grass, Grass }, null)]
    [InlineData(new[] { Pond, Pond, Pond, Grass, Grass, Grass, Grass, Grass, Grass }, null)]
    [InlineData(new[] { Pond, Road, Pond, Grass, Grass, Pond, Grass, Grass, Grass }, null)]
    [InlineData(new[] { Road, Road, Road, Road, Road, Road, Road, Road, Road }, null)]
    [InlineData(new[] { Pond, Pond, Pond, Grass, Paddy, Pond, Grass, Grass, Grass }, null)]
    [InlineData(new[] { Road, Road, Road, Grass, Paving, Road, Grass, Grass, Grass }, null)]
    public void Land_that_juts_out_is_rounded_by_the_water_or_road_round_its_corner(int[] around, int? round)
    {
        int TileAt(int column, int row) => column is >= 0 and < 3 && row is >= 0 and < 3 ? around[row * 3 + column] : Grass;
        Assert.Equal(round, Dressing.LandCorner(TileAt, 1, 1, corner: 1));
    }

    /// <summary>Every cell of water laid with a hulk's side has a deck beside it or below a corner to choose its piece.</summary>
    [Fact]
    public void Every_hulls_side_finds_a_deck_beside_it()
    {
        using var rig = new Rig();
        var bare =
            from mark in MapMarks.Instance.All
            where mark.Kind == MapMarks.Kind.Shrine && mark.Name == Dressing.HullShrine
            let tiles = Assets.Bytes($"map/mapbin/{mark.MapNo}")!
            let at = (Func<int, int, int>)((column, row) =>
                tiles[Math.Clamp(row, 0, MapGrid.Side - 1) * MapGrid.Side + Math.Clamp(column, 0, MapGrid.Side - 1)])
            where Dressing.HullPiece(at, mark.Column, mark.Row) is null
            select (mark.MapNo, mark.Column, mark.Row);
        Assert.Empty(bare);
    }

    /// <summary>
    /// Each signpost's boards name the places round one cell: every signpost tile on every map must be one of the
    /// table's, each of those must still stand where the table says, and each has its picture in both scripts.
    /// </summary>
    [Fact]
    public void Every_signpost_finds_its_tile_and_has_its_lettered_picture_in_both_scripts()
    {
        using var rig = new Rig();
        var standing =
            from cell in EveryCell()
            where cell.Tile == Signpost
            select (cell.Map, cell.Column, cell.Row, Post: Dressing.SignpostAt(cell.Tile, cell.Map, cell.Column, cell.Row));
        Assert.DoesNotContain(standing, post => post.Post < 0);
        Assert.Equal(Enumerable.Range(0, Dressing.Signposts.Count), standing.Select(post => post.Post).Order());
        var missing =
            from post in Dressing.Signposts
            from language in (string[])["zh_TW", "zh_CN"]
            where Assets.OptionalSprite($"map/signposts/{language}/{post.Name}") is null
            select $"{language}/{post.Name}";
        Assert.Empty(missing);
    }

    /// <summary>
    /// From the road, each town and village must look like itself: every way in two cells wide on the world map, but the one
    /// fortress, carries a picture of its own place, and each of those pictures is there.
    /// </summary>
    [Fact]
    public void Every_town_and_village_on_the_world_map_has_a_picture_of_its_own()
    {
        using var rig = new Rig();
        var ways =
            from cell in EveryCell()
            where cell.Map == Maps.World && Dressing.StandingOn(cell.Tile) is { IsLandmark: true, Cells: 2, Picture: not "fortress" }
            select (cell.Column, cell.Row, Own: MapMarks.Instance.At(MapMarks.Kind.Landmark, cell.Tile, cell.Map, cell.Column, cell.Row));
        Assert.NotEmpty(ways);
        Assert.All(ways, way => Assert.True(way.Own is not null, $"The way in at {way.Column},{way.Row} has no picture of its own."));
        var names = ways.Select(way => way.Own!.Value.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, name => Assert.NotNull(Assets.OptionalSprite($"map/landmarks/{name}")));
    }

    /// <summary>
    /// A crag, a cloud's curl or a treetop rises from deep inside its mass: on no map does its picture stand over a cell
    /// that one can walk on, beside it or in the rows above that it reaches into.
    /// </summary>
    [Fact]
    public void No_outcrop_stands_over_a_cell_that_one_can_walk_on()
    {
        using var rig = new Rig();
        var solid = Tiles.SolidTable();
        var hidden =
            from cell in EveryCell()
            where Dressing.OutcropOf(cell.Tile) is not null
            let at = (Func<int, int, int>)((column, row) =>
                cell.Tiles[Math.Clamp(row, 0, MapGrid.Side - 1) * MapGrid.Side + Math.Clamp(column, 0, MapGrid.Side - 1)])
            where Dressing.OutcropFits(at, cell.Column, cell.Row)
            from up in Enumerable.Range(0, Dressing.OutcropReach + 1)
            from across in (int[])[-1, 0, 1]
            where solid[at(cell.Column + across, cell.Row - up)] == 0
            select (cell.Map, cell.Column, cell.Row);
        Assert.Empty(hidden);
    }

    /// <summary>Every cell of every baked map, with the map's whole grid for looking at its neighbours.</summary>
    static IEnumerable<(int Map, int Column, int Row, byte Tile, byte[] Tiles, int Index)> EveryCell() =>
        from map in Enumerable.Range(0, Maps.Count)
        let tiles = Assets.Bytes($"map/mapbin/{map}")!
        from cell in Enumerable.Range(0, tiles.Length)
        select (map, cell % MapGrid.Side, cell / MapGrid.Side, tiles[cell], tiles, cell);

    const int Grass = 50, Paving = 100, Cracked = 101, Boards = 102, Wall = 163, Signpost = 186, StoneLantern = 184, Willow = 76, Pond = 0;
    const int Paddy = 122, CaveFloor = 154, CaveWall = 144, Stalagmite = 141, WhiteSlab = 201, Urn = 213, Road = 55, Quay = 190;

    /// <summary>The eight cells round a thing, by rows, the thing's own cell given as -1.</summary>
    [Theory]
    [InlineData(StoneLantern, new[] { Paving, Paving, Paving, Paving, -1, Paving, Grass, Grass, Grass }, Paving)]
    [InlineData(StoneLantern, new[] { Paving, Cracked, Cracked, Grass, -1, Cracked, Grass, Grass, Paving }, Cracked)]
    [InlineData(StoneLantern, new[] { Grass, Grass, Grass, Grass, -1, Paving, Grass, Paving, Paving }, null)]
    [InlineData(StoneLantern, new[] { Grass, Grass, Grass, Grass, -1, Paving, Paving, Paving, Paving }, null)]
    [InlineData(StoneLantern, new[] { Wall, Wall, Wall, Grass, -1, Grass, Paving, Paving, Paving }, null)]
    [InlineData(StoneLantern, new[] { Wall, Wall, Wall, Boards, -1, Boards, Pond, Pond, Pond }, Boards)]
    [InlineData(StoneLantern, new[] { Wall, Wall, Wall, Pond, -1, Pond, Pond, Pond, Pond }, null)]
    [InlineData(Willow, new[] { Paving, Paving, Paving, Paving, -1, Paving, Paving, Paving, Paving }, Paving)]
    [InlineData(Grass, new[] { Paving, Paving, Paving, Paving, -1, Paving, Paving, Paving, Paving }, null)]
    [InlineData(Stalagmite, new[] { CaveWall, CaveWall, CaveWall, CaveFloor, -1, CaveFloor, CaveFloor, CaveFloor, CaveFloor }, CaveFloor)]
    [InlineData(Urn, new[] { WhiteSlab, WhiteSlab, WhiteSlab, WhiteSlab, -1, WhiteSlab, Wall, Wall, Wall }, WhiteSlab)]
    [InlineData(Signpost, new[] { Paddy, Paddy, Paddy, Grass, -1, Paddy, Grass, Paddy, Paddy }, Paddy)]
    public void A_thing_stands_on_the_floor_around_it_and_not_on_a_square_of_lawn(int tile, int[] around, int? floor)
    {
        int TileAt(int column, int row) => column == 1 && row == 1 ? tile : around[row * 3 + column];
        Assert.Equal(floor, Dressing.FloorUnder(tile, TileAt, 1, 1));
    }

    /// <summary>What stands in the water by a bank lies on the water piece with that bank, not on a square of open water.</summary>
    [Theory]
    [InlineData(new[] { Pond, Pond, Pond, Pond, -1, Pond, Pond, Pond, Pond }, Pond)]
    [InlineData(new[] { Grass, Grass, Grass, Pond, -1, Pond, Pond, Pond, Pond }, 20)]
    [InlineData(new[] { Pond, Pond, Grass, Pond, -1, Road, Pond, Pond, Pond }, 24)]
    [InlineData(new[] { Pond, Grass, Grass, Pond, -1, Grass, Pond, Grass, Grass }, 45)]
    [InlineData(new[] { Pond, Pond, Pond, Pond, -1, Pond, Grass, Pond, Pond }, 5)]
    [InlineData(new[] { Quay, Quay, Quay, Pond, -1, Pond, Pond, Pond, Pond }, Pond)]
    [InlineData(new[] { Paving, Paving, Paving, Paving, StoneLantern, Paving, Pond, -1, Pond }, Pond)]
    public void What_stands_in_the_water_lies_on_its_bank(int[] around, int water)
    {
        int TileAt(int column, int row) => column is >= 0 and < 3 && row is >= 0 and < 3
            ? around[row * 3 + column] is -1 ? 10 : around[row * 3 + column]
            : Pond;
        int at = Array.IndexOf(around, -1);
        Assert.Equal(water, Dressing.WaterUnder(TileAt, at % 3, at / 3));
    }

    const int Rampart = 207, RampartFace = 208, Cloud = 48, Slate = 192, White = 201, Black = 202;

    /// <summary>
    /// A round court's and a cloud's inner corners curve: only a corner shut in on both sides and across by one rounded
    /// mass is filled, from that mass, and never one of the mass's own cells, a house's room, or a deadly black slab with
    /// white that would make it look safe.
    /// </summary>
    [Theory]
    [InlineData(new[] { RampartFace, RampartFace, Slate, Rampart, Slate, Slate, Slate, Slate, Slate }, 0, 0)]
    [InlineData(new[] { Slate, Slate, Slate, Slate, Slate, Rampart, Slate, Rampart, Rampart }, 2, 0)]
    [InlineData(new[] { Slate, Slate, Slate, Cloud, Slate, Slate, Cloud, Cloud, Slate }, 3, 1)]
    [InlineData(new[] { Slate, Slate, Slate, Cloud, Slate, Slate, Rampart, Rampart, Slate }, 3, null)]
    [InlineData(new[] { Rampart, Slate, Slate, Rampart, Slate, Slate, Slate, Slate, Slate }, 0, null)]
    [InlineData(new[] { Rampart, Rampart, Slate, Rampart, Rampart, Slate, Slate, Slate, Slate }, 0, null)]
    [InlineData(new[] { Wall, Wall, Slate, Wall, Slate, Slate, Slate, Slate, Slate }, 0, null)]
    [InlineData(new[] { Slate, Black, Black, Slate, White, Black, Slate, Slate, Slate }, 1, 2)]
    [InlineData(new[] { Slate, White, White, Slate, Black, White, Slate, Slate, Slate }, 1, null)]
    public void An_inner_corner_is_filled_only_where_one_rounded_mass_shuts_it_in(int[] around, int corner, int? mass)
    {
        int TileAt(int column, int row) => around[Math.Clamp(row, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(mass, Dressing.CornerFill(TileAt, 1, 1, corner));
    }

    /// <summary>
    /// A paddy's bund turns its corners: round where land lies on both sides of the corner, filled where the field goes on
    /// along both sides and only the cell across is land, and nowhere else: not inside the field, not where the field
    /// runs on along one side, not on the land itself, and not against a tile that its bund does not meet.
    /// </summary>
    [Theory]
    [InlineData(new[] { Grass, Grass, Grass, Grass, Paddy, Paddy, Grass, Paddy, Paddy }, 0, Dressing.BundOuterRow)]
    [InlineData(new[] { Road, Pond, Pond, Paddy, Paddy, Road, Paddy, Paddy, Paddy }, 1, Dressing.BundOuterRow)]
    [InlineData(new[] { Paddy, Paddy, Grass, Paddy, Paddy, Paddy, Paddy, Paddy, Paddy }, 1, Dressing.BundInnerRow)]
    [InlineData(new[] { Paddy, Paddy, Paddy, Paddy, Paddy, Paddy, Paddy, Paddy, Paddy }, 1, null)]
    [InlineData(new[] { Paddy, Grass, Grass, Paddy, Paddy, Paddy, Paddy, Paddy, Paddy }, 1, null)]
    [InlineData(new[] { Paddy, Paddy, Paddy, Paddy, Grass, Paddy, Paddy, Paddy, Paddy }, 0, null)]
    [InlineData(new[] { Wall, Wall, Wall, Wall, Paddy, Paddy, Wall, Paddy, Paddy }, 0, null)]
    public void A_paddys_bund_rounds_its_outer_corners_and_fills_its_inner_ones(int[] around, int corner, int? row)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(row, Dressing.BundCorner(TileAt, 1, 1, corner));
    }

    /// <summary>
    /// A round court's wall rounds its outer corners too, with the floor that lies round the corner: only at a step, where
    /// the wall goes on past another corner of the cell, and never on a block of wall, nor where the wall is one mass with
    /// the floor, nor with a floor that is no court's.
    /// </summary>
    [Theory]
    [InlineData(new[] { Rampart, White, White, Rampart, Rampart, White, Rampart, Rampart, Rampart }, 1, Dressing.OuterRow + 1)]
    [InlineData(new[] { Rampart, Rampart, Rampart, Black, Rampart, Rampart, Black, Black, Rampart }, 3, Dressing.OuterRow + 2)]
    [InlineData(new[] { Rampart, Rampart, Rampart, Rampart, RampartFace, Slate, Slate, Slate, Slate }, 2, Dressing.OuterRow)]
    [InlineData(new[] { Rampart, Cloud, Cloud, Rampart, Rampart, Cloud, Rampart, Rampart, Rampart }, 1, Dressing.OuterRow + 3)]
    [InlineData(new[] { White, White, White, Rampart, Rampart, White, Rampart, Rampart, White }, 1, null)]
    [InlineData(new[] { Cloud, Cloud, Cloud, Cloud, Cloud, Cloud, Cloud, Cloud, Cloud }, 1, null)]
    [InlineData(new[] { Rampart, Paving, Paving, Rampart, Rampart, Paving, Rampart, Rampart, Rampart }, 1, null)]
    [InlineData(new[] { Rampart, White, White, Rampart, Wall, White, Rampart, Rampart, Rampart }, 1, null)]
    public void A_round_courts_wall_rounds_the_outer_corner_of_each_step(int[] around, int corner, int? row)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(row, Dressing.OuterCorner(TileAt, 1, 1, corner));
    }

    const int ShoreNorthEast = 36, ShoreNorthWest = 34, VergeSouthWest = 63, Bridge = 73;

    /// <summary>
    /// A shore or a road's verge that turns a corner within a cell is cut straight across it where the water or the road
    /// goes on past either of the cell's other two corners, as it does on every step of a bank laid aslant; a true
    /// corner, turned back at both, keeps its round, and so does a piece whose bank goes round no corner.
    /// </summary>
    [Theory]
    // A shore that climbs to the north-east: open water beyond the north-west and south-east corners.
    [InlineData(new[] { Pond, Grass, Grass, Pond, ShoreNorthEast, Grass, Pond, Pond, Pond }, Dressing.ShoreAcrossRow, 1)]
    // Where the slant meets a straight bank: water beyond one corner only.
    [InlineData(new[] { Pond, Grass, Grass, Pond, ShoreNorthEast, Grass, Pond, Pond, Grass }, Dressing.ShoreAcrossRow, 1)]
    [InlineData(new[] { Grass, Grass, Pond, Grass, ShoreNorthWest, Pond, Pond, Pond, Pond }, Dressing.ShoreAcrossRow, 0)]
    // A bridge carries the water's line on; land at both corners is the round corner of a pond.
    [InlineData(new[] { Bridge, Grass, Grass, Pond, ShoreNorthEast, Grass, Pond, Pond, Pond }, Dressing.ShoreAcrossRow, 1)]
    [InlineData(new[] { Grass, Grass, Grass, Pond, ShoreNorthEast, Grass, Pond, Pond, Grass }, null, 0)]
    // A road two cells wide that runs aslant, and the same corner at the end of a road.
    [InlineData(new[] { Road, Road, Grass, Grass, VergeSouthWest, Road, Grass, Grass, Road }, Dressing.VergeAcrossRow, 3)]
    [InlineData(new[] { Grass, Road, Road, Grass, VergeSouthWest, Road, Grass, Grass, Grass }, null, 0)]
    [InlineData(new[] { Pond, Pond, Pond, Pond, Pond, Pond, Pond, Pond, Pond }, null, 0)]
    [InlineData(new[] { Grass, Grass, Grass, Pond, 20, Pond, Pond, Pond, Pond }, null, 0)]
    public void A_bank_that_steps_aslant_is_cut_across_its_cell_and_a_true_corner_stays_round(int[] around, int? row, int corner)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(row * Dressing.Corners.Length + corner, Dressing.AcrossPiece(TileAt, 1, 1));
    }

    /// <summary>A road that ends on grass ends round, by the side it comes from; one that goes on, turns, or meets a field
    /// or water at its end keeps its pieces.</summary>
    [Theory]
    [InlineData(new[] { Grass, Road, Grass, Grass, Road, Grass, Grass, Grass, Grass }, 0)]
    [InlineData(new[] { Grass, Grass, Grass, Grass, 58, Road, Grass, Grass, Grass }, 1)]
    [InlineData(new[] { Road, Grass, Road, Grass, Road, Grass, Road, Road, Road }, 2)]
    [InlineData(new[] { Grass, Grass, Grass, Road, Road, Grass, Grass, Grass, Grass }, 3)]
    [InlineData(new[] { Grass, Road, Grass, Grass, Road, Grass, Grass, Road, Grass }, null)]
    [InlineData(new[] { Grass, Road, Grass, Grass, Road, Road, Grass, Grass, Grass }, null)]
    [InlineData(new[] { Grass, Road, Grass, Grass, Road, Grass, Grass, Pond, Grass }, null)]
    [InlineData(new[] { Grass, Road, Grass, Grass, Road, 123, Grass, Grass, Grass }, null)]
    [InlineData(new[] { Road, Grass, Grass, Grass, Grass, Grass, Grass, Grass, Grass }, null)]
    public void A_road_that_ends_on_grass_ends_round(int[] around, int? from)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(from + Dressing.VergeEndRow * Dressing.Corners.Length, Dressing.RoadEnd(TileAt, 1, 1));
    }

    /// <summary>Water or a road that ends two cells wide turns both corners of its end in one half round; a corner whose
    /// neighbour goes on, or turns the other way, keeps its own round.</summary>
    [Theory]
    [InlineData(new[] { Road, Grass, Grass, Road, 62, Grass, Road, 64, Grass }, Dressing.VergeRoundRow, 1)]
    [InlineData(new[] { Grass, Grass, Grass, 61, 62, Grass, Road, Road, Grass }, Dressing.VergeRoundRow, 1)]
    [InlineData(new[] { Pond, Pond, Grass, 40, 38, Grass, Grass, Grass, Grass }, Dressing.ShoreRoundRow, 2)]
    [InlineData(new[] { Road, Grass, Grass, Road, 62, Grass, Road, 58, Grass }, null, 0)]
    [InlineData(new[] { Road, Grass, Grass, Road, 62, Grass, Road, 63, Grass }, null, 0)]
    [InlineData(new[] { Road, Grass, Grass, Road, ShoreNorthEast, Grass, Road, 64, Grass }, null, 0)]
    public void Water_or_a_road_that_ends_two_cells_wide_ends_in_a_half_round(int[] around, int? row, int corner)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(row * Dressing.Corners.Length + corner, Dressing.RoundEnd(TileAt, 1, 1));
    }

    /// <summary>
    /// A road's cell gets the verge that its tile lacks where its grass calls for two that no one tile has: two opposite
    /// corners, or a side and a corner across from it. A corner beside a verged side counts for nothing, two corners of one
    /// side make that side, and a tile that has all it needs, or a verge not called for, gets none.
    /// </summary>
    [Theory]
    // Between two steps of a road laid aslant: grass beyond the north-west and south-east corners, the tile a nick at one.
    [InlineData(new[] { Grass, Road, Road, Road, 66, Road, Road, Road, Grass }, "nw+se")]
    // Where a straight verge meets a step: grass along the south, and beyond the north-west corner.
    [InlineData(new[] { Grass, Road, Road, Road, 59, Road, Grass, Grass, Grass }, "S+nw")]
    [InlineData(new[] { Grass, Road, Grass, Road, 57, Road, Road, Road, Grass }, "N+se")]
    [InlineData(new[] { Grass, Road, Road, Road, 68, Road, Road, Road, Road }, null)]
    [InlineData(new[] { Grass, Grass, Road, Road, 57, Road, Road, Road, Road }, null)]
    [InlineData(new[] { Grass, Road, Road, Road, 66, Road, Road, Road, Road }, null)]
    [InlineData(new[] { Grass, Road, Road, Road, 61, Road, Road, Road, Grass }, null)]
    [InlineData(new[] { Grass, Road, Road, Road, Pond, Road, Road, Road, Grass }, null)]
    public void A_roads_cell_gets_the_verge_that_no_tile_has(int[] around, string? piece)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        int? chosen = Dressing.VergeNick(TileAt, 1, 1) - Dressing.VergeNickRow * Dressing.Corners.Length;
        Assert.Equal(piece, chosen is { } i ? Dressing.VergeNicks[i].Piece : null);
    }

    /// <summary>A field's furrows round their outer corners where grass lies on both sides, or a road all round the corner,
    /// and nowhere else.</summary>
    [Theory]
    [InlineData(new[] { Grass, Grass, Grass, Grass, Field, Field, Grass, Field, Field }, 0, true)]
    [InlineData(new[] { Field, Field, Grass, Field, Field, Field, Field, Field, Field }, 1, false)]
    [InlineData(new[] { Road, Road, Road, Road, Field, Field, Road, Field, Field }, 0, true)]
    [InlineData(new[] { Grass, Road, Road, Road, Field, Field, Road, Field, Field }, 0, false)]
    [InlineData(new[] { Grass, Grass, Grass, Grass, Grass, Grass, Grass, Grass, Grass }, 0, false)]
    public void A_fields_outer_corner_is_rounded_where_grass_or_a_road_lies_round_it(int[] around, int corner, bool rounded)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(rounded ? around[1] == Road ? Dressing.FieldRoadRow : Dressing.FieldOuterRow : null,
            Dressing.FieldCorner(TileAt, 1, 1, corner));
    }

    const int Field = 123;

    const int Daylight = 160;

    /// <summary>Daylight spills round a corner of the cave's floor only where it lies across the corner and neither cell
    /// beside it is lit, whose own spill covers that corner already; and never onto a floor that it does not spill over.</summary>
    [Theory]
    [InlineData(new[] { CaveFloor, CaveFloor, Daylight, CaveFloor, CaveFloor, CaveFloor, CaveFloor, CaveFloor, CaveFloor }, 1, true)]
    [InlineData(new[] { CaveFloor, Daylight, Daylight, CaveFloor, CaveFloor, CaveFloor, CaveFloor, CaveFloor, CaveFloor }, 1, false)]
    [InlineData(new[] { CaveFloor, CaveFloor, Daylight, CaveFloor, CaveFloor, CaveFloor, CaveFloor, CaveFloor, CaveFloor }, 0, false)]
    [InlineData(new[] { Grass, Grass, Daylight, Grass, Grass, Grass, Grass, Grass, Grass }, 1, false)]
    public void Daylight_spills_round_a_corner_only_where_no_side_is_lit(int[] around, int corner, bool lit)
    {
        int TileAt(int column, int r) => around[Math.Clamp(r, 0, 2) * 3 + Math.Clamp(column, 0, 2)];
        Assert.Equal(lit ? Dressing.DaylightRow : null, Dressing.DaylightCorner(TileAt, 1, 1, corner));
    }
    /// <summary>
    /// What is drawn over the hero leaves him in sight: no mountain's picture reaches over the open ground where he stands
    /// against its side, and where a tree hides him to the knees he is drawn again over it, faintly, while the tree stays
    /// whole. Places are map-file cells on the world map.
    /// </summary>
    [Theory]
    [InlineData(43.25f, 110.3f, "peak", false)]
    [InlineData(13.5f, 28.85f, "blossom", true)]
    [InlineData(32.5f, 91.85f, "tree", true)]
    public void What_stands_in_front_of_the_hero_leaves_him_in_sight(float column, float row, string picture, bool seenThrough)
    {
        using var game = Play.At(Maps.World, new Vector2(column, MapGrid.Side - row) * MapGrid.Cell);
        game.Step();
        var list = new DrawList();
        list.Clear(1);
        Stage.Draw(list);

        var screen = Camera.Main!.WorldToScreen(Hero.Position);
        var body = new Rect(screen.X - 20, screen.Y, 40, 110);
        var heroTexture = Hero.Node.Need<SpriteView>().Sprite!.Texture;
        var pictures = Enumerable.Range(0, Dressing.Variants).Select(variant => Assets.Sprite($"map/standing/{picture}{variant}")!.Texture).ToHashSet();
        var quads = (from batch in list.World.ToArray()
                     from quad in Enumerable.Range(batch.FirstQuad, batch.Quads)
                     select (batch.Texture, Quad: quad, Rect: Rect.Between(list.Vertices[4 * quad].Position, list.Vertices[4 * quad + 2].Position),
                         Alpha: (list.Vertices[4 * quad].Tint >> 24) / 255f)).ToList();
        int heroQuad = quads.First(quad => quad.Texture == heroTexture && quad.Rect.Contains(screen + new Vector2(0, 20))).Quad;
        var over = quads.Where(quad => pictures.Contains(quad.Texture) && quad.Quad > heroQuad).ToList();

        // A picture's clear margin may lie over him; what is painted may not.
        const float Margin = 12;
        var painted = over.Where(quad => new Rect(quad.Rect.X + Margin, quad.Rect.Y + Margin, quad.Rect.Width - 2 * Margin,
            quad.Rect.Height - 2 * Margin).Overlaps(body)).ToList();
        if (seenThrough)
        {
            Assert.NotEmpty(painted);
            Assert.All(quads.Where(quad => pictures.Contains(quad.Texture)), quad => Assert.Equal(1, quad.Alpha, 0.01f));
            var again = quads.Where(quad => quad.Texture == heroTexture && quad.Quad > painted.Min(picture => picture.Quad)
                && quad.Rect.Contains(screen + new Vector2(0, 20))).ToList();
            Assert.NotEmpty(again);
            Assert.All(again, quad => Assert.InRange(quad.Alpha, 0.1f, 0.75f));
        }
        else Assert.Empty(painted);
    }
}
