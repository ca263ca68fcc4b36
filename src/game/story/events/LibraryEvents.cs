/*
 * Takes the hero through the library: Librarian opens the search for the stones, Dial spends them
 * to open event 40, ChartKeeper opens the search for the manuals, and Reading uses those up for a
 * jump in level. Progress is kept in event flags, with one flag for each stone and manual,
 * numbered from 32 and 41.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The River Chart Library: three stones open its inner room, and three manuals make the hero's forces one.</summary>
sealed class LibraryEvents : StoryScript
{
    const int LevelsGained = 5;

    public async Routine Librarian()
    {
        Begin(31, Cue.HideArea);
        await Play(
            [(0, 0), (-1, 0), (0, 1), (2, 2), (0, 3), (2, 4), (2, 5), (2, 6), (2, 7), (0, 8), (2, 9), (0, 10), (2, 11), (2, 12),
             (2, 13), (2, 14), (2, 15)],
            _ => Hushed(WalkIn(Facing.Right)));
        OpenSearches(Items.Stones, firstEvent: 32);
        Done(31);

        // The dial can be set before the librarian speaks, and its stones are spent.
        OpenUnlessDone(39);
        End();
    }

    public async Routine Dial()
    {
        Begin(39);
        Bubble(TheHero);
        if (IsDone(39)) await Say(1);
        else if (await Agrees(2, Answers.PlaceStones, Answers.Leave)) await Hushed(PlaceStones());
        End();
    }

    public async Routine ChartKeeper()
    {
        Begin(40, Cue.HideArea);
        await Play(
            [(0, 1), (-1, 0), (1, 2), (0, 3), (1, 4), (0, 5), (0, 6), (0, 7), (1, 8), (1, 9), (1, 10), (1, 11), (0, 12), (1, 13),
             (1, 14), (0, 15), (1, 16), (1, 17), (0, 18), (1, 19), (1, 20), (0, 21)],
            _ => Hushed(WalkIn(Facing.Down)));
        OpenSearches(Items.Manuals, firstEvent: 41);
        // A hero who already holds all the manuals can read at once, as no search is left to open
        // event 44 for him.
        if (Items.Manuals.All(State.Has_Item)) Open(44);
        Finish(40);
    }

    public async Routine Reading()
    {
        Begin(44);
        await Play(
            [(0, 1), (0, 2), (0, 3), (0, 4), (0, 5), (-1, 0), (0, 6), (0, 7), (-2, 0), (0, 8), (-3, 0), (0, 9), (-4, 0), (0, 10),
             (-5, 0), (0, 11), (-6, 0), (0, 12), (-7, 0), (0, 13), (-8, 0), (0, 14), (-9, 0), (0, 15), (0, 16), (0, 17), (-10, 0),
             (0, 18), (-11, 0), (0, 19), (0, 20), (0, 21)],
            step => Hushed(step switch
            {
                -1 => Surge(Effects.MediumHeal),
                -2 or -4 or -5 => Surge(Effects.InnerForce, dizzy: true),
                -3 => Surge(Effects.Whirl),
                -6 => Surge(Effects.Updraught),
                -7 => Bursts(Effects.InnerForce, Hero),
                -8 => Surge(Effects.Gathering, dizzy: true),
                -9 => Surge(Effects.Pillar),
                -10 => Surge(Effects.FullHeal),
                _ => Breakthrough(),
            }));
        UseUp(Items.Manuals);
        Finish(44, opens: 45);
    }

    /// <summary>Each thing to find has an event of its own, which is done at once when the hero already holds it.</summary>
    static void OpenSearches(int[] items, int firstEvent)
    {
        // An item's place in the array picks its event, so the order matters: with firstEvent 41,
        // the item at index 2 gets event 43. The flag is overwritten whatever it held before.
        foreach (var (index, item) in items.Index())
            State.Set_Events_Flag(firstEvent + index, State.Has_Item(item) ? EventFlag.Done : EventFlag.Open);
    }

    async Routine PlaceStones()
    {
        var window = TMoonSunTime_Window.Instance;
        TMap_Contect.Instance.FaderIn();
        window.Show();
        await Wait.While(() => window.Node.Active);
        TMap_Contect.Instance.FaderOut();
        // Above zero the dial is solved, and below zero the hero is poisoned. Zero does neither,
        // and the stones are used up only on success, so he can try again.
        if (window.Input_Status > 0)
        {
            await Say(3);
            UseUp(Items.Stones);
            // The map is rebuilt between the closing and opening wipes, after event 39 is done, so
            // the build sees the new flags.
            await CloseWipe();
            Done(39, opens: 40);
            Map.Builder_Map();
            OpenWipe();
        }
        else if (window.Input_Status < 0)
        {
            await Type(4);
            await Hushed(Envenom());
        }
    }

    Routine Surge(int effect, bool dizzy = false)
    {
        // The distortion is started without being awaited, so it overlaps the effect.
        if (dizzy) Filter.Show_Distortion_Dream2(2);
        return Effect(effect, Hero, wait: 0.5f);
    }

    async Routine Breakthrough()
    {
        THelper.PlaySound(Map.Get_Item28_AudioClip);
        await Effect(Effects.Radiance, Hero, wait: 1);
        Filter.Show_Atmosphere_Snow_8bits(10);
        // The gain is capped: three levels below the top, the hero rises by three, not five.
        // Experience is set after Level_Up because it is looked up from the level then reached,
        // and the status display is refreshed last to show the new values.
        State.Level_Up(Math.Min(State.Level + LevelsGained, TGameData.TopLevel));
        State.Exp = State.Get_Level_Exp(State.Level);
        Status.Update_HP();
        Status.Update_MP();
        Status.Update_Level();
    }
}
