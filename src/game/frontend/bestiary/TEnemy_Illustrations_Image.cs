/*
 * Supplies the bestiary's ListView with rows of three enemies and holds the one selection that all
 * cells share. Show activates the node, rebuilds the rows and reloads the list from the top; the
 * list then asks CellCount, CellHeight and CellAt for its content. Clicks come back from the cells
 * through OnClick_Item.
 */
namespace Reedwater.Game;

/// <summary>The bestiary's list, of which each row fills the view.</summary>
public sealed class TEnemy_Illustrations_Image : Component, IListSource
{
    const int LastEnemy = 56;

    TEnemy_Illustrations[] FItems = [];
    ListView Scroller = null!;

    public static TEnemy_Illustrations_Image Instance => Scenes.The<TEnemy_Illustrations_Image>();

    /// <summary>The enemy that is highlighted; 0 for none.</summary>
    public int Selected_Id { get; private set; }

    public int CellCount => FItems.Length;

    public static Node Build() => Group(nameof(TEnemy_Illustrations_Image), Whole, List(Whole)).With<TEnemy_Illustrations_Image>();

    public void Show()
    {
        Node.Active = true;
        // Numbers 1 to 56 in threes make 19 rows. The last holds 55 and 56, and ElementAtOrDefault
        // fills its third place with 0, which cells treat as empty.
        FItems =
        [
            .. Enumerable.Range(1, LastEnemy).Chunk(TEnemy_Illustrations.Places)
                .Select(row => new TEnemy_Illustrations(row[0], row.ElementAtOrDefault(1), row.ElementAtOrDefault(2))),
        ];
        Scroller.Reload();
        Scroller.ScrollPosition = 0;
    }

    public void Hiden() => Node.Active = false;

    public void OnClick_Item(int id)
    {
        // Must be set before the refresh, since the cells compare their enemies with it while
        // repainting.
        Selected_Id = id;
        Scroller.RefreshVisibleCells();
    }

    public float CellHeight(int index) => Scroller.Node.Box.Size.Y;

    public CellView CellAt(ListView list, int index)
    {
        var cell = list.Take<TEnemy_Illustrations_CellView>(TEnemy_Illustrations_CellView.Template);
        cell.SetData(FItems[index]);
        return cell;
    }

    protected override void OnCreate()
    {
        Scroller = Node.Part<ListView>("Scroller");
        Scroller.Source = this;
    }
}
