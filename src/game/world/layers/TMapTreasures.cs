/*
 * Lays out a map's chests, with their contents copied from the map's records and one chest held
 * back until the story reaches it.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The layer of chests.</summary>
public sealed class TMapTreasures : MapLayer<TMapTreasure_Datas, TMapTreasure_Data, TMapTreasure>
{
    public static TMapTreasures Instance => Scenes.The<TMapTreasures>();

    public List<TMapTreasure> MapTreasure_List => Pool;

    public TMapTreasure? Get_MapTreasure(int id) => WithId(id);
    public TMapTreasure_Datas Get_MapTreasure_Datas(int mapNo) => FileOf(mapNo);
    public void Update_MapTreasure_Datas(int mapNo, TMapTreasure_Datas datas) => ReplaceFile(mapNo, datas);

    protected override Node Create() => Templates.Build("map/MapTreasure");

    protected override void SetUp(TMapTreasure chest, TMapTreasure_Data record)
    {
        // Whether the chest is open is not copied here: the chest looks that up by its Id in the
        // game data.
        chest.Name = record.Name;
        chest.Get_Item = record.Get_Item;
        chest.Get_Gold = record.Get_Gold;
        chest.Get_Poisoning = record.Get_Poisoning;
    }

    /// <summary>
    /// Chest 2 of LamplessTemple is absent until step 7 is done; the pair is compared whole, so
    /// chest 2 of another map is present.
    /// </summary>
    protected override bool IsPresent(int mapNo, int id) => (mapNo, id) != (Maps.LamplessTemple, 2) || IsDone(7);
}
