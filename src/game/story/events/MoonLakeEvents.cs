/*
 * Holds the marriage contest (event 24) and the foundry fight (event 26). MarriageContest passes
 * to Challenge unless the hero has already married in these clothes, and Challenge goes on to
 * Wedding only after a yes and a won bout. Foundry stands apart and opens event 27 once its fight
 * is won.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The contest for Yanhui's hand, and the end of the mine.</summary>
sealed class MoonLakeEvents : StoryScript
{
    /// <summary>The event is done from its first frame, whatever follows: on the next visit the contest is over.</summary>
    public async Routine MarriageContest()
    {
        Done(24);
        // AdoptArea may return null, and then the hero does not walk in and the scene starts where
        // he stands.
        bool hasArea = AdoptArea(2) is not null;
        Begin(24, Cue.HidePointer | Cue.HideArea);
        if (hasArea) await WalkIn(Facing.Up, startled: true);
        await (MarriedInTheseClothes ? Play([(0, 0), (15, 1), (0, 2)]) : Challenge());
        End();
    }

    public async Routine Foundry()
    {
        Begin(26, Cue.HideArea);
        await Play(
            [(0, 0), (-1, 0), (1, 1), (1, 2), (0, 3), (-2, 0), (1, 4), (1, 5), (-3, 0), (0, 6)],
            step => Hushed(step switch
            {
                -1 => Walk(1, new(-0.64f, 0)),
                -2 => MustWin(group: 38, background: 12),
                _ => Fell(1, Effects.Hurt, after: 1),
            }));
        Finish(26, opens: 27);
    }

    async Routine Challenge()
    {
        await Play([(0, 0), (15, 3), (15, 4), (Picture, 18), (8, 5), (Picture, 0)]);
        if (!await Agrees(6, chime: false)) return;
        // Spar reports the result instead of demanding a win: losing costs the bride but the scene
        // still plays out and returns to End.
        await (await Spar(group: 5, background: 6) ? Wedding() : Play([(8, 16), (15, 17)]));
    }

    Routine Wedding()
    {
        State.Add_Spouse_Flag(Brides.Yanhui);
        return Play(
            [(15, 7), (Picture, 17), (8, 8), (Picture, 0), (0, 9), (-1, 0), (16, 10), (0, 11), (16, 12), (16, 13), (-2, 0),
             (0, 14), (16, 15)],
            step => Hushed(step == -1 ? TravelTo(Maps.MoonLake, beside: 16, new(0, -0.64f), Facing.Up) : Gift(Items.LastingEscape)));
    }
}
