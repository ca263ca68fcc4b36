namespace Reedwater.Game;

/// <summary>A warp zone, as its layer file gives it.</summary>
public sealed class TActTag_Data : LayerRecord
{
    public string Tag_Name = "";
    public int MoveTo_MapNo;
    public int MoveTo_TagId;
    public int MoveTo_RpgDir;

    /// <summary>The trigger polygon, relative to the position.</summary>
    public List<Vector2> Points = [];

    internal override void Exchange(LayerSection section)
    {
        section.Key("Tag_Name", ref Tag_Name);
        section.Key("Id", ref Id);
        section.Position(this);
        section.Key("MoveTo_MapNo", ref MoveTo_MapNo);
        section.Key("MoveTo_TagId", ref MoveTo_TagId);
        section.Key("MoveTo_RpgDir", ref MoveTo_RpgDir);
        section.Points("Points_Count", 'P', Points);
    }
}
