namespace Reedwater.Playthrough.Tests;

// Getting about: by the pad, with the run key held.
sealed partial class Player
{
    const int MostAttempts = 400;

    /// <summary>The oil lamp in a niche of the wall, which burns beside a two-handled door's true handle.</summary>
    const int WallLamp = 197;

    /// <summary>What the examine key reaches: six cells, and sixty degrees to either side of where he looks.</summary>
    const float Reach = 1.92f, HalfFan = 60;

    /// <summary>Whether he has set the stones in the library's dial, which the inner room's door waits for.</summary>
    public bool HasSetTheDial { get; set; }

    /// <summary>The doors that would not open on this visit to the map.</summary>
    readonly HashSet<(float Visit, int Door)> shutDoors = [];

    /// <summary>Walks through the nearest way out to each of the maps in turn.</summary>
    public Player Go(params int[] maps)
    {
        foreach (int mapNo in maps) Take(warp => warp.MoveTo_MapNo == mapNo);
        return this;
    }

    /// <summary>Walks through the way out that leads to one arrival point.</summary>
    public Player GoBy(int mapNo, int point) => Take(warp => (warp.MoveTo_MapNo, warp.MoveTo_TagId) == (mapNo, point));

    /// <summary>Walks into a story area, unless its scene has already played on the way, and answers its questions.</summary>
    public Player Enter(int areaId, params int[] answers)
    {
        if (Map.FMapAreas.Get_MapArea(areaId) is not { Node.Active: true } area) return this;
        var (mapNo, looksDeadly) = (State.MapNo, Terrain.IsDeadly(area));
        Enter(zone => zone == area, answers);
        if (looksDeadly) crossedFloors.Add((mapNo, areaId));
        return this;
    }

    /// <summary>The floors that looked deadly, that he walked onto when he had made them safe, and lived.</summary>
    readonly HashSet<(int Map, int Area)> crossedFloors = [];

    bool IsKnownSafe(MapZone zone) => crossedFloors.Contains((State.MapNo, zone.Id));

    public Player TalkTo(int actor, params int[] answers) => Examine(Map.FActors.Get_Actor(actor)!, answers);

    public Player ExamineObject(int id, params int[] answers) => Examine(Map.FMapEvents.MapEvent_List.First(thing => thing.Id == id), answers);

    public Player OpenDoor(int id, params int[] answers) => Examine(Map.FMapDoors.Get_Door(id)!, answers);

    /// <summary>Opens every chest that can be reached without setting off a scene, the nearest first.</summary>
    public Player Loot()
    {
        List<MapObject> missed = [];
        while (true)
        {
            var chests = Map.FMapTreasures.MapTreasure_List.FindAll(chest =>
                chest is { Node.Active: true, Opened: false } && missed.Count(miss => miss == chest) < 3);
            var terrain = new Terrain(_ => false, CanOpen, mayPlayScenes: false, IsKnownSafe);
            if (terrain.WayTo(feet => chests.Exists(chest => Sees(feet, chest, 0.5f))) is not [.., var end]) return WearTheBest();
            var nearest = chests.First(chest => Sees(end, chest, 0.5f));
            if (!TryApproach(nearest, mayPlayScenes: false))
            {
                missed.Add(nearest);
                continue;
            }
            PressExamine(out var flight);
            if (!PointsAt(flight, nearest)) missed.Add(nearest);
            Settle(0);
        }
    }

    static bool Sees(Vector2 feet, MapObject thing, float within) =>
        Vector2.Distance(feet + new Vector2(0, 0.1f), thing.Position) <= within
        && TSearch_Ptr.IsInSight(feet + MapGrid.ChestHeight, thing.Position, underRoofs: true);

    Player Take(Func<TActTag, bool> isWanted) => Enter(zone => zone is TActTag warp && isWanted(warp), []);

    Player Enter(Func<MapZone, bool> isWanted, int[] answers)
    {
        var zones = Terrain.Zones.Where(isWanted).ToList();
        Func<Vector2, bool> isInside = feet => zones.Exists(zone => Terrain.Touches(zone.Outline, feet, -0.07f));
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            Recover();
            Follow(new Terrain(isWanted, CanOpen, mayPlayScenes: true, IsKnownSafe).WayTo(isInside) ?? throw Lost("There is no way to the zone"));
            // A scene's first step often takes its area away.
            if (zones.Exists(zone => !zone.Node.Active || zone.Outline.Touches(Hero.Body))) return Settle(answers);
            Settle();
        }
        throw Lost("He never gets there");
    }

    Player Examine(MapObject thing, int[] answers)
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            Approach(thing);
            PressExamine(out var flight);
            if (PointsAt(flight, thing))
            {
                Settle(answers);
                // A door that the talk has opened takes a second to fade.
                Game.Seconds(1);
                return this;
            }
            // Someone else answered, or nobody: he hears it out and tries again from elsewhere.
            Diary.Note($"reached for {thing.Node.Name} and met something else");
            Settle();
            Game.Seconds(1);
        }
        throw Lost($"The examine key never reaches {thing.Node}");
    }

    void Approach(MapObject thing)
    {
        if (!TryApproach(thing, mayPlayScenes: true)) throw Lost($"There is no way to {thing.Node}");
    }

    /// <summary>Walks up to something, until the examine key would pick it.</summary>
    bool TryApproach(MapObject thing, bool mayPlayScenes)
    {
        List<Vector2> poorPlaces = [];
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            Recover();
            var terrain = new Terrain(_ => false, door => door != thing && CanOpen(door), mayPlayScenes, IsKnownSafe);
            var way = Array.ConvertAll([0.5f, 0.8f, 1.1f], reach => terrain.WayTo(feet => Sees(feet, thing, reach) && !poorPlaces.Contains(feet)))
                .OfType<List<Vector2>>().MinBy(found => found.Count + 40 * Vector2.Distance(found[^1], thing.Position));
            if (way is null) return false;
            if (Follow(way))
            {
                if (Face(thing)) return true;
                poorPlaces.Add(way[^1]);
            }
            // Held off just short of the place, by the room round a figure who stands by it: he cannot stand there.
            else if (Vector2.Distance(Hero.Position, way[^1]) < MapGrid.Cell / 2) poorPlaces.Add(way[^1]);
            Settle();
        }
        throw Lost($"He never gets to {thing.Node}");
    }

    bool Face(MapObject thing)
    {
        Steer(thing.Position - Hero.Position - MapGrid.ChestHeight, runs: false);
        Game.Step();
        Halt();
        return IsFree && IsNearestBefore(thing);
    }

    /// <summary>Whether, of all that he can see in front of him, the thing is the nearest.</summary>
    static bool IsNearestBefore(MapObject thing)
    {
        var feet = Hero.Position;
        var ahead = new Vector2(-MathF.Sin(Hero.Rpg_Angle * MathF.PI / 180), MathF.Cos(Hero.Rpg_Angle * MathF.PI / 180));
        bool IsBefore(MapObject other)
        {
            var toward = other.Position + (other is TActor ? MapGrid.ChestHeight : Vector2.Zero) - feet - MapGrid.ChestHeight;
            return other.Node.Active && toward.Length() <= Reach
                && Vector2.Dot(Vector2.Normalize(toward), ahead) >= MathF.Cos(HalfFan * MathF.PI / 180)
                && TSearch_Ptr.IsInSight(feet + MapGrid.ChestHeight, other.Position);
        }
        if (!IsBefore(thing)) return false;
        float distance = Vector2.Distance(feet, thing.Position);
        IEnumerable<MapObject> seen = [.. Map.FActors.Actor_List, .. Map.FMapTreasures.MapTreasure_List, .. Map.FMapDoors.MapDoor_List];
        return !seen.Any(other => other != thing && Vector2.Distance(feet, other.Position) < distance && IsBefore(other));
    }

    Player PressExamine() => PressExamine(out _);

    /// <summary>Presses the examine key, and tells which way the pointer flew and how far he saw it go.</summary>
    Player PressExamine(out (Vector2 From, Vector2 To) flight)
    {
        Game.Until(() => !Hero.Actor_Info.Node.Active);
        var from = Hero.Position + MapGrid.ChestHeight;
        var to = from;
        Game.Tap(Key.X);
        Game.Until(() =>
        {
            if (TSearch_Ptr.Instance.Node.Active) to = TSearch_Ptr.Instance.Node.Position;
            return !TSearch_Ptr.Instance.Node.Active || !IsFree;
        });
        flight = (from, to);
        return this;
    }

    /// <summary>
    /// Whether the pointer went to the thing: something answered, and the pointer flew straight at the thing's chest or face,
    /// getting no farther than that.
    /// </summary>
    static bool PointsAt((Vector2 From, Vector2 To) flight, MapObject thing)
    {
        if (IsFree) return false;
        var aim = thing.Position + (thing is TActor ? MapGrid.ChestHeight : Vector2.Zero) - flight.From;
        var flown = flight.To - flight.From;
        // Close by, the pointer arrives before he can follow it, and he trusts his eyes.
        if (flown.Length() < 0.05f) return true;
        return Vector2.Dot(Vector2.Normalize(flown), Vector2.Normalize(aim)) > 0.98f && flown.Length() <= aim.Length() + 0.05f;
    }

    /// <summary>True when he came to the end. A fight, a scene, a door or a crowd cuts the walk short.</summary>
    bool Follow(List<Vector2> way)
    {
        bool isPerilous = Terrain.Zones.Any(Terrain.IsDeadly);
        var doors = Map.FMapDoors.MapDoor_List.FindAll(door => door.Node.Active);
        int next = 0;
        for (int idle = 0; next < way.Count && idle < 20 && IsFree; idle++)
        {
            if (doors.Find(door => Terrain.Touches(door.Node.Need<Collider>(), way[Math.Min(next + 1, way.Count - 1)])) is { } shut)
            {
                Open(shut);
                return false;
            }
            bool runs = !isPerilous && next < way.Count - 3;
            Steer(way[next] - Hero.Position, runs);
            Game.Step();
            for (; next < way.Count && Vector2.Distance(way[next], Hero.Position) < (runs ? 0.1f : 0.04f); next++) idle = 0;
        }
        Halt();
        return next == way.Count && IsFree;
    }

    void Steer(Vector2 direction, bool runs)
    {
        Input.Feed.MovePointer(Pad.Position + 60 * (direction == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(direction)));
        if (runs) Input.Feed.Press(Key.Z);
        else Input.Feed.Release(Key.Z);
        Input.Feed.Press(Key.Pointer);
    }

    void Halt()
    {
        Input.Feed.ReleaseAll();
        Game.Step(2);
    }

    bool CanOpen(TMapDoor door) => !shutDoors.Contains((Map.MapTop_Time, door.Id)) && door.Type switch
    {
        TMapDoor.Plain => State.Has_Item(Items.DoorKey),
        TMapDoor.Boulder => State.Get_Internal_Forces_Flag(Forces.Strength),
        TMapDoor.TwoHandled => State.MapNo != Maps.Library || HasSetTheDial,
        _ => door.Type == TMapDoor.Gate,
    };

    /// <summary>The handle beside which a lamp burns in the wall: 0 the left, 1 the right.</summary>
    static int LitHandle(TMapDoor door)
    {
        bool IsLit(float cells) => MapGrid.CellAt(door.Position + new Vector2(cells * MapGrid.Cell, 0)) is var (column, row)
            && Map.FMapCells.MapCell_Tbl[column, row].SprNo == WallLamp;
        return IsLit(1.5f) && !IsLit(-1.5f) ? 1 : 0;
    }

    void Open(TMapDoor door)
    {
        Halt();
        if (!IsFree || !TryApproach(door, mayPlayScenes: false)) return;
        PressExamine().Settle(door.Type == TMapDoor.TwoHandled ? LitHandle(door) : 0);
        Game.Seconds(1.1);
        if (door.Node.Active) shutDoors.Add((Map.MapTop_Time, door.Id));
    }
}
