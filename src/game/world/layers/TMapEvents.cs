/*
 * Lays out a map's searchable objects and keeps the world map's cloak in step with the clock.
 * Builder_Map lets the base layer place everything first, then looks the cloak up by its id and
 * keeps it only if its node is active. OnFrame works on that kept cloak, so a build has to come
 * before any check of the time.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The layer of searchable objects.</summary>
public sealed class TMapEvents : MapLayer<TMapEvent_Datas, TMapEvent_Data, TMapEvent>
{
    /// <summary>The world map's objects. The cloak shows only in the first five minutes of each hour.</summary>
    public const int SealedRockId = 1, CloakId = 2;

    TMapEvent? FItem28_Event;
    float FItem28_Event_Time = 1;

    public static TMapEvents Instance => Scenes.The<TMapEvents>();

    public List<TMapEvent> MapEvent_List => Pool;

    public TMapEvent_Datas Get_MapEvent_Datas(int mapNo) => FileOf(mapNo);
    public void Update_MapEvent_Datas(int mapNo, TMapEvent_Datas datas) => ReplaceFile(mapNo, datas);

    public override void Builder_Map(int mapNo)
    {
        base.Builder_Map(mapNo);
        FItem28_Event = mapNo == Maps.World && WithId(CloakId) is { Node.Active: true } cloak ? cloak : null;
        // Zero lets the next frame check the clock at once instead of a second later.
        FItem28_Event_Time = 0;
    }

    protected override void OnFrame()
    {
        // The countdown runs only while the cloak is active, because a failed match skips the
        // subtraction.
        if (FItem28_Event is not { Node.Active: true } cloak || (FItem28_Event_Time -= Clock.Delta) > 0) return;
        FItem28_Event_Time = 1;
        int wanted = Clock.Now.Minute < 5 ? TMapEvent.Cloak : TMapEvent.Nothing;
        if (cloak.Type == wanted) return;
        cloak.Type = wanted;
        // Setting Type alone changes nothing on screen; Init swaps the picture and turns the
        // collider off for Nothing.
        cloak.Init();
    }

    protected override Node Create() => Templates.Build("map/MapEvent");

    protected override void SetUp(TMapEvent placed, TMapEvent_Data record) => (placed.Name, placed.Type) = (record.Name, record.Type);

    protected override bool IsPresent(int mapNo, int id) => (mapNo, id) switch
    {
        (Maps.World, SealedRockId) => !IsDone(22),
        (Maps.World, CloakId) => !State.Get_Item28_Flag,
        _ => true,
    };
}
