namespace Reedwater.Content.Tests;

public partial class SignpostTests
{
    /// <summary>Degrees: how far a board slants when it points up or down the map as well as across it.</summary>
    const float Slant = 16;

    /// <summary>
    /// Degrees: a place further than this from a board's heading lies nearer straight north or south of the post than
    /// along the board, and a traveller who follows the board walks away from it.
    /// </summary>
    const float Leeway = 60;

    static readonly Workshop Shop = new(Workshop.FindRoot());

    /// <summary>The signposts as the maps' sources set them.</summary>
    static readonly List<MapMarks.Mark> Posts =
        [.. MapSource.MarksIn(Shop.Content("maps")).Where(mark => mark.Kind == MapMarks.Kind.Signpost)];

    /// <summary>Places that are not maps of their own, by the word on the board: where on its map each lies.</summary>
    static readonly Dictionary<string, Func<Ground, IEnumerable<Vector2>>> Landmarks = new()
    {
        ["南門"] = WaysOut,
        ["南口"] = WaysOut,
        ["西南門"] = WaysOut,
        ["藥鋪"] = map => map.People.Values.Where(person => person.SprNo == Doctor).Select(person => person.Position),
        ["地窖"] = map => map.Warps.Values.Where(warp => warp.MoveTo_MapNo == Maps.DyersCellar).Select(warp => warp.Position),
        ["碼頭"] = map =>
            from row in Enumerable.Range(0, MapGrid.Side)
            from column in Enumerable.Range(0, MapGrid.Side)
            where map.TileAt(column, row).Name == "boat"
            select Ground.Centre(column, row),
    };

    const int Doctor = 20;

    /// <summary>
    /// A post's boards reach over the cells beside it. Where something solid stands a row below such a cell, the hero who
    /// walks in there beside the post is caught between the two, drawn under the board and inside the crown.
    /// </summary>
    [Fact]
    public void NothingSolidStandsBelowTheCellsBesideAPost() => Faults.NoneOf(
        from post in Posts
        let map = Ground.All[post.MapNo]
        from side in new[] { -1, 1 }
        where map.TileAt(post.Column + side, post.Row).Kind == "passable" && map.TileAt(post.Column + side, post.Row + 1).Kind != "passable"
        select $"map {post.MapNo}: a {map.TileAt(post.Column + side, post.Row + 1).Name} below the {(side < 0 ? "west" : "east")} side of the post at {post.Column},{post.Row}");

    /// <summary>A town's gates: where its warps lead out to the world map.</summary>
    static IEnumerable<Vector2> WaysOut(Ground map) =>
        map.Warps.Values.Where(warp => warp.MoveTo_MapNo == Maps.World).Select(warp => warp.Position);

    /// <summary>
    /// Each board of the signpost points to where its place lies from the post: on the world map, the place's nearest
    /// entrance; in a town, the way out that leads nearest to it, or the landmark itself.
    /// </summary>
    [Theory]
    [InlineData("nine-sails")]
    [InlineData("ferry-road")]
    [InlineData("egret-road")]
    [InlineData("inkbrook")]
    [InlineData("towrope-road")]
    [InlineData("rainbow-road")]
    [InlineData("xin-market-road")]
    [InlineData("xin-market-east")]
    [InlineData("meet-road")]
    [InlineData("meet-fork")]
    [InlineData("clinic-corner")]
    [InlineData("notch")]
    [InlineData("dye-yard")]
    [InlineData("library-yard")]
    [InlineData("stair-yard")]
    [InlineData("moon-lake-gate")]
    public void EveryBoardPointsTowardsThePlaceThatItNames(string name)
    {
        var text = IniFile.Parse(File.ReadAllText(Shop.Resource("map/text/zh_TW/Text.txt")));
        var post = Posts.Single(post => post.Name == name);
        var words = Section(text, "Signposts")[name].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var ground = Ground.All[post.MapNo];
        var foot = Ground.Centre(post.Column, post.Row);
        foreach (var (word, way) in new[] { (words[0], post.Upper), (words[^1], post.Lower) })
        {
            var place = PlaceOf(ground, word, foot, Section(text, "Map_Data"));
            Assert.True(place is not null, $"Nothing on map {post.MapNo} is known as {word}");
            float off = Off(Heading(way), Bearing(foot, place.Value));
            Assert.True(off <= Leeway, $"The {way} board's {word} lies {off:0}° from where it points");
        }
    }

    [Fact]
    public void EverySignpostIsChecked() => Assert.Equal(
        [.. Posts.Select(post => post.Name).Order()],
        typeof(SignpostTests).GetMethod(nameof(EveryBoardPointsTowardsThePlaceThatItNames))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(row => (string)row.GetData(null!).Single()[0]).Order());

    static Vector2? PlaceOf(Ground map, string word, Vector2 from, Dictionary<string, string> mapNames)
    {
        IEnumerable<Vector2> places = Landmarks.TryGetValue(word, out var landmark) ? landmark(map)
            : mapNames.Where(name => name.Value == word).Select(name => int.Parse(name.Key)).SelectMany(named => WaysTo(map, named));
        return places.Select(place => (Vector2?)place).MinBy(place => Vector2.Distance(from, place!.Value));
    }

    /// <summary>
    /// On the world map, the entrances to the place; elsewhere, a way straight down into it, or else the way out that
    /// comes nearest to its entrances.
    /// </summary>
    static IEnumerable<Vector2> WaysTo(Ground map, int place)
    {
        var world = Ground.All[Maps.World];
        var entrances = world.Warps.Values.Where(warp => warp.MoveTo_MapNo == place).Select(warp => warp.Position).ToList();
        var below = map.Warps.Values.Where(warp => warp.MoveTo_MapNo == place).Select(warp => warp.Position).ToList();
        if (map.Number == Maps.World || below.Count > 0) return map.Number == Maps.World ? entrances : below;
        if (entrances.Count == 0) return entrances;
        return map.Warps.Values.Where(warp => warp.MoveTo_MapNo == Maps.World)
            .MinBy(warp => entrances.Min(entrance => Vector2.Distance(entrance, world.Points[warp.MoveTo_TagId]))) is { } way
            ? [way.Position] : [];
    }

    /// <summary>
    /// The lines that send the hero to the spit say on which side of Slumber Ferry it lies: a player who walks out of the
    /// village that way finds it. Measured on the world map from the ferry's way in to the middle of the spit.
    /// </summary>
    [Fact]
    public void TheLinesNameTheSideOfSlumberFerryWhereTheSpitLies()
    {
        const int Spit = 20;
        var world = Ground.All[Maps.World];
        var ferry = world.Warps.Values.Single(warp => warp.MoveTo_MapNo == Maps.SlumberFerry).Position;
        var spit = world.Areas[Spit];
        var middle = spit.Position + spit.Points.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / spit.Points.Count;
        float bearing = Bearing(ferry, middle);
        var words = new Dictionary<string, float> { ["東"] = 0, ["東北"] = 45, ["北"] = 90, ["西北"] = 135, ["西"] = 180, ["西南"] = 225, ["南"] = 270, ["東南"] = 315 };
        var text = File.ReadAllText(Shop.Resource("map/text/zh_TW/Text.txt"));
        var sides = SpitSide().Matches(text).Select(match => match.Groups[1].Value).ToList();
        Assert.NotEmpty(sides);
        Assert.All(sides, side => Assert.InRange(Off(words[side], bearing), 0, 22.5f));
    }

    [System.Text.RegularExpressions.GeneratedRegex("(?:黃粱渡|\\*)(東南|東北|西南|西北|東|西|南|北)(?:邊?的|那個)沙嘴")]
    private static partial System.Text.RegularExpressions.Regex SpitSide();

    static Dictionary<string, string> Section(IniFile file, string name) =>
        file.Sections.Single(section => section.Name == name).Keys.ToDictionary(key => key.Name, key => key.Value ?? "");

    /// <summary>Degrees counter-clockwise from east, as the board is drawn.</summary>
    static float Heading(Dressing.Way way) => way switch
    {
        Dressing.Way.East => 0,
        Dressing.Way.NorthEast => Slant,
        Dressing.Way.SouthEast => -Slant,
        Dressing.Way.West => 180,
        Dressing.Way.NorthWest => 180 - Slant,
        _ => 180 + Slant,
    };

    static float Bearing(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;

    static float Off(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);
}
