/*
 * Works three mechanisms that change the map: lamps that must be lit in order, a ring that raises
 * an island, and a bridge. Lamp and Island ask the player first and act on the answer, while
 * Bridge lays its cells at once. Island and bridge also set a flag in State besides changing the
 * cells.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The eight lamps, and the island and the bridge that rise from the water.</summary>
sealed class MechanismScenes : StoryScript
{
    const int Lamps = 8;
    const int LampLine = 29, AllOutLine = 30, StrangeRingLine = 34, MoonRingLine = 35, IslandLine = 36;

    /// <summary>A lamp that is lit out of turn puts all eight out.</summary>
    public async Routine Lamp()
    {
        var lamp = Map.FMapEvent!;
        BeginInfo();
        Bubble(TheHero);
        int answer = await Ask(LampLine, (Answers.Light, Answers.BlowOut, Answers.Leave), second: $"{lamp.Id}");
        Dialogue.Hiden_Text();
        TSearch_Ptr.Instance.Hiden();
        // Ask returns the place of the chosen answer, counted from 0. Lighting alone runs the
        // check of the order; blowing a lamp out just changes its look.
        if (answer == 0) await Light(lamp);
        else if (answer == 1) Set(lamp, TMapEvent.LampOff);
        End();
    }

    public async Routine Island()
    {
        BeginInfo();
        if (IsDone(31))
        {
            Hero.Actor_Info.Display_Question_Info();
            if (await Agrees(MoonRingLine, Answers.TurnRing, Answers.Leave)) await Hushed(RaiseIsland());
        }
        else
        {
            Hero.Actor_Info.Display_Exclamation_Info();
            await Say(StrangeRingLine);
        }
        End();
    }

    public async Routine Bridge()
    {
        Map.FMapArea!.Hiden();
        await Dig(TMapCells.Map38_Bridge_Tbl);
        State.Map38_Lake_Flag = true;
    }

    static void Set(TMapEvent lamp, int look)
    {
        // Type goes first, so that Init runs with the new look already set.
        lamp.Type = look;
        lamp.Init();
    }

    async Routine Light(TMapEvent lamp)
    {
        Filter.Show_Distortion_Wave_Horizontal(1);
        await Effect(Effects.Gift, lamp, wait: 0.25f);
        Set(lamp, TMapEvent.LampOn);
        // The check comes after this lamp is set to lit, so that it counts. Only -1 puts the lamps
        // out; any other result leaves them as they are.
        if (Map.Check_Item28_Status() != -1) return;
        await Wait.Seconds(1);
        // The list holds other events too, so only active ones with Ids 1 to 8 are touched.
        foreach (var other in TMapEvents.Instance.MapEvent_List.Where(it => it is { Node.Active: true, Id: >= 1 and <= Lamps }))
            Set(other, TMapEvent.LampOff);
        await Say(AllOutLine);
    }

    async Routine RaiseIsland()
    {
        Quake(1);
        State.Map12_Lake_Flag = true;
        foreach (var (index, at) in TMapCells.Map12_Island_Tbl.Index())
        {
            Effect(Effects.Rubble, Map.FMapCells.SetTile(at, Map.FMapCells.FileTile(at)).Node.Position);
            // Waits after each second cell, so the island rises in pairs: ten cells would take
            // five pauses, one second in all.
            if (index % 2 == 1) await Wait.Seconds(0.2f);
        }
        THelper.PlaySound(Map.FindGood_AudioClip);
        await Say(IslandLine);
    }
}
