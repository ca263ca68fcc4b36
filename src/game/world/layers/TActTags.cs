/*
 * Turns a map's warp zone records into pooled zones: the build in MapLayer calls Create only when
 * the pool runs short, then SetUp for each record.
 */
namespace Reedwater.Game;

/// <summary>The layer of warp zones.</summary>
public sealed class TActTags : MapLayer<TActTag_Datas, TActTag_Data, TActTag>
{
    public List<TActTag> ActTag_List => Pool;

    public TActTag_Datas Get_ActTag_Datas(int mapNo) => FileOf(mapNo);
    public void Update_ActTag_Datas(int mapNo, TActTag_Datas datas) => ReplaceFile(mapNo, datas);

    protected override Node Create() => MapZone.Build<TActTag>();

    protected override void SetUp(TActTag zone, TActTag_Data record)
    {
        zone.Name = record.Tag_Name;
        // Copied, so that the zone's outline does not share the cached record's list.
        zone.Outline.Points = [.. record.Points];
        zone.MoveTo_MapNo = record.MoveTo_MapNo;
        zone.MoveTo_TagId = record.MoveTo_TagId;
        zone.MoveTo_RpgDir = record.MoveTo_RpgDir;
    }
}
