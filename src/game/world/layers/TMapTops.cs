/*
 * Builds a map's roofs from their records and keeps two tables, by column and row, of where their
 * tiles lie. Builder_Map takes back the previous map's tiles and empties the tables before the
 * base layer builds, and SetUp then gives each roof its tiles and enters them. The tile nodes are
 * reused from one map to the next.
 */
namespace Reedwater.Game;

/// <summary>The layer of roofs.</summary>
public sealed class TMapTops : MapLayer<TMapTop_Datas, TMapTop_Data, TMapTop>
{
    public const int AboveEverything = 10000;

    /// <summary>
    /// Grows to the largest number of tiles a build has needed; the first tilesUsed entries are
    /// those now laid.
    /// </summary>
    readonly List<SpriteView> FMapTop_Child_List = [];
    readonly Node?[,] FMapTop_Tbl = new Node?[MapGrid.Side, MapGrid.Side];
    int tilesUsed;

    public static TMapTops Instance => Scenes.The<TMapTops>();

    /// <summary>By column, then row: 1 where a roof tile stands.</summary>
    public byte[,] Bin_Tbl { get; } = new byte[MapGrid.Side, MapGrid.Side];

    /// <summary>Counts the maps built, so that what is worked out from the roofs knows when to work it out anew.</summary>
    public int Builds { get; private set; }

    public TMapTop_Datas Get_MapTop_Datas(int mapNo) => FileOf(mapNo);
    public void Update_MapTop_Datas(int mapNo, TMapTop_Datas datas) => ReplaceFile(mapNo, datas);

    /// <summary>Whether a shown roof hides a cell.</summary>
    public bool Check_Search_Collider2D(int column, int row) => !MapGrid.Holds(column, row) || FMapTop_Tbl[column, row] is { Active: true };

    public override void Builder_Map(int mapNo)
    {
        // Counts down to zero, so that SetUp takes tiles from the start of the list again.
        for (; tilesUsed > 0; tilesUsed--) FMapTop_Child_List[tilesUsed - 1].Node.Parent = null;
        Array.Clear(FMapTop_Tbl);
        Array.Clear(Bin_Tbl);
        base.Builder_Map(mapNo);
        // Raised last, so that a changed count means that the tables are already filled.
        Builds++;
    }

    protected override Node Create() => MapZone.Build<TMapTop>();

    protected override void SetUp(TMapTop roof, TMapTop_Data record)
    {
        roof.Name = record.Name;
        roof.Outline.Points = [.. record.Points];
        var sprites = TAsset_Data.Instance.MapCell_Sprite_ary;
        foreach (var position in record.Tops)
        {
            if (tilesUsed == FMapTop_Child_List.Count)
                FMapTop_Child_List.Add(new Node("MapTop").Add(new SpriteView { Order = AboveEverything }));
            var tile = FMapTop_Child_List[tilesUsed++];
            var (column, row) = MapGrid.CellAt(position);
            tile.Node.Parent = roof.Node;
            tile.Node.Position = position;
            // A reused tile may still be hidden from a roof that the hero stood under on the last
            // map.
            tile.Node.Active = true;
            tile.Sprite = sprites[Tiles.Roof(column)];
            // Where two records cover one cell, the later tile takes the entry.
            FMapTop_Tbl[column, row] = tile.Node;
            Bin_Tbl[column, row] = 1;
        }
    }
}
