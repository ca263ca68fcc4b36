/*
 * Gives the field routines one set of entry points, each passing its arguments on to the class
 * that builds the routine. The OnCoroutine_ methods only return a Routine, which does nothing
 * until someone passes it to Start; the OnGame_ and OnRpg_ methods here do that themselves. Shops,
 * doors and chests work on FActor, FMapDoor and FMapTreasure, which are read at the moment of the
 * call and so must be set before it.
 */
namespace Reedwater.Game;

// The starters of the field routines. Each builds its routine and leaves it to the caller to start.
public sealed partial class TMap_Manger
{
    public void OnGame_Load(int slot) => Start(OnCoroutine_Load(slot));
    public void OnGame_Save(int slot) => Start(OnCoroutine_Save(slot));
    public void OnRpg_Used_Item(int id) => Start(OnCoroutine_Used_Item(id));
    public void OnRpg_Used_Moves(int id) => Start(OnCoroutine_Used_Moves(id));

    /// <summary>
    /// The type of the second argument picks the overload: an int is an arrival tag, a Vector2 an
    /// exact position.
    /// </summary>
    public Routine OnCoroutine_MoveTo(int mapNo, int tagId, int rpgDir, float zoom_time, float delay) =>
        MapChanges.ToArrivalPoint(mapNo, tagId, rpgDir, zoom_time, delay);

    public Routine OnCoroutine_MoveTo(int mapNo, Vector2 player_position, int rpgDir, float zoom_time, float delay) =>
        MapChanges.ToPosition(mapNo, player_position, rpgDir, zoom_time, delay);

    public Routine OnCoroutine_Moves11_MoveTo(bool dir) => MapChanges.Leap(toFortress: dir);
    /// <summary>
    /// StoryAt leads here from several areas of maps 37, 38, 40 and 41, so they share this one
    /// landing place.
    /// </summary>
    public Routine OnCoroutine_Map37_38_40_41_Jump() => MapChanges.JumpDown(Maps.Undercroft, new(20.88f, 17.92f), musings: []);
    public Routine OnCoroutine_Disp_Map42_Jump() => MapChanges.JumpDown(Maps.FortressHall, new(20.96f, 20.32f), musings: [6, 7]);
    /// <summary>
    /// The path, map and tag have to agree, as nothing here checks that the path ends near the tag.
    /// OnRpg_Boat_MoveTo holds the matching sets.
    /// </summary>
    public Routine OnCoroutine_Boat_MoveTo(Vector2[] ary, int mapNo, int mapTag_Id, int rpgDir) =>
        BoatRide.Sail(ary, mapNo, mapTag_Id, rpgDir);

    public Routine OnCoroutine_Hotel_Shop() => Shops.Inn(FActor!);
    public Routine OnCoroutine_Item_Shop() => Shops.Items.Visit(FActor!);
    public Routine OnCoroutine_Arms_Shop() => Shops.Arms.Visit(FActor!);
    public Routine OnCoroutine_Record_Shop() => Saving.AtRecordKeeper(FActor!);
    public Routine OnCoroutine_Load(int slot) => Saving.LoadInField(slot);
    public Routine OnCoroutine_Save(int slot) => Saving.SaveInField(slot);

    public Routine OnCoroutine_Open_Map_Door() => Doors.Plain(FMapDoor!);
    public Routine OnCoroutine_Open_Item12_Door() => Doors.WreckStore(FMapDoor!);
    public Routine OnCoroutine_Open_Item28_Door() => Doors.EightLamps(FMapDoor!);
    public Routine OnCoroutine_Open_Locked_Door() => Doors.WithPassword(FMapDoor!);
    public Routine OnCoroutine_Open_Map13_Door() => Doors.BanditDen(FMapDoor!);
    public Routine OnCoroutine_Open_Map14_Door() => Doors.SerpentCave(FMapDoor!);
    public Routine OnCoroutine_Open_Map16_Door() => Doors.LamplessTemple(FMapDoor!);
    public Routine OnCoroutine_Open_Map17_Door() => Doors.HoneyVale(FMapDoor!);
    public Routine OnCoroutine_Open_Map33_Door() => Doors.RedrockGap(FMapDoor!);
    public Routine OnCoroutine_Open_Map44_Door(int id) => Doors.QuestionsPeak(FMapDoor!, id);
    public Routine OnCoroutine_Open_Map45_Door() => Doors.SixGates(FMapDoor!);
    public Routine OnCoroutine_Open_Map46_Door() => Doors.EgretAbbey(FMapDoor!);
    public Routine OnCoroutine_Open_Map47_Door() => Doors.Boulder(FMapDoor!);
    public Routine OnCoroutine_Open_Secret_Door() => Doors.TwoHandled(FMapDoor!);
    public Routine OnCoroutine_Open_Treasure() => Chests.Examine(FMapTreasure!);

    public Routine OnCoroutine_Used_Item(int id) => FieldUse.Item(id);
    public Routine OnCoroutine_Used_Moves(int id) => FieldUse.Move(id);
    public Routine OnCoroutine_Combat(int bgNo, int combat_id, int cc) => Meetings.Encounter(bgNo, combat_id, cc);
    /// <summary>
    /// Each pair names its own speaker, who need not be actorNo: on map 2, character 12 is answered
    /// with (11, 1).
    /// </summary>
    public Routine OnCoroutine_Disp_Actor_Talk(int actorNo, (int Speaker, int Line)[] ary) => Meetings.Talk(actorNo, ary);
}
