namespace Reedwater.Game;

/// <summary>The cell of one kind of row. It passes on its taps, and turns red while its row is pre-selected.</summary>
public abstract class RowCell<TRow> : FadingCell where TRow : class
{
    Image? FSelf_Image;
    Color FDefault_Color;

    public TRow FData { get; private set; } = null!;

    public virtual bool Is_Selected => false;

    public sealed override void SetData(object data)
    {
        FData = (TRow)data;
        Write(FData);
        Update_Background();
        BeginFade();
    }

    /// <summary>Binds the row again, fade and all. A cell whose texts cannot change only updates its background.</summary>
    public override void RefreshCellView() => SetData(FData);

    public virtual void Update_Background()
    {
        if (FSelf_Image is not null) Recolor(FSelf_Image, Is_Selected ? Color.Red : FDefault_Color);
    }

    /// <summary>Puts the row's texts into the cell.</summary>
    protected abstract void Write(TRow row);

    protected virtual void OnTap(TRow row) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        FSelf_Image = Node.Get<Image>();
        FDefault_Color = FSelf_Image?.Color ?? default;
        Node.Get<Button>()?.Clicked += () => OnTap(FData);
    }
}
