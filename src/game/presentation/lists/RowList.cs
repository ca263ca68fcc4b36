namespace Reedwater.Game;

/// <summary>Feeds a list view with rows of several kinds, each shown by its own <see cref="FadingCell"/>.</summary>
public sealed class RowList : IListSource
{
    readonly RowKind[] kinds;
    bool isReloading;

    /// <param name="owner">Has the list view "Scroller" below it.</param>
    public RowList(Node owner, params RowKind[] kinds)
    {
        this.kinds = kinds;
        Scroller = owner.Part<ListView>("Scroller");
        Scroller.Source = this;
        Scroller.Scrolled += () =>
        {
            if (!isReloading) Scrolled?.Invoke(Scroller.ScrollPosition);
        };
    }

    /// <summary>The player has scrolled to a position.</summary>
    public event Action<float>? Scrolled;

    public ListView Scroller { get; }
    public IReadOnlyList<object> Rows { get; private set; } = [];
    public int CellCount => Rows.Count;

    public void Show(IReadOnlyList<object> rows, float scrollPosition = 0)
    {
        Rows = rows;
        isReloading = true;
        Scroller.Reload();
        Scroller.ScrollPosition = scrollPosition;
        isReloading = false;
    }

    /// <summary>Shows the rows with one of them at the top.</summary>
    public void ShowFrom(IReadOnlyList<object> rows, int index)
    {
        Show(rows);
        Show(rows, Scroller.TopOf(index));
    }

    public void RefreshVisibleCells() => Scroller.RefreshVisibleCells();

    public float CellHeight(int index) => KindAt(index)?.Height ?? 0;

    public CellView? CellAt(ListView list, int index)
    {
        var cell = KindAt(index) is { } kind ? list.Take<FadingCell>(kind.Template) : null;
        cell?.SetData(Rows[index]);
        return cell;
    }

    RowKind? KindAt(int index)
    {
        var row = Rows[index].GetType();
        foreach (var kind in kinds)
            if (kind.Row == row) return kind;
        return null;
    }
}
