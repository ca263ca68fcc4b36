namespace Reedwater.Game;

/// <summary>
/// Dresses the walls of each house to go with its roof: on the south face straw or glazed eaves along the top, and a
/// timber frame, an earthen wash or lacquered posts on the plaster; along the side and back walls a coping of the roof's
/// own straw or tile; a shop's own sign where it would share another's; a shrine at the back of a nook; and a hulk's side, by
/// where its deck lies.
/// </summary>
/// <param name="pieces">Rows of map/walls, a column for each kind: the face laid over the plain one, then the coping
/// running east to west and north to south; none for a kind that keeps the plain walls.</param>
public sealed class WallDressing(TMapCells cells, HouseKinds houses, Sprite[] pieces) : DressingView(cells)
{
    public const int Rows = 3, CopingRow = 1, UprightRow = 2;

    /// <summary>The outside faces of a house's walls: plain, with a window, a lantern or a shop's sign.</summary>
    const int FirstFace = 163, LastFace = 169;

    readonly Dictionary<string, Sprite?> covers = [];

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var kinds = houses.Of(TilesAt);
        var (left, right, top, bottom) = Window;
        for (int row = Math.Max(top, 1); row <= bottom; row++)
            for (int column = left; column <= right; column++)
            {
                int tile = TileAt(column, row);
                if (Dressing.ShrineOver(tile, TGameData.Instance.MapNo, column, row) is { } shrine
                    && (shrine == Dressing.HullShrine
                        ? Dressing.HullPiece(TilesAt, column, row) is { } piece ? Cover(Dressing.HullPieces[piece]) : null
                        : Shrine(shrine)) is { } picture)
                    list.Add(picture, Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                if (tile is Tiles.Coping or Tiles.UprightCoping)
                {
                    if (Dressed(kinds[column, row]))
                        list.Add(pieces[(tile == Tiles.Coping ? CopingRow : UprightRow) * Kinds + kinds[column, row]],
                            Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                    continue;
                }
                if (tile is < FirstFace or > LastFace) continue;
                var place = Square(MapGrid.CenterOf(column, row), Cell);
                if (Dressing.SignOver(tile, TGameData.Instance.MapNo, column, row) is { } name && Cover($"signs/{name}") is { } sign)
                    list.Add(sign, place, toScreen, tint);
                if (Dressed(kinds[column, row - 1]))
                    list.Add(pieces[kinds[column, row - 1]], place, toScreen, tint);
            }
    }

    static readonly int Kinds = Enum.GetValues<RoofKind>().Length;

    static bool Dressed(byte kind) => kind != RoofKinds.None && RoofKinds.DressesWalls((RoofKind)kind);

    readonly Dictionary<string, Sprite?> shrines = [];

    /// <summary>A shrine's picture by the shrine's own name, so that a frame builds no path to look it up.</summary>
    Sprite? Shrine(string name) => shrines.TryGetValue(name, out var shrine) ? shrine : shrines[name] = Cover($"shrines/{name}");

    Sprite? Cover(string name) => covers.TryGetValue(name, out var cover) ? cover : covers[name] = Assets.Sprite($"map/{name}");
}
