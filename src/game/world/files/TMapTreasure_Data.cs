namespace Reedwater.Game;

/// <summary>A chest, as its layer file gives it.</summary>
public sealed class TMapTreasure_Data : LayerRecord
{
    public string Name = "";

    /// <summary>An item's number, or 100 plus the number of a weapon or armour.</summary>
    public int Get_Item;
    public int Get_Gold;
    public int Get_Poisoning;

    internal override void Exchange(LayerSection section)
    {
        section.Key("Name", ref Name);
        section.Key("Id", ref Id);
        section.Position(this);
        section.Key("Get_Item", ref Get_Item);
        section.Key("Get_Gold", ref Get_Gold);
        section.Key("Get_Poisoning", ref Get_Poisoning);
    }
}
