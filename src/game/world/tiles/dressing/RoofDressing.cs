namespace Reedwater.Game;

/// <summary>
/// Roofs each shown house in its own kind: the roof's face, carried out over the walls around, its eaves, a ridge
/// across its middle, and a shaded far slope.
/// </summary>
/// <param name="pieces">By kind, a row of map/roofs: the four sides, the ridge, its west and east ends, the shade, and the
/// face for even and for odd columns.</param>
public sealed class RoofDressing(TMapCells cells, HouseKinds houses, Sprite[] pieces) : DressingView(cells)
{
    public const int Columns = 10;

    const int North = 0, Ridge = 4, RidgeWestEnd = 5, RidgeEastEnd = 6, FarSlope = 7, Face = 8;

    byte[,] kinds = new byte[0, 0];

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        kinds = houses.Of(TilesAt);
        var (left, right, top, bottom) = Window;
        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                if (Roofed(column, row))
                    list.Add(Piece(column, row, Face + column % 2),
                        Square(MapGrid.CenterOf(column, row), Dressing.TrimPixels / Sprite.PixelsPerUnit), toScreen, tint);

        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
            {
                if (!Roofed(column, row)) continue;
                int above = Run(column, row, -1), ridgeRow = (above + 1 + Run(column, row, 1)) / 2;
                var topEdge = TrimPlace(column, row, North);
                if (above < ridgeRow) list.Add(Piece(column, row, FarSlope), Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                for (int side = 0; side < Sides.Length; side++)
                    if (!Roofed(column + Sides[side].Column, row + Sides[side].Row))
                        list.Add(Piece(column, row, side), TrimPlace(column, row, side), toScreen, tint);
                if (above != ridgeRow) continue;
                list.Add(Piece(column, row, !Roofed(column - 1, row) ? RidgeWestEnd : !Roofed(column + 1, row) ? RidgeEastEnd : Ridge),
                    topEdge, toScreen, tint);
            }
    }

    Sprite Piece(int column, int row, int piece) =>
        pieces[(kinds[column, row] == RoofKinds.None ? 0 : kinds[column, row]) * Columns + piece];

    static bool IsShown(int column, int row) =>
        MapGrid.Holds(column, row) && TMapTops.Instance.Check_Search_Collider2D(column, row);

    bool Roofed(int column, int row) => IsShown(column, row) || IsWallUnderRoof(column, row);

    /// <summary>A roof's own tiles cover only the room; the picture carries it out over the walls around.</summary>
    bool IsWallUnderRoof(int column, int row)
    {
        if (TileAt(column, row) is not (Tiles.Coping or Tiles.UprightCoping)) return false;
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
