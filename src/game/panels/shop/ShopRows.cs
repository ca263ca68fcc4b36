namespace Reedwater.Game;

/// <summary>Goods in a shop's list.</summary>
public abstract class ShopRow : NamedRow
{
    /// <summary>The price that is shown and paid.</summary>
    public int Gold { get; init; }

    /// <summary>Whether the deal can be struck as things stand.</summary>
    public abstract bool IsAvailable { get; }
}

/// <summary>Goods that the shop sells.</summary>
public abstract class BuyRow : ShopRow
{
    public override bool IsAvailable => TGameData.Instance.Gold >= Gold;
}

/// <summary>Goods that the hero owns.</summary>
public abstract class SaleRow : ShopRow
{
    public int Count { get; init; }
    public override bool IsAvailable => Gold > 0;
}

public sealed class TBuy_Arms : BuyRow;

public sealed class TBuy_Item : BuyRow;

public sealed class TSale_Item : SaleRow;

/// <summary>The hero cannot sell the very weapon or armour that he is using.</summary>
public sealed class TSale_Arms : SaleRow
{
    public override bool IsAvailable =>
        base.IsAvailable && !(Count == 1 && (Id == TGameData.Instance.Used_Arms || Id == TGameData.Instance.Used_Armor));
}
