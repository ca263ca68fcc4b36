namespace Reedwater.Game;

/// <summary>The geometry that all maps share. Columns count from the left, rows from the top; y grows northward.</summary>
public static class MapGrid
{
    public const int Side = 128;

    /// <summary>World units.</summary>
    public const float Cell = 0.32f, Extent = 40.96f;

    /// <summary>From a figure's feet to its chest.</summary>
    public static readonly Vector2 ChestHeight = new(0, 0.24f);

    public static bool Holds(int column, int row) => column is >= 0 and < Side && row is >= 0 and < Side;

    public static Vector2 CenterOf(int column, int row) => new(column * Cell + 0.16f, Extent - 0.16f - row * Cell);

    public static (int Column, int Row) CellAt(Vector2 point) => ((int)(point.X / Cell), Side - 1 - (int)(point.Y / Cell));

    /// <summary>Lower things are drawn over higher ones.</summary>
    public static int DrawOrder(float y) => 4096 - (int)MathF.Ceiling(y * 100);
}
