using static Reedwater.Game.EventFlag;

namespace Reedwater.Game;

/// <summary>The layer of characters.</summary>
public sealed class TActors : MapLayer<TActor_Datas, TActor_Data, TActor>
{
    public static TActors Instance => Scenes.The<TActors>();

    public List<TActor> Actor_List => Pool;

    public TActor? Get_Actor(int _id) => WithId(_id);
    public TActor_Datas Get_Actor_Datas(int _mapno) => FileOf(_mapno);
    public void Update_Actor_Datas(int _mapno, TActor_Datas _datas) => ReplaceFile(_mapno, _datas);

    protected override Node Create() => TActor.Build();

    protected override void SetUp(TActor actor, TActor_Data record)
    {
        (actor.Name, actor.SprNo, actor.SprDir, actor.Event) = (record.Name, record.SprNo, record.SprDir, record.Event);
        actor.Move_Type = (TActor.TMove_Type)record.MoveType;
        actor.Forget();
    }

    protected override bool IsPresent(int mapNo, int id) => (mapNo, id) switch
    {
        (2, >= 13 and <= 17) => Flag(0) == Open,
        (2, >= 21 and <= 25) => Game.Is_Spouse(id - 20),
        (4, 7) => Flag(5) == Open,
        (10, 9 or 10) => Flag(14) != Done,
        (10, 12) => Flag(5) == Done && Flag(16) == Open,
        (12, 8 or 15) => Flag(24) == Open,
        (12, 16) => Game.Is_Spouse(4),
        (12, 9) => Flag(25) == Open,
        (13, >= 1 and <= 3) => Flag(2) == Open,
        (14, 1) => Flag(4) != Done,
        (15, >= 1 and <= 4) => Flag(7) == Open,
        (17, 1 or 2) => Flag(12) == Open,
        (17, >= 3 and <= 6) => Flag(12) == Done,
        (20, 1) => Flag(19) == Open,
        (21, 1 or 3) => Flag(20) == Open,
        (21, 2) => Flag(20) == Open || Flag(21) == Open,
        (22, 1) => Flag(23) != Done,
        (24, >= 1 and <= 6) or (25, 1) => Flag(25) == Open,
        (26, 1) => Flag(26) == Open,
        (29, 1 or 2) => Flag(28) == Open,
        (30, 1) => Flag(29) == Open,
        (37, >= 1 and <= 7) => Flag(57) == Open,
        (37, 8) => Flag(59) == Open,
        (37, 9) => Flag(60) == Open,
        (43, >= 1 and <= 7) => Flag(58) == Open,
        (45, >= 1 and <= 18) => Game.Event51_Pass < (id + 2) / 3,
        (46, >= 1 and <= 11) => Flag(50) == Open,
        (47, 1 or 5) => Flag(1) != Done && Flag(2) != Done,
        (47, >= 2 and <= 4) => Flag(3) == NotMet && Flag(2) == Done,
        (49, 1 or 3 or 4) => Flag(7) == Done,
        (51, 7) => Flag(17) == Open || Flag(18) == Open || Flag(60) == Open,
        (51, 8) => Flag(17) == Open || Flag(18) == Open,
        (51, 21) => Flag(20) == Open || Flag(60) == Open,
        (52, 7) => Game.Is_Spouse(5) || (Flag(28) == Open && Flag(29) == NotMet),
        (52, 8) => Flag(28) == Open && Flag(29) == NotMet,
        _ => true,
    };
}
