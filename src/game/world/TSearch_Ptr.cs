namespace Reedwater.Game;

/// <summary>The examine pointer, which flies to the nearest thing in sight ahead of the hero and hands it to the map manager.</summary>
public sealed class TSearch_Ptr : Component
{
    /// <summary>World units, and units in a second.</summary>
    const float Reach = 1.92f, FlightSpeed = 10;

    const int FlyingOut = 1, Resting = 0, FlyingBack = -1;

    Vector2 FSour_vec3, FDest_vec3;
    float FSearch_Time0, FSearch_Time1;
    int FSearch_Status;
    MapObject? FSearch_Target;

    public static TSearch_Ptr Instance => Scenes.The<TSearch_Ptr>();

    public static Node Build() => new Node("TSearch_Ptr", Ring(Skin.InkBlack, 0.18f), Ring(Skin.RicePaper, 0.155f)).With<TSearch_Ptr>();

    public static bool Check_In_Range(ReadOnlySpan<Vector2> polygon, Vector2 point) => Maths.Encloses(polygon, point);

    public static Vector2 Rotate(Vector2 v, float r, float degrees) => v + r * Maths.Heading(degrees);

    /// <summary>What a hero would examine from a place. Of two equally near things the earlier kind wins.</summary>
    /// <param name="angle">Degrees counter-clockwise from up.</param>
    public static MapObject? TargetFrom(Vector2 feet, float angle)
    {
        var eye = feet + MapGrid.ChestHeight;
        Vector2[] fan = [eye, Rotate(eye, Reach, angle + 30), Rotate(eye, Reach, angle + 90), Rotate(eye, Reach, angle + 150)];
        MapObject[] candidates =
        [
            .. TActors.Instance.Actor_List.Where(actor => !actor.Event),
            .. TMapTreasures.Instance.MapTreasure_List,
            .. TMapDoors.Instance.MapDoor_List,
            .. TMapEvents.Instance.MapEvent_List.Where(thing => !IsUnseenCloak(thing)),
        ];
        return candidates
            .Where(thing => thing.Node.Active && Check_In_Range(fan, Aim(thing)) && IsInSight(eye, thing.Position))
            .MinBy(thing => Vector2.Distance(feet, thing.Position));
    }

    /// <summary>Where the pointer goes to a thing: a figure is met at his chest, as the fan is cast from the hero's.</summary>
    /// <remarks>
    /// Were a figure judged by his feet, one who stands close before the hero and a little lower would fall below the fan,
    /// and someone farther off would answer in his place.
    /// </remarks>
    static Vector2 Aim(MapObject thing) => thing is TActor ? thing.Position + MapGrid.ChestHeight : thing.Position;

    public void Search()
    {
        var hero = TPlayer.Instance;
        FSour_vec3 = hero.Position + MapGrid.ChestHeight;
        FSearch_Target = TargetFrom(hero.Position, hero.Rpg_Angle);
        FDest_vec3 = FSearch_Target is null ? Rotate(FSour_vec3, Reach, hero.Rpg_Angle + 90) : Aim(FSearch_Target);
        FSearch_Time0 = Vector2.Distance(FSour_vec3, FDest_vec3) / FlightSpeed;
        FSearch_Time1 = 0;
        FSearch_Status = FlyingOut;
        Node.Position = FSour_vec3;
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate() => Hiden();

    protected override void OnFrame()
    {
        if (FSearch_Status == FlyingOut && Fly(Clock.Delta) == FSearch_Time0) Arrive();
        if (FSearch_Status == FlyingBack && Fly(-Clock.Delta) == 0)
        {
            FSearch_Status = Resting;
            Node.Active = false;
        }
    }

    static Node Ring(Color color, float size) =>
        new Node("Ring") { Scale = new(size) }.With(new SpriteView { Sprite = Skin.Ring, Color = color, Layer = SortingLayer.FX });

    /// <summary>Whether no wall or shown roof lies between two points.</summary>
    /// <remarks>
    /// Each sample is judged by the cell that holds it. Rounding to the nearest corner instead would judge a thing that stands
    /// against a wall by the wall, and it could not be examined from in front.
    /// </remarks>
    /// <param name="underRoofs">Judge it as if every roof were open.</param>
    public static bool IsInSight(Vector2 from, Vector2 to, bool underRoofs = false)
    {
        var cells = TMapCells.Instance;
        int samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / MapGrid.Cell);
        for (int i = 1; i < samples; i++)
        {
            var point = from + (to - from) * i / samples;
            if (point.X < 0 || point.Y < 0) return false;
            var (column, row) = MapGrid.CellAt(point);
            if (!MapGrid.Holds(column, row) || (!underRoofs && TMapTops.Instance.Check_Search_Collider2D(column, row))) return false;
            if (cells.Check_Search_Collider2D(cells.MapCell_Tbl[column, row].SprNo)) return false;
        }
        return true;
    }

    static bool IsUnseenCloak(TMapEvent thing) =>
        TGameData.Instance.MapNo == Maps.World && thing is { Id: TMapEvents.CloakId, Type: TMapEvent.Nothing };

    float Fly(float seconds)
    {
        FSearch_Time1 = Math.Clamp(FSearch_Time1 + seconds, 0, FSearch_Time0);
        float part = FSearch_Time0 > 0 ? FSearch_Time1 / FSearch_Time0 : 1;
        Node.Scale = new(Maths.Lerp(0.5f, 1, part));
        Node.Position = Maths.Lerp(FSour_vec3, FDest_vec3, part);
        return FSearch_Time1;
    }

    void Arrive()
    {
        FSearch_Status = FSearch_Target is null ? FlyingBack : Resting;
        if (FSearch_Target is not null) TMap_Manger.Instance.OnRpg_Search(FSearch_Target.Node);
    }
}
