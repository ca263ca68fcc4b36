namespace Reedwater.Game;

/// <summary>Gives each shown roof its eaves, a ridge across its middle, and a shaded far slope.</summary>
/// <param name="pieces">The four sides, the ridge, its west and east ends, and the shade.</param>
public sealed class RoofDressing(TMapCells cells, Sprite[] pieces) : DressingView(cells)
{
    const int North = 0, Ridge = 4, RidgeWestEnd = 5, RidgeEastEnd = 6, FarSlope = 7;
    const int Coping = 161, UprightCoping = 162;

    readonly Sprite[] tiles = TAsset_Data.Instance.MapCell_Sprite_ary;

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var (left, right, top, bottom) = Window;
        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                if (IsWallUnderRoof(column, row))
                    list.Add(tiles[Tiles.Roof(column)], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);

        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
            {
                if (!Roofed(column, row)) continue;
                int above = Run(column, row, -1), ridgeRow = (above + 1 + Run(column, row, 1)) / 2;
                var topEdge = TrimPlace(column, row, North);
                if (above < ridgeRow) list.Add(pieces[FarSlope], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                for (int side = 0; side < Sides.Length; side++)
                    if (!Roofed(column + Sides[side].Column, row + Sides[side].Row))
                        list.Add(pieces[side], TrimPlace(column, row, side), toScreen, tint);
                if (above != ridgeRow) continue;
                list.Add(pieces[!Roofed(column - 1, row) ? RidgeWestEnd : !Roofed(column + 1, row) ? RidgeEastEnd : Ridge],
                    topEdge, toScreen, tint);
            }
    }

    static bool IsShown(int column, int row) =>
        MapGrid.Holds(column, row) && TMapTops.Instance.Check_Search_Collider2D(column, row);

    bool Roofed(int column, int row) => IsShown(column, row) || IsWallUnderRoof(column, row);

    /// <summary>A roof's own tiles cover only the room; the picture carries it out over the walls around.</summary>
    bool IsWallUnderRoof(int column, int row)
    {
        if (TileAt(column, row) is not (Coping or UprightCoping)) return false;
        for (int i = 0; i < 9; i++)
            if (IsShown(column + i % 3 - 1, row + i / 3 - 1)) return true;
        return false;
    }

    /// <summary>How many more cells the roof goes on for, up (-1) or down (1).</summary>
    int Run(int column, int row, int step)
    {
        int length = 0;
        while (Roofed(column, row + step * (length + 1))) length++;
        return length;
    }
}
