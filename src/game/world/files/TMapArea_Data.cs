namespace Reedwater.Game;

/// <summary>A trigger area, as its layer file gives it.</summary>
public sealed class TMapArea_Data : LayerRecord
{
    public string Name = "";
    public int Type;

    /// <summary>The trigger polygon, relative to the position.</summary>
    public List<Vector2> Points = [];

    internal override void Exchange(LayerSection section)
    {
        section.Key("Name", ref Name);
        section.Key("Id", ref Id);
        section.Position(this);
        section.Key("Type", ref Type);
        section.Points("Points_Count", 'P', Points);
    }
}
