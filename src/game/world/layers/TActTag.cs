namespace Reedwater.Game;

/// <summary>A warp zone: walking into it changes the map.</summary>
public sealed class TActTag : MapZone
{
    public string Tag_Name => Name;
    public int MoveTo_MapNo { get; set; }
    public int MoveTo_TagId { get; set; }
    public int MoveTo_RpgDir { get; set; }
}
