/*
 * Couples a cell's picture with its collider, which are set separately: TMapCells.SetTile sets
 * both, so that a tile blocks as its table says.
 */
namespace Reedwater.Game;

/// <summary>One cell of the tile layer.</summary>
public sealed class TMapCell(SpriteView FSelf_SpriteRenderer, BoxCollider collider, Sprite[] tiles) : Component
{
    /// <summary>
    /// Stays -1 until a tile is first set; Save_Map writes such a cell as 0.
    /// </summary>
    int FSprNo = -1;

    /// <summary>The tile shown. Setting it leaves the collider as it is.</summary>
    public int SprNo
    {
        get => FSprNo;
        // Out-of-range numbers are clamped: with 241 pictures, 300 is kept and shown as 240.
        set => FSelf_SpriteRenderer.Sprite = tiles[FSprNo = Math.Clamp(value, 0, tiles.Length - 1)];
    }

    public bool IsSolid
    {
        get => collider.Enabled;
        set => collider.Enabled = value;
    }

    public static TMapCell Create(int column, int row)
    {
        var node = new Node($"{column}") { Active = false, LocalPosition = MapGrid.CenterOf(column, row) };
        var view = node.Add<SpriteView>();
        var wall = node.Add(new BoxCollider(new(MapGrid.Cell)) { EasesCorners = true });
        return node.Add(new TMapCell(view, wall, TAsset_Data.Instance.MapCell_Sprite_ary));
    }
}
