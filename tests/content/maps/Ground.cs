/*
 * Loads the maps once, in the static constructor, and answers where the hero can stand, what he
 * touches and what he sees. The arrival points of all maps share one file, which must be read
 * before the first map is built, since each takes its own points from it. World y points up while
 * grid rows count from the top, so conversions between them flip the row. Standing and touching
 * use a circle above the feet; sight starts from a higher eye point.
 */
namespace Reedwater.Content.Tests;

/// <summary>One baked map as the hero's feet and eyes meet it. All places are in world units, as in the game.</summary>
sealed class Ground
{
    public const float Cell = 0.32f;
    const int Side = 128;
    const float HeroRadius = 0.1f, EyeHeight = 0.24f;

    /// <summary>
    /// Stays above Catalogue, since static fields are set in textual order and Catalogue reads
    /// through it.
    /// </summary>
    static readonly Workshop Shop = new(Workshop.FindRoot());

    /// <summary>
    /// TileAt uses a grid byte as an index here, so tile numbers must run from 0 without gaps or
    /// repeats.
    /// </summary>
    public static readonly MapTile[] Catalogue =
        [.. MapTile.ReadCatalogue(Shop.Content("art/tiles.txt")).SelectMany(tiles => tiles).OrderBy(tile => tile.Number)];

    static readonly TMapTag_Datas Arrivals = new();

    readonly byte[] grid;

    static Ground()
    {
        Arrivals.Read(File.ReadAllBytes(Shop.Resource("map/MapTags.bytes")));
        All = [.. Enumerable.Range(0, Maps.Count).Select(number => new Ground(number))];
    }

    Ground(int number)
    {
        // Set before the layers, because Read builds its path from it.
        Number = number;
        grid = File.ReadAllBytes(Shop.Resource($"map/mapbin/{number}.bytes"));
        Points = Arrivals.Get_MapTag_ary(number).ToDictionary(point => point.Id, point => point.Position);
        Warps = Read(new TActTag_Datas(), "acttag");
        Areas = Read(new TMapArea_Datas(), "maparea");
        Doors = Read(new TMapDoor_Datas(), "mapdoor");
        Chests = Read(new TMapTreasure_Datas(), "maptreasure");
        Objects = Read(new TMapEvent_Datas(), "mapevent");
        People = Read(new TActor_Datas(), "actor");
    }

    public static Ground[] All { get; }

    public int Number { get; }
    public Dictionary<int, Vector2> Points { get; }
    public OrderedDictionary<int, TActTag_Data> Warps { get; }
    public OrderedDictionary<int, TMapArea_Data> Areas { get; }
    public OrderedDictionary<int, TMapDoor_Data> Doors { get; }
    public OrderedDictionary<int, TMapTreasure_Data> Chests { get; }
    public OrderedDictionary<int, TMapEvent_Data> Objects { get; }
    public OrderedDictionary<int, TActor_Data> People { get; }

    /// <summary>The middle of the hero's body, which is a circle just above his feet.</summary>
    public static Vector2 Body(Vector2 feet) => feet + new Vector2(0, HeroRadius);

    /// <summary>
    /// Cell 0,0 is the top left one, with its middle at (0.16, 40.8).
    /// </summary>
    public static Vector2 Centre(int column, int row) => new((column + 0.5f) * Cell, (Side - row - 0.5f) * Cell);

    /// <summary>The map-file cell that holds a place.</summary>
    public static (int Column, int Row) CellOf(Vector2 place) => ((int)(place.X / Cell), Side - 1 - (int)(place.Y / Cell));

    /// <summary>
    /// Measures from the body to the nearest point of the box. Feet 0.15 below the box put the body
    /// 0.05 from it, which touches; feet 0.25 below leave 0.15, which does not.
    /// </summary>
    public static bool TouchesBox(Vector2 feet, Vector2 centre, float cellsWide = 1)
    {
        var half = new Vector2(cellsWide, 1) * Cell / 2;
        return Vector2.Distance(Body(feet), Vector2.Clamp(Body(feet), centre - half, centre + half)) < HeroRadius;
    }

    public static bool Touches(Vector2 feet, LayerRecord zone, List<Vector2> corners)
    {
        // Corners are relative to the zone's position, so the body is moved into the same frame.
        var body = Body(feet) - zone.Position;
        bool inside = false;
        for (int i = 0; i < corners.Count; i++)
        {
            Vector2 from = corners[i], along = corners[(i + 1) % corners.Count] - from;
            var nearest = from + along * Math.Clamp(Vector2.Dot(body - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(body, nearest) < HeroRadius) return true;
            // Counts edges to the right that cross the body's height; an odd count means inside.
            // Level edges fail the first test, so along.Y is never zero in the division.
            if (from.Y > body.Y != from.Y + along.Y > body.Y && body.X < from.X + along.X * (body.Y - from.Y) / along.Y)
                inside = !inside;
        }
        return inside;
    }

    public MapTile TileAt(int column, int row) => Catalogue[grid[row * Side + column]];

    public MapTile TileAt(Vector2 place) => TileAt((int)(place.X / Cell), Side - 1 - (int)(place.Y / Cell));

    /// <summary>Whether the hero can stand here, clear of solid tiles and chests.</summary>
    public bool IsFree(Vector2 feet)
    {
        // The row comes from the body, not the feet. Its radius is under a cell, so the nine cells
        // around suffice.
        int column = (int)(feet.X / Cell), row = Side - 1 - (int)(Body(feet).Y / Cell);
        for (int r = row - 1; r <= row + 1; r++)
            for (int c = column - 1; c <= column + 1; c++)
                if (TileAt(c, r).Kind != "passable" && !IsDugOut(c, r) && TouchesBox(feet, Centre(c, r))) return false;
        return !Chests.Values.Any(chest => TouchesBox(feet, chest.Position));
    }

    /// <summary>The examine pointer's line of sight, with its own rounding. Doors do not stop it.</summary>
    public bool Sees(Vector2 feet, Vector2 thing, float reach)
    {
        var eye = feet + new Vector2(0, EyeHeight);
        float distance = Vector2.Distance(eye, thing);
        if (distance > reach) return false;
        // A distance of 1 gives four steps and three samples between the ends. Within one cell
        // there are none, and the thing's own end is not sampled.
        int steps = (int)MathF.Ceiling(distance / Cell);
        return Enumerable.Range(1, Math.Max(0, steps - 1)).Select(i => Vector2.Lerp(eye, thing, (float)i / steps) / Cell)
            .All(at => TileAt((int)MathF.Round(at.X), Side - (int)MathF.Round(at.Y)).Kind != "solid");
    }

    /// <summary>The rockfall and the chamber wall of Eight-Word Hollow, which the story opens.</summary>
    bool IsDugOut(int column, int row) => (Number, column, row) is (20, 64 or 65, 90 or 91) or (20, 102 or 103, >= 82 and <= 85);

    OrderedDictionary<int, T> Read<T>(LayerFile<T> file, string layer) where T : LayerRecord, new()
    {
        file.Read(File.ReadAllText(Shop.Resource($"map/{layer}/{Number}.txt")));
        return file.Dict;
    }
}
