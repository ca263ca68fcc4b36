/*
 * Carries the hero over the lake, for a fare through Ferry or for nothing with the old boatman.
 * Both ways end in CastOff, which takes any fare, starts the boat on its route and calls
 * KeepControl before the caller reaches End.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The boatmen of the lake.</summary>
sealed class FerryScenes : StoryScript
{
    const int OldBoatman = 6;

    public Routine ToSlumberFerry() => Ferry(ferryman: 11, fare: 20, route: 1);
    public Routine ToTowropeHaven() => Ferry(ferryman: 13, fare: 50, route: 3);
    public Routine BackToNineSails() => Ferry(ferryman: 9, fare: 50, route: 2);

    /// <summary>Asleep, he mumbles where the bell is; awake, he rows the hero over for nothing.</summary>
    public async Routine SleepingBoatman()
    {
        BeginTalk(OldBoatman);
        if (IsDone(13))
        {
            BubbleOverExamined();
            if (await Agrees(6, no: Answers.Cancel)) await CastOff(line: 7, fare: 0, route: 0);
        }
        else if (!IsMet(12))
        {
            await Play([(6, 1), (0, 2), (6, 3), (0, 4), (6, 5)]);
            Open(12);
        }
        else
        {
            // Event 12 is met but 13 is not done, so he only repeats his first mumble.
            await Say(1);
        }
        End();
    }

    async Routine Ferry(int ferryman, int fare, int route)
    {
        BeginTalk(ferryman);
        BubbleOverExamined();
        if (await Agrees(1, no: Answers.Cancel)) await (State.Gold >= fare ? CastOff(line: 2, fare, route) : Say(3));
        End();
    }

    async Routine CastOff(int line, int fare, int route)
    {
        await Say(line);
        if (fare > 0) AddGold(-fare);
        Map.OnRpg_Boat_MoveTo(route);
        KeepControl();
    }
}
