/*
 * Places a map's trigger areas and tells whether the hero stands in one of a given kind. For each
 * record the build in MapLayer first asks IsPresent, which weighs the story's progress, then has
 * SetUp fill a pooled zone. Presence is decided only during a build, so a flag changed later
 * counts from the next one.
 */
using static Reedwater.Game.FieldSteps;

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

    protected override void SetUp(TMapArea area, TMapArea_Data record)
    {
        area.Name = record.Name;
        area.Type = record.Type;
        area.Outline.Points = [.. record.Points];
        // A pooled zone may still carry the veil of an earlier barrier, which is reused for a new
        // barrier and hidden for any other type.
        var veil = area.Node.Children.FirstOrDefault(child => child.Get<MistVeil>() is not null);
        if (record.Type != TMapArea.Barrier)
        {
            if (veil is not null) veil.Active = false;
            return;
        }
        veil ??= new Node("Mist").With<MistVeil>();
        veil.Parent = area.Node;
        veil.Active = true;
        var corners = area.Outline.Points;
        // Corners are relative to the zone, whose position the build has already set: (-1, 0) and
        // (1, 2) at (5, 3) give a box from (4, 3) to (6, 5).
        veil.Need<MistVeil>().Cover(
            corners.Aggregate(Vector2.Min) + area.Node.Position, corners.Aggregate(Vector2.Max) + area.Node.Position);
    }

    /// <summary>
    /// Pairs not listed are present. On map 45, areas 1 to 6 drop out in order: with Event51_Pass
    /// at 2, areas 3 to 6 remain.
    /// </summary>
    protected override bool IsPresent(int mapNo, int id) => (mapNo, id) switch
    {
        (0, 19) => State.Get_Internal_Forces_Flag(Forces.Lightness) && !State.Get_Maps_Flag(Maps.FortressGate),
        (2, 1) => IsOpen(0),
        (5, 1) => IsOpen(31),
        (5, 2) => IsOpen(31) || IsOpen(40),
        (8, 13) => !IsDone(35),
        (10, 1) => !IsDone(14),
        (10, 2) => IsDone(5) && IsOpen(16),
        (12, 1) => !State.Map12_Lake_Flag,
        (12, 2) => IsOpen(24),
        (12, 3) => IsOpen(25),
        (13, 1) => IsOpen(2),
        (14, 5) => !IsDone(4),
        (15, 1) => IsOpen(7),
        (17, 1) => IsOpen(12),
        (20, 1) => IsOpen(19),
        (21, 1) => IsOpen(20) || IsOpen(21),
        (22, 1) => !IsDone(23),
        (26, 1) => IsOpen(26),
        (29, 1) => IsOpen(28),
        (37, 1) => IsOpen(57),
        (37, 4) => IsOpen(60),
        (38, 1) => !State.Map38_Lake_Flag,
        (43, 1) => IsOpen(58),
        (45, >= 1 and <= 6) => State.Event51_Pass < id,
        (46, 1) => IsOpen(50),
        (50, 1) => !IsDone(13),
        (51, 1) => !IsDone(17),
        (51, 2) => IsOpen(17) || IsOpen(18),
        (52, 1) => IsOpen(28) && !IsMet(29),
        _ => true,
    };
}
