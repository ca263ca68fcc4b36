using static Reedwater.Game.EventFlag;

namespace Reedwater.Game;

/// <summary>The layer of trigger areas.</summary>
public sealed class TMapAreas : MapLayer<TMapArea_Datas, TMapArea_Data, TMapArea>
{
    public static TMapAreas Instance => Scenes.The<TMapAreas>();

    public List<TMapArea> MapArea_List => Pool;

    public TMapArea? Get_MapArea(int id) => WithId(id);
    public TMapArea_Datas Get_MapArea_Datas(int mapNo) => FileOf(mapNo);
    public void Update_MapArea_Datas(int mapNo, TMapArea_Datas datas) => ReplaceFile(mapNo, datas);

    /// <summary>Whether the hero stands in an area of a kind.</summary>
    public bool Check_In_Type(int type) => Pool.Exists(area => area.Type == type && area.Outline.Touches(TPlayer.Instance.Body));

    protected override Node Create() => MapZone.Build<TMapArea>();

    protected override void SetUp(TMapArea area, TMapArea_Data record) =>
        (area.Name, area.Type, area.Outline.Points) = (record.Name, record.Type, [.. record.Points]);

    protected override bool IsPresent(int mapNo, int id) => (mapNo, id) switch
    {
        (0, 19) => Game.Get_Internal_Forces_Flag(Forces.Lightness) && !Game.Get_Maps_Flag(Maps.FortressGate),
        (2, 1) => Flag(0) == Open,
        (5, 1) => Flag(31) == Open,
        (5, 2) => Flag(31) == Open || Flag(40) == Open,
        (8, 13) => Flag(35) != Done,
        (10, 1) => Flag(14) != Done,
        (10, 2) => Flag(5) == Done && Flag(16) == Open,
        (12, 1) => !Game.Map12_Lake_Flag,
        (12, 2) => Flag(24) == Open,
        (12, 3) => Flag(25) == Open,
        (13, 1) => Flag(2) == Open,
        (14, 5) => Flag(4) != Done,
        (15, 1) => Flag(7) == Open,
        (17, 1) => Flag(12) == Open,
        (20, 1) => Flag(19) == Open,
        (21, 1) => Flag(20) == Open || Flag(21) == Open,
        (22, 1) => Flag(23) != Done,
        (26, 1) => Flag(26) == Open,
        (29, 1) => Flag(28) == Open,
        (37, 1) => Flag(57) == Open,
        (37, 4) => Flag(60) == Open,
        (38, 1) => !Game.Map38_Lake_Flag,
        (43, 1) => Flag(58) == Open,
        (45, >= 1 and <= 6) => Game.Event51_Pass < id,
        (46, 1) => Flag(50) == Open,
        (50, 1) => Flag(13) != Done,
        (51, 1) => Flag(17) != Done,
        (51, 2) => Flag(17) == Open || Flag(18) == Open,
        (52, 1) => Flag(28) == Open && Flag(29) == NotMet,
        _ => true,
    };
}
