using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The piper who put a village to sleep, and the bell that wakes it.</summary>
sealed class SleepingFerryEvents : StoryScript
{
    /// <summary>Caiping is freed, and proposes unless the hero has married in these clothes before.</summary>
    public async Routine DreamPiper()
    {
        Begin(12, Cue.HideArea | Cue.HidePointer);
        await Play(
            [(0, 0), (-1, 0), (2, 1), (-2, 0), (1, 2), (0, 3), (1, 4), (1, 5), (1, 6)],
            step => step == -1 ? WalkIn(Facing.Up) : PiperComes());
        await MustWin(group: 24, background: 8, slain: [1]);
        await Wait.Seconds(1);
        await Play([(Picture, 14), (2, 7), (Picture, 0), (0, 8), (2, 9), (2, 10), (2, 11)]);

        if (MarriedInTheseClothes) await Play([(2, 16), (2, 20)]);
        else if (await Agrees(12, chime: false)) await Wedding();
        else await Play([(2, 19), (2, 16), (2, 20)]);
        Actor(2).Event = false;
        Finish(12, opens: 13);

        async Routine PiperComes()
        {
            Actor(1).MoveTo(new(0, -0.96f));
            await Wait.Seconds(1);
        }

        Routine Wedding()
        {
            State.Add_Spouse_Flag(Brides.Caiping);
            return Play(
                [(2, 22), (Picture, 15), (2, 13), (Picture, 0), (2, 14), (2, 15), (-1, 0), (0, 21), (2, 16), (0, 17), (2, 18)],
                _ => Hushed(Gift(Items.LastingAntidote)));
        }
    }

    /// <summary>At the well the hero rings the bell, or works out what he still lacks.</summary>
    public async Routine Well()
    {
        Begin(13, Cue.HideArea | Cue.HidePointer);
        if (IsOpen(13) && State.Has_Item(Items.WakingBell)) await Play([(0, 0), (0, 2), (-1, 0), (0, 3), (0, 4)], _ => Hushed(Ring()));
        else if (IsOpen(13)) await Play([(0, 0), (0, 2)]);
        else await Play(IsOpen(12) ? [(0, 0), (0, 1)] : [(0, 0)]);
        End();

        async Routine Ring()
        {
            Effect(Effects.Radiance, new Vector2(19.68f, 21.92f));
            await Wait.Seconds(1);
            Filter.Show_FX_Hypno(1);
            Done(13);
            UseUp(Items.WakingBell);
        }
    }
}
