namespace Reedwater.Game;

/// <summary>An item that the hero carries.</summary>
public sealed class TUsed_Item : NamedRow
{
    public int Count { get; init; }

    /// <summary>A row for each item of which he has any.</summary>
    public static IEnumerable<TUsed_Item> Owned() =>
        from id in Enumerable.Range(Items.First, Items.Last)
        let count = TGameData.Instance.Get_Item_CC(id)
        where count > 0
        select new TUsed_Item { Id = id, Name = TText_Datas.Instance.Get_Item_Name(id), Count = count };
}

/// <summary>A weapon or an armour that the hero owns. Row 0 stands for none.</summary>
public abstract class GearRow : NamedRow
{
    public int Count { get; init; }

    /// <summary>What it adds to attack or defence.</summary>
    public int Value { get; init; }

    protected static IEnumerable<TRow> Owned<TRow>(int first, int last, Func<int, int> bonus) where TRow : GearRow, new() =>
        from id in Enumerable.Range(first, last - first + 1).Prepend(Arms.None)
        let count = TGameData.Instance.Get_Arms_CC(id)
        where id == Arms.None || count > 0
        select new TRow { Id = id, Name = TText_Datas.Instance.Get_Arms_Name(id), Count = count, Value = bonus(id) };
}

/// <summary>A weapon, or bare hands.</summary>
public sealed class TUsed_Arms : GearRow
{
    public static IEnumerable<TUsed_Arms> Owned() =>
        Owned<TUsed_Arms>(Arms.FirstWeapon, Arms.LastWeapon, TGameData.Instance.Get_Arms_Attack);
}

/// <summary>An armour, or none.</summary>
public sealed class TUsed_Armor : GearRow
{
    public static IEnumerable<TUsed_Armor> Owned() =>
        Owned<TUsed_Armor>(Arms.FirstArmor, Arms.LastArmor, TGameData.Instance.Get_Armor_Defense);
}

/// <summary>A move in the fight's list.</summary>
public sealed class TUsed_Moves : NamedRow
{
    /// <summary>Its cost in MP.</summary>
    public int Value { get; init; }
}

/// <summary>The internal force that heads its moves in the fight's list.</summary>
public sealed class TUsed_Forces : NamedRow;
