/*
 * Puts a map's characters on it, while MapLayer keeps the pool and the record files. The three
 * overrides supply what is particular to characters: a bare figure, the copying of one record into
 * it, and the test whether a character belongs there at the present point of the story. The public
 * members only pass on to the base.
 */
using static Reedwater.Game.FieldSteps;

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

    /// <summary>
    /// MoveType is cast unchecked, so a number that TMove_Type does not name goes through as it is.
    /// </summary>
    protected override void SetUp(TActor actor, TActor_Data record)
    {
        actor.Name = record.Name;
        actor.SprNo = record.SprNo;
        actor.SprDir = record.SprDir;
        actor.Event = record.Event;
        actor.Move_Type = (TActor.TMove_Type)record.MoveType;
        actor.Forget();
    }

    /// <summary>
    /// Arms are tried from the top, and a pair of map and id that none matches is present. On map
    /// 2, ids 21 to 25 ask for spouses 1 to 5. On map 45 the ids go in threes, 1 to 3 giving 1 and
    /// 16 to 18 giving 6: with Event51_Pass at 2, ids 1 to 6 are gone and 7 to 18 remain.
    /// </summary>
    protected override bool IsPresent(int mapNo, int id) => (mapNo, id) switch
    {
        (2, >= 13 and <= 17) => IsOpen(0),
        (2, >= 21 and <= 25) => State.Is_Spouse(id - 20),
        (4, 7) => IsOpen(5),
        (10, 9 or 10) => !IsDone(14),
        (10, 12) => IsDone(5) && IsOpen(16),
        (12, 8 or 15) => IsOpen(24),
        (12, 16) => State.Is_Spouse(4),
        (12, 9) => IsOpen(25),
        (13, >= 1 and <= 3) => IsOpen(2),
        (14, 1) => !IsDone(4),
        (15, >= 1 and <= 4) => IsOpen(7),
        (17, 1 or 2) => IsOpen(12),
        (17, >= 3 and <= 6) => IsDone(12),
        (20, 1) => IsOpen(19),
        (21, 1 or 3) => IsOpen(20),
        (21, 2) => IsOpen(20) || IsOpen(21),
        (22, 1) => !IsDone(23),
        (24, >= 1 and <= 6) or (25, 1) => IsOpen(25),
        (26, 1) => IsOpen(26),
        (29, 1 or 2) => IsOpen(28),
        (30, 1) => IsOpen(29),
        (37, >= 1 and <= 7) => IsOpen(57),
        (37, 8) => IsOpen(59),
        (37, 9) => IsOpen(60),
        (43, >= 1 and <= 7) => IsOpen(58),
        (45, >= 1 and <= 18) => State.Event51_Pass < (id + 2) / 3,
        (46, >= 1 and <= 11) => IsOpen(50),
        (47, 1 or 5) => !IsDone(1) && !IsDone(2),
        (47, >= 2 and <= 4) => !IsMet(3) && IsDone(2),
        (49, 1 or 3 or 4) => IsDone(7),
        (51, 7) => IsOpen(17) || IsOpen(18) || IsOpen(60),
        (51, 8) => IsOpen(17) || IsOpen(18),
        (51, 21) => IsOpen(20) || IsOpen(60),
        (52, 7) => State.Is_Spouse(5) || (IsOpen(28) && !IsMet(29)),
        (52, 8) => IsOpen(28) && !IsMet(29),
        _ => true,
    };
}
