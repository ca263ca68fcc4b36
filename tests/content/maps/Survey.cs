/*
 * Works out where the hero can get to, so that tests can ask whether a place is reachable and
 * whether it stays out of reach when a Bar shuts the way. A Survey takes landings, each a map and
 * a start, from a queue. Explore floods the map from each start and returns a Walk of footing,
 * areas and exits, and the exits and reachable ferries join the queue until no new landing is
 * left. The questions are then answered from the stored walks. Walks on maps without bars are kept
 * in a static cache that surveys share.
 */
namespace Reedwater.Content.Tests;

/// <summary>Something shut across the hero's way on one map.</summary>
sealed record Bar(int Map, Func<Vector2, bool> Stops)
{
    public static Bar Door(int map, int id) => new(map, feet => Ground.TouchesBox(feet, Ground.All[map].Doors[id].Position, 2));

    public static Bar Object(int map, int id) => new(map, feet => Ground.TouchesBox(feet, Ground.All[map].Objects[id].Position));

    /// <summary>A scene's area, to ask whether the scene can be walked round.</summary>
    public static Bar Area(int map, int id) =>
        new(map, feet => Ground.All[map].Areas[id] is var area && Ground.Touches(feet, area, area.Points));

    /// <summary>
    /// Both corners are included. Each row is one box centred midway between its end cells: columns
    /// 64 to 65 give a box two cells wide, centred on the line between them.
    /// </summary>
    public static Bar Cells(int map, int left, int top, int right, int bottom) => new(map, feet =>
        Enumerable.Range(top, bottom - top + 1).Any(row =>
            Ground.TouchesBox(feet, (Ground.Centre(left, row) + Ground.Centre(right, row)) / 2, right - left + 1)));
}

/// <summary>Everywhere the hero can get to from one place, on foot and by the game's ferries, leaps, holes and maze.</summary>
sealed class Survey
{
    const float Stride = Ground.Cell / 2;
    const int LeapOut = 3, LeapBack = 4;

    /// <summary>The maze's true road: each fork, and the arrival point that its right answer leads to.</summary>
    static readonly Dictionary<int, int> MazeRoad = new()
    {
        [1] = 17,
        [2] = 15,
        [3] = 16,
        [4] = 13,
        [5] = 10,
        [6] = 9,
        [7] = 8,
        [8] = 5,
        [9] = 2,
        [10] = 3,
        [11] = 4,
        [12] = 7,
        [13] = 6,
    };

    /// <summary>
    /// Each crossing runs one way, from a map and the person there who offers it to a point on
    /// another map, so the way back needs its own entry.
    /// </summary>
    static readonly (int Map, int Ferryman, int ToMap, int Point)[] Ferries =
        [(50, 6, 10, 1), (10, 11, 50, 1), (10, 13, 51, 1), (51, 9, 10, 2)];

    /// <summary>
    /// Holds only walks made without bars, since a barred walk depends on the bars of its survey.
    /// The Walk objects are shared, so they must not be changed once Explore has returned them.
    /// </summary>
    static readonly Dictionary<(int Map, Vector2 Start), Walk> OpenWalks = [];

    readonly Dictionary<(int Map, Vector2 Start), Walk> walks = [];

    public Survey(int map, Vector2 start, bool ferries = true, params Bar[] bars)
    {
        var ahead = new Queue<(int Map, Vector2 Start)>([(map, start)]);
        while (ahead.TryDequeue(out var place))
        {
            // Maps lead back to one another, so this check is what brings the search to an end.
            if (walks.ContainsKey(place)) continue;
            var here = Array.FindAll(bars, bar => bar.Map == place.Map);
            var walk = here.Length > 0 ? Explore(Ground.All[place.Map], place.Start, here)
                : OpenWalks[place] = OpenWalks.GetValueOrDefault(place) ?? Explore(Ground.All[place.Map], place.Start, []);
            // The walk must be stored before the ferries are tried, because CanExamine reads the
            // stored walks to see whether the ferryman is within reach.
            walks[place] = walk;
            foreach (var exit in walk.Exits) ahead.Enqueue(exit);
            foreach (var ferry in Ferries.Where(ferry => ferries && ferry.Map == place.Map))
                if (CanExamine(place.Map, Ground.All[place.Map].People[ferry.Ferryman])) ahead.Enqueue(At(ferry.ToMap, ferry.Point));
        }
    }

    public IEnumerable<(int Map, Vector2 Start)> Landings => walks.Keys;

    public static Survey FromHome(params Bar[] bars) => new(Maps.HomeTown, Ground.All[Maps.HomeTown].Points[3], true, bars);

    /// <summary>
    /// Joins the footing of every landing on the map, so a position reached from two landings
    /// appears twice.
    /// </summary>
    public IEnumerable<Vector2> Footing(int map) => walks.Where(walk => walk.Key.Map == map).SelectMany(walk => walk.Value.Footing);

    /// <summary>
    /// A landing is enough here, even if its walk found no footing.
    /// </summary>
    public bool Enters(int map) => Landings.Any(landing => landing.Map == map);

    public bool Enters(int map, int area) => walks.Any(walk => walk.Key.Map == map && walk.Value.Areas.Contains(area));

    /// <param name="cells">Three is a comfortable distance; six is the pointer's whole reach.</param>
    public bool CanExamine(int map, LayerRecord thing, int cells = 3) =>
        Footing(map).Any(feet => Ground.All[map].Sees(feet, thing.Position, cells * Ground.Cell));

    static (int, Vector2) At(int map, int point) => (map, Ground.All[map].Points[point]);

    static Walk Explore(Ground ground, Vector2 start, Bar[] bars)
    {
        var walk = new Walk([], [], []);
        // Steps are whole numbers on a grid half a cell apart, which lets the set compare them
        // exactly. The grid is laid through the body, so the start may shift by up to a quarter of
        // a cell along each axis.
        var first = Vector2.Round(Ground.Body(start) / Stride);
        HashSet<Vector2> seen = [first];
        var ahead = new Queue<Vector2>(seen);
        while (ahead.TryDequeue(out var step))
        {
            var feet = step * Stride - Ground.Body(default);
            // The order matters: a step that is blocked or barred never reaches EndsHere, so it
            // sets off no warp or area. A step that ends the walk is noted there but adds no
            // footing and leads no further.
            if (!ground.IsFree(feet) || bars.Any(bar => bar.Stops(feet)) || EndsHere(ground, feet, walk)) continue;
            walk.Footing.Add(feet);
            foreach (var way in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
                if (seen.Add(step + way)) ahead.Enqueue(step + way);
        }
        return walk;
    }

    /// <summary>Notes what a step sets off, and tells whether the hero walks no further.</summary>
    static bool EndsHere(Ground ground, Vector2 feet, Walk walk)
    {
        // A warp is looked for first and returns at once, so areas under the same step are not
        // noted.
        if (ground.Warps.Values.FirstOrDefault(warp => Ground.Touches(feet, warp, warp.Points)) is { } warp)
        {
            walk.Exits.Add(At(warp.MoveTo_MapNo, warp.MoveTo_TagId));
            return true;
        }
        bool ends = false;
        foreach (var area in ground.Areas.Values.Where(area => Ground.Touches(feet, area, area.Points)))
        {
            walk.Areas.Add(area.Id);
            if (LeadsTo(ground.Number, area) is { } landing) walk.Exits.Add(landing);
            // An area may give an exit without ending the walk, in which case both ways are
            // followed. The loop goes on after an ending area, so the others touched by the step
            // are still noted.
            ends |= (ground.Number, area.Id) is (Maps.Maze, _) or (Maps.Forge, not 13) or (11, < 5) or (39, _);
        }
        return ends;
    }

    /// <summary>
    /// The first matching row wins, so a leap's type counts before its map. In the maze, area 1
    /// leads to point 17, and an area missing from MazeRoad, such as 14, leads to point 19.
    /// </summary>
    static (int, Vector2)? LeadsTo(int map, TMapArea_Data area) => (map, area.Id, area.Type) switch
    {
        (_, _, LeapOut) => At(Maps.World, 82),
        (_, _, LeapBack) => At(Maps.World, 89),
        (Maps.Maze, _, _) => At(map, MazeRoad.GetValueOrDefault(area.Id, 19)),
        (37, 2 or 3 or 5, _) or (38 or 40, 2, _) or (41, 1, _) => (36, new(20.88f, 17.92f)),
        (42, 1, _) => (37, new(20.96f, 20.32f)),
        _ => null,
    };

    sealed record Walk(List<Vector2> Footing, HashSet<int> Areas, HashSet<(int Map, Vector2 Start)> Exits);
}
