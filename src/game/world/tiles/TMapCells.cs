namespace Reedwater.Game;

/// <summary>The tile layer: 128 × 128 cell objects, made once and given new tiles by every build.</summary>
public sealed partial class TMapCells : Component
{
    const int Side = MapGrid.Side;

    readonly Dictionary<int, byte[]> FMapBin_Dict = [];
    readonly byte[] FMapCell_Collider2D_ary = Tiles.SolidTable(), FMapCell_Search_Collider2D_ary = Tiles.SightTable();

    public static TMapCells Instance => Scenes.The<TMapCells>();

    /// <summary>By column, then row. Which cells are active is the camera follower's business.</summary>
    public TMapCell[,] MapCell_Tbl => field ??= CreateCells();

    public Node[] MapCell_Group_Tbl { get; } = new Node[Side];

    /// <summary>The current map's tiles as its file has them, without patches and later changes.</summary>
    public byte[] Bin_Tbl { get; private set; } = [];

    public byte[] MapCell_Collider2D_ary => FMapCell_Collider2D_ary;

    public void Builder_Map(int mapNo)
    {
        if (!FMapBin_Dict.TryGetValue(mapNo, out var tiles)) FMapBin_Dict[mapNo] = tiles = ReadGrid($"map/mapbin/{mapNo}");
        Bin_Tbl = tiles;
        for (int row = 0; row < Side; row++)
            for (int column = 0; column < Side; column++)
                SetTile((column, row), tiles[row * Side + column]);
        ApplyStoryPatches(mapNo);
    }

    /// <summary>Shows another tile in a cell, solid as the table says.</summary>
    public TMapCell SetTile((int Column, int Row) at, int tile)
    {
        var cell = MapCell_Tbl[at.Column, at.Row];
        cell.SprNo = tile;
        cell.IsSolid = FMapCell_Collider2D_ary[tile] == 1;
        return cell;
    }

    public int FileTile((int Column, int Row) at) => Bin_Tbl[at.Row * Side + at.Column];

    /// <summary>Whether a tile blocks the examine pointer's line of sight.</summary>
    public bool Check_Search_Collider2D(int tile) => tile is < 0 or >= Tiles.Count || FMapCell_Search_Collider2D_ary[tile] == 1;

    public void HideAll()
    {
        foreach (var cell in MapCell_Tbl) cell.Node.Active = false;
    }

    /// <summary>Writes the tiles now shown as the grid of a map.</summary>
    public void Save_Map(int mapNo, string? resources = null)
    {
        Save_Map(mapNo, (column, row) => Math.Max(0, MapCell_Tbl[column, row].SprNo), resources);
        FMapBin_Dict.Remove(mapNo);
    }

    /// <param name="resources">The folder to write under; the authoring folder when none is given.</param>
    public static void Save_Map(int mapNo, Func<int, int, int> tileAt, string? resources = null) => File.WriteAllBytes(
        AuthoringFolder.Prepare($"map/mapbin/{mapNo}.bytes", resources),
        [.. Enumerable.Range(0, Side * Side).Select(i => (byte)tileAt(i % Side, i / Side))]);

    static byte[] ReadGrid(string resource) => Assets.Bytes(resource) is { Length: >= Side * Side } tiles && tiles.Max() < Tiles.Count
        ? tiles
        : throw new InvalidDataException($"The tile grid {resource} is missing or damaged.");

    TMapCell[,] CreateCells()
    {
        var cells = new TMapCell[Side, Side];
        for (int row = 0; row < Side; row++)
        {
            MapCell_Group_Tbl[row] = Node.Adopt(new($"{row}"));
            for (int column = 0; column < Side; column++)
                MapCell_Group_Tbl[row].Adopt((cells[column, row] = TMapCell.Create(column, row)).Node);
        }
        DressingView.Dress(this);
        return cells;
    }
}
