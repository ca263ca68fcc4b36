namespace Reedwater.Platform;

/// <summary>What a <see cref="ListView"/> shows.</summary>
public interface IListSource
{
    int CellCount { get; }

    float CellHeight(int index);

    /// <summary>Gets a cell from <see cref="ListView.Take{T}"/> and binds it to the row.</summary>
    CellView? CellAt(ListView list, int index);
}

/// <summary>One row of a list. It is bound to many rows in turn.</summary>
public abstract class CellView : Component
{
    /// <summary>The row that it shows now.</summary>
    public int Index { get; internal set; }

    /// <summary>The path of its template, by which it is reused.</summary>
    internal string Template { get; set; } = "";

    public virtual void RefreshCellView() { }
}

/// <summary>An upright list that has cells only for the rows in view.</summary>
public sealed class ListView(Node content) : ScrollView(content)
{
    readonly List<CellView> shown = [], spare = [];

    /// <summary>Where each row begins, and after the last, where the next would.</summary>
    readonly List<float> tops = [0];

    public IListSource? Source { get; set; }

    /// <summary>Takes effect at the next <see cref="Reload"/>.</summary>
    public float Spacing { get; set; }

    public IReadOnlyList<CellView> VisibleCells => shown;

    /// <summary>Pixels from the top of the first row.</summary>
    public float ScrollPosition
    {
        get => Offset.Y;
        set
        {
            JumpTo(new(0, value));
            ShowRowsInView();
        }
    }

    /// <summary>Asks the source for everything again. The scroll position stays, as far as it can.</summary>
    public void Reload()
    {
        for (int i = shown.Count - 1; i >= 0; i--) Recycle(i);
        tops.RemoveRange(1, tops.Count - 1);
        for (int i = 0; i < Source?.CellCount; i++) tops.Add(tops[i] + Source.CellHeight(i) + Spacing);
        Content.Box.Size = new(Node.Box.Size.X, MathF.Max(0, tops[^1] - Spacing));
        ScrollPosition = Offset.Y;
    }

    public void RefreshVisibleCells()
    {
        foreach (var cell in shown) cell.RefreshCellView();
    }

    /// <summary>The scroll position at which a row is at the top.</summary>
    public float TopOf(int index) => tops[index];

    /// <summary>A spare cell made from the template, or else a new one.</summary>
    public T Take<T>(string template) where T : CellView
    {
        int index = spare.Count - 1;
        while (index >= 0 && spare[index].Template != template) index--;
        var taken = index < 0 ? Templates.Spawn(template, Content).Need<T>() : (T)spare[index];
        if (index >= 0) spare.RemoveAt(index);
        taken.Template = template;
        taken.Node.Active = true;
        return taken;
    }

    protected internal override void OnArrange()
    {
        base.OnArrange();
        ShowRowsInView();
    }

    void ShowRowsInView()
    {
        // A cell gets its creation step only in the scene, so a hidden list binds its rows when it is shown.
        if (Source is null || !Node.ActiveInScene) return;
        int first = RowAt(Offset.Y), last = Math.Min(RowAt(Offset.Y + Node.Box.Size.Y), Math.Min(tops.Count - 1, Source.CellCount) - 1);
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Index < first || shown[i].Index > last) Recycle(i);
        for (int row = first, slot = 0; row <= last; row++)
        {
            if (slot < shown.Count && shown[slot].Index == row) slot++;
            else if (Source.CellAt(this, row) is { } cell) shown.Insert(slot++, Place(cell, row));
        }
    }

    int RowAt(float position) => tops.BinarySearch(position) is var index && index >= 0 ? index : ~index - 1;

    CellView Place(CellView cell, int row)
    {
        cell.Index = row;
        var box = cell.Node.Box;
        (box.AnchorMin, box.AnchorMax) = (Vector2.UnitY, Vector2.One);
        box.SetOffsets(new(0, Spacing - tops[row + 1]), new(0, -tops[row]));
        return cell;
    }

    void Recycle(int slot)
    {
        shown[slot].Node.Active = false;
        spare.Add(shown[slot]);
        shown.RemoveAt(slot);
    }
}
