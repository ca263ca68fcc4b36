/*
 * Plays the whole examination of a chest as one conversation of the hero's. Open asks whether to
 * open it and marks it opened, Find hands over the single thing it holds, and StoryOf turns
 * certain items into story progress. That progress lives in the event flags of State: a find reads
 * the flags of earlier events to choose its lines, then sets its own and sometimes the next one.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Opening a chest, and what the story makes of the things that are found in some.</summary>
static class Chests
{
    const int AChest = 5, AlreadyOpen = 6, FoundThing = 7, FoundGold = 8, Trapped = 9, Empty = 10;

    public static Routine Examine(TMapTreasure chest) => Conversation(Hero.Actor_Info, Open(chest));

    static async Routine Open(TMapTreasure chest)
    {
        if (chest.Opened)
        {
            await Info(AlreadyOpen);
            return;
        }
        ShowInfo(AChest);
        // Answer gives 0 for the first choice; with any other the chest stays closed and can be
        // examined again.
        if (await Answer(Answers.Open, Leave) != 0) return;
        THelper.PlaySound(Map.Open_Treasure_AudioClip);
        chest.Open();
        Dialogue.Hiden_Text();
        await Wait.Seconds(0.75f);
        await Find(chest);
    }

    /// <summary>What the chest holds: a weapon or armour, an item, gold, a poison trap, or nothing.</summary>
    static async Routine Find(TMapTreasure chest)
    {
        // One number holds both kinds: ArmsBase + 3 is weapon or armour 3. This test comes first
        // because such numbers would also pass the item test below. Gold counts only without an
        // item, and poison only without gold.
        if (chest.Get_Item >= TMapTreasure.ArmsBase)
        {
            await Reveal(Effects.Gift);
            State.Add_Arms_CC(chest.Get_Item - TMapTreasure.ArmsBase, 1);
            await Info(FoundThing, Texts.Get_Arms_Name(chest.Get_Item - TMapTreasure.ArmsBase));
        }
        else if (chest.Get_Item > 0)
        {
            await Reveal(Effects.Gift);
            // Added before StoryOf runs, because the story counts what the hero holds, this find
            // included.
            State.Add_Item_CC(chest.Get_Item, 1);
            await Info(FoundThing, Texts.Get_Item_Name(chest.Get_Item));
            await StoryOf(chest.Get_Item);
        }
        else if (chest.Get_Gold > 0)
        {
            await Reveal(Effects.Coins);
            AddGold(chest.Get_Gold);
            await Info(FoundGold, $"{chest.Get_Gold}");
        }
        else if (chest.Get_Poisoning > 0)
        {
            await Reveal(Effects.PoisonTrap);
            Poison(chest.Get_Poisoning);
            await Info(Trapped);
        }
        else await Info(Empty);

        Wait Reveal(int effect)
        {
            Map.Disp_Map_FX(effect, chest.Node);
            return Wait.Seconds(0.5f);
        }
    }

    /// <summary>
    /// Neighbouring items map to neighbouring events: the item after SunStone gives 33, the one
    /// after FirstManual gives 42. Items without a case have no story.
    /// </summary>
    static Routine StoryOf(int item) => item switch
    {
        >= Items.SunStone and <= Items.TimeStone => OneOfThree(32 + item - Items.SunStone, Items.Stones, askedFor: 31),
        >= Items.FirstManual and <= Items.ThirdManual =>
            OneOfThree(41 + item - Items.FirstManual, Items.Manuals, askedFor: 40, allOpen: 44),
        Items.RiverIron => ForTheSmith(36, partner: Items.ThunderCharcoal),
        Items.ThunderCharcoal => ForTheSmith(37, partner: Items.RiverIron),
        Items.FireGall => Conclude(47, [1, 2, 3]),
        Items.BrokenOar => FortressToken(),
        _ => Routine.Done,
    };

    /// <summary>Until somebody has asked for the set, the hero only wonders at it.</summary>
    static async Routine OneOfThree(int eventNo, int[] set, int askedFor, int? allOpen = null)
    {
        await Remark(eventNo, 1);
        if (!IsDone(askedFor)) return;
        int held = set.Count(State.Has_Item);
        await EventLines(eventNo, 1 + held);
        if (held == set.Length && allOpen is { } next) State.Set_Events_Flag(next, EventFlag.Open);
        State.Set_Events_Flag(eventNo, EventFlag.Done);
    }

    static async Routine ForTheSmith(int eventNo, int partner)
    {
        await Remark(eventNo, 1);
        // Marked done even when event 35 is not, in which case the hero says only his first
        // remark.
        State.Set_Events_Flag(eventNo, EventFlag.Done);
        if (!IsDone(35)) return;
        await EventLines(eventNo, State.Has_Item(partner) ? 3 : 2);
        if (State.Has_Item(partner)) State.Set_Events_Flag(38, EventFlag.Open);
    }

    static async Routine FortressToken()
    {
        Dialogue.Hiden_Text();
        Filter.Show_FX_Funk(3);
        THelper.PlaySound(Map.Event55_0_AudioClip);
        await Wait.Seconds(3);
        await Conclude(56, [1, 2, 3, 4, 5]);
    }

    /// <summary>The find ends an event and opens the one after it.</summary>
    static async Routine Conclude(int eventNo, int[] lines)
    {
        await Remark(eventNo, lines);
        // For FireGall this ends event 47 and opens 48; for BrokenOar it ends 56 and opens 57.
        State.Set_Events_Flag(eventNo, EventFlag.Done);
        State.Set_Events_Flag(eventNo + 1, EventFlag.Open);
    }

    static Routine Remark(int eventNo, params int[] lines)
    {
        Hero.Actor_Info.Display_Talk_Info();
        return EventLines(eventNo, lines);
    }
}
