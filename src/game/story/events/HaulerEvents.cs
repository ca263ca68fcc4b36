/*
 * Plays the haulers' two scenes, events 17 and 18, both of which can end in ShowOut. Gate branches
 * on whether 17 has been met: if not, the hero is put outside, and if so, the event is done and 18
 * opens for Meeting.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Towrope Haven, where the hero volunteers and learns the door word.</summary>
sealed class HaulerEvents : StoryScript
{
    const int OutsideTheHaven = 43;
    const int DoorWordLine = 6;

    /// <summary>The guard turns the hero away, unless the Masked One has announced him.</summary>
    public async Routine Gate()
    {
        Begin(17, Cue.HideArea);
        if (!IsMet(17))
        {
            await Play([(1, 1), (0, 2), (1, 3), (0, 4), (1, 5), (-1, 0)], _ => Hushed(ShowOut()));
        }
        else
        {
            Done(17, opens: 18);
            await Play(
                [(1, 1), (0, 2), (1, 3), (0, 4), (1, 5), (8, 6), (-2, 0), (8, 7), (1, 8), (0, 9), (-3, 0), (8, 10), (-4, 0)],
                step => Hushed(step switch
                {
                    -2 => Enter(8, at: new(19.36f, 15.52f), by: new(0, 1.28f)),
                    -3 => Walk(8, new(0, 0.32f)),
                    _ => ClerkGoesAhead(),
                }));
        }
        End();

        // Actor 8 is moved to his new place only after the walk of 1.28, four cells of 0.32, has
        // ended.
        static async Routine ClerkGoesAhead()
        {
            await Walk(8, new(0, 1.28f));
            Place(8, new(19.52f, 24.4f));
        }
    }

    public async Routine Meeting()
    {
        Begin(18, Cue.HideArea);
        SoundBefore([1, 8, 9, 10], () => THelper.PlaySound(Map.Noice_Voice_AudioClip));
        Insertion = line => line == DoorWordLine ? Map.Get_Secret_Door_Password() : null;
        await Play(
            [(0, 1), (-1, 0), (12, 2), (12, 3), (7, 4), (7, 5), (7, 6), (7, 7), (0, 8), (0, 9), (0, 10), (0, 11), (0, 12),
             (8, 13), (0, 14), (-2, 0)],
            step => Hushed(step == -1 ? WalkIn(Facing.Up) : ShowOut()));
        Finish(18, opens: 19);
    }

    async Routine ShowOut()
    {
        // The pause holds the calling scene for two seconds, so Meeting finishes event 18 only
        // after it.
        SendAway(OutsideTheHaven, Facing.Down);
        await Wait.Seconds(2);
    }
}
