/*
 * Draws the four kinds of goods in the shop window. ShopCell handles selection and taps for them
 * all, BuyCell and SaleCell decide whether the value is a price or a count, and the sealed classes
 * only tie a row type to its template. TItems_Image passes their Kinds to its list and receives
 * the taps.
 */
namespace Reedwater.Game;

/// <summary>Goods that cannot be bought or sold are grey. They can be asked about, but a second tap is ignored.</summary>
public abstract class ShopCell(string valueName) : NameValueCell<ShopRow>(valueName)
{
    public override bool Is_Selected => FData == TItems_Image.Instance.Pre_Selected_Item;

    protected override void OnTap(ShopRow row)
    {
        // Unavailable goods pass only while they are not selected, so the first tap can prompt
        // talk about them but the second never reaches the check that closes the window with a
        // choice.
        if (row.IsAvailable || !Is_Selected) TItems_Image.Instance.OnClick_Item(row);
    }
}

/// <summary>Goods on offer, with their price.</summary>
public abstract class BuyCell() : ShopCell("Gold_Text")
{
    /// <summary>
    /// Does not grey the goods anew; that happens in Write, with the hero's gold at that time.
    /// </summary>
    public override void RefreshCellView() => Update_Background();

    protected override void Write(ShopRow row)
    {
        Write(row.Name, $"${row.Gold}");
        ShowAvailable(row.IsAvailable);
    }
}

/// <summary>The hero's goods, with how many he has.</summary>
public abstract class SaleCell() : ShopCell("Count_Text")
{
    protected override void Write(ShopRow row)
    {
        // The cast holds because both sale cells are registered for subclasses of SaleRow; a Kind
        // for any other row would fail here.
        Write(row.Name, $"x{((SaleRow)row).Count}");
        ShowAvailable(row.IsAvailable);
    }
}

/// <summary>
/// Has its own Kind although it looks like TBuy_Item_CellView, because a Kind is made for one row
/// type.
/// </summary>
public sealed class TBuy_Arms_CellView : BuyCell
{
    const string Template = "cellview/Buy_Arms_CellView";

    public static readonly RowKind Kind = new(typeof(TBuy_Arms), Template, Cell_Hieght);

    /// <summary>
    /// Lay is an instance method, so the template is built around a new cell.
    /// </summary>
    [Template(Template)]
    static Node Build() => new TBuy_Arms_CellView().Lay();
}

public sealed class TBuy_Item_CellView : BuyCell
{
    const string Template = "cellview/Buy_Item_CellView";

    public static readonly RowKind Kind = new(typeof(TBuy_Item), Template, Cell_Hieght);

    [Template(Template)]
    static Node Build() => new TBuy_Item_CellView().Lay();
}

public sealed class TSale_Arms_CellView : SaleCell
{
    const string Template = "cellview/Sale_Arms_CellView";

    public static readonly RowKind Kind = new(typeof(TSale_Arms), Template, Cell_Hieght);

    [Template(Template)]
    static Node Build() => new TSale_Arms_CellView().Lay();
}

public sealed class TSale_Item_CellView : SaleCell
{
    const string Template = "cellview/Sale_Item_CellView";

    public static readonly RowKind Kind = new(typeof(TSale_Item), Template, Cell_Hieght);

    [Template(Template)]
    static Node Build() => new TSale_Item_CellView().Lay();
}
