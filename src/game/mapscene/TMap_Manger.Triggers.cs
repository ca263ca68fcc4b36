/*
 * Turns the hero's contacts with colliders into map changes, scenes, poison and the choice of
 * random fights. Entering starts warps and stories, staying renews the fight zone and the swamp's
 * effect, and leaving ends the zone. AreaOf records the touched area in FMapArea before a routine
 * is built, so the routine can read it. The field encounters is shared with OnMapArea_Combat,
 * which draws its fights from it.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// What starts when the hero walks into something.
public sealed partial class TMap_Manger
{
    /// <summary>The area of the last contact, which a routine started by it reads.</summary>
    public TMapArea? FMapArea { get; set; }

    /// <summary>The fortress's barrier has been passed on this visit.</summary>
    public bool FEvent55_Flag { get; set; }

    public void OnRpg_TriggerEnter2D(Collider other)
    {
        // The switch below still runs after a warp, as the two are looked up separately on the
        // same node.
        if (other.Node.Get<TActTag>() is { } warp) OnRpg_MoveTo(warp.MoveTo_MapNo, warp.MoveTo_TagId, warp.MoveTo_RpgDir);
        switch (AreaOf(other))
        {
            case { Type: TMapArea.Barrier } when !FEvent55_Flag:
                Start(OnCoroutine_Disp_Event55_Enter());
                break;
            // The guard itself builds the story's routine; where StoryAt gives null, the arm does
            // not match and nothing starts.
            case { Type: TMapArea.Story, Id: var id } when StoryAt(State.MapNo, id) is { } story:
                Start(story);
                break;
        }
    }

    public void OnRpg_TriggerStay2D(Collider other)
    {
        switch (AreaOf(other))
        {
            case { Type: TMapArea.Encounters, Id: var id } when State is { MapNo: Maps.World, Martial_Flag: false }:
                // An id for which OfZone returns null leaves the present encounters in force.
                encounters = Encounters.OfZone(id) ?? encounters;
                break;
            case { Type: TMapArea.Swamp }:
                // Called for as long as the contact lasts; the method itself spaces its draws by
                // more than a second.
                OnMapArea_Poisoning();
                break;
        }
    }

    public void OnRpg_TriggerExit2D(Collider other)
    {
        switch (AreaOf(other))
        {
            case { Type: TMapArea.Encounters }:
                // OnMapArea_Combat then returns before it subtracts, so the distance left is kept:
                // 4 units here are still 4 in the next zone.
                encounters = null;
                break;
            case { Type: TMapArea.Barrier } when !FEvent55_Flag:
                Start(OnCoroutine_Disp_Event55_Exit());
                break;
        }
    }

    public bool Check_In_MapArea_Type(int type) => FMapAreas.Check_In_Type(type);

    /// <summary>The word that opens the secret door in this game, made of the characters on its buttons.</summary>
    public string Get_Secret_Door_Password()
    {
        // The stored order indexes this text: with buttons "ABC" and the order 2, 0, 1 the word is
        // "CAB". An index outside the text is skipped and the word gets shorter.
        string buttons = Texts.Get_Info_Text(18);
        var order = Enumerable.Range(0, TGameData.Total_Secret_Door).Select(State.Get_Secret_Door);
        return string.Concat(order.Where(button => button >= 0 && button < buttons.Length).Select(button => buttons[button]));
    }

    /// <summary>The eight lamps of the vault: 1 when all are lit, −1 when one was lit out of turn, else 0.</summary>
    public int Check_Item28_Status()
    {
        // Taken by id from 1 to 8, not in list order, because the order decides the result. A lamp
        // that is not found counts as unlit.
        var lamps = Enumerable.Range(1, 8).Select(id => FMapEvents.MapEvent_List.Find(lamp => lamp.Id == id));
        bool[] lit = [.. lamps.Select(lamp => lamp?.Type == TMapEvent.LampOn)];
        // Lit lamps are skipped from the first on, and one still lit after a gap is out of turn:
        // 1, 2, 3 give 0, but 1 and 3 give −1.
        return lit.All(on => on) ? 1 : lit.SkipWhile(on => on).Any(on => on) ? -1 : 0;
    }

    /// <summary>
    /// A collider without an area gives null and leaves FMapArea at the previous contact.
    /// </summary>
    TMapArea? AreaOf(Collider other) => other.Node.Get<TMapArea>() is { } area ? FMapArea = area : null;

    // The area layer has already left out the areas whose scenes are over.
    Routine? StoryAt(int mapNo, int areaId) => (mapNo, areaId) switch
    {
        (0, 19) => OnCoroutine_Disp_Map40(),
        (2, 1) => OnCoroutine_Disp_Event0_1(),
        (5, 1) => OnCoroutine_Disp_Event31(),
        (5, 2) => OnCoroutine_Disp_Event40(),
        (7, _) => OnCoroutine_Disp_Item15_Maze(),
        (8, 13) => OnCoroutine_Disp_Event35(),
        (8, _) => OnCoroutine_Disp_Item16_Maze(),
        (10, 1) => OnCoroutine_Disp_Event14(),
        (10, 2) => OnCoroutine_Disp_Event16(),
        (11, >= 1 and <= 5) => OnCoroutine_Disp_Item28_Well(),
        (12, 1) => OnCoroutine_Disp_Item28_Lake(),
        (12, 2) => OnCoroutine_Disp_Event24(),
        (12, 3) => OnCoroutine_Disp_Event25(),
        (13, _) => OnCoroutine_Disp_Event2(),
        (14, 5) => OnCoroutine_Disp_Event4(),
        (15, 1) => OnCoroutine_Disp_Event7(),
        (17, 1) => OnCoroutine_Disp_Event12(),
        (20, 1) => OnCoroutine_Disp_Event19(),
        (20, 2) => OnCoroutine_Disp_Map20_Chamber(),
        (21, 1) when IsOpen(21) => OnCoroutine_Disp_Event21(),
        (21, 1) when IsOpen(20) => OnCoroutine_Disp_Event20(),
        (22, 1) => OnCoroutine_Disp_Event23(),
        (26, 1) when IsOpen(26) => OnCoroutine_Disp_Event26(),
        (29, 1) => OnCoroutine_Disp_Event28(),
        (37, 1) => OnCoroutine_Disp_Event57(),
        (37, 2 or 3 or 5) or (38 or 40, 2) or (41, 1) => OnCoroutine_Map37_38_40_41_Jump(),
        (37, 4) => OnCoroutine_Disp_Event60(),
        (38, 1) => OnCoroutine_Disp_Map38_Lake(),
        (39, 1 or 2) => OnCoroutine_Disp_Map39_TaiChi(),
        (42, 1) => OnCoroutine_Disp_Map42_Jump(),
        (43, _) => OnCoroutine_Disp_Event58(),
        (45, _) => OnCoroutine_Disp_Event51(),
        (46, 1) => OnCoroutine_Disp_Event50(),
        (50, 1) => OnCoroutine_Disp_Event13(),
        (51, 1) => OnCoroutine_Disp_Event17(),
        (51, 2) => OnCoroutine_Disp_Event18(),
        _ => null,
    };
}
