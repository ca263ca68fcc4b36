/*
 * Turns the thing the hero has examined into the routine that plays it out. OnRpg_Search notes the
 * target's components in four properties, picks a routine and starts it. Doors are chosen by type,
 * map number and id, and objects by map number and id; a combination without a case gives null,
 * and then the pointer is put away instead.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// What starts when the hero examines something.
public sealed partial class TMap_Manger
{
    // What was examined last, for the routine that was started; the other three are null.
    public TActor? FActor { get; set; }
    public TMapDoor? FMapDoor { get; set; }
    public TMapTreasure? FMapTreasure { get; set; }
    public TMapEvent? FMapEvent { get; set; }

    public void OnRpg_Search(Node target)
    {
        TText_Anime_Image.Instance.Hiden();
        // All four are overwritten, so nothing of the previous target remains. This has to come
        // before the switch, whose calls already create the routine that may read them.
        FActor = target.Get<TActor>();
        FMapDoor = target.Get<TMapDoor>();
        FMapTreasure = target.Get<TMapTreasure>();
        FMapEvent = target.Get<TMapEvent>();
        // A character comes first, then a door, a chest and a searchable object. Only things answer with a sound.
        var routine = (FActor, FMapDoor, FMapTreasure, FMapEvent) switch
        {
            ({ } actor, _, _, _) => Disp_Map_Talk(actor.Id),
            (_, { } door, _, _) => Answered(Disp_Map_Door(door)),
            (_, _, { }, _) => Answered(Disp_Map_Treasure()),
            (_, _, _, { } thing) => Answered(Disp_Map_Event(thing.Id)),
            _ => null,
        };
        // A pointer left resting on something would block the next examine.
        if (routine is null) TSearch_Ptr.Instance.Hiden();
        else Start(routine);
    }

    /// <summary>
    /// The sound is played even for a null routine, so a door without a case still answers, though
    /// nothing starts.
    /// </summary>
    Routine? Answered(Routine? routine)
    {
        THelper.PlaySound(Search_Info_AudioClip);
        return routine;
    }

    /// <summary>
    /// Plain and two-handled doors open by type alone, the others only on the maps listed. Some
    /// gates also need the right id: on map 44 doors 1 and 2 open and are told apart by the id
    /// passed on, while a door 3 would give null.
    /// </summary>
    Routine? Disp_Map_Door(TMapDoor door) => (door.Type, State.MapNo, door.Id) switch
    {
        (TMapDoor.Plain, _, _) => OnCoroutine_Open_Map_Door(),
        (TMapDoor.Gate, 9, _) => OnCoroutine_Open_Item12_Door(),
        (TMapDoor.Gate, 11, _) => OnCoroutine_Open_Item28_Door(),
        (TMapDoor.Gate, 13, _) => OnCoroutine_Open_Map13_Door(),
        (TMapDoor.Gate, 14, _) => OnCoroutine_Open_Map14_Door(),
        (TMapDoor.Gate, 16, _) => OnCoroutine_Open_Map16_Door(),
        (TMapDoor.Gate, 17, 1) => OnCoroutine_Open_Map17_Door(),
        (TMapDoor.Gate, 20, _) => OnCoroutine_Open_Locked_Door(),
        (TMapDoor.Gate, 33, _) => OnCoroutine_Open_Map33_Door(),
        (TMapDoor.Gate, 44, 1 or 2) => OnCoroutine_Open_Map44_Door(door.Id),
        (TMapDoor.Gate, 45, >= 1 and <= 6) => OnCoroutine_Open_Map45_Door(),
        (TMapDoor.Gate, 46, 1) => OnCoroutine_Open_Map46_Door(),
        (TMapDoor.TwoHandled, _, _) => OnCoroutine_Open_Secret_Door(),
        (TMapDoor.Boulder, 47, _) => OnCoroutine_Open_Map47_Door(),
        (TMapDoor.Sluice, 37, 1) => OnCoroutine_Disp_Event59(),
        (TMapDoor.Sluice, 37, 2) => OnCoroutine_Disp_Map37_Trap(),
        _ => null,
    };

    Routine Disp_Map_Treasure() => OnCoroutine_Open_Treasure();

    /// <summary>
    /// The first matching case wins, which matters for object 1 on map 30: event 29 being open goes
    /// before 48 being open, then 48 being done, and the case without a condition has to stay last.
    /// On map 11 the ids 1 to 8 share one routine.
    /// </summary>
    Routine? Disp_Map_Event(int id) => (State.MapNo, id) switch
    {
        (0, TMapEvents.SealedRockId) => OnCoroutine_Disp_Event22(),
        (0, TMapEvents.CloakId) => OnCoroutine_Disp_Arms28(),
        (5, 1) => OnCoroutine_Disp_Event39(),
        (11, >= 1 and <= 8) => OnCoroutine_Disp_Item28(),
        (30, 1) when IsOpen(29) => OnCoroutine_Disp_Event29(),
        (30, 1) when IsOpen(48) => OnCoroutine_Disp_Event48(),
        (30, 1) when IsDone(48) => OnCoroutine_Disp_Event48_1(),
        (30, 1) => OnCoroutine_Disp_Event29_0(),
        _ => null,
    };
}
