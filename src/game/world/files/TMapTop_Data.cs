namespace Reedwater.Game;

/// <summary>A roof, as its layer file gives it.</summary>
public sealed class TMapTop_Data : LayerRecord
{
    public string Name = "";

    /// <summary>The trigger polygon, relative to the position.</summary>
    public List<Vector2> Points = [];

    /// <summary>The centres of the cells that it covers, in world units.</summary>
    public List<Vector2> Tops = [];

    internal override void Exchange(LayerSection section)
    {
        section.Key("Name", ref Name);
        section.Key("Id", ref Id);
        section.Position(this);
        section.Points("Points_Count", 'P', Points);
        section.Points("Tops_Count", 'T', Tops);
    }
}
