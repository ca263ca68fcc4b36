/*
 * Keeps tables of ids and positions and checks them against the baked maps in Ground.All, where
 * the index is the map number. Tests that sweep many places are queries that yield one sentence
 * per mismatch and hand the lot to NoneOf, while the others assert directly. Positions are world
 * units with y pointing up, unlike the tile cells, whose rows count from the top. The Walks table
 * looks up areas and people in Ground while the static fields are being set, so an id missing
 * there throws before a test that needs these tables can run.
 */
using static Reedwater.Content.Tests.Faults;

namespace Reedwater.Content.Tests;

/// <summary>The ids and places that the game's code names, against the maps.</summary>
public class FixedPointTests
{
    /// <summary>
    /// The area type that the landing test looks for; an area of another type may lie under a
    /// landing without being reported.
    /// </summary>
    const int Story = 0;

    /// <summary>"map:ids", where an id may be a range.</summary>
    static readonly (string Kind, Func<Ground, IEnumerable<int>> Present, string Wanted)[] Ids =
    [
        ("arrival point", map => map.Points.Keys,
            "0:0,1,8,17,21,22,31,37,38,40,41,43,47,52,55,57,60,63,65,66,68,70,72,74,77,81,82,84,88,89 2:3 7:2-11,13-17,19 " +
            "10:1-2 35:1 50:1 51:1"),
        ("area", map => map.Areas.Keys,
            "0:4-19 2:1 5:1-2 7:1-20 8:1,13 10:1-2 11:1-5 12:1-3 13:1 14:5 15:1 17:1 20:1-2 21:1 22:1 26:1 29:1 37:1-5 38:1-2 " +
            "39:1-2 40:2 41:1 42:1 43:1 45:1-6 46:1 50:1 51:1-2"),
        ("door", map => map.Doors.Keys, "9:1 11:1 13:1 14:1 16:1 17:1 20:1 33:1 37:1-2 44:1-2 45:1-6 46:1 47:1"),
        ("chest", map => map.Chests.Keys, "14:5 16:2"),
        ("object", map => map.Objects.Keys, "0:1-2 5:1 11:1-8 30:1"),
        ("speaker", map => map.People.Values.Where(person => !person.Event).Select(person => person.Id),
            "1:1-2 2:1-12,21-25 4:1-11 5:1-2 6:1-12 7:1 8:1-2 9:1 10:1-11,13-19 12:1-8,10-16 13:1 17:3-6 23:1 34:1-25 44:1-3 " +
            "46:1-4 47:1-4 48:1-12 49:1-4 50:1-6 51:1-6,9-17,19-20,22-36 52:1-7"),
        ("character", map => map.People.Keys,
            "2:13-17 10:12 12:9 13:2-3 14:1 15:1-4 17:1-2 20:1 21:1-3 22:1 24:1-6 25:1 26:1 29:1-2 30:1 37:1-9 43:1-7 45:1-18 " +
            "46:5-11 47:5 51:7-8,21 52:8"),
        ("chest holding", map => map.Chests.Values.Select(chest => chest.Get_Item),
            "4:27 7:15 8:14,16 9:12,29 11:28 13:17 16:8 17:18,116 20:26 21:21 26:19 32:13 36:11 44:118 45:30"),
    ];

    /// <summary>Where the administrator's event jump puts the hero.</summary>
    static readonly (int Map, double X, double Y)[] EventPlaces =
    [
        (2, 29.84, 19.52), (47, 12.32, 28.64), (13, 18.4, 22.88), (48, 11.36, 31.2), (14, 19.36, 30.24), (4, 13.28, 20.96),
        (49, 18.72, 15.2), (15, 25.12, 33.76), (6, 25.12, 31.2), (44, 24.16, 23.52), (44, 16.16, 23.52), (44, 10.4, 17.76),
        (17, 7.52, 15.52), (50, 19.04, 23.52), (10, 20, 19.36), (10, 24.8, 21.92), (10, 20.32, 7.84), (51, 19.68, 16.16),
        (51, 19.36, 21.28), (20, 20.96, 9.12), (21, 35.36, 8.16), (0, 18.08, 14.56), (22, 16.16, 26.08), (12, 26.08, 31.2),
        (12, 8.16, 29.6), (26, 30.8, 19.36), (12, 11.04, 14.56), (29, 25.12, 14.88), (30, 20.16, 24.16), (5, 13.52, 27.68),
        (4, 20.64, 25.76), (11, 14.24, 15.52), (9, 17.44, 30.56), (8, 9.44, 32.48), (9, 8.8, 24.16), (5, 20, 32.8),
        (5, 8.8, 15.84), (8, 13.6, 10.08), (7, 27.85, 30.77), (8, 21.92, 33.76), (1, 7.52, 33.44), (1, 15.84, 6.88),
        (32, 18.64, 23.84), (46, 16.96, 34.32), (45, 21.6, 20.64), (34, 15.52, 25.44), (40, 20.88, 5.92), (36, 20.56, 20),
        (37, 20.96, 20), (43, 16.56, 28.48), (37, 19.36, 14.24), (37, 21.28, 11.68),
    ];

    /// <summary>Where scenes and jumps put the hero.</summary>
    static readonly (int Map, double X, double Y)[] Landings =
    [
        (47, 12, 27.36), (48, 11.36, 32.8), (2, 28, 19.36), (20, 32.96, 12.5), (21, 35.36, 7.84), (24, 34.08, 18.04),
        (34, 19.68, 28), (45, 21.92, 20.64), (45, 23.84, 20.64), (45, 25.76, 20.64), (45, 27.68, 20.64), (45, 29.6, 20.64),
        (45, 32.16, 20.64), (36, 20.88, 17.92), (37, 20.96, 20.32), (0, 14.56, 23.04), (51, 19.36, 20.32),
    ];

    /// <summary>
    /// Each inner array is one course on the world map, its corners in sailing order and in world
    /// units. Neighbouring corners are joined by straight legs, so six corners make five legs, and
    /// a corner added or moved changes the legs on both sides of it.
    /// </summary>
    static readonly (double X, double Y)[][] BoatPaths =
    [
        [(13.106, 25.137), (13.604, 25.137), (13.604, 26.737), (17.751, 26.732), (17.766, 27.677), (18.223, 27.677)],
        [
            (16.346, 19.055), (17.431, 19.055), (17.431, 20.044), (16.821, 20.044), (16.821, 22.274), (16.189, 22.274),
            (16.189, 22.601), (15.431, 22.601), (15.431, 23.261), (16.506, 23.955), (16.506, 25.446), (17.466, 25.446),
            (17.466, 26.752), (17.801, 26.752), (17.801, 27.23),
        ],
        [(14.241, 23.536), (15.455, 23.536), (15.455, 22.595)],
    ];

    /// <summary>Each scripted walk: its map, where it starts, and how far it goes.</summary>
    static readonly (int Map, Vector2 From, double X, double Y)[] Walks =
    [
        .. Each(2, 13, 17, 0, 1.6), Area(2, 1, 0, -0.64), Person(47, 1, -0.7, 2), Place(47, 13.28, 28, 0, -1.6),
        Place(47, 13.28, 26.4, -0.7, 2), Place(47, 12.22, 28, 0, -1.6), Place(47, 12.22, 26.4, -0.7, 2), Person(13, 1, -0.64, 0), Person(13, 1, 0.64, 0), Person(14, 1, -0.96, 0), Person(4, 7, 0, 1.6),
        Person(4, 7, 0, -1.6), Area(15, 1, -2.56, 0), Person(17, 1, 0, -0.96), Person(10, 9, -3.2, 0), Person(10, 10, 3.2, 0),
        Place(10, 20, 19.36, -1.236, -0.218), Person(10, 12, 0, 3.2), Place(51, 19.36, 15.52, 0, 2.88),
        Place(51, 19.36, 20.32, 0, 4.08), Person(51, 21, 0.64, 0), Person(21, 3, 0, -1.28), Person(12, 16, 0, -0.64),
        Person(25, 1, -0.32, -0.32), Place(24, 32.96, 21.36, 0.96, 0), Person(24, 1, -1.28, 1), Person(26, 1, -0.64, 0),
        Person(29, 1, -1.28, 0.16), Person(52, 7, 0, -0.64), Person(52, 8, 1.6, 0), Place(30, 19.36, 24.4, 0, -0.56),
        .. Each(46, 5, 11, 0.32, 0), Area(46, 1, -0.96, 0), .. Each(45, 1, 15, -0.32, 0), .. Each(45, 16, 18, 0, 0.32),
        Person(37, 1, 1.28, 0), Place(37, 18, 20.32, 2.56, 0), Place(37, 18, 19.84, 2.56, 0), Place(37, 20.8, 14.64, 0, 1.12),
        Place(37, 19.2, 11.52, 1.6, 0),
    ];

    /// <summary>
    /// Splits each list at spaces into maps, at the colon into map and ids, and at commas into
    /// ranges. "13-17" parses to two numbers and gives five ids; "8" parses to one, which is both
    /// first and last, and gives one id. A list broken over two strings needs the space at the end
    /// of the first, or two entries run together. The check goes one way: ids on a map that no list
    /// names are not reported.
    /// </summary>
    [Fact]
    public void Every_id_that_the_code_asks_for_is_there() => NoneOf(
        from list in Ids
        from entry in list.Wanted.Split(' ').Select(entry => entry.Split(':'))
        from range in entry[1].Split(',').Select(range => Array.ConvertAll(range.Split('-'), int.Parse))
        from id in Enumerable.Range(range[0], range[^1] - range[0] + 1)
        where !list.Present(Ground.All[int.Parse(entry[0])]).Contains(id)
        select $"map {entry[0]}: {list.Kind} {id}");

    /// <summary>
    /// ElementAtOrDefault gives null for a map number outside the array, and null is not true, so a
    /// warp to a map that does not exist is reported like one to a missing point instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void Every_warp_leads_to_an_arrival_point() => NoneOf(
        from map in Ground.All
        from warp in map.Warps.Values
        where Ground.All.ElementAtOrDefault(warp.MoveTo_MapNo)?.Points.ContainsKey(warp.MoveTo_TagId) != true
        select $"map {map.Number}: warp {warp.Id}");

    /// <summary>A village's huts show no gate to aim at, so the whole of its front is the way in.</summary>
    [Fact]
    public void A_village_is_entered_across_its_whole_front() => NoneOf(
        from warp in Ground.All[0].Warps.Values
        where Ground.All[0].TileAt(warp.Position).Name == "village"
        let width = warp.Points.Max(point => point.X) - warp.Points.Min(point => point.X)
        where width < 2 * Ground.Cell - 0.01f
        select $"world: warp {warp.Id} is {width / Ground.Cell:0.##} cells wide");

    /// <summary>
    /// Both comparisons go position by position, so they rely on the catalogue being sorted by tile
    /// number, and a table of another length fails too.
    /// </summary>
    [Fact]
    public void The_tile_catalogue_agrees_with_the_games_tables()
    {
        // Whatever is not passable stops the feet, so a kind that is neither "passable" nor
        // "solid" counts as 1 here and as 0 in the sight table below.
        Assert.Equal(Tiles.SolidTable(), Ground.Catalogue.Select(tile => (byte)(tile.Kind == "passable" ? 0 : 1)));
        Assert.Equal(Tiles.SightTable(), Ground.Catalogue.Select(tile => (byte)(tile.Kind == "solid" ? 1 : 0)));
    }

    /// <summary>
    /// Chests of all maps are counted together, and an id used on two maps counts twice. Both ends
    /// of each range are allowed: 256 chests pass and 257 fail, id 99 passes and id 100 fails.
    /// </summary>
    [Fact]
    public void A_save_can_record_every_chest()
    {
        int[] ids = [.. Ground.All.SelectMany(map => map.Chests.Keys)];
        // The lower bound matters as well: with no chests read, the check of the ids below would
        // pass over an empty list.
        Assert.InRange(ids.Length, 1, 256);
        Assert.All(ids, id => Assert.InRange(id, 1, 99));
    }

    /// <summary>
    /// The two halves differ in strictness. An event place must leave room for the hero's whole
    /// circle, clear of chests and neighbouring tiles, while a character needs only a passable tile
    /// under the middle of its body and may stand close against a wall.
    /// </summary>
    [Fact]
    public void Event_places_and_characters_stand_on_free_ground()
    {
        NoneOf(EventPlaces.Where(place => !Ground.All[place.Map].IsFree(At(place.X, place.Y))).Select(place => $"{place}"));
        NoneOf(
            from map in Ground.All
            from person in map.People.Values
            where map.TileAt(Ground.Body(person.Position)).Kind != "passable"
            select $"map {map.Number}: character {person.Id}");
    }

    /// <summary>A contact made while the hero has no control is dropped, so the zone would never fire.</summary>
    [Fact]
    public void Landings_are_free_and_outside_warps_and_scenes() => NoneOf(
        from map in Ground.All
        from feet in map.Points.Values.Concat(Landings.Where(spot => spot.Map == map.Number).Select(spot => At(spot.X, spot.Y)))
        where !map.IsFree(feet)
            || map.Warps.Values.Any(warp => Ground.Touches(feet, warp, warp.Points))
            || map.Areas.Values.Any(area => area.Type == Story && Ground.Touches(feet, area, area.Points))
        select $"map {map.Number}: {MapSource.ToCells(feet)}");

    /// <summary>
    /// The four numbers after the map are the left, top, right and bottom cells, with both ends
    /// included, so 64, 90, 65, 91 covers four cells. The two "solid" blocks on map 20 are the same
    /// cells that Ground.IsDugOut treats as open, so a change to either block belongs in both
    /// places. The first cell of the wrong kind ends its case.
    /// </summary>
    [Theory]
    [InlineData(20, 64, 90, 65, 91, "solid")]
    [InlineData(20, 102, 82, 103, 85, "solid")]
    [InlineData(25, 103, 58, 105, 60, "passable")]
    [InlineData(12, 87, 71, 90, 74, "passable")]
    [InlineData(37, 70, 75, 71, 99, "passable")]
    public void Cells_that_scenes_change_begin_as_the_scenes_expect(int map, int left, int top, int right, int bottom, string kind)
    {
        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                Assert.Equal(kind, Ground.All[map].TileAt(column, row).Kind);
    }

    /// <summary>
    /// Pairs each corner with the next and samples the leg between them. The longest leg, about
    /// 4.15 units, is sampled every 0.1 or so, a third of a cell, so it cannot cross the full width
    /// of a cell unseen. Only the boat's own point is tested, not the water at its sides.
    /// </summary>
    [Fact]
    public void Boats_sail_over_water() => NoneOf(
        from path in BoatPaths
        from leg in path.Zip(path.Skip(1))
        from spot in Along(At(leg.First.X, leg.First.Y), At(leg.Second.X, leg.Second.Y))
        where Ground.All[Maps.World].TileAt(spot).Name != "water"
        select $"{MapSource.ToCells(spot)}");

    /// <summary>Falling water pours beside other water, never alone in a wall or a field: a house's window is another tile.</summary>
    [Fact]
    public void Falling_water_runs_beside_water() => NoneOf(
        from ground in Ground.All
        from row in Enumerable.Range(1, 126)
        from column in Enumerable.Range(1, 126)
        where ground.TileAt(column, row).Name == "waterfall"
            && !new[] { (column - 1, row), (column + 1, row), (column, row + 1) }
                .Any(side => ground.TileAt(side.Item1, side.Item2).Name is "water" or "waterfall")
        select $"map {ground.Number}: {column},{row}");

    /// <summary>
    /// The second pair of numbers in a walk is an offset from its start, not a destination. Only
    /// the tile under the middle of the body is tested at each sample, so a walk may brush a wall
    /// or pass a chest that IsFree would refuse. A blocked walk is reported once, by its start,
    /// however many samples fail.
    /// </summary>
    [Fact]
    public void Scripted_walks_run_over_free_ground() => NoneOf(
        from walk in Walks
        where Along(walk.From, walk.From + At(walk.X, walk.Y))
            .Any(feet => Ground.All[walk.Map].TileAt(Ground.Body(feet)).Kind != "passable")
        select $"map {walk.Map}: from {MapSource.ToCells(walk.From)}");

    /// <summary>
    /// Takes doubles so that the tables can be written without a suffix on each number; the result
    /// serves as a place or as an offset.
    /// </summary>
    static Vector2 At(double x, double y) => new((float)x, (float)y);

    /// <summary>
    /// Gives 41 points, both ends included: i = 0 is the start and i = 40 the end. Their spacing
    /// grows with the length, 0.04 for a walk of 1.6 units, so a line longer than 12.8 units would
    /// step more than a cell at a time.
    /// </summary>
    static IEnumerable<Vector2> Along(Vector2 from, Vector2 to) =>
        Enumerable.Range(0, 41).Select(i => Vector2.Lerp(from, to, i / 40f));

    /// <summary>
    /// A walk from a fixed place, which stays put when the map's people or areas are moved.
    /// </summary>
    static (int, Vector2, double, double) Place(int map, double fromX, double fromY, double x, double y) =>
        (map, At(fromX, fromY), x, y);

    /// <summary>
    /// A walk from wherever the map's data puts the area, so moving the area moves the tested path
    /// with it.
    /// </summary>
    static (int, Vector2, double, double) Area(int map, int id, double x, double y) =>
        (map, Ground.All[map].Areas[id].Position, x, y);

    /// <summary>
    /// A walk from the character's position in the map's data; the id must exist on that map, or
    /// the lookup throws.
    /// </summary>
    static (int, Vector2, double, double) Person(int map, int id, double x, double y) =>
        (map, Ground.All[map].People[id].Position, x, y);

    /// <summary>
    /// The same offset for a run of characters, last one included: 13 to 17 gives five walks. Each
    /// id in the run must exist.
    /// </summary>
    static IEnumerable<(int, Vector2, double, double)> Each(int map, int first, int last, double x, double y) =>
        Enumerable.Range(first, last - first + 1).Select(id => Person(map, id, x, y));
}
