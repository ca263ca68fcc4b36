namespace Reedwater.Platform;

/// <summary>Finds the walls near a point. The grid wraps around, so it serves a world of any size without growing.</summary>
sealed class WallGrid
{
    const int Side = 32;
    const float CellSize = 0.5f;

    readonly List<Collider>[] cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>(16))];

    public void Add(Collider wall)
    {
        wall.Filed = wall.Bounds;
        Visit(wall.Filed.Value, wall, static (cell, wall) => cell.Add(wall));
    }

    public void Remove(Collider wall)
    {
        Visit(wall.Filed!.Value, wall, static (cell, wall) => cell.Remove(wall));
        wall.Filed = null;
    }

    /// <summary>Appends the walls whose bounds overlap the area; one that spans several cells may come twice.</summary>
    public void Collect(Rect area, List<Collider> found) => Visit(area, (area, found), static (cell, query) =>
    {
        foreach (var wall in cell)
            if (wall.Filed!.Value.Overlaps(query.area)) query.found.Add(wall);
    });

    void Visit<T>(Rect area, T argument, Action<List<Collider>, T> visit)
    {
        int left = Index(area.X), bottom = Index(area.Y);
        int columns = Math.Min(Index(area.Max.X) - left + 1, Side), rows = Math.Min(Index(area.Max.Y) - bottom + 1, Side);
        for (int y = bottom; y < bottom + rows; y++)
            for (int x = left; x < left + columns; x++)
                visit(cells[(y & Side - 1) * Side + (x & Side - 1)], argument);
    }

    static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
