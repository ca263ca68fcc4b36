namespace Reedwater.Game;

/// <summary>A door, as its layer file gives it.</summary>
public sealed class TMapDoor_Data : LayerRecord
{
    public string Name = "";
    public int Type;

    internal override void Exchange(LayerSection section)
    {
        section.Key("Name", ref Name);
        section.Key("Id", ref Id);
        section.Key("Type", ref Type);
        section.Position(this);
    }
}
