/*
 * Chooses what happens when a character is spoken to. Disp_Map_Talk picks a table by State.MapNo,
 * and the table picks a routine by the character's id and the state of the events; null means that
 * there is nothing to say. The routine is returned for the caller to start. Arms are tried from
 * the top, so guarded and single ids stand before the wider arms that would also match them. Lines
 * reads FActor, which must therefore be the examined character before a table is asked.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// Who says what: for each map, the routine that a character's id starts.
public sealed partial class TMap_Manger
{
    /// <summary>
    /// A map's table is reached only through its arm here; a map without one, such as 3 or 11,
    /// gives null for every id.
    /// </summary>
    Routine? Disp_Map_Talk(int id) => State.MapNo switch
    {
        1 => Disp_Map1_Talk(id),
        2 => Disp_Map2_Talk(id),
        4 => Disp_Map4_Talk(id),
        5 => Disp_Map5_Talk(id),
        6 => Disp_Map6_Talk(id),
        7 => Disp_Map7_Talk(id),
        8 => Disp_Map8_Talk(id),
        9 => Disp_Map9_Talk(id),
        10 => Disp_Map10_Talk(id),
        12 => Disp_Map12_Talk(id),
        13 => Disp_Map13_Talk(id),
        17 => Disp_Map17_Talk(id),
        23 => Disp_Map23_Talk(id),
        34 => Disp_Map34_Talk(id),
        44 => Disp_Map44_Talk(id),
        46 => Disp_Map46_Talk(id),
        47 => Disp_Map47_Talk(id),
        48 => Disp_Map48_Talk(id),
        49 => Disp_Map49_Talk(id),
        50 => Disp_Map50_Talk(id),
        51 => Disp_Map51_Talk(id),
        52 => Disp_Map52_Talk(id),
        _ => null,
    };

    /// <summary>The examined character says these lines of its own.</summary>
    Routine Lines(params int[] lines) => OnCoroutine_Disp_Actor_Talk(FActor!.Id, [.. lines.Select(line => (FActor.Id, line))]);

    /// <summary>
    /// Each of the two plays an event while it is open and falls back to plain lines before and
    /// after.
    /// </summary>
    Routine? Disp_Map1_Talk(int id) => id switch
    {
        1 => IsOpen(45) ? OnCoroutine_Disp_Event45() : Lines(1),
        2 => IsOpen(46) ? OnCoroutine_Disp_Event46() : Lines(1, 2),
        _ => null,
    };

    Routine? Disp_Map2_Talk(int id) => id switch
    {
        1 or 8 => Lines(1),
        4 or 7 or 9 => Lines(1, 2),
        2 => OnCoroutine_Hotel_Shop(),
        3 => OnCoroutine_Item_Shop(),
        5 => OnCoroutine_Record_Shop(),
        6 => OnCoroutine_Arms_Shop(),
        10 => State.HP < 10 || State.Poisoning > 0 ? OnCoroutine_Disp_Map2_Actor10() : Lines(1, 7),
        11 or 12 => OnCoroutine_Disp_Actor_Talk(id, [(11, 1)]),
        21 => OnCoroutine_Map2_Actor21(),
        22 => OnCoroutine_Map2_Actor22(),
        23 => OnCoroutine_Map2_Actor23(),
        24 => OnCoroutine_Map2_Actor24(),
        25 => OnCoroutine_Map2_Actor25(),
        _ => null,
    };

    /// <summary>
    /// No state is asked here, so whatever changes with progress for character 7 has to be decided
    /// inside the event's routine.
    /// </summary>
    Routine? Disp_Map4_Talk(int id) => id switch
    {
        1 or 2 or 4 or 6 => Lines(1),
        3 or 5 => Lines(1, 2),
        7 => OnCoroutine_Disp_Event5(),
        8 => OnCoroutine_Record_Shop(),
        9 => OnCoroutine_Hotel_Shop(),
        10 => OnCoroutine_Arms_Shop(),
        11 => OnCoroutine_Item_Shop(),
        _ => null,
    };

    /// <summary>
    /// Event 44 needs both an open event and every manual in the bag. With one manual missing, the
    /// second arm for character 1 answers instead.
    /// </summary>
    Routine? Disp_Map5_Talk(int id) => id switch
    {
        1 when IsOpen(44) && Items.Manuals.All(State.Has_Item) => OnCoroutine_Disp_Event44(),
        1 => OnCoroutine_Map5_Actor1(),
        2 => OnCoroutine_Map5_Actor2(),
        _ => null,
    };

    Routine? Disp_Map6_Talk(int id) => id switch
    {
        1 => Lines(1, 2, 3),
        2 or 3 or 7 => Lines(1, 2),
        4 or 5 or 6 => Lines(1),
        8 => IsOpen(8) ? OnCoroutine_Disp_Event8() : Lines(1, 2),
        9 => OnCoroutine_Hotel_Shop(),
        10 => OnCoroutine_Arms_Shop(),
        11 => OnCoroutine_Record_Shop(),
        12 => OnCoroutine_Item_Shop(),
        _ => null,
    };

    Routine? Disp_Map7_Talk(int id) => id == 1 ? Lines(1, 2, 3) : null;

    /// <summary>
    /// Character 2 can open event 38 during the talk itself, so this table writes state as well as
    /// reading it.
    /// </summary>
    Routine? Disp_Map8_Talk(int id)
    {
        if (id != 2) return id == 1 ? Lines(1, 2, 3) : null;
        // The flag is set before IsOpen is asked below, so the event plays in the same talk in
        // which both items are first carried. The IsMet check keeps a later talk from opening it
        // again.
        if (!IsMet(38) && State.Has_Item(Items.RiverIron) && State.Has_Item(Items.ThunderCharcoal))
            State.Set_Events_Flag(38, EventFlag.Open);
        return IsOpen(38) ? OnCoroutine_Disp_Event38() : Lines(1, 2);
    }

    Routine? Disp_Map9_Talk(int id) => id == 1 ? Lines(1, 2, 3) : null;

    Routine? Disp_Map10_Talk(int id) => id switch
    {
        1 or 3 or 4 or 5 or 6 or 8 or 10 => Lines(1),
        2 => IsOpen(15) ? OnCoroutine_Disp_Event15() : IsMet(15) ? Lines(1, 2) : Lines(3),
        7 => Lines(1, 2),
        9 => OnCoroutine_Disp_Event14(),
        11 => OnCoroutine_Map10_Actor11(),
        13 => OnCoroutine_Map10_Actor13(),
        14 => OnCoroutine_Record_Shop(),
        15 => OnCoroutine_Hotel_Shop(),
        16 => OnCoroutine_Item_Shop(),
        17 => OnCoroutine_Arms_Shop(),
        18 => OnCoroutine_Map10_Actor18(),
        19 => OnCoroutine_Map10_Actor19(),
        _ => null,
    };

    /// <summary>
    /// For character 10 the order of the arms is the priority of the events: with 30 and 52 both
    /// open, 30 plays first. Map12_Actor10 is left for when none of the five is open. Character 4
    /// stands before the range 1 to 8, which would otherwise cut it down to one line.
    /// </summary>
    Routine? Disp_Map12_Talk(int id) => id switch
    {
        4 => Lines(1, 2, 3),
        >= 1 and <= 8 => Lines(1),
        10 when IsOpen(27) => OnCoroutine_Disp_Event27(),
        10 when IsOpen(30) => OnCoroutine_Disp_Event30(),
        10 when IsOpen(49) => OnCoroutine_Disp_Event49(),
        10 when IsOpen(52) => OnCoroutine_Disp_Event52(),
        10 when IsOpen(54) => OnCoroutine_Disp_Event54(),
        10 => OnCoroutine_Map12_Actor10(),
        11 => OnCoroutine_Record_Shop(),
        12 => OnCoroutine_Hotel_Shop(),
        13 => OnCoroutine_Item_Shop(),
        14 => OnCoroutine_Arms_Shop(),
        15 => OnCoroutine_Disp_Event24(),
        16 => OnCoroutine_Map12_Actor16(),
        _ => null,
    };

    Routine? Disp_Map13_Talk(int id) => id == 1 ? OnCoroutine_Map13_Actor1() : null;

    Routine? Disp_Map17_Talk(int id) => id switch
    {
        2 or 3 => OnCoroutine_Map17_Actor2_3(),
        4 => OnCoroutine_Map17_Actor4(),
        5 => OnCoroutine_Map17_Actor5(),
        6 => OnCoroutine_Map17_Actor6(),
        _ => null,
    };

    Routine? Disp_Map23_Talk(int id) => id == 1 ? OnCoroutine_Map23_Actor1() : null;

    Routine? Disp_Map34_Talk(int id) => id switch
    {
        1 => OnCoroutine_Item_Shop(),
        2 => OnCoroutine_Disp_Event53(),
        >= 3 and <= 25 => Lines(1),
        _ => null,
    };

    Routine? Disp_Map44_Talk(int id) => id switch
    {
        1 => OnCoroutine_Disp_Event9(),
        2 => OnCoroutine_Disp_Event10(),
        3 => OnCoroutine_Disp_Event11(),
        _ => null,
    };

    Routine? Disp_Map46_Talk(int id) => id switch
    {
        1 => OnCoroutine_Map46_Actor1(),
        2 => OnCoroutine_Map46_Actor2(),
        3 => OnCoroutine_Map46_Actor3(),
        4 => OnCoroutine_Map46_Actor4(),
        _ => null,
    };

    Routine? Disp_Map47_Talk(int id) => id switch
    {
        1 => OnCoroutine_Disp_Event1(),
        2 or 3 or 4 => Lines(1),
        _ => null,
    };

    Routine? Disp_Map48_Talk(int id) => id switch
    {
        1 or 3 => Lines(1),
        2 or 4 or 5 or 6 => Lines(IsDone(4) ? 2 : 1),
        7 when State.Is_Spouse(1) => OnCoroutine_Map48_Actor7(),
        7 when !IsDone(3) => OnCoroutine_Disp_Event3(),
        7 => IsDone(4) ? Lines(4) : Lines(5, 6, 7, 8),
        8 => Lines(IsDone(4) ? 1 : 2),
        9 => OnCoroutine_Item_Shop(),
        10 => OnCoroutine_Arms_Shop(),
        11 => OnCoroutine_Hotel_Shop(),
        12 => OnCoroutine_Record_Shop(),
        _ => null,
    };

    Routine? Disp_Map49_Talk(int id) => id switch
    {
        1 => Lines(1, 2, 3),
        2 => IsDone(6) ? Lines(IsOpen(7) ? 1 : 2) : OnCoroutine_Disp_Event6(),
        3 or 4 => Lines(1),
        _ => null,
    };

    Routine? Disp_Map50_Talk(int id) => id switch
    {
        >= 1 and <= 5 when !IsDone(13) => Lines(1),
        1 => Lines(2, 3, 4),
        2 or 3 or 4 => Lines(2),
        5 => Lines(2, 3),
        6 => OnCoroutine_Map50_Actor6(),
        _ => null,
    };

    /// <summary>
    /// Id 9 lies within the range below, so its arm has to come first. Ids 7, 8, 18 and 21 are
    /// excluded and give null.
    /// </summary>
    Routine? Disp_Map51_Talk(int id) => id switch
    {
        9 => OnCoroutine_Map51_Actor9(),
        >= 1 and <= 36 and not (7 or 8 or 18 or 21) => Lines(1),
        _ => null,
    };

    Routine? Disp_Map52_Talk(int id) => id switch
    {
        >= 1 and <= 6 => Lines(1),
        7 => OnCoroutine_Map52_Actor7(),
        _ => null,
    };
}
