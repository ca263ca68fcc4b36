/*
 * Turns the lines that place things into the records of the map's layers. Each method takes its
 * line's words strictly in order, so the order of the reads is the line's grammar. Most then go
 * through Put, which turns the place from cells to world units and refuses an id already in that
 * layer; things with an area first go through Shape, which makes their corners relative to their
 * middle. Warps and roofs are numbered as they come, while the others bring their ids.
 */
using Reedwater.Game;

namespace Reedwater.Bake;

// The lines that place things. Sources count in cells from the top left; the game counts in world units from the bottom left.
public sealed partial class MapSource
{
    const float CellSize = 0.32f;
    /// <summary>
    /// Arms share Get_Item with other items and are shifted up by this much: "arms 7" is stored as
    /// 107, apart from "item 7".
    /// </summary>
    const int ArmsBase = 100;

    /// <summary>
    /// The order of the words in these lists decides the numbers that are saved, so reordering them
    /// changes what the baked files mean.
    /// </summary>
    static readonly string[] Facings = ["up", "right", "down", "left"];
    static readonly string[] AreaKinds = ["story", "swamp", "barrier", "leap-out", "leap-back", "fights"];
    static readonly string[] DoorKinds = ["plain", "gate", "handles", "boulder", "sluice"];
    static readonly string[] ObjectKinds = ["unseen", "rock", "dial", "cloak", "lamp", "lit-lamp", "urn"];
    /// <summary>
    /// Takes in Facings, which must be declared above it, as static fields are filled in the order
    /// they are written.
    /// </summary>
    static readonly string[] Movements = [.. Facings, "paces", "paces-up", "wanders", "follows"];

    public List<TMapTag_Data> Points { get; } = [];
    public TActTag_Datas Warps { get; } = new();
    public TMapArea_Datas Areas { get; } = new();
    public TMapDoor_Datas Doors { get; } = new();
    public TMapTreasure_Datas Chests { get; } = new();
    public TMapEvent_Datas Objects { get; } = new();
    public TActor_Datas People { get; } = new();
    public TMapTop_Datas Roofs { get; } = new();

    /// <summary>
    /// Undoes ToWorld: a world X of 9.12 is 28.5 cells, and Y is turned over because cells count
    /// down from the top.
    /// </summary>
    public static Vector2 ToCells(Vector2 world) => new(world.X / CellSize, Side - world.Y / CellSize);

    static Vector2 ToWorld(Vector2 cells) => Tidy(new Vector2(cells.X, Side - cells.Y) * CellSize);

    /// <summary>Drops the noise of single precision, so that the files say 9.12 and not 9.119999.</summary>
    static Vector2 Tidy(Vector2 point) => new((float)Math.Round(point.X, 3), (float)Math.Round(point.Y, 3));

    void Point(SourceLine line)
    {
        int id = line.Int();
        var at = ToWorld(line.Place());
        // Points are a plain list that does not pass through Put, so they check for a taken id
        // themselves.
        if (Points.Exists(point => point.Id == id)) throw line.Fault($"id {id} is taken");
        Points.Add(new() { MapNo = Number, Id = id, Name = line.Remark, X = at.X, Y = at.Y });
    }

    void Warp(SourceLine line)
    {
        var warp = new TActTag_Data { Id = Warps.Dict.Count + 1, Tag_Name = line.Remark };
        // Shape fills warp.Points while the arguments are evaluated, and the middle it returns
        // becomes the warp's place.
        Put(line, Warps, warp, Shape(line.Outline(), warp.Points));
        line.OneOf("to");
        (warp.MoveTo_MapNo, warp.MoveTo_TagId, warp.MoveTo_RpgDir) = (line.Int(), line.Int(), line.OneOf(Facings) * 2);
    }

    void Area(SourceLine line)
    {
        var area = new TMapArea_Data { Id = line.Int(), Type = line.OneOf(AreaKinds), Name = line.Remark };
        Put(line, Areas, area, Shape(line.Outline(), area.Points));
    }

    /// <summary>
    /// The id and kind are read before the place because arguments are evaluated from left to
    /// right; swapping them would change the line's grammar.
    /// </summary>
    void Door(SourceLine line) =>
        Put(line, Doors, new() { Id = line.Int(), Type = line.OneOf(DoorKinds), Name = line.Remark }, line.Place());

    void Searchable(SourceLine line) =>
        Put(line, Objects, new() { Id = line.Int(), Type = line.OneOf(ObjectKinds), Name = line.Remark }, line.Place());

    void Chest(SourceLine line)
    {
        var chest = new TMapTreasure_Data { Id = line.Int(), Name = line.Remark };
        // The chest is already in its layer when its contents are read; the layer holds the same
        // object, so what is set below still reaches the file.
        Put(line, Chests, chest, line.Place());
        if (line.Take("item")) chest.Get_Item = line.Int();
        else if (line.Take("arms")) chest.Get_Item = ArmsBase + line.Int();
        else if (line.Take("gold")) chest.Get_Gold = line.Int();
        else if (line.Take("poison")) chest.Get_Poisoning = line.Int();
        else line.OneOf("empty");
    }

    void Person(SourceLine line)
    {
        int id = line.Int();
        // Names and figures come from people.txt, keyed by map and id together, so the same id may
        // be another person on another map.
        if (!people.TryGetValue((Number, id), out var who)) throw line.Fault($"people.txt has no character {id} on this map");
        var person = new TActor_Data { Id = id, Name = who.Name, SprNo = who.Figure };
        Put(line, People, person, line.Place());
        (person.MoveType, person.Event) = (line.OneOf(Movements), line.Take("scene"));
    }

    /// <summary>A roof covers its box, and lifts as the hero steps into the doorway, in the row below the box.</summary>
    void Roof(SourceLine line)
    {
        var (from, to) = line.Box("a roof is a box");
        AddRoof(line, from, to, line.Remark);
    }

    /// <summary>
    /// Serves both roof lines and stamps, which therefore share one run of ids.
    /// </summary>
    void AddRoof(SourceLine line, Vector2 from, Vector2 to, string name)
    {
        var roof = new TMapTop_Data { Id = Roofs.Dict.Count + 1, Name = name };
        // One point for the middle of each covered cell: a box of 3 by 2 gives six.
        for (float row = from.Y; row < to.Y; row++)
            for (float column = from.X; column < to.X; column++)
                roof.Tops.Add(ToWorld(new(column + 0.5f, row + 0.5f)));

        // The outline reaches half a cell below the box, into the doorway's row, but Tops does
        // not. A box from row 10 to 12 has its sill at 12.5, which puts the roof's position at row
        // 11.25 and not 11.
        float sill = to.Y + 0.5f;
        Put(line, Roofs, roof, Shape([from, new(to.X, from.Y), new(to.X, sill), new(from.X, sill)], roof.Points));
    }

    /// <summary>Fills in a polygon relative to the outline's middle, which it returns. Scenes walk the hero to that spot.</summary>
    static Vector2 Shape(Vector2[] outline, List<Vector2> points)
    {
        // The middle of the bounding box, not the mean of the corners, so extra corners along one
        // side do not pull it over.
        var middle = (outline.Aggregate(Vector2.Min) + outline.Aggregate(Vector2.Max)) / 2;
        // Both ends are rounded already, but subtracting brings the noise back, hence the second
        // Tidy. A corner one cell right of and below the middle becomes (0.32, -0.32).
        points.AddRange(outline.Select(corner => Tidy(ToWorld(corner) - ToWorld(middle))));
        return middle;
    }

    /// <summary>
    /// Takes the place in cells. Ids are unique within a layer only, so a door and a chest may both
    /// be 3.
    /// </summary>
    static void Put<T>(SourceLine line, LayerFile<T> layer, T record, Vector2 place) where T : LayerRecord, new()
    {
        var at = ToWorld(place);
        (record.X, record.Y) = (at.X, at.Y);
        if (!layer.Dict.TryAdd(record.Id, record)) throw line.Fault($"id {record.Id} is taken");
    }
}
