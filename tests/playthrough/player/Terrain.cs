namespace Reedwater.Playthrough.Tests;

/// <summary>
/// The current map as a player sees it just now, on a lattice of half cells, for finding a way across it. A spot is where
/// the centre of the hero's body can be.
/// </summary>
sealed class Terrain
{
    const int Side = 2 * MapGrid.Side;
    const float Stride = MapGrid.Cell / 2, Radius = 0.1f;

    /// <summary>What it costs to cross a spot, in strides.</summary>
    const int Blocked = 0, Open = 1, Swamp = 12, Crowded = 40, Door = 60, Scene = 3000;

    static readonly Vector2 FeetToBody = new(0, Radius);
    static readonly int[] Steps = [1, -1, Side, -Side, Side + 1, Side - 1, -Side + 1, -Side - 1];

    readonly int[] cost = new int[Side * Side];

    /// <param name="wanted">The zones that the hero means to enter. He keeps out of other warps and of deadly areas.</param>
    /// <param name="mayPlayScenes">Whether the way may lead through a story area when there is no other.</param>
    /// <param name="isKnownSafe">The floors that look deadly but that he has crossed and lived.</param>
    public Terrain(Func<MapZone, bool> wanted, Func<TMapDoor, bool> canOpen, bool mayPlayScenes, Func<MapZone, bool>? isKnownSafe = null)
    {
        var cells = Map.FMapCells.MapCell_Tbl;
        for (int y = 1; y < Side; y++)
            for (int x = 1; x < Side; x++)
                cost[y * Side + x] = IsFree(x - 1, y - 1) && IsFree(x, y - 1) && IsFree(x - 1, y) && IsFree(x, y) ? Open : Blocked;

        foreach (var prop in Map.FMapTreasures.MapTreasure_List.Concat<MapProp>(Map.FMapEvents.MapEvent_List))
            Mark(prop.Node.Need<Collider>(), Radius, Blocked);
        foreach (var door in Map.FMapDoors.MapDoor_List) Mark(door.Node.Need<Collider>(), Radius, canOpen(door) ? Door : Blocked);
        foreach (var actor in Map.FActors.Actor_List) Mark(actor.Node.Need<Collider>(), Radius + 0.05f, Crowded);
        foreach (var zone in Zones.Where(zone => !wanted(zone) && !zone.Outline.Touches(Hero.Body)))
        {
            if (zone is TActTag || (IsDeadly(zone) && isKnownSafe?.Invoke(zone) != true)) Mark(zone.Outline, Radius + 0.03f, Blocked);
            else if (zone is TMapArea { Type: TMapArea.Story }) Mark(zone.Outline, Radius + 0.03f, mayPlayScenes ? Scene : Blocked);
            else if (zone is TMapArea { Type: TMapArea.Swamp }) Mark(zone.Outline, Radius, Swamp);
        }

        bool IsFree(int x, int y) => !cells[x / 2, MapGrid.Side - 1 - y / 2].IsSolid;
    }

    public static IEnumerable<MapZone> Zones =>
        Map.FActTags.ActTag_List.Concat<MapZone>(Map.FMapAreas.MapArea_List).Where(zone => zone.Node.Active);

    /// <summary>Whether a hero with his feet at a place is in or against something, give or take a margin.</summary>
    public static bool Touches(Collider collider, Vector2 feet, float margin = 0) => collider.Touches(feet + FeetToBody, Radius + margin);

    /// <summary>The cheapest way from where the hero stands to a goal, as places for his feet; null when there is none.</summary>
    public List<Vector2>? WayTo(Func<Vector2, bool> isGoal)
    {
        var (spent, cameFrom, ahead) = (new float[cost.Length], new int[cost.Length], new PriorityQueue<int, float>());
        Array.Fill(spent, float.PositiveInfinity);
        foreach (int spot in SpotsIn(Rect.Around(Hero.Position + FeetToBody, new(2 * Stride))).Where(spot => cost[spot] != Blocked))
            ahead.Enqueue(spot, spent[spot] = 3 * Vector2.Distance(Feet(spot), Hero.Position) / Stride);

        while (ahead.TryDequeue(out int spot, out float sum))
        {
            if (sum > spent[spot]) continue;
            if (isGoal(Feet(spot))) return Trace(spot);
            for (int i = 0; i < Steps.Length; i++)
            {
                int next = spot + Steps[i], rise = Math.Sign(Steps[i]) * Side;
                if (next >= cost.Length || cost[next] == Blocked) continue;
                if (i >= 4 && (cost[spot + rise] == Blocked || cost[next - rise] == Blocked)) continue;
                float then = sum + cost[next] * (i < 4 ? 1 : 1.41f);
                if (then >= spent[next]) continue;
                (spent[next], cameFrom[next]) = (then, spot);
                ahead.Enqueue(next, then);
            }
        }
        return null;

        List<Vector2> Trace(int end)
        {
            List<Vector2> way = [];
            for (int spot = end; spot != 0; spot = cameFrom[spot]) way.Add(Feet(spot));
            way.Reverse();
            return way;
        }
    }

    /// <summary>
    /// The floors that the townsfolk warn of, as they are drawn: the slabs with a cinnabar flame, the black slabs, and the open
    /// mouths of dry wells.
    /// </summary>
    static readonly int[] DeadlyLooks = [200, 202, 206];

    /// <summary>Whether a story area lies over a floor that looks deadly.</summary>
    public static bool IsDeadly(MapZone zone)
    {
        if (zone is not TMapArea) return false;
        var cells = Map.FMapCells.MapCell_Tbl;
        var bounds = zone.Outline.Bounds;
        var (left, bottom) = MapGrid.CellAt(bounds.Min);
        var (right, top) = MapGrid.CellAt(bounds.Max);
        for (int row = Math.Max(0, top); row <= Math.Min(MapGrid.Side - 1, bottom); row++)
            for (int column = Math.Max(0, left); column <= Math.Min(MapGrid.Side - 1, right); column++)
                if (DeadlyLooks.Contains(cells[column, row].SprNo) && zone.Outline.Touches(MapGrid.CenterOf(column, row), 0.05f))
                    return true;
        return false;
    }

    static Vector2 Feet(int spot) => new Vector2(spot % Side, spot / Side) * Stride - FeetToBody;

    static IEnumerable<int> SpotsIn(Rect area)
    {
        for (int y = Math.Max(1, (int)MathF.Ceiling(area.Y / Stride)); y < Side && y * Stride <= area.Max.Y; y++)
            for (int x = Math.Max(1, (int)MathF.Ceiling(area.X / Stride)); x < Side && x * Stride <= area.Max.X; x++)
                yield return y * Side + x;
    }

    void Mark(Collider collider, float clearance, int price)
    {
        if (!collider.IsLive) return;
        foreach (int spot in SpotsIn(Rect.Around(collider.Bounds.Center, collider.Bounds.Size + new Vector2(2 * clearance))))
        {
            if (cost[spot] != Blocked && collider.Touches(Feet(spot) + FeetToBody, clearance))
                cost[spot] = price == Blocked ? Blocked : Math.Max(price, cost[spot]);
        }
    }
}
