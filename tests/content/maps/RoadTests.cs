using static Reedwater.Content.Tests.Faults;

namespace Reedwater.Content.Tests;

/// <summary>What can be reached in the world, and what must not be until the story allows it.</summary>
public class RoadTests
{
    const float CameraHalfWidth = 8 * Ground.Cell, MapSize = 128 * Ground.Cell;

    static readonly Survey Open = Survey.FromHome();

    /// <summary>Each gate, and the thing that it keeps the hero from.</summary>
    static readonly (string Name, Func<Survey, bool> Passed, Bar[] Bars)[] Gates =
    [
        ("the prologue", Map(0), [Bar.Area(2, 1)]),
        ("the den's gate", Area(13, 1), [Bar.Door(13, 1)]),
        ("the boulder", Map(48), [Bar.Door(47, 1)]),
        ("the snake cave's gate", Area(14, 5), [Bar.Door(14, 1)]),
        ("the python", Item(14, Items.Lotus), [Bar.Area(14, 5)]),
        ("the ford", Map(4), [Bar.Cells(0, 21, 106, 21, 106)]),
        ("the temple's gate", Map(15), [Bar.Door(16, 1)]),
        ("the bridge", Map(6), [Bar.Cells(49, 58, 75, 59, 75)]),
        ("the quiz", Person(44, 2), [Bar.Door(44, 1)]),
        ("the test of growth", Person(44, 3), [Bar.Door(44, 2)]),
        ("the vale's gate", Area(17, 1), [Bar.Door(17, 1)]),
        ("the Dream Piper", Item(17, Items.WakingBell), [Bar.Area(17, 1)]),
        ("the haulers' gate", Area(51, 2), [Bar.Area(51, 1)]),
        ("the password", Area(20, 1), [Bar.Door(20, 1)]),
        ("the rockfall", Map(18), [Bar.Cells(20, 64, 90, 65, 91)]),
        ("the Centipede Ladies", Item(21, Items.Explosive), [Bar.Area(21, 1)]),
        ("the sealed rock", Map(23), [Bar.Object(0, 1), Bar.Door(33, 1)]),
        ("the Bronze General", Map(12), [Bar.Area(22, 1), Bar.Door(33, 1)]),
        ("Helian", Item(26, Items.RiverIron), [Bar.Area(26, 1)]),
        ("the thrall", Map(30), [Bar.Area(29, 1)]),
        ("the library's keeper", survey => survey.CanExamine(5, Ground.All[5].Objects[1], 6), [Bar.Area(5, 1)]),
        ("the library's door", Area(5, 2), [Bar.Door(5, 2)]),
        ("the sunken island", Map(11), [Bar.Cells(12, 91, 72, 96, 73)]),
        ("the fifth well", Item(11, Items.MoonStone), [Bar.Area(11, 5)]),
        ("the west hold", Item(9, Items.ThunderCharcoal), [Bar.Door(9, 1)]),
        ("Redrock Gap", Map(31), [Bar.Door(33, 1), Bar.Door(33, 2)]),
        ("the abbey's gate", Area(46, 1), [Bar.Door(46, 1)]),
        ("the siege", Person(46, 2), [Bar.Area(46, 1)]),
        .. Enumerable.Range(1, 6).Select(k => ($"lamp gate {k}", Item(45, Items.SoulLantern), new[] { Bar.Area(45, k) })),
        .. Enumerable.Range(1, 6).Select(k => ($"lamp door {k}", Area(45, k), new[] { Bar.Door(45, k) })),
        ("the lake", Map(40), [Bar.Area(0, 20)]),
        ("the mist", survey => survey.Enters(36) || survey.Enters(38), [Bar.Area(40, 1)]),
        ("the gallery's bridge", Map(39), [Bar.Cells(38, 39, 78, 40, 81)]),
        ("the warden", survey => survey.CanExamine(37, Ground.All[37].Doors[1], 6), [Bar.Area(37, 1)]),
    ];

    [Fact]
    public void Every_map_chest_door_object_area_and_speaker_can_be_reached()
    {
        NoneOf(Ground.All.Where(map => !Open.Enters(map.Number) && map.Number != Maps.TournamentEmpty).Select(map => map.Number));
        NoneOf(
            from map in Ground.All
            from thing in Enumerable.Empty<LayerRecord>().Concat(map.Chests.Values).Concat(map.Doors.Values)
                .Concat(map.Objects.Values).Concat(map.People.Values.Where(person => !person.Event))
            where !Open.CanExamine(map.Number, thing)
            select $"map {map.Number}: {thing.GetType().Name} {thing.Id}");
        NoneOf(
            from map in Ground.All
            from area in map.Areas.Keys
            where !Open.Enters(map.Number, area)
            select $"map {map.Number}: area {area}");
    }

    /// <summary>The innkeeper, the shopkeeper and the smith are spoken to across their counters, never from beside them.</summary>
    [Fact]
    public void Shopkeepers_stand_behind_their_counters()
    {
        const int FirstKeeper = 22, LastKeeper = 24;
        NoneOf(
            from map in Ground.All
            from keeper in map.People.Values.Where(person => person.SprNo is >= FirstKeeper and <= LastKeeper)
            where Open.Footing(map.Number).Any(feet => Vector2.Distance(feet, keeper.Position) < 1.5f * Ground.Cell)
            select $"map {map.Number}: character {keeper.Id}");
    }

    [Fact]
    public void The_gates_keep_the_story_in_order() =>
        NoneOf(Gates.Where(gate => !gate.Passed(Open) || gate.Passed(Survey.FromHome(gate.Bars))).Select(gate => gate.Name));

    [Fact]
    public void There_is_a_way_home_from_every_landing()
    {
        (int Map, Vector2 Start)[] scenes = [(24, new(34.08f, 18.04f)), (20, new(32.96f, 12.5f)), (0, new(14.56f, 23.04f))];
        NoneOf(Open.Landings.Concat(scenes).Where(place => !new Survey(place.Map, place.Start).Enters(Maps.HomeTown)));
    }

    [Fact]
    public void The_shadow_pool_and_the_fortress_are_joined_without_a_ferry()
    {
        Assert.True(new Survey(0, new(14.56f, 23.04f), ferries: false).Enters(Maps.ShadowPool));
        Assert.True(new Survey(Maps.ShadowPool, Ground.All[Maps.ShadowPool].Points[1], ferries: false).Enters(Maps.FortressHall));
    }

    /// <summary>The champion meets no foes on the world map, so each shore needs a cave that is never cleared.</summary>
    [Theory]
    [InlineData(Maps.NineSails)]
    [InlineData(51)]
    public void A_fare_can_always_be_earned_on_foot(int map)
    {
        var survey = new Survey(map, Ground.All[map].Points[1], ferries: false, Bar.Door(33, 1), Bar.Door(33, 2));
        Assert.True(survey.Enters(33));
        Assert.Contains(Ground.All[0].Areas.Values, area => area.Id is 10 or 11 && survey.Enters(0, area.Id));
    }

    /// <summary>The farewell's area is built only with the map, so the flood must leave nothing but a warp that leads to it.</summary>
    [Fact]
    public void The_flood_leaves_only_the_way_to_the_farewell()
    {
        var flood = Bar.Cells(37, 70, 75, 71, 99);
        Vector2 afterTheFight = new(20.8f, 14.64f);
        Assert.True(new Survey(37, afterTheFight, true, flood).Enters(37, 4));
        Assert.All(new Survey(37, afterTheFight, true, flood).Landings, landing => Assert.Equal(37, landing.Map));
        Assert.False(new Survey(37, afterTheFight, true, flood, Bar.Cells(37, 64, 77, 65, 77)).Enters(37, 4));
    }

    [Fact]
    public void The_camera_never_looks_past_the_edge_of_a_map() =>
        NoneOf(Ground.All.Select(map => map.Number).Where(map => Open.Footing(map).Any(feet =>
            feet.X is < CameraHalfWidth or > MapSize - CameraHalfWidth
            || feet.Y is < 4 * Ground.Cell or > MapSize - 6 * Ground.Cell)));

    /// <summary>
    /// A bridge or a pier leads off at both ends onto open ground: a stall, a crate or a pillar set at its end would shut
    /// one of its two lanes. What it may end at is its bank: a wall, water, a chasm, a mountain, or a place's way in.
    /// </summary>
    [Fact]
    public void No_thing_stands_across_the_end_of_a_bridge() => NoneOf(
        from map in Ground.All
        from row in Enumerable.Range(0, 128)
        from column in Enumerable.Range(0, 128)
        let bridge = map.TileAt(column, row).Name
        where bridge is "bridge-ns" or "bridge-ew"
        from step in bridge == "bridge-ns" ? [(0, -1), (0, 1)] : ((int Across, int Down)[])[(-1, 0), (1, 0)]
        let end = (Column: column + step.Across, Row: row + step.Down)
        where end.Column is >= 0 and < 128 && end.Row is >= 0 and < 128
        let tile = map.TileAt(end.Column, end.Row)
        where tile.Kind != "passable" && !tile.IsWall && tile.Ground is not ("water" or "dark")
            && tile.Name is not ("mountain" or "village" or "town" or "temple" or "fortress")
        select $"map {map.Number}: {tile.Name} at ({end.Column}, {end.Row})");

    /// <summary>
    /// A tree's crown rises a cell over its foot: one standing on the cell south of a road would hide the hero walking
    /// along it behind its leaves, as if he were in the tree.
    /// </summary>
    [Fact]
    public void No_tree_stands_on_the_south_verge_of_a_road() => NoneOf(
        from map in Ground.All
        from row in Enumerable.Range(1, 127)
        from column in Enumerable.Range(0, 128)
        let tree = map.TileAt(column, row).Name
        where tree is "tree" or "pine" or "willow" or "blossom" or "maple" or "great-tree" or "bamboo" or "dead-tree"
            && map.TileAt(column, row - 1).Name == "road"
        select $"map {map.Number}: {tree} at ({column}, {row})");

    static Func<Survey, bool> Map(int map) => survey => survey.Enters(map);

    static Func<Survey, bool> Area(int map, int id) => survey => survey.Enters(map, id);

    static Func<Survey, bool> Person(int map, int id) => survey => survey.CanExamine(map, Ground.All[map].People[id], 6);

    static Func<Survey, bool> Item(int map, int item) =>
        survey => survey.CanExamine(map, Ground.All[map].Chests.Values.Single(chest => chest.Get_Item == item), 6);
}
