using System.Runtime.CompilerServices;

namespace Reedwater.Game;

/// <summary>
/// Draws over the cells near the camera from the tiles that they show now, so it follows every change by itself.
/// </summary>
public abstract class DressingView(TMapCells cells) : WorldVisual
{
    protected const float Cell = MapGrid.Cell;

    /// <summary>Half the view in cells, and enough more for the tallest picture that can lean into it.</summary>
    protected const int ReachAcross = 11, ReachUp = 7, ReachDown = 8;

    /// <summary>North, east, south, west.</summary>
    protected static readonly (int Column, int Row)[] Sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    /// <summary>The cells worth drawing, the last column and row included.</summary>
    protected static (int Left, int Right, int Top, int Bottom) Window
    {
        get
        {
            var (column, row) = MapGrid.CellAt(Camera.Main!.Node.Position);
            return (Inside(column - ReachAcross), Inside(column + ReachAcross), Inside(row - ReachUp), Inside(row + ReachDown));
        }
    }

    /// <summary>Adds all the dressing to the tile layer.</summary>
    public static void Dress(TMapCells cells)
    {
        var trims = Sheet("map/trim", Dressing.TrimColumns, Enum.GetValues<Trim>().Length);
        if (trims is null) return;
        var things = Sheet("map/things", Dressing.Things.Length + Dressing.WetThings.Length);
        var signposts = Dressing.Signposts
            .Select(post => Assets.OptionalSprite($"map/signposts/{TText_Datas.Instance.LanguageFolder}/{post.Name}")).ToArray();
        var corners = Sheet("map/corners", Dressing.Corners.Length, Dressing.CornerRows);
        var rounds = Sheet("map/rounds", Dressing.Corners.Length, Dressing.RoundRows);
        cells.Node.Add(new GroundDressing(cells, trims, things, signposts, corners, rounds) { Order = GroundDressing.AboveTiles });
        int kinds = Enum.GetValues<RoofKind>().Length;
        var houses = new HouseKinds();
        if (Sheet("map/roofs", RoofDressing.Columns, kinds) is { } roofs)
            cells.Node.Add(new RoofDressing(cells, houses, roofs) { Order = TMapTops.AboveEverything + 1 });
        if (Sheet("map/walls", kinds, WallDressing.Rows) is { } walls)
            cells.Node.Add(new WallDressing(cells, houses, walls) { Order = GroundDressing.AboveTiles });
        var pictures = new Dictionary<(string, int), Sprite?>();
        for (int row = 0; row < MapGrid.Side; row++)
            cells.Node.Add(new StandingRow(cells, row, pictures, signposts) { Order = MapGrid.DrawOrder(MapGrid.CenterOf(0, row).Y) });
    }

    /// <summary>
    /// A sheet of pictures, cut once for all the maps built. A cut makes a new texture, which the renderer would upload
    /// afresh for every map and keep beside the last map's until that has gone undrawn a while.
    /// </summary>
    static Sprite[]? Sheet(string path, int columns, int rows = 1) =>
        Assets.Sprite(path) is { } sheet ? Sheets.GetValue(sheet.Texture, _ => sheet.Cut(columns, rows)) : null;

    static readonly ConditionalWeakTable<Texture, Sprite[]> Sheets = new();

    /// <summary>The lettered picture of the signpost on this cell, if one stands there.</summary>
    protected Sprite? SignpostAt(Sprite?[] signposts, int column, int row) =>
        Dressing.SignpostAt(TileAt(column, row), TGameData.Instance.MapNo, column, row) is >= 0 and var post ? signposts[post] : null;

    /// <summary>Beyond the map's edge, the edge goes on.</summary>
    protected int TileAt(int column, int row) => Math.Max(0, cells.MapCell_Tbl[Inside(column), Inside(row)].SprNo);

    /// <summary><see cref="TileAt"/> as a delegate, made once: the method group passed on its own would be a new one at every
    /// call, which a frame makes several times a cell.</summary>
    protected Func<int, int, int> TilesAt => tilesAt ??= TileAt;

    Func<int, int, int>? tilesAt;

    /// <summary>A number that looks random but is always the same for a cell.</summary>
    protected static int Whim(int column, int row) => (int)((uint)(column * 73_856_093 ^ row * 19_349_663) * 2_654_435_761 >> 16);

    protected static Rect Square(Vector2 centre, float side) => new(centre.X - side / 2, centre.Y - side / 2, side, side);

    /// <summary>Where the trim on one side of a cell goes.</summary>
    protected static Rect TrimPlace(int column, int row, int side) => Square(
        MapGrid.CenterOf(column, row) + new Vector2(Sides[side].Column, -Sides[side].Row) * Cell / 2,
            Dressing.TrimPixels / Sprite.PixelsPerUnit);

    static int Inside(int cell) => Math.Clamp(cell, 0, MapGrid.Side - 1);
}
