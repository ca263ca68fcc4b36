namespace Reedwater.Playthrough.Tests;

// Getting about: by the pad, with the run key held.
sealed partial class Player
{
    const int MostAttempts = 400;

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
        if (Map.FMapAreas.Get_MapArea(areaId) is { Node.Active: true } area) Enter(zone => zone == area, answers);
        return this;
    }

    public Player TalkTo(int actor, params int[] answers) => Examine(Map.FActors.Get_Actor(actor)!, answers);

    public Player ExamineObject(int id, params int[] answers) => Examine(Map.FMapEvents.MapEvent_List.First(thing => thing.Id == id), answers);

    public Player OpenDoor(int id, params int[] answers) => Examine(Map.FMapDoors.Get_Door(id)!, answers);

    /// <summary>Opens every chest that can be reached without setting off a scene, the nearest first.</summary>
    public Player Loot()
    {
        while (true)
        {
            var chests = Map.FMapTreasures.MapTreasure_List.FindAll(chest => chest is { Node.Active: true, Opened: false });
            var terrain = new Terrain(_ => false, CanOpen, mayPlayScenes: false);
            if (terrain.WayTo(feet => chests.Exists(chest => Sees(feet, chest, 0.5f))) is not [.., var end]) return WearTheBest();
            var nearest = chests.First(chest => Sees(end, chest, 0.5f));
            if (TryApproach(nearest, mayPlayScenes: false)) PressExamine().Settle(0);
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
            Follow(new Terrain(isWanted, CanOpen, mayPlayScenes: true).WayTo(isInside) ?? throw Lost("There is no way to the zone"));
            // A scene's first step often takes its area away.
            if (zones.Exists(zone => !zone.Node.Active || zone.Outline.Touches(Hero.Body))) return Settle(answers);
            Settle();
        }
        throw Lost("He never gets there");
    }

    Player Examine(MapObject thing, int[] answers)
    {
        Approach(thing);
        PressExamine().Settle(answers);
        // A door that the talk has opened takes a second to fade.
        Game.Seconds(1);
        return this;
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
            var terrain = new Terrain(_ => false, door => door != thing && CanOpen(door), mayPlayScenes);
            var way = Array.ConvertAll([0.5f, 0.8f, 1.1f], reach => terrain.WayTo(feet => Sees(feet, thing, reach) && !poorPlaces.Contains(feet)))
                .OfType<List<Vector2>>().MinBy(found => found.Count + 40 * Vector2.Distance(found[^1], thing.Position));
            if (way is null) return false;
            if (Follow(way))
            {
                if (Face(thing)) return true;
                poorPlaces.Add(way[^1]);
            }
            Settle();
        }
        throw Lost($"He never gets to {thing.Node}");
    }

    bool Face(MapObject thing)
    {
        Steer(thing.Position - Hero.Position - MapGrid.ChestHeight, runs: false);
        Game.Step();
        Halt();
        return IsFree && TSearch_Ptr.TargetFrom(Hero.Position, Hero.Rpg_Angle) == thing;
    }

    Player PressExamine()
    {
        Game.Until(() => !Hero.Actor_Info.Node.Active);
        Game.Tap(Key.X);
        Game.Until(() => !TSearch_Ptr.Instance.Node.Active || !IsFree);
        return this;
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
        TMapDoor.TwoHandled => State.MapNo != Maps.Library || IsDone(39),
        _ => door.Type == TMapDoor.Gate,
    };

    void Open(TMapDoor door)
    {
        Halt();
        if (!IsFree || !TryApproach(door, mayPlayScenes: false)) return;
        // A lamp burns on the side of a two-handled door's true handle.
        PressExamine().Settle(door.Type == TMapDoor.TwoHandled ? door.Id % 2 : 0);
        Game.Seconds(1.1);
        if (door.Node.Active) shutDoors.Add((Map.MapTop_Time, door.Id));
    }
}
