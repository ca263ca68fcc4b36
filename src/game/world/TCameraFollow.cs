namespace Reedwater.Game;

/// <summary>Keeps the camera over its target, and only the cells around it active: about 480 of 16,384.</summary>
public sealed class TCameraFollow : Component
{
    const int Side = MapGrid.Side;

    int FOld_X = int.MinValue, FOld_Y = int.MinValue;

    public static TCameraFollow Instance => Scenes.The<TCameraFollow>();

    public Node? Target { get; set; }

    /// <summary>Hides every cell, so that the next frame shows only those in the window.</summary>
    public void Init()
    {
        FOld_X = int.MinValue;
        FOld_Y = int.MinValue;
        Enabled = true;
        TMapCells.Instance.HideAll();
    }

    public void Follow(Node target)
    {
        Init();
        Target = target;
    }

    public void Redraw() => FOld_X = FOld_Y = -1;

    // After the routines, which also move things: the camera is never a frame behind.
    protected override void OnArrange()
    {
        if (Target is null) return;
        if (!Target.IsDestroyed)
        {
            Node.Position = Target.Position + new Vector2(0, MapGrid.Cell);
            Node.Lag = Target.Lag;
        }
        int column = (int)MathF.Ceiling(Node.Position.X / MapGrid.Cell), row = Side - (int)MathF.Ceiling(Node.Position.Y / MapGrid.Cell);
        if ((column, row) == (FOld_X, FOld_Y)) return;
        (FOld_X, FOld_Y) = (column, row);
        ShowWindow(Clamp(column - 16), Clamp(column + 14), Clamp(row - 8), Clamp(row + 8));
    }

    static int Clamp(int cell) => Math.Clamp(cell, 0, Side);

    /// <summary>Walking moves the window by one cell, so hiding the ring around it hides all that has left it. The ring has no
    /// right column or bottom row when the window ends on the last but one, so the last column or row, shown at the edge, stays
    /// until the next <see cref="Init"/>.</summary>
    static void ShowWindow(int left, int right, int top, int bottom)
    {
        const int LastRing = Side - 2;
        var cells = TMapCells.Instance.MapCell_Tbl;
        int ringRight = right <= LastRing ? right + 1 : right, ringBottom = bottom <= LastRing ? bottom + 1 : bottom;
        for (int row = Clamp(top - 1); row < ringBottom; row++)
            for (int column = Clamp(left - 1); column < ringRight; column++)
                cells[column, row].Node.Active = column >= left && column < right && row >= top && row < bottom;
    }
}
