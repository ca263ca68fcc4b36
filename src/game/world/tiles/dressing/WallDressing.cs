namespace Reedwater.Game;

/// <summary>
/// Dresses the south face of each house to go with its roof: straw or glazed eaves along the top, and a timber frame,
/// an earthen wash or lacquered posts on the plaster; and a shop's own sign where it would share another's.
/// </summary>
/// <param name="faces">By kind, a face laid over the plain one; none for a kind that keeps the plain face.</param>
public sealed class WallDressing(TMapCells cells, HouseKinds houses, Sprite[] faces) : DressingView(cells)
{
    /// <summary>The outside faces of a house's walls: plain, with a window, a lantern or a shop's sign.</summary>
    const int FirstFace = 163, LastFace = 169;

    readonly Dictionary<string, Sprite?> signs = [];

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var kinds = houses.Of(TileAt);
        var (left, right, top, bottom) = Window;
        for (int row = Math.Max(top, 1); row <= bottom; row++)
            for (int column = left; column <= right; column++)
            {
                int tile = TileAt(column, row);
                if (tile is < FirstFace or > LastFace) continue;
                var place = Square(MapGrid.CenterOf(column, row), Cell);
                if (Dressing.SignOver(tile, TGameData.Instance.MapNo, column, row) is { } name && Sign(name) is { } sign)
                    list.Add(sign, place, toScreen, tint);
                if (kinds[column, row - 1] is var kind && kind != RoofKinds.None && RoofKinds.DressesWalls((RoofKind)kind))
                    list.Add(faces[kind], place, toScreen, tint);
            }
    }

    Sprite? Sign(string name) => signs.TryGetValue(name, out var sign) ? sign : signs[name] = Assets.Sprite($"map/signs/{name}");
}
